using Skyrally.Content;
using Skyrally.Content.Cars;
using Skyrally.Engine.Input;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Modes;
using Skyrally.Playtest.Monkeying;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Journey;

/// <summary>How a level is left once it is over.</summary>
internal enum Leave
{
    /// <summary>By its HOME button, for the menu.</summary>
    Home,

    /// <summary>By its NEXT button, for the following level of its mode, if it was won.</summary>
    Next,

    /// <summary>By closing the program on the result panel of a win and opening it again.</summary>
    Reopen,
}

/// <summary>
/// One player's whole game on one save: every level won in the order that the game opens them, the endless drives, the
/// cars, and the program closed and opened again on the way.
/// </summary>
internal sealed class Trip : IDisposable
{
    /// <summary>Goes at a lost level before it counts as never won.</summary>
    private const int Tries = 4;

    /// <summary>For the result panel's tallies to run and the pay to be stored.</summary>
    private const float SettleSeconds = 4;

    /// <summary>More than every car left to buy could need.</summary>
    private const int MostFreeCoins = 40;

    private static readonly string[] Balances = [StoredKeys.Cash, StoredKeys.Coins];
    private static readonly string[] WaysHome = ["HOME", "SKIP LEVEL"];

    private readonly RigOptions options;
    private readonly Player player;
    private readonly float minutes;
    private readonly Menus menus;

    /// <summary>Where the program keeps its save between one opening and the next, as the desktop program does.</summary>
    private readonly string folder = Directory.CreateTempSubdirectory("skyrally-journey-").FullName;
    private AutoSave? disk;
    private TestGame game;
    private Keeper keeper;
    private float earlierSeconds;

    /// <summary>The scene of a level won and left for the next one by its result panel.</summary>
    private Scene? leftForNext;

    /// <param name="player">Chooses the cars in the game, so its own car is not used.</param>
    public Trip(Player player, RigOptions options, float minutes)
    {
        (this.player, this.options, this.minutes) = (player, options, minutes);
        (game, keeper) = Open();
        menus = new(() => game);
    }

    public List<string> Won { get; } = [];
    public List<string> NeverWon { get; } = [];
    public List<string> Driven { get; } = [];
    public List<string> Complaints { get; } = [];

    /// <summary>Progress that a closed and opened program no longer had, and harm that the keeper saw.</summary>
    public List<string> Losses { get; } = [];
    public int Faults { get; private set; }
    public int Restarts { get; private set; }
    public int FreeCoins => menus.FreeCoins;

    /// <summary>Of every opening of the program, once it is closed.</summary>
    public float Seconds => earlierSeconds;
    public Dictionary<string, StoredValue> Save => game.World.Preferences.Snapshot();

    public int CarsOwned => Garage.Cars.Index().Count(car => menus.IsOwned(car.Index));

    /// <summary>The cars that a player cannot buy, for want of the money the levels paid.</summary>
    public IEnumerable<string> CarsNotGot =>
        Garage.Cars.Index().Where(car => !menus.IsOwned(car.Index)).Select(car => car.Item.Name);

    /// <summary>How many reward cars have been claimed.</summary>
    private int Claimed =>
        Enumerable.Range(1, RewardCars.CarCount).Count(car => game.Saved(StoredKeys.CarClaimed(car)) == 1);

    /// <summary>Of the cars that are for sale and not yet owned.</summary>
    private List<int> PricesLeft =>
        [
            .. Garage
                .Cars.Index()
                .Where(car => !Menus.IsRewardCar(car.Index) && !menus.IsOwned(car.Index))
                .Select(car => car.Item.Price),
        ];

