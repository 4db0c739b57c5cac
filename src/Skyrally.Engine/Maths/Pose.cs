/*
 * Converts points between a pose's own axes and the world: the way out turns by Rotation, then
 * adds Position, and the way back undoes these in reverse order.
 */
namespace Skyrally.Engine.Maths;

/// <summary>A position with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yawDegrees = 0)
        : this(position, Rotations.Yaw(yawDegrees)) { }

    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Right => Rotation.Turn(Vectors.Right);
    public Vector3 Up => Rotation.Turn(Vectors.Up);
    public Vector3 Forward => Rotation.Turn(Vectors.Forward);

    /// <summary>
    /// Row vectors meet the left factor first; swapped, the position would be turned about the
    /// origin too.
    /// </summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 PointToWorld(Vector3 point) => Position + Rotation.Turn(point);

    /// <summary>The same rotation, at an offset along its own axes.</summary>
    public Pose Moved(Vector3 offset) => this with { Position = PointToWorld(offset) };

    /// <summary>
    /// Inverse is the conjugate, so this undoes PointToWorld only while Rotation has unit length.
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) => Rotation.Inverse().Turn(point - Position);
}
