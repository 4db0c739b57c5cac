using Skyrally.Engine.Animation;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Game.Frontend.Tallies;

namespace Skyrally.Game.RaceModes.Stunt;

// From the win flag to the result screen or the failed panel.
public sealed partial class STGameManager
{
    /// <summary>The coins that a win pays on top of those picked up.</summary>
    public const int Prize = 500;

    /// <summary>After every so many levels, one more place at the back of the field loses.</summary>
    private const int LevelsPerLosingPlace = 5;
    private const int MutedSourcesAtEnd = 2;

    private const float DefeatSeconds = 2;
    private const float DefeatAdSeconds = 0.5f;
    private const float VictoryAppearsSeconds = 1;
    private const float VictorySeconds = 4;
    private const float UnlockSeconds = 0.5f;
    private const float TableSeconds = 2.5f;
    private const float StarsSeconds = 0.5f;
    private const float TallySeconds = 1.5f;
    private const float LogSeconds = 1;

    /// <summary>Scaled time, which stands still until an offered car is claimed.</summary>
    private const float ClaimSeconds = 0.1f;

    /// <summary>The view behind the reward and result panels.</summary>
    public required SceneObject LevelCompleteCamera;

    /// <summary>The worst place, from 1, that still wins a level.</summary>
    public static int WorstWinningPlace(int level, int rivals) => rivals + 1 - level / LevelsPerLosingPlace;

    public override void EnableDecisionpanel(bool isWon, List<SceneObject> carRanksInfo)
    {
        base.EnableDecisionpanel(isWon, carRanksInfo);
        StartRoutine(CompleteLevel());
    }

    /// <summary>The win flag stands before the finish line, so the finishers are the rivals ahead of the player.</summary>
    internal override bool IsWin(int finishers) => finishers < WorstWinningPlace(StuntLevelNo, NoOfAICars);

    internal override void EndRace()
    {
        (GameComplete, multiplayer) = (true, false);
        CarAudios?.Hide();
        HideControls();
    }

    internal override IEnumerator<Wait> PlayDefeat()
    {
        Sounds.GamePlayMusic.Enabled = false;
        Screens.YouLost.Show();
        yield return Wait.Seconds(DefeatSeconds);
        Screens.YouLost.Hide();
        Screens.LevelFailed.Show();
        yield return Wait.Seconds(DefeatAdSeconds);
        ShowSecondInterstitial();
        LogEvent($"StuntModeLevel{StuntLevelNo}Failed");
    }

    internal override IEnumerator<Wait> PlayVictory(int finishers)
    {
        yield return Wait.Seconds(VictoryAppearsSeconds);
        Screens.victory.Show();
        yield return Wait.Seconds(VictorySeconds);
        Screens.victory.Hide();
    }

    private IEnumerator<Wait> CompleteLevel()
    {
        GameComplete = true;
        Screens.Level.Text = $"LEVEL {StuntLevelNo + 1}";
        MuteCarSounds(MutedSourcesAtEnd);
        SoundManager.Hide();
        Preferences.AddTo(StoredKeys.Coins, PlayerNosHandler.coins + Prize);
        Sounds.GamePlayMusic.Enabled = false;
        HideControls();
        PlayerCar.handbrakeInput = PlayerCar.brakeInput = 1;
        yield return Wait.Seconds(UnlockSeconds);

        RewardCars.Unlock(NextLevelKey);
        yield return Wait.Seconds(TableSeconds);

        LevelCompleteCamera.Show();
        Screens.decisionPanel.Hide();
        yield return Wait.For(StartRoutine(Screens.Rewards.Step()));
        yield return Wait.Seconds(ClaimSeconds);

        Screens.LevelComplete.Show();
        yield return Wait.Seconds(StarsSeconds);
        Screens.LevelCompleteStars.Show();
        yield return Wait.Seconds(StarsSeconds);

        NumberCounterUpdater._instance.Alive()?.SetCashAnimatorStuntMode();
        yield return Wait.Seconds(TallySeconds);

        Screens.LevelComplete.Find<Animator>()?.Enabled = true;
        yield return Wait.Seconds(LogSeconds);
        LogEvent($"{EventPrefix}{StuntLevelNo}completed");
    }
}
