/*
 * Shapes desert plants and rocks from a few measures, and gives each Prop one to three meshes, the
 * more detailed first. Hoodoo and Mesa pass a profile of proportions to Rock, which scales it,
 * roughens it with seeded noise and lofts the rings into a skin. Arch lofts its own sections along
 * a curve over the road. The rocks take their colours from Bed, which cycles through Strata, while
 * the plants have their own paint.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props.Desert;

/// <summary>The plants and rocks of the desert. Each reaches below its origin, so it can stand on a slope.</summary>
public static class DesertProps
{
    /// <summary>The beds of the sandstone, from the bottom up.</summary>
    public static uint[] Strata => [0xC8643A, 0xE08A4E, 0xB85636, 0xECB078, 0xD4743F];

    public static Prop Saguaro(uint skin, float height, int arms)
    {
        float girth = 0.22f + height * 0.035f;
        // The three meshes differ in the number of sides. The shadow is a box round the trunk
        // alone and leaves out the arms.
        return new(Model(6), Model(4), Model(3))
        {
            Shadows = [Prop.CornersOf(Vectors.Up * height / 2, new(girth * 2, height, girth * 2))],
        };

        Mesh Model(int sides)
        {
            var mesh = new MeshBuilder();
            Stem(Vector3.Zero, -0.8f, height, girth);
            for (int arm = 0; arm < arms; arm++)
            {
                // Arms start at 0.32, 0.44, 0.56 of the height and so on, each 160 degrees round
                // from the last. The sixth starts at 0.92; a seventh would start above the top.
                var root = Vectors.Up * height * (0.32f + 0.12f * arm);
                var elbow = root + Rotations.Yaw(arm * 160).Turn(new(girth * 2.9f, girth, 0));
                mesh.Paint(skin).Cylinder(root, elbow, girth * 0.62f, Math.Min(sides, 4), capped: false);
                // The upright part begins half a girth below the elbow, which covers the open end
                // of the branch.
                Stem(elbow, -girth * 0.5f, height * 0.32f, girth * 0.7f);
            }
            return mesh.Build();

            void Stem(Vector3 foot, float from, float to, float radius)
            {
                // With three sides the stem is a bare cone, half as wide again at the foot to make
                // up for some of its taper.
                Vector2[] profile =
                    sides > 3
                        ? [new(radius, from), new(radius, to - radius * 0.7f), new(0, to)]
                        : [new(radius * 1.5f, from), new(0, to)];
                using (mesh.At(foot))
                    mesh.Lathe(profile, sides, (_, rib) => Rgba.Hex(skin) * (rib % 2 == 0 ? 1.08f : 0.92f));
            }
        }
    }

    public static Prop Agave()
    {
        var mesh = new MeshBuilder().Paint(0x5FA88C);
        // Six leaves lean out to tips 1.3 m from the middle and 1.1 m up, and a seventh stands
        // upright. All start 0.2 m below the origin.
        foreach (var lean in Outlines.Ring(1.3f, 6, 1.1f).Append(Vectors.Up * 1.9f))
            mesh.Cone(Vectors.Up * -0.2f, lean, 0.3f, 3, capped: false);
        var leaves = mesh.Build();
        return new(leaves, leaves, null);
    }

    /// <summary>A pillar of sandstone under a cap of harder rock.</summary>
    public static Prop Hoodoo(float height, int seed)
    {
        // Radii and heights are both shares of the height. The neck narrows to 0.12 just under a
        // cap of 0.25, and the foot reaches 0.15 below the origin.
        Vector2[] profile =
        [
            new(0.42f, -0.15f),
            new(0.24f, 0.3f),
            new(0.2f, 0.58f),
            new(0.12f, 0.76f),
            new(0.25f, 0.84f),
            new(0.17f, 1),
        ];
        var near = Rock(profile, new(height), 5, seed);
        // The third mesh keeps only the foot and the top of the profile, and so loses the neck and
        // the cap.
        return new(near, near, Rock([profile[0], profile[^1]], new(height), 4, seed))
        {
            Shadows =
            [
                [.. Outlines.Ring(height * 0.3f, 5), .. Outlines.Ring(height * 0.2f, 5, height)],
            ],
        };
    }

    /// <summary>A table of rock with sheer sides above a skirt of scree.</summary>
    public static Prop Mesa(float radius, float height, int seed)
    {
        // Radii are shares of the radius and heights of the height: for 30 m by 20 m the skirt
        // starts 51 m out, before roughening, and 6 m below the origin.
        Vector2[] profile =
        [
            new(1.7f, -0.3f),
            new(1.08f, 0.3f),
            new(1, 0.48f),
            new(0.99f, 0.62f),
            new(0.92f, 0.68f),
            new(0.92f, 0.88f),
            new(0.86f, 1),
        ];
        return new(Rock(profile, new(radius, height), 11, seed));
    }

    /// <summary>A natural bridge over a road that runs along +z.</summary>
    public static Prop Arch(float halfSpan, float height, int seed)
    {
        const int ribs = 12;
        var sections = new Vector3[ribs + 1][];
        for (int rib = 0; rib <= ribs; rib++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * rib / ribs);
            // The rock is 7.1 m in radius at the feet, where sin is 0, and thins to 2.6 m at the
            // crown.
            float girth = 2.6f + 4.5f * (1 - sin);
            var outward = new Vector3(cos, sin, 0);
            // At the last rib, rounding makes the sine slightly negative, and a fractional power
            // of that is NaN, hence the Max. The centre line runs from 3 m below the origin up to
            // height.
            var centre = new Vector3(cos * (halfSpan + 7), MathF.Pow(MathF.Max(sin, 0), 0.75f) * (height + 3) - 3, 0);
            sections[rib] =
            [
                .. Outlines
                    .Circle(girth, 6)
                    .Select(
                        (point, i) =>
                            centre
                            + (outward * -point.X + Vectors.Forward * point.Y * 1.3f)
                                * (0.8f + 0.4f * Noise.Speckle(rib, i, seed))
                    ),
            ];
        }
        // Counting from the nearer foot gives both legs the same beds at the same level: ribs 0
        // and 11 take bed 0, ribs 5 and 6 take bed 5.
        var mesh = new MeshBuilder().Loft(
            sections,
            closed: true,
            painter: (rib, _) => Bed(Math.Min(rib, ribs - 1 - rib))
        );
        return new(mesh.Build()) { Shadows = [Prop.CornersOf(Vectors.Up * height, new(2 * halfSpan, 2, 6))] };
    }

    /// <summary>
    /// Wraps round after the last bed, so any number from 0 up will do: bed 5 has the colour of bed
    /// 0.
    /// </summary>
    private static Rgba Bed(int bed) => Rgba.Hex(Strata[bed % Strata.Length]);

    private static Mesh Rock(Vector2[] profile, Vector2 scale, int sides, int seed)
    {
        // The larger noise depends on the corner alone, so bulges and hollows run from foot to
        // top; the smaller one varies by ring. Y is set after the scaling, which keeps every ring
        // level.
        Vector3[][] rings =
        [
            .. profile.Select(
                (point, ring) =>
                    Outlines
                        .Ring(point.X * scale.X, sides)
                        .Select(
                            (corner, i) =>
                                (
                                    corner
                                    * (
                                        0.72f
                                        + 0.42f * Noise.Speckle(i, 0, seed)
                                        + 0.1f * Noise.Speckle(i, ring, seed + 1)
                                    )
                                ) with
                                {
                                    Y = point.Y * scale.Y,
                                }
                        )
                        .ToArray()
            ),
        ];
        // A last ring with all its corners at one point, 2% above the top, closes the rock with a
        // shallow peak. It needs as many points as the other rings.
        Vector3[] summit = [.. rings[^1].Select(_ => Vectors.Up * profile[^1].Y * scale.Y * 1.02f)];
        return new MeshBuilder().Loft([.. rings, summit], closed: true, painter: (bed, _) => Bed(bed + 1)).Build();
    }
}
