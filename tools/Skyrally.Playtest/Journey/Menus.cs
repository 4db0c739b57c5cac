using Skyrally.Content.Cars;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Modes;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Journey;

/// <summary>
/// Finds the way through the menu as a player does: it reads which panel is in front, and taps or presses on from
/// there, whatever panel the game happens to show.
/// </summary>
internal sealed class Menus(Func<TestGame> game)
{
    private const float GlanceSeconds = 0.3f;
    private const float PatienceSeconds = 120;
    private const string PlayerName = "JOURNEY";
    private const string Video = "Rewarded video";

    /// <summary>What a first start asks before the menu, in its order.</summary>
    private static readonly string[] FirstPanels = ["AGREE", "ACCEPT", "CLAIM", "COLLECT"];

    /// <summary>The cars that are won by levels, and so never bought.</summary>
    public static bool IsRewardCar(int car) => car is >= 1 and <= RewardCars.CarCount;

    /// <summary>The times that the free coins were taken.</summary>
    public int FreeCoins { get; private set; }

    /// <summary>The cars bought, by garage index, in the order of buying.</summary>
    public List<int> Bought { get; } = [];

    /// <summary>Every other level that the list highlights is taken with Enter, the rest with a tap.</summary>
    private int keyChoices;

    private TestGame Game => game();
    private MM_Manager? Menu => Game.World.Find<MM_Manager>();

    /// <summary>From the program's first screen, through whatever it asks, to the menu.</summary>
    public void ReachMenu() =>
        Walk("the menu", menu => menu is { a: not MenuState.Profile, ProfileSystem.IsActive: false }, _ => false);

    /// <summary>From wherever the menu stands to the garage before a level, where <see cref="Shop"/> can be done.</summary>
    public void ReachGarage(Target target)
    {
        var way = Way.Of(target);
        Walk(target.Name, menu => menu.a == way.Garage, menu => Choose(menu, way));
    }

    /// <summary>Buys every car that is for sale, not won by levels and within the balance, and gives their number.</summary>
    public int Shop()
    {
        int bought = 0;
        foreach (var (car, spec) in Garage.Cars.Index())
        {
            if (IsRewardCar(car) || IsOwned(car) || !CanAfford(spec.Price))
                continue;
            Game.Tap(spec.Name.ToUpperInvariant()).RunFor(GlanceSeconds).Tap("BUY");
            Game.RunUntil(() => Game.CanTap("NEXT"), PatienceSeconds, $"the garage after buying {spec.Name}");
            if (!IsOwned(car))
                throw new PlayException($"Buying {spec.Name} for {spec.Price} left it unowned.");
            Report.Progress($"journey: bought {spec.Name} for {spec.Price}.");
            Bought.Add(car);
            bought++;
        }
        return bought;
    }

    /// <summary>Leaves the garage for the level, and waits until its scene has come.</summary>
    public void Depart(Target target)
    {
        Game.Tap("NEXT");
        Arrive(target, left: null);
    }

    /// <summary>Waits for a level's scene to replace the one left, and checks that it is the level meant.</summary>
    /// <exception cref="PlayException">The way led to another level.</exception>
    public void Arrive(Target target, Scene? left)
    {
        Game.PassPanelsUntil(() => Game.World.Scene != left && Game.World.Scene.Name == target.Mode.Scene);
        if (Way.Of(target).LevelKey is { } key && Game.Saved(key) != target.Level)
            throw new PlayException($"The way to {target.Name} led to level {Game.Saved(key) + 1}.");
    }

    /// <summary>Sets the way of steering in the settings, for every drive after.</summary>
    public void ChooseSteering(Scheme scheme)
    {
        Walk("the home screen", menu => menu.a == MenuState.Home, _ => false);
        Game.Tap("SETTINGS").Tap(scheme.ToString().ToUpperInvariant()).Tap("SAVE").RunFor(GlanceSeconds);
        if (Game.Saved(StoredKeys.ControllerType) != (int)scheme)
            throw new PlayException($"The settings did not keep the steering by {scheme}.");
    }

    /// <summary>Takes the free coins on the home screen, and gives how many they were.</summary>
    public int TakeFreeCoins()
    {
        Walk("the home screen", menu => menu.a == MenuState.Home, _ => false);
        int before = Balance.Coins;
        Game.Tap("Free coins");
        WatchVideo();
        Game.PassPanelsUntil(() => Balance.Coins > before && Menu is { a: MenuState.Home });
        FreeCoins++;
        return Balance.Coins - before;
    }

