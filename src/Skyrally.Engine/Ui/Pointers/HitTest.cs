/*
 * Searches a tree of UI depth first for the object under a pixel, then climbs from that hit to the
 * nearest listener for presses or for drags. The climbs are separate, so one finger can press a
 * button and drag the list around it. Finger asks Answers whether a target may respond, both on
 * taking hold and later to notice a lost one.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Pointers;

/// <summary>Finds what lies under a pixel, and who should hear of it.</summary>
internal static class HitTest
{
    /// <summary>The frontmost object in a tree that stops a pointer at a pixel.</summary>
    public static SceneObject? Find(SceneObject target, UiArea area, Vector2 pixel)
    {
        if (target.Find<UiGroup>() is { Enabled: true, BlocksPointers: false })
            return null;
        var rect = target.Find<UiRect>();
        if (rect is { ClipsChildren: true } && !Covers(target, area, pixel))
            return null;

        // Must come before the loop, which reads each child's PlacedArea and position.
        Arrangement.PlaceChildren(target, area);
        // Later siblings count as in front, and children before their parent, so the first hit
        // wins.
        for (int i = target.Children.Count - 1; i >= 0; i--)
        {
            var child = target.Children[i];
            if (!child.IsActive || child.Find<UiCanvas>() is not null)
                continue;
            if (Find(child, child.Find<UiRect>()?.PlacedArea ?? area, pixel) is { } hit)
                return hit;
        }
        bool blocks = rect is not null && (rect.BlocksPointers || HearsPresses(target) || Hears<IDragListener>(target));
        return blocks && Covers(target, area, pixel) ? target : null;
    }

    public static SceneObject? PressTarget(SceneObject? hit) =>
        hit is null || HearsPresses(hit) ? hit : PressTarget(Above(hit));

    public static SceneObject? DragTarget(SceneObject? hit) =>
        hit is null || Hears<IDragListener>(hit) ? hit : DragTarget(Above(hit));

    /// <summary>Whether an object is active and not suspended, and neither its control nor a group above it is switched off.</summary>
    public static bool Answers(SceneObject target)
    {
        if (!target.IsActive || target.IsSuspended || target.Find<UiControl>() is { Interactable: false })
            return false;
        // Starts at the target itself and, unlike Above, goes on past a canvas.
        for (var next = target; next is not null; next = next.Parent)
            if (next.Find<UiGroup>() is { Enabled: true, Interactable: false })
                return false;
        return true;
    }

    /// <summary>
    /// A canvas is still tested as a listener, but nothing above it is.
    /// </summary>
    private static SceneObject? Above(SceneObject target) => target.Find<UiCanvas>() is null ? target.Parent : null;

    /// <summary>
    /// The area is in the object's own space, so the pixel is converted first; a zero scale has no
    /// inverse and covers nothing.
    /// </summary>
    private static bool Covers(SceneObject target, UiArea area, Vector2 pixel) =>
        target.Scale is { X: not 0, Y: not 0 } && area.Contains(target.PointToLocal(new(pixel, 0)).AsVector2());

    private static bool HearsPresses(SceneObject target) =>
        Hears<IPointerDownListener>(target) || Hears<IPointerUpListener>(target) || Hears<IClickListener>(target);

    private static bool Hears<T>(SceneObject target)
    {
        for (int i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is { Enabled: true } and T)
                return true;
        return false;
    }
}
