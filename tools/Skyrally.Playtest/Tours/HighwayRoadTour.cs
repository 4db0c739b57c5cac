/*
 * Builds a bare road for each kind of country and moves a free camera along it until each of the
 * country's stretches has had its picture, then shows a bend, the air and the border. GoTo places
 * the camera and lets time run, and Picture goes there and then saves. The loops only move z
 * forward, and the route is asked what lies there.
 */
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Roads;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Roads;

namespace Skyrally.Playtest.Tours;

/// <summary>Every stretch of the highway as a driver comes up to it, a border between countries, and the view from the air.</summary>
internal static class HighwayRoadTour
{
    private const float EyeHeight = 3.2f;
    private const float FlyingHeight = 25;

    public static void Walk(Tour tour)
    {
        foreach (var kind in Enum.GetValues<CountryKind>())
        {
            var camera = new SceneObject("Camera").With(new Camera { Far = 250 });
            // Set inside the scene callback, so it stays null if the callback has not run by the
            // time Start returns; the throw below covers that.
            HighwayRoad? road = null;
            var game = tour.Start(scene =>
            {
                road = new(scene);
                road.Levels[(int)kind].Show();
                scene.Add(camera);
            });
            var route = road?.Route ?? throw new PlayException("The road was not built.");
            var country = Country.Of(kind);
            // Remove is true only the first time a stretch is met, so repeats are passed over. The
            // loop ends only when the set is empty, so the route must bring up each stretch sooner
            // or later.
            HashSet<Stretch> unseen = [.. country.Stretches];
            float z = HighwayLayout.StartZ + 15;
            for (; unseen.Count > 0; z += Route.StretchMetres)
            {
                GoTo(z);
                if (route.At(z) is { } stretch && unseen.Remove(stretch))
                    Picture(stretch.Plan.Name, z);
            }
            var bend = road.Bend.Get<RoadBend>();
            road.Bend.Get<Curved>().Destroy();
            (bend.UpDown, bend.LeftRight) = (0.5f, -0.5f);
            Picture("crest-and-bend", z);
            Picture("from-the-air", z, FlyingHeight);

            // Takes the next kind and wraps at the end: with four kinds, 3 gives (3 + 1) % 4 = 0.
            route.Destination = (CountryKind)(((int)kind + 1) % Enum.GetValues<CountryKind>().Length);
            // Looks half a stretch beyond the camera and stops where the country changes or the
            // route has nothing.
            while (route.At(z + Route.StretchMetres / 2)?.Country == country)
                GoTo(z += Route.StretchMetres);
            Picture("border-ahead", z - 190);
            Picture("border", z + 110);

            void Picture(string subject, float at, float height = EyeHeight)
            {
                GoTo(at, height);
                tour.Picture($"{kind}-{subject}".ToLowerInvariant());
            }

            void GoTo(float at, float height = EyeHeight)
            {
                // The tilt grows with the height: about 5.1 degrees at 3.2, and about 12.3 at 25.
                camera.Pose = new(new(HighwayLayout.LaneX(2), height, at), Rotations.FromAngles(4 + height / 3, 0, 0));
                game.RunFor(1.5f);
            }
        }
    }
}
