/*
 * Feeds the results of the highway, circuit and stunt modes to animated counters. Each public Set
 * method first checks that its own mode has really ended, then assigns the counters' Value, which
 * starts the counting. Wins share one set of counters through Count, while a lost highway run has
 * its own set. Counters left null are skipped.
 */
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Game.Frontend.Tallies;

/// <summary>Starts the four tallies of a result panel. They only show the prize; the directors pay it.</summary>
public sealed class NumberCounterUpdater : Component
{
    public static NumberCounterUpdater? _instance;

    public NumberCounter? NumberCounterCash;
    public NumberCounter? NumberCounterCoins;
    public NumberCounter? NumberCounterScore;
    public NumberCounter? NumberCounterTotal;

    /// <summary>On the highway's game-over panel, as are the next three.</summary>
    public NumberCounter? NumberCounterCashFailed;
    public NumberCounter? NumberCounterCoinsFailed;
    public NumberCounter? NumberCounterScoreFailed;
    public NumberCounter? NumberCounterTotalFailed;

    /// <summary>The game-over tallies have run.</summary>
    public bool Once;

    private static KT_PlayerHandler? player => KT_PlayerHandler._instance.Alive();

    /// <summary>
    /// Without a living player the score counts as 0, so the tallies still run on cash and coins
    /// alone.
    /// </summary>
    private static float RawScore => player?.score ?? 0;

    /// <summary>
    /// A half goes up here, so the shown parts need not add up to the total: cash 100, coins 50 and
    /// a score of 10.5 show 11 as the score but 160 as the total.
    /// </summary>
    private static int HighwayScore => (int)MathF.Round(RawScore, MidpointRounding.AwayFromZero);

    /// <summary>The score's fraction counts toward the total, which rounds a half to the even number.</summary>
    private static int HighwayTotal => (int)MathF.Round(CashHandler.CashCounter + CoinsHandler.CoinCounter + RawScore);

    public void SetCashAnimator()
    {
        if (KT_GamePlayHandler.Instance is { LevelComplete: true })
            Count(CashHandler.CashCounter, CoinsHandler.CoinCounter, HighwayScore, HighwayTotal);
    }

    public void SetFailedCounter()
    {
        if (Once || player is not { gameOver: true })
            return;
        // Guards against repeated calls: assigning the same Value again would stop the running
        // count and start one from the target to itself, leaving the text at a number partway.
        Once = true;
        NumberCounterCashFailed?.Value = CashHandler.CashCounter;
        NumberCounterCoinsFailed?.Value = CoinsHandler.CoinCounter;
        NumberCounterScoreFailed?.Value = HighwayScore;
        NumberCounterTotalFailed?.Value = HighwayTotal;
    }

    public void SetCashAnimatorCircuitRacing()
    {
        if (GameManager._instance.Alive() is { GameComplete: true })
            Count(cash: 300, coins: 200, score: 500);
    }

    public void SetCashAnimatorStuntMode()
    {
        if (STGameManager._instance.Alive() is { GameComplete: true })
            Count(cash: 100, PlayerNosHandler.coins, score: 500);
    }

    protected override void OnCreated() => _instance = this;

    /// <summary>
    /// Without a given total the parts are summed, so the circuit's 300, 200 and 500 give 1000. The
    /// highway passes its own because its score has a fraction.
    /// </summary>
    private void Count(int cash, int coins, int score, int? total = null)
    {
        NumberCounterCash?.Value = cash;
        NumberCounterCoins?.Value = coins;
        NumberCounterScore?.Value = score;
        NumberCounterTotal?.Value = total ?? cash + coins + score;
    }
}
