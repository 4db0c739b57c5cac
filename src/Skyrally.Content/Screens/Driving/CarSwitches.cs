/*
 * Builds the two touch parts of the dashboard, a grid of switches and a gear lever. Neither acts
 * on the car itself: each control carries a DVK_UIDashboardButton4QX whose button type says what
 * it stands for, and that component does the rest.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.VehicleSupport.Dashboard;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The dashboard's buttons: a drawer of switches, and the gear lever.</summary>
internal static class CarSwitches
{
    /// <summary>
    /// One letter per gate, from top to bottom. The count sets the lever's height, 3 × 62 = 186,
    /// and the handle's share of it, one third.
    /// </summary>
    private const string LeverGates = "DNR";
    private const float GateSize = 62;

    /// <summary>
    /// The order here is the order on screen: sixteen entries in four columns make four rows. The
    /// label is only text; the button type decides what a switch does, so Neutral can read STOP.
    /// </summary>
    private static readonly (ButtonType Kind, string Label, Sprite Icon)[] Switches =
    [
        (ButtonType.LeftIndicator, "SIGNAL LEFT", Icons.TurnLeft),
        (ButtonType.HazardLights, "HAZARDS", Icons.Warning),
        (ButtonType.RightIndicator, "SIGNAL RIGHT", Icons.TurnRight),
        (ButtonType.Headlights, "LIGHTS", Icons.Lamp),
        (ButtonType.ABS, "ABS", Icons.Brake),
        (ButtonType.ESP, "ESP", Icons.Car),
        (ButtonType.TCS, "TRACTION", Icons.Gas),
        (ButtonType.SH, "STEER HELP", Icons.SteeringWheel),
        (ButtonType.Start, "ENGINE", Icons.Power),
        (ButtonType.GearDown, "GEAR DOWN", Icons.Minus),
        (ButtonType.GearUp, "GEAR UP", Icons.Plus),
        (ButtonType.ChangeCamera, "VIEW", Icons.Camera),
        (ButtonType.Record, "RECORD", Icons.Record),
        (ButtonType.Replay, "REPLAY", Icons.Play),
        (ButtonType.Neutral, "STOP", Icons.Stop),
        (ButtonType.SlowMo, "SLOW-MO", Icons.Clock),
    ];

    /// <summary>
    /// The grid's cell size of 128 by 92 sets the size of each switch, which is why Switch builds
    /// its box with none.
    /// </summary>
    public static SceneObject Drawer() =>
        Grid(4, new(128, 92), Switches.Select(entry => Switch(entry.Kind, entry.Label, entry.Icon)))
            .Named("Drawer")
            .Set<UiGrid>(grid => (grid.Spacing, grid.Padding) = (new(8), new(14)))
            .With(
                new UiImage
                {
                    Sprite = Shapes.Plate,
                    Colour = UiTheme.Glass,
                    Shade = UiTheme.CoolShade,
                }
            )
            .Blocking();

    public static SceneObject GearLever()
    {
        var handle = Image("Handle", Shapes.Frame, UiTheme.Amber);
        // The handler below rounds to three stops, 0, 0.5 and 1, so 0.3 goes to 0.5 and 0.8 goes
        // to 1. Setting the value inside its own change event settles, because a stop rounds to
        // itself. The factor 2 is the number of gates less one and has to change along with
        // LeverGates.
        var bar = new UiScrollBar
        {
            Axis = UiAxis.Vertical,
            Handle = handle.Get<UiRect>(),
            HandleLength = 1f / LeverGates.Length,
        };
        // Drive is only the very end of the travel, so the lever drops into the nearest gate.
        bar.Changed += value => bar.Value = MathF.Round(value * 2) / 2;
        // No spacing, so that each letter fills exactly the third of the bar where the handle
        // comes to rest.
        var gates = Column(LeverGates.Select(gate => Heading($"{gate}", 38).Sized(GateSize, GateSize))).Spaced(0);
        // The handle comes before the letters so that they are drawn over it. The bar and the
        // dashboard button sit on the same object.
        return Box("Gear lever", GateSize + 6, GateSize * LeverGates.Length, handle, gates)
            .With(
                new UiImage
                {
                    Sprite = Shapes.Plate,
                    Colour = UiTheme.Glass,
                    Shade = UiTheme.CoolShade,
                },
                bar,
                new DVK_UIDashboardButton4QX { _buttonType = ButtonType.Gear }
            );
    }

    /// <summary>The icon is what the rules dim while the switch is off.</summary>
    private static SceneObject Switch(ButtonType kind, string label, Sprite icon) =>
        Box(
                label,
                0,
                0,
                Icon(icon, 42).At(Anchor.Top, 0, -9).Keep(out UiImage lamp),
                Heading(label, 24).Wide(116).At(Anchor.Bottom, 0, 12)
            )
            .With(
                new UiImage { Sprite = Shapes.Raised, Colour = UiTheme.Steel },
                new UiButton(),
                new DVK_UIDashboardButton4QX { _buttonType = kind, image = lamp }
            );
}
