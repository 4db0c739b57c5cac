/*
 * Holds the measurements of both trucks and builds their meshes. Each mesh is made when first
 * asked for and then kept, so its users share one copy. The sizes and slopes also place colliders,
 * the car's path up a ramp, lamps and flames in the ride classes, so a change here moves what is
 * seen and what is driven on together. Runway draws the surface of both ramps: fixed at the
 * slope's angle on the ramp truck, and level for the carrier's tailboard, which CarrierRide tilts.
 */
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Career.Trucks;

/// <summary>A slope that rises along +z from the road.</summary>
internal readonly record struct Slope(float FootZ, float TopZ, float Height)
{
    /// <summary>
    /// Measured along the slope, not the ground: the flip ramp covers 10.8 m of road and rises 2.9
    /// m, so its board is 11.18 m long.
    /// </summary>
    public float Length => new Vector2(TopZ - FootZ, Height).Length();

    /// <summary>The pitch of whatever stands on it.</summary>
    public float Degrees => -float.RadiansToDegrees(MathF.Atan2(Height, TopZ - FootZ));

    /// <summary>
    /// Callers pass points beyond both ends, and count on 0 before the foot and the full height
    /// past the top.
    /// </summary>
    public float HeightAt(float z) => Height * Scalar.InverseLerp(FootZ, TopZ, z);
}

/// <summary>The ramp truck and the carrier, each from the ground under its middle.</summary>
internal static class TruckModels
{
    public const float FlipWidth = 2.7f;
    /// <summary>
    /// Besides the mesh, this sizes the deck's collider and sets how near the rails CarrierCourse
    /// lets the truck go.
    /// </summary>
    public const float CarrierWidth = 3;
    public const float PloughWidth = 4.8f;
    public const float CarrierLength = 11;
    public const uint Cyan = 0x2CE0FF;

    public static readonly Slope FlipRamp = new(FootZ: -8.6f, TopZ: 2.2f, Height: 2.9f);
    /// <summary>
    /// The top is at the tail of the deck, and the height is also that of the deck's floor, so a
    /// car rolls from one to the other without a step.
    /// </summary>
    public static readonly Slope LoadingRamp = new(FootZ: -9.3f, TopZ: -CarrierLength / 2, Height: 1.14f);

    /// <summary>The right one of each pair.</summary>
    public static readonly Vector3 FlipBeacon = new(1.42f, 4.75f, 2.1f),
        StackTop = new(1.36f, 3.9f, 2.05f);

    private static readonly Coat Amber = Own(0xFFB31A, gloss: 0.5f, glow: 0.25f);
    private static readonly Coat Lit = Own(Cyan, glow: 1);
    private static readonly Coat Tread = Own(0x262C3C, gloss: 0.15f);

    public static TrafficBody FlipTruck => field ??= HeavyVehicle.Build(new(FlipWidth, 2.9f, 8.6f), ShapeFlipTruck);

    public static TrafficBody Carrier =>
        field ??= HeavyVehicle.Build(new(CarrierWidth, 3.2f, CarrierLength), ShapeCarrier);

    /// <summary>The carrier's ramp, lying level behind its hinge.</summary>
    public static Mesh Tailboard => field ??= Runway(new(), LoadingRamp.Length, CarrierWidth - 0.3f, arrows: 2).Build();

    /// <summary>Points down at its origin.</summary>
    public static Mesh Pointer =>
        field ??= new MeshBuilder()
            .Paint(Lit)
            .Extrude(Outlines.Symmetric(new(0.4f, 2), new(0.4f, 1.1f), new(1.05f, 1.1f), new(0.01f, 0)), -0.12f, 0.12f)
            .Build();

