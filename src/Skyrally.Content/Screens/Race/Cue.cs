using Skyrally.Engine.Audio;

namespace Skyrally.Content.Screens.Race;

/// <summary>Plays a sound whenever its object is shown, on a source elsewhere, so that hiding it does not cut it off.</summary>
public sealed class Cue(SoundSource speaker, SoundClip clip) : Component
{
    protected override void OnEnabled() => speaker.PlayOnce(clip);
}
