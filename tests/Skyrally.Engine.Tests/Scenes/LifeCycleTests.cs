/*
 * Checks when components are created, enabled, started, run and destroyed, and how scenes,
 * templates and lazy subtrees affect this. Probes write their callbacks to the shared journal, and
 * AssertJournal compares it with the expected order and then empties it, so each check covers what
 * happened since the one before. Open registers a scene and opens it at once, without a frame.
 */
using Skyrally.Engine.Platform;

namespace Skyrally.Engine.Tests.Scenes;

public class LifeCycleTests
{
    private readonly World world = TestWorld.Create();
    private readonly List<string> journal = [];

    [Fact]
    public void ASceneIsCreatedWholeThenAnnouncedThenStarted()
    {
        world.SceneLoaded += _ => journal.Add("loaded");
        Open(scene =>
        {
            scene.Add(Probe("car"));
            scene.Add(Probe("driver", order: -1));
            scene.Add(new Probe("off", journal) { Enabled = false });
            scene.Add(new SceneObject("Hidden") { IsShown = false }.With(Probe("hidden")));
            // No callback may come while the scene is still being built.
            AssertJournal("");
        });

        // All are created before any is enabled, lower order first. The disabled probe is created
        // but neither enabled nor started, and the one on a hidden object hears nothing.
        AssertJournal(
            "driver.created car.created off.created driver.enabled car.enabled loaded driver.started car.started"
        );
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var car = world.Scene.Add(Probe("car"));
        world.Scene.Add(Probe("driver", order: -1));
        world.RunFrame();
        // Drops the creation and start entries of the first frame, leaving a plain frame to
        // compare.
        journal.Clear();

        // Started in the reverse of the expected order, so that the kind of wait alone decides
        // when each goes on.
        car.StartRoutine(After(Wait.EndOfFrame, "end"));
        car.StartRoutine(After(Wait.Frame, "routine"));
        car.StartRoutine(After(Wait.Step, "stepped"));
        car.CallLater(() => journal.Add("call"), 0);
        // Destroyed before the frame runs, yet the car takes part in all of it and goes only after
        // the end-of-frame waits.
        car.Destroy();
        world.RunFrame(draw: () => journal.Add("draw"));

        AssertJournal(
            "driver.step car.step stepped driver.frame car.frame call routine driver.late car.late draw end car.disabled car.destroyed"
        );
    }

    [Fact]
    public void ShowingAndHidingCallBackAtOnceButCreateAndStartOnlyOnce()
    {
        var panel = world.Scene.Add(new SceneObject("Panel") { IsShown = false });
        var probe = panel.AddChild("Child").Add(Probe("a"));
        panel.Show();
        panel.Hide();
        world.RunFrame();
        // No start is recorded, because the panel was hidden again before a frame came.
        AssertJournal("a.created a.enabled a.disabled");

        panel.Show();
        // Stopped time yields no steps, but frames and late frames go on and a pending start still
        // happens.
        world.Clock.Scale = 0;
        world.RunFrame();
        probe.Enabled = false;
        probe.Enabled = true;
        world.RunFrame();
        AssertJournal("a.enabled a.started a.frame a.late a.disabled a.enabled a.frame a.late");
    }

    [Fact]
    public void AComponentThatHidesAnotherWhileBeingCreatedKeepsItFromRunning()
    {
        Open(scene =>
        {
            var director = scene.Add(new Probe());
            var panel = scene.Add(Probe("panel"));
            // The director is created first and hides the panel from within that callback, before
            // the panel's own turn. It has no journal, so any entry would be the panel's.
            director.Reaction = _ => panel.Owner.Hide();
        });
        world.RunFrame();

        AssertJournal("");
    }

    [Fact]
    public void ACopyHasItsPoseBeforeItsFirstCallbackAndTheSampleNeverRuns()
    {
        Vector3? createdAt = null;
        var template = new Template(() =>
        {
            var probe = Probe("copy");
            // Keeps the position at the first callback only. Seeing (5, 0, 0) there shows that the
            // pose was set beforehand.
            probe.Reaction = _ => createdAt ??= probe.Owner.Position;
            return new SceneObject("Coin") { Position = new(0, 1, 0) }.With(probe);
        });

        Assert.Equal(1, template.Sample.Position.Y);
        // The pose is in world space: under a road at x = 2 the copy stands at x = 5, not 7.
        world.Spawn(
            template,
            new Pose(new(5, 0, 0)),
            world.Scene.Add(new SceneObject("Road") { Position = new(2, 0, 0) })
        );

        Assert.Equal(new Vector3(5, 0, 0), createdAt);
        AssertJournal("copy.created copy.enabled");
    }

