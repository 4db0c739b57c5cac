/*
 * Builds a scene for each circuit with just its track, arrows, sky and a camera, then moves the
 * camera along the path to four views. Each circuit gets a game of its own, as Tour.Start ends the
 * one before.
 */
using Skyrally.Content.Circuits;
using Skyrally.Engine.Graphics;

namespace Skyrally.Playtest.Tours;

/// <summary>Every circuit as a driver sees it: the grid, the way to its landmark, and some of its bends.</summary>
internal static class TracksTour
{
    private const float EyeHeight = 2.6f;

    public static void Walk(Tour tour)
    {
        foreach (var plan in CircuitPlans.All)
        {
            // Made outside the build callback so that the loop below can still move it once the
            // scene is running.
            var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 80 });
            var game = tour.Start(scene =>
            {
                var (track, arrows) = Circuit.Build(plan);
                Circuit.AddSky(scene, plan);
                scene.Add(track);
                scene.Add(arrows);
                scene.Add(camera);
            });
            (string Name, float Distance)[] views =
            [
                ("grid", -45),
                ("landmark", plan.Bends[plan.Landmark.Corner].From - (plan.Landmark.Radius > 0 ? 20 : 160)),
                ("bend", plan.Bends[2].From + 10),
                ("hill", plan.Bends[^3].From - 110),
            ];
            // Distances run along the path. For a landmark bend that begins at 300, the view is
            // from 280 if the landmark's radius is positive, otherwise from 140. The hill view
            // needs at least three bends.
            foreach (var (name, distance) in views)
            {
                camera.Pose = plan.Path.At(distance, right: 0, EyeHeight);
                game.RunFrame();
                tour.Picture($"{plan.Name.Replace(' ', '-').ToLowerInvariant()}-{name}");
            }
        }
    }
}
