/*
 * Builds the car's sound sources and mixes them as it drives. CreateAudios runs from OnCreated and
 * makes the looping sources at volume 0; EngineSounds and Audio then set volumes and pitches from
 * revs, throttle, speed and braking. Engine layers that audioType leaves out stay null, and the
 * mixing skips them. Turbo and nitro sources can also appear later, because StepEngineExtras calls
 * CreateBoostSounds at each step. Sources are made through NewSource, which a kind of car can
 * override.
 */
using Skyrally.Engine.Audio;

namespace Skyrally.Game.Vehicle;

// The car's sound sources, and the mix of engine, wind and brakes.
public abstract partial class CarBase
{
    private const float OffThrottleHertz = 3000;
    private const float LoudestWindKmh = 300;
    /// <summary>
    /// The front left wheel's rpm from which the squeal is no longer softened for slowness.
    /// </summary>
    private const float LoudestBrakeRpm = 50;

    /// <summary>
    /// OneSource makes the high layer, TwoSource high and low, ThreeSource all three. CreateAudios
    /// reads this once, so a later change makes no new layers.
    /// </summary>
    public AudioType audioType;

    /// <summary>The off-throttle layers are the on-throttle clips, muffled.</summary>
    public bool autoCreateEngineOffSounds = true;

    /// <summary>The car's own group, for its idle, reverse, wind and brake sounds and a three-layer engine.</summary>
    public SoundGroup? audioMixer;

    public SoundClip? engineStartClip;
    public SoundClip? engineClipHigh;
    public SoundClip? engineClipMed;
    public SoundClip? engineClipLow;
    public SoundClip? engineClipIdle;
    /// <summary>
    /// The three off-throttle clips are ignored while autoCreateEngineOffSounds is set.
    /// </summary>
    public SoundClip? engineClipHighOff;
    public SoundClip? engineClipMedOff;
    public SoundClip? engineClipLowOff;

    /// <summary>
    /// Made by PlayOnce, like the gear and crash sounds, and set to be destroyed when it finishes,
    /// so don't keep it for replaying.
    /// </summary>
    public SoundSource? engineStartSound;
    public SoundSource? engineSoundHigh;
    public SoundSource? engineSoundMed;
    public SoundSource? engineSoundLow;
    public SoundSource? engineSoundIdle;
    public SoundSource? engineSoundHighOff;
    public SoundSource? engineSoundMedOff;
    public SoundSource? engineSoundLowOff;
    public SoundSource? gearShiftingSound;
    public SoundSource? crashSound;
    public SoundSource? reversingSound;
    public SoundSource? windSound;
    public SoundSource? brakeSound;
    public SoundSource? NOSSound;
    public SoundSource? turboSound;
    public SoundSource? blowSound;

    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    /// <summary>
    /// The ceiling for a layer's on-throttle and off-throttle sources together, not for each.
    /// </summary>
    public float maxEngineSoundVolume = 0.85f;
    public float idleEngineSoundVolume = 0.85f;

    public Vector3 engineSoundPosition = new(0, 0, 1.5f);
    public Vector3 gearSoundPosition = new(0, -0.5f, 0.5f);
    public Vector3 turboSoundPosition = new(0, 0, 1.5f);
    public Vector3 exhaustSoundPosition = new(0, -0.5f, 2);
    public Vector3 windSoundPosition = new(0, 0, 2);

    /// <summary>The group for the sounds that do not go to <see cref="audioMixer"/>.</summary>
    public abstract SoundGroup? SoundOutput { get; }

    protected virtual (float Near, float Far) GearSoundRange => (1, 5);

    /// <summary>Every source of the car is made here. The range is in metres.</summary>
    protected virtual SoundSource NewSource(
        string name,
        Vector3 position,
        (float Near, float Far) range,
        float volume,
        SoundClip? clip,
        bool loop,
        bool playNow
    ) =>
        NewAudioSource(
            SoundOutput,
            Owner,
            position,
            name,
            range.Near,
            range.Far,
            volume,
            clip,
            loop,
            playNow,
            destroyAfterFinished: playNow && !loop
        );

