/*
 * Works the smoke, flame, flame light and sound of one exhaust from its car's throttle, revs and
 * boost. OnStarted finds the car and makes the sound source; OnFrame then chooses between Burn and
 * PutOut. The two share flameTime, which Burn counts up and only renewed gas sets back, so that a
 * pop ends by itself.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Vehicle.Lamps;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>The highway car's exhaust: smoke at low speed, a pop of flame on lifting off, and a steady one under nitro.</summary>
public sealed class DVK_Exhaust : ExhaustPipe
{
    private const float SmokeBelowKmh = 50;
    private const float LiftedThrottle = 0.25f;
    private const float PopSeconds = 0.5f;

    public Rgba flameColor = new(1, 0, 0);
    public Rgba boostFlameColor = new(0, 0, 1);

    /// <summary>Seconds that it has burnt since the gas was let go.</summary>
    public float flameTime;

    private DVK_CarControllerV3? carController;
    private SoundSource? flameSource;

    private static DVK_Settings Settings => DVK_Settings.Instance;

    protected override void OnStarted()
    {
        // Without particle effects the whole object goes, and the return keeps the rest of the
        // setup from running on it.
        if (Settings.dontUseAnyParticleEffects)
        {
            Owner.Destroy();
            return;
        }
        base.OnStarted();
        carController = Owner.FindAbove<DVK_CarControllerV3>();
        flameLight?.LightsSurfaces = !Settings.useLightsAsVertexLights;
        flameLight?.Owner.Find<Flare>()?.Enabled = false;
        if (flame is null)
            return;
        flameSource = DVK_CreateAudioSource.NewAudioSource(
            Owner,
            "Exhaust Flame AudioSource",
            10,
            25,
            1,
            Settings.exhaustFlameClips.FirstOrDefault(),
            loop: false,
            playNow: false,
            destroyAfterFinished: false
        );
        // DVK_CreateAudioSource hands sources out disabled. With playNow false, enabling this one
        // makes no sound until Burn plays it.
        flameSource.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (carController is not { } car || particle is null)
            return;
        Smoke(car.engineRunning && car.speed < SmokeBelowKmh, car._gasInput);
        if (car._gasInput >= LiftedThrottle)
            flameTime = 0;

        // A pop needs revs from 5000 to 5500 and the gas let go. At 0.02 seconds a frame it burns
        // for about 25 frames, then stays out until the gas reaches 0.25 again.
        bool isPopping =
            car is { useExhaustFlame: true, engineRPM: >= 5000 and <= 5500, _gasInput: <= LiftedThrottle }
            && flameTime <= PopSeconds;
        // Boost is tested without regard to revs or flameTime, so this flame lasts as long as the
        // input does.
        bool isBoosting = car._boostInput >= 1.5f;
        if (car.engineRunning && (isPopping || isBoosting || previewFlames))
            Burn(isBoosting ? boostFlameColor : flameColor);
        else
            PutOut();
    }

    private void Burn(Rgba colour)
    {
        flameTime += Clock.Delta;
        if (flame is null || flameSource is null)
            return;
        (flame.IsEmitting, flame.StartColour) = (true, colour);
        flameLight?.Colour = colour;
        // The random factor makes the light flicker: at a pitch of 1 it lies between 0.75 and 3.
        flameLight?.Intensity = flameSource.Pitch * 3 * Chance.Between(0.25f, 1);
        // A clip plays to its end before another is picked, and an empty list leaves the flame
        // silent.
        if (flameSource.IsPlaying || Settings.exhaustFlameClips.Length == 0)
            return;
        flameSource.Clip = Chance.Pick(Settings.exhaustFlameClips);
        flameSource.Play();
    }

    /// <summary>
    /// Leaves flameTime alone; setting it back here would let the pop start again in the next
    /// frame.
    /// </summary>
    private void PutOut()
    {
        flame?.IsEmitting = false;
        flameLight?.Intensity = 0;
        flameSource?.Stop();
    }
}
