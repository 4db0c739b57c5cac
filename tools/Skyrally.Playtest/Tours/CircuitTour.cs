using Skyrally.Content.Cars;
using Skyrally.Content.Circuits;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.TrackHelpers;

namespace Skyrally.Playtest.Tours;

/// <summary>Every panel of a circuit race. The races are cut short.</summary>
internal static class CircuitTour
{
    private const float SettleSeconds = 0.6f;

    /// <summary>How far before a bend the car is put to see what stands outside it.</summary>
    private const float ApproachMetres = 30;

    /// <summary>Long enough at full lock to lay a streak that the camera sees beside the car.</summary>
    private const float SkidSeconds = 0.8f;

    /// <summary>Long enough for the rivals to spread out on the map.</summary>
    private const float RivalsLeadSeconds = 25;

    public static void Walk(Tour tour)
    {
        FirstRace(tour);
        ClaimACar(tour);
        Lose(tour);
        Trackside(tour);
        Grid(tour);
    }

    private static void FirstRace(Tour tour)
    {
        var game = tour.Start(SceneNames.Circuit, new() { [StoredKeys.CircuitLevel] = 2 });
        tour.Await("CONTINUE", "objective").Press(Control.Main);
        tour.Await("START", "rivals").Press(Control.Main);
        tour.Await("Countdown", "countdown");
        tour.Await("Go", "go", 0.3f);
        tour.Await("LET'S RACE", "controls").Press(Control.Main);

        game.Hold(Control.Gas).RunFor(1.5f).RunUntil(() => game.IsShown("Gear flash")).RunFor(0.2f);
        tour.Picture("race");
        game.Hold(Control.SteerRight).RunFor(SkidSeconds);
        tour.Picture("skid-marks");
        game.Hold(Control.SteerRight, false).Hold(Control.Gas, false);
        foreach (string scheme in (string[])["TILT", "WHEEL"])
        {
            Pause(game).Tap(scheme).RunFor(SettleSeconds);
            tour.Picture($"pause-{scheme.ToLowerInvariant()}");
            game.Press(Control.Main).RunFor(SettleSeconds);
            tour.Picture(scheme.ToLowerInvariant());
        }

        game.FinishAs(2);
        tour.Await("Victory", "victory", 1.2f);
        tour.Await("Result table", "results", 1.2f);
        tour.Await("Reward car panel", "reward-preview");
        tour.Await("NEXT", "complete").Tap("HOME");
        tour.Await("Loading", "loading", 1);
    }

    private static void ClaimACar(Tour tour)
    {
        var game = Race(tour, track: 1, earlierWins: 5).FinishAs(1);
        tour.Await("Victory", "first-place", 1.2f);
        tour.Await("GET IT", "reward-claim").Press(Control.Main).RunFor(1.5f);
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
        tour.Await("Defeat", "defeat");
        tour.Await("Failed panel", "failed", 0.4f);
    }

    /// <summary>The television camera and the turning board, each seen as the player's car comes to its bend.</summary>
    private static void Trackside(Tour tour)
    {
        var game = Race(tour, track: 2, earlierWins: 5);
        var plan = CircuitPlans.At(game.World.Preferences.ChosenCircuit);
        foreach (var (bend, name) in plan.Bends.Take(2).Zip((string[])["television-camera", "turning-board"]))
        {
            game.Circuit.PlayerCar.Owner.Pose = Chassis.Standing(plan.Path.At(bend.From - ApproachMetres));
            game.RunFor(SettleSeconds);
            tour.Picture(name);
        }
    }

    /// <summary>
    /// The player's car side on, lower in the city than in the snow, and the grid camera, across the grid in the city and
    /// back along it on a middle circuit.
    /// </summary>
    private static void Grid(Tour tour)
    {
        foreach (int track in (int[])[0, 3])
        {
            var game = Race(tour, track, earlierWins: 5);
            var car = game.Circuit.PlayerCar;
            car.Owner.Pose = Chassis.Standing(CircuitPlans.At(track).GridPose(5));
            car.rigid.Velocity = Vector3.Zero;
            game.Circuit.Screens.GameplayPanel.Hide();
            game.RunFor(SettleSeconds);
            var camera = game.World.Scene.Add(new SceneObject("Camera").With(new Camera { Depth = 10 }));
            camera.Position = car.Owner.PointToWorld(new(4.5f, 0.3f, 0));
            camera.Face(car.Owner.PointToWorld(Vectors.Up * -0.1f));
            tour.Picture($"stance-{track}");
            var grid = game.World.Find<TestRotation>()!.Owner;
            camera.Position = grid.Position + new Vector3(7, 4, 0);
            camera.Face(grid.Position + Vectors.Up * 2.5f);
            tour.Picture($"grid-camera-{track}");
        }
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
}
