/*
 * Furnishes the pit lane and builds both kinds of trailer. Adding the bays paints their edges and
 * places their signs in the scenery, then puts a trigger with a station component into the scene
 * for each bay, and one free-standing trailer. Both trailers start from the same body, box and
 * wheels; one then gets a hitch trigger and a joint with no connected body, the other a joint
 * connected to its car at once. The drawbar's end is a single value used by the mesh, the joint's
 * anchor and the placing, so these stay in step when a dimension changes.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Vehicle.Stations;
using Skyrally.Game.Vehicle.Towing;
using static Skyrally.Content.Cars.Bodies.Coats;
using static Skyrally.Content.Scenes.TestGround.TestGroundLayout;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>The pit lane's bays: fuel, repairs, a pad back to the start line, and a trailer to tow.</summary>
public static class ServiceBays
{
    private const uint Cyan = 0x2CC4E8;
    private const float BayX = -15;
    private static readonly Vector3 BaySize = new(7, 3, 7);

    /// <summary>
    /// A bay's point is the middle of its near edge on the ground, and the bay runs 7 metres from
    /// there along +z: fuel covers z 53 to 60, and the teleporter 109 to 116, where the pit lane's
    /// plot ends.
    /// </summary>
    public static Vector3 Fuel => new(BayX, 0, 53);
    public static Vector3 Repair => new(BayX, 0, 69);
    public static Vector3 Teleporter => new(BayX, 0, 109);

    /// <summary>The trailer's middle; its hitch points back down the pit lane.</summary>
    public static Pose TrailerPose => new(new(BayX, 0, 92), 180);

    /// <summary>
    /// Call this before the scenery is built, because the markings and signs go into it and not
    /// straight into the scene.
    /// </summary>
    internal static void Add(Scenery scenery, Scene scene)
    {
        var paint = new MeshBuilder();
        Bay(Fuel, new("FUEL", Signs.Green), 0x14805A);
        Bay(Repair, new("REPAIR", Signs.Amber, Signs.Navy), Signs.Amber);
        Bay(Teleporter, new("TO START", Cyan, Signs.Navy), Cyan);
        // The three bays paint into one builder, so it is handed over only after the last of them.
        Markings.Add(scenery, paint);

        // The teleporter takes a scene object as its target, so one is made to hold the pose that
        // a car has on the start line.
        var start = scene.Add(new SceneObject("Teleporter arrival"));
        start.Pose = Chassis.Standing(Start);
        scene.Add(Station("Fuel station", Fuel, new DVK_FuelStation4QX { refillSpeed = 4 }));
        scene.Add(Station("Repair station", Repair, new DVK_RepairStation4QX()));
        scene.Add(Station("Teleporter", Teleporter, new DVK_Teleporter4QX { spawnPoint = start }));
        scene.Add(Trailers.Box(TrailerPose));

        void Bay(Vector3 at, Legend legend, uint colour)
        {
            // The paint lies a centimetre above the bay's ground height, so that the two surfaces
            // do not share a plane.
            paint.Paint(Rgba.Hex(colour)).Patch(at with { Y = 0.01f }, BaySize.X, 0.3f);
            paint.Paint(Rgba.Hex(colour)).Patch(at + new Vector3(0, 0.01f, BaySize.Z), BaySize.X, 0.3f);
            scenery.Place(
                Signs.Board(legend, 5, 1.6f, legs: 2.4f),
                new(at + new Vector3(-5.5f, 0, BaySize.Z / 2), -90)
            );
        }
    }

    /// <summary>
    /// The object stands at the bay's near edge, and the trigger is shifted by half its height and
    /// depth to rest on the ground and fill the bay: y 0 to 3 and z 0 to 7 in the object's space.
    /// </summary>
    private static SceneObject Station(string name, Vector3 at, Component station)
    {
        var bay = new SceneObject(name).With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = new(0, BaySize.Y / 2, BaySize.Z / 2),
                Size = BaySize,
            },
            station
        );
        bay.Position = at;
        return bay;
    }
}

/// <summary>
/// Trailers on two axles: one that a car hitches by backing its tow ball onto the drawbar, and one that stays hung on a
/// highway car.
/// </summary>
public static class Trailers
{
    private const float Kilograms = 700;
    private const float Width = 2.1f;
    private const float Length = 4.6f;
    private const float DeckHeight = 0.75f;
    private const float BoxHeight = 1.9f;

    /// <summary>Low enough for the car in front to be seen over it from behind.</summary>
    private const float LowBoxHeight = 0.7f;
    private const float WheelRadius = 0.36f;
    /// <summary>
    /// From the middle line to a wheel, not from wheel to wheel: the wheels stand at x -0.9 and
    /// 0.9.
    /// </summary>
    private const float Track = 0.9f;
    /// <summary>
    /// How far the coupling lies ahead of the box. With half the length it puts the hitch at z 2.3
    /// + 1.3 = 3.6.
    /// </summary>
    private const float HitchReach = 1.3f;

    private static readonly float[] Axles = [0.55f, -0.55f];
    private static readonly Coat Body = Gloss(0x16264A);
    private static readonly Coat Stripe = Gloss(0xFFB31A);

    /// <summary>Where the drawbar ends, from the trailer's middle.</summary>
    public static Vector3 Hitch => new(0, 0.55f, Length / 2 + HitchReach);

    public static SceneObject Box(Pose pose)
    {
        var root = Bare(BoxHeight, out var wheels, out var centre);
        root.Pose = pose;
        // The tow ball on the test ground's car carries the same component on a trigger of radius
        // 0.35, so the two spheres overlap once their centres are within 0.85 metres.
        root.AddChild("Hitch", Hitch)
            .With(new SphereCollider { IsTrigger = true, Radius = 0.5f }, new DVK_TrailerAttachPoint4QX());
        return root.With(Coupling(), new DVK_TruckTrailer4QX { COM = centre, trailerWheels = [.. wheels] });
    }

    /// <summary>
    /// A trailer coupled for good to a highway car, to be put below the car's object: the car's rules steady it and
    /// drive its wheels. <paramref name="towPoint"/> is where the drawbar meets the car, in the car's space.
    /// </summary>
    public static SceneObject Hung(Body car, Vector3 towPoint)
    {
        var root = Bare(LowBoxHeight, out var wheels, out var centre);
        // Taking the hitch away brings the drawbar's end onto the tow point, as long as the
        // trailer is not turned against the car. A tow point at z -2.4 puts the trailer's middle
        // at z -6.
        root.LocalPosition = towPoint - Hitch;
        var coupling = Coupling();
        coupling.ConnectedBody = car;
        return root.With(
            coupling,
            new DVK_TruckTrailer { COM = centre, wheelColliders = [.. wheels.Select(wheel => wheel.wheelCollider)] }
        );
    }

    /// <summary>The box on its wheels, with no rules on it yet.</summary>
    private static SceneObject Bare(float boxHeight, out List<TrailerWheel> wheels, out SceneObject centre)
    {
        // The collider covers only the box, from the deck up: y 0.75 to 2.65 at the full height.
        // Below that the wheels carry the trailer.
        var root = new SceneObject("Trailer").With(
            new Model(Shell(boxHeight), Materials.Plain),
            new Body { Mass = Kilograms },
            new BoxCollider { Centre = new(0, DeckHeight + boxHeight / 2, 0), Size = new(Width, boxHeight, Length) }
        );
        var wheelMesh = Garage.At(0).Body.Meshes(BodyDetail.Full).Wheel;
        // The wheel mesh is borrowed from the garage's first car and scaled to the trailer's own
        // radius, so a mesh made for 0.3 metres grows by 1.2. Another car in first place changes
        // the look but not the size.
        float scale = WheelRadius / Garage.At(0).Body.WheelRadius;
        wheels = [];
        foreach (float z in Axles)
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The count grows as wheels are added, which numbers them 0 to 3, front axle first.
            // The hub is at y 0.51, which leaves 0.15 under the tyre, within the 0.2 of
            // suspension.
            var collider = root.AddChild($"Wheel {wheels.Count}", new(side * Track, WheelRadius + 0.15f, z))
                .Add(
                    new Wheel
                    {
                        Radius = WheelRadius,
                        SuspensionDistance = 0.2f,
                        Spring = 30000,
                        Damper = 2500,
                    }
                );
            // The model hangs from the root and not from the wheel's object, so its scale does not
            // touch the collider. The pair is tied together only by the entry in the list.
            var model = root.AddChild($"Wheel model {wheels.Count}").With(new Model(wheelMesh, Materials.Plain));
            model.LocalScale = new(scale);
            wheels.Add(new() { wheelCollider = collider, wheelModel = model });
        }
        // At the deck, well under the box's middle, to keep the trailer from tipping easily; both
        // kinds of trailer pass it to their rules.
        centre = root.AddChild("Centre of mass", new(0, DeckHeight, 0));
        return root;
    }

    /// <summary>The drawbar's coupling: it pitches and rolls a little, and turns freely.</summary>
    private static Joint Coupling() =>
        new()
        {
            Anchor = Hitch,
            Modes = new(
                JointMode.Locked,
                JointMode.Locked,
                JointMode.Locked,
                JointMode.Limited,
                JointMode.Free,
                JointMode.Limited
            ),
            LowAngles = new(-15, 0, -12),
            HighAngles = new(15, 0, 12),
        };

    private static Mesh Shell(float boxHeight)
    {
        var mesh = new MeshBuilder();
        float top = DeckHeight + boxHeight;
        mesh.Paint(Steel).Box(new(0, DeckHeight - 0.1f, 0), new(Width, 0.2f, Length + 0.1f));
        mesh.Paint(Body).Box(new(0, DeckHeight + boxHeight / 2, 0), new(Width - 0.04f, boxHeight, Length));
        // Wider than the body, so it stands 3 centimetres proud on each side. Its top is 0.56
        // above the deck, which still fits the low box of 0.7.
        mesh.Paint(Stripe).Box(new(0, DeckHeight + 0.45f, 0), new(Width + 0.02f, 0.22f, Length - 0.3f));
        mesh.Paint(White).Box(new(0, top + 0.03f, 0), new(Width - 0.1f, 0.06f, Length - 0.1f));
        mesh.Mirrored(() =>
        {
            // One guard serves both wheels on a side: it reaches 1.15 from the middle, and the
            // tyres 0.91. Its underside is at 0.87, level with the tyres' tops when the hubs are
            // at 0.51.
            mesh.Paint(Plastic).Box(new(Track, WheelRadius * 2 + 0.18f, 0), new(0.36f, 0.06f, 2.3f));
            mesh.Paint(BrakeLamp)
                .Box(new(Width / 2 - 0.2f, DeckHeight + 0.15f, -Length / 2 - 0.02f), new(0.3f, 0.14f, 0.04f));
        });
        AddRearDoors(mesh, boxHeight);
        // The drawbar: an A-frame from the deck's front corners to the coupling.
        var coupling = Hitch;
        mesh.Paint(Steel)
            .Cylinder(new(0.7f, DeckHeight - 0.1f, Length / 2), coupling, 0.06f, 5)
            .Cylinder(new(-0.7f, DeckHeight - 0.1f, Length / 2), coupling, 0.06f, 5);
        mesh.Paint(Chrome).Blob(coupling, new(0.13f), 6, 2, roughness: 0);
        mesh.Paint(Plastic)
            .Cylinder(new(0.3f, 0.1f, Length / 2 + 0.5f), new(0.3f, DeckHeight, Length / 2 + 0.5f), 0.05f, 5);
        return mesh.Build();
    }

    /// <summary>Two doors across the back: a frame, a seam between them, locking bars, and a reflective band below.</summary>
    private static void AddRearDoors(MeshBuilder mesh, float boxHeight)
    {
        // Just behind the body's rear face, at z -2.32. The bars, handles and plate are set
        // further back from here, so that each layer shows in front of the one beneath.
        float back = -Length / 2 - 0.02f;
        float middle = DeckHeight + boxHeight / 2;
        mesh.Paint(Steel)
            .Box(new(0, middle, back), new(0.05f, boxHeight - 0.1f, 0.03f))
            .Box(new(0, DeckHeight + boxHeight - 0.06f, back), new(Width, 0.12f, 0.04f));
        mesh.Mirrored(() =>
        {
            mesh.Paint(Steel).Box(new(Width / 2 - 0.05f, middle, back), new(0.1f, boxHeight, 0.04f));
            foreach (float x in new[] { 0.28f, Width / 2 - 0.32f })
                mesh.Paint(Chrome)
                    .Box(new(x, middle, back - 0.03f), new(0.04f, boxHeight - 0.3f, 0.03f))
                    .Paint(Plastic)
                    .Box(new(x, middle - 0.3f, back - 0.05f), new(0.12f, 0.08f, 0.03f));
            // Blocks as wide as their spacing make an unbroken band from x 0.035 to 1.035, just
            // inside the half width of 1.05.
            for (int block = 0; block < 4; block++)
                mesh.Paint(block % 2 == 0 ? BrakeLamp : White)
                    .Box(new(0.16f + block * 0.25f, DeckHeight + 0.05f, back - 0.01f), new(0.25f, 0.08f, 0.03f));
        });
        // Hung below the deck's top and set back to z -2.4, because the steel deck itself reaches
        // -2.35 and would hide it.
        mesh.Paint(Plate).Box(new(0, DeckHeight - 0.12f, back - 0.08f), new(0.5f, 0.12f, 0.02f));
    }
}
