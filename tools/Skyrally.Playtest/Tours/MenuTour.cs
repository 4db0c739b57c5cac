/*
 * Walks the menu in two longer sessions and then four short ones that each open on a list. The
 * first session has a stored name and goes from home to loading; the second is given no stored
 * values and starts at the profile. ShowList makes up a save and starts a game from it, and Show
 * waits and takes the picture.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary>The home screen, its two questions, the cards, the way to a race, the profile, the settings and the lists.</summary>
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
        // The endless mode is visited only if its button can be tapped; Back then returns to the
        // modes, where CIRCUIT is tapped either way.
        if (game.CanTap("ENDLESS"))
        {
            Show(game.Tap("ENDLESS"), "endless");
            game.Tap("Back");
        }
        Show(game.Tap("CIRCUIT").RunFor(0.5f).Press(Control.Main).RunFor(1), "garage");
        game.Press(Control.Main).RunUntil(() => game.CanTap("Close ad"));
        Show(game.Tap("Close ad"), "loading");

        game = tour.Start(SceneNames.Menu);
        Show(game.RunFor(1), "profile");
        Show(game.Tap("Avatar 8").Tap("Name").Type("robin").Press(Key.Enter).Tap("SETTINGS"), "settings");
        ShowList(MenuReturn.CareerList, StoredKeys.GreenUnlocked, 2, "career");
        ShowList(MenuReturn.CareerList, StoredKeys.GreenUnlocked, 15, "career-done");
        ShowList(MenuReturn.CircuitList, StoredKeys.CircuitUnlocked, 4, "circuits");
        ShowList(MenuReturn.StuntList, StoredKeys.StuntUnlocked, 11, "stunts");

        void ShowList(MenuReturn list, Func<int, string> unlockKey, int completed, string subject)
        {
            // With completed at 4, the keys for 1, 2, 3 and 4 are each set to 1. ToDictionary
            // throws on a repeated key, so unlockKey must give a different one for each number.
            var save = Enumerable.Range(1, completed).ToDictionary(unlockKey, _ => (StoredValue)1);
            save[StoredKeys.PlayerName] = "ROBIN";
            save[StoredKeys.GreenProgress] = completed;
            save[StoredKeys.AllLevelsCompleted] = (int)list;
            Show(game = tour.Start(SceneNames.Menu, save), subject);
        }

        // The parameter only makes the caller's taps run first. The body uses the captured
        // variable, which is why ShowList assigns the new game to it inside the argument.
        void Show(TestGame _, string subject)
        {
            game.RunFor(0.8f);
            tour.Picture(subject);
        }
    }
}
