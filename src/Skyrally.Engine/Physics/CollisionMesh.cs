using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

/// <summary>Triangles prepared for collisions on first use. Colliders of the same shape can share one.</summary>
public sealed class CollisionMesh(Vector3[] positions, int[] indices)
{
    /// <summary>The hull keeps the outermost corner toward each point of a grid that reaches this far each way.</summary>
    private const int HullDetail = 2;

    /// <summary>Copies a mesh as it is now.</summary>
    public CollisionMesh(Mesh mesh)
        : this(PositionsOf(mesh), mesh.Indices.ToArray()) { }

    public Bounds Bounds { get; } = Enclose(positions);

    internal TriangleTree Tree => field ??= new(positions, indices);

    /// <summary>The outer corners, with the bounds mapped to -1..1.</summary>
    internal Vector3[] Hull => field ??= FindHull();

    private static Vector3[] PositionsOf(Mesh mesh)
    {
        var result = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = mesh.Vertices[i].Position;
        return result;
    }

    private static Bounds Enclose(Vector3[] points) =>
        points.Length == 0 ? default : new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    private Vector3[] FindHull()
    {
        var half = Vector3.Max(Bounds.HalfSize, new(1e-6f));
        var points = Array.ConvertAll(positions, point => (point - Bounds.Centre) / half);
        HashSet<Vector3> hull = [];
        for (int x = -HullDetail; x <= HullDetail; x++)
        for (int y = -HullDetail; y <= HullDetail; y++)
        for (int z = -HullDetail; z <= HullDetail; z++)
            hull.Add(Convex.Outermost(points, new(x, y, z)));
        return [.. hull];
    }
}
