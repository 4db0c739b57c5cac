namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

/// <summary>The waypoints of a track, in the order in which they are driven.</summary>
public sealed class DVK_AIWaypointsContainer4QX : Component
{
    public readonly List<DVK_Waypoint4QX> waypoints = [];

    /// <summary>Forgets which waypoints the player has passed.</summary>
    public void ClearLatches()
    {
        foreach (var waypoint in waypoints)
            waypoint.WayPointTrigger = false;
    }
}
