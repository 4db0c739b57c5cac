namespace Skyrally.Content.Effects;

/// <summary>Removes its object some seconds after it first appears.</summary>
public sealed class Expiring(float seconds) : Component
{
    protected override void OnCreated() => CallLater(() => Owner.Destroy(), seconds);
}
