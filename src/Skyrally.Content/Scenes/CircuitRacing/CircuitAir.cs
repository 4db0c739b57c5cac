/*
 * Sets up the sound of a circuit race and the rain and snow objects that its director and intro
 * use. AddAudio is called once for the scene, while AddWeather makes a separate pair for each
 * carrier it is given.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Scenes.Racing;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Engine.Audio;
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Content.Scenes.CircuitRacing;

/// <summary>What is heard at a circuit, and what falls from its sky.</summary>
internal static class CircuitAir
{
    public static RaceAudio AddAudio(Scene scene, CircuitSetting setting)
    {
        var groups = SoundGroups.Of(scene.World);
        var place = setting == CircuitSetting.NightCity ? Ambiences.CityLoop : Ambiences.CountrysideLoop;
        // Snow circuits get no background loop here; their wind comes with the snow object made by
        // AddWeather.
        if (setting != CircuitSetting.Snow)
            scene.Add(new SceneObject("Ambience").With(groups.AmbienceSource(place, volume: 0.2f)));
        return RaceSoundtrack.Add(scene, Songs.FlyingLapLoop);
    }

    /// <summary>Hidden rain and snow that fill the air ahead of an object.</summary>
    public static CircuitWeather AddWeather(SceneObject carrier, World world)
    {
        var groups = SoundGroups.Of(world);
        return new()
        {
            RainParticles = Add("Rain", AirEffects.Rain(), Ambiences.RainLoop),
            SnowParticles = Add("Snow", AirEffects.Snow(), Ambiences.WinterWindLoop),
        };

        // Particles and loop sit on one object that starts hidden, so whoever shows it turns on
        // the weather and its sound together.
        SceneObject Add(string name, Component particles, SoundClip sound) =>
            carrier.AddChild(
                new SceneObject(name) { IsShown = false }.With(particles, groups.AmbienceSource(sound, volume: 0.3f))
            );
    }
}
