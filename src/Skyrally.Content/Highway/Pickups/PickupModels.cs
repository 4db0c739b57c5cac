/*
 * Builds the meshes of notes, magnet, doubler, barrier and badge in code, and holds the colours
 * and sizes that the effects and colliders share with them. The four properties build their mesh
 * at the first read and hand out that same one afterwards, so it must not be altered, whereas
 * Badge builds a new one at each call. Fronts face -z, so whatever has to show on a face is given
 * a smaller z than the face. Figures are drawn by Stroke as chains of thin bars.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Highway.Pickups;

/// <summary>What lies on the highway, facing -z. Each kind has a colour and an outline of its own.</summary>
internal static class PickupModels
{
    /// <summary>
    /// The colours are written as red, green and blue in hex. Badges and the car's glitter both
    /// read them here, so a power-up and its burst match.
    /// </summary>
    public const uint Gold = 0xFFC229;
    public const uint Green = 0x3FDB5A;
    public const uint Cyan = 0x35D6FF;
    public const uint Red = 0xFF3040;
    public const uint Violet = 0xB43CFF;
    public const uint Orange = 0xFF6A10;

    /// <summary>
    /// Also sets the width of the barrier's trigger and of the box from which its splinters fly.
    /// </summary>
    public const float BarrierWidth = 3.1f;
    public const float BarrierHeight = 2;
    /// <summary>
    /// The lamp on the +x side, 0.2 above the boards. The mesh and the flares both mirror it for
    /// the other side, so they stay together when it moves.
    /// </summary>
    public static readonly Vector3 BarrierLamp = new(1.25f, BarrierHeight + 0.2f, 0);

    public static Mesh Cash => field ??= BuildCash();
    public static Mesh Magnet => field ??= BuildMagnet();
    public static Mesh Doubler => field ??= BuildDoubler();
    public static Mesh Barrier => field ??= BuildBarrier();

    /// <summary>A glowing rim round a dark disc, against which an emblem stands out whatever lies behind.</summary>
    public static Mesh Badge(uint colour) =>
        new MeshBuilder()
            .Paint(Coat.Glowing(colour))
            .Extrude(Outlines.Circle(1.45f, 16), 0.62f, 0.75f)
            .Paint(new Coat(Rgba.Hex(0x0C1430), Finish.Of(glow: 0.5f)))
            .Extrude(Outlines.Circle(1.17f, 16), 0.5f, 0.62f)
            .Build();

    private static Coat Bright(uint rgb) => new(Rgba.Hex(rgb), Finish.Of(glow: 0.55f));

    /// <summary>Three notes fanned out, the front one marked with a dollar sign.</summary>
    private static Mesh BuildCash()
    {
        // Each note is 0.08 higher, 0.1 further back and 13 degrees further round than the last,
        // at -8, 5 and 18 degrees. As a note is 0.08 thick, a gap of 0.02 keeps them from cutting
        // into each other.
        var mesh = new MeshBuilder();
        for (int note = 0; note < 3; note++)
            using (mesh.At(new(0, 0.08f * note, 0.1f * note), new(0, 0, 13 * note - 8)))
            {
                mesh.Paint(Bright(note == 0 ? 0x14862Fu : 0x8CEB9Au)).Box(default, new(1.8f, 0.95f, 0.08f));
                if (note > 0)
                    continue;
                // The panel is thicker than the note, so its face lies at z -0.06 before the
                // note's -0.04 and the two don't flicker. The darker note shows round it as a
                // border.
                mesh.Paint(Bright(Green)).Box(default, new(1.6f, 0.77f, 0.12f)).Paint(Bright(0xFFFFFF));
                Stroke(
                    mesh,
                    0.055f,
                    -0.08f,
                    new(0.18f, 0.24f),
                    new(-0.18f, 0.2f),
                    new(-0.18f, 0.04f),
                    new(0.18f, -0.04f),
                    new(0.18f, -0.2f),
                    new(-0.18f, -0.24f)
                );
                // The bar of the dollar sign runs 0.12 past the S at both ends.
                Stroke(mesh, 0.04f, -0.08f, new(0, 0.36f), new(0, -0.36f));
            }
        return mesh.Build();
    }

    private static Mesh BuildMagnet()
    {
        const int bends = 6;
        var mesh = new MeshBuilder().Paint(Bright(Red));
        // One edge of the horseshoe: a leg's end, seven points round the half circle in steps of
        // 30 degrees, and the other leg's end. The lowest point, at 90 degrees, is (0, -0.1 -
        // radius).
        Vector2[] Arc(float radius) =>
            [
                new(radius, 0.35f),
                .. Enumerable
                    .Range(0, bends + 1)
                    .Select(i => MathF.PI * i / bends)
                    .Select(angle => new Vector2(radius * MathF.Cos(angle), -0.1f - radius * MathF.Sin(angle))),
                new(-radius, 0.35f),
            ];
        // The inner edge runs backwards, so that the 18 points go once round the U without
        // crossing.
        mesh.Extrude([.. Arc(0.78f), .. Enumerable.Reverse(Arc(0.3f))], -0.18f, 0.18f).Paint(Bright(0xFFFFFF));
        // The white tip fits its leg: 0.78 - 0.3 = 0.48 wide, centred at 0.54, and it starts at
        // the leg's end, 0.55 - 0.2 = 0.35.
        return mesh.Mirrored(() => mesh.Box(new(0.54f, 0.55f, 0), new(0.48f, 0.4f, 0.36f))).Build();
    }

    private static Mesh BuildDoubler()
    {
        // The disc's face is at z 0. Strokes at z -0.06 with a radius of 0.11 are sunk into it and
        // still stand out.
        var mesh = new MeshBuilder().Paint(Bright(0x8A22E8)).Extrude(Outlines.Circle(0.98f, 12), 0, 0.15f);
        mesh.Paint(Coat.Glowing(0xFFFFFF));
        Stroke(
            mesh,
            0.11f,
            -0.06f,
            new(-0.7f, 0.3f),
            new(-0.55f, 0.5f),
            new(-0.28f, 0.5f),
            new(-0.14f, 0.24f),
            new(-0.68f, -0.45f),
            new(-0.06f, -0.45f)
        );
        Stroke(mesh, 0.11f, -0.06f, new(0.16f, 0.3f), new(0.72f, -0.47f));
        Stroke(mesh, 0.11f, -0.06f, new(0.72f, 0.3f), new(0.16f, -0.47f));
        return mesh.Build();
    }

    /// <summary>Two striped boards on trestles, with a lamp at each end and a cone before each foot.</summary>
    private static Mesh BuildBarrier()
    {
        // An odd number makes both ends of a board red.
        const int stripes = 7;
        const float stripeWidth = BarrierWidth / stripes;
        // The boards are 0.74 high and centred at 0.75 and 1.63, so the upper one ends exactly at
        // BarrierHeight and a gap of 0.14 is left between them.
        var mesh = new MeshBuilder();
        foreach (float y in new[] { 0.75f, BarrierHeight - 0.37f })
            for (int i = 0; i < stripes; i++)
                mesh.Paint(Bright(i % 2 == 0 ? 0xF02818u : 0xFFFFFFu))
                    .Box(new((i + 0.5f) * stripeWidth - BarrierWidth / 2, y, 0), new(stripeWidth, 0.74f, 0.08f));
        // The cone stands 1.1 before the boards, on the side from which cars come.
        var foot = BarrierLamp with { Y = 0, Z = -1.1f };
        return mesh.Mirrored(() =>
                mesh.Paint(0x30343C)
                    .Box(new(BarrierLamp.X, BarrierLamp.Y / 2, 0.1f), new(0.12f, BarrierLamp.Y, 0.12f))
                    .Box(new(BarrierLamp.X, 0.06f, 0.1f), new(0.25f, 0.12f, 1))
                    .Box(foot + Vectors.Up * 0.03f, new(0.6f, 0.06f, 0.6f))
                    .Paint(Coat.Glowing(0xFFB020))
                    .Cylinder(BarrierLamp, BarrierLamp + Vectors.Forward * 0.2f, 0.2f)
                    .Paint(Bright(Orange))
                    .Cone(foot, foot + Vectors.Up * 0.85f, 0.25f, capped: false)
            )
            .Build();
    }

    /// <summary>
    /// Joins the points in order with four-sided bars. Fewer than two points draw nothing.
    /// </summary>
    private static void Stroke(MeshBuilder mesh, float radius, float z, params ReadOnlySpan<Vector2> points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            // Each bar runs half a radius past both its points, which fills the notch at a bend.
            // Neighbouring points must differ, as their difference gives the direction.
            var overlap = (points[i] - points[i - 1]).Normalized() * radius / 2;
            mesh.Cylinder(new(points[i - 1] - overlap, z), new(points[i] + overlap, z), radius, 4, capped: false);
        }
    }
}
