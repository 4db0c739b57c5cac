/*
 * Shows the loading panel of a running circuit race and checks that the scene changes only after
 * the panel has filled, and that going home wins when the next track is asked for as well.
 */
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;

namespace Skyrally.Game.Tests.Frontend;

public class RaceLoadingTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ThePanelFillsFromAStoppedClockAndLeadsHomeBeforeTheNextTrack(bool next, bool home)
    {
        using var game = TestGame.Start(SceneNames.Circuit).RunFor(0.5f);
        // HomePressed is static and outlives a game, so each case sets it explicitly, even to
        // false.
        var (race, director) = (game.World.Scene, game.Get<GameManager>());
        (director.NextLevel, GameManager.HomePressed) = (next, home);
        director.Screens.Loading.Show();

        // The figure moves on by frames and may step over 50, so 51 is accepted too.
        game.RunUntil(() => game.IsShown("50%") || game.IsShown("51%"));
        Assert.Same(race, game.World.Scene);
        game.RunUntil(() => game.World.Scene != race);
        Assert.Equal(home, game.World.Scene.Name != SceneNames.Circuit);
    }
}
