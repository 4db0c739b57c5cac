namespace Skyrally.Content.Screens.Driving;

/// <summary>Stops time and sound for as long as its object is shown.</summary>
internal sealed class PauseWhileShown : Component
{
    private float scaleBefore;

    protected override void OnEnabled() =>
        (scaleBefore, Clock.Scale, World.Audio.IsListenerPaused) = (Clock.Scale, 0, true);

    protected override void OnDisabled() => (Clock.Scale, World.Audio.IsListenerPaused) = (scaleBefore, false);
}
