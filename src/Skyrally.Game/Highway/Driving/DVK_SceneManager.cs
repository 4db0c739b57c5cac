/*
 * Keeps the list of highway cars and knows which one is the player's, by listening to the static
 * events of DVK_CarControllerV3 while it is enabled. A spawned car is enlisted and may go on to
 * SetPlayer; a destroyed one leaves allVehicles. In each frame it also refreshes activeMainCamera,
 * which DVK_Light needs for its flares.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Dashboard;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Highway.Driving;

/// <summary>The highway's registry, through which the controls and the HUD reach the player's car.</summary>
public sealed class DVK_SceneManager : VehicleRegistry<DVK_CarControllerV3>
{
    private static DVK_SceneManager? instance;

    /// <summary>The scene's registry, which is made if there is none.</summary>
    public static DVK_SceneManager Instance =>
        instance = instance.Alive() ?? FindOrCreate<DVK_SceneManager>(Running.World);

    public DVK_UIDashboardDisplay? activePlayerCanvas => DVK_UIDashboardDisplay._instance.Alive();

    public void SetPlayer(DVK_CarControllerV3 playerVehicle)
    {
        activePlayerVehicle = playerVehicle;
        DVK_CustomizerExample.Instance?.CheckUIs();
    }

    public void SetPlayer(DVK_CarControllerV3 playerVehicle, bool isControllable)
    {
        playerVehicle.canControl = isControllable;
        SetPlayer(playerVehicle);
    }

    /// <summary>
    /// The overloads run through each other: control is set first, then the car becomes the
    /// player's, and the engine is switched last.
    /// </summary>
    public void SetPlayer(DVK_CarControllerV3 playerVehicle, bool isControllable, bool engineState)
    {
        SetPlayer(playerVehicle, isControllable);
        playerVehicle.SetEngine(engineState);
    }

    public void DeRegisterPlayer()
    {
        // Control is taken away while the car can still be reached; after the next line there is
        // no reference to do it through.
        activePlayerVehicle?.canControl = false;
        activePlayerVehicle = null;
    }

    /// <summary>Switches the HUD off while there is no car to show, and on again unless the car is being tuned.</summary>
    public void CheckCanvas()
    {
        // Null fails this pattern too, so a missing car, a disabled one and one on an inactive
        // object all switch the HUD off.
        if (activePlayerVehicle is not { Enabled: true, Owner.IsActive: true })
            activePlayerCanvas?.SetDisplayType(DisplayType.Off);
        else if (activePlayerCanvas is { displayType: not DisplayType.Customization } canvas)
            canvas.SetDisplayType(DisplayType.Full);
    }

    protected override void OnEnabled()
    {
        DVK_CarControllerV3.OnDVKPlayerSpawned += DVK_CarControllerV3_OnDVKSpawned;
        DVK_CarControllerV3.OnDVKPlayerDestroyed += DVK_CarControllerV3_OnDVKPlayerDestroyed;
    }

    protected override void OnDisabled()
    {
        // The events are static and would keep calling a disabled registry, so each subscription
        // needs its removal here.
        DVK_CarControllerV3.OnDVKPlayerSpawned -= DVK_CarControllerV3_OnDVKSpawned;
        DVK_CarControllerV3.OnDVKPlayerDestroyed -= DVK_CarControllerV3_OnDVKPlayerDestroyed;
    }

    protected override void OnFrame()
    {
        if (disableUIWhenNoPlayerVehicle)
            CheckCanvas();
        FollowSlowMotionKey(DVK_Settings.Instance.slowMotionKB);
        activeMainCamera = World.Graphics.MainCamera;
    }

    private void DVK_CarControllerV3_OnDVKSpawned(DVK_CarControllerV3 car)
    {
        // While the flag stays set, a car that spawns later takes over as the player's.
        Enlist(car);
        if (registerFirstVehicleAsPlayer)
            SetPlayer(car);
    }

    private void DVK_CarControllerV3_OnDVKPlayerDestroyed(DVK_CarControllerV3 car) => allVehicles.Remove(car);
}
