using Skyrally.Engine.Animation;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.HighwayLevels.Levels;

namespace Skyrally.Game.Highway.Director;

// From the finish line to the result panel.
public sealed partial class KT_GamePlayHandler
{
    private const float CelebrationSeconds = 5;

    /// <summary>Any wait will do: the offer of a reward car stops the clock until it is taken.</summary>
    private const float ClaimSeconds = 0.01f;

    private Routine? completion;

    /// <summary>A car that rolls over the line after its run has been lost completes nothing.</summary>
    public void CompleteLevel()
    {
        if (Preferences.GetInt(StoredKeys.DangerOff) != 1)
            completion ??= StartRoutine(Complete());
    }

    public void RewardCarPanelClose() => Career?.Result.Rewards.Claim(this);

    private IEnumerator<Wait> Complete()
    {
        if (Rules is not { } rules || Career?.Result is not { } result)
        {
            FailUngraded();
            yield break;
        }
        CompleteStarsValue = rules.Stars;
        result.MarkTasks(rules);
        EndDriving();
        if (AdvanceFurthestLevel())
            Preferences.AddTo(StoredKeys.CarRewardAfterThreeLevels, 1);
        yield return Wait.Frame;

        Cameras.FinishCamra?.Show();
        yield return Wait.Seconds(1);

        Cameras.CompleteCamera.Show();
        result.GameFinishAnimation.IsShown = result.GameFinishBG.IsShown = result.completeconfettiesUI.IsShown = true;
        yield return Wait.Seconds(CelebrationSeconds);

        gameStarted = false;
        OpenNextLevel();
        if (levelSelected == LastCareerLevel)
            ReturnTo(MenuReturn.ModeSelection);
        result.GameFinishAnimation.IsShown = result.completeconfettiesUI.IsShown = false;
        result.bgforcomplete.IsShown = result.FinishTimeObjective.IsShown = true;
        Sounds.gameplaymusic.Enabled = false;
        yield return Wait.For(StartRoutine(result.Rewards.Step()));
        yield return Wait.Seconds(ClaimSeconds);
        yield return Wait.For(StartRoutine(ShowResult(result)));
    }

    private IEnumerator<Wait> ShowResult(LevelResult result)
    {
        result.Rewards.RewardedCarGetIt.Hide();
        result.GameCompleteCanvas.Show();
        yield return Wait.Seconds(1);

        result.FinishTimeObjective.IsShown = result.LevelCompleteObjectiveData.IsShown = false;
        result.GameCompleteDate.IsShown = result.StarsAnim.IsShown = true;
        Bank();
        yield return Wait.Seconds(0.5f);

        NumberCounterUpdater._instance.Alive()?.SetCashAnimator();
        yield return Wait.Seconds(0.5f);

        result.GameCompleteCanvas.Find<Animator>()?.Enabled = true;
        Preferences.SetInt(StoredKeys.FailedNext, 1);
        Ads?.LogEvent($"carriermode{levelSelected}1completed");
    }

    private void EndDriving()
    {
        LevelComplete = true;
        Sounds.CarSounds.IsShown = Sounds.PickUpSounds.IsShown = false;
        Player?.CarShooting?.Hide();
        if (Car is { } car)
            DVK.SetControl(car, false);
        Owner.Find<Optimizer>()?.Enabled = false;
    }

    /// <summary>Only a career level has stars to give.</summary>
    private void FailUngraded()
    {
        Screens.gameoverCanvas.IsShown = Cameras.FailedCamera.IsShown = true;
        Clock.Scale = 0;
        if (Player is not { } driver)
            return;
        driver.revive = 1;
        driver.StartRoutine(driver.TimmerGameOver());
    }

    /// <summary>Whether this level was the furthest reached, which the next one then is.</summary>
    private bool AdvanceFurthestLevel()
    {
        // The stored figure, since the menu's copy is stale in a scene that was opened without the menu.
        int furthest = Preferences.GetInt(StoredKeys.GreenProgress);
        if (levelSelected < furthest)
            return false;
        Preferences.SetInt(StoredKeys.GreenProgress, MM_Manager.loadlevelforrestartgreen = furthest + 1);
        return true;
    }

    private void OpenNextLevel()
    {
        Preferences.SetInt(StoredKeys.GreenUnlocked(levelSelected + 1), 1);
        Preferences.SetInt(StoredKeys.Levels, Math.Min(levelSelected + 1, LastCareerLevel));
    }
}
