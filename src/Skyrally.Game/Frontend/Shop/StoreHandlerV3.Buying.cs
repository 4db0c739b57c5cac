using Skyrally.Engine.Animation;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Frontend.Shop;

// Paying for a car, and being refused one.
public sealed partial class StoreHandlerV3
{
    /// <summary>The flag of <see cref="Congratulation"/> that is up while a purchase is celebrated.</summary>
    public const string Congratulations = "Congratulations";

    private const float CelebrationSeconds = 2;

    /// <summary>The not-enough-money panel.</summary>
    public required SceneObject lessCashPanel;

    /// <summary>The cash that a purchase has left.</summary>
    public required UiText playerCashText;
    public required SceneObject BuyParticleSmoke;
    public required Animator Congratulation;

    /// <summary>Pays for the car in front wholly in cash or, failing that, wholly in coins.</summary>
    public void Buy()
    {
        if (selectedItem.IsOwned)
            return;
        if (Menu is { MainMenu.IsActive: false } menu)
            menu.PlayClickSound();

        int price = selectedItem.item_Price;
        if (Preferences.GetInt(StoredKeys.Cash) >= price)
        {
            Preferences.AddTo(StoredKeys.Cash, -price);
        }
        else if (Preferences.GetInt(StoredKeys.Coins) >= price)
        {
            Preferences.AddTo(StoredKeys.Coins, -price);
            Preferences.SetInt(StoredKeys.TempCash, price);
        }
        else
        {
            lessCashPanel.Show();
            Menu?.a = MenuState.LessCash;
            return;
        }
        HandOver();
        StopRoutines();
        StartRoutine(Celebrate());
    }

    /// <summary>Closes the not-enough-money panel.</summary>
    public void LessCashOff()
    {
        lessCashPanel.Hide();
        Menu?.ResumeGarageState();
        Menu?.BtnClickSound();
    }

    private void HandOver()
    {
        selectedItem.Grant();
        playerCashText.Text = $"{Preferences.GetInt(StoredKeys.Cash)} $";
        PurchaseCheck();
        Menu?.ShowBalances();

        // Buying a reward car moves the player on to earning the next one.
        if (BusSelected is > 0 and < RewardCars.CarCount)
        {
            const string Key = StoredKeys.CarRewardAfterThreeLevels;
            Preferences.SetInt(Key, Math.Max(Preferences.GetInt(Key), BusSelected * RewardCars.LevelsPerCar));
        }
    }

    private IEnumerator<Wait> Celebrate()
    {
        BuyParticleSmoke.Show();
        Congratulation.Enabled = true;
        Congratulation.Set(Congratulations, true);
        yield return Wait.RealSeconds(CelebrationSeconds);
        BuyParticleSmoke.Hide();
        Congratulation.Set(Congratulations, false);
    }
}