    private static void ShapeFlipTruck(HeavyVehicle truck)
    {
        HeavyBodies.Chassis(truck);
        var (mesh, ramp) = (truck.Mesh, FlipRamp);
        // The board ends at its own origin, so it is placed at the top of the slope and tilted
        // back down to the foot. It lies 0.06 m above the slope that the car is led along.
        using (mesh.At(new(0, ramp.Height + 0.06f, ramp.TopZ), new(ramp.Degrees, 0, 0)))
            Runway(mesh, ramp.Length, FlipWidth, arrows: 5);

        // The wedge under the ramp, with a hazard band along each flank.
        using (mesh.At(Vector3.Zero, new(0, -90, 0)))
            mesh.Paint(Paint)
                .Extrude([new(-4.2f, 1.1f), new(ramp.TopZ, 2.8f), new(ramp.TopZ, 1.1f)], -truck.Side, truck.Side);
        // Five slanted bands, from -2.6 to 1.0. The first can't start much further back, as the
        // wedge thins towards the tail: at the band's top corner, -2.3, it is 1.6 m high and the
        // band reaches 1.5.
        for (float z = -2.6f; z < 1.4f; z += 0.9f)
            truck.Flanks(White, (z, 1.14f), (z + 0.3f, 1.5f), (z + 0.75f, 1.5f), (z + 0.45f, 1.14f));
        // Only the right side is described here, and Mirrored supplies the left.
        mesh.Mirrored(() =>
        {
            var (mast, foot) = (FlipBeacon, new Vector3(truck.Side, 0.17f, ramp.FootZ + 1.1f));
            mesh.Paint(Rubber).Cylinder(foot, foot + Vectors.Right * 0.16f, 0.17f);
            mesh.Paint(Chrome).Cylinder(mast with { Y = 1.1f }, mast, 0.05f, 5);
            mesh.Paint(Lit).Blob(mast, new(0.16f), 6, 2, roughness: 0);
            // Nine squares make a board of three by three. Whole-number division gives the row and
            // the remainder the column, so square 4 is the middle one; three to a row is odd, so
            // the alternating paint falls into a chequer.
            for (int square = 0; square < 9; square++)
                mesh.Paint(square % 2 == 0 ? Hollow : Plate)
                    .Box(
                        mast + new Vector3(0.2f + square % 3 * 0.3f, -0.4f - square / 3 * 0.3f, 0),
                        new(0.3f, 0.3f, 0.03f)
                    );
        });
    }

    private static void ShapeCarrier(HeavyVehicle truck)
    {
        float cab = HeavyBodies.Chassis(truck);
        var (mesh, side) = (truck.Mesh, truck.Side);
        truck.Axles(0.48f, truck.Tail + 3.4f, 2.6f);
        truck.Shell(
            Paint,
            1.1f,
            (2.2f, 3.1f, 0.08f),
            (2.4f, 3.2f, 0),
            (cab + 0.4f, 3.2f, 0),
            (truck.Nose - 0.5f, 2.66f, 0.1f)
        );
        truck.Block(Glass, new(-0.9f, 2.3f, 2.16f), new(0.9f, 2.8f, 2.2f));
        // The floor stops at 2.2, where the cab's shell begins. The side walls and the lattice end
        // there too, so these figures have to move together.
        truck.Block(Tread, new(0.1f - side, 1.1f, truck.Tail), new(side - 0.1f, LoadingRamp.Height, 2.2f));
        truck.Band(Amber, truck.Tail, truck.Nose - 0.2f, 1.2f, 1.4f);
        for (int stripe = 0; stripe < 3; stripe++)
            truck.Back(Amber, stripe * 0.32f + 0.08f, stripe * 0.32f + 0.24f, 0.64f, 0.98f, 0.03f);
        truck.Back(Rubber, side - 0.55f, side + 0.05f, 0.08f, 0.4f);
        for (int lamp = -2; lamp <= 2; lamp++)
            mesh.Paint(Indicator).Box(new(lamp * 0.45f, 3.24f, 2.5f), new(0.26f, 0.14f, 0.16f));
        mesh.Mirrored(() =>
        {
            truck.Block(Paint, new(side - 0.14f, 1, truck.Tail), new(side, 1.6f, 2.2f));
            truck.Block(Lit, new(side - 0.12f, 1.6f, truck.Tail), new(side - 0.02f, 1.64f, 2.2f));
            mesh.Paint(Chrome).Cylinder(StackTop with { Y = 1.1f }, StackTop, 0.15f);
            // Centred on the side wall, which is 0.14 m thick.
            Frame(mesh, side - 0.07f, truck.Tail + 0.1f);
            Blade(mesh, PloughWidth / 2, truck.Nose);
        });
    }

