/*
 * Tests the settings screen and the player profile through the menu, by tapping as a player would
 * and then reading the stored preferences. The profile tests cover a first start, where a name is
 * asked for, and a later one, where the stored name and avatar have to survive a visit to the
 * editor.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Frontend.Profile;

namespace Skyrally.Game.Tests.Frontend;

public class SettingsAndProfileTests
{
    /// <summary>
    /// The two memory sizes lie on either side of the limit: up to 5200 a reset chooses tier 0,
    /// from 5201 on tier 2.
    /// </summary>
    [Theory]
    [InlineData(5200, 0, "LOW")]
    [InlineData(5201, 2, "HIGH")]
    public void SettingsAreStoredAsTheyChangeAndResetSuitsTheMachine(int memory, int tier, string tierName)
    {
        using var game = TestGame.Start(
            SceneNames.Menu,
            new()
            {
                ["player_name"] = "ROBIN",
                ["GameVolume"] = 0.5f,
                ["GyroSensitivity"] = 2f,
            },
            new() { MemoryMegabytes = memory }
        );
        // One tap is a step of 0.1: music goes from 0.5 to 0.4 and tilt from 2 to 2.1. Sounds has
        // no stored value and must end one step below full after going up and down.
        game.RunFor(1.2f).Tap("SETTINGS").Tap("Less MUSIC").Tap("More SOUNDS").Tap("Less SOUNDS");
        game.Tap("More TILT SENSITIVITY").Tap("MEDIUM").Tap("WHEEL");
        AssertSettings(0.4f, 0.9f, 2.1f, (1, 2), ["MEDIUM", "WHEEL"]);

        game.Tap("RESET").RunFrame();
        AssertSettings(1, 1, 1.8f, (tier, 0), [tierName, "BUTTONS"]);
        Assert.Equal(tier, game.World.Graphics.QualityLevel);

        void AssertSettings(float music, float sounds, float tilt, (int, int) choices, string[] marked)
        {
            var saved = game.World.Preferences;
            Assert.Equal(music, saved.GetFloat("GameVolume"), 0.001f);
            Assert.Equal(sounds, saved.GetFloat("GameSounds"), 0.001f);
            Assert.Equal(tilt, saved.GetFloat("GyroSensitivity"), 0.001f);
            Assert.Equal(choices, (game.Saved("quality"), game.Saved("ControllerType")));
            // The marks are compared in the order shown, quality first and then the controls, so
            // exactly one choice of each may be marked.
            Assert.Equal(marked, game.World.Ui.Shown("Chosen").Select(mark => mark.Parent?.Name));
        }
    }

    /// <summary>
    /// An empty name becomes GUEST, and a long one is cut to eight letters.
    /// </summary>
    [Theory]
    [InlineData("", "GUEST")]
    [InlineData("alexandrina", "ALEXANDR")]
    public void TheFirstStartAsksForANameWhichOneEnterSaves(string typed, string name)
    {
        using var game = TestGame.Start(SceneNames.Menu).RunFor(1.2f);
        // Enter stays down for 0.3 seconds, over many frames. It must save the name once and not
        // also act on the menu behind, which is why the state is checked to be Home. "Avatar 7" is
        // stored as index 6.
        game.Tap("Avatar 7").Tap("Name").Type(typed).Hold(Key.Enter).RunFor(0.3f).Hold(Key.Enter, false).RunFor(0.2f);

        Assert.Equal((name, 6), (game.World.Preferences.GetString("player_name"), game.Saved("player_avatar_index")));
        Assert.True(game.IsShown(name) && game.CanTap("RACE"));
        Assert.Equal(MenuState.Home, game.Get<MM_Manager>().a);
    }

    /// <summary>
    /// An index outside the list, below as -1 or above as 10, falls back to the first avatar.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    [InlineData(10, 0)]
    public void AReturningPlayerKeepsTheirNameAndAnAvatarThatExists(int stored, int shown)
    {
        using var game = TestGame.Start(
            SceneNames.Menu,
            new() { ["player_name"] = "ROBIN", ["player_avatar_index"] = stored }
        );
        game.RunFor(1.2f).Tap("Edit profile").RunFor(1).Tap("SAVE");

        var profile = game.Get<ProfileCreator>();
        Assert.Same(profile.avatarsList[shown].Sprite, profile.playerAvatarImageMenu.Sprite);
        // The selection frame must sit on the shown avatar, with its middle no more than 1 away.
        var miss = UiSystem.MiddleOf(profile.avatarsList[shown].Owner) - UiSystem.MiddleOf(profile.selecter.Owner);
        Assert.InRange(miss.Length(), 0, 1);
        Assert.Equal("ROBIN", game.World.Preferences.GetString("player_name"));
    }
}
