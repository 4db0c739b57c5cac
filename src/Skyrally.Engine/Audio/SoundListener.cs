namespace Skyrally.Engine.Audio;

/// <summary>The place from which the world is heard. Of several, the last one enabled counts.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => World.Audio.Listeners.Add(this);

    protected override void OnDisabled() => World.Audio.Listeners.Remove(this);
}
