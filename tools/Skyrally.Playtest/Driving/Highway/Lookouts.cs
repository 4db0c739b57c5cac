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
    /// <summary>How much a sudden stop or start counts for, beside what a car is doing now.</summary>
    private const float Likelihood = 0.4f;

    /// <summary>Past the middle of what a car watches, the road in which another will soon make it stop.</summary>
    private const float CatchUpMetres = 18;

    public static Lookout Barriers { get; } = Tagged(Tags.Hurdle, Sighting.Crash);

    public static Lookout Traffic(float nearMissWorth) => world => Cars(world.FindAll<KT_TrafficCar>(), nearMissWorth);

    public static Lookout Pickups(Func<HighwayPickup, float> worth) =>
        world => world.FindAll<HighwayPickup>().Select(each => Sighting.Of(each.Owner.Get<Collider>(), worth(each)));

    public static Lookout Tagged(string tag, float worth) =>
        world =>
            world
                .FindAll<Collider>()
                .Where(collider => collider.Enabled && collider.Owner.Tag == tag)
                .Select(collider => Sighting.Of(collider, worth));

    /// <summary>A car that has caught up with another goes by fits and starts, so both are allowed for.</summary>
    private static IEnumerable<Sighting> Cars(List<KT_TrafficCar> cars, float nearMissWorth)
    {
        foreach (var car in cars)
        {
            Sighting seen = new(car.bodyCollider.Bounds, car.rigid.Velocity, Sighting.Crash, nearMissWorth);
            yield return seen;
            if (car.brakingOn)
                yield return new(seen.Bounds, car.Owner.Forward * car.maximumSpeed, Sighting.Crash * Likelihood);
            else if (cars.Exists(other => other != car && IsCloseBehind(car, other)))
                yield return new(seen.Bounds, default, Sighting.Crash * Likelihood);
        }
    }

    private static bool IsCloseBehind(KT_TrafficCar car, KT_TrafficCar other) =>
        car
            .triggerCollider.Bounds.Including(car.triggerCollider.Bounds.Centre + car.Owner.Forward * CatchUpMetres)
            .Overlaps(other.bodyCollider.Bounds);
}
