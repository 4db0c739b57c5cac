/*
 * Registers named axes and buttons with an InputSystem, each with a delegate that reads the device
 * when it is called. Define adds the unprefixed names, then goes through the two pad tables once
 * per prefix, so one row yields both an Xbox_ and a PS4_ name. The class holds only fixed tables
 * and scales; live input stays in the InputSystem.
 */
using Skyrally.Engine.Input;

namespace Skyrally.Content;

/// <summary>The axes and buttons that the rules ask for by name.</summary>
public static class InputNames
{
    /// <summary>
    /// A mouse movement of 25 pixels reads as 2.5.
    /// </summary>
    private const float UnitsPerPixel = 0.1f;
    private const float UnitsPerNotch = 0.1f;

    /// <summary>The settings know two kinds of gamepad. The host reports every pad in one layout, so both read alike.</summary>
    private static readonly string[] PadPrefixes = ["Xbox_", "PS4_"];

    /// <summary>
    /// These names gain a prefix, so "Xbox_MouseX" is the right stick, while "Mouse X", with a
    /// space, is the mouse itself.
    /// </summary>
    private static readonly (string Name, PadAxis Axis)[] PadAxes =
    [
        ("Horizontal", PadAxis.LeftX),
        ("Vertical", PadAxis.LeftY),
        ("MouseX", PadAxis.RightX),
        ("MouseY", PadAxis.RightY),
        ("TriggerLeft", PadAxis.LeftTrigger),
        ("TriggerRight", PadAxis.RightTrigger),
    ];

    private static readonly (string Name, PadButton Button)[] PadButtons =
    [
        ("A", PadButton.South),
        ("B", PadButton.East),
        ("X", PadButton.West),
        ("Y", PadButton.North),
        ("LB", PadButton.LeftBumper),
        ("RB", PadButton.RightBumper),
        ("Back", PadButton.Select),
        ("ClickLeft", PadButton.LeftStick),
        ("ClickRight", PadButton.RightStick),
    ];

    public static void Define(InputSystem input)
    {
        input.DefineAxis(
            "Horizontal",
            () => input.Axis(PadAxis.LeftX),
            eased: () => input.Between(Key.A, Key.D) + input.Between(Key.Left, Key.Right)
        );
        // On a pad this comes from the triggers, not the stick: equal pulls cancel to 0, and right
        // 1 with left 0.25 gives 0.75.
        input.DefineAxis(
            "Vertical",
            () => input.Axis(PadAxis.RightTrigger) - input.Axis(PadAxis.LeftTrigger),
            eased: () => input.Between(Key.S, Key.W) + input.Between(Key.Down, Key.Up)
        );
        input.DefineAxis("Mouse X", () => input.MouseDelta.X * UnitsPerPixel);
        input.DefineAxis("Mouse Y", () => input.MouseDelta.Y * UnitsPerPixel);
        input.DefineAxis("Mouse ScrollWheel", () => input.Wheel * UnitsPerNotch);
        input.DefineButton("Jump", () => input.IsHeld(Key.Space));
        input.DefineButton("Cancel", () => input.IsHeld(Control.Back));

        foreach (string prefix in PadPrefixes)
        {
            // Each pass has its own axis variable, so every delegate keeps reading the axis of its
            // own row.
            foreach (var (name, axis) in PadAxes)
                input.DefineAxis(prefix + name, () => input.Axis(axis));
            foreach (var (name, button) in PadButtons)
                input.DefineButton(prefix + name, () => input.IsHeld(button));
            // The D-pad is read as four buttons, so opposite pairs are joined into axes here
            // instead of through the tables.
            input.DefineAxis(prefix + "DPadHorizontal", () => input.Between(PadButton.Left, PadButton.Right));
            input.DefineAxis(prefix + "DPadVertical", () => input.Between(PadButton.Down, PadButton.Up));
        }
    }
}
