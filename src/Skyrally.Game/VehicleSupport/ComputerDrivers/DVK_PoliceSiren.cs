/*
 * Eases two sets of lights towards on or off every frame, red flashing in even seconds and blue in
 * odd ones. With a driver above it, the siren follows that driver's targetChase; without one, the
 * mode stays as SetSiren left it.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

public enum SirenMode
{
    Off,
    On,
}

/// <summary>Flashes red and blue lights by turns; on a computer's car, for as long as it chases someone.</summary>
public sealed class DVK_PoliceSiren : Component
{
    private const float QuickRate = 50;
    private const float SlowRate = 10;

    public DVK_AICarController4QX? AI;
    public SirenMode sirenMode;
    public Light[] redLights = [];
    public Light[] blueLights = [];

    public void SetSiren(bool state) => sirenMode = state ? SirenMode.On : SirenMode.Off;

    protected override void OnStarted() => AI = Owner.FindAbove<DVK_AICarController4QX>();

    protected override void OnFrame()
    {
        // True in one of every three slots of 0.05 s: at 1.02 s the slot is 20 and 20 % 3 = 2,
        // dark; at 1.07 s it is 21, a flash.
        bool isFlash = (int)(20 * Clock.Time) % 3 == 0;
        if (sirenMode == SirenMode.Off)
        {
            Ease(redLights, 0, QuickRate);
            Ease(blueLights, 0, QuickRate);
        }
        else if (isFlash && (int)Clock.Time % 2 == 0)
        {
            Ease(redLights, 1, QuickRate);
        }
        else
        {
            Ease(redLights, 0, SlowRate);
            Ease(blueLights, isFlash ? 1 : 0, isFlash ? QuickRate : SlowRate);
        }

        // Overrides any outside SetSiren call each frame, and shows in the lights from the next
        // frame on.
        if (AI is not null)
            SetSiren(AI.targetChase.Alive() is not null);
    }

    private void Ease(Light[] lights, float intensity, float rate)
    {
        foreach (var light in lights)
            light.Intensity = Scalar.Lerp(light.Intensity, intensity, rate * Clock.Delta);
    }
}
