namespace Skyrally.Engine.Routines;

/// <summary>
/// The world's time, in seconds. All of it is counted in frames of 1/60 s, real time too, so a run never depends on
/// the speed of the machine.
/// </summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Forgives the rounding in a sum of frames, so that a wait of 0.1 s takes six of them and not seven.</summary>
    private const double Tolerance = 1e-5;

    private double frameTime;
    private double stepTime;
    private long suspendedFrames;
    private float frameDelta = FrameLength;

    /// <summary>How fast scaled time runs; 0 pauses. A change takes effect with the next frame.</summary>
    public float Scale
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 100) : 0;
    } = 1;

    /// <summary>The scaled time between two physics steps.</summary>
    public float StepLength
    {
        get;
        set => field = value > 0.001f ? value : 0.001f;
    } = 0.02f;

    public long Frame { get; private set; }
    public bool IsInStep { get; private set; }

    /// <summary>The scaled length of this frame or, inside a physics step and its callbacks, of the step.</summary>
    public float Delta => IsInStep ? StepLength : frameDelta;

    /// <summary>The length of this frame or step, ignoring the time scale.</summary>
    public float RealDelta => IsInStep && Scale > 0 ? StepLength / Scale : FrameLength;

    /// <summary>Scaled time since the program started.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Time since the program started, ignoring the time scale but not counting suspensions.</summary>
    public float RealTime => (float)ExactRealTime;

    /// <summary>Pictures drawn per second, as measured by the host. For display only.</summary>
    public float DrawRate { get; set; } = FramesPerSecond;

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    public float StepFraction => Scalar.Clamp01((float)((frameTime - stepTime) / StepLength));

    internal double ExactTime => IsInStep ? stepTime : frameTime;
    internal double ExactRealTime => (double)(Frame - suspendedFrames) / FramesPerSecond;

    internal static bool HasReached(double now, double due) => now + Tolerance >= due;

    /// <summary>Real time as an object lives through it.</summary>
    internal double RealTimeOf(SceneObject target) =>
        target.IgnoresSuspension ? (double)Frame / FramesPerSecond : ExactRealTime;

    internal void BeginFrame(bool isSuspended)
    {
        Frame++;
        suspendedFrames += isSuspended ? 1 : 0;
        float scale = isSuspended ? 0 : Scale;
        frameDelta = FrameLength * scale;
        frameTime += (double)scale / FramesPerSecond;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame.</summary>
    internal bool NextStep()
    {
        IsInStep = frameDelta > 0 && HasReached(frameTime, stepTime + StepLength);
        if (IsInStep)
            stepTime += StepLength;
        return IsInStep;
    }
}
