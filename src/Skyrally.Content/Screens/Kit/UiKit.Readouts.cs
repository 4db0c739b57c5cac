using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Content.Screens.Kit;

// What a HUD shows. Each hands out the parts that the rules write to.
public static partial class UiKit
{
    private const float ReadoutHeight = 78;

    /// <summary>A plate with a name on the left and a value on the right.</summary>
    public static SceneObject Readout(string caption, out UiText value, float width = 360) =>
        Plate(
            caption,
            width,
            ReadoutHeight,
            Stripe(UiTheme.Amber),
            Caption(caption).At(Anchor.Left, 34).Keep(out UiRect label),
            Figure(left: label.Size.X + 48).Keep(out value)
        );

    /// <summary>A plate with an icon and an amount, as for coins.</summary>
    public static SceneObject Counter(string name, Sprite icon, out UiText value, float width = 250) =>
        Plate(name, width, ReadoutHeight, Icon(icon, 52).At(Anchor.Left, 24), Figure(left: 88).Keep(out value));

    /// <summary>A leaning bar that fills from the left.</summary>
    public static SceneObject Bar(string name, Rgba colour, out UiImage fill) =>
        Box(
                name,
                InputWidth,
                30,
                Group("Fill").Stretched(3, 3).With(fill = Leaning(Shapes.Plate, colour, new(0.85f, 0.85f, 0.85f)))
            )
            .With(
                Leaning(Shapes.Plate, UiTheme.Ink.WithAlpha(0.85f), Rgba.White),
                Leaning(Shapes.Frame, UiTheme.Steel, Rgba.White)
            );

    /// <summary>A ring that fills clockwise round its parent, as for the nitro left on its button.</summary>
    public static SceneObject RingMeter(Rgba colour, out UiImage fill) =>
        Group("Meter")
            .With(
                fill = new()
                {
                    Sprite = Shapes.ThickRing,
                    Colour = colour,
                    FillDirection = FillDirection.Round,
                }
            );

    /// <summary>A round dial with an arc, a large number and its unit. Its foot has room for a gear.</summary>
    public static SceneObject Gauge(string name, string unit, out UiText value, out UiImage arc, float size = 260) =>
        Disc(
            name,
            size,
            Arc(UiTheme.Steel.WithAlpha(0.55f), size),
            Arc(UiTheme.Amber, size).Keep(out arc),
            Image("Ticks", Shapes.Ticks, UiTheme.Mist.WithAlpha(0.7f)).Stretched(size * 0.125f, size * 0.125f),
            Heading("0", size * 0.32f).Wide(size * 0.54f).At(Anchor.Centre, -2, size * 0.03f).Keep(out value),
            Caption(unit, size * 0.1f).At(Anchor.Centre, 0, -size * 0.18f)
        );

    private static SceneObject Arc(Rgba colour, float size) =>
        RingMeter(colour, out _).Stretched(size * 0.04f, size * 0.04f).Set<UiImage>(arc => arc.FillArc = (-135, 270));

    private static SceneObject Figure(float left) => Heading("0", 54).Aligned(Anchor.Right).Stretched(left, 6, 30, 6);
}
