using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.VehicleSupport.Cameras;

public enum CameraMode
{
    /// <summary>The chase view.</summary>
    TPS,

    /// <summary>From the bonnet.</summary>
    FPS,
    WHEEL,

    /// <summary>From the roadside.</summary>
    FIXED,
    CINEMATIC,
    TOP,
}

/// <summary>The rig that carries the player's camera in the race scenes, and follows the car in one of six modes.</summary>
public sealed partial class DVK_Camera4QX : Component
{
    private const float AutoChangeSeconds = 10;
    private const float FarDistance = 10;
    private const float FarHeight = 3;
    private const float LowHeight = 2;
    private const float HighHeight = 6;

    public static DVK_Camera4QX? _instance;

    /// <summary>Between the rig and its camera; it takes the jolt of a crash.</summary>
    public required SceneObject pivot;
    public DVK_FixedCamera4QX? fixedCam;
    public DVK_CinematicCamera4QX? cinematicCam;

    public DVK_CarControllerV34QX? playerCar;
    public bool isRendering = true;
    public CameraMode cameraMode;
    public CameraMode lastCameraMode;
    public bool useAutoChangeCamera;

    /// <summary>Flips with every <see cref="ChangeCamera()"/>.</summary>
    public bool ChangeCameraValue;

    private float autoChangeCameraTimer;

    public static event Action<SceneObject>? OnPLWCameraSpawned;

    public Camera thisCam => field ??= pivot.FindBelow<Camera>(includeHidden: true) ?? pivot.Get<Camera>();

    private static DVK_Circuit_Racing Settings => DVK_Circuit_Racing.Instance;

    public void SetTarget(SceneObject target)
    {
        playerCar = target.Get<DVK_CarControllerV34QX>();
        if (TPSAutoFocus)
            StartRoutine(AutoFocus());
        hoodCam = target.FindBelow<DVK_HoodCamera4QX>();
        wheelCam = target.FindBelow<DVK_WheelCamera4QX>();
        ResetCamera(target);
    }

    public void RemoveTarget()
    {
        Owner.SetParent(null);
        playerCar = null;
    }

    /// <summary>Every other call draws the chase view back; the calls between leave it where it is.</summary>
    public void ChangeCamera()
    {
        if (!ChangeCameraValue)
            (TPSDistance, TPSHeight) = (FarDistance, FarHeight);
        ChangeCameraValue = !ChangeCameraValue;
    }

    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    public void ChangeCameraBtn() => TPSHeight = ChangeCameraValue ? LowHeight : HighHeight;

    public void ToggleCamera(bool state) => isRendering = state;

    protected override void OnCreated() => _instance = this;

    protected override void OnEnabled()
    {
        OnPLWCameraSpawned?.Invoke(Owner);
        DVK_CarControllerV34QX.OnDVKPlayerCollision += Jolt;
    }

    protected override void OnDisabled() => DVK_CarControllerV34QX.OnDVKPlayerCollision -= Jolt;

    protected override void OnFrame()
    {
        thisCam.Owner.IsShown = isRendering;
        if (!isRendering || playerCar.Alive() is not { } car)
            return;
        if (GameManager._instance.Alive() is { GameStart: true } circuit)
            FollowCircuitRace(circuit, car);
        else if (STGameManager._instance.Alive() is { GameStart: true } stunt)
            FollowStunt(stunt, car);
    }

    protected override void OnLateFrame()
    {
        if (playerCar.Alive() is not { Owner.IsActive: true } car)
            return;
        // Before the mode runs, so that a new view's first picture is not taken from the old one's place.
        if (cameraMode != lastCameraMode)
            ResetCamera(car.Owner);
        RunMode(car);

        autoChangeCameraTimer += Clock.Delta;
        if (useAutoChangeCamera && autoChangeCameraTimer > AutoChangeSeconds)
        {
            autoChangeCameraTimer = 0;
            ChangeCamera();
        }
    }
}