    [Fact]
    public void ALazySubtreeIsBuiltOnceWhenFirstShown()
    {
        var track = new SceneObject("Track") { IsShown = false }.BuiltWhenShown(root =>
            root.AddChild("Gate").Add(Probe("gate"))
        );
        world.Scene.Add(track);
        Assert.Null(world.FindNamed("Gate", includeHidden: true));

        track.Show();
        track.Hide();
        Assert.Null(world.FindNamed("Gate"));
        track.Show();

        // Only the first showing creates the gate; the second merely enables it again.
        AssertJournal("gate.created gate.enabled gate.disabled gate.enabled");
    }

    [Fact]
    public void WhatIsDestroyedLastsToTheEndOfTheFrameAndThenCountsAsMissing()
    {
        var car = world.Scene.Add(new SceneObject("Car"));
        var camera = car.AddChild("Camera");
        var wheel = car.AddChild("Wheel").Add(new Probe());
        // Moves the camera out of the car during the car's own destruction, and it must then
        // survive. At other callbacks the parent stays as it is.
        car.Add(new Probe { Reaction = callback => camera.SetParent(callback == "destroyed" ? null : camera.Parent) });

        car.Destroy();
        Assert.Same(wheel, wheel.Alive());
        world.RunFrame();

        Assert.Null(wheel.Alive());
        Assert.Null(car.Alive());
        Assert.Null(world.Find<Probe>(includeHidden: true));
        Assert.True(camera.IsActive);
    }

    [Fact]
    public void ASceneChangeWaitsForTheFrameAndKeepsOnlyWhatStays()
    {
        // Reloading builds this empty scene again, so the roots afterwards are just what was kept.
        Open(_ => { });
        var director = world.Scene.Add(new Probe());
        var ads = world.Scene.Add(new SceneObject("Ads") { StaysAcrossScenes = true });
        world.Clock.Scale = 0;

        world.ReloadScene();
        Assert.NotNull(director.Alive());
        world.RunFrame();

        Assert.Null(director.Alive());
        Assert.Equal([ads], world.Roots);
        Assert.Equal(0, world.Clock.Scale);
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnCallback()
    {
        var lenient = new World();
        List<string> faults = [];
        lenient.Log.Written += (level, message) => faults.Add($"{level} {message}");
        var broken = lenient.Scene.Add(new Probe());
        lenient.Scene.Add(Probe("sound"));
        broken.Reaction = callback => Assert.NotEqual("frame", callback);
        broken.CallLater(() => Assert.Fail("call"), 0);
        // Select is lazy, so the exception comes when the routine is first advanced and not while
        // this enumerator is being made.
        broken.StartRoutine(
            Enumerable.Range(0, 1).Select<int, Wait>(_ => throw new InvalidOperationException()).GetEnumerator()
        );

        lenient.RunFrame();

        // One fault each from the frame callback, the delayed call and the routine; the sound
        // probe still gets its whole frame.
        Assert.Equal(3, faults.Count);
        Assert.All(faults, fault => Assert.StartsWith($"{LogLevel.Fault} Fault in Probe on Probe", fault));
        AssertJournal("sound.created sound.enabled sound.started sound.frame sound.late");
    }

    /// <summary>
    /// Shares its name with the type: Probe(...) calls this and writes to the journal, while new
    /// Probe() stays silent.
    /// </summary>
    private Probe Probe(string name, int order = 0) => new(name, journal, order);

    private IEnumerator<Wait> After(Wait wait, string entry)
    {
        yield return wait;
        journal.Add(entry);
    }

    private void Open(Action<Scene> build)
    {
        world.Catalogue.Add(new(0, "Test", build));
        world.OpenScene("Test");
    }

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }
}
