/*
 * Each frame on a mobile controller, FollowScheme arranges the controls for the chosen scheme and
 * Feed then sums buttons, wheel and tilt into the input fields of the active player vehicle. That
 * order matters, because Feed uses the gyroInput that FollowScheme has just set. A car that cannot
 * be controlled, or that is controlled externally, is left alone. With any other controller type
 * the controls are hidden at the start and the component disables itself.
 */
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Driving.Controls;

/// <summary>Shows the highway's on-screen controls of the chosen scheme, and writes them and the tilt into the car.</summary>
public sealed class DVK_MobileButtons : Component
{
    public DVK_UIController? gasButton;
    public DVK_UIController? gradualGasButton;
    public DVK_UIController? brakeButton;
    public DVK_UIController? leftButton;
    public DVK_UIController? rightButton;
    public DVK_UIController? handbrakeButton;
    public DVK_UIController? NOSButton;
    public DVK_UIController? NOSButtonSteeringWheel;

    /// <summary>Holds the high beam, and with it the horn.</summary>
    public DVK_UIController? headLightsButton;
    public DVK_UISteeringWheelController? steeringWheel;
    public SceneObject? gearButton;

    /// <summary>Where the brake goes while the player steers by tilting.</summary>
    public SceneObject? breakbuttontransform;

    /// <summary>Shown while the player steers by tilting.</summary>
    public SceneObject? TiltPad;

    public float gyroInput;

    /// <summary>Kept from the brake's anchor, so that it holds when the window changes size.</summary>
    private Vector2 orgBrakeButtonPos;

    private static DVK_Settings Settings => DVK_Settings.Instance;

    private UiRect? BrakeRect => brakeButton?.Owner.Find<UiRect>();

    /// <summary>
    /// A button that the layout lacks reads as 0, so the sums in Feed need no checks of their own.
    /// </summary>
    public static float GetInput(DVK_UIController? button) => button?.input ?? 0;

    public void SetMobileController(int index) => Settings.SetController(index);

    public void SetQuality(int level) => World.Graphics.QualityLevel = level;

    protected override void OnStarted()
    {
        if (Settings.controllerType == ControllerType.Mobile)
        {
            // Must be read before the tilt scheme first moves the brake, since this is where the
            // other schemes put it back.
            orgBrakeButtonPos = BrakeRect?.Offset ?? default;
            return;
        }
        Component?[] controls =
        [
            gasButton,
            gradualGasButton,
            brakeButton,
            leftButton,
            rightButton,
            handbrakeButton,
            NOSButton,
            NOSButtonSteeringWheel,
            headLightsButton,
            steeringWheel,
        ];
        foreach (var control in controls)
            control?.Owner.Hide();
        gearButton?.Hide();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        FollowScheme(Settings.mobileController);
        var car = DVK_SceneManager.Instance.activePlayerVehicle;
        // The car's own useNOS decides once there is a car; until then the button is hidden for
        // the wheel scheme alone.
        NOSButton?.Owner.IsShown = car?.useNOS ?? Settings.mobileController != MobileController.SteeringWheel;
        if (car is { canControl: true, externalController: false })
            Feed(car);
    }

    private void FollowScheme(MobileController scheme)
    {
        bool isTilting = scheme == MobileController.Gyro;
        gyroInput = isTilting ? World.Input.Tilt.X * Settings.gyroSensitivity : 0;
        // The gap to the tilt position is in screen pixels and the offset in interface units,
        // hence the division: at 2 pixels a unit, a gap of 100 moves the brake by 50. Adding the
        // remaining gap lets this run every frame, as it is zero once the brake is in place.
        if (!isTilting)
            BrakeRect?.Offset = orgBrakeButtonPos;
        else if (BrakeRect is { } brake && breakbuttontransform?.Find<UiRect>() is { } place)
            brake.Offset += (place.ScreenPosition - brake.ScreenPosition) / World.Ui.PixelsPerUnit;

        TiltPad?.IsShown = isTilting;
        leftButton?.Owner.IsShown = scheme == MobileController.TouchScreen;
        rightButton?.Owner.IsShown = scheme == MobileController.TouchScreen;
        steeringWheel?.Owner.IsShown = scheme == MobileController.SteeringWheel;
    }

    private void Feed(DVK_CarControllerV3 car)
    {
        float nitro = GetInput(NOSButton) + GetInput(NOSButtonSteeringWheel);
        // The neutral value is 1, not 0. One nitro button fully down gives 2.5, and both together
        // are clamped to the same 2.5.
        car.boostInput = Scalar.Clamp(nitro * DVK_CarControllerV3.FullBoost, 1, DVK_CarControllerV3.FullBoost);
        // Boost less 1 is 0 without nitro and 1.5 with it, so nitro alone opens the throttle
        // fully.
        car.gasInput = Scalar.Clamp01(GetInput(gasButton) + GetInput(gradualGasButton) + car.boostInput - 1);
        car.brakeInput = GetInput(brakeButton);
        car.handbrakeInput = GetInput(handbrakeButton);
        // Left counts against right, so holding both buttons cancels out.
        car.steerInput = gyroInput + (steeringWheel?.input ?? 0) + GetInput(rightButton) - GetInput(leftButton);
        if (headLightsButton is not null)
            car.highBeamHeadLightsOn = headLightsButton.pressing;
    }
}
