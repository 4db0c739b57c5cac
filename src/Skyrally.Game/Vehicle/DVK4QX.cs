/*
 * Gives game modes static calls to spawn a racing car, choose which car the player drives, and
 * change its controls, behaviour, camera or place. It keeps no state of its own: calls about the
 * player's car go to the DVK_SceneManager4QX instance, while SetControl and SetEngine act on the
 * given car and SetMobileController writes to the shared DVK_Circuit_Racing settings. SpawnDVK
 * joins two steps, creating the car and then telling the registry whose it is. A car spawned
 * without being the player's can be handed over later through RegisterPlayerVehicle.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle;

/// <summary>The one door through which game modes spawn, hand over and move racing cars.</summary>
public static class DVK4QX
{
    /// <summary>
    /// Looked up anew on each use, so this class holds no reference that could outlive a change of
    /// instance.
    /// </summary>
    private static DVK_SceneManager4QX Registry => DVK_SceneManager4QX.Instance;

    public static DVK_CarControllerV34QX SpawnDVK(
        Template template,
        Vector3 position,
        Quaternion rotation,
        bool registerAsPlayerVehicle,
        bool isControllable,
        bool isEngineRunning
    )
    {
        var car = CarBase.Spawn<DVK_CarControllerV34QX>(
            template,
            new(position, rotation),
            isControllable,
            isEngineRunning
        );
        // The registry hears of the car in both cases, so one that is not meant for the player is
        // kept from the player explicitly.
        if (registerAsPlayerVehicle)
            Registry.RegisterPlayer(car);
        else
            Registry.KeepFromPlayer(car);
        return car;
    }

    public static void RegisterPlayerVehicle(DVK_CarControllerV34QX car) => Registry.RegisterPlayer(car);

    public static void RegisterPlayerVehicle(DVK_CarControllerV34QX car, bool isControllable) =>
        Registry.RegisterPlayer(car, isControllable);

    public static void RegisterPlayerVehicle(DVK_CarControllerV34QX car, bool isControllable, bool engineState) =>
        Registry.RegisterPlayer(car, isControllable, engineState);

    public static void DeRegisterPlayerVehicle() => Registry.DeRegisterPlayer();

    public static void SetControl(DVK_CarControllerV34QX car, bool isControllable) => car.SetCanControl(isControllable);

    public static void SetEngine(DVK_CarControllerV34QX car, bool engineState) => car.SetEngine(engineState);

    public static void SetMobileController(MobileController controller)
    {
        DVK_Circuit_Racing.Instance.mobileController = controller;
        Running.World.Log.Info($"Mobile Controller has been changed to {controller}");
    }

    public static void StartStopRecord() => Registry.Record();

    public static void StartStopReplay() => Registry.Play();

    public static void StopRecordReplay() => Registry.Stop();

    public static void SetBehavior(int index)
    {
        DVK_SceneManager4QX.SetBehavior(index);
        Running.World.Log.Info($"Behavior has been changed to {index}");
    }

    public static void SetController(int index)
    {
        DVK_SceneManager4QX.SetController(index);
        Running.World.Log.Info($"Main Controller has been changed to {index}");
    }

    public static void ChangeCamera() => Registry.ChangeCamera();

    /// <summary>
    /// Names no car, so the registry decides which one is moved; the overload below moves the car
    /// it is given.
    /// </summary>
    public static void Transport(Vector3 position, Quaternion rotation) => Registry.Transport(position, rotation);

    public static void Transport(DVK_CarControllerV34QX car, Vector3 position, Quaternion rotation) =>
        Registry.Transport(car, position, rotation);
}
