using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle.Followers;

/// <summary>A brake caliper that rides and steers with its wheel, but does not spin with it.</summary>
public sealed class DVK_Caliper4QX : Component
{
    public DVK_WheelCollider4QX? wheelCollider;

    /// <summary>Made at the start, under the wheel, to carry the caliper.</summary>
    public SceneObject? newPivot;
    public Quaternion defLocalRotation = Quaternion.Identity;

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
        pivot.Position = model.Position;
        pivot.LocalRotation = defLocalRotation * Rotations.Yaw(wheel.wheelCollider.SteerAngle);
    }
}
