/*
 * Steps through the exhibits with a picture of each, tries the buttons for again and back, and
 * ends on one exhibit found by its label. The scene is moved only by taps and presses, so the
 * place reached has to be worked out from them.
 */
using Skyrally.Content.Scenes.Exhibits;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

internal static class ExhibitsTour
{
    /// <summary>For the camera to arrive and the exhibit to get going.</summary>
    private const float WatchSeconds = 3;

    /// <summary>For the yard's run to crash and show its result.</summary>
    private const float RunOverSeconds = 6;

    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.Exhibits).RunFor(WatchSeconds);
        tour.Picture("first");
        int count = ExhibitsScene.All.Count;
        for (int plot = 1; plot < count; plot++)
        {
            game.Tap("Next exhibit").RunFor(WatchSeconds);
            tour.Picture($"plot-{plot + 1}");
        }
        game.Press(Control.SteerRight).RunFor(0.5f).Tap("Again").RunFor(1);
        tour.Picture("again");
        game.Press(Control.SteerLeft).Tap("Previous exhibit").RunFor(WatchSeconds);
        tour.Picture("back");

        int runOver = ExhibitsScene.All.ToList().FindIndex(exhibit => exhibit.Label == "KT_GameOverPanel");
        // The view is now on index count - 2: the last exhibit less one tap back, as the presses
        // right and left cancel out. The remainder lets the steps wrap past the end: with count 10
        // and runOver 3, (3 - 8 + 10) % 10 gives 5 taps, through 9, 0, 1 and 2 to 3.
        for (int step = 0; step < (runOver - (count - 2) + count) % count; step++)
            game.Tap("Next exhibit").RunFor(0.05f);
        game.RunFor(RunOverSeconds);
        tour.Picture("run-over");
    }
}
