using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>What is flashed across a race. Each starts hidden and plays whenever it is shown.</summary>
public static class Announcements
{
    // From the top of the screen, so that they leave the road clear in a window of any shape. A warning hangs below
    // the news, with a gap that its flash does not close, since the two can be up together.
    private const float NewsDrop = 160;
    private const float WrongWayDrop = 318;
    private const float MedalDrop = 280;

    /// <summary>The name of the place, in a corner of the opening shots.</summary>
    public static SceneObject TitleCard(string topic, string title) =>
        Plate(
                "Title card",
                640,
                150,
                Stripe(UiTheme.Amber),
                Caption(topic, 32).Tinted(UiTheme.Amber).At(Anchor.TopLeft, 58, -20),
                Heading(title, 72).Aligned(Anchor.Left).Wide(550).At(Anchor.BottomLeft, 46, 16)
            )
            .At(Anchor.BottomLeft, 70, 70)
            .SlidesIn(-300)
            .Hidden();

    /// <summary>Says three when it is first shown, then two, then one.</summary>
    public static SceneObject Countdown(float beatSeconds) => Beat(3, beatSeconds).With(new CountsDown());

    /// <summary>One number of a countdown.</summary>
    public static SceneObject Beat(int number, float seconds) =>
        Shout($"{number}", 260).Named("Countdown").At(Anchor.Centre, 0, 250).Flashes(seconds).Hidden();

    public static SceneObject Go() =>
        Shout("GO!", 280).Tinted(UiTheme.Green).Named("Go").At(Anchor.Centre, 0, 250).Flashes(1).Hidden();

    public static SceneObject WrongWay() => Warning("Wrong way", "WRONG WAY", WrongWayDrop);

    public static SceneObject Warning(string name, string text, float drop) =>
        Plate(name, 580, 120, Icon(Icons.Warning, 76).At(Anchor.Left, 44), Heading(text, 80).Stretched(126, 6, 36, 6))
            .Tinted(UiTheme.Red)
            .At(Anchor.Centre, 0, -drop)
            .Set<UiRect>(HangFromTop)
            .Throbs()
            .Hidden();

    /// <summary>A line of news that clears the view by itself.</summary>
    public static SceneObject News(string text, float seconds) =>
        Box(text, 1000, 120, Band(UiTheme.Amber, 120, Shout(text, 84)))
            .At(Anchor.Centre, 0, -NewsDrop)
            .Set<UiRect>(HangFromTop)
            .Flashes(seconds, 1.3f)
            .Hidden();

    /// <param name="badge">Takes one of <see cref="RaceArt.RankBadges"/>.</param>
    public static SceneObject Victory(out UiImage badge) =>
        Group(
                "Victory",
                Confetti.Build(),
                Box(
                        "Medal",
                        400,
                        400,
                        Halo(UiTheme.Amber.WithAlpha(0.6f), 640, 560),
                        Icon(RaceArt.RankBadges[0], 400).Keep(out badge)
                    )
                    .At(Anchor.Centre, 0, -MedalDrop)
                    .Set<UiRect>(HangFromTop)
                    .PopsIn(0.2f),
                Box("Words", 1500, 170, Band(UiTheme.Amber, 170, Shout("RACE COMPLETE", 120).SlidesIn(-500, 0.15f)))
                    .At(Anchor.Bottom, 0, 30)
                    .FadesIn()
            )
            .Hidden();

    public static SceneObject Defeat(string text = "YOU LOST") =>
        Group("Defeat", Band(UiTheme.Red, 220, Shout(text, 150).Tinted(UiTheme.Red).PopsIn(2.2f, 0.1f)))
            .With(new UiImage { Colour = UiTheme.Ink.WithAlpha(0.35f) })
            .FadesIn()
            .Hidden();

    /// <summary>Keeps the pivot in the middle, which is what an element swells about.</summary>
    private static void HangFromTop(UiRect rect) => rect.AnchorMin = rect.AnchorMax = Anchor.Top;

    private sealed class CountsDown : Component
    {
        private int left = 3;

        protected override void OnEnabled() => Owner.Get<UiText>().SetNumber(left--);
    }
}
