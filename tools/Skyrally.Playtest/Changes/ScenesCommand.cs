using System.CommandLine;
using System.Diagnostics;
using Skyrally.Content;
using Skyrally.Desktop.Rendering;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Playtest.Journey;
using Skyrally.Playtest.Modes;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Changes;

/// <summary>
/// <c>scenes</c>: from every mode to every other in one process, by the menus and the result and pause panels, drawn
/// as <c>bench --draw</c> draws. Each race must start as it does in a fresh process, and memory, graphics memory
/// included, must not grow from one round of the modes to the next.
/// </summary>
internal static partial class ScenesCommand
{
    /// <summary>For a panel to come in.</summary>
    private const float PanelSeconds = 3;

    /// <summary>How long a level is driven before it is paused and left.</summary>
    private const float DriveSeconds = 3;

    /// <summary>After a change, every picture is drawn for this long; after that, one in <see cref="DrawEvery"/>.</summary>
    private const int DrawnFrames = Clock.FramesPerSecond / 2;

    private const int DrawEvery = 2 * Clock.FramesPerSecond;

    /// <summary>When memory is measured after a change, once the new scene has settled.</summary>
    private const int MeasureAfterFrames = Clock.FramesPerSecond;

    /// <summary>How much a change after the first round may hold beyond the most of the first round.</summary>
    private const double ManagedSlackMb = 10,
        ProcessSlackMb = 40,
        GraphicsSlackMb = 4,
        GraphicsSlackObjects = 40;

    private static readonly string[] WaysHome = ["HOME", "SKIP LEVEL"];

    /// <summary>
    /// One round: each mode follows each other mode once, with the menu between, and a mode's level is also followed
    /// by its next level and by itself again.
    /// </summary>
    private static readonly Visit[] Round =
    [
        new("career/1", Way.Next),
        new("career/2", Way.Pause),
        new("endless/one-way", Way.Pause),
        new("circuit/1", Way.Result),
        new("stunt/1", Way.Next),
        new("stunt/2", Way.Restart),
        new("career/1", Way.Pause),
        new("circuit/1", Way.Restart),
        new("endless/two-way", Way.Pause),
        new("stunt/1", Way.Pause),
        new("circuit/2", Way.Pause),
        new("career/2", Way.Result),
        new("stunt/2", Way.Pause),
        new("endless/time-trial", Way.Pause),
    ];

    /// <summary>The levels that are played in the fresh processes are open there, as in the round they are by then.</summary>
    private static readonly Dictionary<string, StoredValue> Opened = new()
    {
        [StoredKeys.GreenUnlocked(1)] = 1,
        [StoredKeys.StuntUnlocked(1)] = 1,
        [StoredKeys.CircuitUnlocked(1)] = 1,
    };

    public static Command Create()
    {
        Option<int> changes = new("--changes")
        {
            HelpName = "N",
            Description = "How many scene changes to make.",
            DefaultValueFactory = _ => 50,
        };
        Command command = new("scenes", "Goes from every mode to every other in one process, drawing.") { changes };
        Player.AddOptionsTo(command, withCar: false);
        command.SetAction(given =>
            Run(Player.Read(given), RunOptions.Read(given, GraphicsProfile.Software), given.GetValue(changes))
        );
        return command;
    }

