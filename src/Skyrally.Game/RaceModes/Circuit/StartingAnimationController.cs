using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.RaceModes.Circuit;

/// <summary>Plays the intro's shots while it holds the rivals on the grid, and then gives the start signal.</summary>
public sealed class StartingAnimationController : Component
{
    public const float ShotSeconds = 1.3f;

    private const float LeadInSeconds = 0.4f;
    private const float ReleaseSeconds = 0.01f;
    private const float SignalSeconds = 1;
    private const float ChaseViewMetres = 1500;

    /// <summary>The shots, in order.</summary>
    public required SceneObject[] PlayerCutScenes;

    /// <summary>Holds the shots, and is put on the player's car for them.</summary>
    public required SceneObject CutSceneUnparent;

    /// <summary>What a skip hides besides the shots.</summary>
    public SceneObject[] NoOfAnimationPlayer = [];

    /// <summary>The weather of the shots; the director has its own for the race.</summary>
    public required SceneObject Rain;
    public required SceneObject[] Snow;

    private static GameManager Director =>
        GameManager._instance.Alive() ?? throw new InvalidOperationException("The intro needs a director.");

    private static CircuitSetting Setting => CircuitWeather.SettingOf(GameManager.LevelNO);

    protected override void OnStarted() => StartRoutine(Play());

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Q) && !Director.GameStart && Clock.Scale > 0)
            Skip();
    }

    private static void HoldRivals(bool areHeld)
    {
        foreach (var rival in Director.AICars)
        {
            var car = rival.Get<DVK_CarControllerV34QX>();
            (car.fuelInput, car.engineRunning, car.handbrakeInput) = areHeld ? (0, false, 1) : (1, true, 0);
        }
    }

    private IEnumerator<Wait> Play()
    {
        ShowShotWeather(Director.HasAmpleMemory);
        Rain.Find<SoundSource>()?.IsMuted = true;
        yield return Wait.Seconds(LeadInSeconds);

        HoldRivals(true);
        var anchor = Director.PlayerCar.Owner.Get<TriggerHandler>().CutScene;
        CutSceneUnparent.SetParent(anchor);
        CutSceneUnparent.Pose = anchor.Pose;
        foreach (var shot in PlayerCutScenes)
        {
            shot.IsShown = Director.Screens.CutSceneCameraEffect.IsShown = true;
            yield return Wait.Seconds(ShotSeconds);
            shot.IsShown = Director.Screens.CutSceneCameraEffect.IsShown = false;
        }

        Director.Screens.Go.Show();
        HoldRivals(false);
        ShowChaseView();
        yield return Wait.Seconds(ReleaseSeconds + SignalSeconds);
        End();
    }

    /// <summary>Ends the intro at once. The rivals start too, or they would stay on the grid for good.</summary>
    private void Skip()
    {
        foreach (var shown in PlayerCutScenes.Concat(NoOfAnimationPlayer))
            shown.Hide();
        Director.Screens.CutSceneCameraEffect.Hide();
        HoldRivals(false);
        ShowChaseView();
        Director.SkipIntro();
        End();
    }

    private void ShowShotWeather(bool isShown)
    {
        Rain.IsShown = isShown && Setting == CircuitSetting.Green;
        foreach (var snow in Snow)
            snow.IsShown = isShown && Setting == CircuitSetting.Snow;
    }

    private void ShowChaseView()
    {
        var camera = Director.DVKCamera.thisCam;
        (camera.Backdrop, camera.Far) = (Backdrop.Sky, ChaseViewMetres);
        ShowShotWeather(false);
        if (Director.HasAmpleMemory && Setting == CircuitSetting.Snow)
            Director.Weather.SnowParticles.Show();
        if (Director.HasAmpleMemory && Setting == CircuitSetting.Green)
            Director.Weather.RainParticles.Show();
    }

    private void End()
    {
        Director.Screens.Go.Hide();
        Owner.Hide();
    }
}
