using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Rivals;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Courses;

/// <summary>Lines the rivals up for a circuit race, each with a lane and a pace of its own.</summary>
public static class Rivals
{
    /// <summary>Rivals gain this share of a good driver's pace with each track.</summary>
    private const float QuickeningPerTrack = 0.005f;

    /// <summary>In real time: long enough to be out of sight of the finish.</summary>
    private const float ParkedAfterSeconds = 8;
    private const float FirstAimMetres = 30;

    /// <summary>
    /// In the order of <see cref="RivalCars.All"/>. The director puts the last driver on the course's own waypoints, so
    /// that one has the middle of the road.
    /// </summary>
    private static readonly (int Place, float Lane, float PaceShare)[] Entries =
    [
        (0, -3, 0.935f),
        (1, 3, 0.945f),
        (2, -6, 0.955f),
        (3, 6, 0.965f),
        (5, 0, 0.925f),
    ];

    public static List<string> DriverNames => [.. RivalCars.All.Select(rival => rival.Driver)];

    /// <summary>The rivals on the grid: hidden, and in no scene yet.</summary>
    public static List<SceneObject> Build(RaceCourse course, int track, CarSpec player, World world)
    {
        float pace = Pace.Of(player, course.Plan.Path);
        List<SceneObject> cars = [];
        foreach (var (index, (place, right, share)) in Entries.Index())
        {
            var lane = right == 0 ? course.Waypoints : course.Route.Lane(course.Stretches, right);
            lane.Owner.SetParent(course.Root);
            lane.waypoints.ForEach(waypoint => waypoint.targetSpeed = pace * (share + track * QuickeningPerTrack));

            var start = course.Grid.AddChild(new SceneObject("Rival's place") { Pose = course.Plan.GridPose(place) });
            var progress = RivalCars.Build(index, player, world);
            (progress.CurrentIndex, progress.WaitAfterAICompleteCircuit) = (start, ParkedAfterSeconds);
            progress.Owner.Pose = Chassis.Standing(start.Pose);

            var driver = progress.Owner.Get<DVK_AICarController4QX>();
            float aim = course.Route.DistanceOf(start.Position) + FirstAimMetres;
            driver.waypointsContainer = lane;
            driver.currentWaypointIndex = course.Stretches.TakeWhile(stretch => stretch.From < aim).Count();
            cars.Add(progress.Owner);
        }
        return cars;
    }
}
