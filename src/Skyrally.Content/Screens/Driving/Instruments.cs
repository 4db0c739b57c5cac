/*
 * Lays out the full dashboard and connects it in the same pass: as a dial, lamp or label is made,
 * an out argument writes it into a field of the display or the reader. Both objects must therefore
 * exist before Build is called, and those members must stay fields, since a property cannot be an
 * out argument. The rims of the two large dials go back to the caller as the set to be tinted, and
 * the returned group holds all the instruments.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.VehicleSupport.Dashboard;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The dials, lamps and labels of the full dashboard.</summary>
internal static class Instruments
{
    /// <summary>How far the two large dials stand from their corners, to clear the controls.</summary>
    private const float DialInset = 412;
    private const float DialScale = 0.88f;

    /// <summary>
    /// Lamps without a picture get lettering, made once here and shared by each dashboard that is
    /// built.
    /// </summary>
    private static readonly Sprite Abs = Icons.Lettering("ABS");
    private static readonly Sprite Esp = Icons.Lettering("ESP");
    private static readonly Sprite Park = Icons.Lettering("P");

    /// <summary>Builds the instruments, and hands their parts to the display and its reader.</summary>
    public static SceneObject Build(
        DVK_UIDashboardDisplay4QX display,
        DVK_DashboardInputs4QX reader,
        out UiImage[] tinted
    )
    {
        // The rules turn the needles a degree for every 50 revolutions a minute and for every km/h.
        var revs = Dials
            .Large("Rev counter", step: 2, last: 10, sweep: 200, out reader.RPMNeedle, out var revBand)
            .WithChildren(
                Heading("N", 104).Wide(110).At(Anchor.Centre, -3, -4).Keep<UiText>(out display.GearLabel),
                Heading("0", 34).Wide(110).At(Anchor.Centre, -2, -74).Keep<UiText>(out display.RPMLabel),
                Caption("RPM", 22).At(Anchor.Centre, -3, -106)
            );
        // Sweep and last must change together, or the needle will not agree with the numbers. At a
        // degree for each km/h, 300 km/h needs 300 degrees; the rev counter counts in thousands,
        // so its 10 is 10000 / 50 = 200 degrees.
        var speed = Dials
            .Large("Speedometer", step: 50, last: 300, sweep: 300, out reader.KMHNeedle, out var speedBand)
            .WithChildren(
                Heading("0", 80)
                    .Sized(124, 110)
                    .At(Anchor.Centre, -3, -8)
                    .Set<UiText>(text => text.LaterLineScale = 0.34f)
                    .Keep<UiText>(out display.KMHLabel)
            );
        // The reader is given the whole gauge as well as its needle. The assignment is itself the
        // argument, so the same object lands in the row.
        var small = Row(
            reader.NOSGauge = Dials.Small("Nitro gauge", Icons.Nitro, UiTheme.Cyan, out reader.NoSNeedle),
            reader.fuelGauge = Dials.Small("Fuel gauge", Icons.Fuel, UiTheme.Green, out reader.fuelNeedle),
            reader.heatGauge = Dials.Small("Heat gauge", Icons.Heat, UiTheme.Amber, out reader.heatNeedle),
            reader.turboGauge = Dials.Small("Turbo gauge", Icons.Turbo, UiTheme.Mist, out reader.turboNeedle)
        );
        // Scaling the whole dial shrinks ticks, numbers and needle together, so the measures in
        // Dials stay in proportion: 280 becomes about 246.
        revs.LocalScale = speed.LocalScale = new(DialScale);
        // The small dials are left out, as Dials.Small discards their rims; they keep the colours
        // given above whatever the HUD's tint.
        tinted = [revBand, speedBand];
        // Offsets run right and up from the anchor, so the right-hand dial takes the negative
        // inset to mirror the left one.
        return Group(
            "Gauges",
            revs.At(Anchor.BottomLeft, DialInset, 28),
            speed.At(Anchor.BottomRight, -DialInset, 28),
            small.Spaced(12).At(Anchor.TopLeft, 40, -152),
            Lamps(display).At(Anchor.Top, 0, -32),
            Shout("", 44).Wide(400).At(Anchor.Top, 0, -112).Keep<UiText>(out display.recordingLabel)
        );
    }

    /// <summary>
    /// Nine icons of 42 with eight gaps of 16 take 506 of the plate's 560. A tenth would need 564,
    /// so the plate must grow with the row.
    /// </summary>
    private static SceneObject Lamps(DVK_UIDashboardDisplay4QX display) =>
        Plate(
                "Lamps",
                560,
                64,
                Row(
                        Lamp(Icons.TurnLeft, out display.leftIndicator),
                        Lamp(Icons.Lamp, out display.Headlights),
                        Lamp(Abs, out display.ABS),
                        Lamp(Esp, out display.ESP),
                        Lamp(Park, out display.Park),
                        Lamp(Icons.Speed, out display.rpmIndicator),
                        Lamp(Icons.Heat, out display.heatIndicator),
                        Lamp(Icons.Fuel, out display.fuelIndicator),
                        Lamp(Icons.TurnRight, out display.rightIndicator)
                    )
                    .Spaced(16)
            )
            // An unlit warning lamp is all but black, and would be lost on navy.
            .Tinted(UiTheme.Steel.WithAlpha(0.92f));

    /// <summary>
    /// Keep hands out the icon's image, which goes straight into the display's field, so the lamp
    /// needs no lookup by name later.
    /// </summary>
    private static SceneObject Lamp(Sprite icon, out UiImage lamp) => Icon(icon, 42).Keep(out lamp);
}
