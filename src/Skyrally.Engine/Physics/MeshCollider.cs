using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

/// <summary>
/// Triangles that are solid from their front only. As a trigger, on a moving body or when asked, it acts as the convex
/// hull of its corners.
/// </summary>
public sealed class MeshCollider(CollisionMesh mesh) : Collider
{
    public MeshCollider(Mesh mesh)
        : this(new CollisionMesh(mesh)) { }

    public MeshCollider(Vector3[] positions, int[] indices)
        : this(new CollisionMesh(positions, indices)) { }

    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override ITriangleSource? Triangles =>
        IsConvex || IsTrigger || Body is { IsKinematic: false } ? null : mesh.Tree;

    internal override Convex Shape(in Matrix4x4 matrix) =>
        Convex.Box(mesh.Bounds.Centre, mesh.Bounds.HalfSize, matrix) with
        {
            Corners = mesh.Hull,
        };

    internal override Bounds Measure(in Matrix4x4 matrix) => mesh.Bounds.Transformed(matrix);
}
