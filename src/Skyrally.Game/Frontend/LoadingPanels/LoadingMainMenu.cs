using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>The menu's loading panel, which leads to the scene of the chosen mode.</summary>
public sealed class LoadingMainMenu : LoadingPanel
{
    public bool LoadNextLevel;

    protected override void OnFull()
    {
        if (LoadNextLevel)
            return;
        LoadNextLevel = true;
        World.LoadScene(
            World.Preferences.GetInt(StoredKeys.SelectMode) switch
            {
                3 => SceneNames.Circuit,
                4 => SceneNames.Stunt,
                _ => SceneNames.Highway,
            }
        );
    }
}
