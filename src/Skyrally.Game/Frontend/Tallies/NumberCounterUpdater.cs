using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Game.Frontend.Tallies;

/// <summary>Starts the four tallies of a result panel. They only show the prize; the directors pay it.</summary>
public sealed class NumberCounterUpdater : Component
{
    public static NumberCounterUpdater? _instance;

    public required NumberCounter NumberCounterCash;
    public required NumberCounter NumberCounterCoins;
    public required NumberCounter NumberCounterScore;
    public required NumberCounter NumberCounterTotal;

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

    private void Count(int cash, int coins, int score)
    {
        NumberCounterCash.Value = cash;
        NumberCounterCoins.Value = coins;
        NumberCounterScore.Value = score;
        NumberCounterTotal.Value = cash + coins + score;
    }
}
