/*
 * Feeds raw key, pad, pointer, tilt and text events to a world's InputSystem and reads back what
 * game code would see. Fed changes are judged after RunFrame, which turns them into held states,
 * press and release edges, axis values and touch lists for that frame. Several tests run in stages
 * on the same input, so a later check depends on what was fed and left held earlier.
 */
using Skyrally.Engine.Input;

namespace Skyrally.Engine.Tests.Input;

public class InputTests
{
    private readonly World world = TestWorld.Create();

    private InputSystem Input => world.Input;

    [Fact]
    public void ATapBetweenTwoFramesIsPressedAndHeldForOneFrameAndThenReleased()
    {
        Input.FeedKey(Key.Space, true);
        Input.FeedKey(Key.Space, false);
        // A fed change has no effect until a frame runs, so the key still reads as up here.
        Assert.False(Input.IsHeld(Key.Space));

        // Each tuple is pressed, held, released. The tap is over before the first frame, yet that
        // frame must show it down and the release has to wait for the second. Space also works
        // Nitro, so the control must give the same sequence as the key.
        foreach (var expected in new[] { (true, true, false), (false, false, true), (false, false, false) })
        {
            world.RunFrame();
            Assert.Equal(
                expected,
                (Input.WasPressed(Key.Space), Input.IsHeld(Key.Space), Input.WasReleased(Key.Space))
            );
            Assert.Equal(
                expected,
                (Input.WasPressed(Control.Nitro), Input.IsHeld(Control.Nitro), Input.WasReleased(Control.Nitro))
            );
        }
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(41, true)]
    public void AFloodOfChangesSoonSettlesOnTheLast(int changes, bool endsDown)
    {
        // Even passes press and odd ones release: 40 changes end with i = 39, a release, and 41
        // end with i = 40, a press. If each change took a frame of its own, four frames would not
        // be enough to reach the last one.
        for (int i = 0; i < changes; i++)
            Input.FeedKey(Key.W, i % 2 == 0);
        world.RunFrames(4);
        Assert.Equal((endsDown, false), (Input.IsHeld(Key.W), Input.WasPressed(Key.W) || Input.WasReleased(Key.W)));
    }

    [Fact]
    public void APadWorksTheControlsAndItsWayBackReadsAsEscape()
    {
        Input.FeedPad(PadAxis.LeftX, -0.6f);
        Input.FeedPad(PadButton.Start, true);
        world.RunFrame();
        // The stick's negative half comes out as a positive amount of SteerLeft, and SteerRight
        // stays at 0.
        Assert.Equal((0.6f, 0), (Input.Value(Control.SteerLeft), Input.Value(Control.SteerRight)));
        Assert.True(Input.WasPressed(Key.Escape));
        // The label names the pad's trigger while the pad is in use and goes back to the
        // keyboard's W once the pad is lost.
        Assert.Equal("RT", Input.Label(Control.Gas));

        Input.FeedPadLoss();
        world.RunFrame();
        Assert.False(Input.IsHeld(Control.SteerLeft) || Input.IsHeld(Key.Escape));
        Assert.Equal("W", Input.Label(Control.Gas));
    }

    [Fact]
    public void KeysEaseANamedAxisAndTheTiltEvenWhilePausedAndReverseFromTheMiddle()
    {
        // A scale of 0 stops game time, so the easing below has to advance by frames that pass
        // while paused.
        world.Clock.Scale = 0;
        Input.DefineAxis("Turn", () => Input.Axis(PadAxis.LeftX), eased: () => Input.Between(Key.A, Key.D));
        Input.FeedKey(Key.D, true);
        world.RunFrames(10);
        // Ten frames bring the axis to 0.5, which is 0.05 a frame. The tilt eases at half that
        // rate and reaches 0.25.
        Assert.Equal(0.5f, Input.Axis("Turn"), 3);
        Assert.Equal(0.25f, Input.Tilt.X, 3);

        Input.FeedKey(Key.D, false);
        Input.FeedKey(Key.A, true);
        world.RunFrame();
        // Reversing drops the 0.5 already built up and starts from 0, so one frame gives -0.05 and
        // not 0.45.
        Assert.Equal(-0.05f, Input.Axis("Turn"), 3);

        // A real stick or tilt reading is taken at its full value at once, without easing.
        Input.FeedPad(PadAxis.LeftX, 0.8f);
        Input.FeedTilt(new(0.1f, -1, 0));
        world.RunFrame();
        Assert.Equal((0.8f, 0.1f), (Input.Axis("Turn"), Input.Tilt.X));
    }

