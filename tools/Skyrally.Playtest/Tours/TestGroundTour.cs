/*
 * Photographs the test ground at speed, with its switches, paused, and under three steering
 * schemes, then hands the tour on to TuningTour. That walk starts a game of its own, which ends
 * this one, while its pictures carry on this tour's name and numbering.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

internal static class TestGroundTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.TestGround).RunFor(1.5f);
        tour.Picture("start");
        game.Hold(Control.Gas).RunFor(4).Hold(Control.Nitro).RunFor(1);
        tour.Picture("nitro");
        game.Hold(Control.Nitro, false)
            .Tap("Switches")
            .Tap("HAZARDS")
            .Tap("LIGHTS")
            .Tap("ESP")
            .Tap("RECORD")
            .RunFor(0.3f);
        tour.Picture("switches");
        // The second tap on RECORD stops the recording started above. Back opens the pause menu,
        // where the loop begins.
        game.Tap("RECORD").Tap("Switches").Press(Control.Back).RunFor(0.3f);
        tour.Picture("pause");
        foreach (string scheme in new[] { "TILT", "WHEEL", "JOYSTICK" })
        {
            // Every round needs the pause menu open: the first finds it so from the Back above,
            // the later ones from the Back that ends the round before.
            game.Tap("Steering").Tap(scheme).Press(Control.Main).Press(Control.Reset).Tap("Next car").RunFor(1.5f);
            game.Hold(Control.SteerRight).RunFor(0.3f);
            tour.Picture(scheme.ToLowerInvariant());
            game.Hold(Control.SteerRight, false).Press(Control.Back);
        }
        TuningTour.Walk(tour);
    }
}
