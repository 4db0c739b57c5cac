/*
 * Builds exhibits round one driven car, each starting from Lapping, which makes the car, hangs
 * calipers, flaps and a shadow on it, and adds a Laps component to drive it. Switched, Tuned and
 * Towing then fetch that component with Get and change its fields or add to its car. They must do
 * so while building, since Laps reads IsPlayers only when it starts. From then on Laps steers,
 * lays tyre marks and sets the car back on each physics step.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Modelling;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Tuning;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Dashboard;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.VehicleSupport.Dashboard;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits.Highway;

/// <summary>The older highway car with the parts that hang on it, driving laps of its plot.</summary>
internal static class HighwayCarExhibits
{
    /// <summary>
    /// The usual lap, in metres from the plot's centre. It is 17 m long and stays inside the plot's
    /// 11 m radius; Towing passes its own.
    /// </summary>
    private const float LapStart = -9,
        LapEnd = 8;

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "DVK_Caliper · DVK_SuspensionArm · DVK_ShadowRotConst · DVK_Skidmarks",
                "Calipers steer with the wheels, flaps swing as they rise, the shadow lies flat, tyres mark",
                scene => Lapping(scene, withDials: false)
            ),
            new(
                "DVK_DashboardObjects · MeterSync",
                "Turn the dials on the car's board: revs, speed, heat and fuel, and the big speedometer",
                scene => Lapping(scene, withDials: true)
            ),
            new(
                "DVK_UIDashboardButton · CustomPush · DVK_Mirror",
                "Buttons switch the engine, lamps and hazards; a push shoves the car; its mirror shows what is behind",
                Switched
            ),
            new(
                "DVK_TruckTrailer",
                "A trailer hung on the car: its anti-roll bars steady it and a tenth of the car's torque drives it",
                Towing
            ),
            new(
                "DVK_CustomizerExample",
                "The highway car's tuning menu: its wheels, engine, aids and colours change the car as it laps",
                Tuned
            ),
        ];

    /// <summary>How big the tuning menu is drawn, so that the car and the yard's sign stay in view beside it.</summary>
    private const float MenuScale = 0.72f;

    private static SceneObject Switched(Scene scene)
    {
        var lapping = Lapping(scene, withDials: false, car: 3);
        var laps = lapping.Get<Laps>();
        // Makes Laps register this car with DVK_SceneManager when it starts, so that the panel's
        // buttons act on it.
        laps.IsPlayers = true;
        laps.Car.Owner.AddChild(Mirror());
        // Kinds and labels are paired by position, and the pulse below clicks the hazard button as
        // buttons[2], so a change of order here must be made in all three places.
        ButtonType[] kinds = [ButtonType.Start, ButtonType.Headlights, ButtonType.HazardLights];
        string[] labels = ["ENGINE", "LAMPS", "HAZARDS"];
        var buttons = kinds.Select(kind => new DVK_UIDashboardButton { _buttonType = kind }).ToArray();
        var panel = Canvas(
            "Exhibit panel",
            Plate(
                    "Panel",
                    520,
                    330,
                    Stripe(UiTheme.Amber),
                    Column(buttons.Zip(labels, (button, label) => Button(label, button.OnClicked).With(button)))
                        .Spaced(16)
                        .At(Anchor.Centre, 10, 0)
                )
                .At(Anchor.Right, -30, 10)
        );
        var push = new CustomPush { force = 300, push = false };
        // Act starts as an empty action because the real one calls CallLater on pulses itself, and
        // so can only be written once the variable is assigned.
        var pulses = new Every
        {
            Seconds = 4,
            FirstSeconds = 1,
            Act = () => { },
        };
        pulses.Act = () =>
        {
            // The push is on for 0.8 of every 4 seconds: from 1 to 1.8, from 5 to 5.8 and so on.
            // The hazard button is clicked once as each push begins.
            push.push = true;
            pulses.CallLater(() => push.push = false, 0.8f);
            buttons[2].OnClicked();
        };
        return lapping.With(push, pulses, new ShownAtPlot { Panel = panel }).WithChildren(panel);
    }

    private static SceneObject Tuned(Scene scene)
    {
        var lapping = Lapping(scene, withDials: false, car: 5);
        var laps = lapping.Get<Laps>();
        laps.IsPlayers = true;
        // The set-up that the menu saves is stored under the car's name, which is kept apart from the highway's cars.
        laps.Car.Owner.Name = "Yard car";
        // The tuner comes back through the out parameter because its four pages are placed and
        // scaled one by one below, apart from the row of tuning buttons.
        var menu = TuningScreen.Build(out DVK_CustomizerExample tuner);
        menu.Show();
        foreach (
            var page in (SceneObject[])
                [tuner.wheelsMenu, tuner.configurationMenu, tuner.steeringAssistancesMenu, tuner.colorsMenu]
        )
            page.At(Anchor.TopLeft, 40, -290).LocalScale = new(MenuScale);
        menu.FindChild("Tuning buttons")!.LocalScale = new(MenuScale);
        // The menu is shown but its canvas hidden, so showing the canvas is enough to bring the
        // menu up.
        var screen = Canvas("Tuning screen", menu).Hidden();
        // The gear setting lives in the shared DVK_Settings instance, which outlasts this exhibit.
        // Its value is noted at build time and put back when the visitor leaves, so a choice made
        // in this menu doesn't carry over to other cars.
        bool automatic = DVK_Settings.Instance.useAutomaticGear;
        return lapping
            .With(new PlotScreen { Screen = screen, Left = () => DVK_Settings.Instance.useAutomaticGear = automatic })
            .WithChildren(screen);
    }

    /// <summary>The car laps a short stretch, as the trailer behind it needs the rest of the plot.</summary>
    private static SceneObject Towing(Scene scene)
    {
        // Picks the car that is built and also the body that is measured for the hitch, which must
        // be the same one.
        const int Model = 4;
        var lapping = Lapping(scene, withDials: false, Model, lap: (-1.5f, 10));
        var laps = lapping.Get<Laps>();
        laps.CruiseKmh = 25;
        var car = laps.Car;
        // The hitch sits 15 cm behind the rearmost point of the body: a body that ends at z = -2.1
        // gets it at -2.25. Its height comes from the trailer's own hitch, so that the two meet
        // level.
        float rear = Garage.Cars[Model].Body.Bounds.Min.Z - 0.15f;
        car.Owner.AddChild(Trailers.Hung(car.Owner.Get<Body>(), Chassis.OnCar(new(0, Trailers.Hitch.Y, rear))));
        return lapping;
    }

    /// <summary>
    /// Builds the car and what every exhibit here has in common. A car of 0 or more picks that
    /// entry of Garage.Cars; the default of -1 takes entry 2 with dials and entry 0 without. A null
    /// lap means LapStart to LapEnd.
    /// </summary>
    private static SceneObject Lapping(Scene scene, bool withDials, int car = -1, (float Start, float End)? lap = null)
    {
        var built = new HighwayCar(
            Garage.Cars[
                car >= 0 ? car
                : withDials ? 2
                : 0
            ],
            scene.World
        );
        var controller = built.Controller;
        // Laps writes the steering and throttle itself, so the controller is told that its input
        // comes from outside.
        controller.externalController = true;
        var (start, end) = lap ?? (LapStart, LapEnd);
        built.Root.LocalPosition = new(0, Chassis.OriginHeight, start);
        // The marks hang beside the car and not under its root, or they would travel with it. The
        // Model starts with an empty mesh, and the four wheels share this one DVK_Skidmarks.
        var ribbon = new SceneObject("Tyre marks").With(new Model(new(), Marks), new DVK_Skidmarks());
        var skids = ribbon.Get<DVK_Skidmarks>();
        // Front wheels come first: the slices below give the first two calipers and the last two
        // flaps.
        DVK_WheelCollider[] wheels =
        [
            controller.FrontLeftWheelCollider,
            controller.FrontRightWheelCollider,
            controller.RearLeftWheelCollider,
            controller.RearRightWheelCollider,
        ];
        foreach (var wheel in wheels)
            (wheel.skidmarks, wheel.startSlipValue) = (skids, 0.05f);
        foreach (var wheel in wheels[..2])
            built.Root.AddChild(Caliper(wheel));
        foreach (var wheel in wheels[2..])
            built.Root.AddChild(Flap(wheel));
        built.Root.AddChild(FlatShadow());
        if (withDials)
            built.Root.AddChild(DialBoard());
        return new SceneObject("Lapping")
            .With(
                new Laps
                {
                    Car = controller,
                    Wheels = wheels,
                    Start = start,
                    End = end,
                }
            )
            .WithChildren(ribbon, built.Root);
    }

    /// <summary>
    /// One instance serves each lapping car's marks, so a change to it at run time would show on
    /// all of them.
    /// </summary>
    private static readonly Material Marks = new()
    {
        Colour = Rgba.Hex(0x141414),
        Blend = Blend.Alpha,
        IsLit = false,
        IsDecal = true,
        IsTwoSided = true,
    };

    private static SceneObject Caliper(DVK_WheelCollider wheel)
    {
        // Gives -1 for a left wheel and 1 for a right one, so the 0.2 m offset below points
        // outwards on both sides: a wheel at x = -0.8 has its caliper at -1.
        var side = MathF.Sign(wheel.Owner.LocalPosition.X);
        var caliper = new SceneObject($"Caliper {(side < 0 ? "left" : "right")}").With(
            new Model(
                new MeshBuilder().Paint(0xE8202A).Box(Vector3.Zero, new(0.2f, 0.45f, 0.55f)).Build(),
                new Material { Gloss = 0.5f }
            ),
            new DVK_Caliper { wheelCollider = wheel }
        );
        caliper.LocalPosition = wheel.Owner.LocalPosition + new Vector3(side * 0.2f, 0.1f, -0.2f);
        return caliper;
    }

    /// <summary>A mud flap behind a rear wheel, hung from its top edge, that swings as the wheel rises and falls.</summary>
    private static SceneObject Flap(DVK_WheelCollider wheel)
    {
        // The component turns this hinge, and the flap hangs from it as a child. The flap's box is
        // 0.6 high and centred 0.3 below the hinge, which puts its top edge on the axis it swings
        // about.
        var hinge = new SceneObject("Flap hinge")
        {
            LocalPosition = wheel.Owner.LocalPosition + new Vector3(0, 0.35f, -0.55f),
        };
        return hinge
            .With(
                new DVK_SuspensionArm
                {
                    wheelcollider = wheel,
                    suspensionType = DVK_SuspensionArm.SuspensionType.Rotation,
                    axis = DVK_SuspensionArm.Axis.X,
                    angleFactor = 600,
                    offsetAngle = 0,
                }
            )
            .WithChildren(
                new SceneObject("Flap").With(
                    new Model(
                        new MeshBuilder().Paint(0xFFC229).Box(new(0, -0.3f, 0), new(0.5f, 0.6f, 0.04f)).Build(),
                        new Material()
                    )
                )
            );
    }

    /// <summary>A wide screen above the roof, which shows the mirror's picture to the camera behind the car.</summary>
    private static SceneObject Mirror()
    {
        // The mirror camera draws into this picture and the screen shows it as its texture. Its
        // 512 by 160 pixels have the same 3.2 ratio as the 2.4 by 0.75 m screen, so the view isn't
        // stretched; change both together.
        var picture = RaceYard.Picture(512, 160);
        var size = new Vector2(2.4f, 0.75f);
        var mirror = new SceneObject("Mirror") { LocalPosition = new(0, 1.9f, -1.2f) }.With(
            new Model(
                new MeshBuilder().Picture(Vector3.Zero, size, Vector2.Zero, Vector2.One).Build(),
                new()
                {
                    Texture = picture,
                    IsLit = false,
                    IsTwoSided = true,
                }
            )
            {
                CastsShadow = false,
            },
            new Model(
                new MeshBuilder()
                    .Paint(0x14161A)
                    .Box(Vectors.Forward * 0.03f, new(size + new Vector2(0.12f), 0.04f))
                    .Build(),
                new Material()
            )
        );
        // The rotation at the end of this chain is set on the camera's object and not on the
        // mirror. The half turn makes the camera look back over the car's tail while the screen
        // keeps its own facing.
        mirror
            .AddChild("Mirror camera", new(0, -0.4f, -0.9f))
            .With(
                new Camera
                {
                    Target = picture,
                    FieldOfView = 30,
                    Far = 150,
                    CanBeMain = false,
                },
                new DVK_Mirror()
            )
            .LocalRotation = Rotations.Yaw(180);
        return mirror;
    }

    /// <summary>A dark patch in its own plane, which the shadow component lays on the ground.</summary>
    private static SceneObject FlatShadow() =>
        new SceneObject("Ground shadow") { LocalPosition = new(0, -Chassis.OriginHeight + 0.03f, 0) }.With(
            new Model(
                new MeshBuilder().Paint(0x000000).Box(Vector3.Zero, new(2.3f, 4.8f, 0.01f)).Build(),
                new Material
                {
                    Colour = Rgba.Black.WithAlpha(0.35f),
                    Blend = Blend.Alpha,
                    IsLit = false,
                }
            ),
            new DVK_ShadowRotConst()
        );

    private static SceneObject DialBoard()
    {
        var board = new SceneObject("Dial board") { LocalPosition = new(0, 2.2f, -1.6f) };
        board.AddChild(HighwayStage.Block("Board", new(5.6f, 1.3f, 0.1f), 0x1E2430).At(new(0, -0.65f, 0.06f)));
        // The index ties a needle to its gauge: 0 revs, 1 speed, 2 heat, 3 fuel, and 4 the big
        // speedometer that MeterSync turns.
        var needles = new SceneObject[5];
        uint[] colours = [0xFF3040, 0xFFC229, 0xFF6A10, 0x3FDB5A, 0x35D6FF];
        for (int i = 0; i < 5; i++)
        {
            // The five dials stand 1.1 m apart, at x = -2.2, -1.1, 0, 1.1 and 2.2, which centres
            // them on the board.
            var face = board.AddChild(new SceneObject("Dial") { LocalPosition = new(-2.2f + i * 1.1f, 0, 0) });
            face.Add(
                new Model(
                    new MeshBuilder()
                        .Paint(i == 4 ? 0xFFE2A0u : 0xF4F7FFu)
                        .Cylinder(Vector3.Zero, new(0, 0, -0.03f), 0.48f, 20)
                        .Build(),
                    new Material()
                )
            );
            needles[i] = face.AddChild(new SceneObject("Needle") { LocalPosition = new(0, 0, -0.06f) });
            // The needle's box reaches from y = -0.02 to 0.38, so it turns about its foot and
            // stays within the face's 0.48 radius.
            needles[i]
                .Add(
                    new Model(
                        new MeshBuilder().Paint(colours[i]).Box(new(0, 0.18f, 0), new(0.07f, 0.4f, 0.03f)).Build(),
                        new Material()
                    )
                );
            needles[i].LocalAngles = new(0, 0, 120);
        }
        // The curve runs from 120 at 0 down to -120 at 120, so 60 gives 0, the needle upright. Its
        // value at 0 matches the 120 degrees each needle is set to above.
        needles[4].Add(new MeterSync { externalForceCurve = Curve.Linear((0, 120), (120, -120)) });
        return board.With(
            new DVK_DashboardObjects
            {
                RPMMeterDial = new() { dial = needles[0], multiplier = 0.03f },
                speedOMeterDial = new() { dial = needles[1], multiplier = 2 },
                engineHeatDial = new() { dial = needles[2], multiplier = 2 },
                fuelDial = new() { dial = needles[3], multiplier = 2.4f },
                rotateAround = RotateAround.Z,
            }
        );
    }

    /// <summary>Drives the car down the plot, weaving between two lanes, and sets it back at the start of each lap.</summary>
    private sealed class Laps : Component
    {
        private const float WeaveSeconds = 1.6f;

        public required DVK_CarControllerV3 Car;
        public required DVK_WheelCollider[] Wheels;

        /// <summary>Where the car's origin sets off and where it is set back, along the plot.</summary>
        public required float Start,
            End;

        /// <summary>The car lifts off above this.</summary>
        public float CruiseKmh = float.PositiveInfinity;

        /// <summary>Whether the scene's registry, and so its buttons, take this car for the player's.</summary>
        public bool IsPlayers;

        protected override void OnStarted()
        {
            // Read only here, so setting IsPlayers after the start has no effect.
            if (IsPlayers)
                DVK_SceneManager.Instance.SetPlayer(Car);
            Car.canControl = true;
        }

        protected override void OnStep()
        {
            var car = Car.Owner;
            // The target lane changes sides every 1.6 seconds, a full weave taking 3.2. Steering
            // is the distance to that lane, held within -1 and 1: from x = -1.6 towards 1.6 it is
            // full lock, and at 1.2 it has eased to 0.4.
            float wanted = Clock.Time % (2 * WeaveSeconds) < WeaveSeconds ? -1.6f : 1.6f;
            Car.steerInput = Scalar.Clamp(wanted - car.LocalPosition.X, -1, 1);
            // With CruiseKmh left at infinity the throttle stays at 0.4. Towing's limit of 25 cuts
            // it to 0 at that speed, and the car coasts until it is slower again.
            Car.gasInput = Car.speed < CruiseKmh ? 0.4f : 0;
            foreach (var wheel in Wheels)
                wheel.SkidMarks();
            if (car.LocalPosition.Z <= End)
                return;
            // Only Z is changed, so the car keeps its speed, its height and its place across the
            // plot, and the weave runs on into the next lap.
            car.LocalPosition = car.LocalPosition with { Z = Start };
            foreach (var wheel in Wheels)
                wheel.lastSkidmark = -1;
        }
    }
}
