using Skyrally.Content.Modelling;

namespace Skyrally.Content.Career.Cash;

/// <summary>The dollar sign that the cash events are marked with.</summary>
internal static class CashMarks
{
    /// <summary>A dollar sign some 0.7 m tall at a size of 1, standing proud at depth <paramref name="z"/>, read from -z.</summary>
    public static void Dollar(MeshBuilder mesh, float z, float size = 1)
    {
        Stroke(
            mesh,
            0.07f * size,
            z,
            size,
            new(0.2f, 0.22f),
            new(-0.12f, 0.25f),
            new(-0.2f, 0.12f),
            new(-0.12f, 0.02f),
            new(0.12f, -0.02f),
            new(0.2f, -0.12f),
            new(0.12f, -0.25f),
            new(-0.2f, -0.22f)
        );
        Stroke(mesh, 0.06f * size, z, size, new(0, 0.36f), new(0, -0.36f));
    }

    private static void Stroke(MeshBuilder mesh, float width, float z, float size, params ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1] * size, points[i] * size);
            var overlap = (to - from).Normalized() * width / 2;
            mesh.Cylinder(new(from - overlap, z), new(to + overlap, z), width, 4, capped: false);
        }
    }
}
