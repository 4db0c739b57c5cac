/*
 * Gives each direct child that has a waypoint the number left when the prefix is removed from its
 * name.
 */
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.TrackHelpers;

/// <summary>Numbers the waypoints below it from their names.</summary>
public sealed class AssignWayPointindex : Component
{
    private const string Prefix = "Waypoint ";

    public static string NameOf(int index) => $"{Prefix}{index}";

    public void AsssignWaypoints()
    {
        // "Waypoint 12" gives 12. A child without a number or a waypoint is only logged, and the
        // rest are still numbered.
        foreach (var child in Owner.Children)
            if (
                int.TryParse(child.Name.Replace(Prefix, ""), out int index)
                && child.Find<DVK_Waypoint4QX>() is { } waypoint
            )
                waypoint.currentWaypointIndex = index;
            else
                Log.Warning($"{child.Path} is not a numbered waypoint.");
    }
}
