/*
 * Prepares the scene and leads the player through the panels to the wheel. The set-up routine does
 * its first part at once and stops the clock, so its later steps wait while the objective and
 * rivals panels are read. The start button lets the clock run, and the remaining steps follow in
 * scaled time until the controls are handed over. Skipping the intro marks the race as started
 * early, and the routine respects that when it sets the gameplay panel.
 */
using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Circuit;

// From the scene's first frame to the start of the race.
public sealed partial class GameManager
{
    // Scaled time, so the first lasts until the start button lets the clock run.
    private const float RivalsAppearSeconds = 0.2f;
    /// <summary>
    /// Counted from the step before, so the race timer starts 0.2 + 1.5 = 1.7 s after the start
    /// button.
    /// </summary>
    private const float ClockStartsSeconds = 1.5f;
    /// <summary>
    /// Again counted from the step before: 1.7 + 3.2 = 4.9 s after the start button.
    /// </summary>
    private const float ControlsAppearSeconds = 3.2f;

    /// <summary>
    /// A device with exactly this much does not count as ample.
    /// </summary>
    private const int ModestMemoryMegabytes = 2048;
    private const int BestQuality = 2;

    /// <summary>Plays the intro when it is shown.</summary>
    public required SceneObject AnimationController;

    /// <summary>The device has room for weather and for the changing field of view.</summary>
    public bool HasAmpleMemory => World.Platform.Device.MemoryMegabytes > ModestMemoryMegabytes;

    public void Continue()
    {
        Screens.Objective.Hide();
        Screens.RankingPanel.Show();
        ClickSound();
    }

    public void StartGame()
    {
        ClickSound();
        Screens.RankingPanel.Hide();
        Screens.GameStarter.Show();
        AnimationController.Show();
        // Releases the set-up routine, whose first scaled wait has stood still until now.
        Clock.Scale = 1;
    }

    public void CloseFirstTimeControlShow()
    {
        ClickSound();
        Clock.Scale = 1;
        Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
        HandOverControls();
    }

    internal void SkipIntro()
    {
        ClickSound();
        Screens.GameStarter.Hide();
        Screens.GameplayPanel.Show();
        // Set before the routine's later steps, which read it to keep the gameplay panel on
        // screen.
        GameStart = true;
    }

    private IEnumerator<Wait> SetUp()
    {
        Weather.Mute(true);
        ReleaseLatches();
        HomePressed = false;
        // The best quality needs both ample memory and a good device, whereas the snow below needs
        // just one of them.
        World.Graphics.QualityLevel = HasAmpleMemory && IsGoodDevice ? BestQuality : 0;
        World.Audio.IsListenerPaused = false;
        ApplyStoredVolumes();
        DressTrack();
        Screens.RankingPanel.Hide();
        Sounds.GamePlayMusic.Enabled = false;
        Clock.Scale = 0;
        TakePlayerCar();
        EnterField();
        yield return Wait.Seconds(RivalsAppearSeconds);

        NameDrivers();
        yield return Wait.Seconds(ClockStartsSeconds);

        timerIsRunning = multiplayer = MeterSpeedInput = true;
        Screens.GameStarter.Hide();
        Screens.GameCompletePanel.Hide();
        Screens.GameFailedPanel.Hide();
        // A player who has skipped the intro is driving by now, and keeps the controls.
        Screens.GameplayPanel.IsShown = GameStart;
        DVK_AICarController4QX._instance.Alive()?.waypointsContainer = WayPointContainer;
        // Stays on for the race; the ways out to the menu switch it off again.
        LetGhostsPass(true);
        yield return Wait.Seconds(ControlsAppearSeconds);

        FirstTimeControlShow();
        Sounds.GamePlayMusic.Enabled = true;
        StartRoutine(ResetVehiclePosition());
        FindCarAudios();
        Weather.Mute(false);
        SwitchCockpitColliders();
        LogEvent($"{EventPrefix}{LevelNO}loaded");
    }

    private void DressTrack()
    {
        Course.Arrow.Show();
        WayPointContainer?.Owner.Show();
        Course.StartPositions.Show();
        World.Scene.Atmosphere.AmbientIntensity = CircuitWeather.AmbientIntensityOf(CircuitWeather.SettingOf(LevelNO));
        // Of the snowy tracks, just track 1 gets its particles here.
        if (LevelNO == 1 && (HasAmpleMemory || IsGoodDevice))
            Weather.SnowParticles.Show();
        Course.Level.Show();
        Screens.ObjectivePanel.Show();
    }

    private void FirstTimeControlShow()
    {
        if (Preferences.GetInt(StoredKeys.FirstTimeControlsTask) != 0)
        {
            HandOverControls();
            return;
        }
        Screens.ControlPanelFirstTime.Show();
        // Stored as soon as the panel appears, so it is not shown again even if the player quits
        // before closing it.
        Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
    }

    private void HandOverControls()
    {
        ApplyStoredController();
        Screens.ControlPanelFirstTime.Hide();
        Screens.GameplayPanel.Show();
        Screens.Maps.Show();
        GameStart = true;
        // The timer has been running since 1.7 s, so it is put back here and neither the intro nor
        // the time spent on the controls panel counts.
        timeRemaining = ClockStart;
    }
}
