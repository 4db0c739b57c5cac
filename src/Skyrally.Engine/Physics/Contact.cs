using System.Runtime.InteropServices;

namespace Skyrally.Engine.Physics;

/// <summary>A place where two colliders touch. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);

/// <summary>Two colliders touching, as seen from one of them. Its points hold only during the callback.</summary>
/// <param name="RelativeVelocity">The other's velocity less our own, from before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other collider's body or, if it has none, the collider's own.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;

    /// <summary>At least one, except when the contact ends.</summary>
    public ReadOnlySpan<ContactPoint> Points => CollectionsMarshal.AsSpan(PointList);

    internal List<ContactPoint>? PointList { get; init; }
}
