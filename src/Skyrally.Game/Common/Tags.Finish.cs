namespace Skyrally.Game.Common;

// The finish line of a career level, and what it meets.
public static partial class Tags
{
    /// <summary>Whatever has this tag loses its parent when it meets the finish line.</summary>
    public const string FinishOff = "finishoff";

    /// <summary>Where the finish camera is put once the confetti has gone up.</summary>
    public const string FinishCamera = "finishcamera";
}
