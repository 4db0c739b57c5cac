using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Followers;
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>A highway car's brake caliper, whose pivot takes only the height of the wheel's model.</summary>
public sealed class DVK_Caliper : CaliperBase<WheelBase>
{
    protected override Vector3 PivotPosition(Vector3 pivot, Vector3 model) => pivot with { Y = model.Y };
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
