/*
 * Models the big sights of the snow stages, each put together in one MeshBuilder and returned as a
 * Prop with a single mesh. Paint sets the coat for the shapes that come after it, while At moves,
 * turns or scales what is added until its using scope ends. CableCar and Observatory start from
 * Crag, which recolours all that the builder holds, so the rock has to come before buildings and
 * metalwork. Colours, the Ice coat, Capped and the chalets come from WinterProps.
 */
using Skyrally.Content.Modelling;
using static Skyrally.Content.Props.Winter.WinterProps;

namespace Skyrally.Content.Props.Winter;

/// <summary>The sights of the mountains. Each is at its best from -z, and stands within 60 m of its origin.</summary>
public static class WinterLandmarks
{
    private const uint Red = 0xE0342C;
    private const uint Steel = 0x46506A;

    /// <summary>Red cabins strung between a valley station and a lodge on a crag.</summary>
    public static Prop CableCar()
    {
        const int cabins = 3;
        var mesh = Crag(new(30, 0, 14), new(32, 74, 34));
        mesh.Paint(Snow).Blob(new(30, 66, 14), new(22, 7, 22), 7, 2).Blob(new(30, 0, 8), new(34, 16, 42), 8, 3);
        // Stations and cabins are placed from these two cable ends, so moving one shifts the
        // cabins too, but not the chalets, whose places are given separately.
        var (top, bottom) = (new Vector3(22, 80, 4), new Vector3(-48, 30, -22));
        // Only the near mesh is copied in, at the scale in force; the chalet's far mesh and shadow
        // box stay behind.
        using (mesh.At(new(30, 70, 12), scale: new(1.7f)))
            mesh.Append(Chalet(Red).Near);
        using (mesh.At(new(-44, 0, -12), scale: new(1.5f)))
            mesh.Append(Chalet(Timber).Near);
        mesh.Paint(Steel).Box(bottom, new(3, 1.6f, 14));
        foreach (var foot in Outlines.Ring(5, 4, -2))
            mesh.Cylinder(bottom with { Y = 0 } + foot, bottom, 0.7f, 4, capped: false);
        // The two cables run 5 m to either side of the line between the stations, measured along
        // z.
        foreach (int line in (ReadOnlySpan<int>)[-1, 1])
        {
            var offset = new Vector3(0, 0, 5 * line);
            mesh.Paint(Steel).Cylinder(bottom + offset, top + offset, 0.3f, 3, capped: false);
            // Cabins are shared out by parity: the line at -z carries 0 and 2, the one at +z
            // carries 1. They hang at 0.18, 0.43 and 0.68 of the way up, so cabin 1 is at about
            // (-17.9, 51.5, -5.8).
            for (int i = line > 0 ? 1 : 0; i < cabins; i += 2)
                using (mesh.At(Vectors.Lerp(bottom, top, 0.18f + 0.25f * i) + offset))
                {
                    mesh.Paint(Steel).Box(new(0, -2, 0), new(0.5f, 4, 0.5f));
                    mesh.Paint(i == 1 ? Signs.Amber : Red).Box(new(0, -7, 0), new(8, 6.4f, 5));
                    // The glazing is 0.4 m deeper than the cabin but narrower, so it shows only on
                    // the two z faces.
                    mesh.Paint(Coat.Glossy(0xBFE4FF)).Box(new(0, -6, 0), new(6.8f, 2.4f, 5.4f));
                    mesh.Paint(Snow).Box(new(0, -3.6f, 0), new(7.4f, 0.6f, 4.6f));
                }
        }
        return new(mesh.Build());
    }

    /// <summary>A glacier's snout: great crystals of blue ice.</summary>
    public static Prop IceSpires()
    {
        var (mesh, chance) = (new MeshBuilder(), new Chance(4));
        for (int i = -7; i <= 7; i++)
        {
            // Spires lose 10 m for each place from the middle: 86 to 104 m at i = 0, but 16 to 34
            // m at either end.
            float height = 98 - 10 * Math.Abs(i) + chance.Between(-12, 6);
            // The sideways lean grows by 3.4 degrees a place, which fans the row out. Within a
            // spire, the upper band is whiter than the lower, and face % 3 gives neighbouring
            // faces different shades.
            using (mesh.At(new(i * 6, -4, chance.Between(-26, 20)), new(chance.Between(-8, 8), 0, -i * 3.4f)))
                mesh.Lathe(
                    [new(7, 0), new(9, height * 0.76f), new(0, height)],
                    5,
                    (band, face) =>
                        Ice with
                        {
                            Colour = Rgba.Lerp(Rgba.Hex(0x2C94E0), Rgba.White, band * 0.45f + face % 3 * 0.14f),
                        }
                );
        }
        // The snow mound covers the feet, which start 4 m below the origin.
        return new(mesh.Paint(Snow).Blob(Vector3.Zero, new(56, 12, 44), 9, 3).Build());
    }

