namespace Skyrally.Game.Common;

// The career's two trucks.
public static partial class Tags
{
    public const string FlipRamp = "truck";
    public const string FlipForce = "FlipForce";
    public const string CarrierRamp = "TruckDuo";
    public const string PushToGround = "pushcartoground";

    /// <summary>Smashes traffic as a shot from the front does, which is not held against the player.</summary>
    public const string Plough = "CarShootingFromFront";

    /// <summary>Draws the last level's next ride.</summary>
    public const string DrawRide = "DuoTruckAppearOnce";
}
