using Skyrally.Content.Cars;
using Skyrally.Content.Circuits;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Courses;

/// <summary>All that the rules need to run a race on a circuit: waypoints, lap markers, the finish and the pickups.</summary>
public sealed class RaceCourse
{
    /// <summary>
    /// Where the finish line is along the plan's path. Cars are ranked by waypoint numbers, which must therefore both
    /// end at the finish and begin behind the grid.
    /// </summary>
    public const float FinishDistance = -75;

    /// <summary>The player's place on the grid, from 0.</summary>
    public const int PlayerPlace = 4;

    private const float WaypointMetres = 7;

    /// <summary>Triggers lie a car's length apart, so that a car meets one just as it leaves the last, either way.</summary>
    private const float CarMetres = 4;
    private const float FallMetres = 15;

    // The rivals' drivers press the brake over this much road before each bend of less than the radius.
    private const float BrakeZoneMetres = 25;
    private const float TightBendRadius = 100;

    // Up the outer wall of a bend, from above the cars' roofs; a bend of less than the radius has one.
    private const float CatcherBendRadius = 120;
    private const float CatcherFrom = 1.8f;
    private const float CatcherHeight = 6;
    private const float CatcherDepth = 1.2f;
    private const float CatcherMetres = 6;

    // Round the finish line, in metres from it. A car must meet these in order, so they are more than a step's travel apart.
    private const float RivalsFinishAt = -6;
    private const float LapLineAt = -3;
    private static readonly Stretch LastWaypoint = new(-10, 2);

    // The two detectors show each other for as long as a car touches both, so the side on which it leaves them decides
    // whether it counts as behind the line. The first waypoint encloses both: a car behind the line always has its number.
    private const float EndDetectorAt = 10;
    private const float StartDetectorAt = 13.5f;
    private static readonly Stretch FirstWaypoint = new(8, 15.5f);
    private const float SecondWaypointFrom = 21;

    private readonly SceneObject lapLine;

    public RaceCourse(CircuitPlan plan)
    {
        (Plan, Route) = (plan, new(plan.Path, plan.WallOffset, FinishDistance));
        Stretches = [FirstWaypoint, .. Between(SecondWaypointFrom, Route.Length + LastWaypoint.From), LastWaypoint];
        Waypoints = Route.Waypoints(Stretches);
        PlayerStart = Grid.AddChild(new SceneObject("Player's place") { Pose = plan.GridPose(PlayerPlace) });
        LatchBehind(Route.DistanceOf(PlayerStart.Position));
        lapLine = Route.Line("Lap line", LapLineAt, Tags.LapCounter);
        lapLine.Hide();
        Finish = Route
            .Line("Finish", 0)
            .Add(
                new Finish_Multiplayer
                {
                    StartWrongWay = Detector("Start detector", StartDetectorAt, Tags.WrongWayDetectionOn),
                    EndWrongWay = Detector("End detector", EndDetectorAt, Tags.WrongWayDetection),
                }
            );
        Root.With(Route.Ground())
            .WithChildren(Waypoints.Owner, lapLine, Finish.Owner, FinishArch.Build(plan, Route.At(0)), Abyss())
            .WithChildren(RivalsLines())
            .WithChildren(LapGuards())
            .WithChildren(BrakeZones(), WallCatchers())
            .WithChildren(BoostPickups.Along(plan));
    }

    public CircuitPlan Plan { get; }

    /// <summary>Measured from the finish line.</summary>
    public Route Route { get; }

    /// <summary>What each waypoint covers.</summary>
    public IReadOnlyList<Stretch> Stretches { get; }
    public SceneObject Root { get; } = new("Course");
    public SceneObject Grid { get; } = new("Grid");
    public DVK_AIWaypointsContainer4QX Waypoints { get; }
    public Finish_Multiplayer Finish { get; }

    /// <summary>The player's checkpoint until the first waypoint.</summary>
    public SceneObject PlayerStart { get; }

    /// <summary>Stands the player's car on the grid and makes it known to the course.</summary>
    public TrackPoint Enrol(DVK_CarControllerV34QX car, CarSpec spec)
    {
        car.Owner.Pose = Chassis.Standing(PlayerStart.Pose);
        var progress = PlayerEntry.Enrol(car, spec);
        progress.LapCounterCollider = lapLine;
        return progress;
    }

    private static IEnumerable<Stretch> Between(float from, float to)
    {
        int count = (int)((to - from) / WaypointMetres);
        float spacing = (to - from) / count;
        return Enumerable
            .Range(0, count)
            .Select(i => new Stretch(from + i * spacing, from + (i + 1) * spacing - CarMetres));
    }

