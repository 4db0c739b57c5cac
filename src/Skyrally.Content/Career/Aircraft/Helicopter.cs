/*
 * Models a helicopter from a livery of two colours and an optional set of weapons. Build makes an
 * airframe for that livery, then adds the two rotors and a beacon as child objects, the rotors so
 * that they can spin against the body. Rotor meshes and the blur material do not depend on the
 * livery, so they are made once and shared by all helicopters, while the airframe is made anew on
 * each call. Paint set on the MeshBuilder lasts until the next Paint, which is why the airframe's
 * steps keep naming their coats.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>A helicopter in some livery, about 10 m long. Its nose points along +z from the middle of its cabin.</summary>
/// <param name="IsArmed">Whether it has stub wings with rocket pods, and a gun under its chin.</param>
public sealed record Helicopter(uint Colour, uint Trim, bool IsArmed = false)
{
    /// <summary>From the origin down to the underside of the skids.</summary>
    public const float SkidDepth = 1.55f;

    /// <summary>The mouth of the right-hand rocket pod.</summary>
    public static readonly Vector3 Pod = new(1.95f, -0.6f, 0.9f);

    /// <summary>
    /// Seen from the side, the main rotor reaches back to z = -0.2 - 4.6 = -4.8 and the tail rotor
    /// forward to -5.6, so they stay 0.8 m apart.
    /// </summary>
    private const float RotorRadius = 4.6f;
    private const float TailRotorRadius = 0.9f;
    /// <summary>
    /// The painter in Airframe tells glass, stripe and body apart by counting faces down from the
    /// top, so its limits of 3 and 4 suit this number.
    /// </summary>
    private const int HullSides = 12;

    private static readonly Vector3 Hub = new(0, 1.85f, -0.2f);
    private static readonly Vector3 TailHub = new(0.22f, 1.2f, -6.5f);

    /// <summary>The hull's ovals from tail to nose.</summary>
    private static readonly (float Z, float Y, float HalfWidth, float HalfHeight)[] Stations =
    [
        (-6.5f, 0.55f, 0.1f, 0.14f),
        (-5.2f, 0.5f, 0.17f, 0.21f),
        (-4.6f, 0.48f, 0.2f, 0.25f),
        (-2.7f, 0.38f, 0.34f, 0.42f),
        (-1.6f, 0.08f, 0.85f, 0.88f),
        (-0.6f, 0, 1.02f, 1.02f),
        (0.5f, 0, 1.04f, 1.02f),
        (0.62f, 0, 1.03f, 1.01f),
        (1.5f, -0.1f, 0.92f, 0.88f),
        (2.3f, -0.32f, 0.62f, 0.55f),
        (2.75f, -0.45f, 0.3f, 0.26f),
        (2.88f, -0.48f, 0.02f, 0.02f),
    ];

    private static Mesh Rotor => field ??= Blades(RotorRadius, count: 4, width: 0.34f);
    private static Mesh TailRotor => field ??= Blades(TailRotorRadius, count: 3, width: 0.18f);
    private static Mesh Disc => field ??= new MeshBuilder().Face(Outlines.Ring(RotorRadius, 24)).Build();

    private static Material Blur =>
        field ??= new()
        {
            Colour = Rgba.Hex(0x20242C, 0.16f),
            Blend = Blend.Alpha,
            IsLit = false,
            IsTwoSided = true,
        };

    /// <summary>A new one with turning rotors. Its sound source, if it has one, is on the object returned.</summary>
    /// <param name="isHeard">Whether it brings its own sound, rather than leaving it to what carries it.</param>
    public SceneObject Build(bool isHeard = true)
    {
        var root = new SceneObject("Helicopter").With(new Model(Airframe(), Materials.Plain));
        // FlyingCar passes false because the objects that hold its helicopters play this same
        // loop, which would otherwise sound twice.
        if (isHeard)
            root.WithSound(BattleSounds.RotorLoop, volume: 0.8f, fullWithin: 30, loops: true);
        Spin(root.AddChild("Rotor", Hub), Rotor, 1000).With(new Model(Disc, Blur));
        // Blades are modelled flat around y, so the quarter roll lays the axis across the tail.
        // The hub's x of 0.22 keeps them beside the fin, which is only 0.06 thick on each side.
        Spin(root.AddChild("Tail rotor", TailHub), TailRotor, 1700).LocalAngles = new(0, 0, 90);
        root.AddChild("Beacon", new(0, 2, -6.9f)).Add(LampEffects.Glow(Rgba.Hex(0xFF3020), size: 1.2f));
        return root;

        static SceneObject Spin(SceneObject hub, Mesh blades, float degreesPerSecond) =>
            hub.With(
                new Model(blades, Materials.Plain),
                new Turning { DegreesPerSecond = Vectors.Up * degreesPerSecond }
            );
    }

    private static Mesh Blades(float radius, int count, float width)
    {
        var mesh = new MeshBuilder().Paint(Steel).Cylinder(Vectors.Up * -0.08f, Vectors.Up * 0.12f, width * 0.8f);
        // The blades share out the full circle, so three stand at 0, 120 and 240 degrees. Each is
        // dark to 0.9 of the radius and yellow from there to its end.
        for (int blade = 0; blade < count; blade++)
            using (mesh.At(default, new(0, 360f * blade / count, 0)))
            {
                mesh.Paint(Plastic).Box(new(0, 0, 0.45f * radius), new(width, 0.06f, 0.9f * radius));
                mesh.Paint(Gloss(0xFFC020)).Box(new(0, 0, 0.95f * radius), new(width, 0.06f, 0.1f * radius));
            }
        return mesh.Build();
    }

    private Mesh Airframe()
    {
        var (paint, trim, glass) = (Own(Colour, gloss: 0.6f), Gloss(Trim), Own(0x2C6A9C, gloss: 1, glow: 0.12f));
        var mesh = new MeshBuilder().Smooth().Paint(paint);
        var oval = Outlines.Circle(1, HullSides);
        // Point 11 is the top face and 5 the bottom, so FromTop runs from 0 to 6 alike on both
        // sides; points 1 and 9 both give 2. Glass comes first, so the stripe, four faces down,
        // passes below the windows. Stations 6 and 7 are only 0.12 m apart, and the section
        // between them stays painted as a post between side window and windscreen.
        mesh.Loft(
            [
                .. Stations.Select(at =>
                    Array.ConvertAll(oval, on => new Vector3(on.X * at.HalfWidth, at.Y + on.Y * at.HalfHeight, at.Z))
                ),
            ],
            closed: true,
            painter: (section, point) =>
                (section, FromTop: Math.Min(point + 1, HullSides - 1 - point)) switch
                {
                    (7 or 8, <= 3) or (5, 2 or 3) => glass,
                    (1 or 10, _) or (>= 3, 4) => trim,
                    _ => paint,
                }
        );
        // The mast starts at 0.9, a little under the hull's top at 1.02, so that no gap shows at
        // its foot.
        mesh.Paint(Steel).Cylinder(Hub with { Y = 0.9f }, Hub, 0.13f);
        using (mesh.At(default, new(0, -90, 0)))
            mesh.Paint(trim)
                .Extrude(
                    [
                        new(-5.7f, 0.6f),
                        new(-6.6f, 1.95f),
                        new(-7.05f, 1.95f),
                        new(-6.6f, 0.5f),
                        new(-6.8f, -0.3f),
                        new(-6.5f, -0.3f),
                    ],
                    -0.06f,
                    0.06f
                );
        // This box spans both sides, so it stays out of the mirrored block. Its ends at x = 1.1
        // are where the mirrored end plates go.
        mesh.Paint(paint).Box(new(0, 0.5f, -5.3f), new(2.2f, 0.07f, 0.55f));
        mesh.Mirrored(() =>
        {
            mesh.Paint(trim).Box(new(1.1f, 0.55f, -5.35f), new(0.06f, 0.6f, 0.6f));
            mesh.Paint(paint).Cylinder(new(0.42f, 1.02f, -1.7f), new(0.42f, 1.05f, 0.3f), 0.38f);
            mesh.Paint(Hollow).Cylinder(new(0.42f, 1.05f, 0.3f), new(0.42f, 1.05f, 0.33f), 0.28f);
            mesh.Paint(Steel).Cylinder(new(0.5f, 1.1f, -2.2f), new(0.42f, 1.02f, -1.7f), 0.24f);
            AddSkid(mesh);
            if (IsArmed)
                AddWing(mesh, paint, trim);
        });
        // The gun sits on the centre line, so it is added once, outside the mirrored block. Its
        // mount starts inside the hull, and the barrel dips 0.1 m on its way past the nose.
        if (IsArmed)
            mesh.Paint(Plastic)
                .Cylinder(new(0, -1.15f, 1.9f), new(0, -0.7f, 1.9f), 0.26f)
                .Cylinder(new(0, -1.05f, 1.9f), new(0, -1.15f, 3.3f), 0.08f, 6);
        return mesh.Build();
    }

    private static void AddSkid(MeshBuilder mesh)
    {
        const float radius = 0.07f;
        // The tube's axis is raised by its own radius, so that its underside lies exactly
        // SkidDepth below the origin.
        var toe = new Vector3(1.1f, radius - SkidDepth, 1.6f);
        mesh.Paint(Plastic)
            .Cylinder(toe with { Z = -1.6f }, toe, radius, 6)
            .Cylinder(toe, toe + new Vector3(0, 0.25f, 0.5f), radius, 6);
        foreach (float z in (float[])[-0.9f, 0.9f])
            mesh.Cylinder(toe with { Z = z }, new(0.6f, -0.7f, z), radius, 6);
    }

    private static void AddWing(MeshBuilder mesh, Coat paint, Coat trim)
    {
        // The wing runs from x = 0.75, inside the hull, to 2.65. The pod's top at -0.2 reaches
        // just into its underside at -0.22, so the two join.
        mesh.Paint(paint).Box(new(1.7f, -0.15f, -0.1f), new(1.9f, 0.14f, 1));
        mesh.Paint(Steel).Cylinder(Pod with { Z = -0.9f }, Pod, 0.4f, 10);
        mesh.Paint(Hollow).Cylinder(Pod, Pod + Vectors.Forward * 0.02f, 0.34f, 10);
        // Each tip reaches 0.2 + 0.1 = 0.3 from the pod's axis, within the dark mouth's 0.34. The
        // bases need no caps, as they start behind the mouth's face.
        foreach (var tube in Outlines.Circle(0.2f, 5))
            mesh.Paint(trim).Cone(Pod + new Vector3(tube, 0), Pod + new Vector3(tube, 0.3f), 0.1f, 5, capped: false);
        var rail = new Vector3(2.65f, -0.3f, 0.7f);
        mesh.Paint(White).Cylinder(rail with { Z = -0.9f }, rail, 0.13f, 6);
        mesh.Paint(trim).Cone(rail, rail + Vectors.Forward * 0.45f, 0.13f, 6);
    }
}
