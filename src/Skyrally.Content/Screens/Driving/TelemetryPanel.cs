/*
 * Builds the telemetry panel around texts that two sides share: the telemetry component holds them
 * as fields, and the grids show the objects that own them. The texts are made first, then the
 * component, then the cells in reading order, and last the panel, which is handed back to the
 * component. The caller has to attach the component to an object itself, as Build just returns it
 * through the out argument.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Vehicle.Samples;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The test ground's telemetry: a reading of each wheel in a column, and the car's own below.</summary>
internal static class TelemetryPanel
{
    /// <summary>Large enough to be read at a glance beside the car, at the smallest window.</summary>
    private const float TextSize = 20;
    /// <summary>
    /// Widths are bound to the column counts and the gap of 6 in Tight: 5 * 100 + 4 * 6 = 524 for
    /// the wheels and 4 * 130 + 3 * 6 = 538 for the car, both inside the plate's 580.
    /// </summary>
    private static readonly Vector2 WheelCell = new(100, 23);
    private static readonly Vector2 CarCell = new(130, 23);

    public static SceneObject Build(out DVK_Telemetry4QX telemetry)
    {
        // ToArray matters, because a bare Select would make new texts each time it was walked, and
        // the component and the grid would then hold different ones. The order of the four must
        // match the headings FL, FR, RL, RR.
        var wheels = Enumerable
            .Range(0, 4)
            .Select(_ => new WheelTelemetry
            {
                RPM = Value(),
                Torque = Value(),
                Brake = Value(),
                Force = Value(),
                Angle = Value(),
                Sideways = Value(),
                Forward = Value(),
                GroundHit = Value(),
            })
            .ToArray();
        (string Name, Func<WheelTelemetry, UiText> Reading)[] wheelRows =
        [
            ("RPM", wheel => wheel.RPM),
            ("TORQUE", wheel => wheel.Torque),
            ("BRAKE", wheel => wheel.Brake),
            ("LOAD", wheel => wheel.Force),
            ("STEER", wheel => wheel.Angle),
            ("SIDE SLIP", wheel => wheel.Sideways),
            ("FWD SLIP", wheel => wheel.Forward),
            ("GROUND", wheel => wheel.GroundHit),
        ];
        // The blank label fills the corner above the row names, which makes the heading row five
        // cells long, like the rest.
        List<SceneObject> wheelCells = [Label(""), .. new[] { "FL", "FR", "RL", "RR" }.Select(Heading)];
        // A row is one name and four readings. The grid has no notion of rows beyond its five
        // columns, so a cell too many or too few would shift all that follow.
        foreach (var (name, reading) in wheelRows)
            wheelCells.AddRange([Label(name), .. wheels.Select(wheel => reading(wheel).Owner)]);

        // The panel is null for now because it is built from these texts; it is filled in before
        // Build returns.
        telemetry = new DVK_Telemetry4QX
        {
            mainPanel = null!,
            wheels = wheels,
            ABS = Value(),
            ESP = Value(),
            TCS = Value(),
            speed = Value(),
            engineRPM = Value(),
            gear = Value(),
            finalTorque = Value(),
            drivetrain = Value(),
            angularVelocity = Value(),
            controllable = Value(),
            throttle = Value(),
            steer = Value(),
            brake = Value(),
            handbrake = Value(),
            clutch = Value(),
        };
        var car = telemetry;
        (string Name, UiText Reading)[] carRows =
        [
            ("ABS", car.ABS),
            ("ESP", car.ESP),
            ("TCS", car.TCS),
            ("KM/H", car.speed),
            ("ENGINE RPM", car.engineRPM),
            ("GEAR", car.gear),
            ("DRIVE", car.drivetrain),
            ("CONTROL", car.controllable),
            ("THROTTLE", car.throttle),
            ("STEER", car.steer),
            ("BRAKE", car.brake),
            ("HANDBRAKE", car.handbrake),
            ("CLUTCH", car.clutch),
        ];
        // This reading is wider than a grid cell, so it stands in a row of its own below the
        // grids, three cells or 390 wide.
        car.angularVelocity.Owner.Wide(CarCell.X * 3);
        // The height allows for 9 wheel rows, 9 * 23 + 8 * 2 = 223, and 7 car rows, 7 * 23 + 6 * 2
        // = 173, plus the spin row, the gaps and the title. Thirteen car readings make 26 cells,
        // so the seventh row is half full and has room for one more.
        var panel = Plate(
            "Telemetry",
            580,
            545,
            Stripe(UiTheme.Amber),
            Caption("TELEMETRY", 24).Tinted(UiTheme.Amber).At(Anchor.Top, 0, -14),
            Column(
                    Tight(Grid(5, WheelCell, wheelCells)),
                    Tight(Grid(4, CarCell, carRows.SelectMany(row => new[] { Label(row.Name), row.Reading.Owner }))),
                    Row(Label("SPIN"), car.angularVelocity.Owner)
                )
                .Spaced(14)
                .At(Anchor.Top, 8, -52)
        );
        telemetry.mainPanel = panel;
        return panel;
    }

    private static SceneObject Tight(SceneObject grid) => grid.Set<UiGrid>(cells => cells.Spacing = new(6, 2));

    /// <summary>
    /// Returns a new, empty text on each call. Callers reach the object to be placed through its
    /// Owner.
    /// </summary>
    private static UiText Value() => Caption("", TextSize).Tinted(UiTheme.Paper).Get<UiText>();

    private static SceneObject Label(string text) => Caption(text, TextSize - 2);

    /// <summary>
    /// Inside this class the name hides the kit's own Heading, which the static using would
    /// otherwise supply.
    /// </summary>
    private static SceneObject Heading(string text) => Caption(text, TextSize).Tinted(UiTheme.Amber);
}
