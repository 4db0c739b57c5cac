using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>The loading panel of a race, which leads to the next track or home. Home wins if both were asked for.</summary>
public sealed class loadingtext4QX : LoadingPanel
{
    public static loadingtext4QX? _instance;

    protected override void OnStarted() => (Clock.Scale, _instance) = (1, this);

    protected override void OnFull()
    {
        if (GameManager.HomePressed)
            World.LoadScene(SceneNames.Menu);
        else if (GameManager._instance.Alive() is { NextLevel: true })
            World.LoadScene(SceneNames.Circuit);
    }
}
