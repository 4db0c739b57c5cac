namespace Skyrally.Game.Common;

// What a run on the highway notes about itself.
public static partial class StoredKeys
{
    /// <summary>1 once the run has ended in a game over.</summary>
    public const string DangerOff = "dangeroff";

    /// <summary>The environment that an endless run has come to: green (0), snowy (1) or desert (2).</summary>
    public const string EnvoirmentNo = "EnvoirmentNo";

    /// <summary>1 once the level has been completed or skipped.</summary>
    public const string FailedNext = "failednext";

    /// <summary>The money of the plain result panel and its garage.</summary>
    public const string Currency = "Currency";
}
