/*
 * Runs animators, tweens and shakes in a small world and checks what they write and when. Most
 * tests let a clip or tween write into the shared field value, advance the world by a set time,
 * then compare. The field starts at -1, which no clip or tween here writes, so -1 means that
 * nothing has run yet. Ramp rises by one each second, so value less its start is the time spent in
 * the clip.
 */
using Skyrally.Engine.Animation;

namespace Skyrally.Engine.Tests.Animation;

public class AnimationTests
{
    private readonly World world = TestWorld.Create();
    private readonly SceneObject thing;
    private float value = -1;

    public AnimationTests() => thing = world.Scene.Add(new SceneObject("Thing"));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void WhilePausedOnlyARealTimeFillRunsAndItEndsAtExactlyOne(bool usesRealTime, float expected)
    {
        // Game time stands still from here. The ordinary animator still applies its first key,
        // hence 0 and not the field's -1.
        world.Clock.Scale = 0;
        var clip = new KeyedClip().Number(fill => value = fill, (0, 0), (4.1f, 1, Ease.Overshoot));
        thing.Add(new Animator(clip) { UsesRealTime = usesRealTime });
        world.RunFor(4.1f);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void AnEventCanFreezeItsAnimatorWhichResumesWhenEnabledAndRewindsWhenHidden()
    {
        var animator = thing.Add(new Animator());
        int calls = 0;
        // The event switches off the animator that is playing it, so value must stop at 1 although
        // the clip lasts 2 seconds.
        animator.WithState("Fly", Ramp(0, 2).At(1, () => (animator.Enabled, calls) = (false, calls + 1)));
        world.RunFor(3);
        Assert.Equal(1, value, 3);

        animator.Enabled = true;
        world.RunFor(0.5f);
        Assert.Equal(1.5f, value, 3);
        Assert.Equal(1, calls);

        // The clip had reached 1.5. Hiding the object is what rewinds it: disabling alone kept its
        // place above, so 0.25 here means a start from 0.
        animator.Enabled = false;
        thing.Hide();
        thing.Show();
        animator.Enabled = true;
        world.RunFor(0.25f);
        Assert.Equal(0.25f, value, 3);
    }

    [Fact]
    public void ALoopMakesEveryCallInOrderEvenIfAFrameSpansSeveralRounds()
    {
        string calls = "";
        var clip = new KeyedClip { Loops = true }
            .At(1, () => calls += "c")
            .At(0, () => calls += "a")
            .At(0.6f, () => calls += "b");
        // A frame is 1/60 s, so speed 150 covers 2.5 s of a 1 s clip: two full rounds of a, b, c,
        // then an a at 2.0. The next b would come at 2.6. The marks are added out of order to show
        // that time decides.
        thing.Add(new Animator(clip) { Speed = 150 });
        world.RunFrame();
        Assert.Equal("abcabca", calls);
    }

    [Fact]
    public void ParametersAndFinishedClipsMoveItBetweenStates()
    {
        var animator = thing.Add(
            new Animator()
                .WithState("Rest")
                .WithState("Flip", Ramp(0, 1))
                .WithState("Land", Ramp(10, 1))
                .WithTransition("Rest", "Flip", self => self.Flag("flip"))
                .WithTransition("Flip", "Land")
        );
        world.RunFor(1);
        Assert.Equal(-1, value);
        animator.Set("flip", true);
        // Flip takes 1 s and passes on by itself when it ends, leaving 0.5 s in Land: 10 + 0.5. A
        // frame lost in either change would miss the tolerance.
        world.RunFor(1.5f);
        Assert.Equal("Land", animator.State);
        Assert.Equal(10.5f, value, 3);
    }

    [Fact]
    public void AnimationComesBetweenTheFrameAndTheLateFrame()
    {
        List<string> journal = [];
        thing.Add(new Probe("probe", journal));
        thing.Add(new Animator(new KeyedClip().At(0, () => journal.Add("clip"))));
        world.Tweens.Start(thing, 0, 1, 1, _ => journal.Add("tween"));
        world.RunFrame();
        // Only the last four entries count, as the probe may have written others before the frame.
        Assert.Equal(["probe.frame", "clip", "tween", "probe.late"], journal[^4..]);
    }

    [Fact]
    public void ATweenWaitsEasesArrivesExactlyAndCompletesOnce()
    {
        int completions = 0;
        var tween = world.Tweens.Start(thing, 0.1f, 0.7f, 1, now => value = now);
        (tween.Delay, tween.Ease, tween.Completed) = (0.5f, Ease.In, () => completions++);
        world.RunFor(0.4f);
        Assert.Equal(-1, value);
        world.RunFor(0.6f);
        // Of the 1 s gone, 0.5 was delay, so the tween is half way. Easing in squares that: 0.1 +
        // 0.6 * 0.25 = 0.25.
        Assert.Equal(0.25f, value, 3);
        world.RunFor(1);
        Assert.Equal((0.7f, 1), (value, completions));
    }

    [Fact]
    public void ATweenEndsWithItsOwner()
    {
        world.Tweens.Start(thing, 0, 1, 1, now => value = now).Completed = () => value = 99;
        thing.Destroy(0.5f);
        world.RunFor(2);
        // The tween stops where it was when its owner went, and its completion, which would leave
        // 99, is not called.
        Assert.Equal(0.5f, value, 1);
    }

    [Fact]
    public void AShakeShowsOnlyInThePictureAndLeavesNoDrift()
    {
        var rest = thing.Pose = new(new Vector3(1, 2, 3), 40);
        world.Shakes.Start(thing, Shake.Explosion);
        world.Shakes.Start(thing, new(0.5f, 10, Vectors.Up, Curve.Constant(1)));
        List<float> offsets = [];
        for (int frame = 0; frame < 70; frame++)
        {
            // The callback runs inside the frame, while the shake is applied. Once the frame is
            // over, the position must equal the resting one exactly, or small errors would add up.
            world.RunFrame(() => offsets.Add(Vector3.Distance(thing.Position, rest.Position)));
            Assert.Equal(rest.Position, thing.Position);
        }
        Assert.InRange(offsets.Max(), 0.1f, 1.5f);
        Assert.Equal(0, offsets[^1]);
        Assert.Equal(40, thing.Angles.Y, 3);
    }

    private KeyedClip Ramp(float from, float seconds) =>
        new KeyedClip().Number(now => value = now, (0, from), (seconds, from + seconds));
}
