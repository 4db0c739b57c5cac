using Skyrally.Engine.Input;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The home screen, its two questions, the cards, and the way to a race and back.</summary>
internal static class MenuTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Start(
            SceneNames.Menu,
            new()
            {
                [StoredKeys.PlayerName] = "ROBIN",
                [StoredKeys.Coins] = 2400,
                [StoredKeys.Cash] = 13500,
            }
        );
        game.RunFor(1.5f);
        tour.Picture("home");
        Show(game.Tap("RATE US"), "rate-us");
        Show(game.Tap("LATER").Press(Control.Back), "exit");
        Show(game.Tap("STAY").Tap("RACE"), "modes");
        if (game.CanTap("ENDLESS"))
        {
            Show(game.Tap("ENDLESS"), "endless");
            game.Tap("Back");
        }
        Show(game.Tap("CIRCUIT").RunFor(0.5f).Press(Control.Main).RunFor(1), "garage");
        game.Press(Control.Main).RunUntil(() => game.CanTap("Close ad"));
        Show(game.Tap("Close ad"), "loading");

        void Show(TestGame _, string subject)
        {
            game.RunFor(0.8f);
            tour.Picture(subject);
        }
    }
}
