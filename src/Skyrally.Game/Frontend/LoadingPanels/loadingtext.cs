namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>The older loading panel, which leads to a named scene.</summary>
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
        LoadNextLevel = true;
        World.LoadScene(loadlevelname);
    }
}
