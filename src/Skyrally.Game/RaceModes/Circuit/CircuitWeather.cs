using Skyrally.Engine.Audio;

namespace Skyrally.Game.RaceModes.Circuit;

public enum CircuitSetting
{
    NightCity,
    Snow,

    /// <summary>Green country, in the rain.</summary>
    Green,
}

/// <summary>The rain and snow of a circuit. Its sky and sun come with the track, which is built for its setting.</summary>
public sealed class CircuitWeather
{
    private const float GreenAmbient = 3;
    private const float OtherAmbient = 2.5f;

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

    internal void Mute(bool isMuted)
    {
        SnowParticles.Find<SoundSource>()?.IsMuted = isMuted;
        RainParticles.Find<SoundSource>()?.IsMuted = isMuted;
    }
}
