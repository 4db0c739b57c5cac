namespace Skyrally.Game.Common;

// The time trial's records.
public static partial class StoredKeys
{
    /// <summary>The longest trial in seconds, which <see cref="Minutes"/> and <see cref="Seconds"/> spell out.</summary>
    public const string HighestTimeT = "HighestTimeT";
    public const string Minutes = "minutes";
    public const string Seconds = "seconds";

    /// <summary>The most seconds on the clock, which <see cref="MinutesC"/> and <see cref="SecondsC"/> spell out.</summary>
    public const string HighestTimeCurrent = "HighestTimeCurrent";
    public const string SecondsC = "SecondsC";
}
