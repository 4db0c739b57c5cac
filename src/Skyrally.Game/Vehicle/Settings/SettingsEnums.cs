namespace Skyrally.Game.Vehicle.Settings;

/// <summary>Where the driver's input comes from.</summary>
public enum ControllerType
{
    Keyboard,
    Mobile,
    XBox360One,
    PS4,
    LogitechSteeringWheel,
    Custom,
}

/// <summary>How the on-screen controls steer.</summary>
public enum MobileController
{
    TouchScreen,
    Gyro,
    SteeringWheel,
    Joystick,
}

public enum Units
{
    KMH,
    MPH,
}
