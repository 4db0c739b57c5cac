using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Pickups;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Playtest.Tours;

/// <summary>The career's panels, the finish line, and each level's event as it happens.</summary>
internal static class CareerTour
{
    public static void Walk(Tour tour)
    {
        FirstLevel(tour);
        StartLamps(tour);
        Objectives(tour, (6, "no-collision"), (14, "last"));
        tour.Drive(level: 2).RunFor(3);
        tour.Picture("tasks-2x-meter");
        ClaimedCar(tour);
        TimeUp(tour);
        TwoWayTraffic(tour);
    }

    /// <summary>Starts a level, counted from 0, and leaves the accelerator held at the end of the countdown.</summary>
    public static TestGame Drive(this Tour tour, int level, int car = 0) =>
        tour.Start(SceneNames.Highway, HighwaySteps.CareerSave(level, car)).StartHighway().Hold(Control.Gas);

    /// <summary>From the objective panel to the result, with the task done on the way.</summary>
    private static void FirstLevel(Tour tour)
    {
        var game = tour.Start(SceneNames.Highway, HighwaySteps.CareerSave(0));
        tour.Await("Objective panel", "objective");
        game.StartHighway().EmptyHighway().Hold(Control.Gas).RunFor(4);
        tour.Picture("tasks");
        CoinsHandler.CoinCounter = 99;
        game.Lay(RoadItems.CoinRow(), 40);
        tour.Await("Task complete", "task-done", 0.4f);
        game.Press(Control.Back).Tap("Close ad").RunFor(0.6f);
        tour.Picture("pause-tasks");
        game.Tap("RESUME");
        ToTheLine(tour, game);
        tour.Await("Reward car panel", "reward-preview", 1);
        tour.Await("Level result", "result-tasks", 0.4f);
        game.RunFor(2.5f);
        tour.Picture("result");
    }

    /// <summary>
    /// The red lamps along the rails at the start, which the level of mines puts out, and the board that the car leaves
    /// behind it, from the road ahead.
    /// </summary>
    private static void StartLamps(Tour tour)
    {
        foreach (int level in (int[])[5, 2])
        {
            var game = tour.Drive(level).Hold(Control.Gas, false).RunFor(0.3f);
            tour.Picture($"start-lamps-{level}");
            if (level != 5)
                continue;
            var board = game.World.FindNamed("Start board")!;
            var camera = game.World.Scene.Add(new SceneObject("Camera").With(new Camera { Depth = 10 }));
            camera.Position = board.Position + new Vector3(-3, 1.6f, 9);
            camera.Face(board.Position);
            tour.Picture("start-board");
            camera.Destroy();
        }
    }

    /// <summary>Drives up to the finish line and through the celebration that follows it.</summary>
    private static void ToTheLine(Tour tour, TestGame game)
    {
        var line = game.Highway.Stage.Flag!;
        game.RunUntil(() => line.Position.Z - game.HighwayPlayer.Owner.Position.Z < 70, 170);
        tour.Picture("finish-ahead");
        game.RunUntil(() => game.Highway.LevelComplete, 5).RunFor(0.15f);
        tour.Picture("finish-line");
        game.RunFor(0.7f);
        tour.Picture("finish-camera");
        tour.Await("Level complete", "celebration", 1.2f);
    }

    private static void Objectives(Tour tour, params (int Level, string Subject)[] levels)
    {
        foreach (var (level, subject) in levels)
        {
            tour.Start(SceneNames.Highway, HighwaySteps.CareerSave(level));
            tour.Await("Objective panel", $"objective-{subject}");
        }
    }

    /// <summary>The third new level won offers the first reward car.</summary>
    private static void ClaimedCar(Tour tour)
    {
        var save = HighwaySteps.CareerSave(1);
        save[StoredKeys.CarRewardAfterThreeLevels] = 2;
        save[StoredKeys.GreenProgress] = 1;
        var game = tour.Start(SceneNames.Highway, save).StartHighway().EmptyHighway().Hold(Control.Gas);
        game.Highway.Stage.Flag!.Position = game.HighwayPlayer.Owner.Position + new Vector3(0, 0.5f, 150);
        game.RunUntil(() => game.Highway.LevelComplete, 10);
        tour.Await("GET IT", "reward-claim");
        game.Tap("GET IT").RunFor(0.8f);
        tour.Picture("reward-claimed");
        tour.Await("Level result", "result-two-stars", 2.5f);
    }

    private static void TimeUp(Tour tour)
    {
        var game = tour.Drive(level: 3).EmptyHighway().RunFor(3);
        game.Get<Timer>().timeRemaining = 1;
        game.RunUntil(() => game.IsShown("Game-over panel")).RunFor(1.5f);
        if (game.IsShown("Close ad"))
            game.Tap("Close ad").RunFor(0.3f);
        tour.Picture("time-up");
    }

    private static void TwoWayTraffic(Tour tour)
    {
        tour.Drive(level: 5).RunFor(5);
        tour.Picture("two-way");
    }
}
