using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Game.Vehicle.Samples;

/// <summary>Puts the car picked in the showroom where it stands, ready to drive.</summary>
public sealed class DVK_Spawner4QX : Component
{
    public DVK_CarControllerV34QX? Spawned { get; private set; }

    protected override void OnStarted()
    {
        var vehicles = DVK_DemoVehicles4QX.Instance.vehicles;
        int index = World.Preferences.GetInt(StoredKeys.SelectedDVKVehicle);
        // A stored index that no car has, say from a longer list, gets the first car.
        if (index < 0 || index >= vehicles.Length)
            index = 0;
        Spawned = DVK4QX.SpawnDVK(vehicles[index], Owner.Position, Owner.Rotation, true, true, true);
    }
}
