/*
 * Photographs two truck rides, each in its own game. Approach starts the level, takes a far and a
 * near picture and returns the game still running; Walk then chases on until a flag on the player
 * says that the ride has begun, and Pictures takes the rest by time alone.
 */
using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Playtest.Tours;

/// <summary>The flip truck and the carrier, from first sight until the car is on its own again.</summary>
internal static class TruckTour
{
    public static void Walk(Tour tour)
    {
        var game = Approach(tour, HideDuoTruck.FlipTruckLevel, "flip-truck");
        game.ChaseRide(() => game.HighwayPlayer.once);
        // Times are gaps, so the shots fall 0.25, 0.6, 1.1 and 1.6 seconds after the flag.
        Pictures(tour, game, (0.25f, "ramp"), (0.35f, "flip"), (0.5f, "descent"), (0.5f, "landing"));

        game = Approach(tour, HideDuoTruck.CarrierLevel, "carrier");
        game.ChaseRide(() => game.HighwayPlayer.DuoTruck);
        // Added up, the shots fall at 0.35, 2.95, 14.95, 44.75 and 45.95 seconds.
        Pictures(
            tour,
            game,
            (0.35f, "boarding"),
            (2.6f, "aboard"),
            (12, "ploughing"),
            (29.8f, "unloading"),
            (1.2f, "leaving")
        );
    }

    private static TestGame Approach(Tour tour, int level, string truck)
    {
        var game = tour.Drive(level);
        // Only a truck still ahead counts: at 0 or below the chase goes on.
        game.ChaseRide(() => game.MetresToRide is > 0 and < 170).RunFor(0.5f);
        game.ChaseRide(() => game.MetresToRide is > 0 and < 60);
        tour.Picture($"{truck}-far");
        game.ChaseRide(() => game.MetresToRide is > 0 and < 17);
        tour.Picture(truck);
        return game;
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
