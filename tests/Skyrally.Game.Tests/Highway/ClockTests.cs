/*
 * Tests the highway's countdown and its clock in an endless run, a time trial and a career run.
 * The saved preferences choose the kind of run, and StartHighway takes the game past the
 * countdown. Tests then set timeRemaining by hand to reach a moment quickly, and compare the clock
 * with the records in the preferences.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Timing;
using Timer = Skyrally.Game.Highway.Timing.Timer;

namespace Skyrally.Game.Tests.Highway;

public class ClockTests
{
    [Fact]
    public void TheCountdownShowsOnePictureAtATimeAndAnEndlessClockCountsUpFromNothing()
    {
        using var game = TestGame.Start(SceneNames.Highway, new() { [StoredKeys.FirstTimeControlsTask] = 1 });
        var count = game.Get<CountDownHandler>();
        // The pictures are awaited in list order, so this fails if one is skipped, and the
        // gameplay screen must stay hidden throughout.
        foreach (var picture in count.countdown)
        {
            game.RunUntil(() => picture.IsShown);
            Assert.Single(count.countdown, shown => shown.IsShown);
            Assert.False(count.Gameplay.IsShown);
        }
        game.RunUntil(() => game.Get<Timer>().DistanceStart);
        Assert.InRange(game.HighwayPlayer.distance, 0, 0.005f);

        game.RunFor(1.5f);
        Assert.True(count.Gameplay.IsShown);
        // After a second and a half the text already reads 00:02, so the part-second is not cut
        // off. The time record stays 0 because an endless run does not write it.
        Assert.Equal(("00:02", 0), (game.Get<Timer>().timeText.Text, Saved(game, StoredKeys.HighestTimeT)));
        Assert.InRange(game.HighwayPlayer.distance, 0.01f, 0.1f);
    }

    [Fact]
    public void ATrialKeepsTheMostTimeItHeldAndEndsWhenThatRunsOut()
    {
        using var game = Trial().StartHighway().RunFor(1);
        var clock = game.Get<Timer>();
        clock.timeRemaining = 70.5f;
        // The clock falls below 70.5 during these seconds, yet the stored value must stay at that
        // peak. Its text shows 70.5 seconds as 01:11.
        game.RunFor(3);
        Assert.Equal(70.5f, Saved(game, StoredKeys.HighestTimeCurrent), 0.1f);
        Assert.Equal("01:11", clock.TimeTrailsCurrent?.Text);

        clock.timeRemaining = 0.1f;
        game.RunUntil(() => game.Highway.Screens.TimeTrailsGameOver.IsShown);
        // The remaining time must be exactly 0, not slightly negative from the last frame. Any
        // time beats the starting record of 0, so the new-record sign is shown.
        Assert.Equal((0, 0, true), (clock.timeRemaining, game.World.Clock.Scale, clock.NewRecord?.IsShown));
        Assert.Equal(clock.TimeTrailCounter, Saved(game, StoredKeys.HighestTimeT), 0.1f);
    }

    [Fact]
    public void APoorerTrialLeavesTheRecordsAlone()
    {
        using var game = Trial(record: 90).StartHighway().RunFor(1);
        // 80 seconds would replace a lower peak but lies under the saved 90, so neither record may
        // change.
        game.Get<Timer>().timeRemaining = 80;
        game.RunFor(2);
        Assert.Equal((90, 90), (Saved(game, StoredKeys.HighestTimeT), Saved(game, StoredKeys.HighestTimeCurrent)));
        Assert.False(game.Get<Timer>().NewRecord?.IsShown);
    }

    [Fact]
    public void ACrashedTrialNeitherAddsToItsRecordNorEndsAgain()
    {
        using var game = Trial().StartHighway();
        game.HighwayPlayer.revive = 1;
        // One more frame after gameOver lets the end of the run write its record before the test
        // reads it.
        game.Wreck(intoBarrier: true).RunUntil(() => game.HighwayPlayer.gameOver).RunFrame();
        float record = Saved(game, StoredKeys.HighestTimeT);
        // With a tenth of a second left, a clock that still ran would finish during the next two
        // seconds and open the trial's own end screen.
        game.Get<Timer>().timeRemaining = 0.1f;
        game.RunFor(2);
        Assert.Equal(record, Saved(game, StoredKeys.HighestTimeT));
        Assert.False(game.Highway.Screens.TimeTrailsGameOver.IsShown);
    }

    [Fact]
    public void ALeftOverTrialChoiceDoesNotTouchACareerRun()
    {
        var save = HighwaySteps.CareerSave(level: 0);
        // The trial flag is set beside a career save. Running out of time must then lead to the
        // career's game-over canvas and leave the trial record untouched.
        save[StoredKeys.TimeTrails] = 1;
        using var game = TestGame.Start(SceneNames.Highway, save);
        game.StartHighway().Get<Timer>().timeRemaining = 0.5f;

        game.RunUntil(() => game.Highway.Screens.gameoverCanvas.IsShown, 2);
        Assert.False(game.Highway.Screens.TimeTrailsGameOver.IsShown);
        Assert.Equal(0, Saved(game, StoredKeys.HighestTimeT));
    }

    [Fact]
    public void SkippingTheCountdownGivesTheCarAtOnceButForfeitsTheClockRecord()
    {
        using var game = Trial().RunFor(2).Press(Key.Q);
        Assert.True(game.Highway.Screens.gameplayCanvas.IsShown && game.HighwayPlayer.carController.canControl);
        game.StartHighway().RunFor(1).Get<Timer>().timeRemaining = 80;
        // The same kind of change to timeRemaining stores a new peak in a normal trial, so 0 here
        // shows that the skip switched the record off.
        Assert.Equal(0, Saved(game.RunFor(1), StoredKeys.HighestTimeCurrent));
    }

    private static float Saved(TestGame game, string key) => game.World.Preferences.GetFloat(key);

    /// <summary>
    /// Both records start at the same value, with 0 as an empty save. The countdown has not yet run
    /// when this returns, so callers can skip it or go through StartHighway.
    /// </summary>
    private static TestGame Trial(float record = 0) =>
        TestGame.Start(
            SceneNames.Highway,
            new()
            {
                [StoredKeys.FirstTimeControlsTask] = 1,
                [StoredKeys.TimeTrails] = 1,
                [StoredKeys.HighestTimeT] = record,
                [StoredKeys.HighestTimeCurrent] = record,
            }
        );
}
