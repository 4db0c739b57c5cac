using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Playtest.Driving.Highway;

/// <summary>Something on the highway that is worth hitting, missing or brushing past.</summary>
/// <param name="Worth">What touching it gains, where a coin is about 1. A hazard's is negative.</param>
/// <param name="NearMissWorth">What passing close beside it gains.</param>
internal readonly record struct Sighting(Bounds Bounds, Vector3 Velocity, float Worth, float NearMissWorth = 0)
{
    /// <summary>The worth of touching something that costs a life.</summary>
    public const float Crash = -200;

    public static Sighting Of(Collider collider, float worth) =>
        new(collider.Bounds, collider.Owner.FindAbove<Body>()?.Velocity ?? default, worth);
}

/// <summary>Finds all things of one kind that a driver should mind.</summary>
internal delegate IEnumerable<Sighting> Lookout(World world);

internal static class Lookouts
{
    public static Lookout Barriers { get; } = Tagged(Tags.Hurdle, Sighting.Crash);

    public static Lookout Traffic(float nearMissWorth) =>
        world =>
            world
                .FindAll<KT_TrafficCar>()
                .Select(car => new Sighting(
                    car.bodyCollider.Bounds,
                    car.rigid.Velocity,
                    Sighting.Crash,
                    nearMissWorth
                ));

    public static Lookout Pickups(Func<HighwayPickup, float> worth) =>
        world => world.FindAll<HighwayPickup>().Select(each => Sighting.Of(each.Owner.Get<Collider>(), worth(each)));

    public static Lookout Tagged(string tag, float worth) =>
        world =>
            world
                .FindAll<Collider>()
                .Where(collider => collider.Enabled && collider.Owner.Tag == tag)
                .Select(collider => Sighting.Of(collider, worth));
}
