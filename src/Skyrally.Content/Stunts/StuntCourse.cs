using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Rivals;
using Skyrally.Content.Courses;
using Skyrally.Engine.Navigation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Stunts;

/// <summary>All that the rules need to run a stunt level: the solid deck, waypoints, zones, the flag and the rivals.</summary>
public sealed class StuntCourse
{
    /// <summary>On the grid, from 0.</summary>
    public const int PlayerPlace = 5;

    private const float WaypointMetres = 8;
    private const float GateMetres = 24;

    /// <summary>Half the size of a gate, which a car must meet even at the top of a jump.</summary>
    private const float GateReach = 16;

    /// <summary>More than a step's travel, so that the flag is met first.</summary>
    private const float FlagMetres = 4;
    private const float NavigationMargin = 2.5f;

    /// <summary>Times the player's. Rivals set off a second late, and get no nitro and no push from the ramps.</summary>
    private const float RivalsTorque = 1.6f;

    /// <summary>It steadies a car in the air.</summary>
    private const float AngularDrag = 3;

    /// <summary>In the order of <see cref="RivalCars.All"/>: a share of the half width, and of the cap over the slowest.</summary>
    private static readonly (float Lane, float Haste)[] Entries =
    [
        (-0.22f, 0.08f),
        (0.22f, 0.11f),
        (-0.4f, 0.04f),
        (0.4f, 0.14f),
        (-0.1f, 0),
    ];

    private readonly Route route;

    /// <param name="level">From 0.</param>
    public StuntCourse(int level, CarSpec car)
    {
        Plan = new(level, car);
        route = new(Plan.Path, GateReach);
        Waypoints = Lane(across: 0, share: 1);
        Finish = route.Line("Finish", Plan.FinishDistance).Add(new Finish_Multiplayer());
        Root.With(Ground())
            .WithChildren(Finish.Owner, route.Line("Win flag", Plan.FinishDistance - FlagMetres, Tags.WinFlag))
            .WithChildren(Gates())
            .WithChildren(Solids.Of(Plan))
            .WithChildren(Furniture.Of(Plan));
    }

    public StuntPlan Plan { get; }
    public SceneObject Root { get; } = new("Course");

    /// <summary>What the player's car steers by.</summary>
    public DVK_AIWaypointsContainer4QX Waypoints { get; }
    public Finish_Multiplayer Finish { get; }

    /// <summary>Makes a car fly as the gaps were reckoned.</summary>
    public void Trim(DVK_CarControllerV34QX car)
    {
        car.downForce = Plan.Motion.Downforce;
        car.Owner.Get<Body>().AngularDrag = AngularDrag;
        car.Owner.Add(new Rejoin(Plan.Path, WaypointMetres));
    }

    /// <summary>The rivals on the grid: hidden, and in no scene yet.</summary>
    public List<SceneObject> BuildRivals(World world)
    {
        List<SceneObject> cars = [];
        foreach (var (index, (across, haste)) in Entries.Index())
        {
            var progress = RivalCars.Build(index, Plan.Car with { Torque = RivalsTorque * Plan.Car.Torque }, world);
            progress.CurrentIndex = Root.AddChild(new SceneObject("Rival's place") { Pose = Plan.GridPose(index) });
            progress.Owner.Pose = Chassis.Standing(Plan.GridPose(index));
            progress.Owner.Get<DVK_AICarController4QX>().waypointsContainer = Lane(across, Plan.RivalsPace + haste);
            Trim(progress.Owner.Get<DVK_CarControllerV34QX>());
            cars.Add(progress.Owner);
        }
        return cars;
    }

    /// <summary>Waypoints to steer by, which no car touches.</summary>
    private DVK_AIWaypointsContainer4QX Lane(float across, float share)
    {
        var places = Every(WaypointMetres, 0, Plan.Path.Length);
        var lane = Route.Contain(
            "Lane",
            places.Select(
                (distance, i) =>
                    new SceneObject(AssignWayPointindex.NameOf(i))
                    {
                        Pose = route.At(
                            distance,
                            across * MathF.Min(Plan.HalfWidth(distance), Plan.HalfWidth(distance + 40))
                        ),
                    }
            )
        );
        foreach (var (waypoint, distance) in lane.waypoints.Zip(places))
            waypoint.targetSpeed = MathF.Min(
                share * Plan.Car.CapKmh,
                Plan.CoastingLimitKmh(distance - Rejoin.AimMetres)
            );
        lane.Owner.SetParent(Root);
        return lane;
    }

    /// <summary>
    /// The waypoints that rank the cars. A reset goes to the last one met, so each stands at the checkpoint behind it,
    /// and only its trigger is further on.
    /// </summary>
    private SceneObject Gates()
    {
        float first = StuntPlan.StartDistance;
        var places = Every(GateMetres, first, Plan.FinishDistance).Union(Plan.Checkpoints).Order();
        return Route.Contain("Gates", places.Select(Gate)).Owner;

        SceneObject Gate(float distance, int index)
        {
            var home = route.At(Plan.Checkpoints.LastOrDefault(checkpoint => checkpoint <= distance, first));
            var frame = route.At(distance);
            Vector3[] corners =
            [
                .. from x in (float[])[-GateReach, GateReach]
                from y in (float[])[-1, GateReach]
                from z in (float[])[0, 1]
                select home.PointToLocal(frame.PointToWorld(new(x, y, z))),
            ];
            return new SceneObject(AssignWayPointindex.NameOf(index))
            {
                Pose = home,
                Layer = PhysicsSystem.IgnoreRaycastLayer,
            }.With(new MeshCollider(corners, []) { IsConvex = true, IsTrigger = true });
        }
    }

    /// <summary>It spans the gaps.</summary>
    private NavigationSurface Ground()
    {
        float[] rungs = [.. Every(WaypointMetres, 0, Plan.Path.Length), Plan.Path.Length];
        return new(new NavigationMeshBuilder().Strip(Edge(-1), Edge(1), margin: NavigationMargin).Build());

        Vector3[] Edge(int side) => Array.ConvertAll(rungs, at => route.At(at, side * Plan.HalfWidth(at)).Position);
    }

    internal static float[] Every(float metres, float from, float to) =>
        [.. Enumerable.Range(0, (int)MathF.Ceiling((to - from) / metres)).Select(i => from + i * metres)];
}
