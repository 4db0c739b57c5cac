using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Highway.Driving;

// What the driver asks for, and what of it the engine and the brakes get.
public sealed partial class DVK_CarControllerV3
{
    /// <summary>The boost input, and so the factor on the torque, while nitro is asked for.</summary>
    public const float FullBoost = 2.5f;

    public float gasInput;

    /// <summary>The km/h below which the car drives itself on and cannot be braked.</summary>
    public float minimumSpeed = 25;

    /// <summary>The throttle that keeps the car at <see cref="minimumSpeed"/>.</summary>
    public float minGasInput;

    public float _gasInput =>
        _fuelInput <= 0.25f || changingGear || cutGas
            ? 0
            : Scalar.Clamp01(ArePedalsSwapped ? brakeInput : gasInput + minGasInput);

    public float _brakeInput =>
        speed <= minimumSpeed || automaticGear && cutGas ? 0 : Scalar.Clamp01(ArePedalsSwapped ? gasInput : brakeInput);

    public float _handbrakeInput => speed >= minimumSpeed ? handbrakeInput : 0;
    public float _boostInput => useNOS && NoS > NosReserve && _gasInput >= 0.5f ? boostInput : 1;

    /// <summary>Reading it with an empty tank kills the engine.</summary>
    public float _fuelInput
    {
        get
        {
            if (fuelTank <= 0)
                KillEngine();
            return fuelInput;
        }
    }

    public bool automaticGear => Settings.useAutomaticGear;
    public override float Throttle => _gasInput;
    public override float Brake => _brakeInput;
    public override float Handbrake => _handbrakeInput;
    public override bool IsBoostHeld => boostInput > 1.5f;

    private bool IsFullyAutomatic => automaticGear && !semiAutomaticGear;
    private bool ArePedalsSwapped => IsFullyAutomatic && direction != 1;

    /// <summary>Takes up the stored way to steer.</summary>
    public void GetControllerType()
    {
        if (Settings.controllerType == ControllerType.Mobile)
            Settings.mobileController = World.Preferences.GetInt(StoredKeys.ControllerType) switch
            {
                0 => MobileController.TouchScreen,
                1 => MobileController.Gyro,
                _ => MobileController.SteeringWheel,
            };
    }

    private void ObeyKeyboard()
    {
        if (Settings.controllerType != ControllerType.Keyboard)
            return;
        var input = World.Input;
        gasInput = input.Axis(Settings.verticalInput);
        brakeInput = Scalar.Clamp01(-gasInput);
        steerInput = input.Axis(Settings.horizontalInput);
        handbrakeInput = input.IsHeld(Settings.handbrakeKB) ? 1 : 0;
        boostInput = input.IsHeld(Settings.boostKB) ? FullBoost : 1;
        ObeyKeys(isGearboxManual: !automaticGear);
    }
}
