/*
 * Builds small scenes that put the race's texts, waypoints, map dots, brake zones and crash sounds
 * to work without a race. Each builder makes its objects, hands the references between them to the
 * shown component and returns one root. Texts go through OnScreen, whose panel shows only while
 * the main camera is near the plot's viewing spot, so that the panels of different plots don't
 * cover each other. Private components then keep a scene going by typing again, resizing,
 * measuring a beam or lifting a crate. Those that find the shown component through Owner must
 * share its object.
 */
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.RaceModes.Cockpit.Extras;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TextEffects;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits.Race;

/// <summary>
/// The race's notices and the track's markings that tell the cars something: texts on the screen, numbered
/// waypoints, minimap dots, brake zones and knocks.
/// </summary>
internal static class RaceNoticeExhibits
{
    /// <summary>
    /// Shared by models that carry their colours in the mesh. A change to it would show on each of
    /// them, so models that need a tint, a glow or blending get a material of their own.
    /// </summary>
    private static readonly Material Plain = new();

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "EventController",
                "Types out the race's news letter by letter, pausing at the stops",
                _ => Typewriter()
            ),
            new("WrongTurnAlert", "Warns on the screen while the car draws away from its next waypoint", _ => Alert()),
            new("help", "Shows the cockpit's key hint; the H key puts it away and brings it back", _ => Hint()),
            new(
                "AssignWayPointindex",
                "Numbers a track's waypoints from their names, whatever order they stand in",
                _ => Numbering()
            ),
            new("MapsDotsCustomSizes", "Sizes a car's minimap dot for the track being raced", _ => Dots()),
            new(
                "DVK_AIBrakeZonesContainer4QX",
                "Keeps the brake zones out of the way of rays: the beam on the zone goes through",
                _ => Zones()
            ),
            new("collisionSound", "Sums the knocks that the crate takes, and sounds the hard ones", Knocks),
        ];

    /// <summary>A panel at the top right of the screen, up only while the visitor is at this plot.</summary>
    private static SceneObject OnScreen(SceneObject plot, float height, params IEnumerable<SceneObject> content) =>
        Canvas(
                "Plot screen",
                Plate("Panel", 600, height, [Stripe(UiTheme.Red), .. content]).At(Anchor.TopRight, -40, -30)
            )
            .With(new WhileHere { Plot = plot });

    private static SceneObject Typewriter()
    {
        var root = new SceneObject("Typewriter");
        var text = Paragraph("", 500, 150).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 56, -26);
        var pauses = new PauseInfo(dotPause: 0.7f, commaPause: 0.35f, spacePause: 0.08f, normalPause: 0.04f);
        var news = new Eventt("Rain on the mountain pass. Brake early, keep off the kerbs, and mind the rivals.");
        // The typing components sit on the canvas and not on the panel inside it. WhileHere hides
        // just the canvas's children, so the text goes on being typed while nobody is at the plot.
        return root.WithChildren(
            OnScreen(root, 200, text)
                .With(
                    new EventController
                    {
                        logTextBox = text.Get<UiText>(),
                        actualEvent = news,
                        pauseInfo = pauses,
                    },
                    new TypeAgain()
                ),
            Board("RACE NEWS", Signs.Navy, 5, 1.4f, 1.8f, new(3, 0, 4))
        );
    }

    private static SceneObject Alert()
    {
        var root = new SceneObject("Wrong turn");
        var warning = Heading("", 60).Tinted(UiTheme.Red).Wide(480).At(Anchor.Left, 60, 0);
        var waypoint = new SceneObject("Next waypoint") { LocalPosition = new(8, 0, 2) }
            .With(new DVK_Waypoint4QX())
            .WithChildren(Flag(0x52E07C));
        // The inner braces add to the list that the container already holds and don't replace it,
        // so the container must have made one. The waypoint needs its component by now, as Get
        // reads it here.
        var track = new SceneObject("Waypoints").With(
            new DVK_AIWaypointsContainer4QX { waypoints = { waypoint.Get<DVK_Waypoint4QX>() } }
        );
        // The two ends of the run are 1.5 m and 15 m from the waypoint at x = 8. The near end lies
        // within the pass radius of 2, and on the way to the far end the waypoint falls ever
        // farther behind, which is what the warning is for.
        var car = Visitors
            .Car(new(6.5f, 0, 2), new(-7, 0, 2), metresPerSecond: 4)
            .With(
                new WrongTurnAlert
                {
                    wrongway = warning.Get<UiText>(),
                    waypointsContainer = track.Get<DVK_AIWaypointsContainer4QX>(),
                    nextWaypointPassRadius = 2,
                    WorngWayValue = 4,
                }
            );
        // The waypoint becomes a child of the track only here; until then the container knows it
        // through its list alone.
        return root.WithChildren(track.WithChildren(waypoint), car, OnScreen(root, 120, warning));
    }

    private static SceneObject Hint()
    {
        var root = new SceneObject("Help");
        var text = Paragraph("", 520, 150).Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 56, -24);
        var panel = OnScreen(root, 190, text);
        // Relies on the name that OnScreen gives its plate. If that name changes, this gives null,
        // and the exclamation mark only quiets the compiler.
        var plate = panel.FindChild("Panel")!;
        return root.WithChildren(
            panel.With(new help { Box = plate, Label = text.Get<UiText>() }),
            RaceYard.Car("Cockpit car", 0x2CC4E8, style: 1)
        );
    }

    private static SceneObject Numbering()
    {
        // Deliberately out of step with the order of the children: the third post stands at (2, 0,
        // 1) and is named for number 4. NameOf makes the names, so they keep the form that the
        // component itself defines.
        int[] numbers = [3, 1, 4, 2];
        var posts = numbers.Select(
            (number, i) =>
                new SceneObject(AssignWayPointindex.NameOf(number)) { LocalPosition = new(-6 + 4 * i, 0, 1 + i % 2) }
                    .With(new DVK_Waypoint4QX())
                    .WithChildren(Flag(0x2CC4E8))
        );
        return new SceneObject("Waypoints").With(new AssignWayPointindex(), new Numbered()).WithChildren(posts);
    }

    private static SceneObject Dots()
    {
        // The road is two discs. The pale one has a radius of 3.6, and a slightly higher one of
        // 3.1 in the board's own colour covers its middle, which leaves a ring 0.5 wide.
        var map = new MeshBuilder()
            .Paint(0x1B2A55)
            .Box(new(0, 0.1f, 0), new(10, 0.2f, 9))
            .Paint(0xB9C7E6)
            .Cylinder(new(0, 0.2f, 0), new(0, 0.24f, 0), 3.6f, 32)
            .Paint(0x1B2A55)
            .Cylinder(new(0, 0.2f, 0), new(0, 0.26f, 0), 3.1f, 32);
        // The dots are placed by hand to lie on that ring. The player's, at (1.2, -3.2), is about
        // 3.42 from the middle, so a change to the radii means moving the dots too.
        var rivals = new[] { new Vector3(-3.35f, 0.3f, 0.5f), new Vector3(2.5f, 0.3f, 2.4f) }.Select(
            (spot, i) => Dot($"Rival dot {i + 1}", 0xFF5148, spot)
        );
        var player = Dot("Player dot", 0xFFC229, new(1.2f, 0.3f, -3.2f))
            .With(
                new MapsDotsCustomSizes
                {
                    x = 2.2f,
                    y = 1,
                    z = 2.2f,
                },
                new Resized()
            );
        return new SceneObject("Minimap")
            .With(new Model(map.Build(), Plain) { CastsShadow = false })
            .WithChildren([.. rivals, player]);

        static SceneObject Dot(string name, uint paint, Vector3 at) =>
            new SceneObject(name) { LocalPosition = at }.With(
                new Model(
                    new MeshBuilder().Paint(paint).Cylinder(Vector3.Zero, new(0, 0.08f, 0), 0.4f, 16).Build(),
                    new Material { IsLit = false }
                )
                {
                    CastsShadow = false,
                }
            );
    }

    private static SceneObject Zones()
    {
        var zone = Crate(
            "Brake zone",
            new(3, 2.4f, 2.6f),
            new(-1, 0, -2),
            new() { Colour = Rgba.Hex(0x35D6FF).WithAlpha(0.35f), Blend = Blend.Alpha }
        );
        // Both boxes are triggers of one size, so what sets them apart for a ray is that only this
        // one is listed in the container.
        zone.Get<BoxCollider>().IsTrigger = true;
        var plain = Crate(
            "Plain box",
            new(3, 2.4f, 2.6f),
            new(-1, 0, 2.5f),
            new() { Colour = Rgba.Hex(0xFFC229).WithAlpha(0.45f), Blend = Blend.Alpha }
        );
        plain.Get<BoxCollider>().IsTrigger = true;
        var wall = Crate("Wall", new(0.6f, 2.6f, 9), new(6, 0, 0.25f), new() { Colour = Rgba.Hex(0x8A909C) });
        // Each laser is level with the middle of one box. From x = -7 a beam that passes through
        // runs 12.7 to the wall's face at x = 5.7, while one stopped by the plain box ends after
        // 4.5, at x = -2.5.
        return new SceneObject("Brake zones")
            .With(new DVK_AIBrakeZonesContainer4QX { brakeZones = { zone } })
            .WithChildren(zone, plain, wall, Laser(new(-7, 1.2f, -2)), Laser(new(-7, 1.2f, 2.5f)));
    }

    /// <summary>
    /// Unlike the other builders this one needs the scene, because the mixer for its sounds belongs
    /// to the scene's world.
    /// </summary>
    private static SceneObject Knocks(Scene scene)
    {
        var crate = Crate(
            "Crate",
            new(1.4f, 1.4f, 1.4f),
            new(0, Dropper.Height, 1),
            new() { Colour = Rgba.Hex(0xB07A3C) }
        );
        crate.With(
            new Body { Mass = 60 },
            new collisionSound
            {
                masterMixer = SoundGroups.Of(scene.World).Sounds,
                middleSound = VehicleSounds.Crashes,
                greatSound = [BattleSounds.Explosion],
                middleDamage = 8,
                greatDamage = 60,
            },
            new Dropper()
        );
        // A collider with no model. It is 0.4 thick and centred at -0.2, so its top is level with
        // the ground at y = 0 and the crate seems to land on the plot itself.
        var floor = new SceneObject("Floor").With(
            new BoxCollider { Size = new(8, 0.4f, 8), Centre = new(0, -0.2f, 1) }
        );
        return new SceneObject("Knocks").WithChildren(floor, crate);
    }

    /// <summary>
    /// The given place is the middle of the box's underside: mesh and collider are both raised by
    /// half the height, and must stay alike for rays and knocks to match what is seen. The mesh is
    /// white, so the tint comes from the material.
    /// </summary>
    private static SceneObject Crate(string name, Vector3 size, Vector3 at, Material material) =>
        new SceneObject(name) { LocalPosition = at }.With(
            new Model(new MeshBuilder().Paint(0xFFFFFF).Box(new(0, size.Y / 2, 0), size).Build(), material),
            new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0) }
        );

    /// <summary>An emitter that throws a red beam along +x as far as the first thing that a ray meets.</summary>
    private static SceneObject Laser(Vector3 at)
    {
        // The box is one unit long and runs from x = 0 to x = 1, not around the origin. Scaling it
        // along x therefore stretches it forwards only, and the scale is the beam's length.
        var beam = new SceneObject("Beam").With(
            new Model(
                new MeshBuilder().Paint(0xFFFFFF).Box(new(0.5f, 0, 0), new(1, 0.08f, 0.08f)).Build(),
                new Material
                {
                    Colour = Rgba.Hex(0xFF3030),
                    Emission = Rgba.Hex(0xFF2020),
                    IsLit = false,
                }
            )
            {
                CastsShadow = false,
            }
        );
        // The housing ends at x = 0, where the beam and its ray begin. The leg reaches 1.2 down,
        // which meets the ground when the laser is placed at a height of 1.2, as both are.
        return new SceneObject("Laser") { LocalPosition = at }
            .With(
                new Model(
                    new MeshBuilder()
                        .Paint(0x22262E)
                        .Box(new(-0.4f, 0, 0), new(0.8f, 0.5f, 0.5f))
                        .Paint(0x5A6272)
                        .Box(new(-0.4f, -0.6f, 0), new(0.15f, 1.2f, 0.15f))
                        .Build(),
                    Plain
                ),
                new Beam { Ray = beam }
            )
            .WithChildren(beam);
    }

    private static SceneObject Flag(uint paint) =>
        new SceneObject("Flag").With(
            new Model(
                new MeshBuilder()
                    .Paint(0x5A6272)
                    .Cylinder(Vector3.Zero, new(0, 3, 0), 0.07f, 6)
                    .Paint(paint)
                    .Box(new(0, 2.65f, -0.5f), new(0.06f, 0.7f, 1))
                    .Build(),
                Plain
            )
        );

    private static SceneObject Board(string text, uint background, float width, float height, float legs, Vector3 at)
    {
        var board = RaceYard.Board(text, background, width, height, legs);
        board.LocalPosition = at;
        return board;
    }

    /// <summary>Keeps a plot's screen panel up only while the yard's camera looks at that plot.</summary>
    private sealed class WhileHere : Component
    {
        /// <summary>Where the yard's camera stands for a plot, and how far from there it may be.</summary>
        private static readonly Vector3 Eye = new(0, 6.5f, -15);
        private const float NearMetres = 6;

        public required SceneObject Plot;

        protected override void OnLateFrame()
        {
            // Without a main camera there is nothing to measure from, so the panels stay as they
            // are.
            if (World.Graphics.MainCamera is not { } main)
                return;
            // Measured from the viewing spot and not from the plot. For a plot at the origin the
            // camera must be less than 6 from (0, 6.5, -15); at exactly 6 the panel is down.
            bool isHere = Vector3.Distance(main.Owner.Position, Plot.Position + Eye) < NearMetres;
            // Switches the children and leaves the canvas itself up, so that this component keeps
            // running and can bring the panel back. A child is written to only when its state has
            // to change.
            foreach (var child in Owner.Children)
                if (child.IsShown != isHere)
                    child.IsShown = isHere;
        }
    }

    /// <summary>Types the news again a while after it is done.</summary>
    private sealed class TypeAgain : Component
    {
        private const float RestSeconds = 3;

        private float rest;

        protected override void OnFrame()
        {
            var typer = Owner.Get<EventController>();
            // The second test runs only once the last letter is out, so rest stays at 0 during the
            // typing and then adds up frame by frame to the pause.
            if (typer.index < typer.actualEvent.finalText.Length || (rest += Clock.Delta) < RestSeconds)
                return;
            (rest, typer.index, typer.actualText) = (0, 0, "");
            // Comes after the reset, so that the typing starts from the first letter with an empty
            // text and not from the finished one.
            typer.ReproduceText();
        }
    }

    /// <summary>Numbers the waypoints once they stand, and hangs each one's number on it.</summary>
    private sealed class Numbered : Component
    {
        protected override void OnStarted()
        {
            // Has to come before the loop, which prints the index that this gives to each
            // waypoint.
            Owner.Get<AssignWayPointindex>().AsssignWaypoints();
            // The boards are added below each child and not to Owner, so the collection being
            // walked doesn't change. Children without a waypoint are passed over.
            foreach (var child in Owner.Children)
                if (child.Find<DVK_Waypoint4QX>() is { } waypoint)
                    child.AddChild(
                        Board($"{waypoint.currentWaypointIndex}", 0x1B2A55, 1.2f, 1.2f, 0.6f, new(0, 0, -1.1f))
                    );
        }
    }

    /// <summary>Shrinks the dot back and switches its sizing off and on again now and then.</summary>
    private sealed class Resized : Component
    {
        protected override void OnStarted() => CallRepeatedly(Again, 1.5f, 2.5f);

        private void Again()
        {
            // The dot goes back to its plain size with the sizing off, so that the difference can
            // be seen when the component is switched on again.
            var sizing = Owner.Get<MapsDotsCustomSizes>();
            (Owner.LocalScale, sizing.Enabled) = (Vector3.One, false);
            // The wait is shorter than both times given to CallRepeatedly, so the sizing is back
            // on before the next round switches it off.
            CallLater(() => sizing.Enabled = true, 0.8f);
        }
    }

    /// <summary>Lengthens its beam to the first thing on its way.</summary>
    private sealed class Beam : Component
    {
        private const float ReachMetres = 16;

        public required SceneObject Ray;

        protected override void OnFrame()
        {
            // The ray follows the world's +x, but the beam stretches along the laser's own x, so
            // the two agree only while the laser isn't turned. From x = -7 the reach ends at x =
            // 9, beyond the wall.
            var end = Owner.Position + Vectors.Right * ReachMetres;
            // A miss gives the full reach, so the hit is read only when there is one.
            float length = World.Physics.CastLine(Owner.Position, end, out var hit) ? hit.Distance : ReachMetres;
            Ray.LocalScale = new(length, 1, 1);
        }
    }

    /// <summary>Lifts the crate back up now and then, to drop it again.</summary>
    private sealed class Dropper : Component
    {
        /// <summary>
        /// Used for the first placing as well as for each lift, so that the drops start equally
        /// high.
        /// </summary>
        public const float Height = 3.5f;

        protected override void OnStarted() => CallRepeatedly(Lift, 2.5f, 2.5f);

        private void Lift()
        {
            // Both velocities are cleared, or the crate would carry the speed of its last fall
            // into the next one. It is also tilted, so that later drops land on a corner, whereas
            // the first one falls level.
            var body = Owner.Get<Body>();
            (Owner.LocalPosition, Owner.LocalRotation) = (new(0, Height, 1), Rotations.FromAngles(new(12, 30, 8)));
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }
}
