using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds;

/// <summary>Sounds that come from an object whenever it is shown, at the player's chosen volume.</summary>
public static class PlacedSounds
{
    /// <param name="fullWithin">Metres.</param>
    public static SceneObject WithSound(
        this SceneObject thing,
        SoundClip clip,
        float volume,
        float fullWithin,
        bool loops = false
    )
    {
        var source = new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Loops = loops,
            PlaysOnEnable = true,
            SpatialBlend = 1,
            MinDistance = fullWithin,
            Doppler = 0.3f,
        };
        return thing.With(new Grouping(source), source);
    }

    /// <summary>The group belongs to a world, which a template does not know while it is built.</summary>
    private sealed class Grouping(SoundSource source) : Component
    {
        protected override void OnCreated() => source.Group = SoundGroups.Of(World).Sounds;
    }
}
