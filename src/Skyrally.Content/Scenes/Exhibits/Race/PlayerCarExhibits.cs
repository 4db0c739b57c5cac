/*
 * Lists the player-car exhibits and builds most of them, along with the parts they share. A
 * builder calls Driven for a car already placed on the ring, then adds whatever is to react to it,
 * such as a dial, arrows, a braking zone or a chase camera. When the car starts, its RingDriver
 * registers it as the player with the scene manager, which is why most of these components are
 * given no reference to it. From then on RingDriver sets steering, throttle and brake on every
 * step. Positions are relative to the plot, so the car must be a direct child of the object that
 * the builder returns.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cameras;
using Skyrally.Game.RaceModes.Hud;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Registry;
using static Skyrally.Content.Scenes.Exhibits.RaceYard;

namespace Skyrally.Content.Scenes.Exhibits.Race;

/// <summary>
/// What reads the player's car from the scene's registry. On these plots a real car laps a ring, and it takes over as
/// the player's car each time that its plot is built, that is whenever the visitor comes to it.
/// </summary>
internal static partial class PlayerCarExhibits
{
    /// <summary>
    /// Shared by many models across the plots, so changing its properties for one would change them
    /// all. Parts that need their own look, such as needles and speaker cones, make their own
    /// material.
    /// </summary>
    private static readonly Material Plain = new();
    /// <summary>
    /// Measured from the plot's origin, not the world's; RingDriver converts it through the car's
    /// parent.
    /// </summary>
    private static readonly Vector3 RingCentre = new(-1.5f, 0, 0.5f);
    private const float RingRadius = 5;

    /// <summary>
    /// Each entry names a builder without calling it, so listing the exhibits creates no cars. The
    /// label constants are shared with HandedOver, which recognises its plot by them.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            new("MeterSyncQX", "Turns the speedometer's needle with the player's speed", Speedometer),
            new("PlayerLock", "Keeps its arrow turned to face the player's car wherever it goes", Arrows),
            new(
                "DVK_DashboardObjects4QX",
                "Turns the car's own dials for its revs, speed, fuel and engine heat",
                Dashboard
            ),
            new(SkidsLabel, "Leaves marks where the wheels slide; the cockpit's wheel turns with the steering", Skids),
            new(
                "PlayerSpeedController",
                "Brakes the player's car while it is inside the red zone and going too fast",
                SlowZone
            ),
            new(
                CarCameraLabel,
                "Takes the yard's camera while you are here, and trails the car from its line of travel",
                TrailedFromTravel
            ),
            new(
                OrbitLabel,
                "Takes the yard's camera while you are here, and swings it round the car with the mouse",
                SwungRound
            ),
            new(
                SoundsLabel,
                "Plays the cockpit's engine, skid, roll and bump sounds after the gearbox and the wheels",
                Sounds
            ),
            new(
                "SmoothFollow4QX",
                "Trails the player's car from behind and above, easing round after it as it turns",
                Chase
            ),
        ];

    /// <summary>
    /// Returns the car unparented, and the caller must add its Owner to the exhibit. The pace is in
    /// km/h.
    /// </summary>
    private static DVK_CarControllerV34QX Driven(Scene scene, float paceKmh = 24)
    {
        var car = CarBuilder.Player(Garage.At(0), scene.World);
        car.externalController = true;
        car.Owner.Tag = Tags.Player;
        // Starts at the ring's -x side, at (-6.5, 0, 0.5), facing +z. That is the ring's tangent
        // there, in the direction RingDriver laps, so the first steps need no sharp turn. The pose
        // must be set before RingDriver starts, because its opening velocity follows the car's
        // forward.
        var start = Chassis.Standing(new(RingCentre + new Vector3(-RingRadius, 0, 0), Quaternion.Identity));
        (car.Owner.LocalPosition, car.Owner.LocalRotation) = (start.Position, start.Rotation);
        car.Owner.Add(
            new RingDriver
            {
                Centre = RingCentre,
                Radius = RingRadius,
                PaceKmh = paceKmh,
            }
        );
        return car;
    }

    private static SceneObject Speedometer(Scene scene)
    {
        var needle = Needle("Speed needle", new(0, 0, -0.25f), 1.4f, 0xFF5148);
        // The curve falls from 120 at 0 to -120 at 40, which is 6 for each km/h. At the ring's
        // pace of 24 it gives 120 - 144 = -24, a little past the middle of the sweep.
        needle.Add(new MeterSyncQX { externalForceCurve = Curve.Linear((0, 120), (40, -120)) });
        return new SceneObject("Speedometer").WithChildren(
            Driven(scene).Owner,
            Dial("Speedometer", new(6, 0, 4.5f), 2, needle, stand: 1.4f),
            Label("KM/H", new(6, 0, 4.3f), 0.8f)
        );
    }

    private static SceneObject Arrows(Scene scene)
    {
        var spots = new Vector3[] { new(6.5f, 0, -1.5f), new(5, 0, 6.5f), new(-7, 0, 7) };
        // The arrow is modelled along +z, with the shaft from -0.6 to 0.8 and the head from there
        // to 1.7, so its tip lies along the object's forward. It sits on its own object above the
        // post, so that PlayerLock turns the arrow alone.
        var arrows = spots.Select(
            (spot, i) =>
                Post($"Arrow post {i + 1}", spot, 2.4f)
                    .WithChildren(
                        new SceneObject("Arrow") { LocalPosition = new(0, 2.7f, 0) }.With(
                            new Model(
                                new MeshBuilder()
                                    .Paint(0x35D6FF)
                                    .Box(new(0, 0, 0.1f), new(0.35f, 0.35f, 1.4f))
                                    .Cone(new(0, 0, 0.8f), new(0, 0, 1.7f), 0.5f, 4)
                                    .Build(),
                                Plain
                            ),
                            new PlayerLock()
                        )
                    )
        );
        return new SceneObject("Arrows").WithChildren([Driven(scene).Owner, .. arrows]);
    }

    private static SceneObject Dashboard(Scene scene)
    {
        var car = Driven(scene);
        string[] names = ["RPM", "KM/H", "FUEL", "HEAT"];
        // Made into an array because the needles are used twice, in the dials and in the dashboard
        // component. A lazy query would build a second set, and the ones on show would not be
        // those the component holds.
        var needles = names.Select(name => Needle($"{name} needle", new(0, 0, -0.2f), 0.6f, 0xFFC229)).ToArray();
        // Names and needles pair by index. The four dials stand at -2.25, -0.75, 0.75 and 2.25,
        // centred on the panel.
        var panel = new SceneObject("Dashboard dials") { LocalPosition = new(5.5f, 0, 5.5f) }.WithChildren(
            names.SelectMany(
                (name, i) =>
                    new[]
                    {
                        Dial($"{name} dial", new(-2.25f + 1.5f * i, 0, 0), 0.65f, needles[i], stand: 1.6f),
                        Label(name, new(-2.25f + 1.5f * i, 0, -0.2f), 0.9f),
                    }
            )
        );
        // The component goes on a child of the car, while its needles stand on the ground panel,
        // so these references are the only link between them. The indices follow the order of
        // names: revs, speed, fuel, heat.
        car.Owner.AddChild("Dashboard")
            .Add(
                new DVK_DashboardObjects4QX
                {
                    rPMDial = new() { dial = needles[0], multiplier = 0.03f },
                    speedDial = new() { dial = needles[1], multiplier = 5 },
                    fuelDial = new() { dial = needles[2], multiplier = 3 },
                    heatDial = new() { dial = needles[3], multiplier = 2 },
                }
            );
        return new SceneObject("Dashboard").WithChildren(car.Owner, panel);
    }

    private static SceneObject SlowZone(Scene scene)
    {
        // One size serves both the tinted box and the trigger, so the braking area is exactly what
        // the visitor sees. Both are raised by half the height to rest on the ground.
        var size = new Vector3(4.5f, 2, 7);
        // Lies across the ring's +x side, opposite the car's start, so the car has half a lap at
        // its pace of 24 before it meets the limit of 10.
        var zone = new SceneObject("Slow zone") { LocalPosition = RingCentre + new Vector3(RingRadius, 0, 0) }.With(
            new Model(
                new MeshBuilder().Paint(0xFFFFFF).Box(new(0, size.Y / 2, 0), size).Build(),
                new Material { Colour = Rgba.Hex(0xFF5148).WithAlpha(0.3f), Blend = Blend.Alpha }
            )
            {
                CastsShadow = false,
            },
            new BoxCollider
            {
                IsTrigger = true,
                Size = size,
                Centre = new(0, size.Y / 2, 0),
            },
            new PlayerSpeedController { DesiredSpeed = 10 }
        );
        var needle = Needle("Speed needle", new(0, 0, -0.25f), 1, 0xFF5148);
        // Uses the same scale as the Speedometer plot: 24 km/h gives -24 and the zone's 10 gives
        // 60, so the needle swings visibly as the car slows.
        needle.Add(new MeterSyncQX { externalForceCurve = Curve.Linear((0, 120), (40, -120)) });
        return new SceneObject("Slow zone").WithChildren(
            Driven(scene).Owner,
            zone,
            Dial("Speedometer", new(7.5f, 0, 6.5f), 1.3f, needle, stand: 1.2f)
        );
    }

    /// <summary>A small lettered board on low legs.</summary>
    private static SceneObject Label(string text, Vector3 at, float legs)
    {
        var board = Board(text, 0x1B2A55, 1.2f, 0.42f, legs);
        board.LocalPosition = at;
        return board;
    }

    private static SceneObject Chase(Scene scene)
    {
        // The lens draws into this picture and the screen shows it, so both must get the same one.
        // With a view of its own, this plot leaves the yard's camera alone and needs no
        // HandedOver.
        var picture = Picture();
        var car = Driven(scene);
        // Begins hidden and is handed to the follower as NosParticles. It is a child of the lens,
        // so it travels with the camera.
        var flame = new SceneObject("Nitro flames").With(Slab(new(0.4f, 0.4f, 0.4f), 0xFF9A2E)).Hidden();
        var lens = Lens("Chase camera", picture, fieldOfView: 60);
        lens.LocalPosition = RingCentre + new Vector3(0, 5, -9);
        lens.With(
            new SmoothFollow4QX
            {
                NosParticles = flame,
                distance = 7,
                height = 0,
            }
        );
        return new SceneObject("Chase").WithChildren(car.Owner, lens.WithChildren(flame), Screen(picture));
    }

    /// <summary>A round face on a stand, facing the visitor, with a needle turning about its centre.</summary>
    private static SceneObject Dial(string name, Vector3 at, float radius, SceneObject needle, float stand = 2.6f)
    {
        // The face's centre is at stand + radius, so its lower edge meets the top of the stand:
        // with a stand of 1.4 and a radius of 2 the centre is at 3.4 and the face spans 1.4 to
        // 5.4. The hub stands proud of the face towards -z, the visitor's side.
        var face = new MeshBuilder()
            .Paint(0x5A6272)
            .Cylinder(Vector3.Zero, new(0, stand, 0), 0.08f, 6)
            .Paint(0x1B2A55)
            .Cylinder(new(0, stand + radius, 0.05f), new(0, stand + radius, -0.05f), radius, 28)
            .Paint(0xF4F7FF)
            .Cylinder(new(0, stand + radius, -0.06f), new(0, stand + radius, -0.1f), radius * 0.1f, 10);
        // Overwrites any position the needle had. The needle's gap in front of the face comes from
        // the lift built into its mesh, which leaves its origin on the face's axis, so that it
        // turns about the centre.
        needle.LocalPosition = new(0, stand + radius, 0);
        return new SceneObject(name) { LocalPosition = at }
            .With(new Model(face.Build(), Plain))
            .WithChildren(needle);
    }

    /// <summary>A needle along its object's +y, turned about its z.</summary>
    private static SceneObject Needle(string name, Vector3 lift, float length, uint paint) =>
        new SceneObject(name).With(
            new Model(
                new MeshBuilder()
                    .Paint(paint)
                    .Box(lift + new Vector3(0, length * 0.4f, 0), new(0.09f, length, 0.04f))
                    .Build(),
                new Material { IsLit = false }
            )
            {
                CastsShadow = false,
            }
        );

    /// <summary>
    /// Drives its car round a ring at a steady pace, as a player would, and makes it the player's car when it starts.
    /// </summary>
    private sealed class RingDriver : Component
    {
        /// <summary>
        /// About 34 degrees of the ring, or 3 units of arc at a radius of 5. A shorter reach makes
        /// the steering twitchier, and a longer one cuts further inside the ring.
        /// </summary>
        private const float LookAheadRadians = 0.6f;
        /// <summary>
        /// The heading error at which the steering input reaches its limit; smaller errors steer in
        /// proportion.
        /// </summary>
        private const float FullLockDegrees = 30;

        /// <summary>
        /// In the space of the car's parent, or in world space if it has none.
        /// </summary>
        public required Vector3 Centre;
        public required float Radius;
        public float PaceKmh = 24;

        protected override void OnStarted()
        {
            // The velocity is in metres per second, hence the division by 3.6: 24 km/h becomes
            // about 6.7.
            var car = Owner.Get<DVK_CarControllerV34QX>();
            DVK_SceneManager4QX.Instance.RegisterPlayer(car, isControllable: true, engineState: true);
            // Already under way, so that the ring is seen at its pace.
            car.rigid.Velocity = Owner.Forward * PaceKmh / 3.6f;
        }

        protected override void OnStep()
        {
            var car = Owner.Get<DVK_CarControllerV34QX>();
            // Converted afresh on each step, so the ring stays with its plot wherever that stands.
            var centre = Owner.Parent is { } plot ? plot.PointToWorld(Centre) : Centre;
            // Height is dropped here and in the angle below, so that the car's ride height and
            // pitch do not affect the steering.
            var away = (Owner.Position - centre) with { Y = 0 };
            // The angle runs from +z towards +x. Only the car's bearing from the centre counts,
            // not its distance, so the aim point is always on the ring and a car that has drifted
            // is drawn back to it.
            float angle = MathF.Atan2(away.X, away.Z) + LookAheadRadians;
            var aim = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * Radius;
            // At the start the car is at (-5, 0, 0) from the centre, with a bearing of -1.57.
            // Adding 0.6 puts the aim at about (-4.1, 0, 2.8), some 17 degrees off the car's
            // forward, so it steers at about 0.57 of full lock.
            float turn = Vectors.SignedAngle(
                Owner.Forward with
                {
                    Y = 0,
                },
                (aim - Owner.Position) with
                {
                    Y = 0,
                },
                Vectors.Up
            );
            // Clamped because the error can pass 30 degrees when the car is knocked off its line.
            // The pace is then held by switching between part throttle below it and a light brake
            // at or above it.
            car.steerInput = Scalar.Clamp(turn / FullLockDegrees, -1, 1);
            (car.throttleInput, car.brakeInput) = car.speed < PaceKmh ? (0.6f, 0f) : (0f, 0.1f);
            car.handbrakeInput = 0;
        }
    }
}
