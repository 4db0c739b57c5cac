using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Roads;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Scenes;

namespace Skyrally.Playtest.Tours;

/// <summary>Every stretch of the highway as a driver comes up to it, and the inside of the tunnels.</summary>
internal static class HighwayRoadTour
{
    public static void Walk(Tour tour)
    {
        foreach (var kind in Enum.GetValues<CountryKind>())
        {
            var camera = new SceneObject("Camera").With(new Camera { Far = 250 });
            HighwayRoad? road = null;
            var game = tour.Start(scene =>
            {
                road = new(scene);
                road.Levels[(int)kind].Show();
                scene.Add(camera);
            });
            HashSet<Stretch> unseen = [.. Country.Of(kind).Stretches];
            for (float z = HighwayLayout.StartZ + 15; unseen.Count > 0; z += Route.StretchMetres)
            {
                GoTo(z);
                if (road?.Route.At(z) is not { } stretch || !unseen.Remove(stretch))
                    continue;
                tour.Picture($"{kind}-{stretch.Plan.Name}".ToLowerInvariant());
                if (stretch != stretch.Country.Tunnel)
                    continue;
                GoTo(z + 70);
                tour.Picture($"{kind}-in-tunnel".ToLowerInvariant());
            }

            void GoTo(float z)
            {
                camera.Pose = new(new(HighwayLayout.LaneX(2), 3.2f, z), Rotations.FromAngles(5, 0, 0));
                game.RunFor(1.5f);
            }
        }
    }
}
