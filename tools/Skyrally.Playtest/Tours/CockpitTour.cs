/*
 * Plays two circuit races and one stunt through the camera that the Camera control switches to,
 * and takes pictures at full lock, at speed and after a win. Each setting starts a new game, so
 * the camera has to be switched again every time.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The view from the driver's seat, straight and at full lock, by day and by night.</summary>
internal static class CockpitTour
{
    public static void Walk(Tour tour)
    {
        foreach (var (setting, track, car) in new[] { ("night", 0, 0), ("day", 2, 7) })
        {
            var game = tour.Start(
                SceneNames.Circuit,
                new() { [StoredKeys.CircuitLevel] = track, [StoredKeys.CurrentlySelected] = car }
            );
            game.StartRace().RunFor(0.5f).Press(Control.Camera);
            // Each lock is let go before the next one is held, so that left and right never work
            // against each other.
            foreach (var turn in new[] { Control.SteerLeft, Control.SteerRight })
            {
                game.Hold(turn).RunFor(1);
                tour.Picture($"{setting}-{turn}");
                game.Hold(turn, false);
            }
            // The wait is for speed and not for a time, so a slower car still gets its picture
            // only once it has passed 80.
            game.RunFor(1).Hold(Control.Gas).RunUntil(() => game.Circuit.PlayerCar.speed > 80);
            tour.Picture($"{setting}-straight");
        }
        var stunt = tour.Start(SceneNames.Stunt, new() { [StoredKeys.CurrentlySelected] = 4 }).StartStunt();
        stunt.RunFor(0.5f).Press(Control.Camera).Hold(Control.Gas).RunFor(6);
        tour.Picture("stunt");
        stunt.FinishStuntAs(1).RunFor(2);
        tour.Picture("stunt-won");
    }
}
