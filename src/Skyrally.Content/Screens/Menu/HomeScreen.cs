/*
 * Builds the home screen's object tree once, in the constructor, and exposes the parts that are
 * moved or updated later. Buttons reach the menu through frame.Do, so the screen holds no game
 * logic of its own. Keep stores a part in its field while the tree is being put together, which is
 * why the fields can be used only after the Canvas call.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Services;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The menu's first screen, round the car in the showroom. Its parts start aside; the director slides them in.</summary>
internal sealed class HomeScreen
{
    public readonly SceneObject Root;
    public readonly UiRect Settings,
        RateUs,
        Video,
        Gift,
        TopBar,
        BottomBar;
    public readonly UiText GiftCountdown;
    public readonly Animator GiftMotion;

    /// <param name="profile">The player's avatar and name, for the top left corner.</param>
    public HomeScreen(MenuFrame frame, SceneObject profile)
    {
        // The coin amount is read here and becomes plain text, so a later change to it doesn't
        // reach the tile.
        var video = Tile(
            "Free coins",
            Icons.Coin,
            "FREE COINS",
            $"WATCH FOR +{adsManager.CoinsPerVideo}",
            frame.Do(menu => menu.RewardedVideoAd())
        );
        var gift = Tile(
            "Daily reward",
            Icons.Gift,
            "DAILY REWARD",
            "A GIFT EVERY DAY",
            frame.Do(menu => menu.DailyRewardBtn())
        );
        // Finds the icon by its object name, and First throws if no child is called \"Icon\", so a
        // rename there breaks this screen.
        GiftMotion = gift
            .Children.First(part => part.Name == "Icon")
            .Tinted(UiTheme.Amber)
            .Throbs(scale: 1.14f)
            .Get<Animator>();
        // Takes the tile's last child, which is the caption that Tile passes last. Anything added
        // after that caption would be taken for the countdown instead.
        GiftCountdown = gift.Children[^1].Get<UiText>();
        // The gift hangs from an empty box 385 inside the right edge, and its own offset of 385
        // cancels that, so it starts centred on the edge like the video tile. Its offset thus
        // counts from a different point than the other parts' do. The two bars get their starting
        // offsets after this call, because Keep fills their fields during it.
        Root = Canvas(
            "Home",
            Group("Top bar", profile.At(Anchor.TopLeft, MenuFrame.Margin, -26), MenuFrame.Wallet()).Keep(out TopBar),
            Aside(Shortcut("SETTINGS", Icons.Gear, frame.Do(menu => menu.SettingsFunction())), Anchor.Left, 0, 130)
                .Keep(out Settings),
            Aside(Shortcut("RATE US", Icons.Star, frame.Do(menu => menu.RateUsBtn())), Anchor.Left, 0, -130)
                .Keep(out RateUs),
            Aside(video.With(new OfferedWithAds()), Anchor.Right, 0, 200).Keep(out Video),
            Box("Gift rail", 0, 0, Aside(gift, Anchor.Centre, 385, -60).Keep(out Gift)).At(Anchor.Right, -385),
            Group(
                    "Bottom bar",
                    RoundButton("Quit", Icons.Power, frame.Do(menu => menu.Exit()))
                        .At(Anchor.BottomLeft, 72, 50)
                        .WithKeyCap(Control.Back),
                    Logo().At(Anchor.BottomLeft, 220, 40),
                    MainButton("RACE", frame.Do(menu => menu.Race()), Icons.Flag)
                        .Sized(500, 136)
                        .Set<UiText>(label => label.Size = 84)
                        .At(Anchor.BottomRight, -64, 36)
                )
                .Keep(out BottomBar)
        );
        (TopBar.Offset, BottomBar.Offset) = (new(0, 120), new(0, -100));
    }

    private static SceneObject Logo() =>
        Row(Heading("SKYRALLY", 132), Heading("3D", 132).Tinted(UiTheme.Amber)).Named("Logo");

    /// <summary>
    /// The centre pivot is set after At so that x and y place the part's middle. With x at 0 on a
    /// side anchor, half of the part lies beyond the edge: 125 of a tile 250 wide.
    /// </summary>
    private static SceneObject Aside(SceneObject part, Vector2 anchor, float x, float y) =>
        part.At(anchor, x, y).Set<UiRect>(rect => rect.Pivot = Anchor.Centre);

    private static SceneObject Shortcut(string label, Sprite icon, Action clicked) =>
        RoundButton(label, icon, clicked, size: 124).WithChildren(Heading(label, 34).At(Anchor.Bottom, 0, -48));

    /// <summary>
    /// The order of the children matters to the constructor, which looks up the gift's caption as
    /// the last one.
    /// </summary>
    private static SceneObject Tile(string name, Sprite icon, string title, string line, Action clicked) =>
        Plate(
                name,
                250,
                220,
                Image("Frame", Shapes.Frame, UiTheme.Steel).Set<UiImage>(edge => edge.Slant = 0.06f),
                Icon(icon, 104).At(Anchor.Top, 4, -18),
                Heading(title, 35).Wide(220).At(Anchor.Bottom, 0, 52),
                Caption(line, 26).Wide(220).At(Anchor.Bottom, -2, 20)
            )
            .Set<UiImage>(plate => plate.Slant = 0.06f)
            .With(new UiButton(clicked));

    /// <summary>Takes an offer away on a device that gets no ads, where it would do nothing.</summary>
    private sealed class OfferedWithAds : Component
    {
        /// <summary>
        /// The flag is read when the component starts and not while the screen is built, and this
        /// class doesn't look at it again.
        /// </summary>
        protected override void OnStarted() => Owner.IsShown = AdsCallingManager.isGoodDevice;
    }
}
