namespace Skyrally.Engine.Audio;

/// <summary>A sound of a known length, whose samples are made only when somebody is there to hear them.</summary>
public sealed class SoundClip
{
    /// <summary>Frames a second, of every clip and of the mixer. A frame is one sample for each channel.</summary>
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> samples;
    private int isRequested;
    private volatile Exception? fault;

    /// <param name="fill">Writes the samples, left before right in stereo. It runs once, on any thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> fill, bool isStereo = false)
    {
        (Name, FrameCount, Channels) = (name, Math.Max(FramesIn(seconds), 1), isStereo ? 2 : 1);
        samples = new(() =>
        {
            var made = new float[FrameCount * Channels];
            fill(made);
            return made;
        });
    }

    public string Name { get; }
    public int FrameCount { get; }
    public int Channels { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Waits for the samples to be made, so it is not for use in a frame.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>What went wrong in the background, if the samples could not be made.</summary>
    internal Exception? Fault => fault;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => $"clip \"{Name}\"";

    internal void MakeInBackground()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => clip.TryToMake(), this, preferLocal: false);
    }

    internal void TryToMake()
    {
        try
        {
            _ = samples.Value;
        }
        catch (Exception exception)
        {
            fault = exception;
        }
    }
}
