/*
 * Checks the count of broken barriers and the HUD text that shows it, by driving into barriers
 * laid on an emptied road. Driving starts the chosen level with the accelerator held, and Lay puts
 * a barrier ahead with the HUD text attached. The count itself is a static on the barrier's
 * script, shared by all barriers, so a barrier that starts late could disturb it.
 */
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class BarrierTests
{
    private const int CarrierLevel = 11;
    private const int PoliceLevel = 4;
    private const int TruckManiaLevel = 14;

    [Fact]
    public void TheHudCountsBrokenBarriersAndOneThatStartsInMidRunKeepsTheCount()
    {
        using var game = Driving(CarrierLevel);
        var counter = game.Highway.Hud.BarrierCounter!;
        // The stock is searched with hidden objects included, because the barriers in it need not
        // be showing yet. Each must already point at the HUD's own text.
        var stock = game
            .World.Find<HighwayPickups>(includeHidden: true)!
            .Owner.FindAllBelow<DestroyHurdle>(includeHidden: true);
        Assert.NotEmpty(stock);
        Assert.All(stock, barrier => Assert.Same(counter, barrier.Counter));
        Assert.False(counter.Owner.IsActive);

        Lay(game, counter, ahead: 40);
        game.RunUntil(() => DestroyHurdle.CrashCounter == 1, 4);
        game.RunFrame();
        Assert.Equal(("1", true), (counter.Text, counter.Owner.IsActive));

        // The second barrier starts while the count stands at 1. One frame later the count must
        // still be 1, which fails if starting a barrier resets it.
        var next = Lay(game, counter, ahead: 120);
        game.RunFrame();
        Assert.Equal((1, "1", true), (DestroyHurdle.CrashCounter, counter.Text, next.IsActive));
        game.RunUntil(() => DestroyHurdle.CrashCounter == 2, 6);
        Assert.Equal((2, "2"), (DestroyHurdle.CrashCounter, counter.Text));
        Assert.Equal(2, game.HighwayPlayer.BarrierCrashCounter);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(PoliceLevel, false)]
    [InlineData(TruckManiaLevel, true)]
    public void OnlyTheLevelsThatCountBrokenBarriersShowTheCountOnceOneIsBroken(int level, bool isShown)
    {
        using var game = Driving(level);
        var counter = game.Highway.Hud.BarrierCounter!;
        game.RunFor(0.5f);
        Assert.False(counter.Owner.IsActive);
        Lay(game, counter, ahead: 40);
        // The count rises in both levels, or this wait would time out; only the showing of it
        // differs.
        game.RunUntil(() => DestroyHurdle.CrashCounter == 1, 4);
        game.RunFrame();
        Assert.Equal(isShown, counter.Owner.IsActive);
    }

    private static TestGame Driving(int level) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(level))
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas);

    private static SceneObject Lay(TestGame game, UiText counter, float ahead)
    {
        var barrier = RoadItems.Barrier();
        // This barrier is made by the test and not taken from the level's stock, so its link to
        // the HUD text has to be set here.
        barrier.FindBelow<DestroyHurdle>()!.Counter = counter;
        return game.Lay(barrier, ahead);
    }
}
