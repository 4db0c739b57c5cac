/*
 * Each frame sets the smoke from the car above it, then the flare from the flame's light, using
 * parts looked up once at start. Smoke needs only the car and the emitter; a missing flare, light
 * or player camera stops just the flare.
 */
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle.Lamps;

/// <summary>The exhaust of a race car, which smokes at low speed and has a flare follow its flame's light.</summary>
public sealed class DVK_Exhaust4QX : ExhaustPipe
{
    private const float SmokeBelowKmh = 20;
    private const float FlareShare = 0.5f;
    private const float FlareFadePerDegree = 0.0111f;

    private DVK_CarControllerV34QX? carController;
    private Flare? lensFlare;

    protected override void OnStarted()
    {
        if (DVK_Circuit_Racing.Instance.dontUseAnyParticleEffects)
        {
            // Returning before the base start leaves particle null, so OnFrame does nothing if it
            // still runs.
            Owner.Destroy();
            return;
        }
        base.OnStarted();
        carController = Owner.FindAbove<DVK_CarControllerV34QX>();
        lensFlare = Owner.FindBelow<Flare>();
    }

    protected override void OnFrame()
    {
        if (carController is not { } car || particle is null)
            return;
        Smoke(car.engineRunning && car.speed < SmokeBelowKmh, car.throttleInput);
        if (lensFlare is null || flameLight is null || DVK_SceneManager4QX.Instance.activePlayerCamera is not { } rig)
            return;
        var toCamera = rig.thisCam.Owner.Position - Owner.Position;
        // Falls from 1 with the camera straight ahead of the pipe to 0.5 at 45 degrees and about 0
        // at 90. Beyond that it is negative, which Glare.Show clamps to 0.
        float facing = 1 - FlareFadePerDegree * Vectors.Angle(Owner.Forward, toCamera);
        Glare.Show(lensFlare, flameLight, flareBrightness * FlareShare * facing, toCamera.Length());
    }
}