    /// <summary>Sets the engine's layers by its speed and throttle.</summary>
    protected void EngineSounds()
    {
        if (audioType == AudioType.Off)
            return;

        float revs = engineRPM / maxEngineRPM;
        float pitch = engineRunning ? Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs) : 0;
        // The layers hand over as revs rise. At a quarter of full revs low is 0.5, medium 0.25 and
        // high -0.5, which MixLayer clamps to silence; at three quarters they are about 0.44, 0.63
        // and 0.5.
        float low = revs < 0.5f ? 2 * revs : Scalar.Lerp(1, 0.25f, revs);
        float medium = revs < 0.5f ? Scalar.Lerp(-0.5f, 1, 2 * revs) : Scalar.Lerp(1, 0.5f, revs);
        // A single source has no other layer to hand over to, so it stays at full level.
        float high = audioType == AudioType.OneSource ? 1 : Scalar.Lerp(-1, 1, revs);

        MixLayer(engineSoundLow, engineSoundLowOff, low, pitch);
        MixLayer(engineSoundMed, engineSoundMedOff, medium, pitch);
        MixLayer(engineSoundHigh, engineSoundHighOff, high, pitch);
        // Idle skips MixLayer, so the throttle doesn't affect it: with the default 0.85 it has
        // faded to 0.425 at half revs.
        Voice(engineSoundIdle, engineRunning ? Scalar.Lerp(idleEngineSoundVolume, 0, revs) : 0, pitch);
    }

    /// <summary>Sets the wind and the brakes' squeal.</summary>
    protected void Audio()
    {
        windSound?.Volume = Scalar.Lerp(0, Settings.maxWindSoundVolume, speed / LoudestWindKmh);
        windSound?.Pitch = Chance.Between(0.9f, 1);

        var (left, right) = (FrontLeft.wheelCollider, FrontRight.wheelCollider);
        // The mean front brake torque as a share of brakeTorque: 1000 on each wheel against 2000
        // gives 0.5. With the left wheel at 25 rpm, the squeal is then a quarter of its maximum.
        float bite = Scalar.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * brakeTorque));
        brakeSound?.Volume =
            direction == 1 ? Settings.maxBrakeSoundVolume * bite * Scalar.Clamp01(left.Rpm / LoudestBrakeRpm) : 0;
    }

    protected static void KeepPlaying(SoundSource? source)
    {
        // Calling Play on a source that is already playing could restart it, and this is called
        // repeatedly, so a playing source is left alone. Null fails the pattern too.
        if (source is { IsPlaying: false })
            source.Play();
    }

    private static void Voice(SoundSource? source, float volume, float pitch)
    {
        source?.Volume = volume;
        source?.Pitch = pitch;
        KeepPlaying(source);
    }

    private void MixLayer(SoundSource? onThrottle, SoundSource? offThrottle, float level, float pitch)
    {
        // Clamping comes before the split, so the pair always adds up to this volume. At level
        // 0.5, maximum 0.85 and throttle 0.25, on gets about 0.11 and off about 0.32.
        float volume = Scalar.Clamp01(level) * maxEngineSoundVolume;
        float throttle = Scalar.Clamp01(Throttle);
        Voice(onThrottle, volume * throttle, pitch);
        Voice(offThrottle, volume * (1 - throttle), pitch);
    }

    private void CreateAudios()
    {
        if (audioType != AudioType.Off)
            (engineSoundHigh, engineSoundHighOff) = CreateLayer("High", 50, engineClipHigh, engineClipHighOff);
        if (audioType == AudioType.ThreeSource)
            (engineSoundMed, engineSoundMedOff) = CreateLayer("Medium", 50, engineClipMed, engineClipMedOff);
        if (audioType is AudioType.TwoSource or AudioType.ThreeSource)
            (engineSoundLow, engineSoundLowOff) = CreateLayer("Low", 25, engineClipLow, engineClipLowOff);

        // Made even when audioType is Off, but EngineSounds then returns early and leaves it at
        // volume 0.
        engineSoundIdle = Loop("Engine Sound Idle", engineSoundPosition, (5, 25), engineClipIdle);
        // Unlike the other loops here, this one waits for a separate call to play.
        reversingSound = Loop("Reverse Sound", gearSoundPosition, (10, 50), Settings.reversingClip, playNow: false);
        windSound = Loop("Wind Sound", windSoundPosition, (1, 10), Settings.windClip);
        brakeSound = Loop("Brake Sound", Vector3.Zero, (1, 10), Settings.brakeClip);
        // Replaces the group that NewSource gave these four.
        engineSoundIdle.Group = reversingSound.Group = windSound.Group = brakeSound.Group = audioMixer;
        CreateBoostSounds();
    }

    private (SoundSource On, SoundSource Off) CreateLayer(string name, float reach, SoundClip? clip, SoundClip? offClip)
    {
        var on = Loop($"Engine Sound {name}", engineSoundPosition, (5, reach), clip);
        var off = Loop(
            $"Engine Sound {name} Off",
            engineSoundPosition,
            (5, reach),
            autoCreateEngineOffSounds ? clip : offClip
        );
        // Both sources share one clip here, so the filter is what makes them sound different.
        if (autoCreateEngineOffSounds)
            NewLowPassFilter(off, OffThrottleHertz);
        // With one or two layers, the engine keeps the group from NewSource.
        if (audioType == AudioType.ThreeSource)
            on.Group = off.Group = audioMixer;
        return (on, off);
    }

    /// <summary>Makes whichever are missing, since tuning may fit a turbo or nitro at any time.</summary>
    private void CreateBoostSounds()
    {
        // Runs at every physics step, so each source must be made only while its field is null;
        // otherwise sources would pile up.
        if (useNOS)
            NOSSound ??= NewSource(
                "NOS Sound AudioSource",
                exhaustSoundPosition,
                (5, 10),
                0.5f,
                Settings.NOSClip,
                loop: true,
                playNow: false
            );
        // Shared by turbo and nitro, and made without a clip because BlowOff picks one for each
        // use. As it doesn't play at once, NewSource doesn't mark it for destruction.
        if (useNOS || useTurbo)
            blowSound ??= NewSource("NOS Blow", exhaustSoundPosition, (1, 10), 0.5f, null, loop: false, playNow: false);
        // An explicit null check, so that the filter is added once, along with the source.
        if (useTurbo && turboSound is null)
        {
            turboSound = Loop("Turbo Sound", turboSoundPosition, (0.1f, 0.5f), Settings.turboClip);
            NewHighPassFilter(turboSound, 10000, 10);
        }
    }

    /// <summary>
    /// Called when high turbo boost starts to fall and when nitro stops. A new call takes over the
    /// same source, replacing its clip.
    /// </summary>
    private void BlowOff()
    {
        if (blowSound is null || Settings.blowoutClip.Length == 0)
            return;
        blowSound.Clip = Chance.Pick(Settings.blowoutClip);
        blowSound.Play();
    }

    /// <summary>
    /// Starts at volume 0, so a source can run unheard until the mixing raises it.
    /// </summary>
    private SoundSource Loop(
        string name,
        Vector3 position,
        (float, float) range,
        SoundClip? clip,
        bool playNow = true
    ) => NewSource($"{name} AudioSource", position, range, 0, clip, loop: true, playNow);

    private SoundSource PlayOnce(string name, Vector3 position, (float, float) range, float volume, SoundClip? clip) =>
        NewSource($"{name} AudioSource", position, range, volume, clip, loop: false, playNow: true);
}
