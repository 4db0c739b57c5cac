/*
 * Builds blocks and towers as shells of textured walls, roofs and bands in one MeshBuilder. Block
 * and Tower take their style, neon and features from the shared chance, then stack pieces upward,
 * each starting where the last one ended. EachSide turns the mesh to the four walls in turn, so
 * the helpers need only draw a wall that faces -z. Facades.Finish must close each building, since
 * the walls hold coordinates into its texture.
 */
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Props.City;

/// <summary>Makes a district's buildings, no two alike. Each is centred on its origin, with its front toward -z.</summary>
public sealed class Buildings(IReadOnlyList<uint> neons, Chance chance)
{
    private const float ShopMetres = 5;
    private const float FootingMetres = 8;
    private const uint Masonry = 0x1C1B38;

    private static readonly uint[] Tints = [0xFFFFFF, 0xFFE6F2, 0xDCE8FF, 0xFFF0DC];

    /// <summary>Flats or offices over shops, with signs for the traffic that passes either way.</summary>
    public Prop Block(Vector3 size)
    {
        var (mesh, style, neon) = (new MeshBuilder(), chance.Integer(0, Facades.Styles), chance.Pick(neons));
        // The footing fills from 8 m below the origin up to 0; shops take the next 5 m and storeys
        // the rest, so size.Y has to exceed ShopMetres.
        mesh.Paint(Masonry).Box(new(0, -FootingMetres / 2, 0), size with { Y = FootingMetres });
        EachSide(
            mesh,
            size,
            (width, _) => Facades.Shops(mesh, Vectors.Up * ShopMetres / 2, new(width, ShopMetres), chance)
        );
        Band(mesh, size, ShopMetres, 0.35f, neon);
        Storeys(mesh, size, ShopMetres, style);
        Band(mesh, size, size.Y, 0.7f, chance.Happens(0.55f) ? neon : 0x4A4878);
        // The sign is 8 m wide and centred 4 m before the wall, so once turned sideways it reaches
        // from the wall to 8 m out.
        if (chance.Happens(0.6f))
            Blade(mesh, new(size.X * chance.Between(-0.3f, 0.3f), chance.Between(8.5f, 11), -size.Z / 2 - 4));
        if (chance.Happens(0.5f))
            EachSide(mesh, size, (width, side) => WallSign(mesh, width, size.Y, side));
        else
            Storeys(mesh, new(size.X * 0.55f, size.Y + chance.Between(4, 14), size.Z * 0.6f), size.Y, style);
        return Facades.Finish(mesh);
    }

    /// <summary>A tower that steps in toward a lit crown or a spire.</summary>
    public Prop Tower(Vector3 size)
    {
        var (mesh, style, neon) = (new MeshBuilder(), chance.Integer(0, Facades.Styles), chance.Pick(neons));
        int tiers = chance.Integer(1, 4);
        var (tier, foot) = (size, -FootingMetres);
        // The last tier always reaches size.Y. Three tiers on a 100 m tower end at 66, 83 and 100
        // m, with widths of 1, 0.78 and 0.56 of the full size.
        for (int i = 0; i < tiers; i++)
        {
            tier = size * (1 - 0.22f * i);
            tier.Y = size.Y * (1 - 0.17f * (tiers - 1 - i));
            Storeys(mesh, tier, foot, style);
            // Assigning foot here gives this tier's top to the band and to the next tier's
            // storeys; after the loop it is where the spire or crown starts.
            Band(mesh, tier, foot = tier.Y, 1.3f, neon);
        }
        if (tiers == 1)
            EachSide(mesh, size, (width, side) => WallSign(mesh, width, size.Y, side));
        else if (chance.Happens(0.5f))
            mesh.Paint(0xB8C0F0).Lathe([new(1.3f, foot), new(0, foot + size.Y * 0.3f)], 3);
        else
            using (mesh.At(Vectors.Up * foot, new(0, 45, 0)))
                mesh.Lathe(
                    [new(MathF.Min(tier.X, tier.Z) * 0.7f, 0), new(0, tier.X * 0.8f)],
                    4,
                    (_, face) => Rgba.Hex(neon) * (face % 2 == 0 ? 0.8f : 0.55f)
                );
        return Facades.Finish(mesh);
    }

    /// <summary>Calls back with each wall's width and number, placed so that the wall is at the origin facing -z.</summary>
    private static void EachSide(MeshBuilder mesh, Vector3 size, Action<float, int> add)
    {
        // A building 20 m wide and 12 m deep has 20 m walls 6 m from its centre and 12 m walls 10
        // m from it. The pose lasts only for the callback.
        for (int side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (mesh.At(new Pose(Vector3.Zero, 90 * side).Moved(new(0, 0, -depth / 2))))
                add(width, side);
        }
    }

    /// <summary>
    /// The extra 0.6 m holds the strip 0.3 m off each wall and lets it meet its neighbours at the
    /// corners. Texture coordinates of zero pick a white pixel, so the paint shows unchanged.
    /// </summary>
    private static void Band(MeshBuilder mesh, Vector3 size, float height, float thickness, uint colour) =>
        EachSide(
            mesh.Paint(colour),
            size + new Vector3(0.6f),
            (width, _) => mesh.Picture(Vectors.Up * height, new(width, thickness), default, default)
        );

    private void Storeys(MeshBuilder mesh, Vector3 size, float foot, int style)
    {
        // One tint serves all four walls. The material takes no light, so dimming the odd sides is
        // what tells the faces apart.
        var tint = Rgba.Hex(chance.Pick(Tints));
        EachSide(
            mesh,
            size,
            (width, side) =>
                Facades.Windows(
                    mesh,
                    Vectors.Up * foot,
                    new(width, size.Y - foot),
                    style,
                    tint * (side % 2 == 0 ? 1 : 0.8f),
                    chance
                )
        );
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        mesh.Paint(Masonry).Face(new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z));
    }

    /// <summary>
    /// Odd sides always get a sign, even ones four times in ten. On a 12 m wall it is 10.3 by 3.4
    /// m, centred 3 m below the top, and stands in front of the bands.
    /// </summary>
    private void WallSign(MeshBuilder mesh, float width, float top, int side)
    {
        if (side % 2 == 1 || chance.Happens(0.4f))
            Facades.Advert(mesh, new(0, top - width / 6 - 1, -0.6f), width * 0.86f, chance);
    }

    /// <summary>A sign that juts out over the pavement.</summary>
    private void Blade(MeshBuilder mesh, Vector3 centre)
    {
        foreach (int yaw in (ReadOnlySpan<int>)[-90, 90])
            using (mesh.At(new Pose(centre, yaw)))
                Facades.Advert(mesh, Vector3.Zero, 8, chance);
    }
}
