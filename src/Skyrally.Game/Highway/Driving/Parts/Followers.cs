using Skyrally.Game.Vehicle;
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

/// <summary>A part of the suspension, which slides or swings as a wheel rises and falls.</summary>
public sealed class DVK_SuspensionArm : Component
{
    public required WheelBase wheelcollider;
    public SuspensionType suspensionType;
    public Axis axis;

    /// <summary>Degrees.</summary>
    public float offsetAngle = 30;

    /// <summary>Degrees for each metre that the wheel rises.</summary>
    public float angleFactor = 150;

    private Vector3 orgPos;
    private Quaternion orgRot;
    private float totalSuspensionDistance;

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

    public float GetSuspensionDistance() =>
        wheelcollider.Owner.PointToLocal(wheelcollider.wheelCollider.WorldPose.Position).Y;

    protected override void OnStarted() =>
        (orgPos, orgRot, totalSuspensionDistance) = (Owner.LocalPosition, Owner.LocalRotation, GetSuspensionDistance());

    protected override void OnFrame()
    {
        float rise = GetSuspensionDistance() - totalSuspensionDistance;
        var along = Vector3.Zero.WithElement((int)axis, 1);
        (Owner.LocalPosition, Owner.LocalRotation) =
            suspensionType == SuspensionType.Position
                ? (orgPos + orgRot.Turn(along) * rise, orgRot)
                : (orgPos, orgRot * Rotations.About(along, rise * angleFactor - offsetAngle));
    }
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
