/*
 * Moves the highway camera each frame, from an opening glide to following the car, and to a drift
 * once the player has died. Spawn and death events supply the car, its camera mounts and the
 * gameover flag; OnStep smooths the speed that sets how tightly RunView follows. OnFrame moves the
 * camera first, then records where it and its target ended up, which the next frame's smoothing
 * and drift need. ShowSpeed comes last and adjusts the main camera's field of view and far
 * distance.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Rides;

namespace Skyrally.Game.Highway.Cameras;

/// <summary>Follows the player's car down the highway in one of three views, and carries the weather.</summary>
public sealed partial class KT_CarCamera : Component
{
    /// <summary>
    /// The values are cast from cameraSwitchCount, so they must run from 0 without gaps and match
    /// Views in number.
    /// </summary>
    public enum CameraMode
    {
        Top,
        TPS,
        FPS,
    }

    public const float CruisingFar = 250;
    public const float RushingFar = 450;

    private const int Views = 3;
    /// <summary>
    /// Also the age from which Approach's grip grows from zero, so the handover from glide to
    /// following has no jerk.
    /// </summary>
    private const float GlideSeconds = 1.5f;
    private const float GlideMetresASecond = 3;
    private const float KmhPerMetreASecond = 3.6f;
    private const float CruisingDegrees = 60;
    private const float RushingDegrees = 75;
    private const float WidestDegrees = 100;

    private static readonly Vector3 OpeningPosition = new(0, 10, 40);

    public static KT_CarCamera? instance;

    public CameraMode cameraMode;

    /// <summary>The view that the player has asked for, which is taken up at the end of the frame.</summary>
    public int cameraSwitchCount;
    public SceneObject? audioListener;
    public SceneObject? playerCar;
    public Body? playerRigid;

    /// <summary>The player has crashed out, and the camera only drifts on.</summary>
    public bool gameover;

    /// <summary>The car's speed in km/h, smoothed.</summary>
    public float speed;

    public SceneObject? Rain;
    public SceneObject? Snow;
    public SceneObject? Dust;
    public SceneObject? ChangeCameraBtn;
    public SceneObject? AirParticles;
    public SceneObject? CarFlyingParticles;

    /// <summary>The ride camera.</summary>
    public AeroLerper? DuoTruckCamera;

    /// <summary>How far the camera went along the road in the last frame.</summary>
    private float currentT;
    /// <summary>
    /// The camera's Z at the end of the last frame, from which the next currentT is measured.
    /// </summary>
    private float oldT;

    public Camera cam => field ??= Owner.Get<Camera>();

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    public void ChangeCamera() => cameraSwitchCount = (cameraSwitchCount + 1) % Views;

    protected override void OnEnabled()
    {
        // The events are static and would go on calling this camera after its time, so OnDisabled
        // has to remove the same handlers.
        KT_PlayerHandler.OnPlayerSpawned += OnPlayerSpawned;
        KT_PlayerHandler.OnPlayerDied += OnPlayerDied;
    }

    protected override void OnDisabled()
    {
        KT_PlayerHandler.OnPlayerSpawned -= OnPlayerSpawned;
        KT_PlayerHandler.OnPlayerDied -= OnPlayerDied;
    }

    protected override void OnStarted()
    {
        instance = this;
        // Only the button goes on devices with little memory; the key read in OnLateFrame still
        // changes the view.
        if (World.Platform.Device.MemoryMegabytes <= KT_GamePlayHandler.LowEndMegabytes)
            ChangeCameraBtn?.Hide();
        StartRoutine(Open());
    }

    protected override void OnStep()
    {
        // Approach takes its rate from this: a steady 100 km/h gives the top view 10 per second,
        // before grip cuts it to at most 8.5. At 0 the camera does not move.
        if (playerRigid.Alive() is { } body)
            speed = Scalar.Lerp(speed, body.Velocity.Length() * KmhPerMetreASecond, 1.5f * Clock.Delta);
    }

    protected override void OnFrame()
    {
        var car = playerCar.Alive();
        // A car found here is followed from the next frame on. If none is found, or the director's
        // PoliceCarActivator is set, the frame carries on and the camera glides.
        if (car is null && Director is not { PoliceCarActivator: true } && FindCar())
            return;
        // Looked up afresh each frame, and null without a car, which also makes OnStep leave the
        // speed as it is.
        playerRigid = car?.Find<Body>();

        if (car is null || playerRigid is null || World.Scene.Age < GlideSeconds)
            Owner.Position += Vectors.Forward * (GlideMetresASecond * Clock.Delta);
        else
            Follow(car, playerRigid);

        (pastFollowerPosition, pastTargetPosition) = (Owner.Position, targetPosition);
        (currentT, oldT) = (Owner.Position.Z - oldT, Owner.Position.Z);
        ShowSpeed();
    }

    protected override void OnLateFrame()
    {
        if (World.Input.WasPressed(DVK_Settings.Instance.changeCameraKB))
            ChangeCamera();
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.RealSeconds(1);
        // Discards whatever the camera has glided in the first second.
        Owner.Position = OpeningPosition;
        // The camera's own listener goes before the child gets one, so that the two do not stay
        // side by side.
        Owner.Find<SoundListener>()?.Destroy();
        audioListener = Owner.AddChild("Audio Listener").With(new SoundListener());
    }

    /// <summary>
    /// Sets only the car, not the hood and wheel mounts. While a view's mount is missing, RunView
    /// falls back to the top view.
    /// </summary>
    private bool FindCar() => (playerCar = DVK_CarControllerV3.Instance.Alive()?.Owner) is not null;

    /// <summary>
    /// After a death the camera repeats its last forward movement each frame, never backwards. That
    /// distance is per frame and not scaled by time, so it is withheld while the clock runs slow.
    /// </summary>
    private void Follow(SceneObject car, Body body)
    {
        cam.FieldOfView = Scalar.Lerp(cam.FieldOfView, targetFieldOfView, 3 * Clock.Delta);
        if (!gameover)
            RunView(car, body);
        else if (Clock.Scale >= 1)
            Owner.Position += Vectors.Forward * MathF.Max(currentT, 0);
        // Copied after RunView, so that a fallback to the top view takes effect in the same frame
        // as a view the player asked for.
        cameraMode = (CameraMode)cameraSwitchCount;
    }

    /// <summary>Widens and lengthens the view under boost, and while something flies overhead.</summary>
    private void ShowSpeed()
    {
        if (Director is not { IKCamera: false } director || World.Graphics.MainCamera is not { } main)
            return;
        if (director.Cameras.normalcamera.Enabled || !director.Screens.gameplayCanvas.IsActive)
            return;
        // The far distance jumps to 450 at once and a view narrower than 60 degrees is lifted to
        // 60 before easing toward 75. Afterwards both ease back.
        if (CustomBoost.isPressed || director.Events.IsAnyInTheAir)
        {
            float wide = Scalar.Clamp(main.FieldOfView, CruisingDegrees, WidestDegrees);
            (main.FieldOfView, main.Far) = (Scalar.Lerp(wide, RushingDegrees, Clock.Delta), RushingFar);
            return;
        }
        main.FieldOfView = Scalar.Lerp(main.FieldOfView, CruisingDegrees, Clock.Delta);
        main.Far = Scalar.Lerp(main.Far, CruisingFar, Clock.Delta);
    }

    private void OnPlayerSpawned(KT_PlayerHandler player)
    {
        (playerCar, playerRigid) = (player.Owner, player.rigid);
        (hoodCam, tpsCam) = (playerCar.FindBelow<DVK_HoodCamera>(), playerCar.FindBelow<DVK_WheelCamera>());
    }

    private void OnPlayerDied(KT_PlayerHandler player) => gameover = true;
}