    /// <summary>Watches a rewarded video to its end, if one is playing, since closing it early forgoes the reward.</summary>
    public void WatchVideo()
    {
        if (!Game.RunFor(GlanceSeconds).TryRunUntil(() => !Game.IsShown(Video), PatienceSeconds))
            throw new PlayException("The rewarded video never ended.");
    }

    /// <summary>What the player has to spend, as the save holds it.</summary>
    public (int Cash, int Coins) Balance => (Game.Saved(StoredKeys.Cash), Game.Saved(StoredKeys.Coins));

    public bool IsOwned(int car) => Game.World.Preferences.GetString(StoredKeys.CarOwned(car)) == StoredKeys.Purchased;

    /// <summary>A purchase is made wholly in cash or else wholly in coins.</summary>
    public bool CanAfford(int price) => Balance.Cash >= price || Balance.Coins >= price;

    /// <summary>Acts on the menu until it is where it should be; before the menu, it gets past what stands there.</summary>
    private void Walk(string goal, Func<MM_Manager, bool> isThere, Func<MM_Manager, bool> step)
    {
        for (float end = Game.Seconds + PatienceSeconds; ; )
        {
            if (Game.Seconds > end)
                throw new PlayException($"No way on to {goal} from \"{Game.World.Scene.Name}\" ({Menu?.a}).");
            var menu = Menu;
            if (Array.Find(FirstPanels, Game.CanTap) is { } first)
                Game.Tap(first).RunFor(GlanceSeconds);
            else if (menu is null || Game.CanTap("Close ad"))
                Game.PassPanel();
            else if (menu.ProfileSystem.IsActive)
                NameThePlayer();
            else if (isThere(menu))
                return;
            else if (!step(menu))
                Game.Press(Control.Back).RunFor(GlanceSeconds);
        }
    }

    /// <summary>Takes one step towards the level's garage, or says that the way lies back.</summary>
    private bool Choose(MM_Manager menu, Way way)
    {
        string? control = menu.a switch
        {
            MenuState.Home => "RACE",
            MenuState.Modes => way.Card,
            var list when list == way.List => way.Choice,
            _ => null,
        };
        if (control is null)
            return false;
        if (control == way.Choice && IsHighlighted(control) && ++keyChoices % 2 == 0)
            Game.Press(Control.Main);
        else if (Game.CanTap(control))
            Game.Tap(control);
        Game.RunFor(GlanceSeconds);
        return true;
    }

    /// <summary>Whether a list's highlight, which Enter takes, is on this level.</summary>
    private bool IsHighlighted(string level) =>
        Game.World.Ui.Shown("Highlight").Any(highlight => highlight.Parent?.Name == level && Game.CanTap(level));

    private void NameThePlayer()
    {
        if (!Game.CanTap("Name"))
        {
            Game.RunFor(GlanceSeconds);
            return;
        }
        Game.Tap("Name").Type(PlayerName).Press(Key.Enter).Tap("SAVE").RunFor(GlanceSeconds);
    }

    /// <summary>How the menu leads to one level: the card of its mode, its list, what to tap there, and its garage.</summary>
    /// <param name="LevelKey">Where the menu stores the chosen level, counted from 0, if it has levels.</param>
    private sealed record Way(string Card, MenuState List, string Choice, MenuState Garage, string? LevelKey = null)
    {
        private static readonly string[] Drives = ["ONE WAY", "TWO WAY", "TIME TRIAL"];

        public static Way Of(Target target)
        {
            string number = $"{target.Level + 1}";
            return target.Mode switch
            {
                CareerMode => new(
                    "CAREER",
                    MenuState.CareerList,
                    $"Level {number}",
                    MenuState.CareerGarage,
                    StoredKeys.Levels
                ),
                CircuitMode => new(
                    "CIRCUIT",
                    MenuState.CircuitList,
                    $"Track {number}",
                    MenuState.CircuitGarage,
                    StoredKeys.CircuitLevel
                ),
                StuntMode => new(
                    "STUNT",
                    MenuState.StuntList,
                    $"Level {number}",
                    MenuState.StuntGarage,
                    StoredKeys.StuntLevel
                ),
                _ => new("ENDLESS", MenuState.EndlessChoice, Drives[target.Level], MenuState.EndlessGarage),
            };
        }
    }
}
