/*
 * Lays a circuit's ground in two forms: one unbroken solid strip to drive on, and visible meshes
 * cut into stretches. For each stretch, Lay puts run-off and asphalt into one paving mesh, then
 * calls Paint for the lines and kerbs, which go in as markings. Dashes and kerb blocks are placed
 * by Steps at multiples counted from the start of the road, so their pattern carries on unbroken
 * from one stretch to the next.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Trackside;

/// <summary>A circuit's floor from wall to wall: asphalt, run-off, lines and kerbs.</summary>
internal static class Tarmac
{
    private const float LineMetres = 0.28f;
    private const float DashMetres = 5;
    private const float DashPeriod = 16;
    private const float KerbBlockMetres = 3.5f;

    /// <summary>Kerbs begin this far before a bend, and end this far after it.</summary>
    private const float KerbLeadMetres = 14;

    /// <summary>The brightness across the asphalt, which tyres have darkened in two bands.</summary>
    private static readonly float[] Wear = [1.04f, 0.86f, 0.98f, 0.86f, 1.04f];

    public static void Lay(CircuitSite site)
    {
        var (road, livery) = (site.Road, site.Dressing.Livery);
        var (edge, wall) = (road.HalfWidth, site.Plan.WallOffset);
        // One strip from wall to wall would crease where the banking changes.
        Vector2[] floor = [new(-wall - 1, 0), new(-edge / 2, 0), Vector2.Zero, new(edge / 2, 0), new(wall + 1, 0)];
        site.Scenery.Solid(Surfaces.Asphalt).Sweep(road.Frames(0, road.Length), floor);
        foreach (var (from, to) in Road.Stretches(0, road.Length))
        {
            var stretch = road.Frames(from, to);
            var mesh = new MeshBuilder().Tiled(Paving.GritMetres).Smooth().Paint(livery.RunOff);
            mesh.Sweep(stretch, Span(-wall, -edge)).Sweep(stretch, Span(edge, wall));
            // The five wear values spread evenly from edge to edge, so the two dark ones fall
            // halfway between the centre and each edge.
            Road.AddAsphalt(
                mesh,
                stretch,
                [
                    .. Wear.Select(
                        (wear, i) => (Scalar.Lerp(-edge, edge, i / (Wear.Length - 1f)), Rgba.Hex(livery.Asphalt) * wear)
                    ),
                ]
            );
            site.Scenery.Add(new Prop(mesh.Build()) { Material = Materials.Paving });
            Paint(site, from, to);
        }
    }

    private static void Paint(CircuitSite site, float from, float to)
    {
        var (road, livery) = (site.Road, site.Dressing.Livery);
        var finish = Finish.Of(glow: livery.Glow * 0.4f);
        var (white, kerb) = (new Coat(Markings.White, finish), new Coat(Rgba.Hex(livery.Kerb), finish));
        var (edge, stretch) = (road.HalfWidth, road.Frames(from, to));
        var mesh = new MeshBuilder().Smooth().Paint(white);
        mesh.Sweep(stretch, Span(-edge, LineMetres - edge)).Sweep(stretch, Span(edge - LineMetres, edge));
        // The distance to the start line is taken whichever way round is shorter, which keeps
        // dashes off the road both before and after it.
        foreach (float at in Steps(from, to, DashPeriod))
            if (MathF.Min(at, road.Length - at) > CircuitPlan.StartStraightMetres * 0.7f)
                mesh.Sweep(road.Frames(at, at + DashMetres), Span(-LineMetres / 2, LineMetres / 2));
        foreach (float at in Steps(from, to, KerbBlockMetres))
        {
            // A block is judged by where it starts. For a bend from 100 m to 150 m, the first
            // starts at 87.5 m and the last at 161 m.
            if (!site.Plan.Bends.Any(bend => at > bend.From - KerbLeadMetres && at < bend.To + KerbLeadMetres))
                continue;
            var block = road.Frames(at, at + KerbBlockMetres);
            // Rounded rather than cut off, as the division may land just below a whole number and
            // give two neighbours the same colour.
            mesh.Paint((int)MathF.Round(at / KerbBlockMetres) % 2 == 0 ? kerb : white);
            mesh.Sweep(block, Span(-edge - 1.2f, -edge)).Sweep(block, Span(edge, edge + 1.2f));
        }
        Markings.Add(site.Scenery, mesh);
    }

    /// <summary>The multiples of a period from one distance up to another.</summary>
    public static IEnumerable<float> Steps(float from, float to, float period)
    {
        // The start counts and the end does not, so a multiple on the border of two stretches is
        // given once: 16 to 48 by 16 yields 16 and 32. Multiplying the index avoids the error that
        // repeated adding would build up. The period must be above zero.
        for (int i = (int)MathF.Ceiling(from / period); i * period < to; i++)
            yield return i * period;
    }

    private static Vector2[] Span(float left, float right) => [new(left, 0), new(right, 0)];
}
