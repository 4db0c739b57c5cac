/*
 * Keeps one play of a clip on the world's clock and steers the voice that sounds it. Begin comes
 * first, since construction leaves the volume scale at 0; Sound then hands over the source's
 * settings and Advance moves time on by a frame. Stop and the clip's end both go through End,
 * which leaves the object ready for another Begin.
 */
namespace Skyrally.Engine.Audio;

/// <summary>One play of a clip as the game sees it. It keeps its own time, whether or not a voice sounds it.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    private float volumeScale;
    private double framesPlayed;
    private Voice? voice;

    public SoundSource Source { get; private set; } = source;
    public SoundClip Clip { get; private set; } = clip;
    public bool IsOver { get; private set; }

    public void Begin(SoundSource newSource, SoundClip newClip, float scale) =>
        (Source, Clip, volumeScale, framesPlayed, IsOver) = (newSource, newClip, scale, 0, false);

    public void Stop() => End(VoiceState.Stopping);

    /// <summary>Tells the mixer how this frame should sound.</summary>
    public void Sound(AudioSystem audio, Mixer mixer)
    {
        float volume = Source.IsMuted ? 0 : volumeScale * Source.Volume * (Source.Group?.Gain ?? 1);
        if (!Source.IgnoresListenerVolume)
            volume *= audio.ListenerVolume;
        var settings = new VoiceSettings(
            Source.EarGains * volume,
            Source.Pitch * Source.DopplerShift,
            Source.IsLooping(this),
            IsPaused(audio),
            Source.LowPass,
            Source.HighPass
        );
        // The caller holds the mixer's gate. A voice first needed midway joins at the frames
        // already played.
        voice ??= mixer.StartVoice(Clip, framesPlayed, settings);
        voice.Settings = settings;
    }

    public void Advance(AudioSystem audio)
    {
        if (IsPaused(audio))
            return;
        // Doppler is left out, so it bends what is heard but not when the play ends.
        framesPlayed += (double)Source.Pitch * SoundClip.SampleRate / Clock.FramesPerSecond;
        if (Source.IsLooping(this))
            framesPlayed %= Clip.FrameCount;
        else if (framesPlayed >= Clip.FrameCount)
            End(VoiceState.RingingOut);
    }

    private bool IsPaused(AudioSystem audio) =>
        Source.Owner.IsSuspended || audio.IsListenerPaused && !Source.IgnoresListenerPause;

    private void End(VoiceState ending)
    {
        // A second end would lower the source's count of playbacks twice.
        if (IsOver)
            return;
        IsOver = true;
        Source.NoteEnd(this);
        voice?.State = ending;
        // Once out of Held, the voice may be reused by the mixer for another play.
        voice = null;
    }
}
