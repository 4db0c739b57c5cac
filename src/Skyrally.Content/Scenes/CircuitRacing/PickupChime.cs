/*
 * Plays the boost sound once through the given source when the entered trigger's owner is tagged
 * Boost, and ignores other triggers.
 */
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Scenes.CircuitRacing;

/// <summary>Sounds when its car takes a boost pickup.</summary>
internal sealed class PickupChime(SoundSource speaker) : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Boost)
            speaker.PlayOnce(RaceSounds.BoostPickup);
    }
}
