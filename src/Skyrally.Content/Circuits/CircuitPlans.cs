using Skyrally.Content.Circuits.Dressings;
using Skyrally.Content.Circuits.Sights;
using Skyrally.Content.Props;
using Skyrally.Content.Props.City;
using Skyrally.Content.Props.Winter;
using static Skyrally.Content.Circuits.CircuitTheme;

namespace Skyrally.Content.Circuits;

/// <summary>The ten circuits, from the easiest to the hardest.</summary>
public static class CircuitPlans
{
    /// <summary>Metres of ground that a sight takes up as it is modelled.</summary>
    private const float SightRadius = 60;

    // csharpier-ignore
    public static IReadOnlyList<CircuitPlan> All { get; } =
    [
        new("Neon Boulevard", NightCity, Laps: 1, Metres: 3350, new(Corner: 0, Radius: 78, Stand(CityLandmarks.BigWheel)),
        [
            new(0, 7, 170), new(4.6f, 7.6f, 170, 4), new(3.6f, 2.4f, 620, 7), new(5.6f, -1.6f, 240, 3),
            new(3.4f, -4.6f, 170), new(0, -4.2f, 150),
        ], District.Boulevard),
        new("Frost Valley", Snow, Laps: 1, Metres: 3350, new(Corner: 0, Radius: 84, Stand(WinterLandmarks.CableCar)),
        [
            new(0, 5.4f, 150, 2), new(-3.6f, 6.4f, 150, 9), new(-5, 2.4f, 260, 17), new(-9.6f, 1, 140, 22),
            new(-9, -3, 150, 15), new(-4.4f, -2.6f, 600, 7), new(0, -4.4f, 130),
        ]),
        new("Windmill Lake", Green, Laps: 1, Metres: 3380, new(Corner: 0, Radius: 50, WindmillLake.Build),
        [
            new(0, 4.6f, 140), new(4, 5.6f, 560, 4), new(7, 8, 130, 11), new(10, 5.4f, 140, 15),
            new(7, 2.2f, 220, 8), new(8, -1.6f, 130, 3), new(4, -2.2f, 600, 6), new(0, -4.4f, 115),
        ]),
        new("Glacier Run", Snow, Laps: 1, Metres: 3400, new(Corner: 0, Radius: 60, SnowDressing.Glacier),
        [
            new(0, 8.4f, 115, 5), new(2.9f, 8.4f, 115, 12), new(3.2f, 5.2f, 170, 20), new(5, 2.8f, 170, 26),
            new(3.2f, 0.2f, 170, 19), new(5, -2.6f, 130, 12), new(3, -5.6f, 130, 5), new(0, -5, 120),
        ]),
        new("Harbour Lights", NightCity, Laps: 1, Metres: 3400, new(Corner: 0, Radius: 75, Stand(CityLandmarks.Docks)),
        [
            new(0, 6.6f, 110), new(-3, 6.6f, 110, 2), new(-3, 2, 110, 7), new(-8.6f, 2, 110, 9),
            new(-8.6f, -1.4f, 110, 4), new(-5.4f, -1.4f, 150), new(-3.4f, -3.8f, 150), new(0, -3.8f, 110),
        ], District.Harbour),
        new("Castle Hill", Green, Laps: 1, Metres: 3450, new(Corner: 0, Radius: 58, Castle.Build),
        [
            new(0, 5.6f, 110, 5), new(-2.9f, 5.8f, 105, 12), new(-3.2f, 1.4f, 105, 21), new(-6, 1.4f, 105, 26),
            new(-6.6f, 4.6f, 100, 22), new(-9.6f, 4.2f, 105, 16), new(-9, -1.6f, 240, 7), new(-4.4f, -2.2f, 700, 3),
            new(0, -4.2f, 105),
        ]),
        new("Aurora Pass", Snow, Laps: 2, Metres: 3380, new(Corner: 0, Radius: 84, Stand(WinterLandmarks.Observatory)),
        [
            new(0, 4.4f, 100, 2), new(3, 4.2f, 110, 9), new(5, 7.4f, 100, 18), new(7.6f, 6, 100, 25),
            new(6.4f, 2.6f, 110, 20), new(9.6f, 0, 95, 13), new(7.6f, -2.6f, 100, 8), new(4.2f, -0.8f, 105, 5),
            new(2.6f, -4, 95, 1), new(0, -3.6f, 95),
        ]),
        new("Midnight Mile", NightCity, Laps: 2, Metres: 3450, new(Corner: 0, Radius: 60, Stand(CityLandmarks.Stadium)),
        [
            new(0, 8.4f, 95), new(2.4f, 8.4f, 95, 2), new(2.4f, 4.4f, 95, 7), new(5.4f, 4.4f, 95, 10),
            new(5.4f, 1.4f, 110, 7), new(2.6f, -0.6f, 95, 2), new(5, -3.4f, 90), new(3, -5.6f, 110), new(0, -5.4f, 95),
        ], District.Midtown),
        new("Viaduct Vale", Green, Laps: 2, Metres: 3450, new(Corner: 0, Radius: 0, Viaduct.Build),
        [
            new(0, 6.4f, 95, 1), new(-2.6f, 7, 90, 6), new(-3.6f, 4.2f, 95, 13), new(-6.8f, 5, 90, 20),
            new(-7.8f, 2.2f, 90, 23), new(-3.6f, 0.6f, 85, 15), new(-4, -1.8f, 85, 10), new(-6.6f, -2.8f, 85, 7),
            new(-5.6f, -5.4f, 90, 4), new(-2.6f, -4, 140, 2), new(0, -4.6f, 85),
        ]),
        new("Skyline Crown", NightCity, Laps: 2, Metres: 3500, new(Corner: 0, Radius: 60, Stand(CityLandmarks.Needle)),
        [
            new(0, 5.4f, 85), new(2.3f, 5.6f, 85, 3), new(2.7f, 2.6f, 82, 8), new(4.9f, 2.6f, 82, 11),
            new(5.4f, 6.2f, 85, 14), new(7.8f, 6, 85, 11), new(7.6f, 1.4f, 120, 5), new(9, -1.2f, 85, 2),
            new(7, -3.2f, 90, 4), new(4.4f, -1.2f, 90, 6), new(2.4f, -3.8f, 90, 2), new(0, -3.6f, 85),
        ], District.Heights),
    ];

    /// <summary>The circuit with a number from 0; one out of range gives the first.</summary>
    public static CircuitPlan At(int index) => All[index >= 0 && index < All.Count ? index : 0];

    /// <summary>Puts up a sight, scaled to fill the ground that is kept for it.</summary>
    private static Action<CircuitSite, Pose> Stand(Func<Prop> sight) =>
        (site, pose) => site.Place(sight(), pose, site.Plan.Landmark.Radius / SightRadius);
}
