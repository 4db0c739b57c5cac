/*
 * Grows plants and rocks from a few numbers, with a seed to vary the irregular ones. The trees
 * have three levels of detail, bushes and rocks two, and tufts and flowers are drawn only from
 * near by. Trunk and Blades start a builder that the public methods add to, and Shade finishes
 * most of the leafy meshes by darkening them toward the foot. A tree's Solid is its trunk alone
 * and a rock's is its main boulder, while the rest have none, so cars pass through leaves.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>Trees, bushes, rocks and flowers. Each reaches a little below its origin, so it can stand on a slope.</summary>
public static class Plants
{
    private const uint Bark = 0x7D583A;
    private const uint Stalk = 0x5C9A38;

    public static Prop Conifer(uint needles, float height, int seed)
    {
        float radius = height * 0.26f;
        var far = Shade(new MeshBuilder().Paint(needles).Lathe([new(radius, 0), new(0, height)], 4), height);
        // Near has five jagged tiers of ten sides and Middle three plain ones of five. The
        // shadow's points include the origin, which joins the shadow to the foot of the tree.
        return new(Tiers(5, 10, 0.2f), Tiers(3, 5, 0), far)
        {
            Shadows =
            [
                [.. Outlines.Ring(radius * 0.9f, 7, height * 0.16f), Vectors.Up * height, Vector3.Zero],
            ],
            Solid = Trunk(new(), height, 4).Build(),
        };

        // Stacks cones of needles on a short trunk. A jag of 0 leaves the rims as plain rings and
        // cancels the seed's effect; above 0, sides should be even so that long and short points
        // alternate all the way round.
        Mesh Tiers(int tiers, int sides, float jag)
        {
            var mesh = Trunk(new(), height * 0.5f, jag > 0 ? 5 : 3);
            for (int tier = 0; tier < tiers; tier++)
            {
                float climb = tier / (float)tiers;
                float foot = height * (0.15f + 0.78f * climb);
                // A tier's tip passes the foot of the next, so no trunk shows between. At height
                // 10 with five tiers, the first runs from 1.5 to 4.6 and the second starts at
                // 3.06. The last ends exactly at the tree's height.
                var tip = Vectors.Up * (tier == tiers - 1 ? height : foot + height * 1.55f / tiers);
                var rim = Outlines.Ring(radius * (1.05f - 0.85f * climb), sides, foot);
                for (int i = 0; i < sides; i++)
                {
                    // Odd points are drawn in toward the tip by a further 0.8 * jag, which makes a
                    // star of branches. The noise makes the points uneven, and the turn of 47
                    // degrees a tier keeps the stars from lining up.
                    float inset = jag * (i % 2 + 0.5f * Noise.Speckle(i, tier, seed));
                    rim[i] = Rotations.Yaw(tier * 47).Turn(Vectors.Lerp(rim[i], tip, inset * 0.8f) - Vectors.Up * jag);
                }
                var colour = Rgba.Hex(needles) * (0.9f + 0.25f * climb);
                for (int i = 0; i < sides; i++)
                {
                    // The remainder joins the last point to the first. Triangles share no
                    // vertices, so each has its own normal and looks flat.
                    var (a, b) = (rim[i], rim[(i + 1) % sides]);
                    var normal = Vector3.Cross(tip - a, b - a);
                    mesh.AddTriangle(
                        mesh.AddVertex(a, normal, colour * 1.12f),
                        mesh.AddVertex(tip, normal, colour * 0.78f),
                        mesh.AddVertex(b, normal, colour * 1.12f)
                    );
                }
                // From near by a tier is seen from below, and would be hollow.
                if (jag > 0)
                    mesh.Paint(colour * 0.7f).Face([.. rim.Where((_, i) => i % 2 == 0)]);
            }
            return mesh.Build();
        }
    }

    public static Prop Broadleaf(uint leaves, float height, int seed)
    {
        // The crown's centre and radii are fractions of the height, so a tree keeps its
        // proportions at any size.
        var centre = Vectors.Up * height * 0.63f;
        var radii = new Vector3(0.4f, 0.36f, 0.4f) * height;
        var near = Trunk(new(), height, 5)
            .Paint(leaves)
            .Blob(centre + Vectors.Up * height * 0.07f, radii * 0.85f, 6, 3, 0.1f, seed);
        for (int i = 0; i < 3; i++)
        {
            // The boughs are 120 degrees apart and rise from 0.5 to 0.6 of the height. Seed 1
            // turns them by 40 degrees; seed 3 turns them by 120, giving the same directions with
            // the heights exchanged.
            var bough = Rotations.Yaw(120 * i + 40 * seed).Turn(new Vector3(0.23f, 0.5f + 0.05f * i, 0) * height);
            near.Paint(Bark).Cylinder(Vectors.Up * height * 0.2f, bough, height * 0.018f, 3, capped: false);
            near.Paint(Rgba.Hex(leaves) * (0.92f + 0.07f * i)).Blob(bough, radii * 0.62f, 5, 2, 0.12f, seed + i);
        }
        // One blob, made larger by 1.12, does the work of the crown and its three boughs.
        var middle = Trunk(new(), height, 3).Paint(leaves).Blob(centre, radii * 1.12f, 6, 2, 0.12f, seed);
        // The lowest ring is a metre below the origin, so this shape reaches the ground without a
        // trunk.
        var far = new MeshBuilder()
            .Paint(leaves)
            .Lathe([new(radii.X * 0.6f, -1), new(radii.X * 1.25f, centre.Y), new(0, height)], 4);
        return new(Shade(near, height), Shade(middle, height), Shade(far, height))
        {
            Shadows =
            [
                [.. Outlines.Ring(radii.X, 9, centre.Y), Vectors.Up * height, Vector3.Zero],
            ],
            Solid = Trunk(new(), height, 4).Build(),
        };
    }

    public static Prop Bush(uint leaves, int seed)
    {
        // The top is at 0.5 + 1.1 = 1.6, which is the height given to Shade.
        var mesh = new MeshBuilder().Paint(leaves).Blob(new(0, 0.5f, 0), new(1.4f, 1.1f, 1.4f), 6, 2, 0.15f, seed);
        var middle = Shade(
            new MeshBuilder().Paint(leaves).Blob(new(0, 0.3f, 0), new(1.6f, 1.2f, 1.6f), 5, 1, 0.1f, seed),
            1.6f
        );
        mesh.Blob(new(1.2f, 0.3f, 0.4f), new(0.9f, 0.75f, 0.9f), 5, 2, 0.15f, seed + 1);
        return new(Shade(mesh, 1.6f), middle, null) { Shadows = [Outlines.Ring(1.3f, 6, 0.7f)] };
    }

    public static Prop Rock(uint stone, int seed)
    {
        var mesh = new MeshBuilder().Paint(stone).Blob(new(0, 0.3f, 0), new(1.5f, 1.1f, 1.1f), 5, 2, 0.25f, seed);
        // Built before the small stone is added, so Middle and Solid hold the boulder alone.
        var boulder = mesh.Build();
        mesh.Blob(new(1.5f, 0, 0.7f), new(0.7f, 0.55f, 0.6f), 4, 2, 0.25f, seed + 1);
        return new(mesh.Build(), boulder, null) { Shadows = [Outlines.Ring(1.2f, 6, 0.6f)], Solid = boulder };
    }

    public static Prop Tuft(uint grass) => new(Blades(grass, 5).Build(), null, null);

    public static Prop Flowers(uint petals)
    {
        var mesh = Blades(Stalk, 3).Paint(petals);
        foreach (var spot in Outlines.Ring(0.3f, 3, 0.36f))
            using (mesh.At(spot * (1 + spot.X)))
                mesh.Lathe([new(0.11f, 0), new(0, 0.1f)], 4);
        return new(mesh.Build(), null, null);
    }

    private static MeshBuilder Blades(uint grass, int count)
    {
        var mesh = new MeshBuilder();
        foreach (var lean in Outlines.Ring(0.3f, count))
        {
            // Lean is 0.3 long and level, so side is 0.09 long and a blade is 0.18 wide at its
            // foot.
            var side = Vector3.Cross(lean, Vectors.Up) * 0.3f;
            // Lit like the ground they grow from, whichever way they face.
            int left = mesh.AddVertex(lean * 0.3f - side, Vectors.Up, Rgba.Hex(grass) * 0.75f);
            int right = mesh.AddVertex(lean * 0.3f + side, Vectors.Up, Rgba.Hex(grass) * 0.75f);
            int tip = mesh.AddVertex(lean with { Y = 0.5f + lean.X / 2 }, Vectors.Up, Rgba.Hex(grass) * 1.15f);
            mesh.AddTriangle(left, tip, right);
            // The same triangle in the opposite order, so that the blade shows from both sides.
            mesh.AddTriangle(right, tip, left);
        }
        return mesh;
    }

    /// <summary>
    /// Tapers from 0.8 below the origin to half the given height. A height of 10 gives a radius of
    /// 0.45 at the bottom and 0.2 at the top, 5 m up.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh, float height, int sides) =>
        mesh.Paint(Bark).Lathe([new(0.2f + height * 0.025f, -0.8f), new(0.2f, height * 0.5f)], sides);

    /// <summary>Darkens a plant toward its foot, where less of the sky reaches.</summary>
    private static Mesh Shade(MeshBuilder mesh, float height) =>
        mesh.Recolour(vertex => vertex.Colour.Unpack() * Scalar.Lerp(0.8f, 1.12f, vertex.Position.Y / height)).Build();
}
