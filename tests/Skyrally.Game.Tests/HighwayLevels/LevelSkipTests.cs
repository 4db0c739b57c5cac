using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Rig;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Game.Tests.HighwayLevels;

public class LevelSkipTests
{
    private const string Skip = "SKIP LEVEL";
    private const int GoodDevice = 8192;
    private const int WithoutAds = 1024;

    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(8, false, 9)]
    [InlineData(14, true, 14)]
    public void AWholeVideoSkipsTheFailedLevel_AndOneClosedEarlyGrantsNothing(int level, bool wrecked, int levels)
    {
        using var game = Fail(level, wrecked);
        var before = game.World.Preferences.Snapshot();
        Assert.True(game.Tap(Skip).RunFor(2).IsShown("Rewarded video"));
        game.Press(Control.Back).RunFor(1);
        Assert.Equal(before, game.World.Preferences.Snapshot());
        Assert.True(game.Highway.Screens.gameoverCanvas.IsShown && game.CanTap(Skip));

        var loading = game.Highway.Screens.Loading;
        game.Tap(Skip).RunUntil(() => loading.IsShown, 8);
        Assert.False(game.Highway.Screens.gameoverCanvas.IsShown);
        Assert.Equal(
            (1, levels, (int)MenuReturn.CareerList, 1),
            (
                game.Saved(StoredKeys.GreenUnlocked(level + 1)),
                game.Saved(StoredKeys.Levels),
                game.Saved(StoredKeys.AllLevelsCompleted),
                game.Saved(StoredKeys.FailedNext)
            )
        );
        AssertInTheCareerList(game);
    }

    [Fact]
    public void ALevelWhoseNextIsOpenIsSkippedWithoutAVideo()
    {
        using var game = Fail(level: 5, wrecked: false, nextIsOpen: true);
        var button = game.Highway.Screens.gameoverCanvas.Subtree().First(part => part.Name == Skip);
        Assert.Same(Icons.Skip, button.FindChild("Icon")!.Get<UiImage>().Sprite);
        game.Tap(Skip).RunUntil(() => game.World.Scene.Name == SceneNames.Menu, 2);
        Assert.Equal(5, game.Saved(StoredKeys.Levels));
        AssertInTheCareerList(game);
    }

    [Fact]
    public void AVideoOnTheReviveOfferOfACareerLevelOnlyRevives_EvenWhenTheNextIsOpen()
    {
        using var game = Start(level: 3, nextIsOpen: true).Wreck();
        var before = game.World.Preferences.Snapshot();
        game.RunUntil(() => game.CanTap("VIDEO")).Tap("VIDEO").RunUntil(() => !game.Highway.ReviveCar, 8);
        Assert.Equal(before, game.World.Preferences.Snapshot());

        var player = game.HighwayPlayer;
        float from = player.Owner.Position.Z;
        game.Hold(Control.Gas).RunFor(2);
        Assert.True(player.Owner.Position.Z - from > 20 && !player.gameOver);
        Assert.False(game.Highway.Screens.gameoverCanvas.IsShown || game.World.IsSuspended);
    }

    [Theory]
    [InlineData(true, GoodDevice, false, true)]
    [InlineData(true, WithoutAds, false, false)]
    [InlineData(true, WithoutAds, true, true)]
    [InlineData(false, GoodDevice, true, false)]
    public void TheSkipIsOfferedOnlyInACareerLevel_AndWhereItCanBeHad(
        bool isCareer,
        int memory,
        bool nextIsOpen,
        bool offered
    )
    {
        using var game = Start(isCareer ? 2 : null, nextIsOpen, memory).Wreck();
        game.RunUntil(() => game.Highway.ReviveCar).HighwayPlayer.DeclineRevive();
        game.RunUntil(() => game.IsShown("RESTART"), 10);
        Assert.Equal(offered, game.IsShown(Skip));
    }

    /// <summary>Into a level, counted from 0, or an endless run, with nothing on the road.</summary>
    private static TestGame Start(int? level, bool nextIsOpen = false, int memory = GoodDevice)
    {
        var save = level is { } index ? HighwaySteps.CareerSave(index) : [];
        if (nextIsOpen)
            save[StoredKeys.GreenUnlocked((level ?? 0) + 1)] = 1;
        return TestGame
            .Start(SceneNames.Highway, save, new() { MemoryMegabytes = memory })
            .StartHighway()
            .EmptyHighway();
    }

    /// <summary>Loses a level, by a wreck whose revive is declined or by running out of time, up to its panel's buttons.</summary>
    private static TestGame Fail(int level, bool wrecked, bool nextIsOpen = false)
    {
        var game = Start(level, nextIsOpen);
        if (wrecked)
            game.Wreck().RunUntil(() => game.CanTap("GIVE UP")).Tap("GIVE UP");
        else
            game.Get<Timer>().timeRemaining = 1;
        game.RunUntil(() => game.CanTap(Skip), 10).RunFor(1.5f);
        if (game.CanTap("Close ad"))
            game.Tap("Close ad").RunFor(0.3f);
        Assert.True(game.HighwayPlayer.gameOver);
        return game;
    }

    private static void AssertInTheCareerList(TestGame game)
    {
        game.RunUntil(() => game.World.Scene.Name == SceneNames.Menu, 15).RunFor(1);
        var menu = game.Get<MM_Manager>();
        Assert.Equal((MenuState.CareerList, true), (menu.a, menu.LevelSelectionGreen.IsShown));
        Assert.Empty(game.Faults);
    }
}
