/*
 * Builds the deck's meshes in world space by sweeping one cross-section along the stretch. AddTo
 * splits the stretch into bands and groups them into props, calling Model once for the fine mesh
 * and once for the coarse one. Model lofts the outlines from Section, asks Paint for the colour of
 * each face, and then adds end caps and whatever the pattern calls for: roof, trusses or beacons.
 * Band numbers count from the start of the stretch, not of the prop, which keeps colours and
 * spacing in step across the seams.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Stunts.Look;

/// <summary>Models one stretch of deck: a thick, banded slab with kerbs, edge lights, rails and what stands over it.</summary>
internal sealed class Deck(DeckStretch stretch, DeckColours colours)
{
    /// <summary>
    /// A target only: the real length is rounded so that whole bands fill the stretch.
    /// </summary>
    private const float BandMetres = 12;
    /// <summary>
    /// Kept even, so that beacons on every second band stay evenly spaced from one prop to the
    /// next.
    /// </summary>
    private const int BandsPerProp = 4;

    /// <summary>From near by each band is cut in this many, which makes the kerbs' stripes.</summary>
    private const int FineCuts = 4;

    private const float KerbMetres = 0.9f;
    /// <summary>
    /// Share of the half width at which the lane line begins: 4.5 m out on a road with a half width
    /// of 9.
    /// </summary>
    private const float LaneShare = 0.5f;
    /// <summary>
    /// The slab is this much wider on each side than its half width; the tunnel's vault and the
    /// beacons stand on that outer edge.
    /// </summary>
    private const float RailMetres = 0.55f;
    private const float Thickness = 2.2f;
    private const int RoofFacets = 8;

    private const uint White = 0xF6F4EE;
    private const uint Dark = 0x1C2444;
    private const uint Warning = 0xFFC81E;

    /// <summary>
    /// A stretch of 100 m gets 8 bands of 12.5 m. The minimum of one keeps a very short stretch
    /// from having no deck and DistanceOf from dividing by zero.
    /// </summary>
    private readonly int bands = Math.Max(1, (int)MathF.Round((stretch.To - stretch.From) / BandMetres));

    /// <summary>The faces of a cross-section, from the middle of the road round to the keel.</summary>
    private enum Face
    {
        /// <summary>
        /// Each value is the index of the point in Section at which the face begins, and Paint
        /// compares faces by order, so a new face needs its point at the same place in the outline.
        /// </summary>
        CentreLine,
        Road,
        LaneLine,
        Shoulder,
        Kerb,
        RailInside,
        RailLamp,
        Flank,
        Belly,
    }

    public void AddTo(SceneryBatch batch)
    {
        // Marks would sink into the dips of a deck cut as coarsely as plain road.
        int farCuts = stretch.Pattern == DeckPattern.Road ? 1 : 2;
        for (int first = 0; first < bands; first += BandsPerProp)
        {
            // The last prop takes what is left: 10 bands make props of 4, 4 and 2.
            int end = Math.Min(first + BandsPerProp, bands);
            var fine = Model(first, end, FineCuts);
            // The vertices are already in world space, hence the identity matrix. The fine mesh
            // serves twice, and only the last place gets the coarse one.
            batch.Add(new Prop(fine, fine, Model(first, end, farCuts)), Matrix4x4.Identity);
        }
    }

    /// <summary>
    /// Takes fractions of a band: 0 is the start of the stretch, and the band count is its end.
    /// </summary>
    private float DistanceOf(float band) => Scalar.Lerp(stretch.From, stretch.To, band / bands);

    private Mesh Model(int firstBand, int endBand, int cuts)
    {
        var mesh = new MeshBuilder().Smooth(20);
        // One more cut than there are rows, so neighbouring props share the distance at their seam
        // and no gap opens: 4 bands of 4 cuts give 17 sections.
        float[] distances =
        [
            .. Enumerable
                .Range(firstBand * cuts, (endBand - firstBand) * cuts + 1)
                .Select(cut => DistanceOf(cut / (float)cuts)),
        ];
        Vector3[][] sections = [.. distances.Select(Section)];
        int points = sections[0].Length;
        // The smaller of the index and its complement folds the left half onto the right: point 1
        // and the last point both give Road. Dividing the row by the cuts gives the band, and the
        // remainder gives the cut within it.
        mesh.Loft(
            sections,
            closed: true,
            painter: (row, point) =>
                Paint((Face)Math.Min(point, points - point), firstBand + row / cuts, row % cuts, cuts)
        );
        mesh.Paint(Gates.Bright(stretch.Pattern == DeckPattern.Landing ? Warning : colours.Trim));
        // Only the true ends of the stretch are capped, not the seams between props. The far cap
        // is reversed to face the other way.
        if (firstBand == 0)
            mesh.Polygon(sections[0]);
        if (endBand == bands)
            mesh.Polygon([.. Enumerable.Reverse(sections[^1])]);
        if (stretch.Pattern == DeckPattern.Tunnel)
            AddRoof(mesh, distances, cuts);
        if (stretch.Pattern == DeckPattern.Bridge)
            for (int band = firstBand; band < endBand; band++)
                AddTruss(mesh, band);
        // Props begin at multiples of four, so beacons stand at bands 1, 3, 5 and so on. A stretch
        // of one band gets none.
        if (stretch is { Pattern: DeckPattern.Road or DeckPattern.PushUp, RailHeight: > 0 })
            for (int band = firstBand + 1; band < endBand; band += 2)
                AddBeacons(mesh, DistanceOf(band));
        return mesh.Build();
    }

    /// <summary>Clockwise from the left of the centre line, so that face n and the nth from the end are twins.</summary>
    private Vector3[] Section(float distance)
    {
        var (frame, half, rail) = (stretch.Frame(distance), stretch.HalfWidth(distance), stretch.RailHeight);
        Vector2[] right =
        [
            new(0.16f, 0),
            new(half * LaneShare, 0),
            new(half * LaneShare + 0.25f, 0),
            new(half - KerbMetres, 0),
            new(half, 0),
            new(half, rail * 0.75f),
            new(half + RailMetres, rail),
            new(half + RailMetres, -Thickness / 2),
            new(0, -Thickness * 1.3f),
        ];
        // The outline starts right of the centre line; moving its last point to the front makes
        // face 0 the line itself, 0.32 m wide.
        var outline = Outlines.Symmetric(right);
        return [.. outline[^1..].Concat(outline[..^1]).Select(point => frame.PointToWorld(new(point, 0)))];
    }

    private Coat Paint(Face face, int band, int cut, int cuts)
    {
        // With a single row per band there is nothing to stripe within it, so whole bands take
        // turns as first and second half.
        if (cuts == 1)
            (cut, cuts) = (band % 2, 2);
        // With four cuts, a band of 12 m has a centre dash of 6 m and then a gap of 6 m.
        bool isFirstHalf = cut < cuts / 2;
        bool isJump = stretch.Pattern is DeckPattern.TakeOff or DeckPattern.Landing;
        // The first arm that fits wins, so the bridge's planks must come before the general road
        // faces. In the first arm, "or" joins the two patterns, and the first half is required for
        // both.
        return face switch
        {
            Face.CentreLine when isFirstHalf && stretch.Pattern is DeckPattern.Road or DeckPattern.Tunnel => Rgba.Hex(
                White
            ),
            <= Face.Shoulder when stretch.Pattern == DeckPattern.Bridge => Surface(band, cut % 2 == 0 ? 1 : 0.8f),
            Face.CentreLine or Face.Road => Surface(band),
            Face.LaneLine when stretch.Pattern is DeckPattern.Road or DeckPattern.Tunnel or DeckPattern.Platform =>
                Rgba.Lerp(Rgba.Hex(colours.Road), Rgba.Hex(colours.Lamp), 0.65f),
            Face.Shoulder when stretch.Pattern == DeckPattern.Platform => Rgba.Hex(colours.Road)
                * (isFirstHalf ? 1 : 0.85f),
            Face.LaneLine or Face.Shoulder => Surface(band, isFirstHalf ? 0.9f : 0.8f),
            Face.Kerb when isJump => Gates.Bright(cut % 2 == 0 ? Warning : Dark),
            Face.Kerb => Rgba.Hex(cut % 2 == 0 ? White : colours.Trim),
            Face.RailInside => Gates.Bright(colours.Trim),
            Face.RailLamp => Coat.Glowing(cut == 0 ? colours.Trim : colours.Lamp),
            Face.Flank => Gates.Bright(cut == 0 ? White : colours.Trim),
            _ => Rgba.Lerp(Rgba.Hex(colours.Road), Rgba.Hex(Dark), band % 2 == 0 ? 0.15f : 0.3f),
        };
    }

    private Coat Surface(int band, float brightness = 1)
    {
        var colour = stretch.Pattern switch
        {
            DeckPattern.PushUp => Rgba.Hex(Dark),
            DeckPattern.Platform => Rgba.Hex(0x46506C),
            _ => Rgba.Hex(colours.Road),
        };
        // The shades multiply: the second half of a shoulder in an odd band gets 0.8 times 0.88,
        // about 0.7 of the road's colour.
        return new(colour * brightness * (band % 2 == 0 ? 0.97f : 0.88f), Finish.Of(glow: 0.06f));
    }

    /// <summary>A vault with a glowing rib to each band, and windows that flash by.</summary>
    private void AddRoof(MeshBuilder mesh, float[] distances, int cuts)
    {
        mesh.Faceted()
            .Loft(
                [.. distances.Select(distance => Vault(distance, 1))],
                painter: (row, facet) => Panel(row, facet, Gates.Bright(White))
            )
            .Loft(
                [.. distances.Select(distance => Vault(distance, -1))],
                painter: (row, facet) => Panel(row, facet, Gates.Bright(Dark))
            );
        // One rib at each band's edge. It runs from just outside the vault to 5% inside it, then
        // back to the lining half a metre on.
        for (int cut = 0; cut < distances.Length; cut += cuts)
        {
            float distance = distances[cut];
            mesh.Paint(Coat.Glowing(colours.Lamp))
                .Loft([Vault(distance, -1, 1.04f), Vault(distance, -1, 0.95f), Vault(distance + 0.5f, -1)]);
        }

        // A null coat leaves the facet open. Facets 1 and 6 mirror each other, so the windows of
        // the outer and inner shells line up although the shells run in opposite directions.
        Coat? Panel(int row, int facet, Coat plain) =>
            facet is 1 or RoofFacets - 2 ? null
            : row % cuts < cuts / 2 ? Gates.Bright(colours.Trim)
            : plain;
    }

    /// <param name="direction">1 from left to right, which faces out; -1 faces in.</param>
    private Vector3[] Vault(float distance, int direction, float scale = 1)
    {
        var (frame, half) = (stretch.Frame(distance), stretch.HalfWidth(distance) + RailMetres);
        var points = new Vector3[RoofFacets + 1];
        for (int i = 0; i <= RoofFacets; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / RoofFacets);
            // The power pushes the sides outwards, to 0.81 of the half width at 45 degrees instead
            // of 0.71. It is taken of the absolute value, with the sign put back, because a
            // negative base would give NaN.
            float x = -direction * MathF.CopySign(MathF.Pow(MathF.Abs(cos), 0.6f), cos) * half;
            points[i] = frame.PointToWorld(new Vector3(x, sin * 10, 0) * scale);
        }
        return points;
    }

    /// <summary>A pair of leaning lamps, which flick past at speed and trace the road's line from afar.</summary>
    private void AddBeacons(MeshBuilder mesh, float distance)
    {
        var foot = new Vector3(stretch.HalfWidth(distance) + RailMetres, 0, 0);
        var lean = new Vector3(0.25f, 1, 0);
        // Until this scope ends, points are read relative to the deck's frame, so the lamps lean
        // with its banking.
        using (mesh.At(stretch.Frame(distance)))
            mesh.Mirrored(() =>
                mesh.Paint(Gates.Bright(White))
                    .Cylinder(foot, foot + lean * 3.4f, 0.2f, 3, endRadius: 0.12f, capped: false)
                    .Paint(Coat.Glowing(colours.Lamp))
                    .Blob(foot + lean * 3.8f, new(0.5f, 0.75f, 0.5f), sides: 4, rings: 1, roughness: 0)
            );
    }

    private void AddTruss(MeshBuilder mesh, int band)
    {
        const float height = 5;
        foreach (float side in (ReadOnlySpan<float>)[-1.1f, 1.1f])
        {
            var peak = stretch.Point(DistanceOf(band + 0.5f), side, height);
            mesh.Paint(Gates.Bright(White))
                .Cylinder(stretch.Point(DistanceOf(band), side, -0.5f), peak, 0.25f, 3, capped: false)
                .Cylinder(stretch.Point(DistanceOf(band + 1), side, -0.5f), peak, 0.25f, 3, capped: false);
            // Joins this peak to the one before, reaching back over a prop's seam if need be. Band
            // 0 has no earlier peak.
            if (band > 0)
                mesh.Paint(Gates.Bright(colours.Trim))
                    .Cylinder(stretch.Point(DistanceOf(band - 0.5f), side, height), peak, 0.4f, 4, capped: false);
        }
    }
}
