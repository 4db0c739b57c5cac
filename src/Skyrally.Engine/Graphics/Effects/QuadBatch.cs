namespace Skyrally.Engine.Graphics.Effects;

/// <summary>One end of a quad: its middle, the way to its right corner, its colour and its row of the texture.</summary>
internal readonly record struct QuadEdge(Vector3 Middle, Vector3 ToRight, PackedRgba Colour, float V);

/// <summary>A mesh of quads that is written afresh for each picture. All are lit as if they faced the sky.</summary>
internal sealed class QuadBatch
{
    private static readonly int[] Corners = [0, 2, 3, 0, 3, 1];

    private readonly Mesh mesh = new();
    private int count;

    /// <summary>The unit vector across a strip that runs along an axis and faces the eye.</summary>
    public static Vector3 Across(Vector3 axis, Vector3 fromEye) => Vector3.Cross(axis, fromEye).Normalized();

    public void Add(in QuadEdge bottom, in QuadEdge top)
    {
        mesh.Resize(4 * (count + 1), 6 * (count + 1));
        Write(bottom, mesh.Vertices[^4..]);
        Write(top, mesh.Vertices[^2..]);
        var indices = mesh.Indices[^6..];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = 4 * count + Corners[i];
        count++;
    }

    /// <summary>Hands over what was added, which is measured from an origin, and begins again.</summary>
    public void Flush(Material material, Vector3 origin, List<DrawItem> items)
    {
        if (count == 0)
            return;
        count = 0;
        mesh.Commit();
        items.Add(new(mesh, material, Matrix4x4.CreateTranslation(origin)));
    }

    private static void Write(in QuadEdge edge, Span<Vertex> pair)
    {
        pair[0] = new(edge.Middle - edge.ToRight, Vectors.Up, edge.Colour, new(0, edge.V));
        pair[1] = new(edge.Middle + edge.ToRight, Vectors.Up, edge.Colour, new(1, edge.V));
    }
}
