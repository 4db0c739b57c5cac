using System.Runtime.InteropServices;

namespace Skyrally.Engine.Audio;

/// <summary>
/// Turns what a world is playing into stereo samples, at the pace of whoever asks. One other thread may do the
/// asking; the sound carries on as last set however long the game takes over a frame.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    /// <summary>No sample is ever louder than this.</summary>
    public const float Ceiling = 0.95f;

    private const int BlockFrames = 128;

    /// <summary>How much gain the limiter wins back in a block: all of it in a third of a second.</summary>
    private const float RecoveryPerBlock = 0.008f;

    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];

    // The limiter looks ahead, so one block is handed out while the next is already mixed.
    private Vector2[] current = new Vector2[BlockFrames];
    private Vector2[] next = new Vector2[BlockFrames];
    private int samplesLeft;
    private float gain = 1;
    private float nextSafeGain = 1;
    private volatile bool isSuspended;

    internal Mixer() { }

    /// <summary>Fades out and holds every voice where it is, for while the world runs no frames.</summary>
    public bool IsSuspended
    {
        get => isSuspended;
        set => isSuspended = value;
    }

    /// <summary>The lowest gain that the limiter has had to use so far, 1 if it never turned the mix down.</summary>
    public float DeepestLimit { get; private set; } = 1;

    internal Lock Gate { get; } = new();

    /// <summary>Fills a buffer with the next samples, left before right, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<float> output)
    {
        while (!output.IsEmpty)
        {
            if (samplesLeft == 0)
                MixBlock();
            int count = Math.Min(samplesLeft, output.Length);
            MemoryMarshal.Cast<Vector2, float>(current.AsSpan())[^samplesLeft..][..count].CopyTo(output);
            samplesLeft -= count;
            output = output[count..];
        }
    }

    /// <summary>The caller holds the gate.</summary>
    internal Voice StartVoice(SoundClip clip, double startFrame, in VoiceSettings settings)
    {
        var voice = spare.TryPop(out var unused) ? unused : new(clip);
        voice.Begin(clip, startFrame, settings);
        voices.Add(voice);
        return voice;
    }

    /// <summary>For an output that has no deadline, and would rather wait than miss the start of a sound.</summary>
    internal void WaitForClips()
    {
        lock (Gate)
            foreach (var voice in voices)
                voice.Clip.TryToMake();
    }

    private void MixBlock()
    {
        (current, next) = (next, current);
        Array.Clear(next);
        bool suspended = isSuspended;
        if (!suspended)
            AddVoices(next);

        float safeGain = nextSafeGain;
        nextSafeGain = suspended ? 0 : SafeGain(next);
        if (!suspended)
            DeepestLimit = MathF.Min(DeepestLimit, nextSafeGain);
        float endGain = MathF.Min(MathF.Min(safeGain, nextSafeGain), gain + RecoveryPerBlock);
        for (int i = 0; i < BlockFrames; i++)
            current[i] *= gain + (endGain - gain) * (i + 1) / BlockFrames;
        gain = endGain;
        samplesLeft = BlockFrames * Channels;
    }

    private void AddVoices(Span<Vector2> block)
    {
        lock (Gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                voices[i].AddTo(block);
                if (voices[i].IsDone)
                {
                    spare.Push(voices[i]);
                    voices.RemoveAt(i);
                }
            }
        }
    }

    private static float SafeGain(Span<Vector2> block)
    {
        var peaks = new Vector2(Ceiling);
        foreach (var frame in block)
            peaks = Vector2.Max(peaks, Vector2.Abs(frame));
        return Ceiling / MathF.Max(peaks.X, peaks.Y);
    }
}
