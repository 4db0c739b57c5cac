/*
 * Plays one menu session in which each step starts from the panel that the last one left, so the
 * steps cannot change places. The stored cash has to cover the first purchase but not the second,
 * or the pictures would no longer fit their names.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The showroom and the garage: a car that is owned, one that is bought and one that is too dear.</summary>
internal static class GarageTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(
            SceneNames.Menu,
            new()
            {
                [StoredKeys.PlayerName] = "ROBIN",
                [StoredKeys.Cash] = 5200,
                [StoredKeys.Coins] = 900,
            }
        );
        Show(game, "showroom", seconds: 1.5f);
        Show(game.Tap("RACE").Tap("CIRCUIT").RunFor(0.5f).Press(Control.Main), "owned", seconds: 1.5f);
        Show(game.Tap("Next car"), "reward-car");
        Show(game.Tap("STILETTO").Tap("BUY"), "bought");
        Show(game.RunFor(2).Tap("Next car").Tap("BUY"), "not-enough-money");
        Show(game.Tap("OK").Tap("Look closer"), "car-focus", seconds: 4);

        // The taps in the first argument are carried out before this body runs, so the order is
        // tap, wait, picture.
        void Show(TestGame played, string subject, float seconds = 0.7f)
        {
            played.RunFor(seconds);
            tour.Picture(subject);
        }
    }
}
