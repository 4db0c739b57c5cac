/*
 * Builds a castle on a crag as one mesh at the landmark, and a gate over the road 190 m before the
 * landmark's bend. Parts are added in local space under nested mesh.At transforms, which hold
 * until their using block ends. AddWall and AddTower set their own paint, so a caller has to paint
 * again before adding shapes of its own.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;

namespace Skyrally.Content.Circuits.Sights;

/// <summary>A castle on a crag, and an outer gate through which the road runs.</summary>
internal static class Castle
{
    private const uint Stone = 0xD9CFB8;
    private const uint Tiles = 0xC8432F;
    private const uint Slit = 0x2A3040;
    private const float CragHeight = 15;

    /// <summary>From the middle of the ward to each curtain wall.</summary>
    private const float WardMetres = 25;

    public static void Build(CircuitSite site, Pose middle)
    {
        float radius = site.Plan.Landmark.Radius;
        // The flat top reaches radius - 15. Corner towers extend about 41 m from the middle, so
        // standing wholly on the top takes a landmark radius of about 57. Odd sides are darkened
        // by a tenth to bring out the facets.
        var mesh = new MeshBuilder().Lathe(
            [new(radius, -2), new(radius - 9, 6), new(radius - 15, CragHeight), new(0, CragHeight)],
            11,
            (band, side) => Rgba.Hex(band == 1 ? 0x8E8C84u : 0x569C42) * (side % 2 == 0 ? 1 : 0.9f)
        );
        // From here heights count from the top of the crag, and the whole castle is turned 18
        // degrees on it.
        using (mesh.At(Vectors.Up * CragHeight, new(0, 18, 0)))
        {
            // A quarter turn each time, so one wall and one corner tower make the full square.
            for (int side = 0; side < 4; side++)
                using (mesh.At(Vector3.Zero, new(0, 90 * side, 0)))
                {
                    AddWall(mesh, new(0, 7, -WardMetres), new(2 * WardMetres, 14, 3));
                    AddTower(mesh, new(WardMetres, 0, -WardMetres), 6, 23);
                }
            // The curtain wall's outer face is at -26.5; the dark gateway starts at -26.7 and so
            // shows in front of it.
            mesh.Paint(Slit)
                .Extrude(
                    Outlines.Symmetric(new(0, 10), new(3.4f, 7.5f), new(3.4f, 0)),
                    -WardMetres - 1.7f,
                    -WardMetres
                );
            mesh.Mirrored(() => AddTower(mesh, new(7.5f, 0, -WardMetres - 1), 3.4f, 17));
            AddWall(mesh, new(0, 18, 0), new(26, 36, 22));
            mesh.Paint(Slit);
            // Boxes run right through the keep and stand out 0.2 m on both faces, so one box makes
            // two opposite windows.
            for (int i = -1; i <= 1; i++)
                mesh.Box(new(i * 6, 28, 0), new(2, 5, 22.4f)).Box(new(0, 28, i * 6), new(26.4f, 5, 2));
            // Its foot is inside the keep, whose walls are 36 m high, so just the upper part
            // shows.
            AddTower(mesh, new(2, 0, 2), 6.5f, 54);
            mesh.Mirrored(() => AddTower(mesh, new(13, 0, -11), 3.4f, 41));
        }
        site.Place(new(mesh.Build()), middle);
        site.Place(Gate(site.Plan.WallOffset + 1), site.Road.At(site.Plan.Bends[site.Plan.Landmark.Corner].From - 190));
    }

    private static Prop Gate(float half)
    {
        const float towerRadius = 5;
        // The arch's crown is at 5 + 7 = 12 m, which leaves 2 m of masonry below the level top.
        var mesh = new MeshBuilder().Paint(Stone).Extrude(Arches.Span(half, spring: 5, rise: 7, top: 14), -3, 3);
        AddWall(mesh, new(0, 15, 0), new(2 * half, 2, 7));
        mesh.Mirrored(() =>
        {
            AddTower(mesh, new(half + towerRadius, 0, 0), towerRadius, 21);
            AddWall(mesh, new(half + 34, 3, 0), new(50, 14, 3));
            AddTower(mesh, new(half + 60, 0, 0), 4, 22);
        });
        // The shadow shape is a box over the road from 10 to 16 m up; the side towers and walls
        // are left out of it.
        return new(mesh.Build()) { Shadows = [Prop.CornersOf(new(0, 13, 0), new(2 * half, 6, 6))] };
    }

    private static void AddWall(MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        mesh.Paint(Stone).Box(centre, size);
        // One merlon per full 4.4 m, spread evenly: a 50 m wall gets 11. They run along x, so
        // walls facing another way need a turned mesh.
        int merlons = (int)(size.X / 4.4f);
        for (int i = 0; i < merlons; i++)
            mesh.Box(
                centre + new Vector3(((i + 0.5f) / merlons - 0.5f) * size.X, size.Y / 2 + 0.9f, 0),
                new(2.3f, 1.8f, size.Z)
            );
    }

    private static void AddTower(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        float tip = height + radius * 2.6f;
        Vector2[] profile =
        [
            new(radius, -3),
            new(radius, height - 4.5f),
            new(radius * 1.2f, height - 3),
            new(radius * 1.2f, height),
            new(radius * 1.45f, height),
            new(0, tip),
        ];
        using (mesh.At(foot))
        {
            // Bands count from the foot. Band 1 is the flare under the parapet, darkened as if in
            // shade; bands 3 and 4 are the eaves and the roof.
            mesh.Lathe(profile, 8, (band, _) => Rgba.Hex(band > 2 ? Tiles : Stone) * (band == 1 ? 0.8f : 1));
            mesh.Paint(Slit).Box(Vectors.Up * (height - 8), new(1, 3, radius * 2.04f));
            mesh.Paint(Signs.Amber)
                .Extrude([new(0, tip - 0.5f), new(0, tip + 3), new(4.5f, tip + 2), new(0.3f, tip + 1)], -0.1f, 0.1f);
        }
    }
}
