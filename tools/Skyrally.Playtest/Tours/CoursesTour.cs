/*
 * Builds each stunt course in a scene with only a sky, the course and a camera, and takes pictures
 * from points along the course's path. The camera and the course are made before the scene starts,
 * because the callback adds them to it. The same camera is then moved from view to view.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Stunts;
using Skyrally.Content.Stunts.Look;
using Skyrally.Engine.Graphics;

namespace Skyrally.Playtest.Tours;

/// <summary>Every stunt course as a driver sees it: the start, the way to a ramp, the air beyond it, and further on.</summary>
internal static class CoursesTour
{
    private const float EyeHeight = 3;

    public static void Walk(Tour tour)
    {
        for (int level = 0; level < StuntLevels.All.Count; level++)
        {
            var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 80, Far = 500 });
            var course = new StuntCourse(level, Garage.At(0));
            // The views need at least one gap in the plan; with a single gap, the ramp and the
            // mid-jump both use it.
            var plan = course.Plan;
            var game = tour.Start(scene =>
            {
                CourseLook.AddSky(scene, plan.Level);
                scene.Add(course.Root);
                scene.Add(camera);
            });
            (string Name, float Distance)[] views =
            [
                ("start", StuntPlan.StartDistance - 25),
                ("ramp", plan.Gaps[0].From - 45),
                ("mid-jump", plan.Gaps[^1].Middle),
                ("half-way", plan.Path.Length / 2),
            ];
            foreach (var (name, distance) in views)
            {
                camera.Pose = plan.Path.At(distance, right: 0, EyeHeight);
                // Without this frame the picture could still show the camera's last pose.
                game.RunFrame();
                // A plan named Snow Pass would give snow-pass-ramp.
                tour.Picture($"{plan.Name.Replace(' ', '-').ToLowerInvariant()}-{name}");
            }
        }
    }
}
