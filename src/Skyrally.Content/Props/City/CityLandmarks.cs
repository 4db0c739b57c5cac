/*
 * Models a wheel, a dockside, a stadium and a tower out of beams, boxes and lathed profiles. Each
 * public method fills one MeshBuilder and wraps the result as a Prop. Brightness comes from the
 * coats: Coat.Glowing for lamps and neon, Floodlit for structure with a weaker glow. A coat stays
 * in force until the next Paint, so the order of calls decides the colour of shapes that set none.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props.City;

/// <summary>The floodlit sights of the city. Each is at its best from -z, and fits within 60 m of its origin.</summary>
public static class CityLandmarks
{
    private const uint Pink = 0xFF3CA8;
    private const uint Cyan = 0x28D0F0;
    private const uint Gold = 0xFFB030;
    private const uint Pearl = 0xC8CCF0;

    public static Prop BigWheel()
    {
        const int spokes = 20;
        const float radius = 58;
        uint[] colours = [Pink, Gold, Cyan, 0x9A5CFF];
        // The hub is 70 m up, which leaves the lowest point of the rim 12 m above the origin.
        var hub = Vectors.Up * (radius + 12);
        var mesh = new MeshBuilder();
        for (int i = 0; i < spokes; i++)
        {
            // For the last spoke, i + 1 is a full turn and lands on Rim(0), which closes the
            // rings. The 20 spokes also divide evenly by the four colours, so their pattern has no
            // seam.
            Beam(mesh.Paint(Coat.Glowing(Pink)), Rim(i, 1), Rim(i + 1, 1), 1.2f);
            Beam(mesh.Paint(Coat.Glowing(Cyan)), Rim(i, 0.82f), Rim(i + 1, 0.82f), 0.7f);
            Beam(mesh.Paint(Coat.Glowing(Gold)), Rim(i, 0.35f), Rim(i + 1, 0.35f), 0.7f);
            Beam(mesh.Paint(Coat.Glowing(colours[i % colours.Length])), hub, Rim(i, 1), 0.5f);
            // The cabin keeps the coat of the spoke just drawn. Its offset is added after the
            // turn, so it hangs upright below the rim at every angle.
            mesh.Box(Rim(i, 1) + new Vector3(0, -4, -3), new(5.5f, 5, 4));
            // This box is 0.6 m deeper than the cabin, so the light stands 0.3 m proud of it in
            // front and behind.
            mesh.Paint(Coat.Glowing(0xFFF0C8)).Box(Rim(i, 1) + new Vector3(0, -3.4f, -3), new(4.4f, 2, 4.6f));
        }
        mesh.Paint(Coat.Glowing(Gold)).Cylinder(hub - Vectors.Forward * 7, hub + Vectors.Forward * 7, 5, 10);
        mesh.Paint(Floodlit(Pearl));
        foreach (int z in (ReadOnlySpan<int>)[-1, 1])
            mesh.Mirrored(() => Beam(mesh, new(28, -2, 16 * z), hub + Vectors.Forward * 6 * z, 1.7f));
        return new(mesh.Build());

        Vector3 Rim(int spoke, float share) =>
            hub + Rotations.FromAngles(0, 0, 360f * spoke / spokes).Turn(Vectors.Up) * radius * share;
    }

    /// <summary>Three quay cranes over stacks of containers.</summary>
    public static Prop Docks()
    {
        uint[] paints = [0xE8502E, 0x2A8CE0, 0xF0B428, 0x2CB890, 0xD8D8E8];
        var mesh = new MeshBuilder();
        for (int i = -1; i <= 1; i++)
            using (mesh.At(new(i * 34, 0, 14), new(0, 32, 0)))
                Crane(mesh, i == 0 ? Gold : 0xFF5A30);
        // The fractional limit on levels rounds up: a speckle of 0.5 gives 3.5, and so four
        // containers. They are 3.4 m high at steps of 3.6 m, and the squared column sets the ends
        // of the row 9 m nearer the cranes than its middle.
        for (int column = -3; column <= 3; column++)
        for (int level = 0; level < 2 + 3 * Noise.Speckle(column, 0); level++)
            mesh.Paint(Floodlit(paints[(int)(Noise.Speckle(column, level, 1) * 99) % paints.Length]))
                .Box(new(column * 13, 1.6f + level * 3.6f, -30 + column * column), new(12.2f, 3.4f, 6));
        return new(mesh.Build());
    }

    /// <summary>A bowl of lit ribs under an arch, with floodlight masts.</summary>
    public static Prop Stadium()
    {
        const int steps = 14;
        // Seven points make six bands, numbered from the first pair, and the painter picks coats
        // by that number. A point added here shifts the cases below.
        Vector2[] bowl = [new(44, -2), new(44, 7), new(47, 9), new(57, 30), new(60, 31), new(60, 33), new(40, 39)];
        var mesh = new MeshBuilder().Lathe(
            bowl,
            40,
            (band, rib) =>
                band switch
                {
                    0 => rib % 2 == 0 ? Coat.Glowing(0xFFD890) : Rgba.Hex(0x303058),
                    2 => Coat.Glowing(rib % 2 == 0 ? 0x30E090u : 0x145A78u),
                    4 => Coat.Glowing(Pearl),
                    _ => Floodlit(0x50548C),
                }
        );
        mesh.Paint(Coat.Glowing(Pearl));
        for (int i = 0; i < steps; i++)
        {
            Beam(mesh, Arch(i), Arch(i + 1), 1.7f);
            // Cables end 30 m up where the arch is high enough. At i = 1 the arch is only 20.8 m
            // up, so the cable ends at 19.8 m and still runs downward.
            Beam(mesh, Arch(i), Arch(i) with { Y = MathF.Min(30, Arch(i).Y - 1), Z = -20 }, 0.3f);
        }
        mesh.Mirrored(() =>
        {
            Beam(mesh.Paint(Floodlit(Pearl)), new(44, -2, -42), new(48, 58, -44), 0.9f);
            mesh.Paint(Coat.Glowing(0xFFFFFF)).Box(new(48, 60, -44), new(11, 6, 2));
        });
        return new(mesh.Build());

        // Runs from x = 62 to x = -62, with its feet at -1 m and its top, at i = 7, at 97 m.
        static Vector3 Arch(int i) =>
            new(62 * MathF.Cos(MathF.PI * i / steps), 98 * MathF.Sin(MathF.PI * i / steps) - 1, 0);
    }

    /// <summary>A broadcasting tower on splayed legs, with two lit galleries.</summary>
    public static Prop Needle()
    {
        var mesh = new MeshBuilder().Paint(Floodlit(Pearl)).Lathe([new(8, -2), new(4, 80), new(2.4f, 135)], 8);
        // Each leg ends 36 * 0.12 = 4.32 m from the axis at a height of 74 m, where the shaft has
        // tapered to about 4.3 m, so the two meet at its surface.
        foreach (var foot in Outlines.Ring(36, 6, -2))
            Beam(mesh.Paint(Coat.Glowing(Gold)), foot, (foot * 0.12f) with { Y = 74 }, 1.3f);
        Vector2[] gallery = [new(3, -12), new(20, -4), new(25, -2), new(25, 0), new(23, 5), new(24, 6), new(3, 12)];
        // One coat for each of the six bands between the gallery's points. The painter indexes
        // this array directly, so the two lists must change together.
        Coat[] bands =
        [
            Floodlit(0x6A58B0),
            Coat.Glowing(Pink),
            Floodlit(Pearl),
            Coat.Glowing(0xFFE0A0),
            Coat.Glowing(Cyan),
            Floodlit(Pearl),
        ];
        foreach (var (height, scale) in (ReadOnlySpan<(float, float)>)[(84, 1.1f), (120, 0.55f)])
            using (mesh.At(Vectors.Up * height, scale: new(scale)))
                mesh.Lathe(gallery, 14, (band, _) => bands[band]);
        // Six points from 135 m, the top of the shaft, to 180 m make five bands, so red is both
        // first and last.
        Vector2[] mast = [.. Enumerable.Range(0, 6).Select(i => new Vector2(2 - 0.3f * i, 135 + 9 * i))];
        return new(mesh.Lathe(mast, 4, (band, _) => Coat.Glowing(band % 2 == 0 ? 0xFF3838 : Pearl)).Build());
    }

    /// <summary>
    /// The jib points along -z, reaching 56 m ahead and 30 m behind; the caller's pose sets where
    /// the crane stands and how it is turned.
    /// </summary>
    private static void Crane(MeshBuilder mesh, uint colour)
    {
        var (apex, tip, tail) = (new Vector3(0, 84, 0), new Vector3(0, 62, -56), new Vector3(0, 54, 30));
        mesh.Paint(Floodlit(colour)).Box(new(0, 52, 0), new(22, 3, 20));
        foreach (int z in (ReadOnlySpan<int>)[-9, 9])
            mesh.Mirrored(() =>
            {
                Beam(mesh, new(10, -2, z), new(10, 52, z), 1.4f);
                // Mirroring makes a cross of this diagonal, and a full crossbar of the half bar
                // below it.
                Beam(mesh, new(10, 24, z), new(-10, 50, z), 0.7f);
                Beam(mesh, new(10, 24, z), new(0, 24, z), 1);
                Beam(mesh, new(9, 52, z), apex, 0.9f);
            });
        Beam(mesh, tail, tip, 2.2f);
        Beam(mesh.Paint(Coat.Glowing(Pearl)), apex, tip, 0.4f);
        Beam(mesh, apex, tail, 0.4f);
        // The rope hangs from the jib and ends at 36 m, inside the load, whose top is at 36.7 m,
        // so its open end is hidden.
        Beam(mesh, new(0, 59, -36), new(0, 36, -36), 0.3f);
        mesh.Paint(Floodlit(Cyan)).Box(new(0, 35, -36), new(12, 3.4f, 4));
        mesh.Paint(Coat.Glowing(0xFFF0C8)).Box(new(0, 48, -11), new(7, 4, 5));
        mesh.Paint(Coat.Glowing(0xFF3030)).Box(apex, new(2.6f));
    }

    private static Coat Floodlit(uint colour) => new(Rgba.Hex(colour), Finish.Of(glow: 0.35f));

    private static void Beam(MeshBuilder mesh, Vector3 from, Vector3 to, float radius) =>
        mesh.Cylinder(from, to, radius, 4, capped: false);
}
