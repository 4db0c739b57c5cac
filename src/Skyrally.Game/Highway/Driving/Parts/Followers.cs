using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Followers;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>A brake caliper, which rises and steers with a wheel but does not spin.</summary>
public sealed class DVK_Caliper : Component
{
    public WheelBase? wheelCollider;

    private SceneObject? newPivot;

    protected override void OnStarted()
    {
        if (wheelCollider is null)
        {
            Log.Error($"WheelCollider is not selected for this caliper named {Owner.Name}");
            Enabled = false;
            return;
        }
        newPivot = wheelCollider.Owner.AddChild($"Pivot_{Owner.Name}");
        Owner.SetParent(newPivot);
    }

    protected override void OnFrame()
    {
        if (newPivot is null || wheelCollider?.wheelModel is not { } model)
            return;
        newPivot.Position = newPivot.Position with { Y = model.Position.Y };
        newPivot.LocalRotation = Rotations.Yaw(wheelCollider.wheelCollider.SteerAngle);
    }
}

/// <summary>A part of a highway car's suspension.</summary>
public sealed class DVK_SuspensionArm : SuspensionArmBase<WheelBase>
{
    public SuspensionType suspensionType;
    public Axis axis;

    public enum SuspensionType
    {
        Position,
        Rotation,
    }

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    protected override bool Slides => suspensionType == SuspensionType.Position;

    protected override int AxisIndex => (int)axis;
}

/// <summary>Keeps a shadow flat on the ground however its car leans.</summary>
public sealed class DVK_ShadowRotConst : Component
{
    private SceneObject? root;

    protected override void OnStarted() => root = Owner.FindAbove<CarBase>()?.Owner;

    protected override void OnFrame() => Owner.Angles = new(90, root?.Angles.Y ?? 0, 0);
}

/// <summary>Measures the models on and below an object.</summary>
public static class DVK_GetBounds
{
    public static Vector3 GetBoundsCenter(SceneObject target) => DVK_GetBounds4QX.GetBoundsCenter(target);

    public static float MaxBoundsExtent(SceneObject target) => DVK_GetBounds4QX.MaxBoundsExtent(target);
}
