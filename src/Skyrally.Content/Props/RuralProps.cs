/*
 * Models farm buildings, a church, roadside businesses and other structures of open country,
 * mostly as one mesh that serves at any distance. Parts are added to a MeshBuilder in the colour
 * last painted, so a Paint call governs what follows it until the next. Windows and doors are
 * often boxes slightly longer than the building they pass through, which puts an opening on two
 * opposite sides at once. Diner and FillingStation also attach a lettered face from Signs, and
 * Church starts from the near mesh of Landmarks.House. None sets a Solid.
 */
using Skyrally.Content.Modelling;

namespace Skyrally.Content.Props;

/// <summary>What people have built in open country. Each faces -z.</summary>
public static class RuralProps
{
    private const uint White = 0xF4F2EA;
    private const uint Red = 0xD83A30;

    private static readonly Coat Glass = Coat.Glossy(0x2C6C9C);

    public static Prop Silo()
    {
        // Starts 3 m below the origin to stand on uneven ground. Bands 0 and 2 are the pale walls;
        // the ring from 8 to 9 and the two bands of the roof are red.
        Vector2[] profile = [new(3, -3), new(3, 8), new(3, 9), new(3, 13), new(2, 15), new(0, 15.8f)];
        return new(new MeshBuilder().Lathe(profile, 8, (band, _) => Rgba.Hex(band is 0 or 2 ? 0xD4DAE0 : Red)).Build());
    }

    public static Prop HayBale()
    {
        // A radius of 1 about a centre 0.8 up sinks the bale by 0.2, so it does not balance on an
        // edge.
        var bale = new MeshBuilder().Paint(0xE8BC48).Cylinder(new(-0.9f, 0.8f, 0), new(0.9f, 0.8f, 0), 1, 7).Build();
        return new(bale, bale, null) { Shadows = [Prop.CornersOf(new(0, 0.8f, 0), new(1.6f))] };
    }

    /// <summary>
    /// The angle is built into the mesh. With three blades, angles 120 degrees apart look the same,
    /// such as 10 and 130.
    /// </summary>
    public static Prop WindTurbine(float bladeDegrees)
    {
        var hub = new Vector3(0, 27, -1.4f);
        var mesh = new MeshBuilder()
            .Paint(White)
            .Cylinder(new(0, -3, 0), hub with { Z = 0 }, 1, 6, 0.5f, capped: false);
        mesh.Box(hub with { Z = 0.4f }, new(1.5f, 1.5f, 4));
        for (int blade = 0; blade < 3; blade++)
            using (mesh.At(hub, new(0, 0, bladeDegrees + 120 * blade)))
                mesh.Extrude([new(-0.3f, 0), new(-0.3f, 13), new(1.2f, 2.6f), new(0.3f, 0)], -0.6f, -0.3f);
        return new(mesh.Build());
    }

    public static Prop Church(uint roof)
    {
        // Only the house's mesh is taken, with its windows.
        var mesh = new MeshBuilder().Append(Landmarks.House(White, roof).Near);
        // The tower spans z from -9.3 to -4.7 and so overlaps the gable at -6. Its foot is at -4,
        // as deep as the house's.
        mesh.Paint(White).Box(new(0, 5, -7), new(4.6f, 18, 4.6f));
        // Two crossed boxes, 4.8 long in a tower 4.6 wide, make the openings on its four sides.
        mesh.Paint(Signs.Navy)
            .Box(new(0, 11.6f, -7), new(1.3f, 2.4f, 4.8f))
            .Box(new(0, 11.6f, -7), new(4.8f, 2.4f, 1.3f));
        return new(mesh.Paint(roof).Cone(new(0, 14, -7), new(0, 23, -7), 3.7f).Build());
    }

    public static Prop SailingBoat(uint sail)
    {
        var mesh = new MeshBuilder().Paint(White).Blob(new(0, 0.2f, 0), new(4, 0.9f, 1.4f), 6, 2, 0);
        // This sail and the next stop 0.1 short of x = 0 on either side, which leaves a slot
        // between them.
        mesh.Extrude([new(0.1f, 1.4f), new(0.1f, 9), new(3.4f, 1.4f)], -0.05f, 0.05f);
        return new(
            mesh.Paint(sail).Extrude([new(-0.1f, 1.2f), new(-0.1f, 8), new(-3.6f, 1.2f)], -0.05f, 0.05f).Build()
        );
    }

    public static Prop WaterTower(uint tank)
    {
        var mesh = new MeshBuilder().Paint(0x6A4A34);
        // The four feet are 90 degrees apart, so the quarter turn takes a thin brace from one foot
        // to the top of a neighbouring leg. Y has to be set after scaling, which would otherwise
        // leave the tops below ground. At 10 they end just inside the tank's sloping bottom.
        foreach (var foot in Outlines.Ring(3.6f, 4, -2))
            mesh.Cylinder(foot, (foot * 0.6f) with { Y = 10 }, 0.22f, 3, capped: false)
                .Cylinder(foot, Rotations.Yaw(90).Turn(foot * 0.6f) with { Y = 10 }, 0.1f, 3, capped: false);
        Vector2[] profile = [new(0, 9.6f), new(3.2f, 10), new(3.2f, 14.5f), new(3.7f, 14.5f), new(0, 16.8f)];
        return new(mesh.Lathe(profile, 9, (band, _) => Rgba.Hex(band < 2 ? tank : Red)).Build());
    }

