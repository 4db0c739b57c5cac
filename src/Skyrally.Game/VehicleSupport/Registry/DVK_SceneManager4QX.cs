/*
 * Tracks the race scene's cars, the player's car, its camera and its dashboard. Cars, computer
 * drivers and cameras announce themselves through static events, which OnCreated subscribes to;
 * Welcome lists a car and gives it a recorder, and Forget takes it off the list. The
 * RegisterPlayer overloads end in HandOver, which makes a car the active one and points the camera
 * at it. OnFrame then notices the new car and raises OnVehicleChanged, besides following the keys
 * and the dashboard's display.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Game.VehicleSupport.Registry;

/// <summary>The registry of the race scenes, through which everything reaches the player's car and camera.</summary>
public sealed partial class DVK_SceneManager4QX : VehicleRegistry<DVK_CarControllerV34QX>
{
    private const string UnlockCursorButton = "Cancel";

    private static DVK_SceneManager4QX? instance;

    /// <summary>Applies a car's stored tuning when it is registered.</summary>
    public bool loadCustomizationAtFirst = true;

    /// <summary>
    /// The car that OnVehicleChanged was last raised for. It is kept while there is no active car,
    /// so registering the same car again raises nothing.
    /// </summary>
    private DVK_CarControllerV34QX? lastActivePlayerVehicle;

    /// <summary>Cars spawned expressly not as the player's, which their announcement does not hand to the player.</summary>
    private readonly HashSet<DVK_CarControllerV34QX> bystanders = [];

    public static event Action? OnControllerChanged;
    public static event Action? OnBehaviorChanged;
    public static event Action? OnVehicleChanged;

    /// <summary>The scene's registry, which is made if there is none.</summary>
    public static DVK_SceneManager4QX Instance =>
        instance = instance.Alive() ?? FindOrCreate<DVK_SceneManager4QX>(Running.World);

    public DVK_Camera4QX? activePlayerCamera
    {
        // A destroyed camera reads as null, so callers need only a null check.
        get => field.Alive();
        set;
    }

    public DVK_UIDashboardDisplay4QX? activePlayerCanvas
    {
        get => field.Alive();
        set;
    }

    private static DVK_Circuit_Racing Settings => DVK_Circuit_Racing.Instance;

    public static void SetBehavior(int index)
    {
        Settings.overrideBehavior = true;
        Settings.behaviorSelectedIndex = index;
        OnBehaviorChanged?.Invoke();
    }

    public static void SetController(int index)
    {
        Settings.controllerSelectedIndex = index;
        // An index outside ControllerType is still stored above but leaves controllerType as it
        // was. The event comes last so that listeners read the new settings.
        if (Enum.IsDefined((ControllerType)index))
            Settings.controllerType = (ControllerType)index;
        OnControllerChanged?.Invoke();
    }

    public void RegisterPlayer(DVK_CarControllerV34QX car) => HandOver(car, loadsTuning: loadCustomizationAtFirst);

    public void RegisterPlayer(DVK_CarControllerV34QX car, bool isControllable)
    {
        // The caller decides here whether the car can be controlled, and stored tuning is not
        // loaded whatever loadCustomizationAtFirst says.
        car.canControl = isControllable;
        HandOver(car, loadsTuning: false);
    }

    public void RegisterPlayer(DVK_CarControllerV34QX car, bool isControllable, bool engineState)
    {
        car.SetEngine(engineState);
        RegisterPlayer(car, isControllable);
    }

    /// <summary>Leaves a car out of the player's hands when it announces itself, until it is registered.</summary>
    public void KeepFromPlayer(DVK_CarControllerV34QX car) => bystanders.Add(car);

    public void DeRegisterPlayer()
    {
        // Control has to be taken away before the reference is cleared, or the car could no longer
        // be reached here. The car stays in allVehicles.
        activePlayerVehicle?.canControl = false;
        activePlayerVehicle = null;
        activePlayerCamera?.RemoveTarget();
    }

    public void ChangeCamera() => activePlayerCamera?.ChangeCamera();

    public void Transport(Vector3 position, Quaternion rotation) => Transport(activePlayerVehicle, position, rotation);

    /// <summary>Sets a car down elsewhere, at rest.</summary>
    public void Transport(DVK_CarControllerV34QX? car, Vector3 position, Quaternion rotation)
    {
        // This pattern rejects null as well as a destroyed car.
        if (car is not { IsDestroyed: false })
            return;
        // Without this the car would keep its old speed and spin at the new place.
        car.rigid.Velocity = car.rigid.AngularVelocity = Vector3.Zero;
        car.Owner.Pose = new(position, rotation);
    }

    protected override void OnCreated()
    {
        // The base stores the current time scale, which the slow motion key later returns to.
        base.OnCreated();
        DVK_CarControllerV34QX.OnDVKPlayerSpawned += WelcomePlayer;
        DVK_CarControllerV34QX.OnDVKPlayerDestroyed += Forget;
        DVK_Camera4QX.OnPLWCameraSpawned += WelcomeCamera;
        DVK_AICarController4QX.OnDVKAISpawned += WelcomeRival;
        DVK_AICarController4QX.OnDVKAIDestroyed += ForgetRival;
        activePlayerCanvas = World.Find<DVK_UIDashboardDisplay4QX>();
        if (Settings.useTelemetry && Settings.DVKTelemetry is { } telemetry)
            World.Spawn(telemetry, Pose.Origin);
        if (Settings.lockAndUnlockCursor)
            World.Input.IsCursorLockRequested = true;
    }

    protected override void OnDisabled()
    {
        // The events are static and would go on calling this registry's handlers, and keep it in
        // memory, if they stayed subscribed.
        DVK_CarControllerV34QX.OnDVKPlayerSpawned -= WelcomePlayer;
        DVK_CarControllerV34QX.OnDVKPlayerDestroyed -= Forget;
        DVK_Camera4QX.OnPLWCameraSpawned -= WelcomeCamera;
        DVK_AICarController4QX.OnDVKAISpawned -= WelcomeRival;
        DVK_AICarController4QX.OnDVKAIDestroyed -= ForgetRival;
    }

    protected override void OnFrame()
    {
        if (activePlayerVehicle is { } car)
        {
            // The event follows on the next frame that sees a different car, not during
            // registration, so two hand-overs between frames raise it once, for the later car.
            if (car != lastActivePlayerVehicle)
                OnVehicleChanged?.Invoke();
            lastActivePlayerVehicle = car;
        }
        if (disableUIWhenNoPlayerVehicle && activePlayerCanvas is { } dashboard)
            ShowOnlyWhileDriving(dashboard);
        FollowRecorders();
        FollowSlowMotionKey(Settings.slowMotionKB);
        if (World.Input.WasPressed(UnlockCursorButton))
            World.Input.IsCursorLockRequested = false;
        activeMainCamera = World.Graphics.MainCamera;
    }

    private void ShowOnlyWhileDriving(DVK_UIDashboardDisplay4QX dashboard)
    {
        // No car, no control or a stopped engine turns the display off, even during customization.
        // Only with a car that is being driven is the customization display left alone.
        if (activePlayerVehicle is not { canControl: true, IsRunning: true })
            dashboard.SetDisplayType(DisplayType.Off);
        else if (dashboard.displayType != DisplayType.Customization)
            dashboard.SetDisplayType(DisplayType.Full);
    }

    private void HandOver(DVK_CarControllerV34QX car, bool loadsTuning)
    {
        // Registering a car ends its time as a bystander, so a later announcement may hand it to
        // the player again.
        bystanders.Remove(car);
        activePlayerVehicle = car;
        activePlayerCamera?.SetTarget(car.Owner);
        if (loadsTuning)
            DVK_Customization4QX.LoadStats(car);
        DVK_CustomizerExample4QX.Instance?.CheckUIs();
    }

    private void WelcomePlayer(DVK_CarControllerV34QX car)
    {
        Welcome(car);
        // KeepFromPlayer must be called before the car announces itself to have an effect here. A
        // bystander has still been listed and given a recorder.
        if (registerFirstVehicleAsPlayer && !bystanders.Contains(car))
            RegisterPlayer(car);
    }

    private void Welcome(DVK_CarControllerV34QX car)
    {
        if (Enlist(car))
            GiveRecorder(car);
        // Needed for a new car too: GiveRecorder refreshes allRecorders before it adds the
        // recorder, so the list picks it up only when this routine searches again a step later.
        StartRoutine(DropIdleRecorders());
    }

    private void Forget(DVK_CarControllerV34QX car)
    {
        // The active car is not cleared here, since its getter already gives null once the car is
        // destroyed.
        allVehicles.Remove(car);
        bystanders.Remove(car);
        StartRoutine(DropIdleRecorders());
    }

    /// <summary>
    /// Goes to Welcome rather than WelcomePlayer, so this announcement lists the rival's car
    /// without handing it to the player.
    /// </summary>
    private void WelcomeRival(DVK_AICarController4QX driver) => Welcome(driver.carController);

    private void ForgetRival(DVK_AICarController4QX driver) => Forget(driver.carController);

    private void WelcomeCamera(SceneObject rig) => activePlayerCamera = rig.Find<DVK_Camera4QX>();
}
