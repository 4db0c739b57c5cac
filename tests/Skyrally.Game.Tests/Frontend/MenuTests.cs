/*
 * Tests how the menu moves between its screens, what each choice stores and which scene it loads.
 * Start opens the menu with a named player and replaces the race scenes with empty ones, so that a
 * load ends quickly and runs no race. Follow then walks a comma-separated route, and PanelsShown
 * turns the visible panels into one string, which the tests compare together with the menu's
 * state.
 */
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Frontend;

public sealed class MenuTests
{
    private const string Enter = "Enter";

    [Theory]
    [InlineData("Quit", MenuState.Exit)]
    [InlineData("SETTINGS", MenuState.Settings)]
    [InlineData("RATE US", MenuState.RateUs)]
    [InlineData("Daily reward", MenuState.DailyReward)]
    [InlineData("RACE, ENDLESS, TWO WAY", MenuState.EndlessGarage)]
    [InlineData("RACE, CAREER, Enter", MenuState.CareerGarage)]
    [InlineData("RACE, CIRCUIT, Enter", MenuState.CircuitGarage)]
    [InlineData("RACE, STUNT, Enter", MenuState.StuntGarage)]
    public void EscapeRetracesEveryStep(string route, MenuState end)
    {
        using var game = Start();
        var menu = game.Get<MM_Manager>();
        Stack<(MenuState, string)> trail = [];
        foreach (string step in route.Split(", "))
        {
            // Records the screen before the step is taken, so the trail holds each screen that the
            // back key has to return to, but not the last one reached.
            trail.Push((menu.a, PanelsShown(menu)));
            Follow(game, step);
        }
        Assert.Equal(end, menu.a);

        // A stack is enumerated from the latest entry to the first, which is the order in which
        // Back should revisit the screens. "RACE, CAREER, Enter" takes three presses.
        foreach (var before in trail)
        {
            game.Press(Control.Back).RunFor(0.3f);
            Assert.Equal(before, (menu.a, PanelsShown(menu)));
        }
    }

    /// <summary>
    /// The row that leaves TIME TRIAL for CAREER checks that a choice given up on the way does not
    /// linger: TimeTrails has to be 0 again.
    /// </summary>
    [Theory]
    [InlineData("ENDLESS, ONE WAY", SceneNames.Highway, "Selectmode 1, Levels 15, SelectedModeIndex 0, TimeTrails 0")]
    [InlineData("ENDLESS, TWO WAY", SceneNames.Highway, "SelectedModeIndex 1, TimeTrails 0")]
    [InlineData("ENDLESS, TIME TRIAL", SceneNames.Highway, "SelectedModeIndex 0, TimeTrails 1")]
    [InlineData(
        "ENDLESS, TIME TRIAL, Back, Back, CAREER, Enter",
        SceneNames.Highway,
        "Selectmode 2, Levels 0, TimeTrails 0"
    )]
    [InlineData("CIRCUIT, Enter", SceneNames.Circuit, "Selectmode 3, CircuitLevel 0")]
    [InlineData("STUNT, Enter", SceneNames.Stunt, "Selectmode 4, StuntLevel 0")]
    public void AChoiceIsStoredAndLoadsItsScene_WhateverEscapeIsPressedMeanwhile(
        string route,
        string scene,
        string stored
    )
    {
        // Splits "Selectmode 1, Levels 15" into pairs of key and value. Each key is first saved as
        // 2, so a pair that expects another number passes only if the menu wrote it.
        string[][] expected = [.. stored.Split(", ").Select(pair => pair.Split(' '))];
        using var game = Start(expected.ToDictionary(pair => pair[0], _ => (StoredValue)2), memory: 2048);
        var menu = game.Get<MM_Manager>();
        // The last Enter leaves the garage and starts loading; Back is pressed while the loading
        // panel is up and must change nothing.
        Follow(game, $"RACE, {route}, Enter").Press(Control.Back);
        Assert.Equal((MenuState.Loading, menu.Loading.Name), (menu.a, PanelsShown(menu)));

        game.RunUntil(() => game.World.Scene.Name == scene);
        Assert.Equal(stored, string.Join(", ", expected.Select(pair => $"{pair[0]} {game.Saved(pair[0])}")));
    }

    /// <summary>
    /// Requests 1 to 4 are used up and reset to 0, so the next start is not sent there again. An
    /// unknown one, 5, opens Home and is left as it was.
    /// </summary>
    [Theory]
    [InlineData(1, MenuState.Modes, "Modes", 0)]
    [InlineData(2, MenuState.CircuitList, "Circuit tracks", 0)]
    [InlineData(3, MenuState.CareerList, "Career levels", 0)]
    [InlineData(4, MenuState.StuntList, "Stunt levels", 0)]
    [InlineData(5, MenuState.Home, "Home", 5)]
    public void TheMenuOpensWhereTheLastSceneAsked(int asked, MenuState state, string panel, int left)
    {
        using var game = Start(new() { [StoredKeys.AllLevelsCompleted] = asked });
        var menu = game.Get<MM_Manager>();
        Assert.Equal((state, panel, left), (menu.a, PanelsShown(menu), game.Saved(StoredKeys.AllLevelsCompleted)));
    }

