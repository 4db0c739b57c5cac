/*
 * Takes the highway mode through its screens: the dashboard, the offers after a wreck, the final
 * count, the explanation of the controls and the pause. Each test starts the scene with the stored
 * values it needs, and most go on to StartHighway to reach the driving. Whether videos can be had
 * is a static switch, set after the start and before the panel that depends on it.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.Highway.Dashboard;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.Services;

namespace Skyrally.Game.Tests.Screens;

public class HighwayScreenTests
{
    [Fact]
    public void TheHudFollowsTheRunAndTheHornKeyReachesTheCar()
    {
        using var game = TestGame.Start(SceneNames.Highway).StartHighway();
        var (hud, car, run) = (game.Get<DVK_UIDashboardDisplay>(), game.Get<DVK_CarControllerV3>(), game.HighwayPlayer);
        (hud.speed, hud.RPMLabel) = (new(UiTheme.Heading), new(UiTheme.Heading));
        game.Hold(Control.Brake).RunUntil(() => car.speed < 55).RunFor(0.1f);
        // The dial does not follow the car down here: it reads 30 while the speed is just below
        // 55. At high speed it has to agree within 3.
        Assert.Equal("30", hud.speed.Text);
        Assert.False(game.IsShown("HIGH SPEED"));

        game.Hold(Control.Brake, false).Hold(Control.Gas).RunUntil(() => game.IsShown("HIGH SPEED"));
        Assert.InRange(int.Parse(hud.speed.Text) - car.speed, -3, 3);
        // The label shows half the engine speed that the inputs hold, give or take one for
        // rounding.
        Assert.InRange(int.Parse(hud.RPMLabel.Text) - game.Get<DVK_DashboardInputs>().RPM / 2, -1, 1);
        Assert.InRange(int.Parse(hud.score.Text) - run.score, -1, 1);
        Assert.Matches(@"^0\.\d\d$", hud.distance.Text);
        Assert.True(game.Hold(Control.Horn).RunFor(0.1f).Get<DVK_CarControllerV3>().highBeamHeadLightsOn);
    }

    /// <summary>
    /// Fifty coins are just enough to pay and 49 are not. CONTINUE appears only when neither coins
    /// nor a video can help. Enter prefers the coins, then the video, then the game-over panel.
    /// </summary>
    [Theory]
    [InlineData(50, true, "GIVE UP, VIDEO, 50 COINS", "Highway screen")]
    [InlineData(50, false, "GIVE UP, 50 COINS", "Highway screen")]
    [InlineData(49, true, "GIVE UP, VIDEO", "Rewarded video")]
    [InlineData(49, false, "CONTINUE", "Game-over panel")]
    public void TheReviveOffersOnlyWhatCanBeHadAndEnterAlwaysLeadsOn(int coins, bool hasAds, string ways, string next)
    {
        using var game = TestGame.Start(SceneNames.Highway, new() { [StoredKeys.Coins] = coins }).StartHighway();
        AdsCallingManager.isGoodDevice = hasAds;
        game.Wreck().RunUntil(() => game.IsShown("Revive panel")).RunFor(0.5f);
        string[] all = ["GIVE UP", "VIDEO", "50 COINS", "CONTINUE"];
        Assert.Equal(ways, string.Join(", ", all.Where(game.CanTap)));

        // The old buttons must be out of reach too, since the next screen could otherwise be
        // showing behind them.
        game.Press(Control.Main).RunUntil(() => game.IsShown(next) && !all.Any(game.CanTap));
    }

    /// <summary>The total rounds the whole sum, a half to the even number, and not the score alone.</summary>
    [Theory]
    [InlineData(false, 1234.6f, "SCORE 1235 TOTAL 1290")]
    [InlineData(true, 1234.6f, "SCORE 1235 TOTAL 1290")]
    [InlineData(false, 1233.5f, "SCORE 1234 TOTAL 1288")]
    public void TheGameOverCountsUpTheRunOnce(bool intoBarrier, float score, string tally)
    {
        using var game = TestGame.Start(SceneNames.Highway).StartHighway().Wreck(intoBarrier);
        AdsCallingManager.isGoodDevice = false;
        game.Tap("CONTINUE");
        (CashHandler.CashCounter, CoinsHandler.CoinCounter, game.HighwayPlayer.score) = (35, 20, score);
        var tallies = game.Get<NumberCounterUpdater>();
        // The score is wiped after the first count and the count is asked for again; the texts
        // must still show the first result.
        game.RunUntil(() => tallies.Once).HighwayPlayer.score = 0;
        tallies.SetFailedCounter();

        var texts = game.RunFor(2).Highway.Screens.gameoverCanvas.FindAllBelow<UiText>().Select(text => text.Text);
        Assert.Contains($"CASH 35 COINS 20 {tally}", string.Join(' ', texts));
    }

    [Fact]
    public void APauseOverTheExplanationOfTheControlsHoldsTheRunUntilItIsResumed()
    {
        using var game = TestGame.Start(SceneNames.Highway);
        game.RunUntil(() => game.IsShown("Countdown")).Press(Key.Q);
        AdsCallingManager.isGoodDevice = false;
        Assert.Equal((true, 0), (game.IsShown("Controls panel"), game.World.Clock.Scale));

        // Choosing a control inside the pause must not set the clock going; that is left to
        // RESUME.
        game.Press(Control.Back).RunFor(0.5f).Tap("WHEEL");
        Assert.Equal(0, game.World.Clock.Scale);
        game.Tap("RESUME").RunUntil(() => game.CanTap("Wheel") && game.Highway.gameStarted);
    }

    [Fact]
    public void ThePauseMarksTheStoredGraphicsTierAndStoresAnotherWithoutApplyingIt()
    {
        using var game = TestGame.Start(SceneNames.Highway, new() { [StoredKeys.Quality] = 2 }).StartHighway();
        AdsCallingManager.isGoodDevice = false;
        // The level in use is noted first, because the choice of MEDIUM may change only the stored
        // value, from 2 to 1, and the mark.
        var (marks, applied) = (game.Highway.Screens.qualitysettingsbtns, game.World.Graphics.QualityLevel);
        game.Press(Control.Back).RunFor(0.5f);
        Assert.Equal([false, false, true], marks.Select(mark => mark.IsShown));

        game.Tap("MEDIUM");
        Assert.Equal([false, true, false], marks.Select(mark => mark.IsShown));
        Assert.Equal((1, applied), (game.Saved(StoredKeys.Quality), game.World.Graphics.QualityLevel));
    }
}
