using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>The highway's loading panel, which leads to a named scene unless the run is being restarted.</summary>
public sealed class loadingtext : LoadingPanel
{
    public static loadingtext? _instance;

    public required string loadlevelname;
    public bool LoadNextLevel;

    protected override void OnStarted() => (Clock.Scale, _instance) = (1, this);

    protected override void OnFull()
    {
        if (LoadNextLevel)
            return;
        LoadNextLevel = KT_GamePlayHandler.Instance is not { restart: true };
        World.LoadScene(LoadNextLevel ? loadlevelname : SceneNames.Highway);
    }
}
