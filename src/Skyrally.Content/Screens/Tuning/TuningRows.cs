/*
 * Makes the cards and rows from which the tuning pages are built. A page is a side card placed at
 * the left, and its rows go through Line, which sets the label at the left and the control at the
 * right of a box of fixed size. The row methods hand their control back through an out parameter
 * and leave its meaning to the caller. ColourRows goes further, joining three slider rows to a
 * picker and keeping its swatch up to date.
 */
using System.Globalization;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.VehicleSupport.Tuning;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Tuning;

/// <summary>The lines of a tuning page, narrow enough to leave the car in view. Each control is named after its label.</summary>
internal static class TuningRows
{
    /// <summary>
    /// The widths belong together. In a slider row the value takes 92 and a gap 22, so the slider
    /// spans 220 to 456 of 570, which leaves 220 for the label.
    /// </summary>
    private const float RowWidth = 570;
    private const float RowHeight = 68;
    private const float LabelSize = 30;
    private const float ValueWidth = 92;
    private const float SliderWidth = 236;

    public static SceneObject Page(string title, params IEnumerable<SceneObject> rows) =>
        SideCard(title, rows).Spaced(4).Named($"{title} page").At(Anchor.Left, 44);

    /// <summary>
    /// Shared by the pages and the column of buttons, so they look alike; placing the card is left
    /// to the caller.
    /// </summary>
    public static SceneObject SideCard(string title, params IEnumerable<SceneObject> rows) =>
        Card([Heading(title, 56).Tinted(UiTheme.Amber), Box("Gap", 0, 6), .. rows])
            .Set<UiStack>(stack => stack.Padding = new(50, 32));

    /// <summary>A slider with its value beside it, in a numeric format that may hold a unit.</summary>
    public static SceneObject SliderRow(
        string label,
        (float Min, float Max) range,
        string format,
        out UiSlider slider,
        float start = 0,
        bool wholeNumbers = false
    )
    {
        // The text has to exist before the slider, whose handler writes to it.
        var figure = Heading("", LabelSize).Tinted(UiTheme.Amber).Aligned(Anchor.Right).Keep(out UiText text);
        var control = Slider(label, start, Show, range.Min, range.Max, wholeNumbers).Keep(out slider);
        // Fills in the figure before the first change. It reads the slider and not the start
        // value, which may lie outside the range, as 0 does for a range from 0.05.
        Show(slider.Value);
        return Line(label, control.Wide(SliderWidth), inset: ValueWidth + 22)
            .WithChildren(figure.Wide(ValueWidth).At(Anchor.Right));

        // The invariant culture keeps a point as the decimal sign on every device.
        void Show(float value) => text.Text = value.ToString(format, CultureInfo.InvariantCulture);
    }

    public static SceneObject ToggleRow(string label, out UiToggle toggle) =>
        Line(label, Toggle(label, false).Keep(out toggle));

    /// <summary>
    /// Starts empty, for the menu to fill in, and takes at most eight characters.
    /// </summary>
    public static SceneObject NumberRow(string label, out UiTextField field) =>
        Line(label, TextField(label, "").Wide(190).Keep(out field).Set<UiTextField>(number => number.MaxLength = 8));

    public static SceneObject ChoiceRow(string label, string[] options, out UiDropdown dropdown) =>
        Line(label, Dropdown(label, options, 0).Wide(240).Keep(out dropdown));

    /// <summary>
    /// Gives the buttons one size: three of them take 360 of the row's 570.
    /// </summary>
    public static SceneObject ButtonRow(string label, params IEnumerable<SceneObject> buttons) =>
        Line(label, Row(buttons.Select(button => button.Sized(120, 60).Set<UiText>(text => text.Size = 30))).Spaced(0));

    /// <summary>A swatch over a red, a green and a blue slider, which <paramref name="mix"/> makes a picker of.</summary>
    public static SceneObject ColourRows<TPicker>(
        string label,
        Func<UiSlider, UiSlider, UiSlider, TPicker> mix,
        out TPicker picker
    )
        where TPicker : DVK_ColorPickerBySliders4QX
    {
        // Starts white to match the three channels, which start at 100%.
        var swatch = Plate("Swatch", 190, 48).Keep(out UiImage paint).Tinted(Rgba.White);
        var rows = Column(
            Line(label, swatch),
            Channel("RED", UiTheme.Red, out var red),
            Channel("GREEN", UiTheme.Green, out var green),
            Channel("BLUE", UiTheme.Cyan, out var blue)
        );
        // The local is needed because a lambda cannot capture an out parameter.
        var mixer = picker = rows.Add(mix(red, green, blue));
        paint.Shade = Rgba.White;
        // Subscribed before the caller can add a handler, so the swatch comes first at each
        // change.
        WhenPicked(mixer, _ => paint.Colour = mixer.color);
        return rows.Spaced(0);

        SceneObject Channel(string name, Rgba colour, out UiSlider slider)
        {
            var row = SliderRow(name, (0, 1), "0%", out slider, start: 1);
            // Two colours can share a page, so the channel's name takes the label in front, as in
            // HEADLIGHTS RED.
            slider.Owner.Name = $"{label} {name}";
            slider.Fill?.Colour = colour;
            return row.Set<UiText>(text => text.Colour = UiTheme.Mist);
        }
    }

    /// <summary>
    /// Moving any one of the three sliders calls the handler with the whole picker, so it can read
    /// the mixed colour. The picker must have its sliders by then, as later ones would not be
    /// heard.
    /// </summary>
    public static void WhenPicked<TPicker>(TPicker picker, Action<TPicker> handler)
        where TPicker : DVK_ColorPickerBySliders4QX
    {
        foreach (var slider in new[] { picker.redSlider, picker.greenSlider, picker.blueSlider })
            slider.Changed += _ => handler(picker);
    }

    /// <summary>
    /// The inset moves the control in from the right edge, to make room for a slider's value.
    /// </summary>
    private static SceneObject Line(string label, SceneObject control, float inset = 0) =>
        Box(
            $"{label} row",
            RowWidth,
            RowHeight,
            Heading(label, LabelSize).At(Anchor.Left),
            control.At(Anchor.Right, -inset)
        );
}
