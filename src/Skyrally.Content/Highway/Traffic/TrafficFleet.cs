using Skyrally.Content.Cars.Rivals;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>Who is on the road. The pool holds one of each.</summary>
public static class TrafficFleet
{
    public static IReadOnlyList<TrafficEntry> Entries => field ??= List();

    private static TrafficEntry[] List()
    {
        var (small, hatch, pickup) = (
            TrafficBody.Of(RivalStyles.CityCar),
            TrafficBody.Of(RivalStyles.HotHatch),
            TrafficBody.Of(RivalStyles.Pickup)
        );
        TrafficEntry[] kinds =
        [
            new("Small car", small, 44, 0xE8C22E, 0x3FA7D6, 0xE9ECEF),
            new("Hatchback", hatch, 48, 0xC8372D, 0x2F5DA8, 0xB9BEC4),
            new("Pickup", pickup, 42, 0x3E7D4F, 0xD9772B, 0x6B7480),
        ];
        return [.. Enumerable.Range(0, 14).Select(i => kinds[i % kinds.Length])];
    }
}
