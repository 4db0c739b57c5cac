namespace Skyrally.Content.Highway.Pickups;

/// <summary>How many of each thing lie on every kilometre of the highway.</summary>
/// <param name="CoinRows">Rows of <see cref="RoadItems.CoinsInRow"/>.</param>
/// <param name="CashRows">Rows of <see cref="RoadItems.CashInRow"/>.</param>
public sealed record PickupMix(int CoinRows, int CashRows, int Nitros, int Magnets, int Doublers, int Barriers)
{
    public static PickupMix Endless { get; } =
        new(CoinRows: 7, CashRows: 2, Nitros: 1, Magnets: 1, Doublers: 1, Barriers: 1);
}
