using Skyrally.Game.Common;
using Skyrally.Game.Frontend;

namespace Skyrally.Game.RaceModes.Stunt;

// Falls: another chance, the offer to revive, the final fail, and skipping the level.
public sealed partial class STGameManager
{
    private const float FailedAdSeconds = 1;

    /// <summary>The lives left. A fall on the last brings the offer to revive, and a fall on none is final.</summary>
    public int NoOfRespawn;
    public bool GameFailed;

    /// <summary>The level has been won or skipped before, so that skipping it needs no video.</summary>
    public bool IsNextLevelOpen => Preferences.GetInt(NextLevelKey) == 1;

    /// <summary>A fall is being paid for, and whatever else of the car meets the zone belongs to the same one.</summary>
    internal bool IsAnsweringFall => Screens.TakeOneMoreChance.IsShown || Screens.RevivePanel.IsShown;

    private static string NextLevelKey => StoredKeys.StuntUnlocked(StuntLevelNo + 1);

    public IEnumerator<Wait> LevelFailedPanel()
    {
        if (GameComplete)
            yield break;
        if (NoOfRespawn > 1)
        {
            ResetCar();
        }
        else if (NoOfRespawn == 1)
        {
            Screens.RevivePanel.Show();
            Screens.GamePlay.Hide();
        }
        else
        {
            FailForGood();
            yield return Wait.RealSeconds(FailedAdSeconds);
            LogEvent($"{EventPrefix}{StuntLevelNo}failed");

            // A player who is quick to leave has the loading panel up by now, which needs the clock.
            if (Screens.Loading.IsShown)
                yield break;
            ShowSecondInterstitial();
            Clock.Scale = 0;
        }
    }

    /// <summary>Puts the car back at the price of a life, if there is one to spare.</summary>
    public void ResetCar()
    {
        if (NoOfRespawn <= 1)
            return;
        Rescue();
        Clock.Scale = 1;
        Screens.GamePlay.Hide();
        Screens.TakeOneMoreChance.Show();
        Pushup = PlayerCar.externalController = false;
    }

    public void UnlimitedResetCar()
    {
        ClickSound();
        UnlimitedResetAICar();
    }

    /// <summary>Despite its name, it is the player's car that is put back.</summary>
    public void UnlimitedResetAICar() => PlayerCar.ResetCarCustom();

    public void WatchVideo()
    {
        ClickSound();
        ShowRewardedVideo();
    }

    public void SkipLevel()
    {
        if (!IsNextLevelOpen)
        {
            ShowRewardedVideo();
            return;
        }
        ReturnTo(MenuReturn.StuntList);
        World.LoadScene(SceneNames.Menu);
    }

    /// <summary>Grants what the open panel has offered a video for.</summary>
    internal void GrantVideoReward()
    {
        if (Screens.LevelFailed.IsActive)
            LeaveSkipped(opensNext: true);
        else if (Screens.RevivePanel.IsActive)
            Revive();
    }

    internal void LeaveSkipped(bool opensNext)
    {
        if (opensNext)
            RewardCars.Unlock(NextLevelKey);
        ReturnTo(MenuReturn.StuntList);
        Screens.Loading.Show();
    }

    /// <summary>A fall that has been paid for is undone even while the car still refuses resets after its last.</summary>
    private void Rescue()
    {
        PlayerCar.height = false;
        PlayerCar.ResetCarCustom();
    }

    private void Revive()
    {
        NoOfRespawn = 0;
        Rescue();
        Screens.RevivePanel.Hide();
        Screens.GamePlay.Show();
        Clock.Scale = 1;
        Sounds.GamePlayMusic.Enabled = true;
        CarAudios?.Show();
    }

    private void FailForGood()
    {
        Sounds.GamePlayMusic.Enabled = false;
        PlayerTriggers.Job = GameFailed = true;
        Screens.RevivePanel.Hide();
        HideControls();
        Screens.LevelFailedAnim.Show();
        Screens.LevelFailedAnim.Hide();
        Screens.LevelFailed.Show();
        PlayerCar.rigid.IsKinematic = true;
        SoundManager.Hide();
    }

    private void HideControls() => Screens.GamePlay.IsShown = Screens.ControlsFalse.IsShown = false;
}
