namespace Skyrally.Engine.Input;

/// <summary>Something that a player works, whether by key or by gamepad.</summary>
public enum Control
{
    Gas,
    Brake,
    SteerLeft,
    SteerRight,
    Nitro,
    Camera,
    Reset,
    Horn,
    Main,
    Back,
}

/// <summary>The keys and the parts of a gamepad that work one control, and what its key cap says for each.</summary>
internal sealed record ControlBinding(
    string KeyLabel,
    Key[] Keys,
    string PadLabel,
    PadButton[] Buttons,
    PadAxis? Axis = null,
    float AxisSign = 1
)
{
    /// <summary>In the order of <see cref="Control"/>.</summary>
    public static readonly ControlBinding[] All =
    [
        new("W", [Key.W, Key.Up], "RT", [], PadAxis.RightTrigger),
        new("S", [Key.S, Key.Down], "LT", [], PadAxis.LeftTrigger),
        new("A", [Key.A, Key.Left], "LS", [], PadAxis.LeftX, AxisSign: -1),
        new("D", [Key.D, Key.Right], "LS", [], PadAxis.LeftX),
        new("SPACE", [Key.Space], "A", [PadButton.South]),
        new("TAB", [Key.Tab], "Y", [PadButton.North]),
        new("BKSP", [Key.Backspace], "X", [PadButton.West]),
        new("E", [Key.E], "L3", [PadButton.LeftStick, PadButton.RightStick]),
        new("ENTER", [Key.Enter, Key.KeypadEnter], "A", [PadButton.South]),
        new("ESC", [Key.Escape], "B", [PadButton.Start, PadButton.East]),
    ];
}
