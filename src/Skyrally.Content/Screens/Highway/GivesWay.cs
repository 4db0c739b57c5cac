namespace Skyrally.Content.Screens.Highway;

/// <summary>Hides another object for as long as its own is shown, and then gives it back its switch.</summary>
internal sealed class GivesWay(SceneObject other) : Component
{
    private bool wasShown;

    protected override void OnEnabled() => (wasShown, other.IsShown) = (other.IsShown, false);

    protected override void OnDisabled() => other.IsShown |= wasShown;
}
