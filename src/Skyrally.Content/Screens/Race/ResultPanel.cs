/*
 * Builds the win panel: headline, star row, tallies and three buttons on a card inside a group.
 * The constructor leaves the group, the lit stars and the button row hidden, and exposes the parts
 * as fields for the caller to show and wire. Showing Root brings up the card; enabling the
 * Animator on Root then shows the buttons. Updater receives the tallies' counters but is attached
 * to nothing here, so the caller has to place it.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Tallies;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>The panel of a win, with stars and tallies. Its buttons come in when its own animator is enabled.</summary>
public sealed class ResultPanel
{
    public readonly SceneObject Root;
    public readonly SceneObject Headline;
    public readonly SceneObject Stars;
    public readonly SceneObject Tallies;
    public readonly UiButton Home;
    public readonly UiButton Restart;
    public readonly UiButton Next;

    /// <summary>Belongs on an object that is always active.</summary>
    public readonly NumberCounterUpdater Updater;

    /// <summary>
    /// starSound is attached to the star row here, so the caller need not add it to the scene.
    /// </summary>
    public ResultPanel(string topic, string title, SoundSource starSound)
    {
        Headline = Header(topic, title);
        Stars = Row(Star(120, out var left), Star(156, out var middle), Star(120, out var right))
            .Aligned(Anchor.Bottom)
            .With(
                starSound,
                new starFxController
                {
                    NoOfStars = 3,
                    starFX = [left, middle, right],
                    StarAudio = starSound,
                }
            );
        var tallies = new TallyList();
        Tallies = tallies.Root;
        Updater = new()
        {
            NumberCounterCash = tallies.Cash,
            NumberCounterCoins = tallies.Coins,
            NumberCounterScore = tallies.Score,
            NumberCounterTotal = tallies.Total,
        };

        var buttons = Row(
                Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                Button("RESTART", icon: Icons.Restart).Wide(300).Keep(out Restart),
                MainButton("NEXT", icon: Icons.Skip).Wide(320).Keep(out Next)
            )
            .PopsIn()
            .Hidden();
        var card = Popup("Result", Headline, Stars, Tallies, Box("Buttons", 910, 92, buttons));
        // Popup hides what it returns. Root does the hiding for this panel, so without this call
        // the card would stay hidden when Root is shown.
        card.Show();
        // The clip has a single key, at time 0, so the buttons appear as soon as the animator is
        // enabled.
        Root = Group("Result panel", card)
            .With(new Animator(new KeyedClip().At(0, buttons.Show)) { UsesRealTime = true, Enabled = false })
            .Hidden();
    }

    /// <summary>An unlit star, with its lit likeness within it, hidden until it is earned.</summary>
    public static SceneObject Star(float size, out SceneObject lit)
    {
        var star = Icon(Icons.Star, size).Tinted(UiTheme.Amber).Set<UiImage>(image => image.Shade = UiTheme.WarmShade);
        // The halo is twice the size of the star and spills out of its box: 240 across for a star
        // of 120.
        lit = Box("Star", size, size, Halo(UiTheme.Amber.WithAlpha(0.45f), size * 2, size * 2), star)
            .PopsIn(2.4f)
            .Hidden();
        return Icon(Icons.Star, size).Tinted(UiTheme.Ink.WithAlpha(0.6f)).WithChildren(lit);
    }
}
