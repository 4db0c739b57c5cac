using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle.Followers;

/// <summary>
/// A brake caliper of either car release, which rides and steers with its wheel but does not spin with it. It hangs on
/// a pivot made at the start under the wheel, which takes the wheel's steering each frame.
/// </summary>
public abstract class CaliperBase<TWheel> : Component
    where TWheel : WheelBase
{
    public TWheel? wheelCollider;

    /// <summary>Made at the start, under the wheel, to carry the caliper.</summary>
    public SceneObject? newPivot;
    public Quaternion defLocalRotation = Quaternion.Identity;

    /// <summary>Where the pivot goes, from where it is and where the wheel's model is.</summary>
    protected abstract Vector3 PivotPosition(Vector3 pivot, Vector3 model);

    protected override void OnStarted()
    {
        if (wheelCollider is not { } wheel)
        {
            Log.Error($"WheelCollider is not selected for this caliper named {Owner.Name}");
            Enabled = false;
            return;
        }
        var pivot = wheel.Owner.AddChild("Pivot_" + Owner.Name);
        Owner.SetParent(pivot, keepWorldPose: true);
        (newPivot, defLocalRotation) = (pivot, pivot.LocalRotation);
    }

    protected override void OnFrame()
    {
        if (newPivot is not { } pivot || wheelCollider is not { wheelModel: { } model } wheel)
            return;
        pivot.Position = PivotPosition(pivot.Position, model.Position);
        pivot.LocalRotation = defLocalRotation * Rotations.Yaw(wheel.wheelCollider.SteerAngle);
    }
}
