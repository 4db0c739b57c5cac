/*
 * Builds the cabin and the steering wheel as two separate meshes out of lofts, lathes, extrusions,
 * boxes and cylinders. Cabin passes one MeshBuilder through the Add helpers, and each of them
 * appends to it. The builder remembers the last coat painted, so Paint comes before the shapes it
 * should colour, and a placement opened with At holds until it is disposed. Distances are in
 * metres, with x to the right, y up and z ahead, so whatever has the smaller z is nearer the
 * driver.
 */
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Cars.Cockpit;

/// <summary>The cabin's meshes, measured from the car's centre line at the driver's eye.</summary>
internal static class Interior
{
    /// <summary>
    /// Negative because the seat is left of the centre line.
    /// </summary>
    public const float SeatX = -0.36f;
    /// <summary>
    /// Measured to the middle of the rim's tube. DriverArms sets its grips at this same radius, so
    /// the hands follow a change here.
    /// </summary>
    public const float RimRadius = 0.165f;
    /// <summary>
    /// Scales the dashboard only. The doors, sills and bonnet carry their own widths near 0.95 and
    /// have to be moved along with it.
    /// </summary>
    private const float HalfWidth = 0.95f;

    /// <summary>
    /// Static fields are set in the order they are written, so these coats must stay above
    /// DashSection, which reads three of them.
    /// </summary>
    private static readonly Coat Leather = Trim(0x30343E);
    private static readonly Coat Dark = Trim(0x15171C);
    private static readonly Coat Lining = Trim(0x4A505C);
    private static readonly Coat Alloy = Trim(0x9AA3B2, gloss: 0.4f);
    private static readonly Coat Amber = Coat.Glowing(0xFFB31A);
    private static readonly Coat Cyan = Coat.Glowing(0x28C8F0);

    /// <summary>The dashboard's section as depth, height and coat, from the footwell to the windscreen.</summary>
    private static readonly (float Z, float Y, Coat? Coat)[] DashSection =
    [
        (0.75f, -0.95f, Dark),
        (0.65f, -0.47f, Leather),
        (0.665f, -0.385f, Cyan),
        (0.666f, -0.381f, null),
        (0.68f, -0.305f, Dark),
        (0.655f, -0.298f, Leather),
        (0.66f, -0.272f, Leather),
        (0.72f, -0.25f, Leather),
        (0.92f, -0.235f, Dark),
        (1.04f, -0.24f, Dark),
    ];

    /// <summary>Everything inside glows a little, or it would be black against the sun and at night.</summary>
    public static Coat Trim(uint rgb, float gloss = 0) => new(Rgba.Hex(rgb), Finish.Of(gloss, glow: 0.3f));

    /// <summary>
    /// The paint colours the accents and the bonnet; everything else has fixed coats.
    /// </summary>
    public static Mesh Cabin(Rgba paint)
    {
        var mesh = new MeshBuilder().Smooth(40);
        var accent = new Coat(paint, Finish.Of(gloss: 0.4f, glow: 0.15f));
        // Each edge of the section is swept across the car and bent towards the driver at the
        // ends: x to the fourth power brings it only 6 mm nearer halfway out, but 100 mm at the
        // doors. The section's null coat takes the accent, which is known only here because it
        // depends on the car.
        mesh.Loft(
            [.. DashSection.Select(edge => Across(x => new(x * HalfWidth, edge.Y, edge.Z - 0.1f * MathF.Pow(x, 4))))],
            painter: (section, _) => DashSection[section].Coat ?? accent
        );
        AddBonnet(mesh, paint);
        mesh.Mirrored(() => AddSide(mesh, accent));
        AddRoof(mesh);
        AddConsole(mesh);
        // The placement covers this one call and is undone before the mesh is built.
        using (mesh.At(Dials.Place))
            AddBinnacle(mesh);
        return mesh.Build();
    }

