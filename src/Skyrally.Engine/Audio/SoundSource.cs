namespace Skyrally.Engine.Audio;

/// <summary>A filter's cut-off, and its resonance as a Q factor.</summary>
public readonly record struct SoundFilter(float Hertz, float Resonance = 0.707f);

/// <summary>Plays clips from its object. Sound ignores the time scale, and stops when the source is disabled.</summary>
public sealed partial class SoundSource : Component
{
    public const float MaxPitch = 3;

    private Playback? main;
    private int playbackCount;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            main?.Stop();
            if (IsRunning)
                World.Audio.Prepare(value);
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of play, up to <see cref="MaxPitch"/>. At 0 the clip stands still, silent but playing.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, MaxPitch) : 0;
    } = 1;

    public bool Loops { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }
    public bool PlaysOnEnable { get; set; }
    public SoundGroup? Group { get; set; }
    public SoundFilter? LowPass { get; set; }
    public SoundFilter? HighPass { get; set; }
    public bool IgnoresListenerPause { get; set; }
    public bool IgnoresListenerVolume { get; set; }

    /// <summary>Whether its clip or one of its one-shots has yet to end, by the world's clock and not the device's.</summary>
    public bool IsPlaying => playbackCount > 0;

    /// <summary>Plays <see cref="Clip"/> from its start. Without one, or while disabled, nothing happens.</summary>
    public void Play()
    {
        main?.Stop();
        main = Start(Clip, 1);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1) => Start(clip, Scalar.Clamp01(volumeScale));

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        if (IsPlaying)
            World.Audio.StopAll(this);
    }

    internal bool IsLooping(Playback playback) => Loops && playback == main;

    internal void NoteEnd(Playback playback)
    {
        playbackCount--;
        if (playback == main)
            main = null;
    }

    protected override void OnEnabled()
    {
        World.Audio.Prepare(Clip);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Playback? Start(SoundClip? clip, float volumeScale)
    {
        // Not IsRunning: a neighbour may start this source while the scene is still being switched on.
        if (clip is null || !Enabled || WorldOrNull is null || !Owner.IsActive)
            return null;
        playbackCount++;
        return World.Audio.Start(this, clip, volumeScale);
    }
}
