namespace Skyrally.Engine.Physics;

/// <summary>How a push on a body is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for the length of the next step.</summary>
    Force,

    /// <summary>As a force, but the same whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, all at once.</summary>
    Impulse,

    /// <summary>As an impulse, but the same whatever the mass.</summary>
    VelocityChange,
}

// Pushes. They add up until the next step, which uses them up.
public sealed partial class Body
{
    private (Vector3 Linear, Vector3 Angular) acceleration;
    private (Vector3 Linear, Vector3 Angular) kick;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Push(IgnoresMass(kind) ? force : force / Mass, default, kind);

    /// <summary>Pushes along the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        AddForce(TruePose.Rotation.Turn(force), kind);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        if (IgnoresMass(kind))
            force *= Mass;
        // The point was read off the objects, so the lever is measured on them too.
        var lever = point - Owner.Pose.PointToWorld(CentreOfMass);
        Push(force / Mass, SpinFrom(Vector3.Cross(lever, force), TruePose.Rotation), kind);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        Push(default, IgnoresMass(kind) ? torque : SpinFrom(torque, TruePose.Rotation), kind);

    /// <summary>Turns about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        AddTorque(TruePose.Rotation.Turn(torque), kind);

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private Vector3 SpinFrom(Vector3 torque, Quaternion rotation) =>
        rotation.Turn(rotation.Inverse().Turn(torque) / Inertia);

    private void Push(Vector3 linear, Vector3 angular, ForceKind kind)
    {
        if (!IsRunning || !Accepts(linear + angular) || (linear, angular) == default)
            return;
        ref var total = ref kind is ForceKind.Force or ForceKind.Acceleration ? ref acceleration : ref kick;
        total = (total.Linear + linear, total.Angular + angular);
        Wake();
    }
}
