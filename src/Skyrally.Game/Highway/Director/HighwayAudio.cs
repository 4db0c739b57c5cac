using Skyrally.Engine.Audio;

namespace Skyrally.Game.Highway.Director;

/// <summary>The sounds that the highway's rules play, and the volumes that they set.</summary>
public sealed class HighwayAudio
{
    /// <summary>Plays while it is enabled, as does <see cref="GameOverSound"/>.</summary>
    public required SoundSource gameplaymusic;
    public required SoundSource GameOverSound;

    public required SoundSource clickSounds;
    public required SoundClip ButtonClick;

    public required SoundSource CoinsSound;
    public required SoundSource CashSound;
    public required SoundSource MagnetSound;
    public required SoundSource BoostSound;

    /// <summary>Carries the pickups' four sources.</summary>
    public required SceneObject PickUpSounds;

    /// <summary>Holds the sounds of the player's car. It is hidden while the revive is on offer.</summary>
    public required SceneObject CarSounds;

    public required SoundGroup MusicMixer;
    public required SoundGroup SoundsMixer;

    public SoundSource? MuteVoiceOversAtPause;
}
