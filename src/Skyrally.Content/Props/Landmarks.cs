/*
 * Models a pit building, a hot-air balloon and a house out of boxes, lathed profiles and extruded
 * outlines. PitBuilding and House add parts to one MeshBuilder and call Build at chosen points, so
 * a mesh taken early is a plainer version of one taken late. That makes the order of the steps
 * matter: moving a part across a Build changes which distances show it, or whether a car can hit
 * it. Balloon has a single mesh for any distance.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>Large things to know a place by.</summary>
public static class Landmarks
{
    private const uint Whitewash = 0xF1F0EA;

    private static readonly Coat Glass = Coat.Glossy(0x2C5C8C, gloss: 0.8f);

    /// <summary>The teams' colours, which the pit doors take in turn from the left.</summary>
    private static readonly uint[] TeamColours = [0xE23B32, 0x2477E0, Signs.Amber, Signs.Green, 0x2CC4E8];

    /// <summary>
    /// A row of garages under a glazed gallery that bears the game's name, with a tower at its right end. Its doors face
    /// -z.
    /// </summary>
    public static Prop PitBuilding(int garages)
    {
        var name = new Legend("SKYRALLY", Ink: Signs.Amber);
        // The colours repeat when there are more garages than colours, so a sixth door is red
        // again.
        uint[] doors = [.. Enumerable.Range(0, garages).Select(i => TeamColours[i % TeamColours.Length])];
        const float bay = 8;
        float width = bay * doors.Length;
        var (hall, hallSize) = (new Vector3(0, 2, 6), new Vector3(width, 6, 12));
        // Half the tower's 6 m width is added to half the hall's, so the two stand flush side by
        // side.
        var (tower, towerSize) = (new Vector3(width / 2 + 3, 6, 4), new Vector3(6, 14, 6));
        var mesh = new MeshBuilder().Paint(Whitewash).Box(hall, hallSize).Box(tower, towerSize);
        // Taken while the mesh holds just the hall and tower, so the gallery, roof, cab and doors
        // added below play no part in collisions.
        var solid = mesh.Build();
        mesh.Paint(Glass).Box(new(0, 6.6f, 6.5f), new(width - 2, 3.2f, 9));
        mesh.Paint(Signs.Navy).Box(new(0, 4.9f, 5.2f), new(width + 0.6f, 0.7f, 14));
        mesh.Paint(Whitewash).Box(new(0, 8.4f, 5.4f), new(width + 1, 0.45f, 13.5f));
        // Y = 13 is the top of the tower (6 + 14 / 2), and 22.5 degrees is half of one of the
        // cab's eight sides.
        using (mesh.At(tower with { Y = 13 }, new(0, 22.5f, 0)))
        {
            Vector2[] cab =
            [
                new(3, -0.8f),
                new(4.8f, 0.2f),
                new(4.8f, 1),
                new(5.5f, 3.4f),
                new(6.2f, 3.4f),
                new(6.2f, 3.9f),
                new(0, 5),
            ];
            // Band 2 joins the third and fourth points, the sloping panes between heights 1 and
            // 3.4. The bands below it are navy and those above amber.
            mesh.Lathe(cab, 8, (band, _) => band == 2 ? Glass : Rgba.Hex(band < 2 ? Signs.Navy : Signs.Amber));
        }
        for (int i = 0; i < doors.Length; i++)
        {
            // Centres door i in its bay, with the row centred on x = 0: three garages give a width
            // of 24 and doors at -8, 0 and 8.
            float x = (i + 0.5f) * bay - width / 2;
            mesh.Paint(doors[i]).Box(new(x, 1.7f, 0), new(bay - 1.8f, 3.8f, 0.3f));
        }
        var far = mesh.Build();
        for (int i = 0; i < doors.Length; i++)
        {
            float x = (i + 0.5f) * bay - width / 2;
            // The door's front is at z = -0.15, so at -0.2 the pane lies 0.05 clear of it.
            mesh.Paint(Glass).Picture(new(x, 2.6f, -0.2f), new(bay - 3, 0.6f), default, default);
            mesh.Paint(Whitewash).Cylinder(new(x, 5, 1.9f), new(x, 8.3f, 1.9f), 0.2f, 4, capped: false);
        }
        var (board, boardSize) = (new Vector3(0, 10.3f, 1), new Vector2(17, 3.4f));
        var near = mesh.Paint(Signs.Navy).Box(board, new(boardSize, 0.4f)).Build();
        return new(near, near, far)
        {
            Attachment = Signs.Face(name, board - Vectors.Forward * 0.25f, boardSize),
            Solid = solid,
            Shadows = [Prop.CornersOf(hall with { Y = 4 }, hallSize with { Y = 8 }), Prop.CornersOf(tower, towerSize)],
        };
    }

    /// <summary>A hot-air balloon with its basket at the origin.</summary>
    public static Prop Balloon(uint colour, uint stripe)
    {
        Vector2[] envelope =
        [
            new(0, 3.2f),
            new(1.3f, 3),
            new(5.5f, 8.5f),
            new(8, 13),
            new(8, 17),
            new(5, 20.8f),
            new(0, 22),
        ];
        // The twelve gores alternate between two colours. The count has to stay even, or two gores
        // of one colour would meet where the ring closes.
        var mesh = new MeshBuilder().Lathe(
            envelope,
            12,
            (_, gore) => new Coat(Rgba.Hex(gore % 2 == 0 ? colour : stripe), Finish.Of(glow: 0.25f))
        );
        mesh.Paint(0x7A5230).Box(Vector3.Zero, new(1.7f, 1.3f, 1.7f));
        return new(
            mesh.Mirrored(() => mesh.Cylinder(new(0.7f, 0, 0), new(1.2f, 3.1f, 0), 0.07f, 3, capped: false)).Build()
        );
    }

    /// <summary>A farmhouse or barn with its gable toward -z, on a footing deep enough for a hillside.</summary>
    public static Prop House(uint walls, uint roof)
    {
        var mesh = new MeshBuilder()
            .Paint(walls)
            .Extrude(Outlines.Symmetric(new(0, 7.5f), new(4.5f, 4.2f), new(4.5f, -4)), -6, 6);
        mesh.Box(new(2, 7, 2), new(1, 3, 1));
        // The roof's underside peaks at 7.45, just below the walls' 7.5, so no gap shows between
        // them.
        mesh.Paint(roof)
            .Extrude(Outlines.Symmetric(new(0, 8), new(5.5f, 4), new(5.5f, 3.5f), new(0, 7.45f)), -6.8f, 6.8f);
        var far = mesh.Build();
        // A box 12.2 long through a house 12 long stands out 0.1 at both gables, so one box makes
        // two windows. The boxes below use the same trick, across the house as well.
        mesh.Paint(Glass).Box(new(0, 5.2f, 0), new(1.2f, 1.2f, 12.2f));
        mesh.Mirrored(() => mesh.Box(new(2.2f, 2.4f, 0), new(1.4f, 1.4f, 12.2f)));
        for (int i = -1; i <= 1; i++)
            mesh.Box(new(0, 2.4f, i * 3.6f), new(9.2f, 1.4f, 1.4f));
        var near = mesh.Build();
        return new(near, near, far) { Shadows = [Prop.CornersOf(new(0, 3, 0), new(9, 6, 12))] };
    }
}
