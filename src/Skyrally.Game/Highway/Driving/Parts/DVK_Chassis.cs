/*
 * Turns the car's spin into a lean of the bodywork, a step at a time. OnStarted finds the car
 * above, and until then LegacyChassis does nothing. The leans are kept between steps because Eased
 * moves each from its last value.
 */
using Skyrally.Engine.Physics;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>Leans the bodywork as its car pitches and turns.</summary>
public sealed class DVK_Chassis : Component
{
    private const float MostDegrees = 5;

    /// <summary>Per second.</summary>
    private const float LeanRate = 10;

    /// <summary>Degrees.</summary>
    public float verticalLean;
    public float horizontalLean;

    private DVK_CarControllerV3? carController;

    public void LegacyChassis()
    {
        if (carController is not { } car)
            return;
        var spin = car.rigid.AngularVelocity;
        verticalLean = Eased(verticalLean, spin.X * car.chassisVerticalLean);
        horizontalLean = Eased(horizontalLean, car.Owner.DirectionToLocal(spin).Y * car.chassisHorizontalLean);
        // IsNormal is false for NaN and infinity but also for exactly zero, and the angles then
        // stay as they were.
        if (float.IsNormal(verticalLean) && float.IsNormal(horizontalLean))
            Owner.LocalAngles = new(verticalLean, Owner.LocalRotation.Y, horizontalLean);
    }

    protected override void OnStarted() => carController = Owner.FindAbove<DVK_CarControllerV3>();

    protected override void OnEnabled()
    {
        if (!DVK_Settings.Instance.dontUseChassisJoint)
            StartRoutine(ReEnable());
    }

    protected override void OnStep() => LegacyChassis();

    /// <summary>
    /// With a Delta of 0.02 a fifth of the gap closes: from 0 toward 4 gives 0.8. The clamp comes
    /// last and holds for any spin.
    /// </summary>
    private float Eased(float lean, float wanted) =>
        Scalar.Clamp(Scalar.Lerp(lean, wanted, Clock.Delta * LeanRate), -MostDegrees, MostDegrees);

    /// <summary>A chassis on a joint would otherwise be drawn gliding in from where it was hidden.</summary>
    private IEnumerator<Wait> ReEnable()
    {
        if (Owner.Parent?.Find<Joint>()?.Owner.Find<Body>() is not { } body)
            yield break;
        body.IsInterpolated = false;
        yield return Wait.Step;
        body.IsInterpolated = true;
    }
}
