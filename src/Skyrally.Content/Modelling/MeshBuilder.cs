using System.Runtime.InteropServices;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Modelling;

/// <summary>
/// Gathers shapes into one mesh, each with the coat, smoothing and placement that are current when it is added. Corners
/// are given clockwise as seen from the front.
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>Triangles with less than this doubled area, in square metres, are left out.</summary>
    private const float TinyArea = 1e-8f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Placement placement = new(Matrix4x4.Identity);
    private Coat coat = Rgba.White;
    private float smoothDegrees;
    private float uvPerMetre;

    public bool IsEmpty => indices.Count == 0;

    public MeshBuilder Paint(Coat newCoat)
    {
        coat = newCoat;
        return this;
    }

    public MeshBuilder Paint(uint rgb) => Paint(Rgba.Hex(rgb));

    /// <summary>Rounds off the edges of lofts, lathes and sweeps that bend by less than this angle.</summary>
    public MeshBuilder Smooth(float degrees = 50)
    {
        smoothDegrees = degrees;
        return this;
    }

    public MeshBuilder Faceted() => Smooth(0);

    /// <summary>Lays the material's texture over what follows from above, repeating every so many metres.</summary>
    public MeshBuilder Tiled(float metres)
    {
        uvPerMetre = 1 / metres;
        return this;
    }

    /// <summary>Places what is added, within the current placement, until the result is disposed.</summary>
    public Scope At(in Matrix4x4 matrix)
    {
        var scope = new Scope(this, placement.Matrix);
        placement = new(matrix * placement.Matrix);
        return scope;
    }

    /// <inheritdoc cref="At(in Matrix4x4)"/>
    public Scope At(Pose pose) => At(pose.Matrix);

    /// <inheritdoc cref="At(in Matrix4x4)"/>
    public Scope At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * new Pose(position, Rotations.FromAngles(angles)).Matrix);

    /// <summary>Adds something twice: as it is, and with left and right swapped.</summary>
    public MeshBuilder Mirrored(Action add)
    {
        add();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            add();
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face(a, b, c);

    /// <summary>A flat, convex polygon.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        int first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, coat);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>An upright rectangle, facing -z, that shows the texture between two of its coordinates.</summary>
    public MeshBuilder Picture(Vector3 centre, Vector2 size, Vector2 topLeft, Vector2 bottomRight)
    {
        int first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var offset = new Vector3((corner.X - 0.5f) * size.X, (0.5f - corner.Y) * size.Y, 0);
            AddVertex(centre + offset, -Vectors.Forward, coat, Vector2.Lerp(topLeft, bottomRight, corner));
        }
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Adds a finished mesh, which keeps its own coats.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (ref var vertex in mesh.Vertices)
            vertices.Add(
                vertex with
                {
                    Position = placement.Point(vertex.Position),
                    Normal = placement.Normal(vertex.Normal),
                }
            );
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    /// <summary>Gives every vertex so far a new colour, for gradients and painted-in shade.</summary>
    public MeshBuilder Recolour(Func<Vertex, Rgba> colourOf)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Colour = colourOf(vertex);
        return this;
    }

    /// <summary>Adds one placed vertex and returns its index, for shapes that join their own triangles.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Coat vertexCoat, Vector2? uv = null)
    {
        position = placement.Point(position);
        var coordinates = uv ?? new Vector2(position.X, position.Z) * uvPerMetre;
        vertices.Add(new(position, placement.Normal(normal), vertexCoat.Colour, coordinates, vertexCoat.Finish));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var area = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (area.LengthSquared() < TinyArea * TinyArea)
            return;
        indices.Add(a);
        indices.Add(placement.IsMirrored ? c : b);
        indices.Add(placement.IsMirrored ? b : c);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Restores the builder's earlier placement when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.placement = new(earlier);
    }

    private readonly struct Placement
    {
        private readonly Matrix4x4 normals;

        public Placement(in Matrix4x4 matrix)
        {
            Matrix = matrix;
            IsMirrored = matrix.GetDeterminant() < 0;
            normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        }

        public Matrix4x4 Matrix { get; }
        public bool IsMirrored { get; }

        public Vector3 Point(Vector3 point) => Vector3.Transform(point, Matrix);

        public Vector3 Normal(Vector3 normal) => Unit(Vector3.TransformNormal(normal, normals));
    }

    // Normals start out as areas, and those of fine detail are far below what counts as a zero vector elsewhere.
    private static Vector3 Unit(Vector3 vector) => vector.Length() is var length and > 0 ? vector / length : default;
}
