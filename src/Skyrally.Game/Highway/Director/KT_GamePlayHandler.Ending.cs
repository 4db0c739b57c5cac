using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.Services;

namespace Skyrally.Game.Highway.Director;

// The revive, the game over, banking and the ways out of the scene.
public sealed partial class KT_GamePlayHandler
{
    public const int ReviveCoins = 50;

    private const int LastCareerLevel = 14;

    /// <summary>The run's cash and coins have been added to the player's; what is picked up after that is not counted.</summary>
    public bool IsBanked { get; private set; }

    /// <summary>Adds the run's cash and coins to the player's. Only the first call of a run does anything.</summary>
    public void Bank()
    {
        if (IsBanked)
            return;
        IsBanked = true;
        Preferences.AddTo(StoredKeys.Cash, CashHandler.CashCounter);
        Preferences.AddTo(StoredKeys.Coins, CoinsHandler.CoinCounter);
    }

    public bool CanPayForRevive =>
        Math.Max(CoinsHandler.CoinCounter, Preferences.GetInt(StoredKeys.Coins)) >= ReviveCoins;

    /// <summary>The level after this one has been opened before, so that leaving for it needs no video.</summary>
    public bool IsNextLevelOpen => Preferences.GetInt(StoredKeys.GreenUnlocked(levelSelected + 1)) == 1;

    /// <summary>A failed career level can be left for the next: for nothing if that is open, else for a video.</summary>
    public bool CanSkipLevel => IsCareer && (IsNextLevelOpen || Ads is not null);

    /// <summary>Buys the revive with the run's coins, or failing that with the stored ones.</summary>
    public void ResetCar()
    {
        if (!CanPayForRevive || !Revive())
            return;
        if (CoinsHandler.CoinCounter >= ReviveCoins)
            Hud.coins.SetNumber(CoinsHandler.CoinCounter -= ReviveCoins);
        else
            Preferences.AddTo(StoredKeys.Coins, -ReviveCoins);
    }

    /// <summary>Asks for a video that revives the car or skips a failed level, unless the next is open anyway.</summary>
    public void WatchVideo()
    {
        if (ReviveCar || !IsNextLevelOpen)
        {
            Ads?.ShowRewardedVideoAd();
            return;
        }
        Bank();
        ReturnTo(MenuReturn.CareerList);
        World.LoadScene(SceneNames.Menu);
    }

    /// <summary>Grants the revive as if a video had been watched.</summary>
    public void ResetCArAfterAdTest()
    {
        if (ReviveCar)
            adsManager.Instance?.OnRewardedVideoComplete();
    }

    public void GrantVideoReward()
    {
        if (!Revive() && IsCareer && Preferences.GetInt(StoredKeys.DangerOff) == 1)
            SkipLevel();
    }

    public void MainMenu()
    {
        Bank();
        ShowLoading();
        ReturnTo(MenuReturn.ModeSelection);
    }

    public void RestartGame()
    {
        Bank();
        ShowLoading();
        restart = true;
    }

    public void Next()
    {
        ButtonClickSound();
        Bank();
        Preferences.AddTo(LevelKey, 1);
        Screens.Loading.Show();
        World.ReloadScene();
    }

    public void FailedNext() => ReturnTo(MenuReturn.ModeSelection);

    public void LoadLevel(string name)
    {
        Bank();
        ReleaseBoostAndBrake();
        World.LoadScene(name);
    }

    private static void ReleaseBoostAndBrake() => CustomBoost.isPressed = HardBrake.isPressed = false;

    private bool Revive()
    {
        if (!Screens.Revive.IsShown || Car is not { } car)
            return false;
        car.ResetCar();
        ReviveCar = false;
        return true;
    }

    private void OnPlayerDied(KT_PlayerHandler died)
    {
        if (!LevelComplete)
        {
            Screens.gameplayCanvas.Hide();
            Screens.Gameoveranimations.Show();
            ControllerUnActiveOnGamePlay();
        }
        Cameras.CompleteCamera.Show();
        Bank();
        Cameras.HideCelebration();
    }

    private void SkipLevel()
    {
        AdvanceFurthestLevel();
        OpenNextLevel();
        Bank();
        Screens.gameoverCanvas.Hide();
        Screens.Loading.Show();
        Preferences.SetInt(StoredKeys.FailedNext, 1);
        ReturnTo(MenuReturn.CareerList);
    }

    private void ShowLoading()
    {
        ClickSounds();
        ReleaseBoostAndBrake();
        Screens.Loading.Show();
    }

    private void ReturnTo(MenuReturn screen) => Preferences.SetInt(StoredKeys.AllLevelsCompleted, (int)screen);
}
