/*
 * Fails a highway level in two ways, each in its own game. The first wrecks the car, declines the
 * revive, and follows the skip through the video and the loading screen to the menu. The second
 * lets the time run out with the next level already unlocked. Both go through Failed, which waits
 * for the skip button and takes the picture.
 */
using Skyrally.Game.Common;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Playtest.Tours;

/// <summary>A failed career level, and its skip for a video or for nothing.</summary>
internal static class SkipTour
{
    public static void Walk(Tour tour)
    {
        var first = HighwaySteps.CareerSave(4);
        first[StoredKeys.PlayerName] = "ROBIN";
        first[StoredKeys.GreenProgress] = 4;
        for (int level = 1; level <= 4; level++)
            first[StoredKeys.GreenUnlocked(level)] = 1;
        var game = tour.Start(SceneNames.Highway, first).StartHighway().EmptyHighway().RunFor(2);
        game.Wreck().RunUntil(() => game.Highway.ReviveCar).RunFor(0.6f);
        tour.Picture("revive-offer");
        game.HighwayPlayer.DeclineRevive();
        Failed(tour, game, "wrecked");
        game.Tap("SKIP LEVEL").RunFor(2);
        tour.Picture("video");
        game.RunUntil(() => game.Highway.Screens.Loading.IsShown, 6).RunFor(0.5f);
        tour.Picture("loading");
        game.RunUntil(() => game.World.Scene.Name == SceneNames.Menu, 15).RunFor(1.5f);
        tour.Picture("career-list");

        var save = HighwaySteps.CareerSave(9);
        // Level 10 follows the 9 given to CareerSave, so the failed panel is shown with the next
        // level open.
        save[StoredKeys.GreenUnlocked(10)] = 1;
        game = tour.Start(SceneNames.Highway, save).StartHighway().EmptyHighway();
        // With 1 left on the timer the level fails by itself, well within the limit of 10 that
        // Failed waits for.
        game.Get<Timer>().timeRemaining = 1;
        Failed(tour, game, "time-up-next-open");
    }

    private static void Failed(Tour tour, TestGame game, string subject)
    {
        game.RunUntil(() => game.CanTap("SKIP LEVEL"), 10).RunFor(1.5f);
        // An ad may or may not lie over the panel, so it is closed only if its button can be
        // tapped.
        if (game.CanTap("Close ad"))
            game.Tap("Close ad").RunFor(0.3f);
        tour.Picture(subject);
    }
}
