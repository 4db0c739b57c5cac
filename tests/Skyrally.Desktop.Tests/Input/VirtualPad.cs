using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL3;

namespace Skyrally.Desktop.Tests.Input;

/// <summary>A gamepad that SDL keeps in memory, plugged in from its making until it is disposed.</summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;
    private readonly GCHandle self;

    /// <summary>SDL's joystick subsystem must be running.</summary>
    public VirtualPad()
    {
        self = GCHandle.Alloc(this);
        SDL_INIT_INTERFACE(out SDL_VirtualJoystickDesc description);
        description.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
        description.naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT;
        description.nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT;
        description.userdata = GCHandle.ToIntPtr(self);
        description.Rumble = &OnRumble;
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
        if (joystick is null)
            throw new InvalidOperationException($"SDL made no virtual gamepad: {SDL_GetError()}");
    }

    /// <summary>The strength of its two motors, as last set.</summary>
    public (int Low, int High) Rumble { get; private set; }

    /// <summary>From -1 to 1 on a stick, where 1 is right or down; from 0 to 1 on a trigger.</summary>
    public VirtualPad Move(SDL_GamepadAxis axis, float travel)
    {
        float raw = axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER
            ? short.MinValue + travel * ushort.MaxValue
            : travel * short.MaxValue;
        SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)raw);
        return this;
    }

    public VirtualPad Hold(SDL_GamepadButton button, bool isDown = true)
    {
        SDL_SetJoystickVirtualButton(joystick, (int)button, isDown);
        return this;
    }

    /// <summary>Pulls it out.</summary>
    public void Dispose()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint pad, ushort low, ushort high)
    {
        ((VirtualPad)GCHandle.FromIntPtr(pad).Target!).Rumble = (low, high);
        return true;
    }
}
