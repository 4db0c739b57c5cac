using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds;

/// <summary>Plays a sound when a pickup is hidden, though not when it only goes along with its parent.</summary>
public sealed class HeardWhenTaken(SoundClip clip) : Component
{
    protected override void OnDisabled()
    {
        if (Owner.IsShown)
            return;
        SoundSource source = new()
        {
            Clip = clip,
            Group = SoundGroups.Of(World).Sounds,
            PlaysOnEnable = true,
        };
        World.Scene.Add(new SceneObject(clip.Name).With(source)).Destroy(afterSeconds: clip.Length);
    }
}
