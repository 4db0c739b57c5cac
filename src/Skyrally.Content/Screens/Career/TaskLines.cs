using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.HighwayLevels.Levels;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Career;

/// <summary>The lines in which the career's panels list a level's tasks, and the marks that say how each went.</summary>
internal static class TaskLines
{
    public const string TimeText = "FINISH IN 3 MINUTES";
    public const string FinishText = "REACH FINISH LINE";

    private const float RowHeight = 70;
    private const float MarkSize = 46;

    public static (Sprite Icon, Rgba Colour) IconOf(TaskKind kind) =>
        kind switch
        {
            TaskKind.Coins => (Icons.Coin, Rgba.White),
            TaskKind.Cash => (Icons.Cash, Rgba.White),
            TaskKind.Doublers => (Icons.Lettering("2X"), UiTheme.Green),
            TaskKind.NearMisses => (Icons.NearMiss, UiTheme.Cyan),
            TaskKind.Magnets => (Icons.Magnet, UiTheme.Red),
            TaskKind.Nitros => (Icons.Nitro, UiTheme.Cyan),
            _ => (Icons.Car, UiTheme.Amber),
        };

    /// <summary>A line of the pause panel, whose mark turns from a ring to a tick.</summary>
    public static TaskRow Progress(TaskKind kind, float width) =>
        Row(kind, width, Mark(Icons.Record, UiTheme.Steel, UiTheme.Ink), Mark(Icons.Check, UiTheme.Green, UiTheme.Ink));

    /// <summary>A line of the result panel, whose mark is a cross or a tick.</summary>
    public static TaskRow Result(TaskKind kind, float width) =>
        Row(kind, width, Mark(Icons.Close, UiTheme.Red, UiTheme.Paper), Mark(Icons.Check, UiTheme.Green, UiTheme.Ink));

    /// <summary>A line for a task that needs no counting, with a mark of its own.</summary>
    public static SceneObject Fixed(Sprite icon, string text, float width, SceneObject mark) =>
        Line(text, icon, Rgba.White, width, out _, mark).Hidden();

    public static SceneObject Ring() => Mark(Icons.Record, UiTheme.Steel, UiTheme.Ink);

    public static SceneObject Tick() => Mark(Icons.Check, UiTheme.Green, UiTheme.Ink);

    private static TaskRow Row(TaskKind kind, float width, SceneObject undone, SceneObject done)
    {
        var (icon, colour) = IconOf(kind);
        var root = Line(kind.ToString(), icon, colour, width, out var label, undone, done.Hidden()).Hidden();
        return new(root, label, undone, done);
    }

    private static SceneObject Line(
        string name,
        Sprite icon,
        Rgba colour,
        float width,
        out UiText label,
        params SceneObject[] marks
    ) =>
        Inset(
            name,
            width,
            RowHeight,
            [
                Icon(icon, 44).Tinted(colour).At(Anchor.Left, 26),
                Heading(name, 34).Aligned(Anchor.Left).Stretched(86, 6, 34 + MarkSize, 6).Keep(out label),
                .. marks.Select(mark => mark.At(Anchor.Right, -26)),
            ]
        );

    private static SceneObject Mark(Sprite glyph, Rgba disc, Rgba ink) =>
        Box("Mark", MarkSize, MarkSize, Icon(glyph, 28).Tinted(ink))
            .With(new UiImage { Sprite = Shapes.Disc, Colour = disc });
}
