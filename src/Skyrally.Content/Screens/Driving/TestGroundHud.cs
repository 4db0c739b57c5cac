/*
 * Assembles the test ground's screen and joins its parts. The display, reader and tint are created
 * empty, and the builders for the pause panel and the instruments fill their fields; the desk then
 * ties the buttons to the car. Objects are placed in one canvas, and the components are attached
 * to it at the very end, when their fields have been set. Much of the order in Build is therefore
 * forced by what a later step reads.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Tuning;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Vehicle.Samples;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.TouchControls;
using Skyrally.Game.VehicleSupport.Tuning;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The test ground's screen: the driving controls, the whole dashboard, the tuning menu and the pause panel.</summary>
public static class TestGroundHud
{
    private const float TopButtonSize = 88;

    public static SceneObject Build(World world, int carIndex, SceneObject lorrySpot)
    {
        var (display, reader) = (new DVK_UIDashboardDisplay4QX(), new DVK_DashboardInputs4QX());
        var controls = new DrivingControls();
        var tint = new DVK_DashboardColors4QX { hudColor = UiTheme.Amber };
        // The panel stays hidden until the Pause button shows it, and being shown is what stops
        // the clock, through PauseWhileShown.
        var pause = TestGroundPause.Build(world, tint, out display.mobileControllers).Hidden();
        var drawer = CarSwitches.Drawer().At(Anchor.TopRight, -40, -160).Hidden();
        // Initialisers run from top to bottom, and Buttons must stay above Nitro: WireForRaces
        // adds the controller that the next line fetches from the nitro button. The car's name
        // starts empty and is written when the desk starts. The name and the gear lever are made
        // here but placed further down, through their Owner.
        var desk = new TestDriveDesk
        {
            Buttons = controls.WireForRaces(),
            Nitro = controls.Nitro.Get<DVK_UIController4QX>(),
            CarName = Heading("", 54).Get<UiText>(),
            GearLever = CarSwitches.GearLever().Get<UiScrollBar>(),
            Drawer = drawer,
            CarIndex = carIndex,
        };
        var demo = DemoMenu.Build(world, desk, lorrySpot).At(Anchor.TopRight, -40, -160).Hidden();

        // Besides filling the display and the reader, this gives the tint the two rims that it is
        // to colour.
        display.gauges = Instruments.Build(display, reader, out tint.huds);
        // The gear lever joins the driving controls' root, so that it is shown and hidden along
        // with them.
        display.controllerButtons = controls.Root.WithChildren(desk.GearLever.Owner.At(Anchor.BottomRight, -288, 232));
        display.customizationMenu = TuningScreen.Build(out DVK_CustomizerExample4QX tuning);
        // The drawer and the demo menu belong to this group, so hiding the top bar hides them too.
        // Their buttons flip whatever state they find at the click, which stays right when
        // something else has closed them, as ChangeCar does with the drawer.
        display.topButtons = Group(
            "Top bar",
            CarPicker(desk).At(Anchor.TopLeft, 40, -26),
            Row(
                    TopButton("Demo", Icons.Star, () => demo.IsShown = !demo.IsShown),
                    TopButton("Switches", Icons.Car, () => drawer.IsShown = !drawer.IsShown),
                    TopButton("Tune", Icons.Wrench, () => tuning.SetCustomizationMode(true)),
                    TopButton("Reset", Icons.Reset, desk.ResetCar).WithKey(Control.Reset),
                    TopButton("Camera", Icons.Camera, desk.NextView).WithKey(Control.Camera),
                    TopButton("Pause", Icons.Pause, pause.Show).WithKey(Control.Back)
                )
                .Spaced(16)
                .At(Anchor.TopRight, -40, -26),
            drawer,
            demo
        );
        // The order of children runs from back to front: the camera's drag area covers the screen
        // and must come first, or it would take the touches meant for the buttons, and the pause
        // panel comes last, over the rest.
        return Canvas(
                "Screen",
                DrivingControls.CameraDragArea(),
                display.gauges,
                display.controllerButtons,
                Shout("", 60).Wide(700).At(Anchor.Top, 0, -190).Named("Info").With(new DVK_InfoLabel4QX()),
                display.topButtons,
                TelemetryPanel.Build(out var telemetry).At(Anchor.TopLeft, 40, -262),
                display.customizationMenu,
                pause
            )
            .With(reader, display, tint, desk, telemetry, new DVK_XRToggle4QX());
    }

    private static SceneObject TopButton(string name, Sprite icon, Action clicked) =>
        RoundButton(name, icon, clicked, TopButtonSize);

    /// <summary>
    /// The 250-wide name, 2 right of centre, spans 102 to 352, between the buttons' inner edges at
    /// 96 and 362. A wider name or button would overlap.
    /// </summary>
    private static SceneObject CarPicker(TestDriveDesk desk) =>
        Plate(
            "Car picker",
            450,
            108,
            Stripe(UiTheme.Amber),
            RoundButton("Previous car", Icons.Left, () => desk.ChangeCar(-1), 64).At(Anchor.Left, 32),
            Caption("TEST GROUND", 24).Tinted(UiTheme.Amber).At(Anchor.Top, 8, -12),
            desk.CarName.Owner.Wide(250).At(Anchor.Bottom, 2, 12),
            RoundButton("Next car", Icons.Right, () => desk.ChangeCar(1), 64).At(Anchor.Right, -24)
        );
}
