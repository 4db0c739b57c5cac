using System.CommandLine;
using System.Diagnostics;
using Skyrally.Content.Cars;
using Skyrally.Playtest.Modes;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Journey;

/// <summary>
/// <c>journey</c>: the whole game from an empty save by the menus alone: every level won, the endless drives driven, the
/// reward cars claimed, the rest bought, and the program closed and opened on the way.
/// </summary>
internal static class JourneyCommand
{
    /// <summary>How many levels of one mode are played before the next mode's.</summary>
    private const int LevelsInARow = 3;

    /// <summary>After these many levels an endless drive comes, the drives in their order.</summary>
    private static readonly int[] DrivesAfter = [9, 24, 39];

    /// <summary>After these many levels the program is closed and opened again, on the result panel or in the menu.</summary>
    private static readonly int[] ReopensOnResultAfter = [7, 30];
    private static readonly int[] ReopensInMenuAfter = [18, 45];

    public static Command Create()
    {
        Option<float> minutes = new("--minutes")
        {
            HelpName = "N",
            Description = "How long each endless drive may last.",
            DefaultValueFactory = _ => 3,
        };
        Command command = new("journey", "Plays the whole game from an empty save by the menus alone.") { minutes };
        Player.AddOptionsTo(command, withCar: false);
        command.SetAction(given => Run(Player.Read(given), RunOptions.Read(given), given.GetValue(minutes)));
        return command;
    }

    /// <summary>
    /// The levels in the order that the game opens them: each mode's from its first, a few of one mode and then a few
    /// of the next, as a player who likes them all would.
    /// </summary>
    private static List<Target> Levels()
    {
        var modes = GameMode.All.Where(mode => mode is not EndlessMode).ToList();
        int rounds = modes.Max(mode => (mode.Levels.Count + LevelsInARow - 1) / LevelsInARow);
        return
        [
            .. Enumerable
                .Range(0, rounds)
                .SelectMany(round =>
                    modes.SelectMany(mode =>
                        Enumerable
                            .Range(round * LevelsInARow, LevelsInARow)
                            .Where(level => level < mode.Levels.Count)
                            .Select(level => new Target(mode, level))
                    )
                ),
        ];
    }

    /// <summary>
    /// The program is closed on some result panels. Levels of one mode in a row follow each other by the result panel's
    /// NEXT, as a player who goes on with the mode would.
    /// </summary>
    private static Leave HowToLeave(int done, Target level, Target? next) =>
        ReopensOnResultAfter.Contains(done) ? Leave.Reopen
        : next is not null && next.Mode == level.Mode && next.Level == level.Level + 1 && !DrivesAfter.Contains(done)
            ? Leave.Next
        : Leave.Home;

    private static int Run(Player player, RigOptions options, float minutes)
    {
        var watch = Stopwatch.StartNew();
        var endless = GameMode.All.OfType<EndlessMode>().Single();
        var levels = Levels();
        var trip = new Trip(player, options, minutes);
        string? deadEnd = null;
        try
        {
            trip.Begin();
            // A track or stunt level never won keeps the rest of its list locked; a lost career level is skipped.
            HashSet<GameMode> shut = [];
            foreach (var (done, level) in levels.Index().Select(each => (each.Index + 1, each.Item)))
            {
                if (shut.Contains(level.Mode))
                    trip.NeverWon.Add(level.Name);
                else if (
                    !trip.Play(level, HowToLeave(done, level, levels.ElementAtOrDefault(done)))
                    && level.Mode is not CareerMode
                )
                    shut.Add(level.Mode);
                if (Array.IndexOf(DrivesAfter, done) is >= 0 and int drive)
                    trip.Drive(new(endless, drive));
                if (ReopensInMenuAfter.Contains(done))
                    trip.Reopen($"in the menu after {done} levels");
            }
            trip.EarnTheRest(levels[^1]);
            trip.Reopen("at the end");
        }
        catch (PlayException problem)
        {
            deadEnd = problem.Message;
            Report.Progress($"journey: {problem.Message}");
        }

        foreach (string complaint in trip.Complaints)
            Report.Progress($"journey: {complaint}");
        foreach (string loss in trip.Losses)
            Report.Progress($"journey: lost progress: {loss}");
        foreach (string name in trip.NeverWon)
            Report.Progress($"journey: {name} was never won.");
        foreach (string car in trip.CarsNotGot)
            Report.Progress($"journey: the {car} was never got.");

        var save = trip.Save;
        trip.Dispose();
        var line = new
        {
            seed = options.Seed,
            levelsWon = trip.Won.Count,
            carsOwned = trip.CarsOwned,
            endlessDriven = trip.Driven.Count,
            restarts = trip.Restarts,
            freeCoins = trip.FreeCoins,
            faults = trip.Faults,
            deadEnds = deadEnd is null ? 0 : 1,
            lost = trip.Losses.Count,
            neverWon = trip.NeverWon,
            gameSeconds = Math.Round(trip.Seconds, 1),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            saved = new SortedDictionary<string, object?>(
                save.ToDictionary(
                    entry => entry.Key,
                    entry => entry.Value.Int ?? entry.Value.Float ?? (object?)entry.Value.String
                ),
                StringComparer.Ordinal
            ),
        };
        Report.Result(line);
        bool isWhole =
            line.levelsWon == levels.Count
            && line.carsOwned == Garage.Cars.Count
            && line.endlessDriven == DrivesAfter.Length;
        return isWhole && line.faults + line.deadEnds + line.lost == 0 ? 0 : 1;
    }
}
