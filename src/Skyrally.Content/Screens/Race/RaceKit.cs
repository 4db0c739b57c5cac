using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>What the panels of every race mode are made from; bring it in with <c>using static</c>.</summary>
public static class RaceKit
{
    /// <summary>Panels sit this far below the middle, which leaves the top of the screen to the banner.</summary>
    private const float Drop = 36;

    /// <summary>A hidden panel whose card pops in.</summary>
    public static SceneObject Popup(string name, params IEnumerable<SceneObject> children)
    {
        var panel = Panel(name, children);
        panel.Children[0].At(Anchor.Centre, 0, -Drop).PopsIn();
        return panel.FadesIn().Hidden();
    }

    /// <summary>A title under a small amber line.</summary>
    public static SceneObject Header(string topic, string title) =>
        Column(Caption(topic, 34).Tinted(UiTheme.Amber), Heading(title, 84)).Spaced(2);

    /// <summary>A darker plate within a card.</summary>
    public static SceneObject Inset(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(name, width, height, children).Tinted(UiTheme.Ink.WithAlpha(0.6f));

    /// <summary>A line of a list: an icon, what it stands for, and a value on the right.</summary>
    public static SceneObject Fact(
        Sprite icon,
        string label,
        SceneObject value,
        float width,
        Rgba? iconColour = null
    ) =>
        Inset(
            label,
            width,
            76,
            Icon(icon, 46).Tinted(iconColour ?? UiTheme.Amber).At(Anchor.Left, 28),
            Caption(label, 34).At(Anchor.Left, 92).Keep(out UiRect caption),
            value.Aligned(Anchor.Right).Stretched(caption.Size.X + 110, 6, 34, 6)
        );

    /// <summary>A soft round light, to stand something in.</summary>
    public static SceneObject Halo(Rgba colour, float width, float height) =>
        Image("Halo", RaceArt.Glow, colour).At(Anchor.Centre).Sized(width, height);

    /// <summary>A dark band across the whole screen, edged in a colour, for an announcement.</summary>
    public static SceneObject Band(Rgba colour, float height, params IEnumerable<SceneObject> children) =>
        Box("Band", 0, height, Edge(Anchor.Top, colour), Edge(Anchor.Bottom, colour))
            .FullWidth()
            .With(new UiImage { Sprite = RaceArt.Streak, Colour = UiTheme.Ink.WithAlpha(0.88f) })
            .WithChildren(children);

    private static SceneObject Edge(Vector2 side, Rgba colour) =>
        Box("Edge", 0, 6)
            .At(side)
            .Set<UiRect>(rect => (rect.AnchorMin, rect.AnchorMax) = (side with { X = 0 }, side with { X = 1 }))
            .With(new UiImage { Sprite = RaceArt.Streak, Colour = colour });
}
