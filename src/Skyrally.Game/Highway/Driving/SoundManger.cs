using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Highway.Driving;

/// <summary>Two more layers of engine sound, which rise with the revs and swell while the player is racing.</summary>
public sealed class SoundManger : Component
{
    private const float RpmPerLevel = 20000;
    private const float LevelAtRest = 0.6f;

    /// <summary>Per second.</summary>
    private const float SwellRate = 5;

    public static SoundManger? _instance;

    public required SoundSource speedAudioSource;
    public required SoundSource AcceleratorAudioSource;
    public SoundSource? gearChangeAudioSource;
    public SoundClip? gearChangeSound;

    public float speedVolMult = 0.1f;
    public float speedPchMult = 0.1f;
    public float accVolMult = 0.1f;
    public float accPchMult = 0.1f;

    /// <summary>The gas or the nitro is held.</summary>
    public bool race;

    /// <summary>The level that volumes and pitches follow; about 0.65 at idle and 0.95 at the red line.</summary>
    public float rpm;
    public float speedVolume;
    public float acceleratorVolum = 0.2f;

    /// <summary>The level for each km/h of a racing car, away from the highway.</summary>
    public float TestSpeed;

    public void raceOnOff(bool OnOff) => race = OnOff;

    public void playGearChangeSound() => gearChangeAudioSource?.PlayOnce(gearChangeSound);

    public void vehicleSoundOnOf(bool onOff)
    {
        foreach (var source in Owner.FindAllBelow<SoundSource>())
            if (source.Owner == Owner)
                source.Enabled = onOff;
    }

    public void TurnOffTheTraffic() => KT_TrafficPooling.Instance?.Owner.Hide();

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => World.Audio.ListenerVolume = 1;

    protected override void OnFrame()
    {
        rpm = Level();
        (speedAudioSource.Volume, speedAudioSource.Pitch) = (speedVolMult * rpm * speedVolume, rpm * speedPchMult);
        AcceleratorAudioSource.Volume = accVolMult * rpm * acceleratorVolum;
        AcceleratorAudioSource.Pitch = rpm * accPchMult;

        float swell = SwellRate * Clock.Delta;
        if (race ? speedVolume < 0.8f : speedVolume > 0.2f)
            speedVolume = Scalar.Lerp(speedVolume, race ? 0.7f : 0.15f, swell);
        if (race ? acceleratorVolum < 1 : acceleratorVolum > 0.1f)
            acceleratorVolum = Scalar.Lerp(acceleratorVolum, race ? 1.1f : 0.05f, swell);
    }

    private float Level() =>
        DVK_CarControllerV3.Instance.Alive() is { } car
            ? car.engineRPM / RpmPerLevel + LevelAtRest
            : (DVK_CarControllerV34QX._instance.Alive()?.speed ?? 0) * TestSpeed;
}
