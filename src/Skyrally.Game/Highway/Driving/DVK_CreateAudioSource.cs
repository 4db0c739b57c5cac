using Skyrally.Engine.Audio;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Highway.Driving;

/// <summary>Makes the highway's sound sources.</summary>
public static class DVK_CreateAudioSource
{
    /// <summary>
    /// Makes a source that is disabled, and so silent until its user enables it. It goes to the car's sound group or, while
    /// there is no car, to the default output. With no distances it is not spatial.
    /// </summary>
    public static SoundSource NewAudioSource(
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished
    )
    {
        var source = DVK_Core4QX.NewAudioSource(
            DVK_CarControllerV3.Instance.Alive()?.SoundOutput,
            go,
            audioName,
            minDistance,
            maxDistance,
            volume,
            audioClip,
            loop,
            playNow: false,
            destroyAfterFinished && !loop
        );
        (source.Enabled, source.PlaysOnEnable) = (false, playNow);
        return source;
    }

    public static void NewHighPassFilter(SoundSource? source, float freq, float level) =>
        DVK_Core4QX.NewHighPassFilter(source, freq, level);

    public static void NewLowPassFilter(SoundSource? source, float freq) => DVK_Core4QX.NewLowPassFilter(source, freq);
}