    [Fact]
    public void TypingTakesTheKeyboardAndTheKeyThatEndsItGoesNowhereElse()
    {
        // W is held before typing starts, so the test also shows that typing lifts a control that
        // was already down.
        Input.FeedKey(Key.W, true);
        world.RunFrame();
        Input.IsTyping = true;
        Input.FeedText("a");
        Input.FeedKey(Key.Enter, true);
        world.RunFrame();
        // Text arrives as a character, and a key such as Enter as an entry with a '\0' character
        // and the key beside it.
        Assert.Equal([new('a'), new('\0', Key.Enter)], Input.Typed.ToArray());
        Assert.False(Input.IsHeld(Control.Gas) || Input.IsHeld(Control.Main));

        // Enter is still down when typing ends. Its release arrives afterwards and must not reach
        // Main as a press or a release.
        Input.IsTyping = false;
        Input.FeedKey(Key.Enter, false);
        world.RunFrame();
        Assert.False(Input.WasPressed(Control.Main) || Input.WasReleased(Control.Main));
        Assert.True(Input.Typed.IsEmpty);
    }

    [Fact]
    public void OnlyTheFirstFingerStandsForTheMouse()
    {
        Input.FeedPointer(0, PointerPhase.Down, new(100, 100));
        Input.FeedPointer(1, PointerPhase.Down, new(500, 100));
        Input.FeedPointer(0, PointerPhase.Move, new(104, 100));
        // Both moves of finger 0 fall in one frame and merge into a single touch: from (100, 100)
        // to (110, 90) is a delta of (10, -10).
        Input.FeedPointer(0, PointerPhase.Move, new(110, 90));
        Input.FeedPointer(1, PointerPhase.Move, new(500, 130));
        world.RunFrame();
        Assert.Equal([new(0, new(110, 90), new(10, -10)), new(1, new(500, 130), new(0, 30))], Input.Touches.ToArray());
        Assert.Equal((new Vector2(10, -10), true, null), (Input.MouseDelta, Input.IsHeld(Key.MouseLeft), Input.Hover));

        Input.FeedPointer(0, PointerPhase.Up, new(110, 90));
        world.RunFrame();
        // Finger 1 stays on the screen but does not take over as the mouse when finger 0 lifts.
        Assert.Equal([new(1, new(500, 130), default)], Input.Touches.ToArray());
        Assert.False(Input.IsHeld(Key.MouseLeft));
    }

    [Fact]
    public void LosingFocusLiftsEverythingWithoutAClick()
    {
        Input.FeedKey(Key.W, true);
        Input.FeedPad(PadAxis.LeftTrigger, 1);
        // This first move sets the starting position and adds no delta, so the frame reports 5 - 1
        // = 4 across.
        Input.FeedMouseMove(new(1, 5));
        Input.FeedPointer(PointerEvent.Mouse, PointerPhase.Down, new(1, 5));
        Input.FeedMouseMove(new(5, 5));
        world.RunFrame();
        Assert.Equal(new(4, 0), Input.MouseDelta);

        Input.FeedFocusLoss();
        // The button comes up after focus has gone. The frame must report the Cancel alone, since
        // an Up as well could be taken for a click.
        Input.FeedPointer(PointerEvent.Mouse, PointerPhase.Up, new(5, 5));
        world.RunFrame();
        Assert.Equal([new(PointerEvent.Mouse, PointerPhase.Cancel, new(5, 5))], Input.PointerEvents.ToArray());
        Assert.False(Input.IsHeld(Control.Gas) || Input.IsHeld(Control.Brake) || Input.IsHeld(Key.MouseLeft));
    }
}