    [Fact]
    public void GoingHomeFromAPausedRaceLeadsToTheModes_WithTheClockRunning()
    {
        using var game = TestGame.Start(
            SceneNames.Circuit,
            new() { [StoredKeys.PlayerName] = "ROBIN", [StoredKeys.FirstTimeControlsTask] = 1 },
            new() { MemoryMegabytes = 2048 }
        );
        // The condition itself presses the main control at each check, which moves past whatever
        // comes before the race until Pause can be tapped.
        game.RunUntil(() => game.Press(Control.Main).CanTap("Pause"), 60).Tap("Pause").Tap("HOME");
        game.RunUntil(() => game.CanTap("CIRCUIT"));
        // Pausing must not leave its mark on the next scene: the clock has to be back at scale 1.
        Assert.Equal((MenuState.Modes, 1), (game.Get<MM_Manager>().a, game.World.Clock.Scale));
    }

    [Fact]
    public void AModeWithoutASceneCannotBeChosen()
    {
        // Career and endless both load the Highway scene, so leaving it out takes two modes away,
        // and Enter falls to the first that remains, CIRCUIT.
        using var game = Start(missing: SceneNames.Highway);
        Follow(game, "RACE");
        Assert.Equal(["CIRCUIT", "STUNT"], ((string[])["CAREER", "ENDLESS", "CIRCUIT", "STUNT"]).Where(game.CanTap));
        Assert.Equal(MenuState.CircuitList, Follow(game, Enter).Get<MM_Manager>().a);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays_AndEveryScreenShowsIt()
    {
        using var game = Start();
        var menu = game.Get<MM_Manager>();
        // Back after one second breaks the video off, so no coins may be paid.
        game.Tap("Free coins").RunFor(1).Press(Control.Back).RunFor(1);
        Assert.Equal((0, MenuState.Home), (game.Saved(StoredKeys.Coins), menu.a));

        game.Tap("Free coins").RunFor(7).Tap("Free coins").RunFor(7);
        // Hidden objects are included because most wallets belong to screens that are not open.
        // Two full videos at 1000 each make 2000, and Distinct leaves a single text only if every
        // counter agrees; a counter without a label would add a null.
        var labels = game
            .World.Objects(includeHidden: true)
            .Where(part => part is { Name: "Coins", Parent.Name: "Wallet" })
            .Select(counter => counter.FindBelow<UiText>(includeHidden: true)?.Text);
        Assert.Equal(["2000"], labels.Distinct());
    }

    [Fact]
    public void RatingLocksItsPanelUntilItHasClosed()
    {
        using var game = Start();
        var menu = game.Get<MM_Manager>();
        // Back comes straight after the tap, while the panel is still closing: it must be ignored,
        // and LATER must not react.
        Follow(game, "RATE US").Tap("RATE NOW").Press(Control.Back);
        Assert.Equal((MenuState.RateUs, false), (menu.a, game.CanTap("LATER")));

        game.RunFor(0.5f);
        Assert.Single(game.Platform.PostedNotices);
        Assert.Equal("Home", PanelsShown(menu));
        // Opens the panel a second time to show that its buttons work again after the lock.
        Assert.Equal(MenuState.Home, Follow(game, "RATE US, LATER").Get<MM_Manager>().a);
    }

    /// <summary>A returning player's menu, with empty scenes behind its modes.</summary>
    private static TestGame Start(
        Dictionary<string, StoredValue>? save = null,
        int memory = 8192,
        string? missing = null
    )
    {
        // Works on a copy, so the caller's dictionary stays unchanged, and sets the name so that
        // the menu does not ask for it.
        save = new(save ?? []) { [StoredKeys.PlayerName] = "ROBIN" };
        return TestGame
            .Start(SceneNames.Menu, save, new() { MemoryMegabytes = memory, Prepare = SwapScenes })
            .RunFor(1.2f);

        void SwapScenes(TestGame game)
        {
            string[] names = [SceneNames.Highway, SceneNames.Circuit, SceneNames.Stunt];
            // The real scenes have to go first, or a name would be in the catalogue twice. The one
            // named by missing is not put back, which leaves its modes without a scene.
            game.World.Catalogue.RemoveAll(scene => names.Contains(scene.Name));
            game.World.Catalogue.AddRange(
                names
                    .Where(name => name != missing)
                    .Select((name, index) => new SceneDefinition(100 + index, name, _ => { }))
            );
        }
    }

    private static TestGame Follow(TestGame game, string route)
    {
        // Only "Enter" means the main control; other steps are labels to tap, so "Back" in a route
        // is the button on screen and not the back key. The half second after each step lets the
        // screen change finish.
        foreach (string step in route.Split(", "))
            (step == Enter ? game.Press(Control.Main) : game.Tap(step)).RunFor(0.5f);
        return game;
    }

    private static string PanelsShown(MM_Manager menu)
    {
        // The order here is the order of names in the result, whatever order the panels were
        // opened in. A panel that is not listed goes unnoticed by the tests, so a new screen has
        // to be added.
        SceneObject[] panels =
        [
            menu.MainMenu,
            menu.ExitPanel,
            menu.Settings,
            menu.RateUs,
            menu.DailyRewards,
            menu.ProfileSystem,
            menu.ModeSelection,
            menu.EndlessModeSelection,
            menu.LevelSelectionGreen,
            menu.CircuitLevelSelection,
            menu.StuntLevelSelection,
            menu.Garage,
            menu.Garagetopbar,
            menu.Loading,
        ];
        return string.Join(", ", panels.Where(panel => panel.IsActive).Select(panel => panel.Name));
    }
}
