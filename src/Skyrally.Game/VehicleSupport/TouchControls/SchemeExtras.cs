using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>Shows the joystick or the tilt pad while its scheme is chosen, and lets the joystick steer.</summary>
public sealed class SchemeExtras : Component
{
    public required DVK_MobileButtons4QX Buttons;
    public required DVK_UIJoystick4QX Joystick;
    public required SceneObject TiltPad;

    protected override void OnFrame()
    {
        var settings = DVK_Circuit_Racing.Instance;
        bool isTouchPlay = settings.controllerType == ControllerType.Mobile;
        TiltPad.IsShown = isTouchPlay && settings.mobileController == MobileController.Gyro;
        Joystick.Owner.IsShown = isTouchPlay && settings.mobileController == MobileController.Joystick;
        Buttons.joystickInput = Joystick.Owner.IsShown ? Joystick.inputHorizontal : 0;
        if (Joystick.Owner.IsShown)
            Buttons.MakeWayForJoystick();
    }
}
