/*
 * Adds what hangs off the bare shell: the floor with its splitter and skirts, then pods, door
 * mirror, exhausts and rear fins. Build calls AddUnderside with the sections that the skin was
 * lofted from, then AddFittings, and both draw into the shared half mesh, which is mirrored later.
 * WingHalf stands apart and returns a mesh of its own, so that Build can choose between the loose
 * mesh and the shell for it. At Far detail just the floor pan, the pods and the wing remain.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Bodies.Building;

internal sealed partial class BodyBuilder
{
    /// <summary>The floor pan, and the splitter and skirts that stand out from its edge.</summary>
    private void AddUnderside(List<Vector3[]> sections)
    {
        Vector3[] sill = [.. sections.Select(section => section[^1])];
        float clear = shape.ArchRadius + 0.02f;
        // The pan stops at WellX wherever the sill lies further out, which keeps it from reaching
        // across the wheel wells.
        half.Paint(Coats.Hollow)
            .Loft([
                .. sill.Select(point => new[] { point with { X = MathF.Min(point.X, WellX) }, point with { X = 0 } }),
            ]);
        if (IsFar)
            return;
        half.Paint(Coats.Carbon);
        Ledge([.. sill.Where(point => point.Z < -shape.Axle - clear)], 0);
        Ledge([.. sill.Where(point => point.Z > shape.Axle + clear)], style.HasAero ? 0.06f : 0);
        // The skirt spans the gap between the arches: with the axle at 1.4 and an arch radius of
        // 0.4, it runs from -0.98 to 0.98.
        Ledge(
            [
                .. new[] { clear - shape.Axle, 0, shape.Axle - clear }.Select(z => new Vector3(
                    shape.HalfWidth(z) * 0.97f,
                    style.Clearance,
                    z
                )),
            ],
            style.HasAero ? 0.04f : 0
        );

        void Ledge(Vector3[] edge, float reach)
        {
            // A strip needs two sections, and a short overhang may leave fewer sill points beyond
            // the arch.
            if (edge.Length < 2)
                return;
            half.Loft([
                .. edge.Select(point =>
                {
                    // The shift grows with the point's own position: at X 0.8 and 0.5 ahead of the
                    // front axle, a reach of 0.06 gives 0.043 outward and 0.048 forward. Behind
                    // that axle the forward part is zero, so skirts grow sideways only.
                    var outer =
                        point + new Vector3(point.X * 0.9f, 0, MathF.Max(point.Z - shape.Axle, 0) * 1.6f) * reach;
                    var inner = point with { X = MathF.Min(point.X, WellX) };
                    return reach > 0
                        ? new[] { point + Vectors.Up * 0.012f, outer, outer - Vectors.Up * 0.025f, inner }
                        : [point, inner];
                }),
            ]);
        }
    }

    private void AddFittings()
    {
        foreach (var pod in style.Pods)
            AddPod(pod);
        if (IsFar)
            return;

        var mirror = shape.DoorMirror();
        // Half a turn about Y points the pod's mouth, its +Z end, to the rear. The pod's own
        // centre is at X = 0 here, so without isWhole AddPod would build half a housing.
        using (half.At(mirror, new(0, 180, 0)))
        {
            AddPod(new(default, new(0.19f, 0.11f, 0.11f), style.MirrorCoat), isWhole: true);
            // The mouth lies at 0.11 / 2 = 0.055, so glass at 0.058 stands 3 mm clear of it.
            half.Paint(Coats.Glass)
                .Face([
                    .. Enumerable
                        .Reverse(Outlines.Circle(1, 6))
                        .Select(point => new Vector3(point.X * 0.075f, point.Y * 0.04f, 0.058f)),
                ]);
        }
        half.Paint(Coats.Carbon)
            .Cylinder(mirror - new Vector3(0.17f, 0.11f, -0.03f), mirror, 0.022f, detail.Pick(5, 3, 3), capped: false);

        // The lathe's axis is turned to the rear, so a pipe starts 14 cm inside the bumper and
        // ends 4.5 cm behind it. Mirroring doubles the list: two entries give four pipes.
        foreach (var (x, y, radius) in style.Exhausts)
            using (half.At(new(x, y, shape.Bumper(x)), new(-90, 0, 0)))
            {
                Vector2[] pipe = [new(radius, -0.14f), new(radius, 0.045f), new(radius * 0.76f, 0.045f), new(0, 0.03f)];
                half.Lathe(pipe, detail.Pick(12, 6, 6), (ring, _) => ring < 2 ? Coats.Chrome : Coats.Hollow);
            }

        float floor = shape.Floor(shape.TailZ);
        foreach (float x in style.HasAero ? detail.Pick<float[]>([0.1f, 0.3f, 0.5f], [0.1f, 0.3f], []) : [])
            half.Paint(Coats.Plastic).Box(new(x, floor, shape.Bumper(x) + 0.17f), new(0.018f, 0.13f, 0.4f));
    }

    /// <summary>
    /// Lofts a rounded box from tail to mouth. A pod on the centre line is built as an open half,
    /// because mirroring supplies the rest; any other pod, or one marked isWhole, gets a closed
    /// ring.
    /// </summary>
    private void AddPod(Pod pod, bool isWhole = false)
    {
        // The square roots swell the circle toward a rounded square: (0.71, 0.71) becomes (0.84,
        // 0.84) while (1, 0) stays put. Halving makes the ring one unit across, so pod.Size is a
        // full size and not a radius.
        var ring = Outlines
            .Circle(1, detail.Pick(12, 6, 4))
            .Select(point => Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(point)), point) / 2)
            .ToArray();
        // The end points are repeated at X = 0 so that the half ring reaches the mirror plane.
        if (pod.Centre.X == 0 && !isWhole)
            ring = [ring[0] with { X = 0 }, .. ring[..(ring.Length / 2)], ring[ring.Length / 2 - 1] with { X = 0 }];
        var stations = detail.Pick<(float Z, float Size)[]>(
            [(-0.5f, 0.45f), (-0.25f, 0.85f), (0.2f, 1), (0.5f, 0.95f)],
            [(-0.5f, 0.7f), (0.5f, 1)],
            [(-0.5f, 0.7f), (0.5f, 1)]
        );
        Vector3[][] sections =
        [
            .. stations.Select(station =>
                ring.Select(point => pod.Centre + pod.Size * new Vector3(point * station.Size, station.Z)).ToArray()
            ),
        ];
        half.Paint(pod.Coat).Loft(sections, closed: pod.Centre.X != 0 || isWhole).Face(sections[0]);
        half.Paint(pod.Mouth ?? pod.Coat).Face([.. Enumerable.Reverse(sections[^1])]);
    }

    /// <summary>
    /// Struts is both a switch and a position: zero makes a spoiler, and a larger value makes a
    /// raised wing with a strut at that X. The spoiler's foot depths are divided by the chord
    /// because the sections multiply by it again, which holds them at 6 and 11 cm for any chord.
    /// </summary>
    private Mesh WingHalf(Wing wing)
    {
        // Along the chord and up from it, in chords: over the top from the leading edge, and back underneath.
        var foil = detail.Pick<Vector2[]>(
            [
                new(0.5f, -0.04f),
                new(0.38f, 0.02f),
                new(-0.1f, 0.05f),
                new(-0.5f, 0.17f),
                new(-0.5f, 0.11f),
                new(-0.1f, -0.07f),
                new(0.35f, -0.09f),
            ],
            [new(0.5f, -0.04f), new(-0.5f, 0.17f), new(-0.2f, -0.07f)],
            [new(0.5f, -0.04f), new(-0.5f, 0.17f), new(-0.2f, -0.07f)]
        );
        // A spoiler is a wedge whose foot is buried in the body.
        if (wing.Struts == 0)
            foil =
            [
                new(0.7f, -0.06f / wing.Chord),
                new(-0.5f, 0.17f),
                new(-0.5f, 0.1f),
                new(-0.15f, -0.11f / wing.Chord),
            ];
        float tip = wing.Span / 2;
        float sag = wing.Struts > 0 ? 0 : 0.035f;
        // Sag and forward sweep grow with the square of the distance, so halfway out they reach a
        // quarter of their full size. The section at 0.02 keeps the strip beside the centre line
        // nearly straight, so the mirrored halves meet without a kink.
        Vector3[][] sections =
        [
            .. detail
                .Pick<float[]>([0, 0.02f, 0.4f, 0.75f, 1], [0, 0.02f, 0.6f, 1], [0, 1])
                .Select(along =>
                    foil.Select(point => new Vector3(
                            along * tip,
                            wing.Y + point.Y * wing.Chord - sag * along * along,
                            wing.Z + point.X * wing.Chord + 0.08f * along * along
                        ))
                        .ToArray()
                ),
        ];
        var mesh = new MeshBuilder()
            .Smooth()
            .Paint(wing.Coat)
            .Loft(sections, closed: true)
            .Polygon([.. Enumerable.Reverse(sections[^1])]);

        // This 0.08 is the sweep that the sections reach at the tip; change both together or the
        // end plates come off the wing.
        var (z, y, chord, plate) = (wing.Z + 0.08f, wing.Y, wing.Chord, wing.PlateHeight);
        if (plate > 0)
            Slab(
                wing.PlateCoat,
                tip,
                Marking.Shape(
                    z + chord * 0.55f,
                    y - plate * 0.6f,
                    z + chord * 0.45f,
                    y + plate * 0.1f,
                    z - chord * 0.65f,
                    y + plate * 0.55f,
                    z - chord * 0.45f,
                    y - plate * 0.45f
                )
            );
        // The strut's foot is sunk 5 cm below the deck so that no gap shows where the bodywork
        // slopes.
        float deck = shape.Deck(wing.Struts, z + 0.2f) - 0.05f;
        if (wing.Struts > 0)
            Slab(
                Coats.Carbon,
                wing.Struts,
                Marking.Shape(z + 0.26f, deck, z + 0.02f, y, z - 0.11f, y, z + 0.08f, deck)
            );
        return mesh.Build();

        // An upright plate with an outline in z and y.
        void Slab(Coat coat, float x, Vector2[] outline)
        {
            using (mesh.At(new(x, 0, 0), new(0, -90, 0)))
                mesh.Paint(coat).Extrude(outline, -0.013f, 0.013f);
        }
    }
}
