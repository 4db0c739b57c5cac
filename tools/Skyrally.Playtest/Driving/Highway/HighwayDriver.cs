using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.HighwayLevels.Boost;

namespace Skyrally.Playtest.Driving.Highway;

/// <summary>The mind of a driver on the highway. It only looks and wishes; <see cref="Hands"/> do the rest.</summary>
internal abstract class HighwayDriver
{
    /// <summary>The car is either pushed sideways or not, so steering need only be well clear of its dead zone.</summary>
    protected const float Push = 0.2f;

    /// <param name="lookouts">What a driver who takes care looks out for.</param>
    public static HighwayDriver For(Temper temper, KT_GamePlayHandler run, int seed, IReadOnlyList<Lookout> lookouts) =>
        temper switch
        {
            Temper.Wild => new WildHighwayDriver(new(seed)),
            Temper.Slow => new PlanningDriver(run, lookouts) { LimitKmh = 50 },
            _ => new PlanningDriver(run, lookouts),
        };

    public abstract Wish Think(DVK_CarControllerV3 car);
}

/// <summary>Holds the gas and swerves at random.</summary>
internal sealed class WildHighwayDriver(Chance chance) : HighwayDriver
{
    private int side;
    private int framesLeft;

    public override Wish Think(DVK_CarControllerV3 car)
    {
        if (--framesLeft < 0)
            (side, framesLeft) = (chance.Integer(-1, 2), chance.Integer(10, 50));
        return new(side * Push, Gas: true, Nitro: framesLeft == 0);
    }
}

/// <summary>Goes as fast as leaves it a clear way, and takes whatever is worth having along that way.</summary>
internal sealed class PlanningDriver(KT_GamePlayHandler run, IReadOnlyList<Lookout> lookouts) : HighwayDriver
{
    private const int FramesPerPlan = 3;
    private const float SightMetres = 280;

    /// <summary>How long the car slides on once it is no longer pushed.</summary>
    private const float SlideSeconds = 0.15f;
    private const float NearEnoughMetres = 0.2f;
    private const float BoostOverspeedKmh = 70;

    /// <summary>How far over its limit the driver lets the car roll without braking.</summary>
    private const float LeewayKmh = 10;

    // In metres a second squared.
    private const float BoostRate = 18;
    private const float GasRate = 3;
    private const float CoastRate = 1;

    /// <summary>The rate, each second, at which the brake makes the speed die away.</summary>
    private const float BrakeBite = 1.5f;

    /// <summary>The harm that a slower pace must spare to be worth taking.</summary>
    private const float WorthSlowingFor = 20;

    private static readonly float[] BrakingSeconds = [0.2f, 0.5f, 1.2f];

    private readonly LanePlanner planner = new();
    private readonly List<Sighting> sightings = [];
    private (Pedal Pedal, Way Way) plan;
    private int frame;

    private enum Pedal
    {
        Nitro,
        Gas,
        None,
        Brake,
    }

    public float LimitKmh { get; init; } = float.PositiveInfinity;

    /// <summary>Whether to use nitro now, if there is some and the way is clear, or to go on with a boost that runs.</summary>
    public Func<bool> WantsNitro { get; init; } = () => true;

    public override Wish Think(DVK_CarControllerV3 car)
    {
        bool isPlanning = frame++ % FramesPerPlan == 0;
        if (isPlanning)
            Plan(car);
        float off = plan.Way.AimX - car.Owner.Position.X - car.rigid.Velocity.X * SlideSeconds;
        return new(
            MathF.Abs(off) > NearEnoughMetres ? MathF.Sign(off) * Push : 0,
            Gas: plan.Pedal <= Pedal.Gas,
            // A press that only ended a boost has to be made again, and one held as a pickup began a boost is let go first.
            Brake: plan.Pedal == Pedal.Brake
                && (isPlanning || HardBrake.isPressed)
                && !(HardBrake.isPressed && CustomBoost.isPressed),
            Nitro: plan.Pedal == Pedal.Nitro && !CustomBoost.isPressed && isPlanning
        );
    }

    private static Bounds BodyOf(DVK_CarControllerV3 car) =>
        car
            .Owner.FindAllBelow<Collider>()
            .Where(collider => !collider.IsTrigger)
            .Aggregate(Bounds.Around(car.Owner.Position, default), (all, each) => all.Including(each.Bounds));

    private void Plan(DVK_CarControllerV3 car)
    {
        var body = BodyOf(car);
        sightings.Clear();
        sightings.AddRange(
            lookouts
                .SelectMany(lookout => lookout(car.World))
                .Where(thing => MathF.Abs(thing.Bounds.Centre.Z - body.Centre.Z) < SightMetres)
        );

        (Pedal Pedal, Way Way)? best = null;
        foreach (var (pedal, pace) in Choices(car, body))
        {
            var way = planner.Plan(pace, sightings);
            if (best is null || way.Harm < best.Value.Way.Harm - WorthSlowingFor)
                best = plan = (pedal, way);
            if (plan.Way.Harm <= WorthSlowingFor)
                return;
        }
    }

    /// <summary>What the car can do with its speed, the fastest first. Only the brake ends a boost.</summary>
    private IEnumerable<(Pedal, Pace)> Choices(DVK_CarControllerV3 car, Bounds body)
    {
        var velocity = car.rigid.Velocity;
        // A pickup starts a boost by itself, which the brake ends if the driver would rather not have it.
        if (float.IsInfinity(LimitKmh) && (CustomBoost.isPressed || run.Hud.Nosbtn.IsActive) && WantsNitro())
            yield return (Pedal.Nitro, Toward(car.maxspeed + BoostOverspeedKmh, BoostRate));
        if (!CustomBoost.isPressed && car.speed < LimitKmh)
            yield return (Pedal.Gas, Toward(MathF.Min(car.maxspeed, LimitKmh), GasRate));
        if (!CustomBoost.isPressed && car.speed < LimitKmh + LeewayKmh)
            yield return (Pedal.None, Toward(car.minimumSpeed, CoastRate));

        // The brake holds the car in its lane for as long as it is pressed.
        foreach (float seconds in BrakingSeconds)
        {
            float lost = MathF.Max(0, velocity.Z - car.minimumSpeed / 3.6f) * (1 - MathF.Exp(-BrakeBite * seconds));
            yield return (Pedal.Brake, new(body, velocity, velocity.Z - lost, lost / seconds, seconds));
        }

        Pace Toward(float kmh, float rate) => new(body, velocity, kmh / 3.6f, rate);
    }
}
