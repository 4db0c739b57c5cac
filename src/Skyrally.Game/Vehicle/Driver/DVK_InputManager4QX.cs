/*
 * Turns keyboard, touch or gamepad state into one shared record of driver inputs. GetInputs picks
 * the reader by the controller type in the settings, and ReadKeyboard and ReadPad write straight
 * into the record. The key and button queries beside it pass through to the running world's input
 * system and do not touch the record.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.Vehicle.Driver;

/// <summary>Reads the driver's wishes from whichever controller the settings select.</summary>
public static class DVK_InputManager4QX
{
    /// <summary>
    /// Made on first use and then handed to each caller, so a caller that keeps the reference sees
    /// its values change at the next GetInputs. Nothing in this class writes clutchInput.
    /// </summary>
    private static DVK_Inputs4QX inputs => field ??= new();

    /// <summary>
    /// Looked up afresh at each use, so it follows whichever world is running.
    /// </summary>
    private static InputSystem Input => Running.World.Input;

    /// <summary>Fills the one shared record and returns it. What a controller does not supply keeps its last value.</summary>
    public static DVK_Inputs4QX GetInputs()
    {
        var settings = DVK_Circuit_Racing.Instance;
        switch (settings.controllerType)
        {
            case ControllerType.Keyboard:
                ReadKeyboard(settings);
                break;
            // While the touch buttons or their inputs are missing, this case does not match, and
            // the record is returned unchanged.
            case ControllerType.Mobile when DVK_MobileButtons4QX.Instance?.inputs is { } touch:
                inputs.SetInput(touch.throttleInput, touch.brakeInput, touch.steerInput, touch.handbrakeInput);
                inputs.boostInput = touch.boostInput;
                break;
            case ControllerType.XBox360One:
                ReadPad(
                    settings.Xbox_triggerRightInput,
                    settings.Xbox_triggerLeftInput,
                    settings.Xbox_horizontalInput,
                    settings.Xbox_handbrakeKB,
                    settings.Xbox_boostKB
                );
                break;
            case ControllerType.PS4:
                ReadPad(
                    settings.PS4_triggerRightInput,
                    settings.PS4_triggerLeftInput,
                    settings.PS4_horizontalInput,
                    settings.PS4_handbrakeKB,
                    settings.PS4_boostKB
                );
                // Brings the throttle into 0 to 1 after the shared read, so an axis at -1 counts
                // as no throttle.
                inputs.throttleInput = Scalar.Clamp01(inputs.throttleInput);
                break;
        }
        return inputs;
    }

    public static bool GetKeyDown(Key key) => Input.WasPressed(key);

    public static bool GetKeyUp(Key key) => Input.WasReleased(key);

    public static bool GetKey(Key key) => Input.IsHeld(key);

    public static bool GetButtonDown(string name) => Input.WasPressed(name);

    public static bool GetButtonUp(string name) => Input.WasReleased(name);

    public static bool GetButton(string name) => Input.IsHeld(name);

    private static void ReadKeyboard(DVK_Circuit_Racing settings)
    {
        // One axis serves both pedals: 0.6 gives throttle 0.6 and brake 0, while -0.6 gives
        // throttle 0 and brake 0.6, so the two are never pressed together.
        float pedals = Input.Axis(settings.verticalInput);
        inputs.throttleInput = Scalar.Clamp01(pedals);
        inputs.brakeInput = Scalar.Clamp01(-pedals);
        inputs.steerInput = Scalar.Clamp(Input.Axis(settings.horizontalInput), -1, 1);
        inputs.handbrakeInput = GetKey(settings.handbrakeKB) ? 1 : 0;
        inputs.boostInput = GetKey(settings.boostKB) ? 1 : 0;
    }

    /// <summary>
    /// Each name is tested before it is read, and a control whose name fails the test is skipped,
    /// which leaves its field at the last value. Axes are stored as they come, without clamping,
    /// while buttons become 0 or 1.
    /// </summary>
    private static void ReadPad(string throttle, string brake, string steer, string handbrake, string boost)
    {
        if (throttle is not "")
            inputs.throttleInput = Input.Axis(throttle);
        if (brake is not "")
            inputs.brakeInput = Input.Axis(brake);
        if (steer is not "")
            inputs.steerInput = Input.Axis(steer);
        if (handbrake is not "")
            inputs.handbrakeInput = GetButton(handbrake) ? 1 : 0;
        if (boost is not "")
            inputs.boostInput = GetButton(boost) ? 1 : 0;
    }
}
