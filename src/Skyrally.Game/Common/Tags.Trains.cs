namespace Skyrally.Game.Common;

// The triggers along the lane of an oncoming train, and at the road works.
public static partial class Tags
{
    /// <summary>Sets the train going toward the player, with its sound.</summary>
    public const string TrainSound = "TrainSound";
    public const string TrainSoundOff = "TrainSoundOff";

    /// <summary>Ends a train's warning; at the road works it arms the danger alert again.</summary>
    public const string WarningOff = "warningOff";

    /// <summary>Draws the lane and the train that come next.</summary>
    public const string TrainRandom = "TrainRandom";

    /// <summary>Marks what is moved up the road for the next train.</summary>
    public const string SpawnPoint = "SpawnPoint";
}
