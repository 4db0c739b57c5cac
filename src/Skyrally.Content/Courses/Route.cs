using Skyrally.Content.Modelling;
using Skyrally.Engine.Navigation;
using Skyrally.Engine.Physics;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Courses;

/// <summary>A length of road, in metres from a route's origin.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Middle => (From + To) / 2;
    public float Metres => To - From;
}

/// <summary>A road as the rules and the computer drivers know it: gates across it, waypoints and ground to plan on.</summary>
/// <param name="HalfWidth">From the middle of the path to as far as a car can get.</param>
/// <param name="Origin">The distance along the path from which the route is measured.</param>
public sealed record Route(Spline Path, float HalfWidth, float Origin = 0)
{
    private const float GateHeight = 12;
    private const float LineMetres = 0.1f;
    private const float RungMetres = 10;

    /// <summary>Planned paths keep this far from the edge.</summary>
    private const float MarginMetres = 2.5f;

    public float Length => Path.Length;

    public Pose At(float distance, float right = 0) => Path.At(Origin + distance, right);

    /// <summary>The distance of the nearest place to a point.</summary>
    public float DistanceOf(Vector3 point) =>
        Path.IsClosed ? Scalar.Wrap(Path.Nearest(point) - Origin, Length) : Path.Nearest(point) - Origin;

    /// <summary>A thin trigger that no car can get past.</summary>
    public SceneObject Line(string name, float distance, string tag = "") =>
        Gate(name, new(distance, distance + LineMetres), tag);

    /// <summary>A trigger that covers a stretch of road.</summary>
    public SceneObject Zone(string name, Stretch stretch) => Gate(name, stretch);

    /// <summary>Waypoints whose triggers cover the given stretches, numbered in order.</summary>
    public DVK_AIWaypointsContainer4QX Waypoints(IEnumerable<Stretch> stretches) =>
        Contain("Waypoints", stretches.Select((stretch, i) => Gate(AssignWayPointindex.NameOf(i), stretch)));

    /// <summary>Waypoints to steer by and no more, some metres right of the middle.</summary>
    public DVK_AIWaypointsContainer4QX Lane(IEnumerable<Stretch> stretches, float right) =>
        Contain(
            "Lane",
            stretches.Select(
                (stretch, i) => new SceneObject(AssignWayPointindex.NameOf(i)) { Pose = At(stretch.Middle, right) }
            )
        );

    public NavigationSurface Ground()
    {
        var rungs = Path.Frames(0, Length, RungMetres)[..(Path.IsClosed ? ^1 : ^0)];
        return new(new NavigationMeshBuilder().Strip(Edge(-1), Edge(1), Path.IsClosed, MarginMetres).Build());

        Vector3[] Edge(int side) =>
            Array.ConvertAll(rungs, rung => rung.PointToWorld(Vectors.Right * side * HalfWidth));
    }

    internal static DVK_AIWaypointsContainer4QX Contain(string name, IEnumerable<SceneObject> points)
    {
        var container = new SceneObject(name).Add(new DVK_AIWaypointsContainer4QX());
        foreach (var (index, point) in points.Index())
            container.waypoints.Add(
                container.Owner.AddChild(point).Add(new DVK_Waypoint4QX { currentWaypointIndex = index })
            );
        return container;
    }

    private SceneObject Gate(string name, Stretch stretch, string tag = "") =>
        new SceneObject(name)
        {
            Pose = At(stretch.Middle),
            Tag = tag,
            Layer = PhysicsSystem.IgnoreRaycastLayer,
        }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up * GateHeight / 3,
                Size = new(2 * HalfWidth, GateHeight, stretch.Metres),
            }
        );
}