    /// <summary>The lattice along one side of the deck.</summary>
    private static void Frame(MeshBuilder mesh, float x, float tail)
    {
        const int Bays = 4;
        float bay = (2.2f - tail) / Bays;
        // The top rail starts over the first peak rather than at the tail. The struts below set no
        // paint of their own and take this one.
        mesh.Paint(Amber).Cylinder(new(x, 2.6f, tail + bay / 2), new(x, 2.6f, 2.2f), 0.08f, 4);
        for (int i = 0; i < Bays; i++)
        {
            // Each bay is an upturned V whose feet meet its neighbours' on top of the side wall.
            // With a tail of -5.4 the bays are 1.9 m long and the first peak is at -4.45.
            var peak = new Vector3(x, 2.6f, tail + (i + 0.5f) * bay);
            mesh.Cylinder(new(x, 1.6f, peak.Z - bay / 2), peak, 0.06f, 4);
            mesh.Cylinder(new(x, 1.6f, peak.Z + bay / 2), peak, 0.06f, 4);
        }
    }

    /// <summary>One striped wing of the plough, which stands out far enough to be seen from behind.</summary>
    private static void Blade(MeshBuilder mesh, float reach, float nose)
    {
        const int Stripes = 6;
        // The wing starts 1.5 m ahead of the nose and sweeps back by 35 degrees, so its outer end
        // is about level with the nose.
        using (mesh.At(new(0, 0, nose + 1.5f), new(0, 35, 0)))
        {
            // Dividing by the cosine makes up for the sweep, so the wing still reaches its full
            // 2.4 m to the side; each of the six stripes is then 0.49 m wide.
            float stripe = reach / MathF.Cos(float.DegreesToRadians(35)) / Stripes;
            for (int i = 0; i < Stripes; i++)
            {
                // The stripes grow from 1.1 m at the middle to 1.9 m at the outer end, all with
                // their lower edge 0.12 m off the road.
                float height = 1.1f + 0.16f * i;
                mesh.Paint(i % 2 == 0 ? Carbon : Amber)
                    .Box(new((i + 0.5f) * stripe, 0.12f + height / 2, 0), new(stripe, height, 0.16f));
            }
        }
    }

    /// <summary>A level board that ends at the origin, with kerbs and lit arrows that lead along it.</summary>
    private static MeshBuilder Runway(MeshBuilder mesh, float length, float width, int arrows)
    {
        // The box is sunk by half its thickness so that its top lies at height 0, the surface from
        // which callers place the board.
        mesh.Paint(Tread).Box(new(0, -0.04f, -length / 2), new(width, 0.08f, length));
        float pitch = length / arrows;
        float reach = width / 2 - 0.3f;
        return mesh.Mirrored(() =>
        {
            // Two kerb blocks to each arrow, each half a pitch long, fill the board's whole length
            // whatever the number of arrows.
            for (int i = 0; i < 2 * arrows; i++)
                mesh.Paint(i % 2 == 0 ? White : Amber)
                    .Box(new(width / 2 - 0.08f, 0.05f, -(i + 0.5f) * pitch / 2), new(0.18f, 0.2f, pitch / 2));
            for (int i = 0; i < arrows; i++)
            {
                // An arrow runs from 0.05 to 0.95 of its pitch, which leaves a tenth clear before
                // the next. The face is its right half, 0.02 m above the board so that the two
                // surfaces don't coincide.
                float tip = -(i + 0.05f) * pitch;
                mesh.Paint(Lit)
                    .Face(
                        new(0, 0.02f, tip - 0.4f * pitch),
                        new(0, 0.02f, tip),
                        new(reach, 0.02f, tip - 0.5f * pitch),
                        new(reach, 0.02f, tip - 0.9f * pitch)
                    );
            }
        });
    }
}
