/*
 * Pointer events set the static isPressed, which OnStep here and VisvualBrake's frame both read.
 * While it holds, each step eases the car's forward speed towards 5 m/s.
 */
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.HighwayLevels.Boost;

/// <summary>The brake button. It bleeds off the car's speed fast; during a boost, a press only ends the boost.</summary>
public sealed class HardBrake : CarPusher, IPointerDownListener, IPointerUpListener
{
    private const float LeastKmh = 40;
    private const float TargetMetresPerSecond = 5;
    private const float SharePerStep = 0.03f;

    public static HardBrake? _instance;
    public static bool isPressed;

    /// <summary>The accelerator.</summary>
    public required TouchPedal RacePress;

    public void OnPointerDown(Finger finger)
    {
        // Must come before the boost flag is cleared below, or a press during a boost would brake
        // as well.
        isPressed |= !CustomBoost.isPressed;
        if (CustomBoost._instance.Alive() is not { } boost)
            return;
        boost.BoostStopper = true;
        boost.BoosterParticlesOff();
        RacePress.pressing = CustomBoost.isPressed = false;
    }

    public void OnPointerUp(Finger finger)
    {
        isPressed = false;
        CustomBoost._instance?.BoostStopper = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _instance = this;
    }

    protected override void OnStep()
    {
        if (!isPressed || Car is not { } car)
            return;
        CustomBoost.Flame?.Hide();
        // Each step closes 3% of the gap, so 30 m/s becomes 29.25, and sideways and vertical
        // velocity are dropped. Below 40 km/h the velocity is left alone.
        if (car.speed >= LeastKmh)
            car.rigid.Velocity =
                Vectors.Forward * Scalar.Lerp(car.rigid.Velocity.Z, TargetMetresPerSecond, SharePerStep);
    }
}
