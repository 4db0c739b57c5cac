namespace Skyrally.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's body or, if it has none, the collider's own.</summary>
    public SceneObject Object => Collider.Body?.Owner ?? Collider.Owner;
}
