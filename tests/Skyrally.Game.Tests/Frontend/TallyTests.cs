/*
 * Checks two number displays that count towards a value: a counter that must work while the game
 * clock stands still, and the daily coin panel. Both are put on a bare canvas, and their text is
 * read as frames go by.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Tallies;

namespace Skyrally.Game.Tests.Frontend;

public class TallyTests
{
    /// <summary>
    /// The text moves by 2 and lands exactly on the target. From 0 to 45 it shows 2, 4 and so on to
    /// 44, which is 22 texts, and 45 makes 23. From 100 down to 40 it shows 98 to 42, which is 29,
    /// and 40 makes 30.
    /// </summary>
    [Theory]
    [InlineData(0, 45, "2", "44", 23)]
    [InlineData(100, 40, "98", "42", 30)]
    public void ACounterStepsToItsValueWhileTheGameIsPaused(
        int from,
        int to,
        string first,
        string lastButOne,
        int steps
    )
    {
        var counter = new NumberCounter();
        using var game = TestGame.Start(scene => scene.Add(UiKit.Canvas("Screen", UiKit.Heading("0").With(counter))));
        game.World.Clock.Scale = 0;
        counter.Value = from;
        game.RunFor(0.2f);

        counter.Value = to;
        // The text is read straight after the assignment, so the expected first value means that
        // the first step happens at once, without waiting for a frame.
        List<string> shown = [counter.CashText.Text];
        game.FrameEnded += () => shown.Add(counter.CashText.Text);
        game.RunFor(2);

        string[] values = [.. shown.Distinct()];
        Assert.Equal((first, lastButOne, $"{to}", steps), (values[0], values[^2], shown[^1], values.Length));
    }

    /// <summary>
    /// The saved total of 120 already holds the reward. Counting therefore starts just above 120 -
    /// 20 and runs from 101 to 120; with no reward the text stays empty.
    /// </summary>
    [Theory]
    [InlineData(20, "101", "120")]
    [InlineData(0, "", "")]
    public void TheDailyCoinsAreCountedOnToTheTotal(int reward, string first, string last)
    {
        var text = UiKit.Heading("").Get<UiText>();
        var icon = UiKit.Icon(Icons.Coin).Hidden();
        var panel = UiKit
            .Canvas("Screen", text.Owner, icon)
            .With(new coinsActivator { CoinsTxt = text, coins = [icon] })
            .Hidden();
        using var game = TestGame.Start(
            scene => scene.Add(panel),
            new() { [StoredKeys.Coins] = 120, [StoredKeys.DailyRewardCoins] = reward }
        );
        panel.Show();

        game.RunUntil(() => icon.IsShown);
        Assert.Equal(first, text.Text);
        game.RunFor(1);
        Assert.Equal(last, text.Text);
    }
}
