/*
 * Supplies the circuit's own steps for the end of a race: who wins, what is hidden, and the
 * sequences for defeat and victory. The decision panel then starts a routine that pays the prize,
 * unlocks the next track, lets the reward step finish and shows the result with its tally. The
 * sequences mix scaled and real waits, so the game clock must run while they play; the last step
 * stops it, and the continue button starts it again.
 */
using Skyrally.Engine.Animation;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Game.Frontend.Tallies;

namespace Skyrally.Game.RaceModes.Circuit;

// From the finish line to the result screen or the failed panel.
public sealed partial class GameManager
{
    public const int Prize = 1000;

    private const string EventPrefix = "multiplayermodelevel";

    /// <summary>On the tracks before this one, even the last place wins.</summary>
    public const int FirstLosableTrack = 2;

    private const float DefeatSeconds = 2.1f;
    private const float DefeatAdSeconds = 0.5f;
    private const float BadgeAppearsSeconds = 1.5f;
    private const float BadgeSeconds = 2;
    private const float TableSeconds = 2;
    private const float StarsSeconds = 1;
    private const float TallySeconds = 1.5f;

    /// <summary>Scaled time, which stands still until an offered car is claimed.</summary>
    private const float ClaimSeconds = 0.01f;

    /// <summary>The view behind the reward and result panels.</summary>
    public required SceneObject levelCompleteCamera;

    public void ContinueSuccess()
    {
        ClickSound();
        // The completion routine ends by stopping the clock, which would leave scaled time
        // standing still here.
        Clock.Scale = 1;
        Screens.Stars.Show();
        Screens.SuccessPanels.Hide();
        Screens.CompleteStarsPanels.Show();
        AnimateResult();
    }

    public override void EnableDecisionpanel(bool isWon, List<SceneObject> carRanksInfo)
    {
        // The completion routine waits in scaled seconds and would hang on a stopped clock.
        Clock.Scale = 1;
        base.EnableDecisionpanel(isWon, carRanksInfo);
        StartRoutine(Complete());
    }

    /// <summary>
    /// The count of finishers includes the player, so it is also the player's place. With five
    /// rivals, sixth place loses on track 2 and later but wins on tracks 0 and 1.
    /// </summary>
    internal override bool IsWin(int finishers) => finishers != NoOfAICars + 1 || LevelNO < FirstLosableTrack;

    internal override void EndRace()
    {
        (GameComplete, timerIsRunning) = (true, false);
        CarAudios?.Hide();
        Weather.RainParticles.Hide();
        Weather.SnowParticles.Hide();
        Screens.GameplayPanel.Hide();
        Screens.ControlButtons.Hide();
        Screens.Maps.Hide();
    }

    internal override IEnumerator<Wait> PlayDefeat()
    {
        Screens.LevelFailsAnimation.Show();
        yield return Wait.Seconds(DefeatSeconds);
        Screens.LevelFailsAnimation.Hide();
        ShowFailedPanel();
        yield return Wait.Seconds(DefeatAdSeconds);
        ShowSecondInterstitial();
        LogEvent($"{EventPrefix}{LevelNO}1failed");
    }

    internal override IEnumerator<Wait> PlayVictory(int finishers)
    {
        TriggerHandler._instance.Alive()?.CompleteCameraAnimation.Show();
        DVKCamera.thisCam.Enabled = false;
        foreach (var camera in IkCameras)
            camera.Hide();
        yield return Wait.Seconds(BadgeAppearsSeconds);
        // Places count from 1 and badges from 0, so the count must lie between 1 and the number of
        // badges.
        Screens.CarRank.Sprite = Screens.Ranks[finishers - 1];
        Screens.CompleteAnimation.Show();
        yield return Wait.Seconds(BadgeSeconds);
        Screens.CompleteAnimation.Hide();
    }

    internal void ShowFailedPanel()
    {
        Screens.GameFailedPanel.Show();
        Sounds.GamePlayMusic.Enabled = false;
    }

    private IEnumerator<Wait> Complete()
    {
        // Paid before the first wait, so leaving during the panels does not cost the player the
        // prize.
        Preferences.AddTo(StoredKeys.Cash, Prize);
        Screens.GameplayPanel.Hide();
        yield return Wait.Seconds(TableSeconds);

        // Tracks count from 0, so the last one has no successor to unlock.
        if (LevelNO + 1 < StoredChoices.CircuitCount)
            RewardCars.Unlock(StoredKeys.CircuitUnlocked(LevelNO + 1));
        Sounds.GamePlayMusic.Enabled = false;
        Screens.decisionPanel.Hide();
        levelCompleteCamera.Show();
        // Holds the result panels back until the reward routine has run to its end.
        yield return Wait.For(StartRoutine(Screens.Rewards.Step()));
        yield return Wait.Seconds(ClaimSeconds);

        Screens.GameCompletePanel.Show();
        Screens.Stars.Show();
        Screens.SuccessPanels.Show();
        Screens.CompleteStarsPanels.Show();
        yield return Wait.Seconds(StarsSeconds);

        NumberCounterUpdater._instance.Alive()?.SetCashAnimatorCircuitRacing();
        // Real time, so the tally gets its 1.5 s whatever the clock's scale.
        yield return Wait.RealSeconds(TallySeconds);

        AnimateResult();
        LogEvent($"{EventPrefix}{LevelNO}completed");
        Clock.Scale = 0;
    }

    private void AnimateResult() => Screens.GameCompletePanel.Find<Animator>()?.Enabled = true;
}