    private static int Run(Player player, RigOptions options, int changes)
    {
        var watch = Stopwatch.StartNew();
        var fresh = Fresh(player, options);
        Report.Progress($"scenes: took the fresh starts in {watch.Elapsed.TotalSeconds:0} s.");

        var (width, height) = options.ScreenSize;
        using var screen = new OffscreenScreen(width, height, options.Profile);
        using var game = TestGame.Start(SkyrallyGame.FirstScene, [], options);
        var run = new OneProcess(game, screen, player);
        List<string> spoiled = [];
        HashSet<string> stale = [];
        string? deadEnd = null;
        try
        {
            run.Menus.ReachMenu();
            for (int visit = 0; run.Changes.Count < changes; visit++)
            {
                var (target, way) = Round[visit % Round.Length];
                run.Visit = visit;
                bool isNext = visit > 0 && Round[(visit - 1) % Round.Length].Way == Way.Next;
                if (!isNext)
                {
                    spoiled.AddRange(Check(game, fresh.Menu!, $"the menu before {target.Name}", withStatics: false));
                    run.Menus.ReachGarage(target);
                    run.Menus.Depart(target);
                }
                var (leftovers, outcome) = run.Play(target, way);
                var start = fresh.Starts[target.Name];
                spoiled.AddRange(Check(leftovers, start, $"{target.Name} after {run.Changes.Count} changes"));
                stale.UnionWith(leftovers.StaleAgainst(start));
                if (outcome is { } played && played != fresh.Outcomes[target.Name])
                    spoiled.Add($"{target.Name} was {played}, and {fresh.Outcomes[target.Name]} when started fresh.");
            }
        }
        catch (PlayException problem)
        {
            deadEnd = problem.Message;
            Report.Progress($"scenes: {problem.Message}");
        }

        foreach (string spoil in spoiled)
            Report.Progress($"scenes: {spoil}");
        foreach (string held in stale.Order(StringComparer.Ordinal))
            Report.Progress($"scenes: at some race's start, {held}.");
        var growth = run.Growth().ToList();
        foreach (string grown in growth)
            Report.Progress($"scenes: {grown}");
        int faults = Report.Faults(game);
        Report.Result(
            new
            {
                seed = options.Seed,
                changes = run.Changes.Count,
                spoiled = spoiled.Count,
                grown = growth.Count,
                stale = stale.Count,
                faults,
                deadEnds = deadEnd is null ? 0 : 1,
                gameSeconds = Math.Round(game.Seconds, 1),
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            }
        );
        return run.Changes.Count >= changes && spoiled.Count + growth.Count + faults == 0 && deadEnd is null ? 0 : 1;
    }

    private static IEnumerable<string> Check(TestGame game, Leftovers fresh, string where, bool withStatics = true) =>
        Check(Leftovers.Of(game.World), fresh, where, withStatics);

    private static IEnumerable<string> Check(Leftovers now, Leftovers fresh, string where, bool withStatics = true) =>
        (
            withStatics
                ? now.SpoiledAgainst(fresh)
                : now.SpoiledAgainst(fresh with { Statics = now.Statics, Gone = now.Gone })
        )
            .Distinct()
            .Select(spoil => $"In {where}, {spoil}.");

    /// <summary>How each level of the round starts and ends in a process of its own, by the menus from the first screen.</summary>
    private static FreshStarts Fresh(Player player, RigOptions options)
    {
        FreshStarts fresh = new();
        foreach (var target in Round.Select(visit => visit.Target).DistinctBy(target => target.Name))
        {
            using var game = TestGame.Start(SkyrallyGame.FirstScene, new(Opened), options);
            var menus = new Menus(() => game);
            menus.ReachMenu();
            fresh.Menu ??= Leftovers.Of(game.World);
            menus.ReachGarage(target);
            menus.Depart(target);
            var attempt = target.Mode.Begin(game, target.Level, player);
            attempt.ReachStart();
            fresh.Starts[target.Name] = Leftovers.Of(game.World);
            if (Round.Any(visit => visit.Target == target && visit.Way is Way.Result or Way.Next))
                fresh.Outcomes[target.Name] = attempt.PlayOut(minutes: 0);
            if (Report.Faults(game) > 0)
                throw new PlayException($"{target.Name} had faults when started fresh.");
        }
        return fresh;
    }

    /// <summary>How a level is left.</summary>
    private enum Way
    {
        /// <summary>Played to its result, and left by HOME.</summary>
        Result,

        /// <summary>Played to its result, which must be a win, and left by NEXT for the following level.</summary>
        Next,

        /// <summary>Driven a little, paused, and left by HOME.</summary>
        Pause,

        /// <summary>Driven a little, paused and restarted, driven again, paused, and left by HOME.</summary>
        Restart,
    }

    private sealed record Visit(Target Target, Way Way)
    {
        public Visit(string target, Way way)
            : this(Playing.Target.Of(target), way) { }
    }

    private sealed class FreshStarts
    {
        public Leftovers? Menu { get; set; }
        public Dictionary<string, Leftovers> Starts { get; } = [];
        public Dictionary<string, Outcome> Outcomes { get; } = [];
    }
}
