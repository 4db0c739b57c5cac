/*
 * ShowBalances reads the stored coins and cash and writes them into the texts of all the panels at
 * once, hidden ones included, so opening a panel needs no refresh. OnStarted calls it once.
 * Nothing here watches the stored amounts, so code that changes them has to call it again for the
 * new numbers to appear.
 */
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Menu;

// The coins and the cash, as each panel shows them.
public sealed partial class MM_Manager
{
    public required UiText MMCoins,
        MMCash,
        GarageCoins,
        GarageCash,
        LSCoinss,
        LSCash,
        ModeSelectionCoins,
        ModeSelectionCash,
        EndlessCoins,
        EndlessCash,
        CircuitCoins,
        CircuitCash,
        StuntCoins,
        StuntCash;

    /// <summary>On panels that a menu can do without.</summary>
    public UiText? LSsnowCoinss,
        LSsnowCash,
        LSDesertCoinss,
        LSDesertCash,
        dailyrewardCoinss,
        dailyrewardCash,
        EnvoirmentSelectionCoins,
        EnvoirmentSelectionCash,
        SettingsCoins,
        SettingsCash;

    /// <summary>Writes the stored amounts on every panel.</summary>
    public void ShowBalances()
    {
        Show(MMCoins, MMCash);
        Show(GarageCoins, GarageCash);
        Show(LSCoinss, LSCash);
        Show(LSsnowCoinss, LSsnowCash);
        Show(LSDesertCoinss, LSDesertCash);
        Show(dailyrewardCoinss, dailyrewardCash);
        Show(ModeSelectionCoins, ModeSelectionCash);
        Show(EnvoirmentSelectionCoins, EnvoirmentSelectionCash);
        Show(EndlessCoins, EndlessCash);
        Show(CircuitCoins, CircuitCash);
        Show(StuntCoins, StuntCash);
        Show(SettingsCoins, SettingsCash);

        // Both parameters may be null, so required and optional pairs take the same path, and a
        // missing text is skipped without affecting its partner.
        void Show(UiText? coins, UiText? cash)
        {
            coins?.Write($"{Preferences.GetInt(StoredKeys.Coins)}");
            cash?.Write($"{Preferences.GetInt(StoredKeys.Cash)}");
        }
    }
}
