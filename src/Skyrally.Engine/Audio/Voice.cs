using NAudio.Dsp;

namespace Skyrally.Engine.Audio;

internal enum VoiceState
{
    /// <summary>A playback is steering the voice.</summary>
    Held,

    /// <summary>The clip is over by the world's clock. The device runs a little behind, and may finish it.</summary>
    RingingOut,
    Stopping,
}

internal readonly record struct VoiceSettings(
    Vector2 Gains,
    float Pitch,
    bool Loops,
    bool IsPaused,
    SoundFilter? LowPass,
    SoundFilter? HighPass
);

/// <summary>One play of a clip as the mixer sounds it. It glides to new settings, since a jump is a click.</summary>
internal sealed class Voice(SoundClip clip)
{
    /// <summary>The share of the way to its settings that a voice goes in one frame: a time constant of 6 ms.</summary>
    private const float Glide = 1 / (0.006f * SoundClip.SampleRate);

    /// <summary>A voice fades in and out over this many frames at the ends of its clip.</summary>
    private const float EdgeFrames = 48;
    private const float Inaudible = 1e-4f;

    /// <summary>Below this pitch a clip is no longer a sound, and fades out.</summary>
    private const float StallPitch = 0.1f;

    private readonly StereoFilter lowPass = new(isHighPass: false);
    private readonly StereoFilter highPass = new(isHighPass: true);
    private volatile VoiceState state;
    private double position;
    private Vector2 gains;
    private float pitch;
    private float attack;

    public SoundClip Clip { get; private set; } = clip;

    /// <summary>Guarded by the mixer's gate.</summary>
    public VoiceSettings Settings { get; set; }

    /// <summary>Needs no gate. Once it is no longer held, the voice is the mixer's to reuse.</summary>
    public VoiceState State
    {
        get => state;
        set => state = value;
    }

    public bool IsDone =>
        State != VoiceState.Held && (HasRunOut || TargetGains == default && (IsSilent || !Clip.IsReady));

    private bool HasRunOut => position >= Clip.FrameCount;
    private bool IsSilent => gains.X + gains.Y < Inaudible;
    private bool IsHushed => Settings.IsPaused || State == VoiceState.Stopping || Clip.Fault is not null;
    private Vector2 TargetGains => IsHushed ? default : Settings.Gains * MathF.Min(Settings.Pitch / StallPitch, 1);

    public void Begin(SoundClip newClip, double startFrame, in VoiceSettings settings)
    {
        (Clip, position, Settings, State) = (newClip, startFrame, settings, VoiceState.Held);
        (gains, pitch, attack) = (TargetGains, settings.Pitch, 0);
        lowPass.Reset();
        highPass.Reset();
    }

    public void AddTo(Span<Vector2> block)
    {
        var settings = Settings;
        var target = TargetGains;
        int frames = Clip.FrameCount;
        // An unheard voice keeps time even without its samples, so layers started together stay in phase.
        if (IsSilent && target.X + target.Y < Inaudible)
        {
            pitch = settings.Pitch;
            position += settings.IsPaused ? 0 : pitch * block.Length;
            position = settings.Loops ? position % frames : position;
            return;
        }
        if (!Clip.IsReady)
            return;

        lowPass.Tune(settings.LowPass);
        highPass.Tune(settings.HighPass);
        var samples = Clip.Samples;
        bool isStereo = Clip.Channels == 2;
        foreach (ref var output in block)
        {
            if (position >= frames)
            {
                if (!settings.Loops)
                    return;
                position %= frames;
            }
            gains += (target - gains) * Glide;
            pitch += (settings.Pitch - pitch) * Glide;
            attack = MathF.Min(attack + 1 / EdgeFrames, 1);
            float edge = settings.Loops ? attack : MathF.Min(attack, (float)(frames - position) / EdgeFrames);
            output += highPass.Apply(lowPass.Apply(Read(samples, frames, isStereo) * edge)) * gains;
            position += pitch;
        }
        if (settings.Loops)
            position %= frames;
    }

    /// <summary>The clip between two of its frames, by a cubic through the four nearest.</summary>
    private Vector2 Read(ReadOnlySpan<float> samples, int frames, bool isStereo)
    {
        int index = (int)position;
        float t = (float)(position - index);
        var a = FrameAt(samples, index > 0 ? index - 1 : frames - 1, isStereo);
        var b = FrameAt(samples, index, isStereo);
        var c = FrameAt(samples, (index + 1) % frames, isStereo);
        var d = FrameAt(samples, (index + 2) % frames, isStereo);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private static Vector2 FrameAt(ReadOnlySpan<float> samples, int index, bool isStereo) =>
        isStereo ? new(samples[2 * index], samples[2 * index + 1]) : new(samples[index]);

    private sealed class StereoFilter(bool isHighPass)
    {
        private readonly BiQuadFilter left = BiQuadFilter.LowPassFilter(SoundClip.SampleRate, 1000, 1);
        private readonly BiQuadFilter right = BiQuadFilter.LowPassFilter(SoundClip.SampleRate, 1000, 1);
        private SoundFilter? tuning;

        public void Reset()
        {
            left.ResetState();
            right.ResetState();
        }

        public void Tune(SoundFilter? wanted)
        {
            if (wanted != tuning && wanted is { } filter)
            {
                Tune(left, filter);
                Tune(right, filter);
            }
            tuning = wanted;
        }

        public Vector2 Apply(Vector2 frame) =>
            tuning is null ? frame : new(left.Transform(frame.X), right.Transform(frame.Y));

        private void Tune(BiQuadFilter side, SoundFilter filter)
        {
            float hertz = Scalar.Clamp(filter.Hertz, 10, 22000);
            float resonance = Scalar.Clamp(filter.Resonance, 0.1f, 10);
            if (isHighPass)
                side.UpdateHighPassFilter(SoundClip.SampleRate, hertz, resonance);
            else
                side.UpdateLowPassFilter(SoundClip.SampleRate, hertz, resonance);
        }
    }
}
