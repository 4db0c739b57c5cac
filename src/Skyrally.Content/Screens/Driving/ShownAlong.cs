namespace Skyrally.Content.Screens.Driving;

/// <summary>Shows one object while another is shown.</summary>
internal sealed class ShownAlong : Component
{
    public required SceneObject Leader;
    public required SceneObject Follower;

    protected override void OnLateFrame() => Follower.IsShown = Leader.IsShown;
}
