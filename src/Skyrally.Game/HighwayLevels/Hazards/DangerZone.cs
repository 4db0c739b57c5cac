using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Game.HighwayLevels.Hazards;

/// <summary>
/// The lane before a barrier, which stands at this object. It arms the player's danger alert, which every crash into a
/// barrier disarms, and keeps traffic from driving through the barrier.
/// </summary>
public sealed class DangerZone : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Pickups)
            KT_PlayerHandler._instance.Alive()?.Train = true;
    }

    public void OnTriggerStayed(Collider other)
    {
        if (other.IsTrigger || other.Body?.Owner.Find<KT_TrafficCar>() is not { UseLaneChanges: false } car)
            return;
        float z = car.Owner.Position.Z;
        if (z - World.Graphics.MainCamera?.Owner.Position.Z >= KT_TrafficPooling.NearestMetres)
            car.Owner.Hide();
        else
            car.distance = MathF.Min(car.distance, Owner.Position.Z - z);
    }
}
