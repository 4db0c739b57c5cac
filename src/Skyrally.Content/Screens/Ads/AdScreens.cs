/*
 * Builds the objects for banners, full-screen ads, the consent form and the notice that no video
 * is available. It holds no state of an ad: callers pass in what a button or the end of a video
 * does, and they show, hide and close the results. Each screen goes through Layer, which sets its
 * canvas's sort order, and the full-screen ads add a backdrop and a column of rows. Interstitials
 * and videos share the poster and the foot, while a banner is either a strip or a rectangle.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Platform;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Ads;

/// <summary>The look of the ads and of the consent form.</summary>
internal static class AdScreens
{
    /// <summary>Behind the game's own screens, so that a banner can never cover a control.</summary>
    private const int BannerOrder = -1;
    /// <summary>
    /// One short of the largest value, which leaves a single order free in front of these screens.
    /// </summary>
    private const int FrontOrder = int.MaxValue - 1;
    private const float PosterWidth = 1280;
    private const float BannerMargin = 6;

    /// <summary>
    /// Banner looks positions up without a check, so a position with no entry here makes it throw.
    /// </summary>
    private static readonly Dictionary<AdPosition, Vector2> Corners = new()
    {
        [AdPosition.Top] = Anchor.Top,
        [AdPosition.Bottom] = Anchor.Bottom,
        [AdPosition.TopLeft] = Anchor.TopLeft,
        [AdPosition.TopRight] = Anchor.TopRight,
        [AdPosition.BottomLeft] = Anchor.BottomLeft,
        [AdPosition.BottomRight] = Anchor.BottomRight,
    };

    public static SceneObject Banner(Promotion promotion, AdFormat format, AdPosition position)
    {
        // LocalAds sends only banner formats here, and those not named get the wide strip.
        var banner = format switch
        {
            AdFormat.Rectangle => Rectangle(promotion),
            AdFormat.SmallBanner => Strip(promotion, 320, 50),
            _ => Strip(promotion, 540, 58),
        };
        // Turns an anchor into a push away from the edge it touches. With anchors from 0 to 1, the
        // top right gives -6 and -6, the bottom left 6 and 6, and a centred axis 0. The sideways
        // part is then tripled to 18.
        var inward = (Vector2.One - 2 * Corners[position]) * BannerMargin;
        return Layer("Banner ad", BannerOrder, banner.At(Corners[position], 3 * inward.X, inward.Y));
    }

    public static SceneObject Interstitial(Promotion promotion, Action close)
    {
        // The Back control presses this button, so the ad can be left without a pointer.
        var button = MainButton("CONTINUE", close).Named("Close ad").BoundTo(Control.Back);
        var screen = FullScreen("Interstitial ad", Poster(promotion, out _), Foot(promotion, button));
        // Just above the backdrop, so that a click anywhere closes the ad and the button still answers the pointer.
        screen.AddChild(Group("Anywhere").With(new UiButton(close))).MoveToIndex(1);
        return screen;
    }

    /// <summary>
    /// There are two ways out: the close button runs leave, and the playback component is given
    /// finished. Only the second leads to a reward in LocalAds, so they must not be swapped.
    /// </summary>
    public static SceneObject Video(Promotion promotion, Action leave, Action finished)
    {
        var countdown = Readout("REWARD IN", out var seconds, 290);
        // The picture and the progress bar are handed out while these arguments are evaluated,
        // which is before With reads them for the playback.
        return FullScreen(
                "Rewarded video",
                Poster(promotion, out var picture)
                    .WithChildren(
                        RoundButton("Close ad", Icons.Close, leave, 80)
                            .WithKey(Control.Back)
                            .At(Anchor.TopRight, -20, -20)
                    ),
                Bar("Progress", UiTheme.Amber, out var progress).Sized(PosterWidth, 18),
                Foot(promotion, Column(countdown, Caption("Close early and there is no reward", 26)).Spaced(12))
            )
            .With(
                new VideoPlayback
                {
                    Picture = picture,
                    Progress = progress,
                    SecondsLeft = seconds,
                    Finished = finished,
                }
            );
    }

    /// <summary>
    /// The button only runs the action it is given, and LocalConsent's action closes the overlay.
    /// The facts are promises to the player, so a change to what the ads do or what is stored must
    /// be matched here.
    /// </summary>
    public static SceneObject ConsentForm(Action agree) =>
        Layer(
            "Consent form",
            FrontOrder,
            Panel(
                "Consent",
                Title("ADS AND YOUR DATA"),
                Fact(Icons.Car, "Now and then you will see an ad for one of this game's own cars or modes."),
                Fact(Icons.Lock, "There is no ad network. The ads do not track you, and they send nothing anywhere."),
                Fact(Icons.Home, "Your progress, this answer and a log of game events are kept on this computer."),
                MainButton("AGREE", agree, Icons.Check)
            )
        );

    /// <summary>
    /// Nothing here hides or times the notice; AdServices adds it hidden and gives the same object
    /// to both of the ad manager's notice fields.
    /// </summary>
    public static SceneObject NoVideo() =>
        Layer("No video", FrontOrder, Plate("Notice", 560, 96, Stripe(UiTheme.Red), Heading("VIDEO NOT AVAILABLE")));

    private static SceneObject Layer(string name, int order, params IEnumerable<SceneObject> children) =>
        Canvas(name, children).Set<UiCanvas>(canvas => canvas.SortOrder = order);

    /// <summary>
    /// The backdrop must stay the first child and the column the second, because the interstitial
    /// slips its click area in at index 1. Blocking keeps the pointer from what lies behind.
    /// </summary>
    private static SceneObject FullScreen(string name, params IEnumerable<SceneObject> rows) =>
        Layer(
            name,
            FrontOrder,
            Image("Backdrop", null, UiTheme.Navy).Set<UiImage>(back => back.Shade = UiTheme.CoolShade).Blocking(),
            Column(rows).Spaced(28)
        );

    /// <summary>
    /// Twice as wide as high, 1280 by 640. The picture is handed out so that a video can animate
    /// it, and the window clips whatever passes its edges. The shadow reaches 66 below but 46
    /// above, so it seems to fall downwards.
    /// </summary>
    private static SceneObject Poster(Promotion promotion, out SceneObject picture) =>
        Box(
            "Poster",
            PosterWidth,
            PosterWidth / 2,
            Image("Shadow", Shapes.Blur, UiTheme.Ink.WithAlpha(0.7f)).Stretched(-56, -66, -56, -46),
            Group("Window", Image("Picture", new(promotion.Poster), Rgba.White).Keep(out picture))
                .Set<UiRect>(window => window.ClipsChildren = true),
            Image("Frame", Shapes.Frame, UiTheme.Paper).Stretched(-4, -4),
            Plate("Label", 84, 46, Caption("AD", 28)).At(Anchor.TopLeft, 24, -20)
        );

    /// <summary>
    /// The pitch is 780 wide, which leaves 500 of the poster's width for the action on the right.
    /// </summary>
    private static SceneObject Foot(Promotion promotion, SceneObject action) =>
        Box(
            "Foot",
            PosterWidth,
            180,
            Caption(promotion.Place, 32).Tinted(UiTheme.Amber).At(Anchor.TopLeft),
            Heading(promotion.Title, 92).At(Anchor.Left, 0, 4),
            Paragraph(promotion.Pitch, 780, 44).Aligned(Anchor.Left).At(Anchor.BottomLeft, 0, -6),
            action.At(Anchor.Right)
        );

    private static SceneObject Strip(Promotion promotion, float width, float height)
    {
        // Sizes follow the height: at 50 the picture is 120 wide and, set in by 16, ends at 136,
        // and the text starts at 142. The title keeps 50 free on its right for the AD label.
        float pictureWidth = 2.4f * height;
        float textLeft = pictureWidth + 22;
        return Plate(
            "Strip",
            width,
            height,
            Stripe(UiTheme.Amber),
            Icon(new(promotion.CutOut)).Sized(pictureWidth, height).At(Anchor.Left, 16),
            Heading(promotion.Title, 28).Aligned(Anchor.Left).Stretched(textLeft, 0.46f * height, 50, 3),
            Caption(promotion.Pitch, 22).Aligned(Anchor.Left).Stretched(textLeft, 5, 16, 0.56f * height),
            Caption("AD", 20).Tinted(UiTheme.Amber).At(Anchor.TopRight, -14, -7)
        );
    }

    /// <summary>
    /// The texts are 270 wide, which leaves 15 on either side. The plate's slant is set to 0 to
    /// give it upright sides.
    /// </summary>
    private static SceneObject Rectangle(Promotion promotion) =>
        Plate(
                "Rectangle",
                300,
                250,
                Caption($"AD: {promotion.Place}", 22).Tinted(UiTheme.Amber).At(Anchor.Top, 0, -16),
                Icon(new(promotion.CutOut)).Sized(280, 120).At(Anchor.Top, 0, -42),
                Heading(promotion.Title, 40).Wide(270).At(Anchor.Bottom, 0, 46),
                Caption(promotion.Pitch, 22).Wide(270).At(Anchor.Bottom, 0, 18)
            )
            .Set<UiImage>(plate => plate.Slant = 0);

    private static SceneObject Fact(Sprite icon, string text) =>
        Row(Icon(icon).Tinted(UiTheme.Amber), Paragraph(text, 760, 96).Aligned(Anchor.Left)).Spaced(30);
}
