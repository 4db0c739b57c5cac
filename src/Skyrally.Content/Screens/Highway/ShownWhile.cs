namespace Skyrally.Content.Screens.Highway;

/// <summary>Shows another object for as long as something holds.</summary>
internal sealed class ShownWhile(SceneObject shown, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => shown.IsShown = holds();
}
