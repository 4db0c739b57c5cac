namespace Skyrally.Engine.Physics;

/// <summary>Motion that a body is denied: along the world's axes, and about its own.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Makes its object move as a rigid body, with the colliders and wheels on it and below it. Writing the object's
/// position teleports the body; writing only its rotation leaves its travel smooth.
/// </summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? chosenCentre;
    private (Vector3 Centre, Vector3 InertiaPerKilogram)? massLayout;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => field = Accepts(new(value)) ? MathF.Max(value, LeastMass) : field;
    } = 1;

    /// <summary>The share of its velocity that it loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool UsesGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Whether frames show the pose between two steps, rather than that of the last one.</summary>
    public bool IsInterpolated { get; set; } = true;

    public Freeze Frozen
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A kinematic body has no velocity and moves only with its object, but still meets triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Change(ref field, value);
            if (value)
                (velocity, angularVelocity, hasMoved) = (default, default, true);
            foreach (var collider in Colliders)
                collider.Invalidate();
        }
    }

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, !IsKinematic && Accepts(value) ? value : velocity);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, !IsKinematic && Accepts(value) ? value : angularVelocity);
    }

    /// <summary>Metres from the object along its own axes, whatever its scale. Until set, the middle of the colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? MassLayout.Centre;
        set => chosenCentre = Accepts(value) ? value : chosenCentre;
    }

    public Vector3 WorldCentreOfMass => TruePose.PointToWorld(CentreOfMass);

    /// <summary>Kilogram square metres about the body's own axes, from its mass and its solid colliders.</summary>
    public Vector3 Inertia => Mass * MassLayout.InertiaPerKilogram;

    internal List<Collider> Colliders { get; } = [];
    internal List<Wheel> Wheels { get; } = [];
    internal List<Joint> Joints { get; } = [];

    private (Vector3 Centre, Vector3 InertiaPerKilogram) MassLayout => massLayout ??= MeasureColliders();

    /// <summary>Has the inertia worked out again from where the colliders now are.</summary>
    public void ResetInertia()
    {
        massLayout = null;
        Wake();
    }

    protected override void OnEnabled()
    {
        pose = previous = shown = Owner.Pose;
        Owner.Moved += noteMove ??= NoteMove;
        Owner.AncestryChanged += noteAncestry ??= NoteAncestry;
        NoteAncestry();
        ReattachParts(Owner);
        Wake();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= noteMove;
        Owner.AncestryChanged -= noteAncestry;
        if (isAwake)
            World.Physics.Awake.Remove(this);
        Sleep();
        ReattachParts(Owner);
    }

    internal void Adopt(BodyPart part)
    {
        if (part is Wheel wheel)
            Wheels.Add(wheel);
        else if (part is Collider collider)
            Colliders.Add(collider);
        ResetInertia();
    }

    internal void Release(BodyPart part)
    {
        if (part is Wheel wheel)
            Wheels.Remove(wheel);
        else if (part is Collider collider)
            Colliders.Remove(collider);
        ResetInertia();
    }

    internal bool IsJoinedTo(Body other)
    {
        foreach (var joint in Joints)
            if (joint.Joins(other))
                return true;
        return false;
    }

    private static void ReattachParts(SceneObject holder)
    {
        for (int i = 0; i < holder.Components.Count; i++)
            (holder.Components[i] as BodyPart)?.Reattach();
        for (int i = 0; i < holder.Children.Count; i++)
            ReattachParts(holder.Children[i]);
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Wake();
    }

    private bool Accepts(Vector3 value)
    {
        if (!value.IsFinite())
            WorldOrNull?.Log.Error($"{this} refused a value that is not finite.");
        return value.IsFinite();
    }

    /// <summary>Takes each solid collider as a box of even density. With none, the body turns like a small crate.</summary>
    private (Vector3, Vector3) MeasureColliders()
    {
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var box = collider.Measure(MatrixOf(collider.Owner));
            var size = Vector3.Max(box.Size, new(0.01f));
            float weight = size.X * size.Y * size.Z;
            volume += weight;
            moment += weight * box.Centre;
            spread += weight * (size * size / 12 + box.Centre * box.Centre);
        }
        if (volume == 0)
            return (default, new(1f / 6));
        var centre = moment / volume;
        spread = Vector3.Max(spread / volume - centre * centre, new(1e-4f));
        return (centre, new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    /// <summary>From the space of an object below the body to metres along the body's axes.</summary>
    private Matrix4x4 MatrixOf(SceneObject part) =>
        part == Owner || part.Parent is null
            ? Matrix4x4.CreateScale(Owner.Scale)
            : Matrix4x4.CreateScale(part.LocalScale)
                * new Pose(part.LocalPosition, part.LocalRotation).Matrix
                * MatrixOf(part.Parent);
}
