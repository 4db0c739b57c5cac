namespace Skyrally.Engine.Scenes;

// Position, rotation and scale. Local values are the truth; world values are worked out when first asked for.
public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isPoseStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.Normalized();
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The local rotation in degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    /// <summary>The world rotation in degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>The product of all scales from the root down, which is exact unless a turned child is stretched.</summary>
    public Vector3 Scale => Refreshed().scale;

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix => ref Refreshed().matrix;

    public Vector3 Right => DirectionToWorld(Vectors.Right);
    public Vector3 Up => DirectionToWorld(Vectors.Up);
    public Vector3 Forward => DirectionToWorld(Vectors.Forward);

    /// <summary>Differs from its last reading if the world pose may have changed since.</summary>
    internal int PoseVersion => Refreshed().poseVersion;

    /// <summary>Raised when the world pose goes stale, and then not again until it has been read.</summary>
    internal event Action? Moved;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 PointToLocal(Vector3 point) =>
        Unscale(LocalRotation.Inverse().Turn((Parent?.PointToLocal(point) ?? point) - LocalPosition), LocalScale);

    /// <summary>Turns a direction without scaling it.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Turn(direction);

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse().Turn(direction);

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveLocally(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void TurnLocally(Vector3 angles) => LocalRotation *= Rotations.FromAngles(angles);

    /// <summary>Swings the object about an axis through a point, both in world space.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Pose = new(point + turn.Turn(Position - point), turn * Rotation);
    }

    public void Face(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Rotations.Facing(point - Position, up);
    }

    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void RestoreWorldPose(Pose pose, Vector3 worldScale)
    {
        Pose = pose;
        LocalScale = Parent is null ? worldScale : Unscale(worldScale, Parent.Scale);
    }

    private void InvalidatePose()
    {
        // Refreshing an object refreshes its ancestors, so below a stale object all is stale already.
        if (isPoseStale)
            return;
        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private SceneObject Refreshed()
    {
        if (isPoseStale)
            Refresh();
        return this;
    }

    private void Refresh()
    {
        (rotation, scale) = (LocalRotation, LocalScale);
        matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = LocalPosition;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
            scale *= Parent.scale;
        }
        isPoseStale = false;
        poseVersion++;
    }
}
