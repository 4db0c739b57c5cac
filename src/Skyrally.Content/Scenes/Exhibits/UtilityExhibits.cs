/*
 * Builds small self-running scenes, each showing one component at work, and offers them as a list
 * of exhibits whose lambdas call the private builders. A builder shapes its meshes, hangs them on
 * scene objects, adds the component on show with its settings, and returns the root of a new tree.
 * Where a component needs something to act on, the builder supplies it: a passing car, a hidden
 * light, a timer that changes the animation. The barrier also gets a panel whose LogReadout
 * listens to the game's log, so that what its component writes can be read on the screen.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Content.Scenes.Exhibits.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Platform;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Services.Utilities;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>The small movers and blinkers that a scene may carry to liven itself up, and the lane-changing toy.</summary>
internal static class UtilityExhibits
{
    /// <summary>
    /// One material serves the glow of all the lamps, so a change to it would show on each of them.
    /// </summary>
    private static readonly Material Lit = new() { Emission = Rgba.Hex(0xFFD36B) };

    /// <summary>
    /// Every read makes a new list of entries, but no scene object exists until an entry's lambda
    /// runs. Each run makes a new tree, which lets an exhibit be destroyed and built again.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("RotationHelper", "Turns its wheel steadily about its own axle", _ => Wheel()),
            new("DummyClass", "Rolls its cart straight ahead, at a set number of metres a second", _ => Cart()),
            new("ONOFF", "Switches its lamp on every few seconds: for a while, or as a double flash", _ => Lamps()),
            new("ColorLerper", "Blends the paint from one colour to another: once, or to and fro", _ => Paints()),
            new("CameraLerp1", "Keeps the camera on the pole pointed at the passing car", _ => Watcher()),
            new("Car", "Click the left or the right half of the screen to move it a lane that way", _ => Toy()),
            new(
                "PauseState",
                "Writes to the log as the barrier's animation enters its lifting state, runs in it and leaves it",
                _ => Barrier()
            ),
        ];

    private static SceneObject Barrier()
    {
        const float armLength = 7;
        var post = new MeshBuilder()
            .Paint(0xE8ECF4)
            .Box(new(0, 0.6f, 0), new(0.7f, 1.2f, 0.7f))
            .Paint(0xC8262E)
            .Box(new(0, 1.25f, 0), new(0.8f, 0.1f, 0.8f));
        var stripes = new MeshBuilder();
        // Seven boxes one metre long, centred at 0.5 to 6.5, fill the arm from 0 to armLength, so
        // the count must change with that constant. Even ones are red, which makes both ends red.
        // The mesh starts at its own origin so that the arm turns about its end, not its middle.
        for (int i = 0; i < 7; i++)
            stripes.Paint(i % 2 == 0 ? 0xC8262Eu : 0xF4F7FFu).Box(new(0.5f + i, 0, 0), new(1, 0.18f, 0.14f));
        var arm = new SceneObject("Arm") { LocalPosition = new(0, 1.1f, 0) }.With(
            new Model(stripes.Build(), new Material())
        );
        // The arm rises to 80 degrees by 1.5 seconds, stays there until 3.5 because two keys hold
        // the same angle, and is level again at 5. The first and last keys match, so the loop has
        // no jump.
        var lifting = new KeyedClip { Loops = true }.Turn(
            arm,
            (0, Vector3.Zero),
            (1.5f, new Vector3(0, 0, 80), Ease.InOut),
            (3.5f, new Vector3(0, 0, 80)),
            (5, Vector3.Zero, Ease.InOut)
        );
        // The lifting clip goes under Animator.MainState, the name that the timer below tests and
        // plays; "Down" has no clip of its own.
        var animator = new Animator().WithState("Down").WithState(Animator.MainState, lifting);
        // Half the arm's length to the left puts the middle of the level arm at the plot's centre.
        // The timer swaps the two states, first after 2 seconds and then every 5, which is also
        // the length of the clip, so a lifting state lasts for one pass.
        var barrier = new SceneObject("Barrier") { LocalPosition = new(-armLength / 2, 0, 2) }
            .With(
                new Model(post.Build(), new Material()),
                animator,
                new PauseState(),
                new Every
                {
                    Seconds = 5,
                    FirstSeconds = 2,
                    Act = () => animator.Play(animator.State == Animator.MainState ? "Down" : Animator.MainState),
                }
            )
            .WithChildren(arm);

        // ToArray matters here: the captions are used twice below, and a lazy query would make a
        // second set, leaving the readout writing to labels that are not on the panel.
        var lines = Enumerable
            .Range(0, LogReadout.Count)
            .Select(_ => Caption("", 28).Wide(PlotScreen.Width - 80))
            .ToArray();
        var panel = PlotScreen.Plate("Log", 330, [Heading("THE LOG", 48), .. lines]);
        // The readout sits on the panel itself, so it hears the log only while the panel is
        // enabled. Its lines keep the order in which the panel stacks them.
        panel.Add(new LogReadout { Lines = [.. lines.Select(line => line.Get<UiText>())] });
        return PlotScreen.Exhibit("Barrier", panel, barrier);
    }

    private static SceneObject Wheel()
    {
        var stand = new MeshBuilder()
            .Paint(0x5A6272)
            .Box(new(-1.1f, 1.4f, 0), new(0.3f, 2.8f, 0.5f))
            .Box(new(1.1f, 1.4f, 0), new(0.3f, 2.8f, 0.5f))
            .Box(new(0, 0.1f, 0), new(2.8f, 0.2f, 1.6f));
        // The parts are 0.7, 0.8 and 0.9 wide along the axle, so that each stands a little proud
        // of the one before and its faces do not coincide. The axle reaches 1.25 to either side,
        // to the outer faces of the stand's posts.
        var wheel = new MeshBuilder()
            .Paint(0x20242C)
            .Cylinder(new(-0.35f, 0, 0), new(0.35f, 0, 0), 2.2f, 24)
            .Paint(0xFFC229)
            .Cylinder(new(-0.4f, 0, 0), new(0.4f, 0, 0), 1.5f, 24)
            .Paint(0x2C3342)
            .Box(Vector3.Zero, new(0.9f, 2.6f, 0.35f))
            .Box(Vector3.Zero, new(0.9f, 0.35f, 2.6f))
            .Cylinder(new(-1.25f, 0, 0), new(1.25f, 0, 0), 0.25f, 12);
        // Turned side on, so that the wheel's face is seen.
        return new SceneObject("Wheel stand") { LocalAngles = new(0, 90, 0) }
            .With(new Model(stand.Build(), new Material()))
            .WithChildren(
                new SceneObject("Wheel") { LocalPosition = new(0, 2.8f, 0) }.With(
                    new Model(wheel.Build(), new Material()),
                    new RotationHelper { multiplier = 6 }
                )
            );
    }

    private static SceneObject Cart()
    {
        // The cart runs from z = -7 to z = 8, and the lane's lines are derived from the same two
        // constants: centred at 1.5 and 19 long, they reach from -8 to 11, past both ends of the
        // run.
        const float start = -7,
            metres = 15;
        var lane = new MeshBuilder()
            .Paint(0xF4F7FF)
            .Box(new(-1.3f, 0.02f, start + metres / 2 + 1), new(0.15f, 0.04f, metres + 4))
            .Box(new(1.3f, 0.02f, start + metres / 2 + 1), new(0.15f, 0.04f, metres + 4));
        var cart = new MeshBuilder()
            .Paint(0xE23B32)
            .Box(new(0, 0.75f, 0), new(1.6f, 0.7f, 2.2f))
            .Paint(0x20242C)
            .Cylinder(new(-0.95f, 0.35f, 0.7f), new(0.95f, 0.35f, 0.7f), 0.35f, 12)
            .Cylinder(new(-0.95f, 0.35f, -0.7f), new(0.95f, 0.35f, -0.7f), 0.35f, 12);
        var mover = new SceneObject("Cart") { LocalPosition = new(0, 0, start) }.With(
            new Model(cart.Build(), new Material()),
            new DummyClass { speed = 2 }
        );
        // The time is distance over speed: 15 metres at 2 metres a second is 7.5 seconds. The
        // divisor repeats the speed given to DummyClass above, so the two must be changed together
        // or the cart turns back at another place.
        return new SceneObject("Cart lane")
            .With(new Model(lane.Build(), new Material()), new Rewinder { Mover = mover, Seconds = metres / 2 })
            .WithChildren(mover);
    }

    private static SceneObject Lamps() =>
        new SceneObject("Lamps").WithChildren(
            Lamp(new(-3, 0, 0), flashes: true),
            Lamp(new(3, 0, 0), flashes: false),
            Lamp(new(-6, 0, 4), flashes: true),
            Lamp(new(6, 0, 4), flashes: false)
        );

    private static SceneObject Lamp(Vector3 place, bool flashes)
    {
        var post = new MeshBuilder()
            .Paint(0x2C3342)
            .Cylinder(Vector3.Zero, new(0, 4, 0), 0.15f, 10)
            .Paint(0x8A909C)
            .Blob(new(0, 4.4f, 0), new(0.55f), 12, 8, roughness: 0);
        // The glow is slightly larger than the grey bulb, 0.62 against 0.55, so that it covers the
        // bulb when shown. It starts hidden, as a separate object that can be switched without
        // touching the post.
        var glow = new MeshBuilder()
            .Paint(0xFFF1C4)
            .Blob(new(0, 4.4f, 0), new(0.62f), 12, 8, roughness: 0)
            .Paint(0xFFB31A)
            .Blob(new(0, 4.4f, 0), new(1.1f, 0.12f, 1.1f), 14, 4, roughness: 0);
        // The lamp that blinks must be the first child.
        return new SceneObject(flashes ? "Flashing lamp" : "Steady lamp") { LocalPosition = place }
            .With(new Model(post.Build(), new Material()), new ONOFF { Light = flashes, _lightTime = 0.3f })
            .WithChildren(new SceneObject("Light").With(new Model(glow.Build(), Lit)).Hidden());
    }

    private static SceneObject Paints() =>
        new SceneObject("Paints").WithChildren(
            Painted(new(-3, 0, 0), repeatable: false, speed: 0.25f),
            Painted(new(3, 0, 0), repeatable: true, speed: 1)
        );

    private static SceneObject Painted(Vector3 place, bool repeatable, float speed)
    {
        // Cars are picked by their place in the garage's list, which must hold at least three for
        // this exhibit and four for the toy.
        var car = CarDisplay.Build(Garage.Cars[repeatable ? 2 : 1].Style);
        car.LocalPosition = place;
        car.LocalAngles = new(0, repeatable ? 200 : 160, 0);
        return car.With(
            new ColorLerper
            {
                StartColor = Rgba.Hex(0xE23B32),
                EndColor = Rgba.Hex(repeatable ? 0x2CC4E8u : 0xFFC229u),
                Speed = speed,
                repeatable = repeatable,
            }
        );
    }

    private static SceneObject Watcher()
    {
        // The same object is both placed in the scene and given to CameraLerp1 as its target, so
        // the head follows the car that is seen. It covers 16 metres a leg, passing in front of
        // the pole.
        var car = Visitors.Car(new(-8, 0, -1), new(8, 0, -1));
        var pole = new MeshBuilder()
            .Paint(0x5A6272)
            .Cylinder(Vector3.Zero, new(0, 4, 0), 0.18f, 10)
            .Box(new(0, 4.05f, 0), new(0.6f, 0.1f, 0.6f));
        var head = new MeshBuilder()
            .Paint(0xF4F7FF)
            .Box(new(0, 0, 0.1f), new(0.7f, 0.6f, 1.4f))
            .Paint(0x20242C)
            .Cylinder(new(0, 0, 0.8f), new(0, 0, 1.05f), 0.26f, 14)
            .Paint(0xE23B32)
            .Box(new(0.25f, 0.2f, -0.55f), new(0.12f, 0.12f, 0.12f));
        return new SceneObject("Watcher").WithChildren(
            car,
            new SceneObject("Pole") { LocalPosition = new(0, 0, 5) }
                .With(new Model(pole.Build(), new Material()))
                .WithChildren(
                    new SceneObject("Camera head") { LocalPosition = new(0, 4.5f, 0) }.With(
                        new Model(head.Build(), new Material()),
                        new CameraLerp1 { Target = car }
                    )
                )
        );
    }

    private static SceneObject Toy()
    {
        var lanes = new MeshBuilder().Paint(0xF4F7FF);
        // Four lines two metres apart mark three lanes, with their middles at x = -2, 0 and 2. The
        // toy is added at the origin, so it begins in the middle lane.
        foreach (float x in (ReadOnlySpan<float>)[-3, -1, 1, 3])
            lanes.Box(new(x, 0.02f, 1), new(0.12f, 0.04f, 12));
        var toy = CarDisplay.Build(Garage.Cars[3].Style);
        toy.LocalScale = new(0.8f);
        return new SceneObject("Lanes")
            .With(new Model(lanes.Build(), new Material()))
            .WithChildren(toy.With(new Car { turnspeed = 0.08f }));
    }

    /// <summary>Takes a mover back to where it began, every so often.</summary>
    private sealed class Rewinder : Component
    {
        /// <summary>
        /// The object to put back is a child of this component's owner, not the owner itself.
        /// </summary>
        public required SceneObject Mover;
        public required float Seconds;

        private Vector3 start;

        protected override void OnStarted()
        {
            // The place is read once, at the start, and must be read before the mover has gone
            // anywhere. Only the position is restored; rotation and scale stay as they are.
            start = Mover.LocalPosition;
            CallRepeatedly(() => Mover.LocalPosition = start, Seconds, Seconds);
        }
    }
}

/// <summary>Shows the last lines that the game wrote to its log, newest at the bottom, while its panel is shown.</summary>
internal sealed class LogReadout : Component
{
    /// <summary>
    /// The number of captions that the barrier's panel makes. The queue itself is bounded by the
    /// length of Lines.
    /// </summary>
    public const int Count = 5;

    public required UiText[] Lines;

    /// <summary>
    /// Oldest message first, and never more messages than there are lines to show them.
    /// </summary>
    private readonly Queue<string> latest = new();

    /// <summary>
    /// Messages written while the component is disabled are missed, not caught up with later.
    /// Disabling takes the handler off again, so each enabling adds it just once.
    /// </summary>
    protected override void OnEnabled() => Log.Written += Note;

    protected override void OnDisabled() => Log.Written -= Note;

    /// <summary>
    /// Copies the queue from the top line down. With three messages and five lines, the first three
    /// are filled and the last two keep the text they had.
    /// </summary>
    protected override void OnLateFrame()
    {
        int i = 0;
        foreach (string line in latest)
            Lines[i++].Text = line;
    }

    private void Note(LogLevel level, string message)
    {
        // Only messages at the Info level are kept, so warnings and errors do not push the
        // exhibit's own lines out.
        if (level != LogLevel.Info)
            return;
        // Room is made before adding: with five lines, the sixth message drops the first. Without
        // this the copying loop would run past the end of Lines.
        if (latest.Count == Lines.Length)
            latest.Dequeue();
        latest.Enqueue(message);
    }
}
