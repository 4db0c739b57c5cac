namespace Skyrally.Engine.Audio;

/// <summary>Keeps track of what a world is playing and, once somebody listens, passes it to a mixer.</summary>
public sealed class AudioSystem(World world)
{
    private readonly List<Playback> playbacks = [];
    private readonly Stack<Playback> spare = [];
    private Pose ear = new(Vector3.Zero, Quaternion.Identity);
    private Mixer? mixer;

    /// <summary>Holds every source where it is, but for those that ignore it. It outlives the scene.</summary>
    public bool IsListenerPaused { get; set; }

    /// <summary>0..1, for every source but those that ignore it. It outlives the scene.</summary>
    public float ListenerVolume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Raised whenever a source starts a clip.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>Raised when the mixer has been told how a frame should sound.</summary>
    internal event Action? FrameSounded;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Starts making sound, for the world's one output. Until then no clip is synthesised.</summary>
    public Mixer OpenMixer() =>
        mixer = mixer is null ? new() : throw new InvalidOperationException("This world already has an output.");

    /// <summary>Has a clip's samples made in the background, so that its first play is not late.</summary>
    public void Prepare(SoundClip? clip)
    {
        if (mixer is not null)
            clip?.MakeInBackground();
    }

    /// <summary>Plays a clip once from a place, on an object of its own that goes when the clip ends.</summary>
    public SoundSource PlayAt(SoundClip clip, Vector3 position, float volume = 1, SoundGroup? group = null)
    {
        var source = new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Group = group,
            SpatialBlend = 1,
            PlaysOnEnable = true,
        };
        world.Scene.Add(new SceneObject(clip.Name) { LocalPosition = position }.With(source));
        source.StartRoutine(DestroyWhenSilent(source));
        return source;
    }

    internal Playback Start(SoundSource source, SoundClip clip, float volumeScale)
    {
        var playback = spare.TryPop(out var unused) ? unused : new(source, clip);
        playback.Begin(source, clip, volumeScale);
        playbacks.Add(playback);
        Prepare(clip);
        Started?.Invoke(source, clip);
        return playback;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var playback in playbacks)
            if (playback.Source == source)
                playback.Stop();
    }

    internal void RunFrame()
    {
        if (mixer is not null)
            Sound(mixer);

        int kept = 0;
        for (int i = 0; i < playbacks.Count; i++)
        {
            var playback = playbacks[i];
            if (!playback.IsOver)
                playback.Advance(this);
            if (playback.IsOver)
                spare.Push(playback);
            else
                playbacks[kept++] = playback;
        }
        playbacks.RemoveRange(kept, playbacks.Count - kept);
    }

    private static IEnumerator<Wait> DestroyWhenSilent(SoundSource source)
    {
        while (source.IsPlaying)
            yield return Wait.Frame;
        source.Owner.Destroy();
    }

    private void Sound(Mixer output)
    {
        if (Listeners.Count > 0)
            ear = Listeners[^1].Owner.Pose;

        foreach (var playback in playbacks)
        {
            if (playback.IsOver)
                continue;
            playback.Clip.MakeInBackground();
            playback.Source.Locate(ear, world.Clock.Frame);
            if (playback.Clip.Fault is { } fault)
            {
                world.Log.Fault(fault, playback.Clip);
                playback.Stop();
            }
        }

        lock (output.Gate)
            foreach (var playback in playbacks)
                if (!playback.IsOver)
                    playback.Sound(this, output);
        FrameSounded?.Invoke();
    }
}
