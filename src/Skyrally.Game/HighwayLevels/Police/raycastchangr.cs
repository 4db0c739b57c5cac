using Skyrally.Game.Common;
using Skyrally.Game.Highway;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Game.HighwayLevels.Police;

/// <summary>The police car's eyes: it asks for a change of lane when there is traffic straight ahead.</summary>
public sealed class raycastchangr : Component
{
    public static raycastchangr? _instance;

    public float raycastdistance;

    /// <summary>Any of them switches the same ray on, and each asks for a change of lane when it meets traffic.</summary>
    public bool Straight,
        Left,
        Right;

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        // The switches cast the same ray, and each that is set asks once.
        int asks = (Straight ? 1 : 0) + (Left ? 1 : 0) + (Right ? 1 : 0);
        var traffic = KT_CorvessaProperties.Instance.trafficCarsLayer;
        if (
            asks == 0
            || !World.Physics.CastRay(Owner.Position, Owner.Forward, raycastdistance, out var hit, traffic)
            || hit.Collider is not { IsTrigger: false, Owner.Layer: Layers.Traffic or Layers.Obstacles }
        )
            return;
        for (int ask = 0; ask < asks; ask++)
            KT_TrafficCar._instance.Alive()?.ChangeLines();
    }
}
