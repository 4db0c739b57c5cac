using Skyrally.Engine.Audio;
using Skyrally.Game.Common;

namespace Skyrally.Content.Sounds;

/// <summary>The two volumes that the player can set. Each world has its own pair, which outlives its scenes.</summary>
public sealed class SoundGroups
{
    private const string AssetPath = "Sound groups";

    public SoundGroup Music { get; } = new("Music") { VolumeParameter = VolumeParameters.Music };
    public SoundGroup Sounds { get; } = new("Sounds") { VolumeParameter = VolumeParameters.Sounds };

    public static void Install(World world) => world.Assets.Register(AssetPath, () => new SoundGroups());

    public static SoundGroups Of(World world) => world.Assets.Get<SoundGroups>(AssetPath);

    /// <summary>A source that plays a piece of music over and over while it is enabled.</summary>
    public SoundSource MusicSource(SoundClip clip, float volume) => Background(clip, volume, Music);

    /// <summary>A source that plays the sound of a place over and over while it is enabled.</summary>
    public SoundSource AmbienceSource(SoundClip clip, float volume) => Background(clip, volume, Sounds);

    private static SoundSource Background(SoundClip clip, float volume, SoundGroup group) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Group = group,
            Loops = true,
            PlaysOnEnable = true,
        };
}
