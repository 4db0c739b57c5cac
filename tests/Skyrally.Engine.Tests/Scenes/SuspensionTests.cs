/*
 * Checks that a suspended world stops its clock and steps, while an object that ignores
 * suspension, and its children, keep getting frames.
 */
namespace Skyrally.Engine.Tests.Scenes;

public sealed class SuspensionTests
{
    [Fact]
    public void OnlyWhatIgnoresASuspensionGoesOnAndRealWaitsResumeWhereTheyStood()
    {
        var world = TestWorld.Create();
        List<string> journal = [];
        List<string> woken = [];
        var game = world.Scene.Add(new SceneObject("Game")).Add(new Probe("game", journal));
        var form = world.Scene.Add(new SceneObject("Form") { IgnoresSuspension = true });
        form.AddChild("Button").Add(new Probe("form", journal)).StartRoutine(Sleep("form"));
        game.StartRoutine(Sleep("game"));
        world.RunFor(0.5f);

        world.IsSuspended = true;
        journal.Clear();
        world.RunFor(3);
        Assert.Equal(["form.frame", "form.late"], journal.Distinct());
        Assert.Equal(0.5f, world.Clock.Time, 0.001f);

        world.IsSuspended = false;
        // Both waits of one second had run for half of it. The form's finished during the
        // suspension, but the game's still needs 0.5 seconds, so 0.4 is too little and 0.6 enough.
        world.RunFor(0.4f);
        Assert.Equal(["form"], woken);
        world.RunFor(0.2f);
        Assert.Equal(["form", "game"], woken);

        IEnumerator<Wait> Sleep(string name)
        {
            yield return Wait.RealSeconds(1);
            woken.Add(name);
        }
    }
}
