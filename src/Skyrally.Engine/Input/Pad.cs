namespace Skyrally.Engine.Input;

/// <summary>A gamepad's buttons; the four under the right thumb go by their place.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Start,
    LeftStick,
    RightStick,
    LeftBumper,
    RightBumper,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Sticks run from -1 to 1, right and up being positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
