/*
 * Passes the panels' buttons and the back control on to the highway director. ResumeGame merely
 * asks it to pause or resume; the panel, the clock and the sounds follow when the static OnPaused
 * and OnResumed events arrive, which are heard while this component is enabled. The level is noted
 * once at the start, so that a finished level can be played again after the stored one has
 * changed.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Services;

namespace Skyrally.Game.Highway.Director;

/// <summary>Opens and closes the highway's pause panel, and answers its buttons and those of the result panels.</summary>
public sealed class KT_OptionsHandler : Component
{
    public static KT_OptionsHandler? instance;

    public required SceneObject pausedMenu;
    public SceneObject? EndlessPauseData;

    /// <summary>The level of this run, which the stored one no longer is after a completion.</summary>
    public int greenlevel;

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    public static void PauseAds()
    {
        if (AdsCallingManager.isGoodDevice)
            adsManager.Instance?.ShowInterstitialAd2();
    }

    /// <summary>Pauses or resumes, unless a crash has stopped the run.</summary>
    public void ResumeGame()
    {
        if (Director is { Screens.CrashImage.IsShown: false } director)
            director.Paused();
    }

    public void RestartGame()
    {
        World.Audio.IsListenerPaused = false;
        Director?.RestartGame();
    }

    public void MainMenu()
    {
        World.Audio.IsListenerPaused = false;
        Director?.MainMenu();
    }

    public void LevelCompleteRestart()
    {
        // The restart goes by the stored level, so the noted one is put back first: with 3 noted
        // and 4 stored after the completion, 3 is played again.
        World.Preferences.SetInt(StoredKeys.Levels, greenlevel);
        Clock.Scale = 1;
        Director?.RestartGame();
    }

    public void NextBtn()
    {
        // Index 15 means an endless run, so a stored 15 has no career level behind it and leads to
        // the menu. A stored 14 restarts into that level, unless the flag for all levels is set.
        bool isLast =
            World.Preferences.GetInt(StoredKeys.Levels) >= KT_GamePlayHandler.EndlessLevel
            || World.Preferences.GetInt(StoredKeys.AllLevelsCompleted) != 0;
        if (isLast)
            MainMenu();
        else
            Director?.RestartGame();
        PauseAds();
    }

    public void ChangeCamera() => KT_CarCamera.instance.Alive()?.ChangeCamera();

    protected override void OnEnabled()
    {
        KT_GamePlayHandler.OnPaused += OnPaused;
        KT_GamePlayHandler.OnResumed += OnResumed;
    }

    protected override void OnDisabled()
    {
        KT_GamePlayHandler.OnPaused -= OnPaused;
        KT_GamePlayHandler.OnResumed -= OnResumed;
    }

    protected override void OnStarted() => (instance, greenlevel) = (this, World.Preferences.GetInt(StoredKeys.Levels));

    protected override void OnFrame()
    {
        // Without a director the pattern fails, so the back control does nothing then, nor while
        // the revive or the loading panel is up.
        if (
            World.Input.WasPressed(Control.Back)
            && Director?.Screens is { gameplayCanvas.IsShown: true, Revive.IsShown: false, Loading.IsShown: false }
        )
            ResumeGame();
    }

    private void OnPaused()
    {
        ShowMenu(true);
        EndlessPauseData?.Show();
    }

    private void OnResumed()
    {
        ShowMenu(false);
        World.Audio.IsListenerPaused = false;
    }

    private void ShowMenu(bool isPaused)
    {
        pausedMenu.IsShown = isPaused;
        Clock.Scale = isPaused ? 0 : 1;
        // The panel and the clock are already set by now, so they change even without a director;
        // just the click and the muting need one.
        if (Director is not { } director)
            return;
        director.ButtonClickSound();
        director.Sounds.gameplaymusic.Enabled = !isPaused;
        director.Events.FlyCarHeli?.Find<SoundSource>()?.IsMuted = isPaused;
        director.Events.AeroDropMines?.Find<SoundSource>()?.IsMuted = isPaused;
        director.Sounds.MuteVoiceOversAtPause?.IsMuted = isPaused;
    }
}
