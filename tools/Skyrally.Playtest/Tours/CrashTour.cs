/*
 * Drives the highway in two modes and stages a collision in each by moving a traffic car in front
 * of the player, so that no chance meeting is needed.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Playtest.Tours;

/// <summary>The highway's traffic, one way and both ways, and what it is like to run into it.</summary>
internal static class CrashTour
{
    public static void Walk(Tour tour)
    {
        foreach (int mode in (int[])[0, 1])
        {
            var game = tour.Start(SceneNames.Highway, new() { [StoredKeys.SelectedModeIndex] = mode }).StartHighway();
            game.Hold(Control.Gas).RunFor(8);
            tour.Picture("traffic");

            var player = game.RunFor(2).HighwayPlayer;
            // Read before the car is moved, so that a crash earlier in the run does not end the
            // wait below at once.
            int crashes = player.CrashCounter;
            // First throws when no shown car is going the player's way, so the highway must have
            // filled by now.
            var other = game.Get<KT_TrafficPooling>()._trafficCars.First(car => car.Owner.IsShown && !car.IsOncoming);
            other.Owner.Position = (player.Owner.Position + Vectors.Forward * 30) with { Y = 0 };
            game.RunUntil(() => player.CrashCounter > crashes).RunFor(0.1f);
            tour.Picture("crash");
            game.RunFor(0.15f);
            tour.Picture("flicker");
        }
    }
}
