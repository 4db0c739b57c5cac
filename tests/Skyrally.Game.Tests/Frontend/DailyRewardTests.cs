/*
 * Tests the daily reward calendar, alone in a scene, inside the menu, and against a web clock.
 * Claimed builds a save whose last claim lies a given number of hours back, and the scripted
 * platform's time then decides what is on offer. The web test builds its own World with real HTTP
 * instead, while Serve plays the clocks on a local socket and reports which paths were asked for.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Skyrally.Content.Screens.StartUp;
using Skyrally.Engine.Input;
using Skyrally.Engine.Platform;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Daily;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Rig.Platform;

namespace Skyrally.Game.Tests.Frontend;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The date carries an offset, and the web test expects the stored claim to begin with these
    /// same local digits, so the time must not be converted to another zone.
    /// </summary>
    private const string WebDate = "2041-05-06T07:08:09.000000+02:00";

    /// <summary>
    /// Under 24 hours nothing is on offer (0). From 24 up to 192 hours the next day is, so day 3
    /// leads to 4. At 192 hours, after day 7, or when the save makes no sense, the calendar starts
    /// again at day 1.
    /// </summary>
    [Theory]
    [InlineData(3, 23.99, 0)]
    [InlineData(3, 24.0, 4)]
    [InlineData(3, 191.0, 4)]
    [InlineData(3, 192.0, 1)]
    [InlineData(7, 30.0, 1)]
    [InlineData(9, 30.0, 1)] // a day that the calendar does not have
    [InlineData(3, null, 1)] // an unreadable time
    public void TheLastClaimDecidesWhichDayIsOnOffer(int day, double? hoursAgo, int offered)
    {
        using var game = TestGame.Start(scene => DailyRewardScreen.Add(scene), Claimed(day, hoursAgo));
        Assert.Equal(offered, game.Get<DailyRewards>().availableReward);
    }

    [Fact]
    public void InTheMenuTheCountdownEndsInANewWeekWhoseFirstDayIsPaidOnce()
    {
        // The claim is five seconds short of a day old, so the countdown is near its end and both
        // 3 and 1 second can be seen on the way.
        using var game = TestGame.Start(SceneNames.Menu, Claimed(7, hoursAgo: 24 - 5 / 3600.0));
        var (menu, panel) = (game.Get<MM_Manager>(), game.Get<DailyRewardsInterface>());
        game.RunUntil(() => game.IsShown("00:00:03")).Tap("Daily reward");
        game.RunUntil(() => game.IsShown("Come back in 00:00:01 for your next reward"));
        Assert.False(game.IsShown("CLAIM"));

        game.RunUntil(() => game.IsShown("You can claim your reward!"));
        Assert.DoesNotContain(panel.dailyRewardsUI, card => card.claimed.IsShown);
        game.Tap("CLAIM").RunUntil(() => game.IsShown("You've got 100 coins!"));
        // Calls the handler directly, without a tap, to claim a second time; the total must stay
        // at 100.
        panel.ClaimButton();
        Assert.Equal((100, "100", 1), (game.Saved("Coins"), menu.MMCoins.Text, game.Saved("LastReward")));

        game.Press(Control.Back).RunFor(0.5f);
        Assert.Equal((MenuState.Home, false), (menu.a, panel.canvas.IsShown));
        game.Tap("Daily reward").Tap("CONTINUE").RunUntil(() => game.CanTap("RACE"));
    }

    [Fact]
    public void CollectingInTheMenuGoesHomeAtOnceAndClosesThePopupASecondAndAHalfLater()
    {
        using var game = TestGame.Start(SceneNames.Menu, Claimed(2, hoursAgo: 30));
        var (menu, panel) = (game.Get<MM_Manager>(), game.Get<DailyRewardsInterface>());
        game.RunUntil(() => game.CanTap("Daily reward")).Tap("Daily reward").Tap("CLAIM");
        game.RunUntil(() => game.CanTap("COLLECT")).Tap("COLLECT");
        Assert.Equal((MenuState.Home, true, false), (menu.a, menu.MainMenu.IsShown, panel.canvas.IsShown));

        // 1.4 seconds and then 0.2 more bracket the closing time of 1.5 seconds.
        game.RunFor(1.4f);
        Assert.True(panel.panelReward.IsShown);
        game.RunFor(0.2f);
        Assert.False(panel.panelReward.IsShown);
        // A claim of day 2 puts day 3 on offer, which pays 200.
        Assert.Equal(200, game.Saved("Coins"));
    }

    [Fact]
    public void TimeSpentMinimisedCounts()
    {
        using var game = TestGame.Start(scene => DailyRewardScreen.Add(scene), Claimed(2, hoursAgo: 20));
        // The clock jumps without any frames being run: 20 hours plus 5 makes 25, past the limit
        // of 24. After NoteResumption a single frame must be enough to notice.
        game.Platform.Now += TimeSpan.FromHours(5);
        game.World.NoteResumption();
        Assert.True(game.RunFrame().Get<DailyRewardsInterface>().readyToClaim);
    }

    [Theory]
    [InlineData($$"""{"currentDateTime":"{{WebDate}}"}""", true)]
    [InlineData($$"""{"currentDateTime":"","datetime":"{{WebDate}}"}""", true)]
    [InlineData("null", false)]
    public async Task NothingIsClaimedUntilAWebClockHasToldTheTime(string lastAnswer, bool works)
    {
        // Port 0 lets the system pick a free port, so that test runs side by side do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // This game is there only to lend its assets to the world below, so it has to stay alive
        // until the test ends.
        using var statics = TestGame.Start(_ => { });
        string[] clocks = [$"http://{server.LocalEndpoint}/first", $"http://{server.LocalEndpoint}/second"];
        var world = new World
        {
            Platform = new()
            {
                Web = new HttpWeb(),
                Settings = new() { WebClocks = clocks },
            },
            Assets = statics.World.Assets,
        };
        world.Catalogue.Add(new(0, "calendar", scene => DailyRewardScreen.Add(scene)));
        world.OpenScene("calendar");
        var panel = Assert.Single(world.FindAll<DailyRewardsInterface>());
        // No clock has answered yet, so this claim must pay nothing.
        panel.ClaimButton();
        Assert.False(world.Preferences.Has("Coins"));

        // Serve is started but not awaited, since it has to answer while the frames below run. Its
        // first five answers are all unusable: no JSON, a date that cannot be parsed, a number, an
        // array and an empty object. Only the sixth differs between the cases.
        var asked = Serve(server, "<html>", """{"datetime":"noon"}""", """{"datetime":5}""", "[]", "{}", lastAnswer);
        for (
            int polls = 0;
            panel.dailyRewards is { isInitialized: false, isErrorConnect: false } && polls < 3000;
            polls++
        )
        {
            // The requests travel in real time, so each frame is preceded by a real pause; 3000
            // polls allow at least 30 seconds.
            await Task.Delay(10);
            world.RunFrame();
        }
        panel.ClaimButton();

        // Each clock gets three tries before the next is asked. The time limit matters because
        // Serve would wait for ever if fewer than six requests came.
        Assert.Equal("/first /first /first /second /second /second", await asked.WaitAsync(TimeSpan.FromSeconds(5)));
        Assert.Equal(works ? 100 : 0, world.Preferences.GetInt("Coins"));
        Assert.Equal(works, world.Preferences.GetString("LastRewardTime").StartsWith("2041-05-06T07:08:09"));
    }

    /// <summary>
    /// The age is counted back from the time of a new ScriptedPlatform, so it is right only while
    /// the game under test starts at that same time. A null age stores "?", which cannot be read as
    /// a time.
    /// </summary>
    private static Dictionary<string, StoredValue> Claimed(int day, double? hoursAgo) =>
        new()
        {
            ["player_name"] = "Sam",
            ["LastReward"] = day,
            ["LastRewardTime"] = hoursAgo is { } hours
                ? new ScriptedPlatform().Now.AddHours(-hours).ToString("O")
                : "?",
        };

    /// <returns>The paths that were asked for.</returns>
    private static async Task<string> Serve(TcpListener server, params string[] bodies)
    {
        List<string> paths = [];
        foreach (string body in bodies)
        {
            using var socket = await server.AcceptSocketAsync();
            // One receive is enough for the request line, the part that is used: "GET /first
            // HTTP/1.1" split at its spaces gives "/first" at index 1.
            var request = new byte[1024];
            await socket.ReceiveAsync(request);
            paths.Add(Encoding.ASCII.GetString(request).Split(' ')[1]);
            // The bodies are plain ASCII, so the string's length is also the length in bytes that
            // the header must state.
            await socket.SendAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}")
            );
        }
        return string.Join(' ', paths);
    }
}
