using Skyrally.Engine.Audio;

namespace Skyrally.Game.RaceModes;

/// <summary>The sounds that a race director plays, and the volumes that it sets.</summary>
public sealed class RaceAudio
{
    public required SoundClip ButtonClick;
    public required SoundSource AudioButton;

    /// <summary>Plays while it is enabled, as does <see cref="NitroSound"/>.</summary>
    public required SoundSource GamePlayMusic;
    public required SoundSource NitroSound;
    public required SoundGroup MusicMixer;
    public required SoundGroup SoundsMixer;
}
