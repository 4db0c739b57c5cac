using Skyrally.Content.Cars;

namespace Skyrally.Rig.Trials;

/// <summary>What a <see cref="CarTrial"/> measured on the straight.</summary>
public sealed record CarFigures(
    float ZeroToHundredSeconds,
    float TopSpeedKmh,
    float BrakingMetres,
    int GearsUsed,
    float ReverseKmh
)
{
    /// <summary>Where these figures fall short of what a garage car must do, given those of the next cheaper one.</summary>
    public IEnumerable<string> Shortfalls(CarSpec spec, CarFigures? cheaper)
    {
        (bool IsMet, string Demand)[] demands =
        [
            (ZeroToHundredSeconds is >= 3 and <= 9, "reach 100 km/h in 3 to 9 s"),
            (MathF.Abs(TopSpeedKmh / spec.CapKmh - 1) <= 0.05f, $"come within 5 % of {spec.CapKmh} km/h"),
            (BrakingMetres <= 45, "stop from 100 km/h within 45 m"),
            (GearsUsed == spec.Gears, $"use all {spec.Gears} gears"),
            (ReverseKmh >= 10, "reverse"),
            (
                cheaper is null
                    || ZeroToHundredSeconds < cheaper.ZeroToHundredSeconds && TopSpeedKmh > cheaper.TopSpeedKmh,
                "beat the cheaper car"
            ),
        ];
        return demands.Where(demand => !demand.IsMet).Select(demand => $"{spec.ShopName} does not {demand.Demand}.");
    }
}
