using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cameras;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.ComputerDrivers;

namespace Skyrally.Game.RaceModes.Stunt;

// From the scene's first frame to the start signal.
public sealed partial class STGameManager
{
    private const float SetUpStepSeconds = 0.5f;
    private const float BlindViewMetres = 1;
    private const float ViewMetres = 500;

    /// <summary>So many of the first sounds of the player's car are silenced before the start.</summary>
    public const int MutedSourcesAtStart = 3;

    /// <summary>Which of the settings' behaviours the cars follow, if the settings are told to follow one.</summary>
    public int BehaviourIndex;

    public void StartGame() => Clock.Scale = 1;

    /// <summary>Ends the intro's pictures. The start signal still waits for the intro's time to run out.</summary>
    public void SkipButtonPressed()
    {
        Screens.GamePlay.Show();
        Screens.Go321.Hide();
        Screens.SkipButton.Hide();
        PlayerTriggers.Skip = true;
        foreach (var animation in PlayerTriggers.StartAnimations)
            animation.Hide();
    }

    public void FirstTimeControlShow()
    {
        if (Preferences.GetInt(StoredKeys.FirstTimeControlsTask) != 0)
            GiveStartSignal();
        else
            Screens.ControlPanelFirstTime.Show();
        Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
        DVKCamera.thisCam.Far = ViewMetres;
        SoundManager.Show();
        Clock.Scale = 1;
    }

    public void CloseFirstTimeControlShow()
    {
        SoundManager.Show();
        ClickSound();
        Clock.Scale = 1;
        Preferences.SetInt(StoredKeys.FirstTimeControlsTask, 1);
        GiveStartSignal();
    }

    private IEnumerator<Wait> SetUp()
    {
        Clock.Scale = 1;
        DVKCamera.thisCam.Far = BlindViewMetres;
        ReleaseLatches();
        LetGhostsPass(true);
        ApplyStoredVolumes();
        Screens.Level.Text = $"Level : {StuntLevelNo + 1}";
        DVK_Circuit_Racing.Instance.behaviorSelectedIndex = BehaviourIndex;
        Stage.Level.Show();
        PutPlayerOnGrid();
        EnterField();
        foreach (var rival in AICars)
        {
            rival.Show();
            rival.Get<DVK_CarControllerV34QX>().KillEngine();
        }
        yield return Wait.Seconds(SetUpStepSeconds);

        NameDrivers();
        yield return Wait.Seconds(SetUpStepSeconds);

        MeterSpeedInput = true;
        MuteCarSounds(MutedSourcesAtStart);
        StartRoutine(ResetVehiclePosition());
        CameraLerpOnComplete.Do = false;
        LogEvent($"{EventPrefix}{StuntLevelNo}loaded");
    }

    /// <summary>Gives the car a computer driver too, which only steers it.</summary>
    private void PutPlayerOnGrid()
    {
        PlayerCar.Owner.Pose = Stage.SpawnPosition.Pose;
        (PlayerCar.externalController, PlayerCar.SteersItself) = (false, true);
        TakePlayerCar();
        var driver = PlayerCar.Owner.Add(new DVK_AICarController4QX { obstacleLayers = default(LayerSet) });

        // It has nobody to chase, and would meet every trigger five metres before the car does.
        driver.detector.Enabled = false;
        FindCarAudios();
    }

    private void MuteCarSounds(int count)
    {
        foreach (var child in CarAudios?.Children.Take(count) ?? [])
            child.Find<SoundSource>()?.IsMuted = true;
    }

    private void GiveStartSignal()
    {
        ApplyStoredController();
        Screens.ControlPanelFirstTime.Hide();
        Screens.GamePlay.Show();
        Screens.GO.Show();
        (GameStart, timeRemaining) = (true, ClockStart);
        foreach (var image in Screens.GamePlayControls)
            image.Enabled = true;
        foreach (var rival in AICars)
            rival.Get<DVK_CarControllerV34QX>().StartEngine();
    }
}
