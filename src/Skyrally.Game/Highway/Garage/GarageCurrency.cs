using Skyrally.Engine.Storage;
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway.Garage;

/// <summary>
/// The garage's balance under "Currency". A purchase that it does not cover changes nothing, and a stored balance
/// below zero, as an older save may hold, reads as zero.
/// </summary>
public static class GarageCurrency
{
    private static Preferences Store => Running.World.Preferences;

    public static int Balance => Math.Max(Store.GetInt(StoredKeys.Currency), 0);

    public static bool Covers(int price) => price <= Balance;

    /// <summary>Takes the price from the balance if it covers it. A negative price is no purchase.</summary>
    public static bool TrySpend(int price)
    {
        if (price < 0 || !Covers(price))
            return false;
        Store.SetInt(StoredKeys.Currency, Balance - price);
        return true;
    }

    public static void Set(int balance) => Store.SetInt(StoredKeys.Currency, Math.Max(balance, 0));
}
