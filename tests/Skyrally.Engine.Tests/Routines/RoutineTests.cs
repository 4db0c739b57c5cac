/*
 * Checks how long waits last, what ends a routine or a delayed call, and how the clock's scale
 * changes steps and frames. The test framework builds a new instance for each case, so world,
 * owner and calls start fresh. Most tests run Count or Tick on the owner and read from calls how
 * far they got.
 */
namespace Skyrally.Engine.Tests.Routines;

public class RoutineTests
{
    private readonly World world = TestWorld.Create();
    private readonly Probe owner;
    private int calls;

    public RoutineTests() => owner = world.Scene.Add(new Probe());

    /// <summary>
    /// At 60 frames a second, 0.1 seconds take 6 frames, or 12 at half speed. With time stopped a
    /// scaled wait never ends, which null stands for, while a real one still takes 6. A wait of
    /// zero lasts one frame.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 1, 6)]
    [InlineData(0.1f, false, 0.5f, 12)]
    [InlineData(8, false, 1, 480)]
    [InlineData(0.1f, false, 0, null)]
    [InlineData(0.1f, true, 0, 6)]
    [InlineData(0, false, 0, 1)]
    [InlineData(0, true, 1, 1)]
    public void AWaitLastsAsManyFramesAsItsKindOfTimeNeeds(float seconds, bool real, float scale, int? frames)
    {
        world.Clock.Scale = scale;
        var routine = owner.StartRoutine(Count(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // StartRoutine itself runs the routine up to its first wait, before any frame.
        Assert.Equal(1, calls);

        // The bound of 1000 frames ends the row whose wait never does.
        while (routine.IsRunning && world.Clock.Frame < 1000)
            world.RunFrame();

        Assert.Equal(frames, routine.IsRunning ? null : (int)world.Clock.Frame);
    }

    [Fact]
    public void ARoutineOutlastsDisablingButNotHiding()
    {
        owner.StartRoutine(Count(Wait.Frame, Wait.Frame));
        owner.Enabled = false;
        world.RunFrame();
        Assert.Equal(2, calls);

        // Hiding drops the routine at its second wait, and one started while hidden does not even
        // run its first part, so calls stays at 2 after showing again.
        owner.Owner.Hide();
        owner.StartRoutine(Count());
        owner.Owner.Show();
        world.RunFrames(3);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ARoutineThatHidesItsOwnObjectEndsAtItsNextWait()
    {
        owner.StartRoutine(HideSelf());
        owner.Owner.Show();
        world.RunFrames(2);
        Assert.Equal(1, calls);

        IEnumerator<Wait> HideSelf()
        {
            // Code after this still runs, because an iterator can be stopped only where it yields.
            owner.Owner.Hide();
            calls++;
            yield return Wait.Frame;
            calls++;
        }
    }

    [Fact]
    public void AWaiterGoesOnInTheFrameInWhichTheOtherRoutineEnds()
    {
        var waiter = owner.StartRoutine(Outer());
        // Waiting for a routine that has already ended costs no frame, Wait.Frame costs one and
        // the timed wait five, so the waiter ends in the sixth.
        world.RunFrames(5);
        Assert.True(waiter.IsRunning);
        world.RunFrame();
        Assert.False(waiter.IsRunning);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(owner.StartRoutine(Count()));
            yield return Wait.Frame;
            yield return Wait.For(owner.StartRoutine(Count(Wait.Seconds(5 / 60f))));
        }
    }

    [Fact]
    public void DelayedCallsRunWhileHiddenButNotWhilePausedOrOnceDestroyed()
    {
        owner.CallRepeatedly(Tick, 0.5f, 0.25f);
        owner.Owner.Hide();
        world.RunFor(1);
        // Calls fall at 0.5, 0.75 and 1 second. After the pause the next comes 0.25 seconds in,
        // and the destruction at 0.3 forestalls the one after.
        Assert.Equal(3, calls);

        world.Clock.Scale = 0;
        world.RunFor(1);
        Assert.Equal(3, calls);

        world.Clock.Scale = 1;
        owner.Owner.Destroy(afterSeconds: 0.3f);
        world.RunFor(1);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void CancellingByMethodLeavesOtherCallsAlone()
    {
        owner.CallLater(Tick, 0.1f);
        owner.CallLater(Tick, 0.2f);
        owner.CallLater(() => calls += 10, 0.1f);

        // Each mention of Tick makes a new delegate, but delegates with the same target and method
        // are equal, so this matches both calls.
        owner.CancelCalls(Tick);
        Assert.False(owner.IsCallPending(Tick));
        world.RunFor(1);

        Assert.Equal(10, calls);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.2f, 10)]
    [InlineData(3, 150)]
    [InlineData(0, 0)]
    public void ASecondHasSixtyFramesAndItsShareOfSteps(float scale, int steps)
    {
        List<(string Callback, float Delta)> seen = [];
        owner.Reaction = callback => seen.Add((callback, world.Clock.Delta));
        world.Clock.Scale = scale;

        world.RunFor(1);

        // A step always covers 0.02 seconds and scale changes only how many run, whereas the
        // number of frames stays at 60 and their length scales.
        Assert.Equal(Enumerable.Repeat(("step", 0.02f), steps), seen.Where(call => call.Callback == "step"));
        Assert.Equal(
            Enumerable.Repeat(("frame", Clock.FrameLength * scale), 60),
            seen.Where(call => call.Callback == "frame")
        );
    }

    [Fact]
    public void CancellingCallsDoesNotCallOffADelayedDestruction()
    {
        var doomed = world.Scene.Add(new Probe());
        doomed.Destroy(0.5f);

        doomed.CancelCalls();
        world.RunFor(0.4f);
        Assert.False(doomed.IsDestroyed);
        world.RunFor(0.2f);
        Assert.True(doomed.IsDestroyed);
    }

    private void Tick() => calls++;

    /// <summary>Counts once at the start and once after each wait.</summary>
    private IEnumerator<Wait> Count(params Wait[] waits)
    {
        calls++;
        foreach (var wait in waits)
        {
            yield return wait;
            calls++;
        }
    }
}
