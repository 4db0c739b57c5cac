/*
 * Builds flat marks by lofting points taken from the deck itself, given as a distance along it, a
 * share of its half width and a small lift. Chevron and Chequers add shapes to a mesh, and Marking
 * wraps the result as a still prop that can be batched. PushUp instead returns a scene object,
 * because its Flow component moves the texture in every frame.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Stunts.Look;

/// <summary>What is painted on a deck. Each mark is cut small enough to follow the deck's curve.</summary>
internal static class DeckMarks
{
    /// <summary>Metres by which marks stand proud, to clear the flat facets of a dip.</summary>
    private const float Lift = 0.04f;
    /// <summary>
    /// The step between the arrows of a push-up; those of a take-off are 1.4 times as far apart.
    /// </summary>
    private const float ChevronMetres = 7;

    private static readonly Coat White = Gates.Bright(0xF6F4EE);
    private static readonly Coat Dark = Rgba.Hex(0x181C2C);
    private static readonly Coat Warning = Gates.Bright(0xFFC81E);

    /// <summary>Arrows up to a lip, and warning stripes along it.</summary>
    public static Prop TakeOff(DeckStretch deck)
    {
        var mesh = new MeshBuilder().Paint(White);
        // Works back from the lip and stops 50 m before it, or 5 m from the start if that is
        // nearer. On a 60 m deck the tips are at 53, 43.2, 33.4, 23.6 and 13.8; one of 12 m or
        // less gets none.
        for (float tip = deck.To - 7; tip > MathF.Max(deck.From + 5, deck.To - 50); tip -= 1.4f * ChevronMetres)
            Chevron(mesh, deck, tip, reach: 0.6f, depth: 2.2f);
        return Marking(Chequers(mesh, deck, deck.To - 3, rows: 1, rowMetres: 3, Warning));
    }

    /// <summary>Warning stripes along the near edge, and a bull's-eye beyond.</summary>
    public static Prop Landing(DeckStretch deck)
    {
        const int sides = 20;
        var mesh = Chequers(new(), deck, deck.From, rows: 1, rowMetres: 3, Warning);
        // Leaves 6 m before the target and at least 2 m after it: on a 40 m deck the reach is 16
        // and the target spans 6 to 38. The deck must be longer than 8 m for the reach to be
        // positive.
        float reach = MathF.Min(20, (deck.To - deck.From) / 2 - 4);
        float middle = deck.From + 6 + reach;
        // Six rings shrink from full size to a point, giving five bands with white outermost and
        // in the middle. The width is a share of the deck's, so the target is usually an ellipse.
        Vector3[][] circles =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(ring =>
                    Outlines
                        .Ring(1 - ring / 5f, sides)
                        .Select(point => deck.Point(middle + point.Z * reach, point.X * 0.82f, Lift))
                        .ToArray()
                ),
        ];
        return Marking(
            mesh.Loft(circles, closed: true, painter: (ring, _) => ring % 2 == 0 ? White : Gates.Bright(0xE8282C))
        );
    }

    /// <summary>A chequered line across the deck.</summary>
    public static Prop Line(DeckStretch deck, float distance) =>
        Marking(Chequers(new(), deck, distance - 2.4f, rows: 3, rowMetres: 1.6f, White));

    /// <summary>Glowing arrows, up which a pulse of light runs.</summary>
    public static SceneObject PushUp(DeckStretch deck)
    {
        var arrows = new MeshBuilder().Paint(Rgba.White);
        for (float tip = deck.From + 5; tip < deck.To; tip += ChevronMetres)
            Chevron(arrows, deck, tip, reach: 0.8f, depth: 3);
        var mesh = arrows.Build();
        var start = deck.Frame(deck.From).Position;
        // One repeat of the texture covers 28 m, or four arrows, measured in a straight line from
        // the start of the deck.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Uv = new(Vector3.Distance(vertex.Position, start) / (4 * ChevronMetres), 0);
        // Squaring keeps most of the gradient dark and brightens it late, so the pulse ends in a
        // sharp edge where the texture repeats.
        var pulse = new Texture(32, 1) { Repeats = true }.Fill(uv =>
            Rgba.Lerp(Rgba.Hex(0x10B8F0), Rgba.Hex(0xE8FFFF), uv.X * uv.X)
        );
        // Made anew for each deck and shared by the model and its Flow, which is how the moving
        // offset reaches the drawn arrows.
        var material = new Material
        {
            Texture = pulse,
            IsLit = false,
            IsDecal = true,
        };
        return new SceneObject("Arrows").With(new Model(mesh, material) { CastsShadow = false }, new Flow(material));
    }

    private static Prop Marking(MeshBuilder mesh) => new(mesh.Build()) { Material = Materials.Marking };

    /// <summary>
    /// The sides trail the tip by 3 m, so an arrow is that much longer than its depth. The near
    /// edge comes first, as in Chequers; swapping the two would turn the faces over.
    /// </summary>
    private static void Chevron(MeshBuilder mesh, DeckStretch deck, float tip, float reach, float depth)
    {
        const float sweep = 3;
        Vector3[] Edge(float front) =>
            [
                deck.Point(front - sweep, -reach, Lift),
                deck.Point(front, 0, Lift),
                deck.Point(front - sweep, reach, Lift),
            ];
        mesh.Loft([Edge(tip - depth), Edge(tip)]);
    }

    private static MeshBuilder Chequers(
        MeshBuilder mesh,
        DeckStretch deck,
        float from,
        int rows,
        float rowMetres,
        Coat light
    )
    {
        // Counted once, so that every line has equally many points to loft. A half width of 9
        // gives 11 columns about 1.6 m wide; below 0.8 there would be none to divide by.
        int columns = (int)(deck.HalfWidth(from) / 0.8f);
        Vector3[][] lines =
        [
            .. Enumerable
                .Range(0, rows + 1)
                .Select(row =>
                    Enumerable
                        .Range(0, columns + 1)
                        .Select(column => deck.Point(from + row * rowMetres, 2f * column / columns - 1, Lift))
                        .ToArray()
                ),
        ];
        // With a single row the chequers become plain stripes.
        return mesh.Loft(lines, painter: (row, column) => (row + column) % 2 == 0 ? light : Dark);
    }

    private sealed class Flow(Material material) : Component
    {
        private const float PulsesPerSecond = 2;

        /// <summary>
        /// The offset falls, so the pulse climbs at two repeats, about 56 m, a second. The
        /// remainder keeps the number small, and dropping a whole repeat does not show.
        /// </summary>
        protected override void OnFrame() =>
            material.TextureOffset = new((material.TextureOffset.X - PulsesPerSecond * World.Clock.Delta) % 1, 0);
    }
}
