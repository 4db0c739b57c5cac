/*
 * Posts three notices while the game clock is stopped, changes scene and records each new text on
 * screen, so toasts must run on unscaled time, outlive the scene and show a repeated message once.
 */
using Skyrally.Content.Screens;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Tests.Screens;

public sealed class NoticeToastTests
{
    [Fact]
    public void NoticesTakeTurnsAcrossASceneChangeWhileTheGameIsPaused()
    {
        var world = new World();
        world.Catalogue.Add(new(0, "menu", _ => { }));
        NoticeToast.Install(world);
        world.Clock.Scale = 0;
        foreach (string message in (string[])["First", "First", "Second"])
            world.Platform.Notices.Post(message);
        world.LoadScene("menu");

        List<string> seen = [];
        for (int frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            world.RunFrame();
            // Joining every label makes two toasts shown at once read as one longer string, which
            // the final comparison rejects.
            string shown = string.Concat(world.FindAll<UiText>().Select(text => text.Text));
            if (shown != seen.LastOrDefault())
                seen.Add(shown);
        }

        Assert.Equal(["First", "", "Second", ""], seen);
    }
}
