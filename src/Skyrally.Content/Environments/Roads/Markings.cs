/*
 * Makes flat coloured shapes that lie on asphalt. Paint follows a whole road, sweeping lines and
 * kerbs along the same frames as the asphalt, one mesh for each of Road.Stretches. The extension
 * methods add single shapes to a builder, which the caller then hands to Add. A builder keeps its
 * last colour, so the order of Paint calls decides what is coloured how.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;

namespace Skyrally.Content.Environments.Roads;

/// <summary>The lines, kerbs and patterns that are painted on asphalt.</summary>
public static class Markings
{
    private const float LineMetres = 0.22f;
    private const float DashMetres = 4;
    private const float DashPeriod = 12;

    private const float KerbBlockMetres = 3;
    private const float KerbMetres = 1.3f;

    /// <summary>Bends tighter than this many metres get kerbs.</summary>
    private const float KerbRadius = 230;

    public static Rgba White => Rgba.Hex(0xF4F4F0);
    public static Rgba Yellow => Rgba.Hex(0xFFC933);
    public static Rgba Red => Rgba.Hex(0xE23B32);
    public static Rgba Black => Rgba.Hex(0x22242A);

    /// <summary>Paints edge lines, dashes between the lanes, and kerbs through the bends.</summary>
    public static void Paint(Scenery scenery, Road road)
    {
        float edge = road.HalfWidth - Road.ShoulderMetres;
        foreach (var (from, to) in Road.Stretches(0, road.Length))
        {
            var mesh = new MeshBuilder().Smooth().Paint(Yellow);
            var stretch = road.Frames(from, to);
            mesh.Sweep(stretch, Stripe(-edge, LineMetres)).Sweep(stretch, Stripe(edge, LineMetres)).Paint(White);
            // Dashes are counted from the start of the road, not of the stretch, so the rhythm
            // runs on across joints: a stretch from 83.3 has its first dash at 84. A dash belongs
            // to the stretch in which it starts, even if it ends in the next.
            for (float at = MathF.Ceiling(from / DashPeriod) * DashPeriod; at < to; at += DashPeriod)
            {
                var dash = road.Frames(at, at + DashMetres);
                // With 3 lanes the edge is at 6, so the dashes lie at -2 and 2.
                for (int lane = 1; lane < road.Lanes; lane++)
                    mesh.Sweep(dash, Stripe(lane * Road.LaneMetres - edge, LineMetres));
            }
            AddKerbs(mesh, road, from, to);
            Add(scenery, mesh);
        }
    }

    public static void Add(Scenery scenery, MeshBuilder paint) =>
        scenery.Add(new Prop(paint.Build()) { Material = Materials.Marking });

    /// <summary>A rectangle on the ground, given across and along.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Vector3 centre, float width, float length)
    {
        var (right, ahead) = (Vectors.Right * width / 2, Vectors.Forward * length / 2);
        // The corners go clockwise from above, like Plot.Outline; the other way round the face
        // would look down.
        return mesh.Face(
            centre - right - ahead,
            centre - right + ahead,
            centre + right + ahead,
            centre + right - ahead
        );
    }

    /// <summary>A circle round the origin whose arcs take the colours in turn.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, float radius, float width, int arcs, params Coat?[] coats) =>
        mesh.Lathe(
            [new(radius + width / 2, 0), new(radius - width / 2, 0)],
            arcs,
            (_, arc) => coats[arc % coats.Length]
        );

    /// <summary>An arrowhead on the ground that points along +z.</summary>
    public static MeshBuilder Chevron(this MeshBuilder mesh, Vector3 tip, float width)
    {
        // Only the right half is given, and Mirrored adds the left. A width of 2 puts the wing 1 m
        // right and 1 m behind the tip, with arms 0.7 m deep.
        var (wing, depth) = (new Vector3(width / 2, 0, -width / 2), Vectors.Forward * width * -0.35f);
        using (mesh.At(tip))
            return mesh.Mirrored(() => mesh.Face(Vector3.Zero, wing, wing + depth, depth));
    }

    /// <summary>Black and white squares on the ground, centred on the origin.</summary>
    public static MeshBuilder Chequers(this MeshBuilder mesh, int columns, int rows, float size)
    {
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            mesh.Paint((row + column) % 2 == 0 ? White : Black)
                .Patch(new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * size, size, size);
        return mesh;
    }

    private static Vector2[] Stripe(float right, float width) => [new(right - width / 2, 0), new(right + width / 2, 0)];

    private static void AddKerbs(MeshBuilder mesh, Road road, float from, float to)
    {
        // Blocks too are counted from the start of the road, so red and white keep alternating
        // across stretches.
        for (int block = (int)MathF.Ceiling(from / KerbBlockMetres); block * KerbBlockMetres < to; block++)
        {
            float at = block * KerbBlockMetres;
            float curvature = road.Path.Curvature(at);
            // A bend of 200 m gives 1.15 and gets a kerb; one of 250 m gives 0.92 and gets none.
            if (MathF.Abs(curvature) * KerbRadius < 1)
                continue;
            // Positive curvature puts the kerb on the right. On 2 lanes its middle is at 4.87, so
            // it covers 4.22 to 5.52, just outside the edge line and a little past the asphalt's
            // edge at 5.
            float inside =
                Scalar.Sign(curvature) * (road.HalfWidth - Road.ShoulderMetres + LineMetres + KerbMetres / 2);
            mesh.Paint(block % 2 == 0 ? Red : White)
                .Sweep(road.Frames(at, at + KerbBlockMetres), Stripe(inside, KerbMetres));
        }
    }
}
