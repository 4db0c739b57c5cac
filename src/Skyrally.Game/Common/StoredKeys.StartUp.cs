namespace Skyrally.Game.Common;

// What the daily reward and the device check keep.
public static partial class StoredKeys
{
    /// <summary>In the round-trip date format.</summary>
    public const string LastRewardTime = "LastRewardTime";

    /// <summary>The day of the calendar that was last claimed, from 1.</summary>
    public const string LastReward = "LastReward";

    /// <summary>Whole hours by which the calendar's clock is put forward.</summary>
    public const string DebugTime = "DebugTime";

    /// <summary>The device check's quality level, which is not the one that the settings screen shows.</summary>
    public const string DeviceQuality = "Quality";
    public const string Car0Purchased = "Car0Purchased";
}
