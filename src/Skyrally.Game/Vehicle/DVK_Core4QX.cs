/*
 * Serves cars and their parts with static helpers for sound and handling. The shorter
 * NewAudioSource overloads fill in a null group or a zero offset and end in the longest one, which
 * does the building, and the filter helpers act on a source once it exists. SetBehavior stands
 * apart from these: it reads the selected preset from the shared settings and writes to the car
 * and its body.
 */
using Skyrally.Engine.Audio;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Vehicle;

/// <summary>The base of a car and its parts, which makes their sound sources and applies the handling preset.</summary>
public abstract partial class DVK_Core4QX : Component
{
    public const string SourcesName = "All Audio Sources";
    private const float Doppler = 0.5f;

    /// <summary>Makes a source on an object of its own under <paramref name="go"/>; with no distances it is not spatial.</summary>
    public static SoundSource NewAudioSource(
        SoundGroup? audioMixer,
        SceneObject go,
        Vector3 localPosition,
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
        // The first call for an object adds the common holder and later calls find it again, but
        // each call adds a new child, even under a name already in use.
        var holder = (go.FindChild(SourcesName) ?? go.AddChild(SourcesName)).AddChild(audioName, localPosition);
        var source = holder.Add(
            new SoundSource
            {
                Group = audioMixer,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
                Volume = volume,
                Clip = audioClip,
                Loops = loop,
                Doppler = Doppler,
                SpatialBlend = minDistance == 0 && maxDistance == 0 ? 0 : 1,
                PlaysOnEnable = playNow,
            }
        );
        // The countdown starts now, whether or not the clip is playing, and lasts one clip length
        // even for a looping source. With no clip the delay is 0. The source is still returned, so
        // a caller must not count on it after that time.
        if (destroyAfterFinished)
            holder.Destroy(audioClip?.Length ?? 0);
        return source;
    }

    /// <summary>
    /// Passes a zero offset, so the source sits at the origin of the object that holds the sources.
    /// </summary>
    public static SoundSource NewAudioSource(
        SoundGroup? audioMixer,
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished
    ) =>
        NewAudioSource(
            audioMixer,
            go,
            Vector3.Zero,
            audioName,
            minDistance,
            maxDistance,
            volume,
            audioClip,
            loop,
            playNow,
            destroyAfterFinished
        );

    /// <summary>
    /// Passes a null group and keeps the caller's offset.
    /// </summary>
    public static SoundSource NewAudioSource(
        SceneObject go,
        Vector3 localPosition,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished
    ) =>
        NewAudioSource(
            null,
            go,
            localPosition,
            audioName,
            minDistance,
            maxDistance,
            volume,
            audioClip,
            loop,
            playNow,
            destroyAfterFinished
        );

    /// <summary>
    /// Goes by way of the overload that takes a group but no offset, so both defaults apply.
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
    ) =>
        NewAudioSource(
            null,
            go,
            audioName,
            minDistance,
            maxDistance,
            volume,
            audioClip,
            loop,
            playNow,
            destroyAfterFinished
        );

    /// <summary>
    /// A null source is passed over and no filter is made; otherwise the new filter replaces the
    /// one set before.
    /// </summary>
    public static void NewHighPassFilter(SoundSource? source, float freq, float level) =>
        source?.HighPass = new(freq, level);

    public static void NewLowPassFilter(SoundSource? source, float freq) => source?.LowPass = new(freq);

    /// <summary>Gives a car the selected preset's helpers, and brings its figures into the preset's ranges.</summary>
    public static void SetBehavior(DVK_CarControllerV34QX car)
    {
        // With no preset selected, the car keeps its own switches and figures.
        if (DVK_Circuit_Racing.Instance.selectedBehaviorType is not { } preset)
            return;

        // The switches are overwritten outright, whereas the figures further down are just pulled
        // into range, so a car's own tuning survives where the preset allows it.
        car.steeringHelper = preset.steeringHelper;
        car.tractionHelper = preset.tractionHelper;
        car.angularDragHelper = preset.angularDragHelper;
        car.useCounterSteering = preset.counterSteering;
        (car.ABS, car.ESP, car.TCS) = (preset.ABS, preset.ESP, preset.TCS);

        // Clamping starts from what the car holds now, so presets applied in turn add up: 50 under
        // a maximum of 40 becomes 40, and a later range of 20 to 60 leaves it at 40.
        Limit(ref car.highspeedsteerAngle, preset.highSpeedSteerAngleMinimum, preset.highSpeedSteerAngleMaximum);
        Limit(
            ref car.highspeedsteerAngleAtspeed,
            preset.highSpeedSteerAngleAtspeedMinimum,
            preset.highSpeedSteerAngleAtspeedMaximum
        );
        Limit(ref car.counterSteeringFactor, preset.counterSteeringMinimum, preset.counterSteeringMaximum);
        Limit(
            ref car.steerHelperAngularVelStrength,
            preset.steerHelperAngularVelStrengthMinimum,
            preset.steerHelperAngularVelStrengthMaximum
        );
        Limit(
            ref car.steerHelperLinearVelStrength,
            preset.steerHelperLinearVelStrengthMinimum,
            preset.steerHelperLinearVelStrengthMaximum
        );
        Limit(
            ref car.tractionHelperStrength,
            preset.tractionHelperStrengthMinimum,
            preset.tractionHelperStrengthMaximum
        );
        Limit(ref car.angularDragHelperStrength, preset.angularDragHelperMinimum, preset.angularDragHelperMaximum);
        // The anti-roll figures have a floor but no ceiling, so a stiffer car stays as stiff as it
        // was.
        Limit(ref car.antiRollFrontHorizontal, preset.antiRollFrontHorizontalMinimum, float.PositiveInfinity);
        Limit(ref car.antiRollRearHorizontal, preset.antiRollRearHorizontalMinimum, float.PositiveInfinity);
        Limit(ref car.gearShiftingDelay, 0, preset.gearShiftingDelayMaximum);
        // The preset's drag is the floor and 1 the ceiling: with a preset of 0.1, a body at 0.05
        // goes up to 0.1 and one at 0.5 is left alone.
        car.rigid.AngularDrag = Scalar.Clamp(car.rigid.AngularDrag, preset.angularDrag, 1);

        // Takes the field by reference, so the car itself is changed; low must not exceed high.
        static void Limit(ref float value, float low, float high) => value = Scalar.Clamp(value, low, high);
    }
}
