using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Ui;

// What a player could see and touch, for keys, tests and playtest drivers.
public sealed partial class UiSystem
{
    /// <summary>The pixel in the middle of a UI object.</summary>
    public static Vector2 MiddleOf(SceneObject target) =>
        target.PointToWorld(new(Arrangement.Refresh(target).Centre, 0)).AsVector2();

    /// <summary>Whether the middle of an object is on the screen, and a press there would go to it and be answered.</summary>
    public bool CanReach(SceneObject target)
    {
        if (!HitTest.Answers(target))
            return false;
        var pixel = MiddleOf(target);
        if (!new UiArea(default, ScreenSize).Contains(pixel) || ObjectAt(pixel) is not { } hit)
            return false;
        return (HitTest.PressTarget(hit) ?? HitTest.DragTarget(hit)) == target;
    }

    /// <summary>Every active UI object with this name or this text, in any case.</summary>
    public IEnumerable<SceneObject> Shown(string nameOrText) =>
        Canvases
            .SelectMany(canvas => canvas.Owner.Subtree())
            .Distinct()
            .Where(candidate =>
                nameOrText.Equals(candidate.Name, StringComparison.OrdinalIgnoreCase)
                || nameOrText.Equals(candidate.Find<UiText>()?.Text, StringComparison.OrdinalIgnoreCase)
            );

    /// <summary>The active control with this name or label; of several, one that can be reached.</summary>
    public SceneObject? FindControl(string nameOrLabel) =>
        Shown(nameOrLabel)
            .Select(match => HitTest.PressTarget(match) ?? HitTest.DragTarget(match))
            .OfType<SceneObject>()
            .ToList()
            .OrderByDescending(CanReach)
            .FirstOrDefault();
}
