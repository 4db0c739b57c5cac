/*
 * Checks that a bound key, pad button or stick acts on a control as a finger would. Each test
 * feeds raw input to the world, lets frames run and compares what the pads heard with the expected
 * words. Heard runs its frames before it reads and then empties the journal, so each check sees
 * only what came after the one before. The stick test reads the angle of a nested wheel instead.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;

namespace Skyrally.Engine.Tests.Ui;

public sealed class KeyFingerTests : UiBench
{
    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("suspended")]
    [InlineData("switched off")]
    [InlineData("group switched off")]
    public void AHeldKeyGripsItsControlOnlyWhileAFingerCould(string obstacle)
    {
        var gas = Pad("gas", 100, 100).With(new UiButton(), new KeyBinding(Control.Gas));
        var (cover, group) = (Cover(), Canvas.Add(new UiGroup()));
        void Obstruct(bool on)
        {
            gas.IsShown = !(on && obstacle == "hidden");
            World.IsSuspended = on && obstacle == "suspended";
            cover.IsShown = on && obstacle == "covered";
            gas.Get<UiButton>().Interactable = !(on && obstacle == "switched off");
            group.Interactable = !(on && obstacle == "group switched off");
        }

        Obstruct(true);
        // The key goes down once and is not let go, so the later down and up can come only from
        // the obstacle leaving and returning.
        World.Input.FeedKey(Key.W, true);
        Assert.Equal("", Heard());
        Obstruct(false);
        Assert.Equal("gas down", Heard());
        Obstruct(true);
        Assert.Equal("gas up", Heard());
    }

    [Fact]
    public void TheShortestTapClicksTheFrontButtonOnlyAndLosingFocusClicksNothing()
    {
        Pad("pause", 100, 100).Add(new KeyBinding(Control.Back));
        var cover = Cover();
        Pad("resume", 300, 100).With(new KeyBinding(Control.Back), new UiButton(cover.Hide)).SetParent(cover);
        // Square measures a child from its parent's bottom left, so the cover's size decides where
        // resume lands.
        cover.Get<UiRect>().Size = new(1920, 1080);
        Strike(Key.Escape);
        Assert.Equal("resume down, resume up, resume click", Heard());

        World.Input.FeedKey(Key.Escape, true);
        Assert.Equal("pause down", Heard());
        World.Input.FeedFocusLoss();
        Assert.Equal("pause up", Heard());
    }

    [Fact]
    public void LettingGoOfNitroDoesNotClickAMainButtonThatAppearedMeanwhile()
    {
        // The button is pressed before the control exists, so the control hears a down and an up
        // but must not count them as a click.
        World.Input.FeedPad(PadButton.South, true);
        World.RunFrame();
        Pad("next", 100, 100).Add(new KeyBinding(Control.Main));
        World.RunFrame();
        World.Input.FeedPad(PadButton.South, false);
        Assert.Equal("next down, next up", Heard());
    }

    [Fact]
    public void TheStickDragsAWheelSmoothlyToAnyLockAndLetsItGo()
    {
        var wheel = new Wheel();
        Canvas.AddChild(Square("Wheel", 300, 300).With(wheel, new WheelKeys()));
        foreach (float stick in new[] { 1, -1, 0.5f, -0.2f, 0 })
        {
            World.Input.FeedPad(PadAxis.LeftX, stick);
            for (int frame = 0; frame < 50; frame++)
            {
                // Full lock is 270 degrees, so a stick at -0.2 asks for -54. No frame may leave
                // the wheel more than 0.5 further from its target than it was.
                float error = MathF.Abs(wheel.Angle - stick * 270);
                World.RunFrame();
                Assert.InRange(MathF.Abs(wheel.Angle - stick * 270), 0, error + 0.5f);
            }
            Assert.Equal(stick * 270, wheel.Angle, tolerance: 0.5f);
        }
    }

    /// <summary>Follows a finger by its unsigned angle from the top and its side, and is freed only by a drag's end.</summary>
    private sealed class Wheel : Component, IPointerDownListener, IDragListener, IEndDragListener
    {
        private Vector2? touch;
        private float lastBearing;

        public float Angle { get; private set; }

        public void OnPointerDown(Finger finger)
        {
            OnDrag(finger);
            // Starting from the bearing of the touch keeps the wheel still at the press, so that
            // only later movement turns it.
            lastBearing = Bearing(finger.Position - Owner.Position.AsVector2());
        }

        public void OnDrag(Finger finger) => touch = finger.Position - Owner.Position.AsVector2();

        public void OnEndDrag(Finger finger) => touch = null;

        protected override void OnFrame()
        {
            if (touch is { } point)
            {
                // Bearings run from 0 at the top to 180 at the bottom on both sides. Going from 10
                // to 30 on the right adds 20, and so does going from 30 to 10 on the left.
                Angle += (point.X > 0 ? 1 : -1) * (Bearing(point) - lastBearing);
                lastBearing = Bearing(point);
            }
            else
            {
                Angle = Scalar.MoveTowards(Angle, 0, 20);
            }
            Owner.LocalAngles = new(0, 0, -Angle);
        }

        private static float Bearing(Vector2 point) => MathF.Abs(MathF.Atan2(point.X, point.Y)) * Scalar.ToDegrees;
    }
}
