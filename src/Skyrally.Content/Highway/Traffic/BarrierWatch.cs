using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>
/// Keeps a traffic car from being seen to drive through a barrier. While it is out of sight it leaves a lane that is
/// closed further on; should it come to a barrier all the same, it waits there.
/// </summary>
internal sealed class BarrierWatch(KT_TrafficCar car) : Component, ITriggerListener
{
    /// <summary>About as far as a car gets before a brisk player has passed it.</summary>
    private const float LookAheadMetres = 140;
    private const float EyeMetres = 0.5f;

    private static readonly LayerSet Barriers = LayerSet.Of(Layers.Obstacles);

    private bool hasLooked;

    public void OnTriggerStayed(Collider other)
    {
        if (other.Owner.Tag == Tags.Hurdle)
            car.distance = Vector3.Distance(Owner.Position, other.Owner.Position);
    }

    protected override void OnFrame()
    {
        const float ComingIntoSight = KT_TrafficPooling.NearestMetres;
        bool isInSight = Owner.Position.Z - World.Graphics.MainCamera?.Owner.Position.Z < ComingIntoSight;
        if (isInSight && !hasLooked && IsLaneClosed())
            Owner.Hide();
        hasLooked = isInSight && Owner.IsShown;
    }

    private bool IsLaneClosed() =>
        World.Physics.CastRay(Owner.Position + Vectors.Up * EyeMetres, Owner.Forward, LookAheadMetres, out _, Barriers);
}
