/*
 * Forwards calls to the car, to the scene manager that registers the player's vehicle, and to the
 * shared settings, and keeps no state of its own. SpawnDVK creates the car first and registers it
 * afterwards if asked; a car spawned without that can be handed to RegisterPlayerVehicle later.
 */
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The one door through which the highway spawns and hands over its car.</summary>
public static class DVK
{
    private static DVK_SceneManager Registry => DVK_SceneManager.Instance;

    public static DVK_CarControllerV3 SpawnDVK(
        Template template,
        Vector3 position,
        Quaternion rotation,
        bool registerAsPlayerVehicle,
        bool isControllable,
        bool isEngineRunning
    )
    {
        var car = CarBase.Spawn<DVK_CarControllerV3>(
            template,
            new(position, rotation),
            isControllable,
            isEngineRunning
        );
        if (registerAsPlayerVehicle)
            Registry.SetPlayer(car);
        return car;
    }

    public static void RegisterPlayerVehicle(DVK_CarControllerV3 vehicle) => Registry.SetPlayer(vehicle);

    /// <summary>
    /// The overloads differ in what they pass on: whatever is not given here is left to SetPlayer.
    /// </summary>
    public static void RegisterPlayerVehicle(DVK_CarControllerV3 vehicle, bool isControllable) =>
        Registry.SetPlayer(vehicle, isControllable);

    public static void RegisterPlayerVehicle(DVK_CarControllerV3 vehicle, bool isControllable, bool engineState) =>
        Registry.SetPlayer(vehicle, isControllable, engineState);

    public static void DeRegisterPlayerVehicle() => Registry.DeRegisterPlayer();

    public static void SetControl(DVK_CarControllerV3 vehicle, bool isControllable) =>
        vehicle.SetCanControl(isControllable);

    public static void SetEngine(DVK_CarControllerV3 vehicle, bool engineState) => vehicle.SetEngine(engineState);

    /// <summary>
    /// Changes the shared settings, not one car, and DVK_MobileButtons follows on its next frame.
    /// On a mobile controller, GetControllerType overwrites it with the stored choice.
    /// </summary>
    public static void SetMobileController(MobileController mobileController) =>
        DVK_Settings.Instance.mobileController = mobileController;
}
