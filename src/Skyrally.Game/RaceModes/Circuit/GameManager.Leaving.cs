using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.Circuit;

// The pause, and the ways out of a race.
public sealed partial class GameManager
{
    /// <summary>Tells the loading panel to go to the menu.</summary>
    public static bool HomePressed;

    /// <summary>Tells the loading panel to go to the next track.</summary>
    public bool NextLevel;

    protected override bool IsPaused => Screens.PausedPanel.IsShown;

    public void Pause()
    {
        SetPaused(true);
        ShowSecondInterstitial();
    }

    public void Resume() => SetPaused(false);

    public void Home()
    {
        ClickToLeave();
        LetGhostsPass(false);
        ReturnTo(MenuReturn.ModeSelection);
        HomePressed = true;
        Screens.Loading.Show();
    }

    /// <summary>After the last track comes the first.</summary>
    public void Next()
    {
        ClickToLeave();
        NextLevel = LevelNO + 1 < StoredChoices.CircuitCount;
        Preferences.SetInt(StoredKeys.CircuitLevel, NextLevel ? LevelNO + 1 : 0);
        LoadingTrue();
        if (!NextLevel)
            World.ReloadScene();
    }

    public void Restart()
    {
        ClickToLeave();
        World.ReloadScene();
    }

    public void LevelSelectionQX()
    {
        ClickSound();
        LetGhostsPass(false);
        ReturnTo(MenuReturn.CircuitList);
        Clock.Scale = 1;
        World.LoadScene(SceneNames.Menu);
    }

    private void SetPaused(bool isPaused)
    {
        ClickSound();
        Clock.Scale = isPaused ? 0 : 1;
        Sounds.GamePlayMusic.Enabled = !isPaused;
        CarAudios?.IsShown = !isPaused;
        Screens.GameplayPanel.IsShown = Screens.ControlBtns.IsShown = !isPaused;
        Screens.PausedPanel.IsShown = isPaused;
        ReleaseLatches();
        foreach (var button in Screens.ControlsBtns)
            button.pressing = false;
        Screens.NosBtn.pressing = false;
        Weather.Mute(isPaused);

        // The rivals' engines would drone on otherwise.
        World.Audio.IsListenerPaused = isPaused;
    }

    private void ClickToLeave()
    {
        World.Audio.IsListenerPaused = false;
        ClickSound();
    }
}