    public void Dispose()
    {
        Close();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>From the first start to the first menu.</summary>
    public void Begin()
    {
        menus.ReachMenu();
        Report.Progress("journey: reached the menu.");
        if (player.Scheme != Scheme.Buttons)
            menus.ChooseSteering(player.Scheme);
    }

    /// <summary>
    /// Goes to a level by the menus, plays it until it is won or the tries are used up, and leaves it. Says whether it
    /// was won.
    /// </summary>
    public bool Play(Target target, Leave leave)
    {
        int claimed = Claimed;
        ToLevel(target);
        var (outcome, tries) = (Outcome.Stuck, 0);
        while (tries++ < Tries)
        {
            outcome = PlayOnce(target);
            if (outcome is Outcome.Won or Outcome.Stuck || tries == Tries)
                break;
            Retry();
        }
        (outcome == Outcome.Won ? Won : NeverWon).Add(target.Name);
        Report.Progress($"journey: {target.Name} {outcome} after {tries} {(tries == 1 ? "go" : "goes")}.");
        game.PassPanelsUntil(() => Array.Exists(WaysHome, game.CanTap));
        if (Claimed > claimed)
            Report.Progress($"journey: claimed the reward car that {target.Name} offered.");
        switch (leave)
        {
            case Leave.Reopen when outcome == Outcome.Won:
                Reopen($"on the result panel of {target.Name}");
                break;
            case Leave.Next when outcome == Outcome.Won:
                leftForNext = game.World.Scene;
                game.Tap("NEXT");
                break;
            default:
                LeaveForMenu();
                break;
        }
        return outcome == Outcome.Won;
    }

    /// <summary>An endless drive, until its end or for the minutes given, and back to the menu.</summary>
    public void Drive(Target target)
    {
        ToLevel(target);
        float start = game.Seconds;
        var outcome = PlayOnce(target);
        if (outcome == Outcome.Survived)
            game.Press(Control.Back);
        if (outcome != Outcome.Stuck)
            Driven.Add(target.Name);
        Report.Progress($"journey: {target.Name} {outcome} after {game.Seconds - start:0} s.");
        LeaveForMenu();
    }

    /// <summary>Buys what the balance allows.</summary>
    private void Shop(Target target)
    {
        menus.ReachGarage(target);
        menus.Shop();
    }

    /// <summary>Earns what the cars left to buy need as a player with no levels left would, by the free coins.</summary>
    public void EarnTheRest(Target garage)
    {
        while (PricesLeft is [_, ..] prices && menus.FreeCoins < MostFreeCoins)
        {
            if (menus.CanAfford(prices.Min()))
            {
                Shop(garage);
                continue;
            }
            int paid = menus.TakeFreeCoins();
            Report.Progress(
                $"journey: took {paid} free coins toward a car of {prices.Min()} that the levels did not pay for."
            );
        }
    }

    /// <summary>Closes the program and opens it on the same save, and checks that nothing won or bought was lost.</summary>
    public void Reopen(string when)
    {
        var before = Save;
        Close();
        (game, keeper) = Open();
        Restarts++;
        menus.ReachMenu();

        var after = Save;
        foreach (var (key, value) in before)
            if (
                (Keeper.IsProgress(key, value) || Balances.Contains(key))
                && Keeper.IsLoss(value, after.GetValueOrDefault(key))
            )
                Losses.Add($"Opened again {when}, {key} was {after.GetValueOrDefault(key)} and not {value}.");
        Report.Progress($"journey: closed and opened the program {when}.");
    }

    private void ToLevel(Target target)
    {
        if (leftForNext is { } left)
        {
            leftForNext = null;
            menus.Arrive(target, left);
            return;
        }
        menus.ReachGarage(target);
        // The first purchase is followed by closing the program in the garage, the moment that a sale is stored.
        if (menus.Shop() is > 0 and var bought && bought == menus.Bought.Count)
        {
            Reopen($"in the garage after buying the {Garage.Cars[menus.Bought[^1]].Name}");
            menus.ReachGarage(target);
        }
        menus.Depart(target);
    }

    /// <summary>One go at a level, from its first panel to its result.</summary>
    private Outcome PlayOnce(Target target)
    {
        var attempt = target.Mode.Begin(game, target.Level, player);
        attempt.ReachStart();
        var outcome = attempt.PlayOut(minutes);
        if (outcome != Outcome.Survived)
            game.RunFor(SettleSeconds);
        foreach (string complaint in attempt.Complaints(outcome))
            Complaints.Add($"{target.Name}: {complaint}");
        return outcome;
    }

    /// <summary>Has the level again from its result panel, as the player who lost it would.</summary>
    private void Retry()
    {
        var scene = game.World.Scene;
        game.PassPanelsUntil(() => game.CanTap("RESTART"));
        game.Tap("RESTART");
        game.PassPanelsUntil(() => game.World.Scene != scene);
    }

    /// <summary>By HOME, or from a lost career level, which has none, by skipping it.</summary>
    private void LeaveForMenu()
    {
        string? way = null;
        game.PassPanelsUntil(() => (way = Array.Find(WaysHome, game.CanTap)) is not null);
        game.Tap(way!);
        menus.WatchVideo();
        game.PassPanelsUntil(() => game.World.Scene.Number == SceneNumbers.Menu);
    }

    /// <summary>Starts the program on the save on disk, which it writes between frames as the desktop program does.</summary>
    private (TestGame, Keeper) Open()
    {
        var opened = TestGame.Start(
            SkyrallyGame.FirstScene,
            [],
            options with
            {
                Prepare = starting => disk = new(starting.World, Path.Combine(folder, "save.json")),
            }
        );
        opened.FrameEnded += disk!.BetweenFrames;
        return (opened, new(opened));
    }

    /// <summary>Ends the program, which writes what is unsaved, and counts what it logged and its keeper saw.</summary>
    private void Close()
    {
        disk?.Dispose();
        if (disk?.HasChanges == true)
            Losses.Add("The save could not be written.");
        Faults += Report.Faults(game);
        Losses.AddRange(keeper.Complaints);
        earlierSeconds += game.Seconds;
        game.Dispose();
    }
}
