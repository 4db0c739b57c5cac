/*
 * Plays the circuit scene through the test rig to check two screens around a race: the controls
 * explanation, which must hold the rivals still, and the win panel.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Tests.Screens;

public class RaceScreenTests
{
    [Fact]
    public void TheRivalsWaitWhileTheControlsAreExplained()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartIntro();
        game.RunUntil(() => game.IsShown("LET'S RACE")).RunFrame();
        var rival = game.Circuit.AICars[0];
        // This baseline is compared exactly, so the rival may not drift at all during the next
        // three seconds or on the tap; it moves only after the main control is pressed.
        var place = rival.Position;

        game.RunFor(3).Tap("WHEEL");
        Assert.Equal((place, 2), (rival.Position, game.Saved(StoredKeys.ControllerType)));
        game.Press(Control.Main).RunFor(1);
        Assert.NotEqual(place, rival.Position);
        Assert.Equal((true, false), (game.CanTap("Wheel"), game.CanTap("Left")));
    }

    [Fact]
    public void AWinLightsTheStarsAndCountsUpThePrizeBeforeOfferingTheNextTrack()
    {
        using var game = TestGame.Start(SceneNames.Circuit).StartRace().FinishAs(1);
        var screens = game.Circuit.Screens;
        game.RunUntil(() => game.IsShown("NEXT"));

        var figures = screens.CompleteStarsPanels.FindAllBelow<UiText>().Select(text => text.Text);
        // The rows add up to the total, 300 + 200 + 500 = 1000, and are read once NEXT is on
        // offer.
        Assert.Equal(["CASH", "300", "COINS", "200", "SCORE", "500", "TOTAL", "1000"], figures);
        Assert.Equal(3, screens.Stars.Subtree().Count(shown => shown.Name == "Star"));
    }
}
