/*
 * Photographs two rides that carry the player's car through the air, each in a game of its own
 * started by tour.Drive. Both go the same way: the car chases the ride until the distance drops
 * below one limit after another, then until a flag on the player says that the ride has begun.
 * From there Pictures only lets time pass between shots.
 */
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Playtest.Tours;

/// <summary>The flying car and the UFO, from first sight until the car is on its own again.</summary>
internal static class SkyTour
{
    public static void Walk(Tour tour)
    {
        FlyingCar(tour);
        Ufo(tour);
    }

    private static void Ufo(Tour tour)
    {
        var game = tour.Drive(HideDuoTruck.UfoLevel);
        // The lower bound keeps a ride that is level with the car or behind it from counting as
        // near: 150 ends the chase, -5 does not.
        game.ChaseRide(() => game.MetresToRide is > 0 and < 200);
        tour.Picture("ufo-comes-down");
        game.ChaseRide(() => game.MetresToRide is > 0 and < 70);
        tour.Picture("ufo-waits");
        game.ChaseRide(() => game.MetresToRide is > 0 and < 22);
        tour.Picture("ufo-beam");
        game.ChaseRide(() => game.HighwayPlayer.SpaceShip);
        // Each time is the gap since the picture before, so the shots fall 0.45, 1.25, 10.25,
        // 40.65, 41.35, 41.85 and 43.05 seconds after boarding. Changing one gap moves all the
        // later shots.
        Pictures(
            tour,
            game,
            (0.45f, "beaming-up"),
            (0.8f, "aboard"),
            (9, "carried-off"),
            (30.4f, "coming-down"),
            (0.7f, "beaming-down"),
            (0.5f, "set-down"),
            (1.2f, "ufo-leaves")
        );
    }

    private static void FlyingCar(Tour tour)
    {
        var game = tour.Drive(level: 0);
        // The pattern also fails on null, so the wait works before there is a helicopter.
        game.RunUntil(() => game.Highway.Events.FlyCarHeli is { IsShown: true }, 20).RunFor(1);
        tour.Picture("helicopter-arrives");
        game.RunFor(1.6f);
        tour.Picture("helicopter-comes-down");
        game.RunFor(1.5f).ChaseHelicopter(() => game.MetresToHelicopter < 30);
        tour.Picture("helicopter-waits");
        game.ChaseHelicopter(() => game.MetresToHelicopter < 9);
        tour.Picture("under-the-helicopter");
        game.ChaseHelicopter(() => game.HighwayPlayer.CarFly);
        // Counted from the moment CarFly turns true, the shots fall at 1, 2.8, 10.8, 21, 22.2,
        // 22.6 and 24 seconds.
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
