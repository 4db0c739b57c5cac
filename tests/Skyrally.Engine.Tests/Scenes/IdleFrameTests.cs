/*
 * Checks that a settled world runs frames without allocating on the managed heap, using 5000
 * objects that each carry a model and a Busy component. Busy keeps steps, frames, late frames, a
 * repeated call and four kinds of wait going throughout.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Tests.Scenes;

public class IdleFrameTests
{
    [Fact]
    public void AFrameWithFiveThousandObjectsAllocatesNothing()
    {
        var world = TestWorld.Create();
        var (mesh, material) = (new Mesh(), new Material());
        for (int i = 0; i < 5000; i++)
        {
            var thing = world.Scene.Add(new SceneObject("Thing") { Position = new(i % 70 * 3, 0, i / 70 * 3) });
            thing.Add(new Model(mesh, material));
            thing.Add(new Busy());
        }
        // Starts the components and their routines before the measurement, so one-time allocations
        // are not counted.
        world.RunFor(1);

        long before = Allocations.CountSoFar();
        world.RunFor(2);

        // Counts only what this thread allocated, in the two seconds since the first reading.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Uses every kind of callback and wait.</summary>
    private sealed class Busy : Component
    {
        protected override void OnStarted()
        {
            StartRoutine(Forever());
            CallRepeatedly(Turn, 0, 0.1f);
        }

        protected override void OnStep() => Turn();

        protected override void OnFrame() => Turn();

        protected override void OnLateFrame() => Turn();

        /// <summary>
        /// Never ends, so that the waits still recur while memory is being measured.
        /// </summary>
        private static IEnumerator<Wait> Forever()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.Step;
                yield return Wait.EndOfFrame;
                yield return Wait.Seconds(0.1f);
            }
        }

        private void Turn() => Owner.TurnLocally(new(0, 1, 0));
    }
}
