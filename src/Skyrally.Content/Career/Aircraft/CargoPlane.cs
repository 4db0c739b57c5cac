/*
 * Builds the scene object for a cargo plane in flight, shaped wholly by the numbers in this class.
 * Build puts the airframe on the root, then adds four propellers and the lamps as children, since
 * those spin or glow apart from the solid body. The airframe comes from a chain of helpers that
 * add to one MeshBuilder, whose paint and smoothing stay set from call to call, so the order of
 * steps matters. Meshes and the blur material are made on first use and shared by all planes built
 * here.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// A high-winged cargo plane with four propellers, about 27 m long and 36 m across, its loading ramp let down. Its nose
/// points along +z from the middle of its hold.
/// </summary>
public static class CargoPlane
{
    /// <summary>Just inside the open ramp, where its load falls out.</summary>
    public static readonly Vector3 Hatch = new(0, -2.9f, -7.4f);

    /// <summary>
    /// The painter in AddHull picks faces by number, with 6 at the bottom and 13 at the top, so
    /// another count needs other numbers there.
    /// </summary>
    private const int HullSides = 14;
    private const float HalfSpan = 18;
    /// <summary>
    /// Wing, nacelles, propellers and wingtip lamps all take their height from this, so they move
    /// together. The hull's top is at 0.2 + 2.1 = 2.3, just below.
    /// </summary>
    private const float WingY = 2.35f;
    /// <summary>
    /// Engines on one wing stand 5.3 m apart and two radii make 4.6, so their discs keep 0.7 m
    /// between them.
    /// </summary>
    private const float PropellerRadius = 2.3f;

    /// <summary>The hull's ovals from tail to nose.</summary>
    private static readonly (float Z, float Y, float HalfWidth, float HalfHeight)[] Stations =
    [
        (-13.6f, 2.45f, 0.2f, 0.25f),
        (-12.4f, 2.1f, 0.55f, 0.6f),
        (-10, 1.45f, 1.1f, 1.05f),
        (-7, 0.6f, 1.85f, 1.75f),
        (-4, 0.2f, 2.15f, 2.1f),
        (7.6f, 0.2f, 2.15f, 2.1f),
        (10, 0.1f, 2, 1.95f),
        (11.7f, 0, 1.55f, 1.5f),
        (12.8f, -0.1f, 0.85f, 0.8f),
        (13.3f, -0.15f, 0.06f, 0.06f),
    ];

    /// <summary>The engines' x along the right wing.</summary>
    private static readonly float[] Engines = [5.9f, 11.2f];

    private static readonly Coat Olive = Own(0x5F6E4C, gloss: 0.55f);
    private static readonly Coat Belly = Own(0xA9B29A, gloss: 0.4f);
    private static readonly Coat Trim = Gloss(0xE03A20);
    private static readonly Coat Hazard = Own(0xF2C12E, gloss: 0.5f, glow: 0.1f);
    private static readonly Coat Windows = Own(0x2C6A9C, gloss: 1, glow: 0.12f);

    private static Mesh Airframe => field ??= BuildAirframe();
    private static Mesh Propeller => field ??= BuildPropeller();
    private static Mesh Disc => field ??= new MeshBuilder().Face(Outlines.Ring(PropellerRadius, 20)).Build();

    private static Material Blur =>
        field ??= new()
        {
            Colour = Rgba.Hex(0x20242C, 0.14f),
            Blend = Blend.Alpha,
            IsLit = false,
            IsTwoSided = true,
        };

    /// <summary>A new one with turning propellers and lit beacons, with no sound of its own.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Cargo plane").With(new Model(Airframe, Materials.Plain));
        // The airframe mirrors its nacelles, but the propellers are objects of their own, so the
        // left pair comes from negating x.
        foreach (float x in Engines.Concat(Engines.Select(x => -x)))
        {
            // The propeller is modelled lying flat around y, and the quarter turn about x points
            // that axis along the plane. The position lies on the nacelle's axis, inside the
            // spinner that runs from z = 4.6 to 5.7.
            var hub = root.AddChild(
                new SceneObject("Propeller")
                {
                    LocalPosition = new(x, WingY - 0.55f, 5.15f),
                    LocalAngles = new(90, 0, 0),
                }
            );
            hub.With(
                new Model(Propeller, Materials.Plain),
                new Model(Disc, Blur),
                new Turning { DegreesPerSecond = Vectors.Up * (x > 0 ? 1500 : -1500) }
            );
        }
        // Green on the right and red on the left, as navigation lights are by convention, each 0.1
        // m beyond the wing so that the tip does not cover it.
        Lamp(root, new(HalfSpan + 0.1f, WingY - 0.15f, 1.5f), 0x30FF60, 2.4f);
        Lamp(root, new(-HalfSpan - 0.1f, WingY - 0.15f, 1.5f), 0xFF3020, 2.4f);
        Lamp(root, new(0, 9.1f, -12.9f), 0xFF3020, 2.2f);
        Lamp(root, new(0, -2.05f, 2), 0xFF3020, 2.2f);
        Lamp(root, new(0, -1.2f, -5.6f), 0xFFB040, 4.5f);
        return root;
    }

    private static void Lamp(SceneObject plane, Vector3 at, uint colour, float size) =>
        plane.AddChild("Lamp", at).Add(LampEffects.Glow(Rgba.Hex(colour), size));

    private static Mesh BuildAirframe()
    {
        var mesh = new MeshBuilder().Smooth(40);
        AddHull(mesh);
        // Without this, the smoothing set for the hull would carry on into the tail and wing.
        mesh.Faceted();
        AddTail(mesh);
        // Only the right-hand parts belong in here. Hull and ramp span both sides already, and
        // AddTail mirrors its own tailplane.
        mesh.Mirrored(() =>
        {
            AddWing(mesh);
            foreach (float x in Engines)
                AddNacelle(mesh, x);
            AddSponson(mesh);
        });
        AddRamp(mesh);
        return mesh.Build();
    }

    private static void AddHull(MeshBuilder mesh)
    {
        var oval = Outlines.Circle(1, HullSides);
        // Section n runs from station n to n + 1, so 2 and 3 span z = -10 to -4. Faces pair up
        // around the bottom one, as 3 and 9 do, each three away from 6. The order of cases counts:
        // in sections 2 and 3 faces 5 to 7 must become the opening before the belly case claims
        // them, which leaves it only 4 and 8.
        mesh.Loft(
            [
                .. Stations.Select(at =>
                    Array.ConvertAll(oval, on => new Vector3(on.X * at.HalfWidth, at.Y + on.Y * at.HalfHeight, at.Z))
                ),
            ],
            closed: true,
            painter: (section, face) =>
                (section, Down: Math.Abs(face - 6)) switch
                {
                    // The open hold under the upswept tail.
                    (2 or 3, <= 1) => Hollow,
                    (7, _) when face is 0 or 1 or 11 or 12 => Windows,
                    (6, _) when face is 1 or 11 => Windows,
                    (4, _) when face is 3 or 9 => Trim,
                    (0 or 1, _) => Trim,
                    (_, <= 2) => Belly,
                    _ => Olive,
                }
        );
    }

    /// <summary>The let-down ramp.</summary>
    private static void AddRamp(MeshBuilder mesh)
    {
        // Everything in this block is measured from the hinge, and the slab's top lies at y = 0 so
        // that the stripes rest on it. Tilted by 28 degrees, its 3.8 m drop about 1.8 m, to y =
        // -3.6. That is lower than the wheels, so the plane cannot stand on them with the ramp
        // down.
        var hinge = new Vector3(0, -1.85f, -4.3f);
        using (mesh.At(hinge, new(-28, 0, 0)))
        {
            mesh.Paint(Belly).Box(new(0, -0.08f, -1.9f), new(2.8f, 0.16f, 3.8f));
            mesh.Paint(Hazard).Box(new(0, 0.01f, -3.7f), new(2.7f, 0.02f, 0.3f));
            mesh.Paint(Hazard).Box(new(0, 0.01f, -0.2f), new(2.7f, 0.02f, 0.3f));
        }
    }

    private static void AddTail(MeshBuilder mesh)
    {
        // Extrude takes a flat outline, so the quarter turn makes the outline's x the plane's z
        // and its thickness run across. The trim is 0.02 m thicker on each side, to keep its faces
        // clear of the fin's.
        using (mesh.At(default, new(0, -90, 0)))
        {
            mesh.Paint(Olive)
                .Extrude([new(-7.6f, 2.2f), new(-11.8f, 9), new(-13.7f, 9), new(-13.9f, 2.3f)], -0.16f, 0.16f);
            mesh.Paint(Trim)
                .Extrude(
                    [new(-11.4f, 8.4f), new(-11.8f, 9.02f), new(-13.7f, 9.02f), new(-13.75f, 8.4f)],
                    -0.18f,
                    0.18f
                );
        }
        var (root, tip) = (new Vector3(0.3f, 2.6f, -11.2f), new Vector3(6.2f, 2.75f, -12.4f));
        mesh.Mirrored(() =>
            mesh.Paint(Olive)
                .Loft(
                    [Airfoil(root, chord: 3.1f, thickness: 0.3f), Airfoil(tip, chord: 1.6f, thickness: 0.16f)],
                    closed: true,
                    capped: true
                )
        );
    }

    private static void AddWing(MeshBuilder mesh)
    {
        float[] xs = [0, 4, 12.5f, HalfSpan];
        var sections = xs.Select(x =>
            {
                float share = x / HalfSpan;
                // The droop grows with the square of the share, so the wing is nearly level at the
                // root and bends toward the tip: 0.03 m lower at x = 4, but 0.55 m at x = 18.
                var leading = new Vector3(x, WingY + 0.3f - 0.55f * share * share, 3.1f - 1.2f * share);
                return Airfoil(
                    leading,
                    chord: Scalar.Lerp(4.6f, 2.2f, share),
                    thickness: Scalar.Lerp(0.6f, 0.24f, share)
                );
            })
            .ToArray();
        mesh.Paint(Olive).Loft(sections, closed: true, capped: true);
        mesh.Paint(Trim).Box(new(HalfSpan - 0.6f, WingY - 0.1f, 1.1f), new(1.2f, 0.3f, 2.3f));
    }

    private static void AddNacelle(MeshBuilder mesh, float x)
    {
        var axis = new Vector3(x, WingY - 0.55f, 0);
        mesh.Smooth(40);
        mesh.Paint(Olive)
            .Cylinder(axis + Vectors.Forward * -1.8f, axis + Vectors.Forward * 4.2f, 0.7f, 12, endRadius: 0.62f)
            .Cone(axis + Vectors.Forward * -1.8f, axis + Vectors.Forward * -3.2f, 0.7f, 12, capped: false);
        mesh.Paint(Hollow).Cylinder(axis + Vectors.Forward * 4.2f, axis + Vectors.Forward * 4.3f, 0.5f, 12);
        // The spinner is part of the airframe and does not turn. At the propeller's z it is about
        // 0.21 m in radius, which hides the blades' inner ends at 0.17 m.
        mesh.Paint(Trim).Cone(axis + Vectors.Forward * 4.6f, axis + Vectors.Forward * 5.7f, 0.42f, 12);
        mesh.Faceted();
    }

    private static void AddSponson(MeshBuilder mesh)
    {
        var (from, to) = (new Vector3(2, -1.45f, -3.2f), new Vector3(2, -1.45f, 3.4f));
        mesh.Smooth(40).Paint(Belly).Cylinder(from, to, 0.72f, 10);
        mesh.Cone(to, to + Vectors.Forward * 1.3f, 0.72f, 10, capped: false);
        mesh.Cone(from, from - Vectors.Forward * 1.8f, 0.72f, 10, capped: false);
        mesh.Faceted().Paint(Rubber);
        // The wheels reach down to -2.05 - 0.42 = -2.47, which is 0.3 m below the sponson.
        foreach (float z in (float[])[-1.2f, 1.2f])
            mesh.Cylinder(new(1.75f, -2.05f, z), new(2.25f, -2.05f, z), 0.42f, 10);
    }

    /// <summary>A wing's section at some x, from its leading edge backward, clockwise as seen toward +x.</summary>
    private static Vector3[] Airfoil(Vector3 leading, float chord, float thickness)
    {
        (float Along, float Up)[] shape =
        [
            (0, 0),
            (0.06f, 0.55f),
            (0.3f, 1),
            (0.65f, 0.7f),
            (1, 0.05f),
            (0.65f, -0.35f),
            (0.3f, -0.5f),
            (0.06f, -0.3f),
        ];
        // Thickness is the rise above the leading edge; with the part below, the section is 1.5
        // times as deep. For a chord of 2.2 and a thickness of 0.24, the highest point lies 0.66
        // behind the edge and 0.24 above it.
        return [.. shape.Select(point => leading + new Vector3(0, point.Up * thickness, -point.Along * chord))];
    }

    private static Mesh BuildPropeller()
    {
        var mesh = new MeshBuilder().Paint(Plastic);
        for (int blade = 0; blade < 4; blade++)
            using (mesh.At(default, new(0, 45 + 90 * blade, 0)))
            {
                // The blade's 12 degree pitch ends with this inner scope, so the coloured tip lies
                // flat. It starts at 0.92 of the radius, just inside the blade's end at 0.925.
                using (mesh.At(default, new(0, 0, 12)))
                    mesh.Box(new(0, 0, 0.5f * PropellerRadius), new(0.32f, 0.05f, 0.85f * PropellerRadius));
                mesh.Paint(Hazard).Box(new(0, 0, 0.96f * PropellerRadius), new(0.33f, 0.06f, 0.08f * PropellerRadius));
                // The next blade sets no paint before its box, so it would otherwise come out in
                // the tip's colour.
                mesh.Paint(Plastic);
            }
        return mesh.Build();
    }
}
