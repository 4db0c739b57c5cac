using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;

namespace Skyrally.Game.RaceModes.Circuit;

public enum CircuitSetting
{
    NightCity,
    Snow,

    /// <summary>Green country, in the rain.</summary>
    Green,
}

/// <summary>The skies, sunlight and weather from which the director dresses a track.</summary>
public sealed class CircuitWeather
{
    private const float GreenAmbient = 3;
    private const float OtherAmbient = 2.5f;

    /// <summary>The sky and the colour of the sun in a setting.</summary>
    public required Func<CircuitSetting, (Sky Skybox, Rgba Light)> Skies;
    public required Light DirectionalLight;
    public required SceneObject SnowParticles;
    public required SceneObject RainParticles;

    public static CircuitSetting SettingOf(int track) =>
        track switch
        {
            1 or 3 or 6 => CircuitSetting.Snow,
            2 or 5 or 8 => CircuitSetting.Green,
            _ => CircuitSetting.NightCity,
        };

    public static float AmbientIntensityOf(CircuitSetting setting) =>
        setting == CircuitSetting.Green ? GreenAmbient : OtherAmbient;

    internal void Dress(Atmosphere atmosphere, CircuitSetting setting)
    {
        (atmosphere.Sky, DirectionalLight.Colour) = Skies(setting);
        atmosphere.AmbientIntensity = AmbientIntensityOf(setting);
    }

    internal void Mute(bool isMuted)
    {
        SnowParticles.Find<SoundSource>()?.IsMuted = isMuted;
        RainParticles.Find<SoundSource>()?.IsMuted = isMuted;
    }
}
