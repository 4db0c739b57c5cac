/*
 * Places advertising boards, sponsored bridges and tyre stacks along a circuit, and makes banners
 * for other props to carry. Add builds one board for each sponsor and two colours of tyre stack,
 * then places these same props again and again as it walks from bend to bend. The names all come
 * from one texture sheet with a row for each entry of Sponsors, and Banner cuts out the row it
 * needs, so a sponsor is passed about as a plain index.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Trackside;

/// <summary>The sponsors' boards along the straights and on bridges over them, and the tyre walls of the bends.</summary>
internal static class Hoardings
{
    private const float Aspect = 4.5f;
    private const float BoardHeight = 1.7f;
    private const int BoardsInRow = 5;

    /// <summary>Straights longer than these many metres get a row of boards, and a bridge.</summary>
    private const float BoardedStraight = 70;
    private const float BridgedStraight = 190;

    private const int TyreStacks = 12;
    private const float TyreRadius = 0.6f;

    /// <summary>
    /// The order here is the order of the rows in the texture, and the indices given to Banner and
    /// AddRow count along it.
    /// </summary>
    private static readonly Legend[] Sponsors =
    [
        new("SKYRALLY", Signs.Navy, Signs.Amber),
        new("ZESTO COLA", 0xE23B32),
        new("GRIPWELL", Signs.Amber, Signs.Navy),
        new("VOLTAIRA", 0x2CC4E8, Signs.Navy),
        new("OCTANO OIL", Signs.Green),
        new("KESTREL AIR", 0xF4F4F0, 0x2458C0),
        new("BOLT & NUT", 0x8A3FD0),
    ];

    /// <summary>
    /// Made on first use and then shared by the banners, so the sheet is drawn once.
    /// </summary>
    private static Material Faces => field ??= new() { Texture = Signs.Sheet(Aspect, Sponsors), IsDecal = true };

    /// <summary>
    /// Needs at least one bend, since the last two rows are measured from the end of the final one.
    /// </summary>
    public static void Add(CircuitSite site)
    {
        var bends = site.Plan.Bends;
        Prop[] boards = [.. Enumerable.Range(0, Sponsors.Length).Select(Board)];
        Prop[] tyres = [TyreStack(site.Dressing.Livery.Kerb), TyreStack(0xF4F4F0)];
        for (int i = 0; i < bends.Count; i++)
        {
            // The straight before bend i starts where the previous bend ends. The first is
            // measured from the end of the start straight instead, and never gets a bridge.
            var (bend, from) = (bends[i], i == 0 ? CircuitPlan.StartStraightMetres : bends[i - 1].To);
            if (bend.From - from > BoardedStraight)
            {
                // Boards are 9.15 m apart, so this row runs from 70 m to about 33 m before the
                // bend, on its outside. The next one covers 10 m to about 47 m into the straight,
                // on the other side.
                AddRow(bend.From - BoardedStraight, -bend.Side, i);
                AddRow(from + 10, bend.Side, i + 3);
            }
            if (i > 0 && bend.From - from > BridgedStraight)
                site.Place(Bridge(site, i), site.Road.At((from + bend.From) / 2));
            // Stacks stand one tyre's diameter apart, from 8 m before the bend's end to about 5 m
            // past it. Halving the index before taking the remainder changes colour after every
            // second stack.
            for (int stack = 0; stack < TyreStacks; stack++)
                site.Place(
                    tyres[stack / 2 % 2],
                    site.Beside(bend.To - 8 + stack * 2 * TyreRadius, -bend.Side, Walls.Thickness + TyreRadius)
                );
        }
        AddRow(bends[^1].To + 20, -1, 0);
        AddRow(bends[^1].To + 70, 1, 1);

        void AddRow(float from, int side, int sponsor)
        {
            for (int i = 0; i < BoardsInRow; i++)
            {
                var pose = site.Beside(from + i * (BoardHeight * Aspect + 1.5f), side, behindWall: 1.6f);
                // Turned a little toward the traffic, or it could only be read while alongside.
                var turned = pose with
                {
                    Rotation = pose.Rotation * Rotations.Yaw(side * 76),
                };
                // The first three boards show one sponsor and the last two the next, wrapping at
                // the end of the list: from 6 the row reads 6, 6, 6, 0, 0.
                site.Place(boards[(sponsor + i / 3) % boards.Length], turned);
            }
        }
    }

    /// <summary>A row of sponsors' names, facing -z, to attach to something.</summary>
    public static Prop Banner(Vector3 centre, float height, params ReadOnlySpan<int> sponsors)
    {
        var mesh = new MeshBuilder().Paint(new Coat(Rgba.White, Finish.Of(glow: 0.55f)));
        var size = new Vector2(height * Aspect, height);
        // Pictures sit side by side about the centre: two are half a width to either side, five
        // run from -2 to 2 widths. Indices past the list wrap round, but must not be negative. The
        // row is a float so that dividing it gives a fraction: index 9 becomes row 2 and spans 2/7
        // to 3/7 of the sheet.
        for (int i = 0; i < sponsors.Length; i++)
        {
            float row = sponsors[i] % Sponsors.Length;
            var middle = centre + Vectors.Right * size.X * (i - (sponsors.Length - 1) / 2f);
            mesh.Picture(middle, size, new(0, row / Sponsors.Length), new(1, (row + 1) / Sponsors.Length));
        }
        return new(mesh.Build()) { Material = Faces };
    }

    private static Prop Board(int sponsor)
    {
        var centre = Vectors.Up * (Walls.Height + BoardHeight / 2);
        // The backing reaches from 1.5 m below ground to the top of the name at 2.7 m, while the
        // name itself starts at the wall's height, where the barrier no longer hides it.
        var size = new Vector3(BoardHeight * Aspect, centre.Y + BoardHeight / 2 + 1.5f, 0.15f);
        var mesh = new MeshBuilder().Paint(0x39404E).Box(Vectors.Up * (size.Y / 2 - 1.5f), size).Build();
        return new(mesh, mesh, null) { Attachment = Banner(centre - Vectors.Forward * 0.1f, BoardHeight, sponsor) };
    }

    private static Prop Bridge(CircuitSite site, int sponsor)
    {
        var livery = site.Dressing.Livery;
        // Puts the inner faces of the 2 m wide piers 0.8 m beyond the wall offset, clear of the
        // barrier's 0.5 m thickness.
        float half = site.Plan.WallOffset + 1.8f;
        var (deck, deckSize) = (Vectors.Up * 8.4f, new Vector3(2 * half, 3, 2.4f));
        var mesh = new MeshBuilder().Paint(Signs.Navy).Box(deck, deckSize);
        mesh.Mirrored(() => mesh.Paint(livery.Barrier).Box(new(half, 4.2f, 0), new(2, 12.4f, 3)));
        mesh.Paint(new Coat(Rgba.Hex(livery.Trim), Finish.Of(glow: livery.Glow)))
            .Box(Vectors.Up * 10.3f, new(2 * half + 3, 0.5f, 3.6f));
        return new(mesh.Build())
        {
            Attachment = Banner(deck - Vectors.Forward * 1.25f, 2.5f, sponsor, sponsor),
            Shadows = [Prop.CornersOf(deck, deckSize)],
        };
    }

    private static Prop TyreStack(uint colour)
    {
        Vector2[] tyres =
        [
            new(TyreRadius, -1),
            new(TyreRadius, 1.2f),
            new(TyreRadius, 1.55f),
            new(TyreRadius, 1.9f),
            new(0, 1.8f),
        ];
        // Five points make four bands: band 1 is the dark stripe, band 3 the top that dips to the
        // middle, and the other two take the stack's colour.
        var near = new MeshBuilder()
            .Smooth(70)
            .Lathe(
                tyres,
                6,
                (band, _) =>
                    Rgba.Hex(
                        band == 1 ? 0x22242Au
                        : band == 3 ? 0x15161A
                        : colour
                    )
            );
        var middle = new MeshBuilder().Paint(colour).Lathe([tyres[0], tyres[3]], 4);
        return new(near.Build(), middle.Build(), null);
    }
}
