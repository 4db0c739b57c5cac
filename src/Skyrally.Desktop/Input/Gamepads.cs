/*
 * Passes what SDL reports of gamepads on to the InputSystem, and sends rumble back to them. Handle
 * opens a pad when it is added and closes it when it is removed, and the list of open pads is what
 * Rumble goes through. Buttons and axes are translated by two tables, and what is not in them is
 * ignored. All pads feed the same input, so each axis remembers which pad moved it last.
 */
using SDL;
using Skyrally.Engine.Input;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Skyrally.Desktop.Input;

/// <summary>The gamepads that are plugged in. Any of them drives the game, and all of them rumble.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private const float StickDeadZone = 0.19f;
    private const float TriggerDeadZone = 0.05f;
    private const ushort RumbleStrength = 0xA000;

    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStick,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStick,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftBumper,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightBumper,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    /// <summary>
    /// SDL counts a stick's Y as positive downwards, so the sign of -1 makes up positive.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadAxis, (PadAxis Axis, float Sign, float DeadZone)> Axes = new()
    {
        [SDL_GAMEPAD_AXIS_LEFTX] = (PadAxis.LeftX, 1, StickDeadZone),
        [SDL_GAMEPAD_AXIS_LEFTY] = (PadAxis.LeftY, -1, StickDeadZone),
        [SDL_GAMEPAD_AXIS_RIGHTX] = (PadAxis.RightX, 1, StickDeadZone),
        [SDL_GAMEPAD_AXIS_RIGHTY] = (PadAxis.RightY, -1, StickDeadZone),
        [SDL_GAMEPAD_AXIS_LEFT_TRIGGER] = (PadAxis.LeftTrigger, 1, TriggerDeadZone),
        [SDL_GAMEPAD_AXIS_RIGHT_TRIGGER] = (PadAxis.RightTrigger, 1, TriggerDeadZone),
    };

    private readonly List<SDL_JoystickID> open = [];

    /// <summary>The pad that last worked each axis. The jitter of one that lies idle must not centre it.</summary>
    private readonly Dictionary<PadAxis, SDL_JoystickID> workedBy = [];

    /// <summary>Pads that are there already announce themselves as new ones do. If this fails there are none.</summary>
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happening, InputSystem input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // A pad announced twice is opened once, and one that fails to open stays off the
                // list, so its removal is ignored too.
                if (!open.Contains(happening.gdevice.which) && SDL_OpenGamepad(happening.gdevice.which) is not null)
                    open.Add(happening.gdevice.which);
                break;
            // The guard itself takes the pad off the list, so the count below is already that of
            // the pads left. The input hears of a loss only when the last one goes.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when open.Remove(happening.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                if (open.Count == 0)
                    input.FeedPadLoss();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Buttons.TryGetValue(happening.gbutton.Button, out var button))
                    input.FeedPad(button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                HandleAxis(happening.gaxis, input);
                break;
        }
    }

    /// <summary>Replaces any rumble under way; zero stops it.</summary>
    public void Rumble(long milliseconds)
    {
        ushort strength = milliseconds > 0 ? RumbleStrength : (ushort)0;
        // SDL takes an unsigned length, so a negative one becomes 0, and 90,000 ms is cut to
        // 65,535.
        uint length = (uint)Math.Clamp(milliseconds, 0, ushort.MaxValue);
        foreach (var pad in open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(pad), strength, strength, length);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void HandleAxis(in SDL_GamepadAxisEvent motion, InputSystem input)
    {
        if (!Axes.TryGetValue(motion.Axis, out var part))
            return;
        // Travel starts from 0 at the edge of the dead zone instead of jumping. A stick at -20000
        // has a size of 0.61, and (0.61 - 0.19) / 0.81 gives about 0.52, which is fed as -0.52 on
        // an X axis. The size is taken as a float because the absolute value of -32768 does not
        // fit in a short.
        float travel = Scalar.InverseLerp(part.DeadZone, 1, MathF.Abs(motion.value) / short.MaxValue);
        if (travel > 0)
            workedBy[part.Axis] = motion.which;
        // The pad that last moved the axis may also centre it, since its return to the dead zone
        // still passes here. Before any pad has moved the axis the lookup gives 0, which SDL gives
        // to no pad, so nothing is fed.
        if (workedBy.GetValueOrDefault(part.Axis) == motion.which)
            input.FeedPad(part.Axis, part.Sign * Math.Sign(motion.value) * travel);
    }
}
