/*
 * Builds two menu exhibits: a showroom whose cars can be opened, painted and lit, and a plain menu
 * with pages. Showroom makes four cars through Vehicle, hands them to a MainMenu, and puts that on
 * the panel with a DemoHand, which works the same controls until a visitor's press switches it
 * off. SimpleMenu must build its pages before the MyUI that holds them, so its buttons look the
 * menu up when pressed and not when made.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend;
using Skyrally.Game.Frontend.Cameras;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>The little showroom that stands apart from the game's own menu.</summary>
internal static class MenuExhibits
{
    private const float DoorSwing = 65;
    /// <summary>
    /// Sets the number of quality buttons and of the marks behind them, which are paired by index.
    /// </summary>
    private const int QualityLevels = 4;
    private static readonly Vector3 Stage = new(-3, 0, 1);
    /// <summary>
    /// The showroom's buttons count up before they pick, so their first press gives the second
    /// colour, while DemoHand starts from the first.
    /// </summary>
    private static readonly Rgba[] Paints =
    [
        .. new uint[] { 0xE23B32, 0x2CC4E8, 0xFFC229, 0x3C4A66, 0xF4F7FF }.Select(rgb => Rgba.Hex(rgb)),
    ];
    /// <summary>
    /// Shared by the head lamps of the four cars, as RedGlow is by their tail lamps, so a change to
    /// either material shows on every car.
    /// </summary>
    private static readonly Material Glow = new() { Emission = Rgba.Hex(0xFFF1C4) };
    private static readonly Material RedGlow = new() { Emission = Rgba.Hex(0xFF3020) };

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "MainMenu",
                "A showroom of its own: change the car, paint it, open its doors, light it up",
                _ => Showroom()
            ),
            new("MyUI", "A simple menu with its own pages, music switch and quality buttons", _ => SimpleMenu()),
        ];

    private static SceneObject Showroom()
    {
        var turntable = CameraExhibits.Turntable("Turntable");
        turntable.LocalPosition = Stage;
        // Vehicle also adds its car to the turntable, so the array is built at once; a lazy
        // sequence would make more cars each time it was read.
        var vehicles = Garage.Cars.Take(4).Select(car => Vehicle(turntable, car.Style)).ToArray();
        var label = Heading("", 72).Wide(PlotScreen.Width - 120).Keep(out UiText name);
        var showroom = new MainMenu
        {
            Vehicles = vehicles,
            Label = name,
            Camera = turntable,
            Centre = turntable,
        };
        var hand = new DemoHand { Showroom = showroom };
        // Wraps a button's action so that the visitor's first press stops DemoHand before the
        // action runs. Nothing here enables it again.
        Action Pressing(Action press) =>
            () =>
            {
                hand.Enabled = false;
                press();
            };
        // The button lambdas capture these counters, so they last between presses, and body and
        // wheels step separately. The first press gives index 1; the fifth gives 5 % 5 = 0, the
        // first colour.
        int paint = 0,
            rims = 0;
        var panel = PlotScreen.Plate(
            "Showroom",
            470,
            label,
            Row(
                    RoundButton("Previous car", Icons.Left, Pressing(showroom.Previous), size: 84),
                    RoundButton("Next car", Icons.Right, Pressing(showroom.Next), size: 84)
                )
                .Spaced(40),
            Row(
                    Button("PAINT", Pressing(() => showroom.PaintBody(Paints[++paint % Paints.Length]))).Sized(290, 80),
                    Button("WHEELS", Pressing(() => showroom.PaintWheels(Paints[++rims % Paints.Length])))
                        .Sized(290, 80)
                )
                .Spaced(20),
            Row(
                    Button("DOORS", Pressing(showroom.ToggleDoors)).Sized(290, 80),
                    Button("LIGHTS", Pressing(showroom.ToggleLights)).Sized(290, 80)
                )
                .Spaced(20)
        );
        return PlotScreen.Exhibit("Showroom", panel.With(showroom, hand), turntable);
    }

    private static SceneObject SimpleMenu()
    {
        const float width = PlotScreen.Width - 120,
            height = 400;
        // Assigned once the pages exist. The buttons call Menu() inside their lambdas, so they see
        // the finished menu; a call while the pages are still being built would hand back null.
        MyUI? menu = null;
        MyUI Menu() => menu!;
        SceneObject Page(string title, params IEnumerable<SceneObject> content) =>
            Box(title, width, height, Column([Heading(title, 60), .. content]).Spaced(18).At(Anchor.Top));
        // The page comes as a function because the button is made while that page is still being
        // built, before its variable has a value.
        SceneObject Back(Func<SceneObject> page) =>
            Button("BACK", () => Turn(page(), Menu().MainMenu), Icons.Back).Sized(300, 80);
        SceneObject Opens(string label, Func<SceneObject> page, Sprite icon) =>
            Button(label, () => Turn(Menu().MainMenu, page()), icon).Sized(420, 80);
        // The pages lie on top of one another in one box, so turning to one also means switching
        // off the one being left.
        void Turn(SceneObject from, SceneObject to)
        {
            Menu().SetFalse(from);
            Menu().SetTrue(to);
        }

        // Index 0 is the muted mark and index 1 the music mark. They share one box, so just one of
        // them starts out shown.
        var marks = new[] { Icon(Icons.Muted, 64).Hidden(), Icon(Icons.Music, 64).Tinted(UiTheme.Amber) };
        // Made into an array because the same images are placed behind the buttons and given to
        // MyUI; a lazy sequence would give the two places different images.
        var chosen = Enumerable
            .Range(0, QualityLevels)
            .Select(_ => Image("Chosen", Shapes.Pill, UiTheme.Amber).Stretched(-8, -8).Hidden())
            .ToArray();
        var home = Page(
            "MENU",
            Opens("GARAGE", () => Menu().Garage, Icons.Car),
            Opens("LEVELS", () => Menu().Level, Icons.Flag),
            Opens("SETTINGS", () => Menu().Settings, Icons.Gear)
        );
        // Index 5 needs a garage of at least six cars.
        var garage = Page(
            "GARAGE",
            Icon(CarPortraits.Of(Garage.Cars[5].Style), 190).Sized(360, 190),
            Back(() => Menu().Garage)
        );
        var levels = Page(
            "LEVELS",
            Row(
                    Enumerable
                        .Range(1, 4)
                        .Select(level =>
                            Button($"{level}", () => Menu().SetPreference($"Level {level}")).Sized(110, 80)
                        )
                )
                .Spaced(16),
            Back(() => Menu().Level)
        );
        // The index belongs to its own lambda call, so each quality button keeps its number, 0 to
        // 3, and sits over the mark with that number.
        var settings = Page(
            "SETTINGS",
            Row(
                    Box("Music marks", 80, 80, marks[0], marks[1]),
                    Button("ON", () => Menu().MusicOn()).Sized(170, 80),
                    Button("OFF", () => Menu().MusicOff()).Sized(170, 80)
                )
                .Spaced(16),
            Row(
                    Enumerable
                        .Range(0, QualityLevels)
                        .Select(index =>
                            Box(
                                $"Quality {index}",
                                110,
                                80,
                                chosen[index],
                                Button($"{index}", () => Menu().QualitySettingsHandler(index)).Sized(110, 80)
                            )
                        )
                )
                .Spaced(16),
            Back(() => Menu().Settings)
        );
        var loading = Page("LOADING");
        menu = new MyUI
        {
            MainMenu = home,
            Garage = garage,
            Level = levels,
            Settings = settings,
            Loading = loading,
            music = marks,
            qualityImages = chosen,
        };
        // Its PutBack runs when the visitor leaves, because the music and quality buttons change
        // settings that reach beyond this plot.
        var keeper = new YardSettings();
        var panel = PlotScreen
            .Plate("Simple menu", height + 80, Box("Pages", width, height, home, garage, levels, settings, loading))
            .With(keeper, menu);
        var exhibit = PlotScreen.Exhibit("Simple menu", panel);
        exhibit.Get<PlotScreen>().Left = keeper.PutBack;
        return exhibit;
    }

    /// <summary>A car in parts: its body and wheels painted apart, its lamps lit apart, and two doors on hinges.</summary>
    private static MainMenu.Exhibit Vehicle(SceneObject turntable, BodyStyle style)
    {
        var body = CarBody.Of(style);
        var meshes = body.Meshes(BodyDetail.Full);
        // The shell and both doors share the paint material, so one change of colour covers them
        // together. The wheels have their own and can be painted apart.
        var (paint, wheelPaint) = (new Material { Colour = body.Paint }, new Material());
        var wheels = new MeshBuilder();
        // Wheels with a negative x are mirrored by a scale of -1, so that their outer faces point
        // outwards. A centre at x = 0 would give a scale of 0 and a flat wheel. The using ends one
        // wheel's placement before the next begins.
        foreach (var centre in body.WheelCentres)
            using (wheels.At(centre, scale: new(MathF.Sign(centre.X), 1, 1)))
                wheels.Append(meshes.Wheel).Append(meshes.Caliper);
        var lamps = new MeshBuilder();
        foreach (var lamp in meshes.Lamps)
            lamps.Append(lamp);

        var lights = new SceneObject("Lights").Hidden();
        foreach (var head in body.LampPositions(LampKind.Head))
            lights.AddChild(Bulb("Head lamp", head, Glow, 0.16f));
        foreach (var brake in body.LampPositions(LampKind.Brake))
            lights.AddChild(Bulb("Tail lamp", brake, RedGlow, 0.12f));

        // Kept as an array because the doors are read twice, for the hinges below and for the
        // returned exhibit; both must mean the same objects.
        var doors = new[] { -1f, 1f }.Select(side => Door(style, side, paint)).ToArray();
        var root = new SceneObject(style.Name) { LocalPosition = new(0, 0.18f, 0), LocalAngles = new(0, 30, 0) }
            .With(
                new Model(meshes.Shell, paint),
                new Model(wheels.Build(), wheelPaint),
                new Model(lamps.Build(), new Material())
            )
            .WithChildren([
                lights,
                .. doors.Select(door => door.Hinge),
                new SceneObject("Shadow").With(new Model(CarDisplay.ContactShadow(body), Materials.Shadow)),
            ]);
        turntable.AddChild(root);
        return new(root, paint, wheelPaint, lights, doors);
    }

    /// <summary>
    /// The place is built into the mesh, so the bulb's object stays at its parent's origin.
    /// </summary>
    private static SceneObject Bulb(string name, Vector3 place, Material glow, float size) =>
        new SceneObject(name).With(
            new Model(new MeshBuilder().Blob(place, new(size), 10, 6, roughness: 0).Build(), glow)
            {
                CastsShadow = false,
            }
        );

    /// <summary>A door skin over the shell's own, hinged at its front edge.</summary>
    private static (SceneObject Hinge, Quaternion Open) Door(BodyStyle style, float side, Material paint)
    {
        // In metres. The top follows the cabin while the bottom is fixed, so the cabin must be
        // higher than about 0.44 for the door to have any height, as 0.68 * 0.44 is about 0.3.
        float length = 1.15f,
            top = 0.68f * style.Cabin.Height,
            bottom = 0.3f;
        // Set 2 cm outside the body's side, so that the skin does not lie in the same plane as the
        // shell.
        var hinge = new SceneObject("Door hinge")
        {
            LocalPosition = new(side * (style.Width / 2 + 0.02f), 0, style.Cabin.Cowl - 0.05f),
        };
        // Built from z = 0 back to -length, which puts the hinge line at the front edge so that
        // the rear edge swings. The small dark box near the rear is the handle.
        var skin = new MeshBuilder()
            .Paint(0xFFFFFF)
            .Box(new(0, (top + bottom) / 2, -length / 2), new(0.05f, top - bottom, length))
            .Paint(0x20242C)
            .Box(new(side * 0.03f, top - 0.12f, -length + 0.2f), new(0.03f, 0.05f, 0.18f));
        hinge.AddChild(new SceneObject("Door").With(new Model(skin.Build(), paint)));
        // The sign makes both doors swing outwards. On the right, side 1 gives a yaw of -65
        // degrees, which carries the rear edge about 1.15 * sin 65 = 1.04 m out from the hinge.
        return (hinge, Rotations.FromAngles(0, -side * DoorSwing, 0));
    }

    /// <summary>Works the showroom's buttons in turn until the visitor presses one.</summary>
    private sealed class DemoHand : Component
    {
        private const float PressSeconds = 1.6f;

        public required MainMenu Showroom;

        private int step;

        protected override void OnStarted() => CallRepeatedly(Press, PressSeconds, PressSeconds);

        private void Press()
        {
            // Pressing clears Enabled but does not cancel the repeating call, so this test is what
            // keeps the hand still afterwards.
            if (!Enabled)
                return;
            // The doors come twice in a round, so they are shut again before the next car. The
            // lights come once, so they change from one round to the next. A round lasts 5 * 1.6 =
            // 8 seconds.
            Action[] presses =
            [
                Showroom.ToggleDoors,
                Showroom.ToggleLights,
                () => Showroom.PaintBody(Paints[step / 5 % Paints.Length]),
                Showroom.ToggleDoors,
                Showroom.Next,
            ];
            // The step goes up before the chosen action runs, so the paint action reads 3 in the
            // first round and 8 in the second; divided by 5 these give colours 0 and 1, the same
            // as before the increase.
            presses[step++ % presses.Length]();
        }
    }
}
