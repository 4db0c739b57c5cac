using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>
/// A panel of an exhibit that lives on the screen rather than on the ground. It is shown only while the visitor is at
/// its plot, so that its components run, and are seen, there alone.
/// </summary>
internal sealed class PlotScreen : Component
{
    public required SceneObject Screen;

    /// <summary>Puts back whatever the panel changed beyond itself, once the visitor walks on.</summary>
    public Action? Left;

    private YardGuide? guide;

    /// <summary>An exhibit made of a panel at the right of the screen, and of what stands on the ground, if anything.</summary>
    public static SceneObject Exhibit(string name, SceneObject panel, params IEnumerable<SceneObject> ground)
    {
        var screen = Canvas($"{name} screen", panel.At(Anchor.Right, -70, 30)).Hidden();
        return new SceneObject(name).With(new PlotScreen { Screen = screen }).WithChildren([screen, .. ground]);
    }

    /// <summary>A plate in the yard's style, round a column of elements.</summary>
    public static SceneObject Plate(string name, float height, params IEnumerable<SceneObject> content) =>
        UiKit.Plate(
            name,
            Width,
            height,
            Stripe(UiTheme.Amber),
            Column(content).Spaced(18).Aligned(Anchor.Top).At(Anchor.Top, 10, -36)
        );

    public const float Width = 760;

    protected override void OnStarted() => guide = World.Find<YardGuide>();

    protected override void OnFrame()
    {
        bool isHere = guide.Alive() is { } walk && walk.Plots[walk.Index].Plot == Owner.Parent;
        if (isHere == Screen.IsShown)
            return;
        Screen.IsShown = isHere;
        if (!isHere)
            Left?.Invoke();
    }
}

/// <summary>
/// Remembers the game's quality level and loudness from before a panel that sets them, so that the rest of the yard
/// keeps its own. Put it first on the panel.
/// </summary>
internal sealed class YardSettings : Component
{
    private int quality;
    private float volume;

    public void PutBack() => (World.Graphics.QualityLevel, World.Audio.ListenerVolume) = (quality, volume);

    protected override void OnCreated() =>
        (quality, volume) = (World.Graphics.QualityLevel, World.Audio.ListenerVolume);
}
