/*
 * Models the scenery in the air, and the palms that grow on islands, from a few outlines and
 * seeded chance, so the same seed gives the same shape. CloudMesh serves both the clouds near a
 * course, through Cloud, and the distant ones that FarLand merges into its disc. Clouds carry
 * their light in their vertex colours and need an unlit material; the solid props are painted with
 * coats instead.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Stunts.Look;

/// <summary>What hangs in the air round a course.</summary>
internal static class SkyProps
{
    /// <summary>
    /// The outline's scale, not an exact edge: the rim is drawn at 1.04 of it, and then each corner
    /// is moved in or out.
    /// </summary>
    public const float IslandRadius = 20;

    /// <summary>
    /// Shared by all clouds. Lighting them again would spoil the light already painted on their
    /// vertices.
    /// </summary>
    private static readonly Material Vapour = new() { IsLit = false };

    /// <summary>About five metres long; it is meant to be scaled up.</summary>
    public static Prop Cloud(Biome biome, int seed)
    {
        // The coarser mesh uses the same seed and number of puffs. Chance is drawn only for sizes
        // and places, never for sides or rings, so its puffs lie where those of the fine one do.
        var fine = CloudMesh(biome, seed, puffs: 5, sides: 7, rings: 3);
        return new(fine, fine, CloudMesh(biome, seed, puffs: 5, sides: 6, rings: 2)) { Material = Vapour };
    }

    /// <summary>A row of flat-bottomed puffs with their light painted on.</summary>
    public static Mesh CloudMesh(Biome biome, int seed, int puffs, int sides, int rings)
    {
        var (builder, chance) = (new MeshBuilder(), new Chance(seed));
        for (int i = 0; i < puffs; i++)
        {
            float along = i - (puffs - 1) / 2f;
            // Puffs shrink towards the ends: of five, the outermost have along = 2 and keep 0.52
            // of their size. The factor turns negative beyond along = 4.17, so nine puffs is the
            // limit.
            float size = chance.Between(0.85f, 1.2f) * (1 - 0.24f * MathF.Abs(along));
            var centre = new Vector3(along * 0.85f, size * 0.2f, chance.Between(-0.5f, 0.5f));
            builder.Blob(centre, new Vector3(1, 0.85f, 1) * size, sides, rings, 0.06f, seed + i);
        }
        var mesh = builder.Build();
        foreach (ref var vertex in mesh.Vertices)
        {
            // Leaves what is above 0 alone and squashes what is below to 0.35 of its depth, so
            // -0.6 becomes -0.21.
            vertex.Position.Y = MathF.Max(vertex.Position.Y, vertex.Position.Y * 0.35f);
            // Uses the flattened height but the normal of the round puff, so undersides stay dark.
            // A top at 1 facing up gets 1.15, and a bottom at -0.21 facing down about 0.
            float light = 0.35f + 0.55f * vertex.Position.Y + 0.25f * vertex.Normal.Y + 0.12f * vertex.Normal.X;
            vertex.Colour = Rgba.Lerp(biome.Clouds.Shaded, biome.Clouds.Lit, light);
        }
        // The loop changes the built mesh's vertices in place, so this has to come after the last
        // of them.
        mesh.Commit();
        return mesh;
    }

    /// <summary>A grassy top at its origin, over a crag that tapers to a point.</summary>
    public static Prop Island(Biome biome, int seed)
    {
        const int sides = 9;
        Vector2[] profile =
        [
            new(0, -1.45f),
            new(0.35f, -0.9f),
            new(0.8f, -0.45f),
            new(0.97f, -0.13f),
            new(1.04f, -0.05f),
            new(0.8f, 0),
            new(0, 0),
        ];
        var rings = new Vector3[profile.Length][];
        for (int ring = 0; ring < rings.Length; ring++)
        {
            rings[ring] = Outlines.Ring(profile[ring].X * IslandRadius, sides, profile[ring].Y * IslandRadius);
            for (int side = 0; side < sides; side++)
            {
                // Rings from 3 up share one speckle per side, so the rim and the grass keep the
                // same outline.
                float reach = 0.85f + 0.3f * Noise.Speckle(Math.Min(ring, 3), side, seed);
                // Corners that reach further out hang less deep. Ring 0 keeps its height because
                // its nine corners must meet in one tip, and the top stays level because its
                // height is 0.
                rings[ring][side] *= new Vector3(reach, ring == 0 ? 1 : 2 - reach, reach);
            }
        }
        return new(new MeshBuilder().Loft(rings, closed: true, painter: Paint).Build());

        // Bands count from the tip: 0 to 2 are rock, brighter higher up, 4 is the dry rim, and 3
        // and 5 are mostly lush.
        Coat? Paint(int band, int side)
        {
            float speckle = Noise.Speckle(band, side, seed + 5);
            return band < 3
                ? new Coat(biome.Ground.Rock * (0.75f + 0.1f * band + 0.2f * speckle), Finish.Of(glow: 0.18f))
                : Rgba.Lerp(biome.Ground.Lush, biome.Ground.Dry, band == 4 ? 0.9f : speckle * 0.4f);
        }
    }

    /// <summary>Its nose points along +z.</summary>
    public static Prop Airship(uint colour)
    {
        Vector2[] profile =
        [
            new(0, -27),
            new(3.4f, -21),
            new(6.6f, -10),
            new(7.6f, 0),
            new(7.5f, 4),
            new(7, 12),
            new(4.8f, 20),
            new(2.4f, 23.4f),
            new(0, 24.5f),
        ];
        var (skin, paint) = (Gates.Bright(0xF4F2EC), Gates.Bright(colour));
        var mesh = new MeshBuilder().Smooth();
        using (mesh.At(Vector3.Zero, new(90, 0, 0)))
            mesh.Lathe(profile, 10, (band, _) => band is 1 or 3 or > 5 ? paint : skin);
        // The inner turn lays the drawn x along the hull, and the outer one spreads the fins round
        // it. Their roots are sunk in the hull: at z = -14 they start 5 from the axis, where the
        // hull's radius is 5.4.
        for (int fin = 0; fin < 4; fin++)
            using (mesh.At(Vector3.Zero, new(0, 0, 90 * fin)))
            using (mesh.At(Vector3.Zero, new(0, -90, 0)))
                mesh.Faceted()
                    .Paint(paint)
                    .Extrude([new(-14, 5), new(-21, 9.5f), new(-26, 9.5f), new(-24, 1)], -0.25f, 0.25f);
        mesh.Paint(Signs.Navy).Box(new(0, -8.4f, 4), new(3, 2.8f, 11));
        // The lit band is 0.1 proud of the cabin at the sides and front, but ends inside it at the
        // back.
        return new(mesh.Paint(Coat.Glowing(0xFFE0A0)).Box(new(0, -8.6f, 4.6f), new(3.2f, 0.9f, 10)).Build());
    }

    public static Prop Palm(int seed)
    {
        var chance = new Chance(seed);
        var crown = new Vector3(chance.Between(1, 2.5f), chance.Between(8, 11), 0);
        var mesh = new MeshBuilder().Paint(0xA87C4C).Cylinder(Vector3.Zero, crown, 0.5f, 3, 0.3f, capped: false);
        for (int frond = 0; frond < 6; frond++)
            using (mesh.At(crown, new(chance.Between(-15, 10), 60 * frond, 0)))
            {
                var (left, right, tip) = (
                    new Vector3(-1.1f, 0.9f, 2.6f),
                    new Vector3(1.1f, 0.9f, 2.6f),
                    new Vector3(0, -1.4f, 5.6f)
                );
                // Each triangle is added twice with opposite winding, so that a frond shows from
                // above and below.
                mesh.Paint(frond % 2 == 0 ? 0x2EA048u : 0x58BC44u)
                    .Triangle(Vector3.Zero, left, right)
                    .Triangle(left, tip, right)
                    .Triangle(Vector3.Zero, right, left)
                    .Triangle(left, right, tip);
            }
        return new(mesh.Build());
    }
}
