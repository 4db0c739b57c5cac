using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>The loading panel of a race, which leads to the next one or home. On a circuit, home wins if both were asked for.</summary>
public sealed class loadingtext4QX : LoadingPanel
{
    public static loadingtext4QX? _instance;

    protected override void OnStarted() => (Clock.Scale, _instance) = (1, this);

    protected override void OnFull()
    {
        if (STGameManager._instance.Alive() is { } stunt)
            World.LoadScene(stunt.NextBtn ? SceneNames.Stunt : SceneNames.Menu);
        else if (GameManager.HomePressed)
            World.LoadScene(SceneNames.Menu);
        else if (GameManager._instance.Alive() is { NextLevel: true })
            World.LoadScene(SceneNames.Circuit);
    }
}
