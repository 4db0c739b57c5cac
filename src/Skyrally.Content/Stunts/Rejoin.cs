using Skyrally.Content.Modelling;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Content.Stunts;

/// <summary>Points a car's driver at the waypoint ahead of it, on the grid and after every reset.</summary>
/// <param name="waypointMetres">How far apart the waypoints lie along the path.</param>
internal sealed class Rejoin(Spline path, float waypointMetres) : Component
{
    /// <summary>About how far ahead of a car its waypoint is.</summary>
    public const float AimMetres = 55;

    private bool isAimed;
    private bool wasReset;

    protected override void OnStep()
    {
        bool isReset = Owner.Get<DVK_CarControllerV34QX>().height;
        isAimed &= wasReset || !isReset;
        wasReset = isReset;
        if (isAimed || Owner.Find<DVK_AICarController4QX>() is not { } driver)
            return;
        driver.currentWaypointIndex = (int)((path.Nearest(Owner.Position) + AimMetres) / waypointMetres);
        (driver.navigator.Destination, isAimed) = (null, true);
    }
}
