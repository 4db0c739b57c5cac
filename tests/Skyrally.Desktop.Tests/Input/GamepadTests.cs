/*
 * Checks how gamepads reach the game's controls, from SDL's events to the car and the on-screen
 * buttons. Each test gets a running game and one pad, made in the constructor. A test moves or
 * holds something on a VirtualPad and then runs a frame; Pump, hooked to the start of the frame,
 * passes SDL's events through WindowInput and Gamepads to the input that the test reads. Plugging
 * in and pulling out take effect in the same way, so a frame must run before the result is
 * checked. Dispose undoes the set-up.
 */
using SDL;
using Skyrally.Desktop.Input;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.TouchControls;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Skyrally.Desktop.Tests.Input;

/// <summary>
/// The game on the test ground, fed with SDL's events between frames as the window's loop feeds it, from gamepads that
/// SDL keeps in memory. One pad is there before the game looks for pads; others are plugged in during play.
/// </summary>
public sealed unsafe class GamepadTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.TestGround).RunFor(1);
    /// <summary>
    /// The pads still plugged in, which Dispose has to release. PullOut takes its pad off the list.
    /// </summary>
    private readonly List<VirtualPad> plugged = [];
    private readonly VirtualPad first;
    private readonly Gamepads gamepads;
    private readonly WindowInput window;

    public GamepadTests()
    {
        // Held here too, so that a pad can be plugged in before the game's own hold on the pads begins.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
        // Made before Gamepads, so that this pad covers the case of one already present when the
        // game starts looking.
        first = new();
        plugged.Add(first);
        gamepads = new();
        // A pad's events never reach the window.
        window = new(null, game.World.Input, gamepads);
        // Hooked up before the first frame below, which would otherwise run without SDL's events
        // and not take up the first pad.
        game.FrameStarting += Pump;
        game.RunFrame();
    }

    private DVK_CarControllerV34QX Car => game.Get<DVK_CarControllerV34QX>();
    private DVK_MobileButtons4QX Buttons => game.Get<DVK_MobileButtons4QX>();
    private InputSystem Input => game.World.Input;
    private float Heading => Scalar.AngleBetween(0, Car.Owner.Angles.Y);

    public void Dispose()
    {
        foreach (var pad in plugged)
            pad.Dispose();
        gamepads.Dispose();
        // Matches the constructor's own SDL_InitSubSystem. SDL counts these calls, so leaving this
        // out would keep the joystick part running into later tests.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
        game.Dispose();
    }

    [Fact]
    public void APadPluggedInDuringPlayDrivesTheCarAndLetsGoWhenPulledOut()
    {
        // The trigger is moved only after PlugIn has run its frame, as the pad has to be known by
        // then.
        var pad = PlugIn();
        pad.Move(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1);
        game.RunUntil(() => Car.speed > 15, 5);
        Assert.Equal(1, Buttons.gasButton!.input);

        pad.Move(SDL_GAMEPAD_AXIS_LEFTX, 1);
        game.RunUntil(() => Heading > 10, 3);
        pad.Hold(SDL_GAMEPAD_BUTTON_SOUTH);
        game.RunUntil(() => Car.NoS < 95, 2);

        // The trigger, stick and button are all still held here, so the zeros below can come only
        // from the pad's removal.
        PullOut(pad);
        game.RunFrame();
        Assert.Equal(
            (0, 0, false),
            (Input.Value(Control.Gas), Input.Value(Control.SteerRight), Input.IsHeld(Control.Nitro))
        );
        // The input drops within one frame, but the on-screen buttons are given a while to fall
        // back to 0.
        game.RunUntil(() => Buttons.gasButton.input == 0 && Buttons.rightButton!.input == 0, 1);
    }

    [Fact]
    public void PadsShareTheControlsAndPullingOneOutLetsGoOnlyOfWhatItHeld()
    {
        first.Move(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1).Hold(SDL_GAMEPAD_BUTTON_NORTH);
        game.RunFrame();
        var second = PlugIn();
        // Taking up a second pad, which holds nothing, must not clear the gas that the first one
        // holds.
        Assert.Equal(1, Input.Value(Control.Gas));

        second.Move(SDL_GAMEPAD_AXIS_LEFTX, -1);
        game.RunFrame();
        Assert.Equal((1, 1), (Input.Value(Control.Gas), Input.Value(Control.SteerLeft)));

        PullOut(first);
        game.RunFrame();
        // Gas and camera were held by the first pad and end with it. Steering left belongs to the
        // second and stays at 1.
        Assert.Equal(
            (0, 1, false),
            (Input.Value(Control.Gas), Input.Value(Control.SteerLeft), Input.IsHeld(Control.Camera))
        );
        Assert.True(Input.IsPadInUse);

        PullOut(second);
        game.RunFrame();
        Assert.Equal((0, false), (Input.Value(Control.SteerLeft), Input.IsPadInUse));
    }

    /// <summary>
    /// The controls in a row must stand in the order of the enum's values, because Enum.GetValues
    /// gives them so. South works two controls, and the left button of the pad's cross works none,
    /// so its list is empty.
    /// </summary>
    [Theory]
    [InlineData(SDL_GAMEPAD_BUTTON_SOUTH, PadButton.South, Control.Nitro, Control.Main)]
    [InlineData(SDL_GAMEPAD_BUTTON_NORTH, PadButton.North, Control.Camera)]
    [InlineData(SDL_GAMEPAD_BUTTON_WEST, PadButton.West, Control.Reset)]
    [InlineData(SDL_GAMEPAD_BUTTON_EAST, PadButton.East, Control.Back)]
    [InlineData(SDL_GAMEPAD_BUTTON_START, PadButton.Start, Control.Back)]
    [InlineData(SDL_GAMEPAD_BUTTON_LEFT_STICK, PadButton.LeftStick, Control.Horn)]
    [InlineData(SDL_GAMEPAD_BUTTON_DPAD_LEFT, PadButton.Left)]
    public void AButtonTappedBetweenFramesIsPressedOnceOnItsControls(
        SDL_GamepadButton button,
        PadButton seen,
        params Control[] controls
    )
    {
        first.Hold(button);
        // Hands over the press before the release is made. The release follows at the start of the
        // next frame, so both arrive before that frame runs, and the press must still be seen.
        Pump();
        first.Hold(button, false);
        game.RunFrame();
        Assert.True(Input.WasPressed(seen));
        Assert.Equal(controls, Enum.GetValues<Control>().Where(Input.WasPressed));
        // The release shows one frame after the press, and by then no control may be held.
        game.RunFrame();
        Assert.True(Input.WasReleased(seen));
        Assert.DoesNotContain(Enum.GetValues<Control>(), Input.IsHeld);
    }

    /// <summary>
    /// The figures fit a dead zone with the rest stretched back to the full range: for a trigger
    /// (0.525 - 0.05) / 0.95 = 0.5, and for a stick (0.595 - 0.19) / 0.81 = 0.5. SDL counts down as
    /// positive on the Y axes, so their signs turn round.
    /// </summary>
    [Theory]
    [InlineData(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1, PadAxis.RightTrigger, 1)]
    [InlineData(SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 0.525f, PadAxis.LeftTrigger, 0.5f)]
    [InlineData(SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 0.03f, PadAxis.LeftTrigger, 0)]
    [InlineData(SDL_GAMEPAD_AXIS_LEFTX, -1, PadAxis.LeftX, -1)]
    [InlineData(SDL_GAMEPAD_AXIS_LEFTX, 0.15f, PadAxis.LeftX, 0)]
    [InlineData(SDL_GAMEPAD_AXIS_LEFTY, -0.595f, PadAxis.LeftY, 0.5f)]
    [InlineData(SDL_GAMEPAD_AXIS_RIGHTY, 1, PadAxis.RightY, -1)]
    public void AnAxisLosesItsDeadZoneAndReadsUpAsPositive(
        SDL_GamepadAxis axis,
        float travel,
        PadAxis seen,
        float expected
    )
    {
        first.Move(axis, travel);
        game.RunFrame();
        Assert.Equal(expected, Input.Axis(seen), 0.01f);
    }

    [Fact]
    public void EveryPadRumblesUntilTheGameStopsIt()
    {
        // Plugged in later than the first, to show that rumble reaches pads taken up during play
        // as well.
        var second = PlugIn();
        gamepads.Rumble(300);
        Assert.All([first, second], pad => Assert.Equal((0xA000, 0xA000), pad.Rumble));
        gamepads.Rumble(0);
        Assert.All([first, second], pad => Assert.Equal((0, 0), pad.Rumble));
    }

    /// <summary>Hands every event that SDL has to the window's input, as the window's loop does between frames.</summary>
    private void Pump()
    {
        SDL_Event happening;
        // Each call takes one event off the queue and gives false when it is empty, so nothing is
        // left waiting for a later frame.
        while (SDL_PollEvent(&happening))
            window.Handle(happening);
    }

    /// <summary>Plugs in a pad and gives the game a frame to take it up. One held as it is plugged in is not seen.</summary>
    private VirtualPad PlugIn()
    {
        var pad = new VirtualPad();
        plugged.Add(pad);
        game.RunFrame();
        return pad;
    }

    private void PullOut(VirtualPad pad)
    {
        // Off the list first, so that Dispose does not release the same pad again. The game learns
        // of the removal at the next pump.
        plugged.Remove(pad);
        pad.Dispose();
    }
}
