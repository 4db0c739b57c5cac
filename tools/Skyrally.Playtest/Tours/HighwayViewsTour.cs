/*
 * Plays one time trial from the count through the driving views to both closing shots. The view
 * names are matched by position, so they hold only while the Camera control steps through the
 * views in this order.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The highway's intro flight, its four driving views and its closing shots.</summary>
internal static class HighwayViewsTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(
            SceneNames.Highway,
            new() { [StoredKeys.FirstTimeControlsTask] = 1, [StoredKeys.TimeTrails] = 1 }
        );
        foreach (string beat in (string[])["three", "two", "one", "go"])
        {
            game.RunFor(1.8f);
            tour.Picture(beat);
        }
        game.StartHighway().Hold(Control.Gas);
        foreach (string view in (string[])["close", "bonnet", "cockpit", "chase"])
        {
            game.RunFor(2);
            tour.Picture(view);
            // Pressed after the picture, so the first name belongs to the view in which driving
            // starts.
            game.Press(Control.Camera);
        }
        game.Get<Game.Highway.Timing.Timer>().timeRemaining = 0;
        tour.Await("Time-trial panel", "time-up", 0.4f);
        game.Highway.Screens.TimeTrailsGameOver.Hide();
        tour.Picture("failure");
        // The cameras are swapped by hand, so the finish is seen without a run that is won.
        game.Highway.Cameras.FailedCamera.Hide();
        game.Highway.Cameras.CompleteCamera.Show();
        game.RunFrame();
        tour.Picture("finish");
    }
}
