/*
 * Drives the DVK4QX facade from buttons, with one field, currentVehiclePrefab, linking them. Spawn
 * stores the new car there, and SetPlayer, SetControl and SetEngine act on it when Alive() yields
 * a car. DeRegisterPlayer ignores the field and goes straight to the facade.
 */
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Samples;

/// <summary>Buttons for each of the facade's calls that spawn a car, hand it to the player and start or stop it.</summary>
public sealed class DVK_APIExample4QX : Component
{
    public required Template spawnVehiclePrefab;
    public required SceneObject spawnTransform;
    /// <summary>
    /// Overwritten by Spawn, so after a second spawn the buttons reach only the newer car. Despite
    /// its name it holds a spawned car, not the template.
    /// </summary>
    public DVK_CarControllerV34QX? currentVehiclePrefab;
    public bool playerVehicle = true;
    public bool controllable = true;
    public bool engineRunning = true;

    public void Spawn() =>
        currentVehiclePrefab = DVK4QX.SpawnDVK(
            spawnVehiclePrefab,
            spawnTransform.Position,
            spawnTransform.Rotation,
            playerVehicle,
            controllable,
            engineRunning
        );

    public void SetPlayer()
    {
        if (currentVehiclePrefab.Alive() is { } car)
            DVK4QX.RegisterPlayerVehicle(car);
    }

    public void DeRegisterPlayer() => DVK4QX.DeRegisterPlayerVehicle();

    public void SetControl(bool control)
    {
        if (currentVehiclePrefab.Alive() is { } car)
            car.canControl = control;
    }

    public void SetEngine(bool engine)
    {
        if (currentVehiclePrefab.Alive() is { } car)
            DVK4QX.SetEngine(car, engine);
    }
}
