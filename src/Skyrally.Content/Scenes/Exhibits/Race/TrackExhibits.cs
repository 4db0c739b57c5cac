/*
 * Builds small scenes that show track helpers working on their own. In several of them a car from
 * Visitors.Car runs between two points and so brings about what the helper answers to; in others a
 * private component at the end presses buttons, switches the helper on or calls it. Builders
 * create the objects first, then hand references to the helper, and last join everything under one
 * root. Helpers that hide or show an object mostly sit on its parent or on a neighbour, and the
 * private components that use Owner must share an object with the helper that they drive.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using Skyrally.Game.VehicleSupport.Decoration;
using static Skyrally.Content.Scenes.Exhibits.RaceYard;

namespace Skyrally.Content.Scenes.Exhibits.Race;

/// <summary>The helpers that the race tracks hang on their cars, gates and cut-scene props.</summary>
internal static class TrackExhibits
{
    /// <summary>
    /// One material for models whose colours are in the mesh. Anything that has its colour or glow
    /// changed while running needs its own, or the change would spread to the rest.
    /// </summary>
    private static readonly Material Plain = new();

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "WrongWayLogic",
                "Puts up the wrong-way sign once the car has faced against the arrow for a moment",
                _ => WrongWay()
            ),
            new("Checkpoint", "Lights up green the first time that the car reaches it, and stays lit", _ => Gates()),
            new(
                "RotateTrafficCars",
                "Shuffles the cars among their places on the grid, so that every start is different",
                _ => Grid()
            ),
            new(
                "PlayerController",
                "Slides a car along by buttons, with no physics: go, left and right",
                _ => Slider()
            ),
            new(
                "UnChildCharacter",
                "Lets go of the car a moment after it starts: the driver stays as the car drives off",
                _ => LetGo()
            ),
            new(
                "cutscenebody",
                "Swaps the cut-scene's grey stand-in for the real painted body after a while",
                _ => StandIn()
            ),
            new("TargetAchive", "Hides its target when told to: here, whenever the car reaches it", _ => Target()),
            new(
                "PositionReset",
                "Jumps to the pose of the object that it names each time that it is switched on",
                _ => Follower()
            ),
            new(
                "RG_RotateAround",
                "Circles the car on show, as the menu's camera does; a drag swings it",
                _ => Orbit()
            ),
            new("DVK_PoliceSiren", "Flashes the red and blue lights by turns while the siren is on", _ => Siren()),
        ];

    /// <summary>
    /// Returns the thing it moved, so that an object can be placed in the middle of an expression,
    /// as the grid does for its cars.
    /// </summary>
    private static SceneObject Placed(SceneObject thing, Vector3 at)
    {
        thing.LocalPosition = at;
        return thing;
    }

    /// <summary>A painted arrow on the ground that points along +z.</summary>
    private static Mesh Arrow(float length, uint paint) =>
        new MeshBuilder()
            .Paint(paint)
            .Box(new(0, 0.03f, -0.6f), new(0.8f, 0.06f, length - 1.2f))
            .Face(new(-1.1f, 0.06f, length / 2 - 1.6f), new(0, 0.06f, length / 2), new(1.1f, 0.06f, length / 2 - 1.6f))
            .Build();

    private static SceneObject WrongWay()
    {
        var sign = Board("WRONG WAY", 0xC8262E, 5, 1.6f, 2.2f);
        sign.LocalPosition = new(3.5f, 0, 6);
        // Starts down, so that the sign is first seen when WrongWayLogic, which holds it, puts it
        // up.
        sign.Hide();
        // The arrow is drawn along +z, from -4 to 4 at this length, so it is turned to point along
        // +x. The car's run from x = 7 to x = -7 therefore goes against it.
        var track = new SceneObject("Track direction") { LocalRotation = Rotations.Facing(Vectors.Right) }.With(
            new Model(Arrow(8, 0xF4F7FF), Plain) { CastsShadow = false }
        );
        track.LocalPosition = new(0, 0, 2.6f);
        var car = Visitors
            .Car(new(7, 0, -1), new(-7, 0, -1), metresPerSecond: 4)
            .With(new WrongWayLogic { WrongWayCheckPointTransform = track, WrongWay = sign });
        return new SceneObject("Wrong way").WithChildren(track, sign, car);
    }

    private static SceneObject Gates()
    {
        // The gates are built while this query is walked, and that happens once, in the list of
        // children below. Walking it again would make a second set.
        var gates = new[] { -4.5f, 0, 4.5f }.Select(
            (x, i) =>
            {
                var frame = new MeshBuilder()
                    .Paint(0xF4F7FF)
                    .Box(new(0, 1.6f, -2.6f), new(0.35f, 3.2f, 0.35f))
                    .Box(new(0, 1.6f, 2.6f), new(0.35f, 3.2f, 0.35f))
                    .Box(new(0, 3.3f, 0), new(0.35f, 0.4f, 5.55f));
                // Each gate has a material of its own and not the shared one, because Checkpoint
                // is given this model to recolour and the other gates must keep their colour.
                var model = new Model(frame.Build(), new Material());
                // The trigger stands between the posts, from the ground to a height of 3 and 1
                // deep along x. The car drives along z = 0 from x = -8 to x = 8, so it crosses the
                // three gates one after another.
                return new SceneObject($"Checkpoint {i + 1}") { LocalPosition = new(x, 0, 0) }.With(
                    model,
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Size = new(1, 3, 5),
                        Centre = new(0, 1.5f, 0),
                    },
                    new Checkpoint { objectToChangeColor = model }
                );
            }
        );
        var car = Visitors.Car(new(-8, 0, 0), new(8, 0, 0), tag: "pickups", metresPerSecond: 5);
        return new SceneObject("Checkpoints").WithChildren([.. gates, car]);
    }

    private static SceneObject Grid()
    {
        uint[] paints = [0xE23B32, 0x2CC4E8, 0xFFC229, 0x4CB050];
        // There must be at least as many places as paints, since each car takes the place with its
        // own number and a missing one would throw.
        var slots = new Vector3[] { new(-4, 0, 3), new(0, 0, 1), new(4, 0, 3), new(0, 0, -4) };
        // The array matters: the cars are used twice below, by RotateTrafficCars and as children.
        // A lazy query would build a separate set for each use, and the ones shuffled would not be
        // the ones on show.
        var cars = paints.Select((paint, i) => Placed(Car($"Grid car {i + 1}", paint, style: i), slots[i])).ToArray();
        var lines = new MeshBuilder().Paint(0xF4F7FF);
        // The lines are drawn from the places and not from the cars, 2.6 ahead of each, so they
        // stay put when the cars change places. The place at z = -4 has its line at z = -1.4.
        foreach (var slot in slots)
            lines.Box(slot + new Vector3(0, 0.02f, 2.6f), new(2.6f, 0.04f, 0.3f));
        return new SceneObject("Start grid")
            .With(new Model(lines.Build(), Plain) { CastsShadow = false }, new RotateTrafficCars { Cars = cars })
            .WithChildren(cars);
    }

    private static SceneObject Slider()
    {
        var car = Car("Demonstration car", 0x2CC4E8).With(new PlayerController(), new Buttons());
        car.LocalPosition = new(0, 0, Buttons.StartZ);
        var lane = new MeshBuilder().Paint(0xF4F7FF);
        // Gives five dashes, at z = -5, -2, 1, 4 and 7, which covers the stretch that Buttons
        // drives before it starts over.
        for (float z = -5; z < 9; z += 3)
            lane.Box(new(0, 0.02f, z), new(0.25f, 0.04f, 1.4f));
        return new SceneObject("Demonstration")
            .With(new Model(lane.Build(), Plain) { CastsShadow = false })
            .WithChildren(car);
    }

    private static SceneObject LetGo()
    {
        var car = Visitors.Car(new(-6, 0, 0), new(7, 0, 0), metresPerSecond: 3);
        // Made ahead of its children because GoesWith, on the driver, has to be given it.
        var root = new SceneObject("Let go");
        var driver = Figure("Driver", 0xFFC229).With(new UnChildCharacter(), new GoesWith { Root = root });
        driver.LocalPosition = new(0, 0, -2);
        // Carries no component, so it stays a child of the car and rides off, which shows the
        // difference from the driver.
        var passenger = Figure("Passenger", 0x8A909C);
        passenger.LocalPosition = new(0, 0, 2);
        car.WithChildren(driver, passenger);
        return root.WithChildren(car);
    }

    /// <summary>A plain standing figure.</summary>
    private static SceneObject Figure(string name, uint paint) =>
        new SceneObject(name).With(
            new Model(
                new MeshBuilder()
                    .Paint(paint)
                    .Cylinder(new(0, 0, 0), new(0, 1.3f, 0), 0.3f, 10, endRadius: 0.24f)
                    .Paint(0xE8B48A)
                    .Blob(new(0, 1.6f, 0), new(0.24f), 10, 6, roughness: 0)
                    .Build(),
                Plain
            )
        );

    private static SceneObject StandIn()
    {
        // Both bodies have the same style and place, so the swap changes just the paint and the
        // detail. The component sits on their parent and holds them both, as one of the two is
        // hidden at the start.
        var fake = CarDisplay.Build(Garage.At(1).Style, Rgba.Hex(0x9AA0AA), BodyDetail.Medium);
        var real = CarDisplay.Build(Garage.At(1).Style, Rgba.Hex(0xE23B32));
        real.Hide();
        var pad = new SceneObject("Pad").With(Slab(new(7, 0.1f, 7), 0x3A4250));
        return new SceneObject("Cut-scene body")
            .With(
                new cutscenebody
                {
                    bodyoriginal = real,
                    bodyfake = fake,
                    activebodytime = 2,
                }
            )
            .WithChildren(pad, fake, real);
    }

    private static SceneObject Target()
    {
        // The rings are discs on one axis. Each smaller one is a little thicker, from 0.1 up to
        // 0.28, so it stands out on both sides and its face never lies in the plane of the one
        // behind it.
        var target = new SceneObject("Target") { LocalPosition = new(7, 0, 2.5f) }.With(
            new Model(
                new MeshBuilder()
                    .Paint(0x5A6272)
                    .Cylinder(Vector3.Zero, new(0, 1.6f, 0), 0.08f, 6)
                    .Paint(0xF4F7FF)
                    .Cylinder(new(0, 2.2f, -0.05f), new(0, 2.2f, 0.05f), 0.8f, 20)
                    .Paint(0xC8262E)
                    .Cylinder(new(0, 2.2f, -0.08f), new(0, 2.2f, 0.08f), 0.55f, 20)
                    .Paint(0xF4F7FF)
                    .Cylinder(new(0, 2.2f, -0.11f), new(0, 2.2f, 0.11f), 0.3f, 20)
                    .Paint(0xC8262E)
                    .Cylinder(new(0, 2.2f, -0.14f), new(0, 2.2f, 0.14f), 0.1f, 12)
                    .Build(),
                Plain
            )
        );
        var car = Visitors.Car(new(6.5f, 0, 0), new(-7, 0, 0), metresPerSecond: 5);
        // Both components sit on the parent and not on the target, so hiding the target doesn't
        // hide the object that has to bring it back.
        return new SceneObject("Target")
            .With(new TargetAchive { TargetSelf = target }, new Reached { Car = car })
            .WithChildren(target, car);
    }

    private static SceneObject Follower()
    {
        var car = Visitors.Car(new(-7, 0, 1), new(7, 0, 1), metresPerSecond: 3);
        // PositionReset holds no reference to the car, just a name, so this name and its TagName
        // must be the same. The shared constant keeps them so.
        car.Name = PaceCar;
        var flag = new SceneObject("Follower").With(
            new Model(
                new MeshBuilder()
                    .Paint(0x5A6272)
                    .Cylinder(Vector3.Zero, new(0, 3.6f, 0), 0.07f, 6)
                    .Paint(0xFFC229)
                    .Box(new(0, 3.2f, -0.55f), new(0.06f, 0.7f, 1.1f))
                    .Build(),
                Plain
            ),
            new PositionReset { TagName = PaceCar }
        );
        // Added in a second step because Blinker needs the PositionReset itself, which can be
        // fetched from the flag only once it is attached.
        flag.Add(new Blinker { Switched = flag.Get<PositionReset>() });
        return new SceneObject("Position reset").WithChildren(car, flag);
    }

    private const string PaceCar = "Pace car";

    private static SceneObject Orbit()
    {
        var picture = Picture();
        var car = Car("Car on show", 0xFFC229, style: 2);
        car.LocalPosition = new(-2.5f, 0, 0.5f);
        var pad = new SceneObject("Turntable") { LocalPosition = car.LocalPosition }.With(
            new Model(
                new MeshBuilder().Paint(0x3A4250).Cylinder(Vector3.Zero, new(0, 0.12f, 0), 3.6f, 28).Build(),
                Plain
            )
        );
        // Only the tilt is set here and no position: where the lens stands is left to
        // RG_RotateAround, which has the car and the distance.
        var lens = Lens("Menu camera", picture, fieldOfView: 45);
        lens.LocalAngles = new(18, 0, 0);
        lens.Add(
            new RG_RotateAround
            {
                target = car,
                distance = 8,
                rotationSpeed = 2,
            }
        );
        return new SceneObject("Orbit").WithChildren(pad, car, lens, Screen(picture));
    }

    private static SceneObject Siren()
    {
        var car = Car("Patrol car", 0xF4F7FF, style: 3);
        car.LocalPosition = new(0, 0, 1);
        var bar = car.AddChild("Light bar", new(0, 1.55f, -0.3f));
        // Turned into an array so that the lamps are built once and can be cut into the red and
        // the blue half below.
        var lamps = new[] { -0.5f, -0.17f, 0.17f, 0.5f }
            .Select(
                (x, i) =>
                {
                    // The first two lamps are red and the others blue. The cuts at 2 in the
                    // siren's lists have to follow the same split, so a change in the number of
                    // lamps must be made in both places.
                    var colour = i < 2 ? Rgba.Hex(0xFF2A2A) : Rgba.Hex(0x2A6AFF);
                    var glass = new Material { Colour = colour };
                    var lamp = bar.AddChild($"Lamp {i + 1}", new(x, 0, 0))
                        .With(
                            new Model(
                                new MeshBuilder().Paint(0xFFFFFF).Box(Vector3.Zero, new(0.3f, 0.18f, 0.35f)).Build(),
                                glass
                            ),
                            new Light
                            {
                                Colour = colour,
                                Intensity = 0,
                                Range = 8,
                            }
                        );
                    // Comes after the light has been attached, since Get has to find it. The glass
                    // is this lamp's own, so each lamp can glow by itself.
                    lamp.Add(new Glows { Lamp = lamp.Get<Light>(), Glass = glass });
                    return lamp.Get<Light>();
                }
            )
            .ToArray();
        return new SceneObject("Siren").WithChildren(
            car.With(new DVK_PoliceSiren { redLights = lamps[..2], blueLights = lamps[2..] }, new SwitchedOn())
        );
    }

    /// <summary>Brings the driver that was let go away with the rest of its plot.</summary>
    private sealed class GoesWith : Component
    {
        public required SceneObject Root;

        protected override void OnFrame()
        {
            // Once let go, the driver no longer hangs below the root and isn't destroyed with it,
            // so it looks each frame whether the root is gone.
            if (Root.IsDestroyed)
                Owner.Destroy();
        }
    }

    /// <summary>Presses the demonstration's buttons: go once, then left and right by turns, round the lane.</summary>
    private sealed class Buttons : Component
    {
        public const float StartZ = -5;
        private const float EndZ = 8;
        private const float TurnSeconds = 0.25f;

        private float clock;

        protected override void OnStarted() => Owner.Get<PlayerController>().Race();

        protected override void OnFrame()
        {
            var pad = Owner.Get<PlayerController>();
            clock += Clock.Delta;
            // The pattern repeats every 2 seconds: left is held from 0.4 to 0.65 and right from
            // 1.2 to 1.45. A clock of 2.5 gives a phase of 0.5, so left is down.
            float phase = clock % 2;
            (bool left, bool right) = (
                phase is > 0.4f and < 0.4f + TurnSeconds,
                phase is > 1.2f and < 1.2f + TurnSeconds
            );
            // Comparing with the controller's own state means that a button is pressed or released
            // only when it has to change, not in every frame. The cast gives the two method names
            // a common type to choose between.
            if (left != pad.LeftTurn)
                (left ? (Action)pad.LeftDown : pad.LeftUp)();
            if (right != pad.RightTurn)
                (right ? (Action)pad.RightDown : pad.RightUp)();
            // Past the end the car goes back to the middle of the lane, which drops any sideways
            // drift, and the pattern starts afresh. A button still held then is released in the
            // next frame, as a phase near 0 asks for neither.
            if (Owner.LocalPosition.Z > EndZ)
                (Owner.LocalPosition, clock) = (new(0, 0, StartZ), 0);
        }
    }

    /// <summary>Tells the target that it is reached when the car comes to it, and sets it up again as the car drives away.</summary>
    private sealed class Reached : Component
    {
        public required SceneObject Car;

        protected override void OnFrame()
        {
            var target = Owner.Get<TargetAchive>();
            // The two limits lie apart so that the target doesn't flicker: it goes past x = 5.5
            // and returns below x = 2, and between them nothing changes. Testing IsShown keeps
            // Startt from being called again while the target is already hidden.
            if (Car.LocalPosition.X > 5.5f && target.TargetSelf.IsShown)
                target.Startt();
            else if (Car.LocalPosition.X < 2)
                target.TargetSelf.Show();
        }
    }

    /// <summary>Switches a component off and on again now and then.</summary>
    private sealed class Blinker : Component
    {
        public required Component Switched;

        protected override void OnStarted() => CallRepeatedly(Again, 0.5f, 1.5f);

        private void Again()
        {
            // Setting true on a component that is already on would change nothing, so it goes off
            // first. That makes each call a fresh switching on, which is what the flag's jump
            // waits for.
            Switched.Enabled = false;
            Switched.Enabled = true;
        }
    }

    /// <summary>Makes a lamp's glass glow as bright as its light.</summary>
    private sealed class Glows : Component
    {
        public required Light Lamp;
        public required Material Glass;

        /// <summary>
        /// The strength is held between 0 and 1 before it is scaled: a dark light gives no glow,
        /// 0.5 gives 0.8 times its colour, and anything from 1 upwards gives 1.6 times.
        /// </summary>
        protected override void OnFrame() => Glass.Emission = Lamp.Colour * Scalar.Clamp01(Lamp.Intensity) * 1.6f;
    }

    /// <summary>Switches the siren on, as the chase would.</summary>
    private sealed class SwitchedOn : Component
    {
        /// <summary>
        /// The lamps are built with an intensity of 0, so the bar is dark until this call starts
        /// the flashing.
        /// </summary>
        protected override void OnStarted() => Owner.Get<DVK_PoliceSiren>().SetSiren(true);
    }
}
