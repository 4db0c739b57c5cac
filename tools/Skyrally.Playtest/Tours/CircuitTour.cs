using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Scenes;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Playtest.Tours;

/// <summary>Every panel of a circuit race. The races are cut short by telling the finish line who has crossed it.</summary>
internal static class CircuitTour
{
    private const float SettleSeconds = 0.6f;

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

        var director = game.Get<GameManager>();
        Cross(game, director.AICars[1]);
        Cross(game.RunFor(1), director.PlayerCar.Owner);
        Await(tour, game, "Victory", "victory", 1.2f);
        Await(tour, game, "Result table", "results", 1.2f);
        Await(tour, game, "Reward car panel", "reward-preview");
        Await(tour, game, "NEXT", "complete").Tap("HOME");
        Await(tour, game, "Loading", "loading", 1);
    }

    private static void ClaimACar(Tour tour)
    {
        var game = Race(tour, track: 1, earlierWins: 5);
        Cross(game, game.Get<GameManager>().PlayerCar.Owner);
        Await(tour, game, "Victory", "first-place", 1.2f);
        Await(tour, game, "GET IT", "reward-claim").Press(Control.Main).RunFor(1.5f);
        tour.Picture("reward-claimed");
    }

    private static void Lose(Tour tour)
    {
        var game = Race(tour, track: 7, earlierWins: 0);
        var director = game.Get<GameManager>();
        director.LapCompleted.Show();
        director.WrongWay.Show();
        game.RunFor(0.3f);
        tour.Picture("signs");
        foreach (var car in director.AICars.Append(director.PlayerCar.Owner))
            Cross(game, car);
        Await(tour, game, "Defeat", "defeat");
        Await(tour, game, "Failed panel", "failed");
    }

    /// <summary>Starts a race as a player who has raced before.</summary>
    private static TestGame Race(Tour tour, int track, int earlierWins)
    {
        var game = tour.Start(
            SceneNames.Circuit,
            new()
            {
                [StoredKeys.CircuitLevel] = track,
                [StoredKeys.FirstTimeControlsTask] = 1,
                [StoredKeys.CarRewardAfterThreeLevels] = earlierWins,
            }
        );
        game.RunFor(SettleSeconds).Press(Control.Main).RunUntil(() => game.CanTap("START")).Press(Control.Main);
        return game.RunUntil(() => game.IsShown("Race screen")).Hold(Control.Gas).RunFor(2).Hold(Control.Gas, false);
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

    private static void Cross(TestGame game, SceneObject car)
    {
        car.Get<TrackPoint>().GameFinish = true;
        game.Get<Finish_Multiplayer>().OnTriggerEntered(car.FindAllBelow<Collider>()[0]);
    }
}
