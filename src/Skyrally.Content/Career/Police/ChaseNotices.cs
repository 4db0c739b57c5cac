/*
 * Builds the five notices of a chase once, all hidden, under one root with one shared speaker.
 * PoliceChase hands Escaped, Busted and Ticket to the level's events, gives Flash to the speed
 * camera, and shows PullUp for as long as the ticket line is active. All but PullUp carry a Cue
 * that plays through the speaker. The private methods only draw, and leave placing or hiding to
 * the constructor where a notice needs it.
 */
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Career.Police;

/// <summary>How a chase ends, as it is announced. All start hidden, and all keep above the road, since the drive goes on.</summary>
internal sealed class ChaseNotices
{
    /// <summary>
    /// Shared by the verdicts, the pull-up plate and the ticket, and equal to the offset of the
    /// chase plate in ChaseDisplay. Notices shown together would lie on top of each other.
    /// </summary>
    private const float Drop = -118;
    private const float EscapedSeconds = 3.5f;

    public readonly SceneObject Root;
    public readonly SceneObject Escaped;
    public readonly SceneObject Busted;

    /// <summary>Tells a busted player where to get the ticket.</summary>
    public readonly SceneObject PullUp;
    public readonly SceneObject Ticket;

    /// <summary>The speed camera's.</summary>
    public readonly SceneObject Flash;

    public ChaseNotices(SoundGroups sounds)
    {
        // Belongs to the root and not to any one notice, so hiding a notice does not take the
        // speaker with it.
        var speaker = new SoundSource { Group = sounds.Sounds };
        Escaped = Verdict("ESCAPED!", "THEY WILL BE BACK", UiTheme.Green)
            .Flashes(EscapedSeconds, 1.4f)
            .With(new Cue(speaker, RaceSounds.LapChime))
            .Hidden();
        var (red, blue) = (Rim(PoliceCar.Red), Rim(PoliceCar.Blue));
        // The rims take turns in a loop of one second: red for the first half, blue for the
        // second. Red is already off by its key at 1, but that key carries the clip on to the full
        // second, which gives blue its half.
        Busted = Group("Busted", red, blue, Verdict("BUSTED!", "THE POLICE HAVE CUT YOU OFF", UiTheme.Red).PopsIn(2))
            .Plays(
                new KeyedClip { Loops = true }
                    .Show(red, (0, true), (0.5f, false), (1, false))
                    .Show(blue, (0, false), (0.5f, true))
            )
            .With(new Cue(speaker, PoliceSounds.Whoop))
            .Hidden();
        // Has neither a time limit nor a sound, as its showing follows a condition that
        // PoliceChase watches.
        PullUp = Plate(
                "Pull up",
                620,
                76,
                Stripe(UiTheme.Red),
                Heading("CATCH THE POLICE UP FOR YOUR TICKET", 38).Stretched(40, 6)
            )
            .At(Anchor.Top, 0, Drop)
            .PopsIn()
            .Hidden();
        Ticket = Slip().At(Anchor.Top, 0, Drop).PopsIn(1.8f).With(new Cue(speaker, PoliceSounds.Shutter)).Hidden();
        // An image without a sprite, so a plain pale wash at 35 per cent, through which the road
        // can still be seen.
        Flash = Group("Camera flash")
            .With(new UiImage { Colour = UiTheme.Paper.WithAlpha(0.35f) }, new Cue(speaker, PoliceSounds.Shutter))
            .Flashes(0.2f, 1)
            .Hidden();
        Root = Group("Chase notices", Flash, Escaped, Busted, PullUp, Ticket).With(speaker);
    }

    private static SceneObject Rim(Rgba colour) => Image("Rim", HighwayArt.Vignette, colour.WithAlpha(0.6f));

    /// <summary>
    /// Comes back visible. Escaped is hidden directly, while the verdict in Busted is left shown
    /// inside a hidden group, so that it appears along with the rims.
    /// </summary>
    private static SceneObject Verdict(string word, string detail, Rgba colour) =>
        Box(
                "Verdict",
                900,
                180,
                Band(
                    colour,
                    180,
                    Shout(word, 116).Tinted(colour).At(Anchor.Top, 0, -8),
                    Heading(detail, 36).At(Anchor.Bottom, 0, 14)
                )
            )
            .At(Anchor.Top, 0, Drop);

    private static SceneObject Slip()
    {
        var slip = Box(
                "Speed ticket",
                520,
                240,
                Image("Head", Shapes.Plate, UiTheme.Red).At(Anchor.Top).Sized(520, 84),
                Heading("SPEED TICKET", 62).At(Anchor.Top, 0, -10),
                Icon(Icons.Camera, 110).Tinted(UiTheme.Navy).At(Anchor.BottomLeft, 30, 24),
                Caption("CAUGHT SPEEDING", 44).Tinted(UiTheme.Navy).At(Anchor.BottomLeft, 166, 82),
                Caption("DRIVE ON, AND MIND THE LIMIT", 26).Tinted(UiTheme.Steel).At(Anchor.BottomLeft, 166, 40)
            )
            .With(new UiImage { Sprite = Shapes.Plate, Colour = UiTheme.Paper });
        // Tilts the whole slip, lettering included, because the parts are its children.
        slip.LocalAngles = new(0, 0, 4);
        return slip;
    }
}
