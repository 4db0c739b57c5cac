using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Game.HighwayLevels.Traffic;

/// <summary>A volume on a traffic car that takes the car off the road while it overlaps a pickup or a hazard.</summary>
public sealed class TransferTraffic : Component, ITriggerListener
{
    /// <summary>The volume does nothing.</summary>
    public bool use;

    public void OnTriggerStayed(Collider other)
    {
        if (!use && IsGivenWayTo(other.Owner.Tag))
            Owner.Parent?.Hide();
    }

    private static bool IsGivenWayTo(string tag) =>
        tag is Tags.Cash or Tags.Coin or Tags.Magnet or Tags.Danger or Tags.Doubler or Tags.Hurdle or Tags.Train;
}
