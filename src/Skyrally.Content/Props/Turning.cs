namespace Skyrally.Content.Props;

/// <summary>Keeps its object turning about its own axes.</summary>
public sealed class Turning : Component
{
    public required Vector3 DegreesPerSecond;

    protected override void OnFrame() => Owner.TurnLocally(DegreesPerSecond * World.Clock.Delta);
}
