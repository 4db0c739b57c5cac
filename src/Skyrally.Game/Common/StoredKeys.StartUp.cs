namespace Skyrally.Game.Common;

// What the first start, the daily reward and the device check keep.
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

    /// <summary>The quality level, 0..2.</summary>
    public const string Quality = "quality";

    /// <summary>How strongly tilt steers.</summary>
    public const string GyroSensitivity = "GyroSensitivity";

    /// <summary>The minutes of the highway's clock record.</summary>
    public const string MinutesC = "MinutesC";
}
