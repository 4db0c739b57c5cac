/*
 * Checks the on-screen controls on the test ground: the four steering schemes, the pedals' ramps,
 * nitro, the steering wheel and the layout of the brake. Each test starts its own game, picks a
 * scheme through the menu where it needs one, and feeds keys, gamepad axes or pointer events.
 * Results are read from the merged inputs in Buttons, from single controls or from the motion of
 * the car, mostly by waiting for a condition with a time limit.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.TouchControls;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class TouchControlTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.TestGround).RunFor(1);

    private DVK_CarControllerV34QX Car => game.Get<DVK_CarControllerV34QX>();
    private DVK_MobileButtons4QX Buttons => game.Get<DVK_MobileButtons4QX>();
    /// <summary>
    /// The turn away from yaw 0 in degrees, with its sign: the tests expect it above 10 after
    /// steering right and below 0 after steering left.
    /// </summary>
    private float Heading => Scalar.AngleBetween(0, Car.Owner.Angles.Y);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("BUTTONS", "Right", 0, 0)]
    [InlineData("TILT", "Tilt", 0, 0)]
    [InlineData("WHEEL", "Wheel", 10, 80)]
    [InlineData("JOYSTICK", "Joystick", 0, 0)]
    public void EachSchemeDrivesByKeysGamepadAndPointer(string scheme, string control, float gripX, float gripY)
    {
        Choose(scheme);
        string[] steering = ["Right", "Tilt", "Wheel", "Joystick"];
        Assert.Equal([control], steering.Where(game.IsShown));

        game.Hold(Key.W).RunUntil(() => Car.speed > 15, 5);
        game.Hold(Key.D).RunUntil(() => Heading > 10, 3).Hold(Key.D, false).Hold(Key.W, false);

        // The stick must swing the car from more than 10 degrees right to the left of straight
        // ahead. Losing the pad while the stick is still held over must then let the steering
        // return to the middle.
        game.World.Input.FeedPad(PadAxis.RightTrigger, 1);
        game.World.Input.FeedPad(PadAxis.LeftX, -1);
        game.RunUntil(() => Heading < 0, 3);
        game.World.Input.FeedPadLoss();
        game.RunUntil(() => MathF.Abs(Buttons.inputs.steerInput) < 0.01f, 3);

        var middle = Middle(control);
        game.Point(PointerPhase.Down, middle + new Vector2(gripX, gripY));
        // The wheel is gripped off its middle because it turns by angle. From (10, 80) to (40,
        // -20) is about 109 degrees clockwise, or 0.4 of the 270 degree lock, which passes the 0.3
        // waited for. The other schemes start at the middle and move 40 to the right.
        game.Point(PointerPhase.Move, middle + new Vector2(40, -gripY / 4));
        game.RunUntil(() => Buttons.inputs.steerInput > 0.3f, 2).Point(PointerPhase.Up, middle);
        game.RunUntil(() => Buttons.inputs.steerInput < 0.01f, 3);

        // Holding S first brakes the rolling car and then drives it backwards, hence the longer
        // limit.
        game.Hold(Key.S).RunUntil(() => Car.direction == -1 && Car.speed > 3, 8);
    }

    /// <summary>
    /// Brake follows the two settings below: at 60 frames a second, 60 / 4.1 = 14.6 gives 15 frames
    /// up and 60 / 6.1 = 9.8 gives 10 down. Left takes 15 both ways, and Gas needs only 3, too few
    /// for either setting.
    /// </summary>
    [Theory]
    [InlineData(Control.Gas, "Gas", 3, 3)]
    [InlineData(Control.Brake, "Brake", 15, 10)]
    [InlineData(Control.SteerLeft, "Left", 15, 15)]
    public void APedalRampsAtTheRatesOfItsName(Control key, string name, int framesUp, int framesDown)
    {
        (DVK_Circuit_Racing.Instance.UIButtonSensitivity, DVK_Circuit_Racing.Instance.UIButtonGravity) = (4.1f, 6.1f);
        var pedal = game.World.Ui.Shown(name).First().Get<DVK_UIController4QX>();

        game.Hold(key);
        Assert.Equal(framesUp, FramesUntil(() => pedal.input == 1));
        game.Hold(key, false);
        Assert.Equal(framesDown, FramesUntil(() => pedal.input < 1e-5f));

        game.Hold(key).RunFor(0.5f);
        // The key is still held here, so a disabled button must drop its input to 0 within one
        // frame instead of ramping down.
        pedal.Owner.Get<UiButton>().Interactable = false;
        game.RunFrame();
        Assert.Equal((0, false), (pedal.input, pedal.pressing));
    }

    [Fact]
    public void TheCarCoastsDownOffTheGasAndBoostsOnlyOnNitro()
    {
        game.Hold(Control.Gas).RunUntil(() => Car.speed > 60, 10);
        Assert.True(Car.NoS >= 100);
        game.Hold(Control.Nitro).RunUntil(() => Car.NoS < 95, 2).Hold(Control.Nitro, false);

        float speed = Car.speed;
        game.Hold(Control.Gas, false).RunFor(1);
        Assert.InRange(Car.speed / speed, 0.2f, 0.45f);
    }

    [Fact]
    public void TheWheelStopsAtFullLockAndIsFreedByAFingerThatNeverDragged()
    {
        Choose("WHEEL");
        var (wheel, middle) = (game.Get<DVK_UISteeringWheelController4QX>(), Middle("Wheel"));
        // A point 80 from the middle, measured clockwise from the top: 0 degrees gives (0, 80) and
        // 90 gives (80, 0).
        Vector2 Rim(float degrees) =>
            middle + 80 * new Vector2(MathF.Sin(degrees * Scalar.ToRadians), MathF.Cos(degrees * Scalar.ToRadians));

        // A drag from 20 to 155 degrees turns the wheel by 135, half of the 270 degree lock, hence
        // an input of 0.5.
        game.Point(PointerPhase.Down, Rim(20)).Point(PointerPhase.Move, Rim(155));
        Assert.Equal(0.5f, wheel.input);
        // The moves go on to 395 degrees, 375 past the grip, so the wheel has to stop at 270.
        // Small steps carry the pointer round past the top, which a single jump could not express.
        for (int degrees = 160; degrees < 400; degrees += 5)
            game.Point(PointerPhase.Move, Rim(degrees));
        Assert.Equal((270, 1), (wheel.steeringWheelAngle, wheel.input));

        game.Point(PointerPhase.Up, middle).Point(PointerPhase.Down, Rim(90)).RunFor(0.5f);
        // A finger that rests on the wheel holds it: the angle is still 250 after half a second,
        // while the next line wants it back at 0 within the same time once let go.
        Assert.Equal(250, wheel.steeringWheelAngle);
        game.Point(PointerPhase.Up, Rim(90)).RunUntil(() => wheel.input == 0, 0.5f);
    }

    [Fact]
    public void TheBrakeChangesSidesForTiltAndFindsItsWayBackInAResizedWindow()
    {
        float fromGas = Middle("Gas").X - Middle("Brake").X;
        Choose("TILT");
        Assert.True(Middle("Brake").X < Middle("Tilt").X);

        // The window changes width while the tilt layout is in use, so a brake position remembered
        // in old screen units would break the gap to the gas pedal compared below.
        game.World.Graphics.ScreenSize = (1720, 720);
        Choose("BUTTONS");
        Assert.Equal(fromGas, Middle("Gas").X - Middle("Brake").X, 0.01f);
    }

    private void Choose(string scheme) =>
        game.Press(Control.Back).Tap("Steering").Tap(scheme).Press(Control.Main).RunFrame();

    private Vector2 Middle(string name) => Engine.Ui.UiSystem.MiddleOf(game.World.Ui.Shown(name).First());

    /// <summary>
    /// Counts by the game clock's frames rather than by seconds, since the ramps are stated in
    /// whole frames. The condition has 2 seconds to come true.
    /// </summary>
    private int FramesUntil(Func<bool> condition)
    {
        long first = game.World.Clock.Frame;
        return (int)(game.RunUntil(condition, 2).World.Clock.Frame - first);
    }
}
