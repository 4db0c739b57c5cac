namespace Skyrally.Game.Common;

// The career's two trucks.
public static partial class Tags
{
    public const string FlipRamp = "truck";
    public const string CarrierRamp = "TruckDuo";
}
