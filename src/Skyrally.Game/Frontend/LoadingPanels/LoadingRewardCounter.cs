using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>Counts up the cash of the highway run on a loading panel.</summary>
public sealed class LoadingRewardCounter : Component
{
    public required NumberCounter NumberCounterCash;

    public void SetDailyRewardCoins() => NumberCounterCash.Value = CashHandler.CashCounter;
}
