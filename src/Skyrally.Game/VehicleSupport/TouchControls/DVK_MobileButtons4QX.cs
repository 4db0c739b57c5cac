/*
 * Turns the on-screen controls into driving input while the controller type is Mobile. On each
 * frame OnFrame lets FollowScheme show the scheme's steering controls and update the tilt, then
 * reads the buttons and wheel, and FeedDVK sums the steering into the shared inputs record.
 * Separately, registry events call CheckController to show or hide the controls as a whole. The
 * joystick is steered from outside, through joystickInput and MakeWayForJoystick.
 */
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Driver;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>Shows the on-screen controls of the chosen scheme, and gathers them and the tilt into one record.</summary>
public sealed class DVK_MobileButtons4QX : DVK_Core4QX
{
    /// <summary>Per second.</summary>
    private const float TiltSmoothing = 5;

    private static DVK_MobileButtons4QX? instance;

    public readonly DVK_Inputs4QX inputs = new();

    public DVK_UIController4QX? gasButton;
    public DVK_UIController4QX? brakeButton;
    public DVK_UIController4QX? leftButton;
    public DVK_UIController4QX? rightButton;
    public DVK_UISteeringWheelController4QX? steeringWheel;

    /// <summary>Where the brake goes while the player steers by tilting.</summary>
    public SceneObject? LeftSideBrake;

    public float throttleInput;
    public float brakeInput;
    public float leftInput;
    public float rightInput;
    public float steeringWheelInput;
    public float gyroInput;

    // These three are for a scene to set. Left alone, touch play always asks for boost.
    public float handbrakeInput;
    public float boostInput = 1;
    public float joystickInput;

    /// <summary>
    /// Copied from the player's car by FeedDVK, so it keeps its last value while there is no such
    /// car.
    /// </summary>
    public bool canUseNos;

    /// <summary>Kept from the brake's anchor, so that it holds when the window changes size.</summary>
    private Vector2 orgBrakeButtonPos;

    /// <summary>
    /// Searches the world again whenever the cached one is no longer alive, so it can be null and
    /// can change between scenes.
    /// </summary>
    public static DVK_MobileButtons4QX? Instance =>
        instance = instance.Alive() ?? Running.World.Find<DVK_MobileButtons4QX>();

    private static DVK_Circuit_Racing Settings => DVK_Circuit_Racing.Instance;

    private UiRect? BrakeRect => brakeButton?.Owner.Find<UiRect>();

    public static float GetInput(DVK_UIController4QX? button) => button?.input ?? 0;

    public static Vector2 GetInput(DVK_UIJoystick4QX? joystick) => joystick?.inputVector ?? Vector2.Zero;

    /// <summary>
    /// Without a player's car the controls stay as they are, shown or hidden.
    /// </summary>
    public void CheckController()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle is not null)
            ShowButtons(Settings.controllerType == ControllerType.Mobile);
    }

    public void EnableButtons() => ShowButtons(true);

    public void DisableButtons() => ShowButtons(false);

    /// <summary>
    /// Leaves the inputs record at its last values when there is no player's car.
    /// </summary>
    public void FeedDVK()
    {
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle is not { } car)
            return;
        canUseNos = car.useNOS;
        // The sources are added without a choice between them, so an unused one has to rest at 0.
        // Hidden buttons do so by releasing when disabled. With right at 1 and left at 0.25 the
        // sum is 0.75; it is not clamped here.
        float steering = rightInput - leftInput + steeringWheelInput + gyroInput + joystickInput;
        inputs.SetInput(throttleInput, brakeInput, steering, handbrakeInput);
        inputs.boostInput = boostInput;
    }

    /// <summary>Takes away what the other schemes have left, for a joystick that steers in their place.</summary>
    internal void MakeWayForJoystick()
    {
        // FollowScheme does not touch the tilt under the joystick scheme, so the last tilt would
        // otherwise go on steering.
        gyroInput = 0;
        PutBrakeBack();
        ShowSteering(buttons: false, wheel: false);
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled. The events belong to the type and outlive this component, so a
        // handler left on them would still be called.
        DVK_SceneManager4QX.OnControllerChanged += CheckController;
        DVK_SceneManager4QX.OnVehicleChanged += CheckController;
    }

    protected override void OnStarted()
    {
        // Has to be read before the tilt scheme first moves the brake, as PutBrakeBack returns it
        // to this offset.
        orgBrakeButtonPos = BrakeRect?.Offset ?? default;
        CheckController();
    }

    protected override void OnFrame()
    {
        if (Settings.controllerType != ControllerType.Mobile)
            return;
        // Goes first, so that the tilt added in FeedDVK is this frame's.
        FollowScheme();
        (throttleInput, brakeInput) = (GetInput(gasButton), GetInput(brakeButton));
        (leftInput, rightInput) = (GetInput(leftButton), GetInput(rightButton));
        steeringWheelInput = steeringWheel?.input ?? steeringWheelInput;
        FeedDVK();
    }

    protected override void OnDisabled()
    {
        DVK_SceneManager4QX.OnControllerChanged -= CheckController;
        DVK_SceneManager4QX.OnVehicleChanged -= CheckController;
    }

    private void FollowScheme()
    {
        // The joystick has no case here; SchemeExtras calls MakeWayForJoystick for it.
        switch (Settings.mobileController)
        {
            case MobileController.TouchScreen:
                gyroInput = 0;
                // A hidden left button means that another scheme was showing. The test must come
                // before ShowSteering, which shows the button; from then on the brake is left
                // alone.
                if (leftButton is { Owner.IsShown: false })
                    PutBrakeBack();
                ShowSteering(buttons: true, wheel: false);
                break;
            case MobileController.Gyro:
                float tilt = World.Input.Tilt.X * Settings.gyroSensitivity;
                // Moves a share of the way to the tilt. At 0.02 seconds a frame the share is 0.1,
                // so from 0 towards 0.5 the first step gives 0.05.
                gyroInput = Scalar.Lerp(gyroInput, tilt, Clock.Delta * TiltSmoothing);
                // The gap is measured in pixels and divided into the offset's units: 100 pixels at
                // 2 pixels per unit shift the brake by 50. Once it is in place the gap is 0, so
                // repeating this is harmless.
                if (BrakeRect is { } brake && LeftSideBrake?.Find<UiRect>() is { } place)
                    brake.Offset += (place.ScreenPosition - brake.ScreenPosition) / World.Ui.PixelsPerUnit;
                ShowSteering(buttons: false, wheel: false);
                break;
            case MobileController.SteeringWheel:
                gyroInput = 0;
                if (steeringWheel is { Owner.IsShown: false })
                    PutBrakeBack();
                ShowSteering(buttons: false, wheel: true);
                break;
        }
    }

    private void PutBrakeBack() => BrakeRect?.Offset = orgBrakeButtonPos;

    /// <summary>
    /// Shows both the buttons and the wheel; FollowScheme then narrows them to the chosen scheme on
    /// a frame of touch play.
    /// </summary>
    private void ShowButtons(bool areShown)
    {
        gasButton?.Owner.IsShown = areShown;
        brakeButton?.Owner.IsShown = areShown;
        ShowSteering(areShown, areShown);
    }

    private void ShowSteering(bool buttons, bool wheel)
    {
        leftButton?.Owner.IsShown = buttons;
        rightButton?.Owner.IsShown = buttons;
        steeringWheel?.Owner.IsShown = wheel;
    }
}
