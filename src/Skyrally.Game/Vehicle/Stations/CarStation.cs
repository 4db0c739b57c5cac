using Skyrally.Engine.Physics;

namespace Skyrally.Game.Vehicle.Stations;

/// <summary>
/// A trigger that serves the car parked in it. The first car found inside is served until a car leaves; then the next
/// car in it is taken up. A car is served once a physics step, however many of its colliders are inside.
/// </summary>
public abstract class CarStation : Component, ITriggerListener
{
    private float servedAt = float.NaN;

    public DVK_CarControllerV34QX? targetVehicle
    {
        get => field.Alive();
        set;
    }

    public void OnTriggerStayed(Collider other)
    {
        targetVehicle ??= other.Owner.FindAbove<DVK_CarControllerV34QX>();
        if (targetVehicle is not { } car || Clock.Time == servedAt)
            return;
        servedAt = Clock.Time;
        Serve(car);
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Owner.FindAbove<DVK_CarControllerV34QX>() is not null)
            targetVehicle = null;
    }

    /// <summary>Once each physics step while the car is inside.</summary>
    protected abstract void Serve(DVK_CarControllerV34QX car);
}

/// <summary>Fills the tank of a car standing in it, up to the brim.</summary>
public sealed class DVK_FuelStation4QX : CarStation
{
    /// <summary>Litres a second.</summary>
    public float refillSpeed = 1;

    protected override void Serve(DVK_CarControllerV34QX car) =>
        car.fuelTank = MathF.Min(
            car.fuelTank + refillSpeed * Clock.Delta,
            MathF.Max(car.fuelTank, car.fuelTankCapacity)
        );
}

/// <summary>Beats out the dents of a car standing in it.</summary>
public sealed class DVK_RepairStation4QX : CarStation
{
    protected override void Serve(DVK_CarControllerV34QX car) => car.repairNow = true;
}

/// <summary>Sends a car that drives into it to another place, at a standstill.</summary>
public sealed class DVK_Teleporter4QX : Component, ITriggerListener
{
    public required SceneObject spawnPoint;

    public void OnTriggerEntered(Collider other)
    {
        if (other.IsTrigger || other.Owner.FindAbove<DVK_CarControllerV34QX>() is not { } car)
            return;
        DVK4QX.Transport(car, spawnPoint.Position, spawnPoint.Rotation);
    }
}
