namespace Skyrally.Engine.Ui.Layout;

/// <summary>
/// Works out rectangles. Nothing is laid out ahead of need: drawing and hit-testing arrange each level as they go
/// down, and a question about one rectangle arranges only its ancestors.
/// </summary>
internal static class Arrangement
{
    /// <summary>Places an object's children. One without a rectangle just hands its parent's on.</summary>
    public static void PlaceChildren(SceneObject parent, UiArea area)
    {
        if (parent.Children.Count == 0)
            return;
        var layout = parent.Find<UiLayout>();
        layout?.Arrange(area);
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Find<UiRect>() is { } rect && (layout is null || !UiLayout.TakesPart(rect)))
                rect.PlaceByAnchors(area);
    }

    /// <summary>Brings one object's rectangle up to date and returns it.</summary>
    public static UiArea Refresh(SceneObject target)
    {
        if (target.Find<UiCanvas>() is { } canvas)
            return canvas.FitScreen();
        UiArea area = default;
        if (target.Parent is { } parent)
            PlaceChildren(parent, area = Refresh(parent));
        else
            target.Find<UiRect>()?.PlaceByAnchors(area);
        return target.Find<UiRect>()?.PlacedArea ?? area;
    }
}
