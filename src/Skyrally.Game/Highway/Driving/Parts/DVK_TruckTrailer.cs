using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>A trailer that hangs below a highway car, and helps it along with a tenth of its torque.</summary>
public sealed class DVK_TruckTrailer : Component
{
    private const float TorqueShare = 0.1f;

    public SceneObject? COM;

    /// <summary>As many on the left as on the right, each side from front to back.</summary>
    public required Wheel[] wheelColliders;
    public float antiRoll = 50000;

    private DVK_CarControllerV3? carController;
    private (Wheel Left, Wheel Right)[] axles = [];

    private Body rigid => field ??= Owner.Get<Body>();

    protected override void OnStarted()
    {
        rigid.IsInterpolated = true;
        carController = Owner.FindAbove<DVK_CarControllerV3>();
        antiRoll = carController?.antiRollFrontHorizontal ?? antiRoll;
        var byLeft = wheelColliders.ToLookup(wheel => wheel.Owner.LocalPosition.X < 0);
        axles = [.. byLeft[true].Zip(byLeft[false])];
    }

    protected override void OnStep()
    {
        if (COM is null || carController is not { } car)
            return;
        rigid.CentreOfMass = Owner.PointToLocal(COM.Position);
        foreach (var (left, right) in axles)
            WheelBase.Link(rigid, left, right, antiRoll);
        foreach (var wheel in wheelColliders)
            wheel.MotorTorque = car._gasInput * car.engineTorque * TorqueShare;
    }
}
