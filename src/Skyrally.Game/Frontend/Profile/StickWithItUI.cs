using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Frontend.Profile;

/// <summary>A marker that glides on to its target and stays there.</summary>
public sealed class StickWithItUI : Component
{
    private const float SnapPixels = 0.1f;
    private const float SharePerSecond = 20;

    public SceneObject? target;

    public void setTarget(SceneObject target)
    {
        this.target = target;
        MM_Manager._instance?.BtnClickSound();
    }

    protected override void OnFrame()
    {
        if (target.Alive() is not { } chosen)
            return;
        var (here, goal) = (PlaceOf(Owner), PlaceOf(chosen));
        Owner.Position =
            Vector3.Distance(here, goal) <= SnapPixels ? goal : Vectors.Lerp(here, goal, SharePerSecond * Clock.Delta);
    }

    /// <summary>A rectangle's position is only up to date once it has been asked for or drawn.</summary>
    private static Vector3 PlaceOf(SceneObject part) =>
        part.Find<UiRect>() is { } rect ? new(rect.ScreenPosition, 0) : part.Position;
}
