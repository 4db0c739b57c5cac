using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>Every panel of a circuit race. The races are cut short.</summary>
internal static class CircuitTour
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Long enough for the rivals to spread out on the map.</summary>
    private const float RivalsLeadSeconds = 25;

    public static void Walk(Tour tour)
    {
        FirstRace(tour);
        ClaimACar(tour);
        Lose(tour);
    }

    private static void FirstRace(Tour tour)
    {
        var game = tour.Start(SceneNames.Circuit, new() { [StoredKeys.CircuitLevel] = 2 });
        Await(tour, game, "CONTINUE", "objective").Press(Control.Main);
        Await(tour, game, "START", "rivals").Press(Control.Main);
        Await(tour, game, "Countdown", "countdown");
        Await(tour, game, "Go", "go", 0.3f);
        Await(tour, game, "LET'S RACE", "controls").Press(Control.Main);

        game.Hold(Control.Gas).RunFor(1.5f).RunUntil(() => game.IsShown("Gear flash")).RunFor(0.2f);
        tour.Picture("race");
        game.Hold(Control.Gas, false);
        foreach (string scheme in (string[])["TILT", "WHEEL"])
        {
            Pause(game).Tap(scheme).RunFor(SettleSeconds);
            tour.Picture($"pause-{scheme.ToLowerInvariant()}");
            game.Press(Control.Main).RunFor(SettleSeconds);
            tour.Picture(scheme.ToLowerInvariant());
        }

        game.FinishAs(2);
        Await(tour, game, "Victory", "victory", 1.2f);
        Await(tour, game, "Result table", "results", 1.2f);
        Await(tour, game, "Reward car panel", "reward-preview");
        Await(tour, game, "NEXT", "complete").Tap("HOME");
        Await(tour, game, "Loading", "loading", 1);
    }

    private static void ClaimACar(Tour tour)
    {
        var game = Race(tour, track: 1, earlierWins: 5).FinishAs(1);
        Await(tour, game, "Victory", "first-place", 1.2f);
        Await(tour, game, "GET IT", "reward-claim").Press(Control.Main).RunFor(1.5f);
        tour.Picture("reward-claimed");
    }

    private static void Lose(Tour tour)
    {
        var game = Race(tour, track: 7, earlierWins: 0).RunFor(RivalsLeadSeconds);
        game.Circuit.LapCompleted.Show();
        game.Circuit.WrongWay.Show();
        game.RunFor(0.3f);
        tour.Picture("signs");
        game.FinishAs(6);
        Await(tour, game, "Defeat", "defeat");
        Await(tour, game, "Failed panel", "failed", 0.4f);
    }

    /// <summary>Starts a race as a player who has raced before.</summary>
    private static TestGame Race(Tour tour, int track, int earlierWins)
    {
        var game = tour.Start(
            SceneNames.Circuit,
            new() { [StoredKeys.CircuitLevel] = track, [StoredKeys.CarRewardAfterThreeLevels] = earlierWins }
        );
        return game.StartRace().Hold(Control.Gas).RunFor(2).Hold(Control.Gas, false);
    }

    /// <summary>Opens the pause panel, and closes the advertisement in front of it if there is one.</summary>
    private static TestGame Pause(TestGame game)
    {
        game.Tap("Pause").RunFor(SettleSeconds);
        return game.World.IsSuspended ? game.Press(Control.Main).RunFor(SettleSeconds) : game;
    }

    private static TestGame Await(Tour tour, TestGame game, string shown, string subject, float seconds = SettleSeconds)
    {
        game.RunUntil(() => game.IsShown(shown)).RunFor(seconds);
        tour.Picture(subject);
        return game;
    }
}
