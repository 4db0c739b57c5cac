using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Career;

/// <summary>
/// Announces an event above the road, with a sound. Each starts hidden and plays whenever it is shown; make it a child of
/// the driving screen, so that it goes with the HUD.
/// </summary>
public static class EventBanner
{
    private const float Width = 620;
    private const float Height = 128;
    private const float Drop = 280;
    private const float FadeSeconds = 0.4f;

    /// <summary>A red banner for something to keep clear of.</summary>
    /// <param name="title">What is coming, in a few capitals. It also names the object.</param>
    /// <param name="advice">What to do about it, in one short line.</param>
    /// <param name="seconds">After these it fades although still shown; null keeps it up.</param>
    /// <param name="sound">What is heard as it comes up, in place of the alarm.</param>
    public static SceneObject Warning(
        World world,
        string title,
        string advice,
        Sprite? icon = null,
        float? seconds = 4,
        SoundClip? sound = null
    ) => Build(world, title, advice, icon ?? Icons.Warning, UiTheme.Red, sound ?? RaceSounds.WrongWayLoop, seconds);

    /// <summary>A cyan banner for something to go for.</summary>
    /// <inheritdoc cref="Warning"/>
    public static SceneObject Offer(
        World world,
        string title,
        string advice,
        Sprite? icon = null,
        float? seconds = 4
    ) => Build(world, title, advice, icon ?? Icons.Star, UiTheme.Cyan, RaceSounds.LapChime, seconds);

    private static SceneObject Build(
        World world,
        string title,
        string advice,
        Sprite icon,
        Rgba colour,
        SoundClip sound,
        float? seconds
    )
    {
        var speaker = new SoundSource { Group = SoundGroups.Of(world).Sounds };
        var fader = new UiGroup { BlocksPointers = false };
        var plate = Plate(
            "Plate",
            Width,
            Height,
            Plate("Badge", 136, Height, Icon(icon, 76).Tinted(UiTheme.Ink).Throbs(0.5f, 1.2f))
                .Tinted(colour)
                .Set<UiImage>(badge => badge.Shade = new(0.85f, 0.85f, 0.85f))
                .At(Anchor.Left),
            Heading(title, 62).Tinted(colour).Stretched(156, 48, 26, 10),
            Caption(advice, 30).Tinted(UiTheme.Paper).Stretched(146, 12, 36, 80)
        );
        var banner = Box(title, Width, Height, plate.PopsIn(1.5f))
            .At(Anchor.Top, 0, Height / 2 - Drop)
            .With(fader, speaker, new Cue(speaker, sound));
        if (seconds is { } end)
            banner.With(
                new Animator(
                    new KeyedClip().Number(opacity => fader.Opacity = opacity, (end - FadeSeconds, 1), (end, 0))
                )
            );
        return banner.Hidden();
    }
}
