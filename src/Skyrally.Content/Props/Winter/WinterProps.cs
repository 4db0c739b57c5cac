/*
 * Makes the smaller props of the snow stages, and holds the colours, ice coat and rock-and-snow
 * painter that the winter landmarks share. A Prop takes its near, middle and far meshes in that
 * order; one mesh may fill two places, and null leaves a place empty. Paint affects the shapes
 * added after it, whereas Recolour, and so Capped, goes over the vertices already there. Seeds are
 * passed on to the shape builders to vary the outlines.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props.Winter;

/// <summary>What stands about in snow. Each reaches a little below its origin, so it can stand on a slope.</summary>
public static class WinterProps
{
    public const uint Snow = 0xF4F8FF;
    public const uint Timber = 0x8A5632;

    public static Coat Ice => new(Rgba.Hex(0x7CCDF2), Finish.Of(gloss: 0.4f, glow: 0.12f));

    /// <summary>A fir with snow lying on every tier.</summary>
    public static Prop Fir(uint needles, float height, int seed)
    {
        var (green, white) = (Rgba.Hex(needles), Rgba.Hex(Snow));
        float radius = height * 0.27f;
        var far = new MeshBuilder().Lathe([new(radius, 0), new(0, height)], 4);
        far.Recolour(vertex => Rgba.Lerp(green, white, 0.15f + vertex.Position.Y / height));
        // The conifer supplies the rest of the prop, and only its three meshes are replaced. They
        // share height and radius, so the tree keeps its size as they change over.
        return Plants.Conifer(needles, height, seed) with { Near = Tiers(4, 8), Middle = Frosted(), Far = far.Build() };

        Mesh Tiers(int tiers, int sides)
        {
            var mesh = new MeshBuilder().Paint(0x5E4430).Lathe([new(0.45f, -0.8f), new(0.3f, height * 0.3f)], 4);
            for (int tier = 0; tier < tiers; tier++)
            {
                var (rim, tip) = Tier(tier, tiers, sides);
                // The snow's edge zigzags between 14% and 38% of the way to the tip, and adding
                // the tier number swaps the teeth from one tier to the next. An odd number of
                // sides would put two equal teeth together where the ring closes.
                Vector3[] snowLine =
                [
                    .. rim.Select((point, i) => Vectors.Lerp(point, tip, (i + tier) % 2 == 0 ? 0.14f : 0.38f)),
                ];
                mesh.Paint(green * 0.7f).Face(rim);
                // The last ring is the tip repeated, closing the tier to a point. Band 0, below
                // the snow line, is green and band 1 is white.
                mesh.Loft(
                    [rim, snowLine, [.. rim.Select(_ => tip)]],
                    closed: true,
                    painter: (band, _) => band == 0 ? green : white
                );
            }
            return mesh.Build();
        }

        Mesh Frosted()
        {
            const int tiers = 3;
            var mesh = new MeshBuilder();
            for (int tier = 0; tier < tiers; tier++)
            {
                var (rim, tip) = Tier(tier, tiers, 5);
                for (int i = 0; i < rim.Length; i++)
                {
                    var (a, b) = (rim[i], rim[(i + 1) % rim.Length]);
                    // The lowest skirt is pulled down from 0.12 to 0.02 of the height, since this
                    // mesh has no trunk to fill the gap. The normal is taken before the drop.
                    var (normal, drop) = (Vector3.Cross(tip - a, b - a), Vectors.Up * (tier == 0 ? height * 0.1f : 0));
                    // Corners are not shared between triangles, so each face keeps its flat
                    // normal, and its shade runs from green at one corner to paler at the other.
                    mesh.AddTriangle(
                        mesh.AddVertex(a - drop, normal, green),
                        mesh.AddVertex(tip, normal, white),
                        mesh.AddVertex(b - drop, normal, Rgba.Lerp(green, white, 0.35f))
                    );
                }
            }
            return mesh.Build();
        }

        (Vector3[] Rim, Vector3 Tip) Tier(int tier, int tiers, int sides)
        {
            // For a 10 m fir with four tiers, tier 0 runs from 1.2 to 4.95 m and tier 1 starts at
            // 3.2 m, so they overlap and hide the trunk. Tier 3 starts at 7.2 m and would end at
            // 10.95 m, but Min holds it to 10.
            float climb = tier / (float)tiers;
            float foot = height * (0.12f + 0.8f * climb);
            return (
                Outlines.Ring(radius * (1.05f - 0.85f * climb), sides, foot),
                Vectors.Up * MathF.Min(height, foot + height * 1.5f / tiers)
            );
        }
    }

    public static Prop Drift(int seed)
    {
        var mesh = new MeshBuilder().Paint(Snow).Blob(Vector3.Zero, new(1.7f, 1.1f, 1.3f), 5, 1, 0.15f, seed).Build();
        return new(mesh, null, null);
    }

    public static Prop Boulder(int seed)
    {
        // Capped tests the normals, so faces tilted less than about 57 degrees from level turn to
        // snow and the rest to rock; no Paint is needed first. The same mesh serves as the solid.
        var mesh = Capped(new MeshBuilder().Blob(new(0, 0.6f, 0), new(2.4f, 2.2f, 1.9f), 6, 2, 0.25f, seed)).Build();
        return new(mesh, mesh, null) { Solid = mesh };
    }

    public static Prop IceShards(int seed)
    {
        var mesh = new MeshBuilder().Paint(Ice);
        // Each tip is twice as far from the axis as its foot, 1.6 m against 0.8 m, so the shards
        // splay outwards.
        foreach (var foot in Outlines.Ring(0.8f, 3, -0.5f))
            mesh.Cone(
                foot,
                (foot * 2) with
                {
                    Y = 2 + 3 * Noise.Speckle((int)(foot.Z * 9), seed),
                },
                0.9f,
                4,
                capped: false
            );
        var shards = mesh.Build();
        return new(shards, shards, null);
    }

    /// <summary>A striped pole that shows the snow plough where the road is.</summary>
    public static Prop MarkerPole()
    {
        // The radius is the same throughout; the two inner points are there only to cut out band
        // 1, the dark stripe from 1.4 to 1.8 m.
        Vector2[] profile = [new(0.07f, -0.5f), new(0.07f, 1.4f), new(0.07f, 1.8f), new(0.07f, 2.4f)];
        return new(
            new MeshBuilder().Lathe(profile, 3, (band, _) => Rgba.Hex(band == 1 ? 0x20242Cu : 0xFF6A1Au)).Build(),
            null,
            null
        );
    }

    /// <summary>A timber house with lit windows and a balcony on the gable that faces -z.</summary>
    public static Prop Chalet(uint walls)
    {
        var mesh = new MeshBuilder().Paint(0xD8D2C8).Box(new(0, -0.5f, 0), new(11.2f, 7, 12.2f));
        mesh.Paint(walls).Extrude(Outlines.Symmetric(new(0, 9.6f), new(5.5f, 6), new(5.5f, 3)), -6, 6);
        mesh.Box(new(2.6f, 9, 2), new(1.2f, 3.4f, 1.2f));
        mesh.Paint(Snow)
            .Extrude(Outlines.Symmetric(new(0, 10.7f), new(7, 6.1f), new(7.2f, 5), new(0, 9.5f)), -7.6f, 7.2f);
        // Built before the balcony and windows go in, so the far mesh leaves them out. The same
        // builder then carries on to the near mesh.
        var far = mesh.Build();
        mesh.Paint(0x54341E).Box(new(0, 3.5f, -6.7f), new(11, 1.1f, 1.4f));
        mesh.Paint(Coat.Glowing(0xF0B058));
        // Each box runs right through the house and stands out 0.15 m at both ends, making two
        // windows at a time.
        for (int i = -1; i <= 1; i++)
            mesh.Box(new(i * 3.2f, 5.2f, 0), new(1.5f, 1.5f, 12.3f))
                .Box(new(i * 3.2f, 1.6f, 0), new(1.5f, 1.4f, 12.5f))
                .Box(new(0, 4.2f, i * 3.6f), new(11.3f, 1.3f, 1.5f));
        var near = mesh.Build();
        return new(near, near, far) { Shadows = [Prop.CornersOf(new(0, 4, 0), new(12, 8, 13))] };
    }

    /// <summary>Paints all so far as rock, with snow on whatever faces up.</summary>
    public static MeshBuilder Capped(MeshBuilder mesh) =>
        mesh.Recolour(vertex => Rgba.Hex(vertex.Normal.Y > 0.55f ? Snow : 0x74809Au));
}
