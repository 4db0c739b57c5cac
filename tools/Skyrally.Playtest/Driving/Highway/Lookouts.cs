using Skyrally.Content.Career.Missiles;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Playtest.Driving.Highway;

/// <summary>Something on the highway that is worth hitting, missing or brushing past.</summary>
/// <param name="Worth">What touching it gains, where a coin is about 1. A hazard's is negative.</param>
/// <param name="NearMissWorth">What passing close beside it gains.</param>
/// <param name="Deadly">The seconds from now between which it can be hit, if it cannot be at any time.</param>
internal readonly record struct Sighting(
    Bounds Bounds,
    Vector3 Velocity,
    float Worth,
    float NearMissWorth = 0,
    (float From, float To)? Deadly = null
)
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

    /// <summary>Along the road, an aim is taken to reach so far either way, since it keeps up with the car.</summary>
    private const float AimReachMetres = 100;

    public static Lookout Barriers { get; } = Tagged(Tags.Hurdle, Sighting.Crash);

    /// <summary>The places at which missiles are aimed, from when the aim is held until the blast has burnt out.</summary>
    public static Lookout Aims { get; } =
        world =>
            world.Find<KT_PlayerHandler>() is not { } player
                ? []
                : world
                    .FindAll<TargetMark>()
                    .Where(mark => mark.Danger is not null)
                    .Select(mark => new Sighting(
                        Bounds.Around(
                            new(mark.Owner.Position.X, 0, player.Owner.Position.Z),
                            new(TargetMark.BlastWidth, 2, 2 * AimReachMetres)
                        ),
                        Vectors.Forward * player.rigid.Velocity.Z,
                        Sighting.Crash,
                        Deadly: mark.Danger
                    ));

    public static Lookout Traffic(float nearMissWorth) => world => Cars(world.FindAll<KT_TrafficCar>(), nearMissWorth);

    /// <param name="nearMissWorth">As it is just now.</param>
    /// <param name="isWanted">Whether to drive into a car, such as one that carries a ride, rather than past it.</param>
    /// <param name="room">Metres that a careful driver keeps from every car, beyond what anyone would.</param>
    /// <param name="worth">What touching a car costs, where that costs more than a crash.</param>
    public static Lookout Traffic(
        Func<float> nearMissWorth,
        Func<KT_TrafficCar, bool> isWanted,
        float room,
        float worth = Sighting.Crash
    ) =>
        world =>
            Cars(
                world.FindAll<KT_TrafficCar>().FindAll(car => IsSolid(car) && !isWanted(car)),
                nearMissWorth(),
                room,
                worth
            );

    public static Lookout Pickups(Func<HighwayPickup, float> worth) =>
        world => world.FindAll<HighwayPickup>().Select(each => Sighting.Of(each.Owner.Get<Collider>(), worth(each)));

    public static Lookout Tagged(string tag, float worth) =>
        world =>
            world
                .FindAll<Collider>()
                .Where(collider => collider.Enabled && collider.Owner.Tag == tag)
                .Select(collider => Sighting.Of(collider, worth));

    /// <summary>Like <see cref="Tagged"/>, for things that move with no body of their own, whose speed is measured.</summary>
    public static Lookout Tracked(string tag, float worth)
    {
        Dictionary<Collider, (Vector3 Place, float Time)> last = [];
        return world =>
        {
            float now = world.Clock.Time;
            List<Sighting> seen = [];
            foreach (var collider in world.FindAll<Collider>())
            {
                if (!collider.Enabled || collider.Owner.Tag != tag)
                    continue;
                var place = collider.Bounds.Centre;
                var velocity =
                    last.TryGetValue(collider, out var before) && now > before.Time
                        ? (place - before.Place) / (now - before.Time)
                        : default;
                last[collider] = (place, now);
                seen.Add(new(collider.Bounds, velocity, worth));
            }
            return seen;
        };
    }

    /// <summary>A car that has caught up with another goes by fits and starts, so both are allowed for.</summary>
    private static IEnumerable<Sighting> Cars(
        List<KT_TrafficCar> cars,
        float nearMissWorth,
        float room = 0,
        float worth = Sighting.Crash
    )
    {
        foreach (var car in cars)
        {
            Sighting seen = new(car.bodyCollider.Bounds.Grown(room), car.rigid.Velocity, worth, nearMissWorth);
            yield return seen;
            if (car.brakingOn)
                yield return new(seen.Bounds, car.Owner.Forward * car.maximumSpeed, worth * Likelihood);
            else if (cars.Exists(other => other != car && IsCloseBehind(car, other)))
                yield return new(seen.Bounds, default, worth * Likelihood);
        }
    }

    /// <summary>A smashed car is thrown over the road with its body switched off, and cannot be hit.</summary>
    private static bool IsSolid(KT_TrafficCar car) => car.bodyCollider.Owner.IsActive && car.bodyCollider.Enabled;

    private static bool IsCloseBehind(KT_TrafficCar car, KT_TrafficCar other) =>
        car
            .triggerCollider.Bounds.Including(car.triggerCollider.Bounds.Centre + car.Owner.Forward * CatchUpMetres)
            .Overlaps(other.bodyCollider.Bounds);
}