    /// <summary>Waypoints behind the player count as passed, so that backing off the grid is the wrong way too.</summary>
    private void LatchBehind(float start)
    {
        foreach (var (waypoint, stretch) in Waypoints.waypoints.Zip(Stretches).SkipLast(1))
            waypoint.WayPointTrigger = stretch.To < start - CarMetres * 0.75f;
    }

    /// <summary>The rules move a detector to its parent, so each has one of its own.</summary>
    private SceneObject Detector(string name, float distance, string tag)
    {
        var line = Route.Line(name, distance, tag);
        line.SetParent(Root.AddChild(new SceneObject($"{name}'s place") { Pose = line.Pose }));
        return line;
    }

    /// <summary>The player's lap number rises by two a lap, so a rival's is raised twice.</summary>
    private SceneObject[] RivalsLines()
    {
        var finish = Route.Line("Rivals' finish", RivalsFinishAt);
        return
        [
            finish.With(new AIComplete { bx = finish.Get<BoxCollider>() }),
            Route.Line("Rivals' lap line", LapLineAt, Tags.AIComplete),
            Route.Line("Rivals' lap line", LapLineAt, Tags.AIComplete),
        ];
    }

    /// <summary>What proves that the player has been round the right way. One that is missed is met again further on.</summary>
    private SceneObject[] LapGuards()
    {
        var zone = Line("Half track", 0.45f);
        var half = zone.Add(new HalfTrack { BX = zone.Get<BoxCollider>() });
        return
        [
            Line("Start direction", 0.02f, Tags.FalseWrongWayOnStart),
            zone,
            Line("Second lap", 0.5f, Tags.ForLapTwo),
            Line("Half track cleared", 0.55f).With(new HalfTrackFalse { HT = half }),
            Line("Start direction", 0.6f, Tags.FalseWrongWayOnStart),
            Line("Finish armed", 0.65f, Tags.FinishPointActive),
            Line("Second lap", 0.7f, Tags.ForLapTwo),
        ];

        SceneObject Line(string name, float share, string tag = "") => Route.Line(name, share * Route.Length, tag);
    }

    /// <summary>Where a rival's driver is told to brake, which it does not pass on to its car.</summary>
    private SceneObject BrakeZones()
    {
        var zones = new DVK_AIBrakeZonesContainer4QX();
        var root = new SceneObject("Brake zones").With(zones);
        foreach (var bend in Plan.Bends.Where(bend => bend.Radius < TightBendRadius))
        {
            float entry = bend.From - Route.Origin;
            var zone = Route
                .Zone("Brake zone", new(entry - BrakeZoneMetres, entry))
                .With(new DVK_AIBrakeZone4QX(), new ApplyBrake());
            zones.brakeZones.Add(root.AddChild(zone));
        }
        return root;
    }

    /// <summary>
    /// Up the outer wall of each tighter bend: a rival that has been thrown up the wall there is put back at its last
    /// waypoint, once the field has spread out. The player's car is held down at walls and never climbs so high.
    /// </summary>
    private SceneObject WallCatchers()
    {
        var root = new SceneObject("Wall catchers");
        foreach (var bend in Plan.Bends.Where(bend => bend.Radius < CatcherBendRadius))
        {
            var (from, to) = (bend.From - Route.Origin, bend.To - Route.Origin);
            int pieces = (int)MathF.Ceiling((to - from) / CatcherMetres);
            float step = (to - from) / pieces;
            for (int i = 0; i < pieces; i++)
            {
                var box = new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vectors.Up * (CatcherFrom + CatcherHeight / 2),
                    Size = new(CatcherDepth, CatcherHeight, step),
                };
                var catcher = new SceneObject("Wall catcher")
                {
                    Pose = Route.At(from + (i + 0.5f) * step, -bend.Side * (Route.HalfWidth - CatcherDepth / 2)),
                    Tag = Tags.Fails,
                    Layer = PhysicsSystem.IgnoreRaycastLayer,
                };
                root.AddChild(catcher.With(box, new ResetAIPosition { bx = box }));
            }
        }
        return root;
    }

    /// <summary>Catches a car that has left the road and is falling.</summary>
    private SceneObject Abyss()
    {
        float lowest = Waypoints.waypoints.Min(waypoint => waypoint.Owner.Position.Y);
        float width = Route.Length;
        return new SceneObject("Abyss")
        {
            LocalPosition = Plan.Extent.Centre with { Y = lowest - 2 * FallMetres },
            Tag = Tags.Fails,
            Layer = PhysicsSystem.IgnoreRaycastLayer,
        }.With(new BoxCollider { IsTrigger = true, Size = new(width, 2 * FallMetres, width) });
    }
}
