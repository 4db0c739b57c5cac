using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Finish;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

/// <summary>One point of a track. Its trigger reports a car's progress and, on a circuit, works the wrong-way sign.</summary>
public sealed class DVK_Waypoint4QX : Component, ITriggerListener
{
    /// <summary>How many latches beyond this one are cleared when the player comes back over it.</summary>
    private const int ClearedNeighbours = 3;

    private static readonly HashSet<string> RacerNames =
    [
        .. Enumerable.Range(1, 8).Select(RivalName),
        .. Enumerable.Range(2, 6).Select(number => $"car{number}"),
        "body",
        "body1",
        "body2",
        "Car0",
        "Car1",
    ];

    /// <summary>The waypoint that started last.</summary>
    public static DVK_Waypoint4QX? _instance;

    /// <summary>Km/h.</summary>
    public float targetSpeed = 100;

    /// <summary>Its place in the track.</summary>
    public int currentWaypointIndex;

    /// <summary>The latch: the player has been through here, so another entry means that the car has turned round.</summary>
    public bool WayPointTrigger;

    /// <summary>What a rival's object must be called for waypoints to notice it; numbers run from 1 to 8.</summary>
    public static string RivalName(int number) => $"AICAR{number}";

    public void OnTriggerEntered(Collider other)
    {
        var car = other.Owner;
        bool isRacer = car.Tag == Tags.Player || RacerNames.Contains(car.Name);
        if (!isRacer || car.Name == DVK_AICarController4QX.DetectorName || car.Find<TrackPoint>() is not { } progress)
            return;
        progress.IsHitWithWaypoint(currentWaypointIndex);
        if (!progress.Player || RaceDirector.Current is not GameManager director)
            return;

        var finish = Finish_Multiplayer._instance.Alive();
        bool isRacing = finish is not { levelCompleted: true };
        bool isBeingReset = DVK_CarControllerV34QX._instance.Alive() is { height: true };
        if (progress.activeWaypointIndex > 0)
        {
            if (isRacing && !(WayPointTrigger && isBeingReset))
                Toggle(director.WrongWay, showsSign: WayPointTrigger, onward: 1, skipsFirst: false);
        }
        // Behind the start line, where the latches are set by driving backwards.
        else if (!progress.CanNotChangePosition && (WayPointTrigger || isRacing && !isBeingReset))
        {
            Toggle(director.WrongWay, !WayPointTrigger, onward: -1, skipsFirst: progress.activeWaypointIndex == 0);
        }

        if (director.WayPointContainer is { } course && course.waypoints.Count != currentWaypointIndex)
            finish?.EndWrongWay?.IsShown = currentWaypointIndex < course.waypoints.Count;
    }

    protected override void OnStarted() => _instance = this;

    private void Toggle(SceneObject sign, bool showsSign, int onward, bool skipsFirst)
    {
        sign.IsShown = showsSign;
        WayPointTrigger = !WayPointTrigger;
        if (WayPointTrigger || Owner.FindAbove<DVK_AIWaypointsContainer4QX>() is not { waypoints: var waypoints })
            return;
        for (int places = skipsFirst ? 2 : 1; places <= ClearedNeighbours; places++)
        {
            int index = currentWaypointIndex + onward * places;
            if (index < 0 || index >= waypoints.Count)
            {
                Log.Info($"{Owner.Name} has no neighbour at {index}.");
                return;
            }
            waypoints[index].WayPointTrigger = false;
        }
    }
}
