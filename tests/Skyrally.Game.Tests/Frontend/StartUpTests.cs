/*
 * Checks what happens when the game starts: the way from the loading scene to the menu, the
 * quality chosen from memory, and vibration. The first two run the real loading scene, and the
 * last needs no scene content. State passes from one start to the next through a snapshot of the
 * preferences alone.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Services;
using Skyrally.Game.Services.Device;

namespace Skyrally.Game.Tests.Frontend;

public sealed class StartUpTests
{
    [Fact]
    public void EnterLeadsANewPlayerToTheMenuAndTheNextStartNeedsNoKey()
    {
        using var first = TestGame.Start(SceneNames.Loading);
        foreach (string button in (string[])["AGREE", "ACCEPT", "CLAIM", "COLLECT"])
        {
            first.RunUntil(() => first.CanTap(button)).RunFor(1);
            // The install mark is still 0 while the two consent buttons are waiting and must be 1
            // by the time CLAIM can be pressed.
            Assert.Equal(button is "AGREE" or "ACCEPT" ? 0 : 1, first.Saved("FirstTimeInstall"));
            first.Press(Control.Main);
        }
        var menu = first.RunUntil(() => first.World.Scene.Number == SceneNumbers.Menu, 2).World.Scene;
        // Getting the same scene object two seconds later shows that the menu was not loaded a
        // second time.
        Assert.Same(menu, first.RunFor(2).World.Scene);
        Assert.False(first.IsShown("Calendar"));
        Assert.Equal((100, 100), (first.Saved("Coins"), first.Saved("DailyRewardCoins")));
        Assert.Equal(1.8f, first.World.Preferences.GetFloat("GyroSensitivity"));
        Assert.True(AdsCallingManager.isGoodDevice);

        // The second game receives nothing but the saved preferences, so reaching the menu without
        // a key press proves that consent and reward were stored.
        using var second = TestGame.Start(SceneNames.Loading, first.World.Preferences.Snapshot());
        second.RunUntil(() => second.World.Scene.Number == SceneNumbers.Menu, 2);
        Assert.Equal(100, second.Saved("Coins"));
        Assert.Empty(second.Platform.WebRequests);
    }

    [Theory]
    [InlineData(2200, 0)]
    [InlineData(2201, 1)]
    [InlineData(5300, 1)]
    [InlineData(5301, 2)]
    public void EveryStartSetsTheQualityByMemoryAndKeepsTheScreenAwake(int megabytes, int quality)
    {
        // The saved quality of 7 matches none of the expected results, so a start that trusted the
        // old value would fail.
        using var game = TestGame.Start(
            SceneNames.Loading,
            new() { ["quality"] = 7 },
            new() { MemoryMegabytes = megabytes }
        );
        Assert.Equal((quality, quality), (game.Saved("quality"), game.World.Graphics.QualityLevel));
        Assert.True(game.RunFrame().Platform.IsScreenKeptAwake);
    }

    [Fact]
    public void AVibrationWorksInAnySceneAndEndsARepeatingPattern()
    {
        using var game = TestGame.Start(_ => { });
        // Waits and pulses alternate, and the repeat goes back to index 2. Pulses start at 0.10 s
        // (50), 0.25 s (200) and 0.55 s (200); the next would come at 0.85 s, but the single 30 at
        // 0.7 s ends the pattern.
        CustomVibration.Vibrate([100, 50, 100, 200], repeat: 2);
        game.RunFor(0.7f);
        CustomVibration.Vibrate(30);
        game.RunFor(1);
        Assert.Equal([0, 50, 200, 200, 30], game.Platform.Vibrations);
    }
}
