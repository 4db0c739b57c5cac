/*
 * Takes one circuit race from its objective to its result, mostly by fixed waits. Two pictures are
 * taken in each intro shot, then come the drive and the nitro, and FinishAs ends the race in
 * second place without the laps being driven.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Playtest.Tours;

/// <summary>A circuit race from its first panel to its last, with a short cut to the finish.</summary>
internal static class RaceTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.Circuit, new() { [StoredKeys.CircuitLevel] = 2 }).RunFor(1);
        var screens = game.Circuit.Screens;
        tour.Picture("objective");
        game.StartIntro().RunFor(0.6f);
        for (int shot = 1; shot <= 3; shot++)
        {
            tour.Picture($"shot-{shot}-early");
            game.RunFor(0.9f);
            tour.Picture($"shot-{shot}-late");
            // Each pass lasts ShotSeconds in all, so the early and late pictures keep the same
            // place in each shot. ShotSeconds must not be below 0.9.
            game.RunFor(StartingAnimationController.ShotSeconds - 0.9f);
        }
        tour.Picture("go");
        game.RunUntil(() => screens.ControlPanelFirstTime.IsActive).RunFor(0.5f);
        tour.Picture("controls");
        game.Press(Control.Main).Hold(Control.Gas).RunFor(3);
        tour.Picture("pulling-away");
        game.RunFor(5);
        tour.Picture("at-speed");
        game.Hold(Control.Nitro).RunFor(1.5f);
        tour.Picture("nitro");

        game.FinishAs(2).Hold(Control.Nitro, false).Hold(Control.Gas, false).RunFor(1);
        tour.Picture("flag");
        // Counted from the finish, the pictures fall at 1, 2.5, 5.1 and 7.1 seconds.
        game.RunFor(1.5f);
        tour.Picture("place");
        game.RunFor(2.6f);
        tour.Picture("table");
        game.RunFor(2);
        tour.Picture("preview");
        game.RunUntil(() => game.World.Clock.Scale == 0).RunFor(1);
        tour.Picture("result");
    }
}
