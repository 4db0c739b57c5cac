namespace Skyrally.Engine.Graphics;

/// <summary>
/// Indexed triangles. A triangle a, b, c faces along cross(b - a, c - a): seen from the front it runs clockwise.
/// </summary>
public sealed class Mesh
{
    private Vertex[] vertices;
    private int[] indices;
    private int vertexCount;
    private int indexCount;

    /// <summary>An empty mesh, to be filled by <see cref="Resize"/>.</summary>
    public Mesh()
        : this([], []) { }

    /// <summary>Takes over the two arrays.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, vertexCount) = (vertices, vertices.Length);
        (this.indices, indexCount) = (indices, indices.Length);
        Commit();
    }

    /// <summary>Writable; follow a change with <see cref="Commit"/>.</summary>
    public Span<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <inheritdoc cref="Vertices"/>
    public Span<int> Indices => indices.AsSpan(0, indexCount);

    public int TriangleCount => indexCount / 3;
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Sets the counts and keeps the contents. Storage only grows, so rewriting a mesh allocates nothing.</summary>
    public void Resize(int newVertexCount, int newIndexCount)
    {
        if (newVertexCount > vertices.Length)
            Array.Resize(ref vertices, Math.Max(newVertexCount, 2 * vertices.Length));
        if (newIndexCount > indices.Length)
            Array.Resize(ref indices, Math.Max(newIndexCount, 2 * indices.Length));
        (vertexCount, indexCount) = (newVertexCount, newIndexCount);
    }

    /// <summary>Ends a change: measures the bounds again and has the mesh drawn as it now is.</summary>
    public void Commit()
    {
        var bounds = vertexCount == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    /// <summary>Points each normal along the mean of the triangles that share its vertex, weighted by area.</summary>
    public void RecalculateNormals()
    {
        foreach (ref var vertex in Vertices)
            vertex.Normal = Vector3.Zero;
        for (int i = 0; i < indexCount; i += 3)
        {
            ref var a = ref vertices[indices[i]];
            ref var b = ref vertices[indices[i + 1]];
            ref var c = ref vertices[indices[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }
        // The sums are areas, and those of fine detail are far below what counts as a zero vector elsewhere.
        foreach (ref var vertex in Vertices)
            vertex.Normal = vertex.Normal.Length() is var length and > 0 ? vertex.Normal / length : Vectors.Up;
    }

    public Mesh Copy() => new(Vertices.ToArray(), Indices.ToArray());
}