    /// <summary>A nodding pump over an oil well.</summary>
    public static Prop PumpJack(float nodDegrees)
    {
        var pivot = new Vector3(0, 6, 0);
        var mesh = new MeshBuilder().Paint(0x3A3E48).Box(Vector3.Zero, new(11, 1.2f, 3));
        mesh.Mirrored(() => mesh.Cylinder(new(1.8f, 0, 0), pivot, 0.28f, 4, capped: false));
        mesh.Cylinder(new(-4.9f, 0, 0), new(-4.9f, 6, 0), 0.1f, 3).Cylinder(new(3.8f, 2, 0), new(3.8f, 6, 0), 0.18f, 3);
        mesh.Paint(Red).Cylinder(new(3.8f, 2, -0.6f), new(3.8f, 2, 0.6f), 1.5f, 7);
        // Only the beam and its head tilt. The rod, crank and frame are drawn outside this block
        // and stay put, so a large angle would part the head from the rod.
        using (mesh.At(pivot, new(0, 0, nodDegrees)))
        {
            mesh.Paint(Signs.Amber).Box(Vector3.Zero, new(8.6f, 0.8f, 0.7f));
            mesh.Paint(Red).Extrude([new(-3.9f, 0), new(-4.4f, 1.6f), new(-5.3f, 0), new(-4.8f, -2)], -0.5f, 0.5f);
        }
        return new(mesh.Build()) { Shadows = [Prop.CornersOf(new(0, 3, 0), new(8, 6, 1))] };
    }

    public static Prop Diner(Legend name)
    {
        var mesh = new MeshBuilder().Paint(0x3CC0B8).Box(new(0, 0, 0), new(18, 3, 9));
        mesh.Paint(Glass)
            .Box(new(0, 2.4f, 0), new(17.6f, 1.8f, 8.6f))
            .Paint(White)
            .Box(new(0, 3.9f, 0), new(19, 1.2f, 10));
        // Seven bars, 2.9 apart from -8.7 to 8.7, divide the glass. They are 0.3 deeper than it
        // and so stand out at front and back.
        for (int i = -3; i <= 3; i++)
            mesh.Box(new(i * 2.9f, 2.4f, 0), new(0.4f, 1.8f, 8.9f));
        mesh.Paint(Coat.Glowing(0xE83858)).Box(new(0, 3.9f, 0), new(19.2f, 0.35f, 10.2f));
        // The board is painted in the sign's own colour with a white rim, so that from behind it is still a sign.
        mesh.Paint(White)
            .Box(new(0, 6, -2), new(10.4f, 3.2f, 0.4f))
            .Paint(name.Background)
            .Box(new(0, 6, -1.95f), new(9.8f, 2.6f, 0.42f));
        return new(mesh.Build())
        {
            Attachment = Signs.Face(name, new(0, 6, -2.25f), new(10, 2.8f)),
            Shadows = [Prop.CornersOf(new(0, 2, 0), new(19, 4.5f, 10))],
        };
    }

    public static Prop FillingStation(Legend name)
    {
        // The canopy's front is at z = -5, so the lettering at -5.06 lies just ahead of it. The
        // face is 1.5 high, the full depth of the canopy.
        var (canopy, size) = (new Vector3(0, 5.6f, 0), new Vector3(15, 1.5f, 10));
        var mesh = new MeshBuilder().Paint(name.Background).Box(canopy, size);
        mesh.Paint(White).Box(new(0, 1, 11), new(12, 6, 7)).Paint(Glass).Box(new(0, 1.9f, 11), new(9, 2, 7.2f));
        mesh.Mirrored(() =>
        {
            // The posts end at 5, a little inside the canopy, whose underside is at 4.85.
            mesh.Paint(White).Box(new(4, 2, 1), new(0.5f, 6, 0.5f)).Box(new(4, 1.9f, -1), new(1.2f, 0.7f, 0.9f));
            mesh.Paint(Red).Box(new(4, 0.5f, -1), new(1.1f, 2.2f, 0.8f));
        });
        return new(mesh.Build())
        {
            Attachment = Signs.Face(name, canopy with { Z = -5.06f }, new(8, 1.5f)),
            Shadows = [Prop.CornersOf(canopy, size)],
        };
    }

    /// <summary>A flat-roofed house of sun-dried brick.</summary>
    public static Prop Adobe(uint walls)
    {
        // The lower storey goes down to -3 and up to 4. The upper one starts at 3.9, so the two
        // overlap and leave no gap.
        var mesh = new MeshBuilder()
            .Paint(walls)
            .Box(new(0, 0.5f, 0), new(10, 7, 9))
            .Box(new(-1.8f, 5.4f, 1), new(5.6f, 3, 6));
        mesh.Paint(0x1E8C9C).Box(new(2.6f, 1, 0), new(1.5f, 2.8f, 9.2f)).Box(new(-2, 2, 0), new(1.5f, 1.3f, 9.2f));
        mesh.Box(new(0, 2, 0), new(10.2f, 1.3f, 1.5f)).Box(new(-1.8f, 5.4f, 1), new(1.3f, 1.2f, 6.2f));
        mesh.Paint(0xB84A30).Box(new(0, 3.1f, -5.4f), new(10, 0.25f, 2));
        return new(mesh.Build()) { Shadows = [Prop.CornersOf(new(0, 2, 0), new(10, 5, 9))] };
    }
}
