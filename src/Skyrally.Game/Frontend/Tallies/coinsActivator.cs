/*
 * Runs two independent routines from the start, one counting the coin text up to the stored
 * balance and one showing the icons in array order.
 */
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Tallies;

/// <summary>Counts the coin total up by the daily reward, while its coin icons appear one by one.</summary>
public sealed class coinsActivator : Component
{
    private const float CountSeconds = 0.01f;
    private const float IconSeconds = 0.2f;

    public required UiText CoinsTxt;
    public required SceneObject[] coins;

    public IEnumerator<Wait> LevelCashCounter()
    {
        // The stored balance must already include the reward: with 1200 coins and a reward of 200,
        // the text runs from 1001 to 1200. A reward of 0 leaves the text untouched.
        int total = World.Preferences.GetInt(StoredKeys.Coins);
        for (int shown = total - World.Preferences.GetInt(StoredKeys.DailyRewardCoins); shown < total; )
        {
            CoinsTxt.SetNumber(++shown);
            yield return Wait.RealSeconds(CountSeconds);
        }
    }

    protected override void OnStarted()
    {
        StartRoutine(LevelCashCounter());
        StartRoutine(RevealIcons());
    }

    private IEnumerator<Wait> RevealIcons()
    {
        foreach (var coin in coins)
        {
            coin.Show();
            yield return Wait.RealSeconds(IconSeconds);
        }
    }
}
