/*
 * Shows one card per steering scheme and marks the stored one. Build makes the picker, has Option
 * create each card with its mark, and attaches the picker to the row. A click only raises Chosen
 * with the scheme's index; the mark moves once a listener has stored the new number, which
 * OnLateFrame reads afresh.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>A card for each way of steering, with the stored choice lit.</summary>
public sealed class SchemePicker : Component
{
    /// <summary>In the order of their stored numbers.</summary>
    private static readonly (string Name, Sprite Icon)[] Schemes =
    [
        ("BUTTONS", Icons.Arrows),
        ("TILT", Icons.Tilt),
        ("WHEEL", Icons.SteeringWheel),
    ];

    /// <summary>
    /// Option adds one mark per card in index order, so a position in this list equals the stored
    /// number.
    /// </summary>
    private readonly List<SceneObject> marks = [];

    public event Action<int>? Chosen;

    /// <summary>
    /// A copy, so callers cannot add to or reorder the picker's own list.
    /// </summary>
    public SceneObject[] Marks => [.. marks];

    public static SceneObject Build(out SchemePicker picker)
    {
        picker = new();
        return Row(Enumerable.Range(0, Schemes.Length).Select(picker.Option)).Spaced(14).With(picker);
    }

    protected override void OnLateFrame()
    {
        // A number outside the list matches no card and leaves the marks hidden.
        int chosen = World.Preferences.GetInt(StoredKeys.ControllerType);
        for (int i = 0; i < marks.Count; i++)
            marks[i].IsShown = i == chosen;
    }

    private SceneObject Option(int index)
    {
        var (name, icon) = Schemes[index];
        var mark = Group(
            "Chosen",
            Image("Frame", Shapes.Frame, UiTheme.Amber).Set<UiImage>(frame => frame.Slant = UiTheme.Slant),
            Icon(Icons.Check, 34).Tinted(UiTheme.Amber).At(Anchor.TopRight, -12, -14)
        );
        marks.Add(mark);
        return Inset(
                name,
                264,
                150,
                Icon(icon, 76).At(Anchor.Top, 4, -16),
                Heading(name, 36).At(Anchor.Bottom, -8, 14),
                mark
            )
            .With(new UiButton(() => Chosen?.Invoke(index)));
    }
}