    /// <summary>Upright, facing -z.</summary>
    public static Mesh SteeringWheel()
    {
        var mesh = new MeshBuilder().Smooth(70);
        // Lathe turns its profile round the y axis. This quarter turn points that axis at the
        // driver, so a larger y in the profiles below is nearer to him.
        using (mesh.At(Vector3.Zero, new(-90, 0, 0)))
        {
            mesh.Paint(Trim(0x1E2026, gloss: 0.15f)).Lathe(Tube(RimRadius, 0.015f), 28);
            // The boss: its profile ends at radius 0, which closes the face, while the rim above
            // is a ring with an open middle.
            mesh.Paint(Leather)
                .Lathe([new(0.048f, -0.03f), new(0.046f, 0.012f), new(0.036f, 0.022f), new(0, 0.024f)], 14);
            mesh.Paint(Amber).Lathe([new(0.02f, 0.024f), new(0.015f, 0.026f)], 14);
        }
        // A marker at the top of the rim. Its radius is 1.5 mm more than the tube's, so it stands
        // proud instead of being buried in it.
        mesh.Paint(Amber).Cylinder(new(-0.008f, RimRadius, 0), new(0.008f, RimRadius, 0), 0.0165f);
        // Only the right half is described: a side spoke, a lower spoke beside the middle, and a
        // button pad on the side spoke.
        mesh.Mirrored(() =>
        {
            mesh.Paint(Alloy)
                .Extrude(
                    [new(0.03f, 0.022f), new(0.16f, 0.01f), new(0.16f, -0.012f), new(0.03f, -0.034f)],
                    -0.004f,
                    0.008f
                )
                .Extrude(
                    [new(0.006f, -0.03f), new(0.03f, -0.03f), new(0.022f, -0.16f), new(0.006f, -0.16f)],
                    -0.004f,
                    0.008f
                );
            // The pad's front is at z -0.007, ahead of the spoke's at -0.004, and the buttons
            // reach -0.01, so each layer shows over the last.
            mesh.Paint(Dark).Box(new(0.085f, -0.003f, -0.005f), new(0.056f, 0.024f, 0.004f));
            mesh.Paint(Cyan).Cylinder(new(0.072f, -0.003f, -0.01f), new(0.072f, -0.003f, 0), 0.006f);
            mesh.Paint(Trim(0xE0302A)).Cylinder(new(0.097f, -0.003f, -0.01f), new(0.097f, -0.003f, 0), 0.006f);
        });
        // The column, running away from the driver behind the boss.
        return mesh.Paint(Dark).Cylinder(new(0, 0, 0.02f), new(0, 0, 0.2f), 0.036f, 10).Build();
    }

