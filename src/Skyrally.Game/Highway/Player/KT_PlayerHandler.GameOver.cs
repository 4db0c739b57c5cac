/*
 * Ends a run, by crash or by time, and brings up the failure screens. EndRun starts the sequence
 * for a crash, while the two time-out routines pass through EndOnTime; both ways call BeginEnding,
 * which stops the timer and music and hides the controls. The isEnding flag it sets is what keeps
 * a second ending or a late revive offer from starting. The sequences then wait, bank the
 * earnings, show the results and ask for an advert.
 */
using Skyrally.Engine.Animation;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Timing;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.Services;

namespace Skyrally.Game.Highway.Player;

// The sequences that end a run: one for each kind of crash, and two for running out of time.
public sealed partial class KT_PlayerHandler
{
    private bool isEnding;

    private static adsManager? Ads => KT_GamePlayHandler.Ads;

    /// <summary>The time of a career level has run out.</summary>
    public IEnumerator<Wait> TimmerGameOver()
    {
        if (!EndOnTime())
            yield break;
        // Real seconds, because a crash in the same frame may have set the clock's scale to 0.
        yield return Wait.RealSeconds(1);
        ShowResults();
        Clock.Scale = 0;
        yield return Wait.RealSeconds(0.5f);
        Ads?.ShowInterstitialAd2();
        Ads?.LogEvent("carriermodetimeoverfailed");
    }

    /// <summary>The time of a time trial has run out.</summary>
    public IEnumerator<Wait> TimeTrailsTimmerGameOver()
    {
        if (!EndOnTime())
            yield break;
        // This sequence does not go through ShowResults, so it banks for itself.
        Director.Bank();
        Director.Screens.CoinsOnTimeTrails.SetNumber(CoinsHandler.CoinCounter);
        Director.Screens.CashOnTimeTrails.SetNumber(CashHandler.CashCounter);
        yield return Wait.RealSeconds(0.5f);
        Ads?.ShowInterstitialAd2();
        Ads?.LogEvent("endlessmodetimetrailfailed");
    }

    private bool EndOnTime()
    {
        if (isEnding)
            return false;
        gameOver = true;
        BeginEnding();
        // The time can run out in the very frame of a crash.
        unanswered = null;
        Director.Screens.CrashImage.Hide();
        Director.Screens.GameOverBG.Show();
        return true;
    }

    private void EndRun(CrashKind kind)
    {
        BeginEnding();
        (Clock.Scale, rigid.IsKinematic) = (1, true);
        Director.Screens.Revive.Hide();
        StartRoutine(kind == CrashKind.Traffic ? OnGameOver() : OnHazardGameOver(kind));
    }

    private void BeginEnding()
    {
        isEnding = true;
        Timer.instance.Alive()?.timerIsRunning = false;
        Director.Sounds.gameplaymusic.Enabled = false;
        Director.Screens.gameplayCanvas.Hide();
        Director.ControllerUnActiveOnGamePlay();
        World.Preferences.SetInt(StoredKeys.DangerOff, 1);
    }

    private IEnumerator<Wait> OnGameOver()
    {
        Director.Screens.CrashImage.Show();
        yield return Wait.RealSeconds(2);
        ClearCrashScene();
        OnPlayerDied?.Invoke(this);
        // Set only after the two-second wait. Until then isEnding is what makes IsWrecked true and
        // further crashes count for nothing.
        gameOver = true;
        carController.canControl = carController.engineRunning = false;
        yield return Wait.Seconds(2);
        Director.Screens.GameOverBG.Hide();
        ShowFailure();
        ShowResults();
        World.Audio.IsListenerPaused = true;
        yield return Wait.Seconds(1);
        Ads?.ShowInterstitialAd2();
        // Stops the clock last, since the waits above depend on it.
        Clock.Scale = 0;
    }

    /// <summary>
    /// For barriers and missiles. Unlike a traffic crash, it marks the game as over at once and
    /// does not raise OnPlayerDied.
    /// </summary>
    private IEnumerator<Wait> OnHazardGameOver(CrashKind kind)
    {
        gameOver = true;
        ClearCrashScene();
        yield return Wait.RealSeconds(2.3f);
        ShowFailure();
        if (kind == CrashKind.Missile)
            Director.Bank();
        Ads?.ShowInterstitialAd2();
        yield return Wait.Seconds(1);
        ShowResults();
        // The 1 directly follows the level, so level 7 is logged as carriermode71failed.
        Ads?.LogEvent($"carriermode{Director.levelSelected}1failed");
    }

    private static void ClearCrashScene()
    {
        Director.Screens.CrashImage.Hide();
        Director.Cameras.HideCelebration();
        CountDownHandler._instance.Alive()?.CarSounds.Hide();
    }

    private static void ShowFailure()
    {
        Director.Cameras.FailedCamera.Show();
        Director.Screens.gameoverCanvas.Show();
    }

    /// <summary>
    /// Shared by both crash sequences and the career time-out. Only the endless, circuit and stunt
    /// modes get the next button here.
    /// </summary>
    private void ShowResults()
    {
        Director.Bank();
        NumberCounterUpdater._instance.Alive()?.SetFailedCounter();
        if (World.Preferences.ChosenMode is PlayMode.Endless or PlayMode.Circuit or PlayMode.Stunt)
            Director.Screens.EndlessNextBtn.Show();
        Director.Screens.gameoverCanvas.Find<Animator>()?.Enabled = true;
    }
}
