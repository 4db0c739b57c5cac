using Skyrally.Content.Stunts;

namespace Skyrally.Playtest.Driving;

/// <summary>Works the pedals of a car that steers itself: flat out, with bursts of nitro, except where a sign says not.</summary>
internal sealed class StuntDriver(RaceView race, StuntPlan plan, Chance chance) : RaceDriver(race)
{
    private const float BrakingLateSeconds = 1;
    private const float BrakingOverKmh = 4;

    private bool wantsNitro;
    private int framesLeft;

    /// <summary>The share of the car's cap that it keeps to.</summary>
    public float Share { get; init; } = float.PositiveInfinity;

    protected override Wish Drive()
    {
        if (--framesLeft < 0)
            (wantsNitro, framesLeft) = (chance.Happens(0.6f), chance.Integer(60, 240));
        float signed = MathF.Max(plan.LimitKmh(Me.Metres), plan.LimitKmh(Me.Metres - Me.Pace * BrakingLateSeconds));
        float limit = MathF.Min(signed, Share * plan.Car.CapKmh);
        return new(
            Gas: Me.Car.speed < limit,
            Brake: Me.Car.speed > limit + BrakingOverKmh && Me.Car.isGrounded,
            Nitro: wantsNitro && float.IsInfinity(limit)
        );
    }
}
