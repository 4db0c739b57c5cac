/*
 * Builds the form controls: toggle, slider, dropdown, text field, scroll bar and scroll view. Each
 * builder makes its visible pieces first, passes their components to an engine control such as
 * `UiSlider`, and attaches that control to the outer box it returns. The first value goes in
 * through the object initialiser and the caller's callback is added afterwards, an order that
 * keeps the first value from reaching the callback. `Setting` lays out one of these beside an icon
 * and a name, while `Well` supplies the sunken background for toggles, dropdowns and text fields.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Content.Screens.Kit;

// The controls that hold a value. A callback hears of later changes, not of the first value.
public static partial class UiKit
{
    /// <summary>
    /// Also the default length of a scroll bar, and the width `Bar` starts with before `Slider`
    /// stretches it.
    /// </summary>
    private const float InputWidth = 420;
    private const float InputHeight = 68;
    /// <summary>
    /// Thickness across the scrolling axis; `ScrollView` adds 12 to it to get the strip it keeps
    /// free.
    /// </summary>
    private const float ScrollBarWidth = 18;

    /// <summary>A line of a form: an icon and a name on the left, and a control on the right.</summary>
    public static SceneObject Setting(Sprite icon, string label, SceneObject control) =>
        Box(
            $"{label} setting",
            820,
            InputHeight,
            Icon(icon, 44).Tinted(UiTheme.Amber).At(Anchor.Left),
            Heading(label, 38).Aligned(Anchor.Left).Wide(310).At(Anchor.Left, 64),
            control.At(Anchor.Right)
        );

    public static SceneObject Toggle(string name, bool isOn, Action<bool>? changed = null)
    {
        // The two sides overlap: 104 + 104 plus two insets of 5 is 218, in a well 190 wide. They
        // therefore rely on `UiToggle` showing one at a time.
        var on = Side("ON", UiTheme.Amber, UiTheme.Ink, Anchor.Right);
        var off = Side("OFF", UiTheme.Steel, UiTheme.Paper, Anchor.Left);
        var toggle = new UiToggle
        {
            ShownWhenOn = on,
            ShownWhenOff = off,
            IsOn = isOn,
        };
        toggle.Changed += changed;
        return Well(name, 190, on, off).With(toggle);

        // The inset changes sign with the side, +5 from the left edge and -5 from the right, so
        // both move inwards. The height is 68 - 10 = 58.
        static SceneObject Side(string label, Rgba colour, Rgba ink, Vector2 side) =>
            Box(label, 104, InputHeight - 10, Caption(label, 32).Tinted(ink).Stretched(0, 5, 0, 0))
                .With(Leaning(Shapes.Raised, colour, Rgba.White))
                .At(side, side == Anchor.Left ? 5 : -5);
    }

    public static SceneObject Slider(
        string name,
        float value,
        Action<float>? changed = null,
        float min = 0,
        float max = 1,
        bool wholeNumbers = false
    )
    {
        // Stretching replaces the bar's own 420×30: with 22 taken off above and below, the track
        // is 68 - 44 = 24 high, less than the handle's 54.
        var track = Bar("Track", UiTheme.Amber, out var fill).Stretched(0, 22);
        var handle = Box("Handle", 34, 54).With(Leaning(Shapes.Raised, UiTheme.Paper, Rgba.White));
        // Initialisers run in written order, so keep `Value` last: by then the range and the
        // whole-number rule are already set.
        var slider = new UiSlider
        {
            Fill = fill,
            Handle = handle.Get<UiRect>(),
            WholeNumbers = wholeNumbers,
            Min = min,
            Max = max,
            Value = value,
        };
        slider.Changed += changed;
        return Box(name, InputWidth, InputHeight, track, handle).With(slider);
    }

    /// <summary>
    /// `chosen` is an index into `options`, as is the number passed to `changed`.
    /// </summary>
    public static SceneObject Dropdown(
        string name,
        IReadOnlyList<string> options,
        int chosen,
        Action<int>? changed = null
    )
    {
        // Starts empty because the dropdown is handed this text as its `Caption`. The 70 on the
        // right keeps long options clear of the arrow, which takes 28 + 30 = 58.
        var caption = Heading("", 36).Aligned(Anchor.Left).Stretched(28, 6, 70, 6);
        // `OptionList` is passed as a method and not called here, so the rows are made only when
        // the control asks for them.
        var dropdown = new UiDropdown
        {
            Options = options,
            Caption = caption.Get<UiText>(),
            BuildList = OptionList,
            Value = chosen,
        };
        dropdown.Changed += changed;
        return Well(name, InputWidth, caption, Icon(Icons.Down, 30).Tinted(UiTheme.Amber).At(Anchor.Right, -28))
            .With(dropdown);
    }

    public static SceneObject TextField(string name, string placeholder, Action<string>? entered = null)
    {
        // Label and hint fill the same area; the field receives the label's text component but the
        // hint as a whole object.
        var label = Paragraph("").Tinted(UiTheme.Paper).Aligned(Anchor.Left).Stretched(28, 6);
        var hint = Paragraph(placeholder).Tinted(UiTheme.Mist.WithAlpha(0.65f)).Aligned(Anchor.Left).Stretched(28, 6);
        var field = new UiTextField { Label = label.Get<UiText>(), Placeholder = hint };
        // `Paragraph` turns wrapping on, which would break a long entry over several lines in a
        // box one line high.
        field.Label.Wraps = false;
        field.EditingEnded += entered;
        return Well(name, InputWidth, label, hint).With(field);
    }

    public static SceneObject ScrollBar(string name, UiAxis axis, float length = InputWidth)
    {
        var handle = Image("Handle", Shapes.Pill, UiTheme.Amber);
        // Starts as 18×18, then the element numbered by the axis is replaced, so a vertical bar of
        // 420 becomes 18×420. This depends on the numeric values of `UiAxis` matching X and Y.
        var size = new Vector2(ScrollBarWidth).WithElement((int)axis, length);
        return Box(name, size.X, size.Y, handle)
            .With(
                new UiImage { Sprite = Shapes.Pill, Colour = UiTheme.Steel.WithAlpha(0.5f) },
                new UiScrollBar { Axis = axis, Handle = handle.Get<UiRect>() }
            );
    }

    /// <summary>A window on to a row, column or grid, with a bar below or beside it.</summary>
    public static SceneObject ScrollView(string name, UiAxis axis, float width, float height, SceneObject content)
    {
        const float BarRoom = ScrollBarWidth + 12;
        bool isWide = axis == UiAxis.Horizontal;
        // The length is zero because the anchors set next span a whole edge of the box. `At` has
        // to come first, since it would otherwise put the anchors back to a single point.
        var bar = ScrollBar($"{name} bar", axis, length: 0).At(isWide ? Anchor.Bottom : Anchor.Right);
        bar.Set<UiRect>(rect =>
            (rect.AnchorMin, rect.AnchorMax) = isWide
                ? (Anchor.BottomLeft, Anchor.BottomRight)
                : (Anchor.BottomRight, Anchor.TopRight)
        );
        // The window gives up 30 at the bottom for a wide view, or at the right for a tall one.
        // The bar is its sibling, not its child, so the clipping leaves it alone.
        var window = Group("Window", content)
            .Stretched(0, isWide ? BarRoom : 0, isWide ? 0 : BarRoom, 0)
            .Set<UiRect>(rect => rect.ClipsChildren = true)
            .With(
                new UiScrollView
                {
                    Axis = axis,
                    Bar = bar.Get<UiScrollBar>(),
                    Padding = new(16, 8),
                }
            );
        return Box(name, width, height, window, bar);
    }

    /// <summary>The sunken plate that a value sits in.</summary>
    private static SceneObject Well(string name, float width, params IEnumerable<SceneObject> children) =>
        Box(name, width, InputHeight, children)
            .With(
                Leaning(Shapes.Plate, Rgba.Lerp(UiTheme.Ink, UiTheme.Navy, 0.25f), Rgba.White),
                Leaning(Shapes.Frame, UiTheme.Steel, Rgba.White)
            );

    private static SceneObject OptionList(UiDropdown dropdown) =>
        Column(dropdown.Options.Select((label, index) => Option(dropdown, label, index)))
            .Spaced(0)
            .Set<UiStack>(stack => stack.Padding = new(8))
            .With(
                new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Ink },
                new UiImage { Sprite = Shapes.Frame, Colour = UiTheme.Steel }
            )
            .Blocking();

    /// <summary>
    /// The amber mark compares with `dropdown.Value` as the row is built, so a list kept after a
    /// choice would still mark the old option. The click passes the index and not the label, which
    /// keeps duplicate labels distinct.
    /// </summary>
    private static SceneObject Option(UiDropdown dropdown, string label, int index) =>
        Box(
                label,
                0,
                62,
                Caption(label, 36)
                    .Tinted(index == dropdown.Value ? UiTheme.Amber : UiTheme.Paper)
                    .Aligned(Anchor.Left)
                    .Stretched(20, 4)
            )
            .FullWidth()
            .With(
                new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Navy },
                new UiButton(() => dropdown.Choose(index))
            );
}