    /// <summary>
    /// Six sides need seven points, since the last repeats the first to close the ring. With a ring
    /// of 0.165 and a radius of 0.015, the profile runs between 0.15 and 0.18 from the axis.
    /// </summary>
    private static Vector2[] Tube(float ring, float radius) =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => MathF.SinCos(MathF.Tau * i / 6))
                .Select(at => new Vector2(ring + radius * at.Cos, radius * at.Sin)),
        ];

    /// <summary>Points from left, at -1, to right, at 1.</summary>
    private static Vector3[] Across(Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(-6, 13).Select(i => pointAt(i / 6f))];

    /// <summary>
    /// The first rib lies 2 cm nearer than the dashboard's far edge and a little below it, so the
    /// two overlap and leave no gap.
    /// </summary>
    private static void AddBonnet(MeshBuilder mesh, Rgba paint)
    {
        (float Z, float Y, float Half)[] ribs =
        [
            (1.02f, -0.265f, 0.95f),
            (1.4f, -0.245f, 0.93f),
            (1.9f, -0.3f, 0.88f),
            (2.3f, -0.43f, 0.7f),
        ];
        // The ends of each rib are drawn back by up to 0.1, which rounds the nose in plan. Swell
        // adds 14 mm in the middle and takes off about 68 mm at the edges.
        mesh.Paint(new Coat(paint, Finish.Of(gloss: 0.5f, metal: 0.2f, glow: 0.08f)))
            .Loft([.. ribs.Select(rib => Across(x => new(x * rib.Half, rib.Y + Swell(x), rib.Z - 0.1f * x * x)))]);

        // A bulge down the middle and a wing on each side.
        static float Swell(float x) => 0.014f * MathF.Cos(x * 8.5f) - 0.06f * MathF.Pow(x, 8);
    }

    /// <summary>
    /// Describes the right side only, as Cabin calls it inside Mirrored. The two vents here
    /// therefore become four.
    /// </summary>
    private static void AddSide(MeshBuilder mesh, Coat accent)
    {
        mesh.Paint(Lining).Cylinder(new(0.93f, -0.28f, 0.92f), new(0.74f, 0.24f, 0.48f), 0.036f, 6, 0.026f, false);
        mesh.Paint(Leather).Cylinder(new(0.95f, -0.275f, 0.95f), new(0.93f, -0.3f, -0.3f), 0.045f, 6);
        mesh.Paint(accent).Box(new(0.93f, -0.365f, 0.3f), new(0.03f, 0.06f, 1.2f));
        mesh.Paint(Dark).Box(new(0.95f, -0.63f, 0.3f), new(0.04f, 0.66f, 1.3f));
        AddVent(mesh, new(0.72f, -0.342f, 0.635f));
        AddVent(mesh, new(0.135f, -0.342f, 0.665f));
    }

    private static void AddVent(MeshBuilder mesh, Vector3 centre)
    {
        // Turned like the steering wheel: local y points at the driver and local z points up,
        // which is why the slats are spread along z.
        using var place = mesh.At(centre, new(-90, 0, 0));
        mesh.Paint(Alloy).Lathe([new(0.034f, -0.02f), new(0.033f, 0.008f), new(0.027f, 0.008f)], 12);
        // Set 2 mm behind the front of the ring, so that the vent looks hollow.
        mesh.Paint(Dark).Lathe([new(0.027f, 0.006f), new(0, 0.006f)], 12);
        for (int slat = -1; slat <= 1; slat++)
            mesh.Paint(Lining).Box(new(0, 0.008f, slat * 0.013f), new(0.046f, 0.003f, 0.004f));
    }

    private static void AddRoof(MeshBuilder mesh)
    {
        // The first two rows make the front edge, and the last carries the lining back over the
        // driver's head to z -0.2.
        mesh.Paint(Lining)
            .Loft([
                Across(x => new(x * 0.8f, 0.235f - 0.03f * x * x, 0.6f - 0.1f * x * x)),
                Across(x => new(x * 0.8f, 0.215f - 0.03f * x * x, 0.55f - 0.1f * x * x)),
                Across(x => new(x * 0.8f, 0.28f, -0.2f)),
            ]);
        // The mirror hangs a little towards the driver, where the race screens leave it in sight.
        const float mirrorX = -0.17f;
        mesh.Paint(Dark).Cylinder(new(mirrorX, 0.23f, 0.58f), new(mirrorX, 0.15f, 0.63f), 0.008f, 6);
        // Opened after the stem, which is given in cabin coordinates. The shapes below are
        // relative to the mirror's own middle.
        using var place = mesh.At(new Vector3(mirrorX, 0.135f, 0.62f), new(0, 15, 0));
        // Lozenge rounds its corners by 0.6 of the half height, here about 17 mm, so the half
        // width must not be less than that.
        mesh.Extrude(Lozenge(0.095f, 0.028f), 0, 0.015f);
        // The glass is 6 mm smaller all round and 2 mm nearer the driver, which leaves the frame
        // showing as a border and keeps the two faces from coinciding.
        mesh.Paint(new Coat(Rgba.Hex(0x7C93AE), Finish.Of(gloss: 1, metal: 0.8f, glow: 0.15f)))
            .Extrude(Lozenge(0.089f, 0.022f), -0.002f, 0);
    }

    private static void AddConsole(MeshBuilder mesh)
    {
        mesh.Paint(Leather).Box(new(0, -0.66f, 0.4f), new(0.26f, 0.3f, 0.7f));
        // Leans the top of the panel away, so that the screen faces up towards the driver.
        using var place = mesh.At(new Vector3(0, -0.335f, 0.645f), new(12, 0, 0));
        mesh.Paint(Alloy).Extrude(Lozenge(0.088f, 0.056f), 0, 0.03f);
        mesh.Paint(Trim(0x0C1830)).Extrude(Lozenge(0.084f, 0.052f), -0.002f, 0);
        for (int bar = 0; bar < 9; bar++)
        {
            float height = 0.015f + 0.06f * Noise.Speckle(bar, 3);
            // Half the height is added to the centre so that all bars stand on one line: a bar
            // 0.03 high is centred at -0.023 and its foot is at -0.038. The last two of the nine
            // are amber.
            mesh.Paint(bar < 7 ? Cyan : Amber)
                .Box(new((bar - 4) * 0.016f, height / 2 - 0.038f, -0.003f), new(0.01f, height, 0.001f));
        }
        for (int knob = -2; knob <= 2; knob++)
            mesh.Paint(Alloy)
                .Cylinder(new(knob * 0.036f, -0.082f, -0.005f), new(knob * 0.036f, -0.082f, 0.04f), 0.011f);
    }

    private static void AddBinnacle(MeshBuilder mesh)
    {
        mesh.Paint(Leather).Extrude(Lozenge(0.152f, 0.076f), 0.004f, 0.12f);
        mesh.Paint(Dark).Extrude(Lozenge(0.144f, 0.069f), 0.002f, 0.004f);
        // The rings take their offset and radius from Dials, so they move with it. Each overlaps
        // the dial's edge by 1 mm and rises 6 mm towards the driver.
        mesh.Mirrored(() =>
        {
            using var place = mesh.At(Vectors.Right * Dials.Offset, new(-90, 0, 0));
            mesh.Paint(Alloy)
                .Lathe(
                    [new(Dials.Radius + 0.004f, 0), new(Dials.Radius + 0.002f, 0.006f), new(Dials.Radius - 0.001f, 0)],
                    24
                );
        });
    }

    /// <summary>A rectangle with rounded corners.</summary>
    private static Vector2[] Lozenge(float halfWidth, float halfHeight) =>
        [
            .. Enumerable
                .Range(0, 16)
                .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / 16))
                .Select(at => new Vector2(
                    MathF.Sign(at.Cos) * (halfWidth - halfHeight * 0.6f) + at.Cos * halfHeight * 0.6f,
                    (MathF.Sign(at.Sin) * 0.4f + at.Sin * 0.6f) * halfHeight
                )),
        ];
}
