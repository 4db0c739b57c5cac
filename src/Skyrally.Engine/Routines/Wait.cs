namespace Skyrally.Engine.Routines;

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Step,
    EndOfFrame,
    Routine,
}

/// <summary>What a routine yields to say when it should go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Routine? other = null) =>
        (Kind, Duration, Other) = (kind, duration, other);

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Other { get; }

    /// <summary>Scaled time, which stands still in a pause. Zero lasts to the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that ignores the time scale. Zero lasts to the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until another routine has ended, however it ends.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}
