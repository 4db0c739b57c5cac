/*
 * Tests the three level lists of the menu: which level is highlighted and in view, which are
 * locked, and what Enter or a tap then stores. Open writes the wanted list into the save and
 * starts the menu directly on it, so that the tests need not walk there.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Tests.Frontend;

public class LevelListTests
{
    [Theory]
    [InlineData(MenuReturn.CareerList, "Level", "Level", "Levels", 15)]
    [InlineData(MenuReturn.CircuitList, "CircuitLevel", "Track", "CircuitLevel", 10)]
    [InlineData(MenuReturn.StuntList, "StuntLevel", "Level", "StuntLevel", 20)]
    public void AtEveryStageTheNextLevelIsInViewAndEnterTakesIt(
        MenuReturn list,
        string prefix,
        string unit,
        string choice,
        int count
    )
    {
        for (int done = 0; done <= count; done++)
        {
            // Completing level n stores its own unlock key, and that key opens level n + 1. With
            // none done the range is empty and only level 1 is open.
            var save = Enumerable.Range(1, done).ToDictionary(level => $"{prefix}{level}unlock", _ => (StoredValue)1);
            save["loadlevelforrestartgreen"] = done;
            // The choice starts at 1, so for any other next level the last assert passes only if
            // the menu has rewritten it.
            save[choice] = 1;
            using var game = Open(list, save);
            // Zero-based, and held at the last level once all are done. With 3 of 15 done it is 3:
            // "Level 4" is highlighted, 3 are marked done and 11 locked.
            int next = Math.Min(done, count - 1);

            Assert.True(game.CanTap($"{unit} {next + 1}"), $"{unit} {next + 1} is out of view");
            Assert.Equal($"{unit} {next + 1}", Assert.Single(game.World.Ui.Shown("Highlight")).Parent?.Name);
            Assert.Equal(
                (done, count - 1 - next),
                (game.World.Ui.Shown("Done").Count(), game.World.Ui.Shown("Lock").Count())
            );
            Assert.True(game.IsShown($"{next + 1} OF {count} UNLOCKED"));
            Assert.Equal(next, game.Press(Control.Main).Saved(choice));
        }
    }

    [Fact]
    public void ALockedTrackCannotBeStartedButAnOpenOneBeyondItCan()
    {
        using var game = Open(MenuReturn.CircuitList, new() { ["CircuitLevel5unlock"] = 1 });
        // Taps the place and not the name, so the touch lands on the track although it is locked.
        game.Tap(UiSystem.MiddleOf(game.World.Ui.Shown("Track 5").Single()));
        Assert.Equal(MenuState.CircuitList, game.Get<MM_Manager>().a);

        game.Tap("Track 6");
        Assert.Equal((MenuState.CircuitGarage, 5), (game.Get<MM_Manager>().a, game.Saved("CircuitLevel")));
    }

    [Fact]
    public void EnterDoesNotStartAHighlightedLevelThatIsLocked()
    {
        // No unlock key is stored, so only level 1 is open, whatever these two values say; Enter
        // must store 0 and not keep 3.
        using var game = Open(MenuReturn.CareerList, new() { ["loadlevelforrestartgreen"] = 6, ["Levels"] = 3 });
        Assert.Equal(0, game.Press(Control.Main).Saved("Levels"));
    }

    /// <summary>
    /// The menu reads AllLevelsCompleted at its start to choose the screen, and without a player
    /// name it would stop to ask for one. Both go into the caller's own dictionary.
    /// </summary>
    private static TestGame Open(MenuReturn list, Dictionary<string, StoredValue> save)
    {
        (save["AllLevelsCompleted"], save["player_name"]) = ((int)list, "ROBIN");
        return TestGame.Start(SceneNames.Menu, save).RunFor(0.3f);
    }
}
