using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Hazards;

/// <summary>The lane before a barrier. It arms the car's danger alert, which every crash into a barrier disarms.</summary>
public sealed class DangerZone : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Pickups)
            KT_PlayerHandler._instance.Alive()?.Train = true;
    }
}
