using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.Stunt;

// The pause, and the ways out of a level.
public sealed partial class STGameManager
{
    private const int LastLevelWithNext = 8;

    /// <summary>Tells the loading panel to go to the next level, and not to the menu.</summary>
    public bool NextBtn;

    protected override bool IsPaused => Screens.GamePause.IsShown;

    public void PauseGame()
    {
        Screens.GasBtn.pressing = Screens.Brake.pressing = false;
        Screens.PressingLeft.pressing = Screens.PressingRight.pressing = false;
        ReleaseLatches();
        SetPaused(true);
        ShowFirstInterstitial();
    }

    public void ResumeGame() => SetPaused(false);

    public void Home()
    {
        ReturnTo(MenuReturn.ModeSelection);
        ClickSound();
        Screens.Loading.Show();
    }

    /// <summary>After the last level comes the first.</summary>
    public void Next()
    {
        NextBtn = true;
        World.Audio.IsListenerPaused = false;
        ClickSound();
        int next = (StuntLevelNo + 1) % StoredChoices.StuntCount;
        Preferences.SetInt(StoredKeys.StuntLevel, next);
        LoadingTrue();
        if (next == 0)
            World.ReloadScene();
    }

    public void Restart()
    {
        ClickSound();
        World.ReloadScene();
    }

    /// <summary>Like <see cref="PreviousLevel"/>, it only loads whichever level is stored.</summary>
    public void NextLevel()
    {
        if (StuntLevelNo <= LastLevelWithNext)
            World.ReloadScene();
    }

    public void PreviousLevel()
    {
        if (StuntLevelNo > 0)
            World.ReloadScene();
    }

    private void SetPaused(bool isPaused)
    {
        ClickSound();
        Screens.GamePlay.IsShown = SoundManager.IsShown = Sounds.GamePlayMusic.Enabled = !isPaused;
        Screens.GamePause.IsShown = isPaused;
        Clock.Scale = isPaused ? 0 : 1;
    }
}
