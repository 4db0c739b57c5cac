/*
 * Puts parts that follow the player's car on plots where a real car laps a ring. Driven builds the
 * car and gives it a RingDriver, which registers it as the player's when it starts and then steers
 * it in each physics step. The methods named in All add dials, arrows, cameras or sounds round
 * that car. Those that use the cockpit kit start with it switched off, and HandedOver switches it
 * on while the guide stands at the plot with the matching label.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cameras;
using Skyrally.Game.RaceModes.Cockpit;
using Skyrally.Game.RaceModes.Cockpit.Extras;
using Skyrally.Game.RaceModes.Hud;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Registry;
using static Skyrally.Content.Scenes.Exhibits.RaceYard;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>
/// What reads the player's car from the scene's registry. On these plots a real car laps a ring, and it takes over as
/// the player's car each time that its plot is built, that is whenever the visitor comes to it.
/// </summary>
internal static class PlayerCarExhibits
{
    /// <summary>
    /// Shared by many models here, so nothing should change it for the sake of one; parts that glow
    /// or fade get a material of their own.
    /// </summary>
    private static readonly Material Plain = new();
    /// <summary>
    /// In the plot's frame. With the radius below, the ring runs from x = -6.5 to 3.5 and from z =
    /// -4.5 to 5.5, and the stands are placed outside that.
    /// </summary>
    private static readonly Vector3 RingCentre = new(-1.5f, 0, 0.5f);
    private const float RingRadius = 5;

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
    /// Makes a car that starts on the ring's left edge, at (-6.5, 0, 0.5), heading along +z. That
    /// is the ring's tangent there, so the car can set off at full pace without first having to
    /// turn. The caller must put the car's Owner into its exhibit, because RingDriver reads the
    /// ring's centre in the frame of the car's parent.
    /// </summary>
    private static DVK_CarControllerV34QX Driven(Scene scene, float paceKmh = 24)
    {
        var car = CarBuilder.Player(Garage.At(0), scene.World);
        // The inputs are written by RingDriver.
        car.externalController = true;
        car.Owner.Tag = Tags.Player;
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
        // The curve spreads readings of 0 to 40 over 240 degrees, or 6 degrees for each unit. At
        // the usual pace of 24 the needle stands at 120 - 144 = -24 degrees.
        needle.Add(new MeterSyncQX { externalForceCurve = Curve.Linear((0, 120), (40, -120)) });
        return new SceneObject("Speedometer").WithChildren(
            Driven(scene).Owner,
            Dial("Speedometer", new(6, 0, 4.5f), 2, needle, stand: 1.4f),
            Label("KM/H", new(6, 0, 4.3f), 0.8f)
        );
    }

    private static SceneObject Arrows(Scene scene)
    {
        // These lie between 8 and 9 m from the ring's centre, well outside its 5 m radius, so the
        // car does not run into the posts.
        var spots = new Vector3[] { new(6.5f, 0, -1.5f), new(5, 0, 6.5f), new(-7, 0, 7) };
        // The arrow is modelled with its tip along +z, the forward direction of the object that
        // PlayerLock turns.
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
        // The order counts: needles 0 to 3 are matched by index to these names in the panel and to
        // the four dials given to the component below.
        string[] names = ["RPM", "KM/H", "FUEL", "HEAT"];
        // An array, because the panel shows these needles and the component turns them. A lazy
        // sequence would make a second set, and the dials on show would stand still.
        var needles = names.Select(name => Needle($"{name} needle", new(0, 0, -0.2f), 0.6f, 0xFFC229)).ToArray();
        // Four dials 1.5 m apart, at x = -2.25, -0.75, 0.75 and 2.25. At a radius of 0.65 this
        // leaves 0.2 m between neighbours.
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
        // The component hangs below the car while its needles hang in the panel, so it turns
        // objects outside its own branch. The multipliers differ because the four readings differ
        // widely in size.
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
        // The red box and the trigger share this size, and both are raised by half its height, so
        // what the visitor sees is just where the car is slowed.
        var size = new Vector3(4.5f, 2, 7);
        // Centred on the ring's right edge, opposite the start, so the car comes to it at pace
        // after about a quarter of a lap or more. RingDriver goes on using the throttle inside the
        // zone whenever the car is below its own pace of 24, so the slowing has to come from
        // PlayerSpeedController.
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
        needle.Add(new MeterSyncQX { externalForceCurve = Curve.Linear((0, 120), (40, -120)) });
        return new SceneObject("Slow zone").WithChildren(
            Driven(scene).Owner,
            zone,
            Dial("Speedometer", new(7.5f, 0, 6.5f), 1.3f, needle, stand: 1.2f)
        );
    }

    private static SceneObject Skids(Scene scene)
    {
        // Faster than the usual 24, to make the tyres slide more on the same ring.
        var driven = Driven(scene, paceKmh: 32);
        // Modelled lying flat, with its axle along y and the yellow mark at +z. The turn of -90
        // degrees about x below then brings its upper face round to -z, towards the visitor, and
        // the mark to the top.
        var rim = new MeshBuilder()
            .Paint(0x22262E)
            .Cylinder(new(0, -0.06f, 0), new(0, 0.06f, 0), 1.1f, 28)
            .Paint(0x8A909C)
            .Cylinder(new(0, 0.07f, 0), new(0, 0.1f, 0), 0.82f, 28)
            .Paint(0x22262E)
            .Box(new(0, 0.12f, -0.4f), new(0.2f, 0.06f, 0.9f))
            .Box(new(0, 0.12f, 0.1f), new(1.7f, 0.06f, 0.2f))
            .Paint(0xFFC229)
            .Box(new(0, 0.12f, 0.95f), new(0.16f, 0.07f, 0.2f));
        var wheel = new SceneObject("Steering wheel")
        {
            LocalPosition = new(0, 3.2f, 0),
            LocalAngles = new(-90, 0, 0),
        }.With(new Model(rim.Build(), Plain));
        var stand = Post("Steering column", new(6.5f, 0, 6), 2.1f).WithChildren(wheel);
        // Starts out of control; HandedOver sets controlled when the guide arrives.
        var cockpit = new car
        {
            steerWheel = wheel,
            SelfSteered = driven,
            controlled = false,
        };
        // Called for the marks that it fits to the wheels; the array it returns is needed just by
        // Sounds.
        Skidding(driven, cockpit);
        return new SceneObject("Skids")
            .With(cockpit, new HandedOver { Cockpit = cockpit, Label = SkidsLabel })
            .WithChildren(driven.Owner, stand);
    }

    /// <summary>Fits each wheel of the car with the cockpit kit's skid marks.</summary>
    private static skidMarks[] Skidding(DVK_CarControllerV34QX driven, CockpitCar cockpit)
    {
        // One material serves the marks of all the car's wheels. The spread below runs the query
        // at once, so the components are on the wheels by the time this returns.
        var marks = new Material
        {
            Colour = Rgba.Hex(0x1A1A1A).WithAlpha(0.8f),
            Blend = Blend.Alpha,
            IsDecal = true,
            IsTwoSided = true,
        };
        // The ring is gentle, so the least slide leaves a mark.
        return
        [
            .. driven
                .Owner.FindAllBelow<DVK_WheelCollider4QX>()
                .Select(tyre =>
                    tyre.Owner.Add(
                        new skidMarks
                        {
                            car1 = cockpit,
                            skidMaterial = marks,
                            rear = tyre.IsRear,
                            skidAt = 0.05f,
                        }
                    )
                ),
        ];
    }

    private static SceneObject Sounds(Scene scene)
    {
        var driven = Driven(scene);
        var cockpit = Cockpit(driven);
        var (speedNeedle, revNeedle) = (
            Needle("Speed pointer", new(0, 0, -0.2f), 0.6f, 0xFFC229),
            Needle("Rev pointer", new(0, 0, -0.2f), 0.6f, 0xFF5148)
        );
        // Its speed is written by Pace in every frame, as the gearbox is not joined to the driven
        // car here.
        var gears = new GearBox
        {
            pointerSpeed = speedNeedle,
            pointerRPM = revNeedle,
            totalSteps = [0, 10, 20, 35, 60],
        };
        var groups = SoundGroups.Of(scene.World);
        (string Name, SoundClip Clip, bool Loops)[] voices =
        [
            ("ENGINE", EngineVoices.SmallFour.Idle, true),
            ("SKID", VehicleSounds.BrakeLoop, true),
            ("ROLL", VehicleSounds.WindLoop, true),
            ("BUMP", VehicleSounds.Bump, false),
        ];
        // An array, so that the sources attached to the sounding object are the same ones that the
        // speakers watch. Both follow the order of voices, so sources[i] belongs to the speaker
        // named by voice i.
        var sources = voices
            .Select(voice => new SoundSource
            {
                Clip = voice.Clip,
                Loops = voice.Loops,
                Group = groups.Sounds,
            })
            .ToArray();
        var sounding = new SceneObject("Cockpit sounds").With([.. sources]);
        // Added after the sources on the same object, as it is handed none of them directly.
        sounding.Add(
            new AudioControl
            {
                car1 = cockpit,
                GB = gears,
                SM = Skidding(driven, cockpit),
            }
        );
        var speakers = new SceneObject("Speakers") { LocalPosition = new(3.5f, 0, 5) }.WithChildren(
            voices.Select((voice, i) => Speaker(voice.Name, new(-2.4f + 1.6f * i, 0, 0), sources[i]))
        );
        // The hidden steering wheel is made a child here as in the camera exhibits, so that it
        // belongs to the plot and is taken down with it.
        return new SceneObject("Sounds")
            .With(
                cockpit,
                gears,
                new Pace { Gears = gears, Car = driven },
                new HandedOver { Cockpit = cockpit, Label = SoundsLabel }
            )
            .WithChildren(
                driven.Owner,
                cockpit.steerWheel,
                sounding,
                speakers,
                Dial("Speed dial", new(7, 0, -2.5f), 0.65f, speedNeedle, stand: 1.6f),
                Dial("Rev dial", new(8.6f, 0, -2.5f), 0.65f, revNeedle, stand: 1.6f)
            );
    }

    /// <summary>A speaker on a stand whose cone swells with its source's volume and lights while it plays.</summary>
    private static SceneObject Speaker(string name, Vector3 at, SoundSource source)
    {
        // Each speaker needs its own material, because Level writes the glow into it; with a
        // shared one the speakers would light up together.
        var glow = new Material();
        var cone = new SceneObject("Cone") { LocalPosition = new(0, 2.2f, -0.3f) }.With(
            new Model(
                new MeshBuilder().Paint(0xF4F7FF).Cone(new(0, 0, 0.1f), new(0, 0, -0.25f), 0.45f, 16).Build(),
                glow
            )
        );
        var box = new MeshBuilder()
            .Paint(0x22262E)
            .Box(new(0, 2.2f, 0), new(1.2f, 1.2f, 0.5f))
            .Paint(0x5A6272)
            .Box(new(0, 0.8f, 0), new(0.15f, 1.6f, 0.15f));
        var label = Label(name, new(0, 0, -0.3f), 0.9f);
        return new SceneObject(name) { LocalPosition = at }
            .With(
                new Model(box.Build(), Plain),
                new Level
                {
                    Source = source,
                    Cone = cone,
                    Glow = glow,
                }
            )
            .WithChildren(cone, label);
    }

    /// <summary>
    /// Used both as an exhibit's label in All and by its HandedOver, which compares it with the
    /// guide's current label. If the two differed, the cockpit would stay switched off.
    /// </summary>
    private const string SkidsLabel = "skidMarks";
    private const string SoundsLabel = "AudioControl";
    private const string CarCameraLabel = "carCamera";
    private const string OrbitLabel = "cameraControl";

    /// <summary>
    /// KeepsView is set because carCamera changes the camera's field of view, so the yard's own
    /// value has to be kept and given back.
    /// </summary>
    private static SceneObject TrailedFromTravel(Scene scene)
    {
        var driven = Driven(scene);
        var cockpit = Cockpit(driven);
        return new SceneObject("Car camera")
            .With(
                cockpit,
                new carCamera
                {
                    car1 = cockpit,
                    target = driven.Owner,
                    ignoreLayers = LayerSet.Of(Layers.Vehicles),
                },
                new HandedOver
                {
                    Cockpit = cockpit,
                    Label = CarCameraLabel,
                    KeepsView = true,
                }
            )
            .WithChildren(driven.Owner, cockpit.steerWheel);
    }

    /// <summary>
    /// KeepsView stays false here, so HandedOver just switches control and leaves the field of view
    /// alone.
    /// </summary>
    private static SceneObject SwungRound(Scene scene)
    {
        var driven = Driven(scene);
        var cockpit = Cockpit(driven);
        return new SceneObject("Camera control")
            .With(
                cockpit,
                new cameraControl
                {
                    car1 = cockpit,
                    target = driven.Owner,
                    xSpeed = 3,
                    ySpeed = 2,
                    x = 30,
                    y = 25,
                    distance = 11,
                },
                new HandedOver { Cockpit = cockpit, Label = OrbitLabel }
            )
            .WithChildren(driven.Owner, cockpit.steerWheel);
    }

    /// <summary>The cockpit kit's car, which the camera helpers heed; its wheel is out of sight.</summary>
    private static car Cockpit(DVK_CarControllerV34QX driven) =>
        new()
        {
            steerWheel = new SceneObject("Steering wheel") { IsShown = false },
            SelfSteered = driven,
            controlled = false,
        };

    /// <summary>A small lettered board on low legs.</summary>
    private static SceneObject Label(string text, Vector3 at, float legs)
    {
        var board = Board(text, 0x1B2A55, 1.2f, 0.42f, legs);
        board.LocalPosition = at;
        return board;
    }

    private static SceneObject Chase(Scene scene)
    {
        // The lens draws into this picture and the screen shows it, so the chase view appears on
        // the plot while the visitor goes on looking through the yard's camera.
        var picture = Picture();
        var car = Driven(scene);
        var flame = new SceneObject("Nitro flames").With(Slab(new(0.4f, 0.4f, 0.4f), 0xFF9A2E)).Hidden();
        var lens = Lens("Chase camera", picture, fieldOfView: 60);
        // A starting place behind and above the ring, at (-1.5, 5, -8.5); SmoothFollow4QX moves
        // the lens from there.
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
        // The face's centre is one radius above the stand's top, so its lower edge rests there.
        // With a stand of 1.4 and a radius of 2 the centre is at 3.4 and the upper edge at 5.4.
        var face = new MeshBuilder()
            .Paint(0x5A6272)
            .Cylinder(Vector3.Zero, new(0, stand, 0), 0.08f, 6)
            .Paint(0x1B2A55)
            .Cylinder(new(0, stand + radius, 0.05f), new(0, stand + radius, -0.05f), radius, 28)
            .Paint(0xF4F7FF)
            .Cylinder(new(0, stand + radius, -0.06f), new(0, stand + radius, -0.1f), radius * 0.1f, 10);
        // This replaces whatever position the needle had, which is why Needle builds its lift into
        // the mesh: the lift keeps it in front of the face and the hub while it turns about their
        // centre. The mesh reaches from 0.1 of its length below that centre to 0.9 above.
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
    /// Switches the cockpit kit on while the guide stands at this plot, so that it has the yard's camera or sounds only
    /// then, and gives the camera back with its own field of view when the guide moves on.
    /// </summary>
    private sealed class HandedOver : Component
    {
        public required CockpitCar Cockpit;
        public required string Label;

        /// <summary>For a helper that changes the camera's field of view.</summary>
        public bool KeepsView;

        /// <summary>
        /// Null until the guide first arrives at a plot with KeepsView set. It is not cleared on
        /// leaving, but each new arrival overwrites it.
        /// </summary>
        private float? fieldOfView;

        protected override void OnFrame()
        {
            // With no guide in the world the left side is null, which does not equal the label, so
            // the cockpit counts as not visited.
            bool isHere = World.Find<YardGuide>()?.Current.Label == Label;
            // Work is done just when the guide arrives or leaves. If there is no main camera at
            // that moment, controlled stays as it was, so the change is tried again in the next
            // frame.
            if (isHere == Cockpit.controlled || World.Graphics.MainCamera is not { } camera)
                return;
            // The view is read on arrival before the cockpit gets control, so the value kept is
            // the yard's own. On leaving, the second branch gives it back; on arriving without
            // KeepsView nothing has been kept and both branches are passed over.
            if (isHere && KeepsView)
                fieldOfView = camera.FieldOfView;
            else if (fieldOfView is { } kept)
                camera.FieldOfView = kept;
            Cockpit.controlled = isHere;
        }

        /// <summary>
        /// Covers a plot taken down while it still has the camera, when no later frame would come
        /// to give the field of view back.
        /// </summary>
        protected override void OnDestroyed()
        {
            if (fieldOfView is { } kept && World.Graphics.MainCamera is { } camera)
                camera.FieldOfView = kept;
        }
    }

    /// <summary>Gives the cockpit's gearbox the car's speed, as the race's director does once the race is on.</summary>
    private sealed class Pace : Component
    {
        public required CockpitGearBox Gears;
        public required DVK_CarControllerV34QX Car;

        /// <summary>
        /// Copied unchanged, in the unit that RingDriver compares with its pace in km/h.
        /// </summary>
        protected override void OnFrame() => Gears.speed = Car.speed;
    }

    /// <summary>Shows a source's volume by the size of its cone, and lights the cone while it plays.</summary>
    private sealed class Level : Component
    {
        public required SoundSource Source;
        public required SceneObject Cone;
        public required Material Glow;

        protected override void OnFrame()
        {
            // A stopped source counts as silent whatever its volume is set to. A playing source at
            // volume 0.5 gives a cone scaled to 1.1 and a glow at 0.8 of full colour; at volume 0
            // it still glows at 0.3, which tells it from a stopped one.
            float loudness = Source.IsPlaying ? Scalar.Clamp01(Source.Volume) : 0;
            Cone.LocalScale = new(0.6f + loudness);
            Glow.Emission = Source.IsPlaying ? Rgba.Hex(0x35D6FF) * (0.3f + loudness) : Rgba.Black;
        }
    }

    /// <summary>
    /// Drives its car round a ring at a steady pace, as a player would, and makes it the player's car when it starts.
    /// </summary>
    private sealed class RingDriver : Component
    {
        /// <summary>
        /// How far ahead along the ring the driver aims, about 34 degrees, or 3 m of arc at a
        /// radius of 5. A shorter lead would make the steering more abrupt, and a longer one would
        /// cut further inside the ring.
        /// </summary>
        private const float LookAheadRadians = 0.6f;
        /// <summary>
        /// The turn towards the aim at which the steering reaches its full input.
        /// </summary>
        private const float FullLockDegrees = 30;

        public required Vector3 Centre;
        public required float Radius;
        /// <summary>
        /// In km/h: OnStarted divides it by 3.6 to get metres per second, so 24 becomes about 6.7.
        /// </summary>
        public float PaceKmh = 24;

        protected override void OnStarted()
        {
            var car = Owner.Get<DVK_CarControllerV34QX>();
            // Registering on start means that the car whose driver started last is the player's
            // car, which is how a newly built plot takes over from the one before.
            DVK_SceneManager4QX.Instance.RegisterPlayer(car, isControllable: true, engineState: true);
            // Already under way, so that the ring is seen at its pace.
            car.rigid.Velocity = Owner.Forward * PaceKmh / 3.6f;
        }

        /// <summary>
        /// Steers towards a point further along the ring, worked out afresh from where the car is
        /// now. As that point lies on the ring itself, a car that has drifted in or out is drawn
        /// back to it.
        /// </summary>
        protected override void OnStep()
        {
            var car = Owner.Get<DVK_CarControllerV34QX>();
            // The centre is given in the plot's frame but the car's position is in the world's, so
            // it is converted through the parent; without a parent the two frames are taken as the
            // same.
            var centre = Owner.Parent is { } plot ? plot.PointToWorld(Centre) : Centre;
            var away = (Owner.Position - centre) with { Y = 0 };
            // The angle runs from +z towards +x, so adding to it moves the aim the way the car is
            // driving. At the start the car is at -90 degrees and aims at about -56, a point 0.9 m
            // to its right and 2.8 m ahead.
            float angle = MathF.Atan2(away.X, away.Z) + LookAheadRadians;
            var aim = centre + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * Radius;
            // Height is left out of both directions, so a pitching car or an uneven ride does not
            // disturb the steering.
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
            // At the start the turn is about 17 degrees, which gives an input of 17 / 30, or about
            // 0.57; beyond 30 degrees it is held at full lock. The pace is kept by switching
            // between throttle below it and a light brake at or above it, so the speed hovers
            // about the set value.
            car.steerInput = Scalar.Clamp(turn / FullLockDegrees, -1, 1);
            (car.throttleInput, car.brakeInput) = car.speed < PaceKmh ? (0.6f, 0f) : (0f, 0.1f);
            car.handbrakeInput = 0;
        }
    }
}
