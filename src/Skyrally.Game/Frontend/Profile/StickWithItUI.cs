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
        if (target.Alive()?.Position is not { } goal)
            return;
        Owner.Position =
            Vector3.Distance(Owner.Position, goal) <= SnapPixels
                ? goal
                : Vectors.Lerp(Owner.Position, goal, SharePerSecond * Clock.Delta);
    }
}
