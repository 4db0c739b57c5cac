namespace Skyrally.Game.Frontend.LoadingPanels;

/// <summary>Loads a scene some seconds after it starts.</summary>
public sealed class LoadLevel : Component
{
    public required string Name;
    public int Time;

    public void Updater() => World.LoadScene(Name);

    protected override void OnStarted() => CallLater(Updater, Time);
}

/// <summary>Swaps the loading bar for the continue button once the bar has had time to fill.</summary>
public sealed class ContinebuttonTrue : Component
{
    private const float RevealSeconds = 4.1f;

    public required SceneObject ContinueBtn;
    public required SceneObject LoadingBar;

    public void Updater()
    {
        LoadingBar.Hide();
        ContinueBtn.Show();
    }

    protected override void OnStarted() => CallLater(Updater, RevealSeconds);
}

/// <summary>Hides an object some seconds after each time that it is enabled.</summary>
public sealed class DeactiveItSelf : Component
{
    public required SceneObject dummyLoading;
    public float timer;

    public void d() => dummyLoading.Hide();

    protected override void OnEnabled() => CallLater(d, timer);
}
