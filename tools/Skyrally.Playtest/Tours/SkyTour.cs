namespace Skyrally.Playtest.Tours;

/// <summary>The flying car and the UFO, from first sight until the car is on its own again.</summary>
internal static class SkyTour
{
    public static void Walk(Tour tour)
    {
        FlyingCar(tour);
    }

    private static void FlyingCar(Tour tour)
    {
        var game = tour.Drive(level: 0);
        game.RunUntil(() => game.Highway.Events.FlyCarHeli is { IsShown: true }, 20).RunFor(1);
        tour.Picture("helicopter-arrives");
        game.RunFor(1.6f);
        tour.Picture("helicopter-comes-down");
        game.RunFor(1.5f).ChaseHelicopter(() => game.MetresToHelicopter < 30);
        tour.Picture("helicopter-waits");
        game.ChaseHelicopter(() => game.MetresToHelicopter < 9);
        tour.Picture("under-the-helicopter");
        game.ChaseHelicopter(() => game.HighwayPlayer.CarFly);
        Pictures(
            tour,
            game,
            (1, "lift-off"),
            (1.8f, "aloft"),
            (8, "flight"),
            (10.2f, "coming-down"),
            (1.2f, "set-down"),
            (0.4f, "landed"),
            (1.4f, "helicopter-leaves")
        );
    }

    private static void Pictures(Tour tour, TestGame game, params (float After, string Subject)[] moments)
    {
        foreach (var (after, subject) in moments)
        {
            game.RunFor(after);
            tour.Picture(subject);
        }
    }
}
