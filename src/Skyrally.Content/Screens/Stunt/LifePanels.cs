/*
 * Builds the hearts, the banner after a fall and the panel that offers a last life for a stunt
 * level. The banner reuses the row of hearts and animates them from the director's count of lives,
 * while the panel chooses between two sets of buttons as it is shown. The objects come back to the
 * caller, along with the hearts and the watch button that it still has to fill in or wire.
 */
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Services;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Stunt;

/// <summary>What shows the player's lives: in the race, after a fall, and when they have run out.</summary>
public static class LifePanels
{
    /// <summary>
    /// The clip holds the hearts still for this long, then bursts one over the same time again:
    /// from 0.45 s to 0.9 s.
    /// </summary>
    private const float BreakSeconds = 0.45f;

    /// <summary>A row of hearts, each of which leaves its shadow when it is hidden.</summary>
    public static SceneObject Hearts(int count, float size, out SceneObject[] hearts)
    {
        // Built into an array before the row is laid out, because a lazy query would make new
        // hearts each time it was read, and the caller's would not be those on screen.
        hearts =
        [
            .. Enumerable.Range(0, count).Select(_ => Icon(Icons.Heart, size).Tinted(UiTheme.Red).At(Anchor.Centre)),
        ];
        return Row(hearts.Select(heart => Icon(Icons.Heart, size).Tinted(UiTheme.Steel).WithChildren(heart)))
            .Spaced(size / 8);
    }

    /// <summary>Shows the lives as they were, and lets the one that is being spent burst.</summary>
    public static SceneObject AnotherChance(int lives)
    {
        var words = Column(Shout("TAKE ONE MORE CHANCE", 96), Hearts(lives, 96, out var hearts)).Spaced(8);
        // A group for each heart lets one fade without its neighbours or the shadow beneath it.
        var fades = Array.ConvertAll(hearts, heart => heart.Add(new UiGroup()));
        var burst = new KeyedClip().Number(Burst, (BreakSeconds, 0), (2 * BreakSeconds, 1, Ease.Out));
        return Box("Another chance", 1700, 270, Band(UiTheme.Red, 270, words.PopsIn(1.5f)))
            .At(Anchor.Centre, 0, 200)
            .With(new TakeOneMore())
            .Plays(burst)
            .Hidden();

        void Burst(float progress)
        {
            // The count is read at each step and is taken to be from before the loss. With three
            // hearts and a count of 2, spent is 1: heart 0 stays at 0, heart 1 follows the
            // progress, and heart 2 is clamped to 1 and so already gone. Without a live director
            // the last heart bursts.
            int spent = (STGameManager._instance.Alive()?.NoOfRespawn ?? lives) - 1;
            for (int i = 0; i < lives; i++)
            {
                float gone = Scalar.Clamp01(i - spent + progress);
                (fades[i].Opacity, hearts[i].LocalScale) = (1 - gone, new(1 + gone));
            }
        }
    }

    /// <summary>Where there are no videos to watch, it only says that the lives are gone.</summary>
    public static SceneObject Revive(string topic, out UiButton watch)
    {
        // One handler serves the panel and both ways out of it, so GIVE UP and CONTINUE end the
        // run alike.
        var rule = new ReviveHandler();
        var offer = Column(
            Paragraph("Watch a short video and carry on from your last checkpoint, with one last life.", 760, 90),
            Divider(),
            Row(
                Button("GIVE UP", rule.Updater, Icons.Close).Wide(300).BoundTo(Control.Back),
                MainButton("REVIVE", icon: Icons.Play).Wide(360).Keep(out watch)
            )
        );
        var noOffer = Column(Divider().Wide(640), MainButton("CONTINUE", rule.Updater, Icons.Skip));
        var heart = Box(
            "Heart",
            170,
            170,
            Halo(UiTheme.Red.WithAlpha(0.4f), 380, 300),
            Icon(Icons.Heart, 160).Tinted(UiTheme.Red).Throbs(0.8f, 1.12f)
        );
        // The choice is made at each showing, not while building, so it follows the flag as it is
        // then.
        return Popup("Revive panel", Header(topic, "OUT OF LIVES"), heart, offer, noOffer)
            .With(rule, new PauseWhileShown())
            .WhenShown(() =>
                (offer.IsShown, noOffer.IsShown) = (AdsCallingManager.isGoodDevice, !AdsCallingManager.isGoodDevice)
            );
    }
}
