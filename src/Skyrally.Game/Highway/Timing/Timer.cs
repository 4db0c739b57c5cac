using Skyrally.Engine.Audio;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Levels;

namespace Skyrally.Game.Highway.Timing;

/// <summary>The run's clock, which counts up, or down to a game over, and keeps the time trial's records.</summary>
public sealed class Timer : Component
{
    public const float TrialSeconds = 60;

    private const float TickingSeconds = 9;

    public static Timer? instance;

    public required UiText timeText;
    public required SoundClip TikTik;

    /// <summary>Shows the most time that the clock has ever held.</summary>
    public UiText? TimeTrailsCurrent;

    /// <summary>Despite its name, shows the clock, and once that has stopped how long the run lasted.</summary>
    public UiText? TimeTrailsHighest;

    /// <summary>Shown once this trial has outlasted every other.</summary>
    public SceneObject? NewRecord;

    /// <summary>The clock's value in seconds, whichever way it counts.</summary>
    public float timeRemaining = TrialSeconds;

    /// <summary>How long the run has lasted, countdown included.</summary>
    public float TimeTrailCounter;
    public bool timerIsRunning;

    /// <summary>The player's distance is being counted.</summary>
    public bool DistanceStart;

    /// <summary>The clock counts down.</summary>
    public bool NotEndless;

    /// <summary>This run is a time trial.</summary>
    public bool TimeTrails;

    /// <summary>The records: the longest trial, and the most time on the clock.</summary>
    public float HighestTimeT,
        HighestTimeCurrent;

    /// <summary>The last seconds are being ticked off.</summary>
    public bool Play;

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    private Preferences Preferences => World.Preferences;

    protected override void OnStarted()
    {
        instance = this;
        HighestTimeT = Preferences.GetFloat(StoredKeys.HighestTimeT);
        HighestTimeCurrent = Preferences.GetFloat(StoredKeys.HighestTimeCurrent);
        bool isCareer = Director is { IsCareer: true };
        TimeTrails = !isCareer && Preferences.GetInt(StoredKeys.TimeTrails) == 1;
        NotEndless = isCareer || TimeTrails;
        timeRemaining =
            isCareer ? LevelRules.Seconds
            : TimeTrails ? TrialSeconds
            : 0;
        if (TimeTrails)
            ShowClockRecord();
    }

    protected override void OnFrame()
    {
        // A run that has ended in a crash must neither go on setting records nor end again when its time is up.
        bool isDriving = Player is not { gameOver: true };
        if (isDriving)
            TimeTrailCounter += Clock.Delta;
        if (isDriving && TimeTrails)
            KeepRecords();

        bool isCounting = isDriving && timerIsRunning && Director is not { LevelComplete: true };
        if (isCounting)
            Count();
        var (minutes, seconds) = Split((isCounting && timerIsRunning ? timeRemaining : TimeTrailCounter) + 1);
        Show(timeText, minutes, seconds);
        Show(TimeTrailsHighest, minutes, seconds);
    }

    private static (int Minutes, int Seconds) Split(float seconds) => Math.DivRem((int)seconds, 60);

    private static void Show(UiText? text, int minutes, int seconds) => text?.Write($"{minutes:00}:{seconds:00}");

    private void Count()
    {
        if (!NotEndless)
        {
            timeRemaining += Clock.Delta;
        }
        else if (timeRemaining > 0)
        {
            timeRemaining -= Clock.Delta;
            if (timeRemaining < TickingSeconds && !Play)
                StartRoutine(Tick());
        }
        else
        {
            RunOut();
        }
    }

    private void RunOut()
    {
        (timeRemaining, timerIsRunning) = (0, false);
        if (Director is not { } director || Player is not { } player)
            return;
        (player.revive, player.gameOver) = (1, true);
        director.Cameras.FailedCamera.Show();
        if (TimeTrails)
        {
            Clock.Scale = 0;
            director.Screens.TimeTrailsGameOver.Show();
            player.StartRoutine(player.TimeTrailsTimmerGameOver());
        }
        else
        {
            director.Screens.gameoverCanvas.Show();
            player.StartRoutine(player.TimmerGameOver());
        }
    }

    private IEnumerator<Wait> Tick()
    {
        Play = true;
        while (timeRemaining <= TickingSeconds && timerIsRunning && Director is not { IsOver: true })
        {
            yield return Wait.RealSeconds(1);
            World.Audio.PlayAt(TikTik, World.Graphics.MainCamera?.Owner.Position ?? default, Preferences.SoundsVolume);
        }
        Play = false;
    }

    private void KeepRecords()
    {
        if (TimeTrailCounter > HighestTimeT)
        {
            HighestTimeT = TimeTrailCounter;
            Preferences.SetFloat(StoredKeys.HighestTimeT, HighestTimeT);
            Store(StoredKeys.Minutes, StoredKeys.Seconds, HighestTimeT);
            NewRecord?.Show();
        }
        bool wasCountedIn = CountDownHandler._instance.Alive() is { TimerStartForTimeTrails: true };
        if (wasCountedIn && timeRemaining > MathF.Max(HighestTimeCurrent, TrialSeconds))
        {
            HighestTimeCurrent = timeRemaining;
            Preferences.SetFloat(StoredKeys.HighestTimeCurrent, HighestTimeCurrent);
            Store(StoredKeys.MinutesC, StoredKeys.SecondsC, HighestTimeCurrent + 1);
            ShowClockRecord();
        }
    }

    private void Store(string minutesKey, string secondsKey, float time)
    {
        var (minutes, seconds) = Split(time);
        Preferences.SetFloat(minutesKey, minutes);
        Preferences.SetFloat(secondsKey, seconds);
    }

    private void ShowClockRecord() =>
        Show(
            TimeTrailsCurrent,
            (int)Preferences.GetFloat(StoredKeys.MinutesC),
            (int)Preferences.GetFloat(StoredKeys.SecondsC)
        );
}
