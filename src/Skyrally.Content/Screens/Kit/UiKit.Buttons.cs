using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Content.Screens.Kit;

// Buttons and the on-screen driving controls. A button is named after its label.
public static partial class UiKit
{
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 92;

    public static SceneObject Button(string label, Action? clicked = null, Sprite? icon = null) =>
        Slab(label, clicked, icon, Leaning(Shapes.Raised, UiTheme.Steel, new(0.75f, 0.75f, 0.8f)), UiTheme.Paper);

    /// <summary>A panel's one amber button, which Enter presses.</summary>
    public static SceneObject MainButton(string label, Action? clicked = null, Sprite? icon = null) =>
        Slab(label, clicked, icon, Leaning(Shapes.Raised, UiTheme.Amber, UiTheme.WarmShade), UiTheme.Ink)
            .BoundTo(Control.Main)
            .WithChildren(KeyCap(Control.Main).At(Anchor.BottomRight, -22, -14));

    /// <summary>A round button with an icon. As a pedal it needs no action: put the game's component on it.</summary>
    public static SceneObject RoundButton(
        string name,
        Sprite icon,
        Action? clicked = null,
        float size = 96,
        Rgba? accent = null
    ) =>
        Disc(
                name,
                size,
                Image("Ring", Shapes.ThinRing, accent ?? UiTheme.Mist),
                Icon(icon, size * 0.52f).Tinted(accent ?? UiTheme.Paper)
            )
            .With(new UiButton(clicked));

    /// <summary>A wheel that the steering keys turn. What makes it follow a finger is the game's component.</summary>
    public static SceneObject SteeringWheel(string name, float size = 340) =>
        Disc(
                name,
                size,
                Icon(Icons.SteeringWheel, size).Tinted(UiTheme.Mist),
                Box("Mark", size * 0.07f, size * 0.115f)
                    .With(new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Amber })
                    .At(Anchor.Top, 0, -size * 0.035f)
            )
            .With(new UiGroup(), new PressRelay(), new DragRelay(), new WheelKeys());

    /// <summary>Names a control's key, or its gamepad button while a gamepad is in use.</summary>
    public static SceneObject KeyCap(Control control) =>
        Box("Key cap", 0, 42, Caption("", 26).Tinted(UiTheme.Ink).Stretched(0, 5, 2, 0).Keep(out UiText label))
            .With(
                new UiImage { Sprite = Shapes.Raised, Colour = UiTheme.Paper },
                new KeyCapLabel { Control = control, Label = label }
            );

    private static SceneObject Disc(string name, float size, params IEnumerable<SceneObject> children) =>
        Box(name, size, size, children)
            .With(
                new UiImage
                {
                    Sprite = Shapes.Disc,
                    Colour = UiTheme.Glass,
                    Shade = UiTheme.CoolShade,
                }
            );

    private static SceneObject Slab(string label, Action? clicked, Sprite? icon, UiImage face, Rgba ink)
    {
        var text = Caption(label, 46).Tinted(ink).Stretched(icon is null ? 28 : 88, 12, 28, 6);
        var button = Box(label, ButtonWidth, ButtonHeight, text).With(face, new UiButton(clicked));
        return icon is null ? button : button.WithChildren(Icon(icon, 46).Tinted(ink).At(Anchor.Left, 36, 3));
    }
}
