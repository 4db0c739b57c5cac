namespace Skyrally.Engine.Ui.Layout;

/// <summary>
/// The root of a tree of UI. It covers the screen, wherever it stands in the scene, and is 1080 units high and from
/// 1920 wide; a narrower window keeps the width and gains height.
/// </summary>
public sealed class UiCanvas : Component
{
    public static Vector2 DesignSize => new(1920, 1080);

    /// <summary>Higher orders are in front. Among equals, the one shown last is.</summary>
    public int SortOrder { get; set; }

    protected override void OnEnabled() => World.Ui.Canvases.Add(this);

    protected override void OnDisabled() => World.Ui.Canvases.Remove(this);

    internal UiArea FitScreen()
    {
        if (WorldOrNull is not { } world)
            return new(-DesignSize / 2, DesignSize / 2);
        var half = world.Ui.ScreenSize / 2;
        float scale = world.Ui.PixelsPerUnit;
        if (Owner.Position != new Vector3(half, 0) || Owner.Scale.X != scale)
        {
            Owner.Pose = new(new(half, 0), Quaternion.Identity);
            Owner.LocalScale = new Vector3(scale) / Vector3.Max(Owner.Parent?.Scale ?? Vector3.One, new(1e-6f));
        }
        return new(-half / scale, half / scale);
    }
}
