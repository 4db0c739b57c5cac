/*
 * Takes three pairs of track and car through the same camera moments, from the intro shots to the
 * finish, so that the pictures can be compared. Walk picks the pairs, and Race plays each in a new
 * game whose stored values let driving follow the intro directly.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Playtest.Tours;

/// <summary>The camera's work in a circuit race, in each setting and with a low, a long and a tall car.</summary>
internal static class RaceViewsTour
{
    public static void Walk(Tour tour)
    {
        foreach (var (track, car) in new[] { (0, 7), (1, 4), (2, 0) })
            Race(tour, track, car);
    }

    private static void Race(Tour tour, int track, int car)
    {
        var game = tour.Start(
            SceneNames.Circuit,
            new()
            {
                [StoredKeys.CircuitLevel] = track,
                [StoredKeys.CurrentlySelected] = car,
                [StoredKeys.FirstTimeControlsTask] = 1,
            }
        );
        game.StartIntro().RunFor(0.55f);
        for (int shot = 1; shot <= 3; shot++)
        {
            tour.Picture($"shot-{shot}");
            // Moves on by one whole shot, so each picture falls at the same point of its shot.
            game.RunFor(StartingAnimationController.ShotSeconds);
        }
        game.Hold(Control.Gas).RunUntil(() => game.Circuit.PlayerCar.speed > 60);
        tour.Picture("pulling-away");
        // The camera's own field of view ends this wait, so cars that gain speed at different
        // rates are pictured at a like moment.
        game.RunUntil(() => game.Circuit.DVKCamera.thisCam.FieldOfView < 58);
        tour.Picture("at-speed");
        game.Hold(Control.Nitro).RunFor(1.5f);
        tour.Picture("nitro");
        game.FinishAs(1).Hold(Control.Nitro, false).Hold(Control.Gas, false).RunFor(1);
        tour.Picture("flag");
        game.RunFor(2.2f);
        tour.Picture("place");
    }
}
