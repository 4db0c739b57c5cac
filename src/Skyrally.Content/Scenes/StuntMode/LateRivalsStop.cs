using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Scenes.StuntMode;

/// <summary>The finish line ignores rivals that come in after the player, who would drive off the platform.</summary>
internal sealed class LateRivalsStop : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Rival)
            Finish_Multiplayer.Park(other.Owner.Get<DVK_CarControllerV34QX>());
    }
}
