using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Skyrally.Engine.Physics;

public enum JointMode
{
    Locked,
    Limited,
    Free,
}

/// <summary>A joint's freedom along, and about, each axis of its object.</summary>
public record struct JointModes(
    JointMode X,
    JointMode Y,
    JointMode Z,
    JointMode AngularX,
    JointMode AngularY,
    JointMode AngularZ
)
{
    public static JointModes All(JointMode mode) => new(mode, mode, mode, mode, mode, mode);
}

/// <summary>
/// Ties the body on its object to another, or with none to the world, as they stand when they are connected. Joined
/// bodies do not collide with each other.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>Metres that a centre of mass may move before the solver's anchors are made again.</summary>
    private const float CentreTolerance = 0.005f;

    private readonly List<Constraint> constraints = [];
    private (Body? Own, Body? Other) ends;
    private (RigidBody?, RigidBody?, JointModes) built;
    private (Vector3 Own, Vector3 Other) builtCentres;

    /// <summary>The own body's pose in the other's space when they were connected.</summary>
    private Pose? rest;

    public Body? ConnectedBody
    {
        get => field.Alive();
        set
        {
            if (field != value)
                rest = null;
            field = value;
        }
    }

    /// <summary>All locked at first.</summary>
    public JointModes Modes { get; set; }

    /// <summary>The pivot, in the object's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>Metres each way along a limited axis.</summary>
    public float LinearLimit { get; init; }

    /// <summary>Degrees about each limited axis.</summary>
    public Vector3 LowAngles { get; init; }

    /// <inheritdoc cref="LowAngles"/>
    public Vector3 HighAngles { get; init; }

    protected override void OnEnabled() => World.Physics.Joints.Add(this);

    protected override void OnDisabled()
    {
        World.Physics.Joints.Remove(this);
        Tie(null, null);
    }

    internal bool Joins(Body body) => ends.Own == body || ends.Other == body;

    internal void WakeBodies()
    {
        // A body that is gone lets go, rather than leaving the joint nailed to the world where it happens to be.
        if (ends.Other is { IsDestroyed: true } && ConnectedBody is null)
            Modes = JointModes.All(JointMode.Free);
        bool isWhole = ConnectedBody is not { IsRunning: false } && Owner.Find<Body>() is { IsRunning: true };
        Tie(isWhole ? Owner.Find<Body>() : null, ConnectedBody);
    }

    internal void EnterSolver()
    {
        if (ends.Own is not { Native: { } ownNative } own)
            return;
        var otherNative = ends.Other?.Native ?? World.Physics.Solver.NullBody;
        var otherCentre = ends.Other?.CentreOfMass ?? default;
        float drift =
            Vector3.Distance(builtCentres.Own, own.CentreOfMass) + Vector3.Distance(builtCentres.Other, otherCentre);
        if (rest is not null && built == (ownNative, otherNative, Modes) && drift < CentreTolerance)
            return;
        Untie();
        (built, builtCentres) = ((ownNative, otherNative, Modes), (own.CentreOfMass, otherCentre));

        var frame = ends.Other?.TruePose ?? Pose.Origin;
        rest ??= new(frame.PointToLocal(own.TruePose.Position), frame.Rotation.Inverse() * own.TruePose.Rotation);
        Pose home = new(frame.PointToWorld(rest.Value.Position), frame.Rotation * rest.Value.Rotation);

        // The solver takes the present poses as a constraint's zero, so the body visits its resting pose meanwhile.
        var (position, orientation) = (ownNative.Position, ownNative.Orientation);
        (ownNative.Position, ownNative.Orientation) = (home.PointToWorld(own.CentreOfMass), home.Rotation);
        Constrain(otherNative, ownNative, home);
        (ownNative.Position, ownNative.Orientation) = (position, orientation);
    }

    private void Tie(Body? own, Body? other)
    {
        if (ends == (own, other))
            return;
        Untie();
        ends.Own?.Joints.Remove(this);
        ends.Other?.Joints.Remove(this);
        ends = (own, other);
        foreach (var body in (ReadOnlySpan<Body?>)[own, other])
        {
            body?.Joints.Add(this);
            body?.Wake();
        }
    }

    private void Untie()
    {
        foreach (var constraint in constraints)
            if (constraint.IsValid)
                World.Physics.Solver.Remove(constraint);
        constraints.Clear();
        built = default;
    }

    private void Constrain(RigidBody other, RigidBody own, Pose home)
    {
        var pivot = home.PointToWorld(Anchor * Owner.Scale);
        ReadOnlySpan<Vector3> axes = [home.Right, home.Up, home.Forward];
        ReadOnlySpan<JointMode> slides = [Modes.X, Modes.Y, Modes.Z];
        ReadOnlySpan<JointMode> turns = [Modes.AngularX, Modes.AngularY, Modes.AngularZ];
        bool isPinned = !slides.ContainsAnyExcept(JointMode.Locked);
        bool isStiff = !turns.ContainsAnyExcept(JointMode.Locked);
        if (isPinned)
            Add<BallSocket>().Initialize(pivot);
        if (isStiff)
            Add<FixedAngle>().Initialize();

        for (int i = 0; i < axes.Length; i++)
        {
            float play = slides[i] == JointMode.Limited ? LinearLimit : 0;
            if (!isPinned && slides[i] != JointMode.Free)
                Add<PointOnPlane>().Initialize(axes[i], pivot, pivot, new(-play, play));
            var swing =
                turns[i] == JointMode.Limited
                    ? AngularLimit.FromDegree(LowAngles[i], HighAngles[i])
                    : AngularLimit.Fixed;
            if (!isStiff && turns[i] != JointMode.Free)
                Add<TwistAngle>().Initialize(axes[i], axes[i], swing);
        }

        T Add<T>()
            where T : Constraint, new()
        {
            var constraint = World.Physics.Solver.CreateConstraint<T>(other, own);
            constraints.Add(constraint);
            return constraint;
        }
    }
}