    /// <summary>A natural bridge of ice, hung with icicles, over a road that runs along +z.</summary>
    public static Prop IceArch(float halfSpan, int seed)
    {
        const int blocks = 8;
        var mesh = new MeshBuilder();
        for (int i = 0; i <= blocks; i++)
        {
            // Nine centres follow a half ellipse, from x = halfSpan + 7 at the ground, over a
            // crown 18 m up, to the other side. The 7 m leaves room for the 6 m block radius, so
            // the feet keep off the road.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / blocks);
            var centre = new Vector3(cos * (halfSpan + 7), sin * 18, 0);
            mesh.Paint(Ice).Blob(centre, new(6, 5.4f, 6.5f), 5, 2, 0.15f, seed + i);
            mesh.Paint(Snow).Blob(centre + Vectors.Up * 3, new(5.4f, 3, 5.6f), 5, 2, 0.1f, seed + i);
            // Only blocks 3, 4 and 5 pass, with sines of 0.92, 1 and 0.92. Their icicles end about
            // 8 to 9.5 m above the ground.
            if (sin > 0.8f)
                mesh.Cone(centre - Vectors.Up * 2, centre - Vectors.Up * 8.5f, 1.3f, 4, capped: false);
        }
        return new(mesh.Build());
    }

    /// <summary>A dome on a crag, with its telescope out, and a dish beside it.</summary>
    public static Prop Observatory()
    {
        var mesh = Crag(new(0, 0, 8), new(54, 40, 44));
        // Points are radius and height, and each neighbouring pair makes one band. The painter
        // below picks colours by band number, so adding or removing a point means renumbering its
        // cases; faces 12 and 13 likewise assume 16 sides.
        Vector2[] dome =
        [
            new(21, -14),
            new(21, 8),
            new(21, 11),
            new(23, 12),
            new(23, 15),
            new(21, 15),
            new(19.5f, 23),
            new(15, 30),
            new(8, 35),
            new(0, 36),
        ];
        using (mesh.At(new Vector3(-6, 36, 4)))
        {
            mesh.Lathe(
                dome,
                16,
                (band, face) =>
                    band switch
                    {
                        0 => Rgba.Hex(0xD8CCB8),
                        1 => face % 2 == 0 ? Coat.Glowing(0xF0B058) : Rgba.Hex(0xD8CCB8),
                        < 5 => Rgba.Hex(Red),
                        _ => face is 12 or 13 ? Rgba.Hex(Signs.Navy) : Coat.Glossy(0xE4EAF4, gloss: 0.4f),
                    }
            );
            mesh.Paint(Signs.Amber).Cylinder(new(0, 18, 0), new(18, 42, -20), 3, endRadius: 4);
        }
        mesh.Paint(Steel).Cylinder(new(38, 0, -8), new(38, 44, -8), 3, 4, endRadius: 1);
        // The profile runs out to the rim and back to the axis, which gives the dish both a back
        // and a hollow front.
        using (mesh.At(new(38, 44, -8), new(-50, -30, 0)))
            mesh.Paint(Snow)
                .Lathe([new(0, -1), new(8, 1), new(13, 5), new(7, 2), new(0, 1)], 12)
                .Paint(Red)
                .Cone(default, new(0, 12, 0), 0.8f, 4);
        return new(mesh.Build());
    }

    /// <summary>
    /// The second blob is a half-size shoulder towards -x and -z. For the observatory it is centred
    /// at (-21.6, 0, -14). The builder is returned unbuilt, for callers to add to.
    /// </summary>
    private static MeshBuilder Crag(Vector3 centre, Vector3 radii) =>
        Capped(
            new MeshBuilder()
                .Blob(centre, radii, 9, 8, 0.1f, seed: 3)
                .Blob(centre + radii * new Vector3(-0.4f, 0, -0.5f), radii * 0.5f, 7, 4, 0.2f, seed: 5)
        );
}
