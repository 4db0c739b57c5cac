using Skyrally.Game.Common;
using Skyrally.Game.Highway;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Game.HighwayLevels.Police;

/// <summary>The police car's eyes: it asks for a change of lane when there is traffic straight ahead.</summary>
public sealed class raycastchangr : Component
{
    public static raycastchangr? _instance;

    public float raycastdistance;

    /// <summary>Any of them switches the same ray on.</summary>
    public bool Straight,
        Left,
        Right;

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        var traffic = KT_CorvessaProperties.Instance.trafficCarsLayer;
        if (
            (Straight || Left || Right)
            && World.Physics.CastRay(Owner.Position, Owner.Forward, raycastdistance, out var hit, traffic)
            && hit.Collider is { IsTrigger: false, Owner.Layer: Layers.Traffic or Layers.Obstacles }
        )
            KT_TrafficCar._instance.Alive()?.ChangeLines();
    }
}
