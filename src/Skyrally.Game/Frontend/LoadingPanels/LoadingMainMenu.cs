using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>The menu's loading panel, which leads to the scene of the chosen mode.</summary>
public sealed class LoadingMainMenu : LoadingPanel
{
    /// <summary>The scene has been asked for.</summary>
    public bool LoadNextLevel;

    protected override void OnFull()
    {
        if (LoadNextLevel)
            return;
        LoadNextLevel = true;
        World.LoadScene(World.Preferences.ChosenMode.SceneName);
    }
}
