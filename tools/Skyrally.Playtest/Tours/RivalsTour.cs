/*
 * Photographs a circuit race in two phases of one game. The game's own view comes first, with the
 * player's car on the grid and then with a rival put close to it. After twelve seconds of racing,
 * the local Look function moves an added camera to each rival in turn, to a boost pickup and to
 * the finish line.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Circuits;
using Skyrally.Content.Courses;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The rivals on the grid, close up and at speed, then a boost pickup and the finish line.</summary>
internal static class RivalsTour
{
    private const int Track = 2;

    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.Circuit, new() { [StoredKeys.CircuitLevel] = Track }).StartRace().RunFrame();
        var (director, plan) = (game.Circuit, CircuitPlans.At(Track));
        tour.Picture("grid");
        director.PlayerCar.Owner.Pose = Chassis.Standing(plan.GridPose(1));
        // The offset is in the player's car's own frame, so the second rival lands one metre to
        // its side and one metre ahead, whichever way the grid faces.
        director.AICars[1].Position = director.PlayerCar.Owner.PointToWorld(new(1, 0, 1));
        game.RunFor(0.3f);
        tour.Picture("see-through");

        game.RunFor(12);
        director.Screens.GameplayPanel.Hide();
        var camera = game.World.Scene.Add(new SceneObject("Camera").With(new Camera { Depth = 10 }));
        foreach (var rival in director.AICars)
        {
            Look(rival.Name, rival.Pose, new(3.5f, 1.2f, -5.5f));
            Look($"{rival.Name}-front", rival.Pose, new(-3.5f, 1.2f, 5.5f));
        }
        Look("field", director.AICars[^1].Pose, new(0, 2, -14));
        Look("boost", BoostPickups.Along(plan).First().Pose, new(2, 1, -14));
        Look("finish", plan.Path.At(RaceCourse.FinishDistance), new(0, 2.5f, -35));

        void Look(string subject, Pose at, Vector3 from)
        {
            // Offsets follow the target's heading: a z of -5.5 looks from 5.5 metres behind it and
            // 5.5 from the front. The camera aims 0.6 above the target's origin.
            camera.Position = at.PointToWorld(from);
            camera.Face(at.PointToWorld(Vectors.Up * 0.6f));
            tour.Picture(subject);
        }
    }
}
