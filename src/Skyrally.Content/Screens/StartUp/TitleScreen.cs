/*
 * Builds the title canvas and the Loader that works with it. Add makes the logo, the privacy panel
 * and the loading bar, gives both panels to the loader and connects the privacy buttons to its
 * methods. Both panels start hidden and occupy the same area at the bottom, so they are meant to
 * show one at a time. The loading plate carries its own components for the bar and for the move to
 * the menu scene.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Frontend.StartUp;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.StartUp;

/// <summary>The loading scene's logo, privacy panel and loading bar.</summary>
internal static class TitleScreen
{
    private const float BarWidth = 1100;
    private const float LogoHeight = 160;

    /// <summary>The consent form holds the game still before this has passed, so the two are never seen together.</summary>
    private const float PrivacyDelaySeconds = 0.15f;

    public static Loader Add(Scene scene, SoundClip click)
    {
        var settings = scene.World.Platform.Settings;
        // The wording depends on whether there are web clocks, the same condition on which
        // DailyRewardScreen turns on its cloud clock, so the two have to change together.
        var privacy = Privacy(settings.WebClocks.Count > 0, out var accept, out var link);
        link.Owner.IsShown = settings.PrivacyPage != "";
        var loading = LoadingBar(out var coins, out var cash);
        scene.Add(Canvas("Title", Logo().At(Anchor.Top, 0, -30), privacy, loading));
        var loader = new Loader
        {
            PrivacyPanel = privacy,
            Loading = loading,
            LoadingCoins = coins,
            LoadingCash = cash,
            ButtonClick = click,
        };
        // The buttons are wired here rather than in Privacy because the loader they call needs the
        // finished panel first.
        accept.Clicked += loader.PrivacyAccepted;
        link.Clicked += loader.PrivacyPanelLink;
        return scene.Add(loader);
    }

    /// <summary>
    /// The offsets leave narrow gaps between the slabs: the amber stripe ends at -60 + 46 = -14,
    /// which is 14 before the navy slab, and that ends at 690, 14 before the amber one at 704. The
    /// two stripes have negative offsets and so stand outside the box.
    /// </summary>
    private static SceneObject Logo() =>
        Box(
            "Logo",
            900,
            LogoHeight,
            Slab(UiTheme.Cyan, 26).At(Anchor.Left, -98),
            Slab(UiTheme.Amber, 46).At(Anchor.Left, -60),
            Slab(UiTheme.Navy, 690)
                .Set<UiImage>(face => face.Shade = UiTheme.CoolShade)
                .At(Anchor.Left)
                .WithChildren(Heading("SKYRALLY", 156).Stretched(44, 0)),
            Slab(UiTheme.Amber, 220)
                .Set<UiImage>(face => face.Shade = UiTheme.WarmShade)
                .At(Anchor.Left, 704)
                .WithChildren(Caption("3D", 156).Tinted(UiTheme.Ink).Stretched(30, 0))
        );

    private static SceneObject Slab(Rgba colour, float width) =>
        Box("Slab", width, LogoHeight).With(new UiImage { Colour = colour, Slant = UiTheme.Slant });

    private static SceneObject Privacy(bool asksWebForTime, out UiButton accept, out UiButton link)
    {
        // Both wordings tell the player what the game does online, so a change to its network use
        // has to be matched here.
        string network = asksWebForTime
            ? "The game goes online only to ask the time for the daily reward."
            : "There is no account, and the game sends nothing anywhere.";
        return Plate(
                "Privacy",
                1560,
                236,
                Stripe(UiTheme.Amber),
                Heading("YOUR PRIVACY", 56).At(Anchor.TopLeft, 76, -30),
                Paragraph($"Your name, progress and settings stay on this computer.\n{network}", 980)
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 72, 26),
                Column(
                        MainButton("ACCEPT", icon: Icons.Check).Wide(400).Keep(out accept),
                        Button("PRIVACY POLICY").Sized(400, 70).Keep(out link)
                    )
                    .At(Anchor.Right, -64)
            )
            .At(Anchor.Bottom, 0, 40)
            .PopsIn(delay: PrivacyDelaySeconds)
            .Hidden();
    }

    private static SceneObject LoadingBar(out UiText coins, out UiText cash)
    {
        var bar = Bar("Bar", UiTheme.Amber, out var fill).Sized(BarWidth, 34).At(Anchor.Bottom, 0, 30);
        // For display only: the slider drives the bar's fill but takes no input. Max is
        // Loading.Full so that its range matches the Loading component that is given the slider
        // below.
        var slider = new UiSlider
        {
            Fill = fill,
            Max = Loading.Full,
            Interactable = false,
            ShowsState = false,
        };
        // The plate is 120 wider than the bar, which leaves 60 on each side. The 25% is only a
        // starting text, handed to Loading as percentText. Loading and LoadLevel sit on the plate
        // itself, which starts hidden, so they belong to the time when it is shown.
        return Plate(
                "Loading",
                BarWidth + 120,
                170,
                Heading("LOADING", 56).At(Anchor.TopLeft, 70, -26),
                Row(Counter("Coins", Icons.Coin, out coins), Counter("Cash", Icons.Cash, out cash))
                    .At(Anchor.Top, 0, -14),
                Heading("25%", 56)
                    .Tinted(UiTheme.Amber)
                    .Aligned(Anchor.Right)
                    .Wide(200)
                    .At(Anchor.TopRight, -60, -26)
                    .Keep(out UiText percent),
                bar.With(slider)
            )
            .At(Anchor.Bottom, 0, 50)
            .With(
                new Loading
                {
                    loadingSlider = slider,
                    percentText = percent,
                    loadingSpeed = 0.75f,
                    isGoingToGamePlay = true,
                },
                new LoadLevel { Name = SceneNames.Menu, Time = 1 }
            )
            .Hidden();
    }
}
