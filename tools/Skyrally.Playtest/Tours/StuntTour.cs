/*
 * Plays three stunt games: a second place, a run that loses its lives, and a fifth place. Nearly
 * every step goes through tour.Await, which waits for something to be shown, lets it settle, takes
 * the picture and returns the running game, so that the next input can be chained to it.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>Every panel of a stunt level. The runs are cut short.</summary>
internal static class StuntTour
{
    public static void Walk(Tour tour)
    {
        FirstLevel(tour);
        RunOutOfLives(tour);
        ComeInLate(tour);
    }

    private static void FirstLevel(Tour tour)
    {
        var game = tour.Start(SceneNames.Stunt);
        tour.Await("START", "rivals").Press(Control.Main);
        tour.Await("SKIP", "fly-over", 1.5f);
        tour.Await("SKIP", "fly-over-start", 3);
        tour.Await("Countdown", "countdown");
        tour.Await("LET'S RACE", "controls").Press(Control.Main).Hold(Control.Gas);
        tour.Await("Go", "go", 0.3f).Hold(Control.Nitro);
        // The race screen is already up, so this mostly lets the nitro burn for three seconds. The
        // wait then ends when the car rises faster than 2 with no reset on offer, which is the
        // jump.
        tour.Await("Race screen", "nitro", 3)
            .RunUntil(() => game.Stunt.PlayerCar.rigid.Velocity.Y > 2 && !game.CanTap("Reset"));
        tour.Await("Race screen", "jump", 0.5f).Hold(Control.Nitro, false).FinishStuntAs(2);
        tour.Await("Victory", "victory", 2);
        tour.Await("Result table", "results", 1.2f);
        tour.Await("NEXT", "complete").Tap("NEXT");
    }

    private static void RunOutOfLives(Tour tour)
    {
        // One fall brings the other chance and leaves two lives; the two falls after it bring up
        // the revive panel.
        tour.Start(SceneNames.Stunt, new() { [StoredKeys.StuntLevel] = 7 }).StartStunt().Fall();
        tour.Await("Another chance", "another-chance");
        tour.Await("Race screen", "two-lives").Fall().Fall();
        tour.Await("Revive panel", "revive").Tap("GIVE UP");
        tour.Await("Failed panel", "failed");
    }

    private static void ComeInLate(Tour tour)
    {
        // Fifth place ends in defeat here, where second place in the first game ends in victory.
        tour.Start(SceneNames.Stunt, new() { [StoredKeys.StuntLevel] = 16 }).StartStunt().FinishStuntAs(5);
        tour.Await("Defeat", "defeat");
        tour.Await("Failed panel", "too-late", 0.4f);
    }
}
