using System.CommandLine;
using System.Diagnostics;
using Skyrally.Content;
using Skyrally.Content.Scenes.Exhibits;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Services.Utilities;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Modes;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Census;

/// <summary>
/// <c>components</c>: the game's component classes that no scene or template carries. Each scene of the catalogue is
/// built as the game builds it, every level of the racing scenes included, and driven for a little while.
/// </summary>
internal static class ComponentsCommand
{
    private const float DriveSeconds = 8;
    private const float LookEverySeconds = 2;

    /// <summary>How long a scene without a level of its own runs, its opening panels and routines included.</summary>
    private const float SceneSeconds = 5;

    /// <summary>How long each plot of the exhibits yard is watched once the guide has gone there.</summary>
    private const float PlotSeconds = 1;

    /// <summary>
    /// The saves with which a scene opens otherwise than fresh: the test ground puts the showroom's pick on the ground
    /// only when one is stored.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, StoredValue>[]> LaterVisits = new()
    {
        [SceneNames.TestGround] = [new() { [StoredKeys.SelectedDVKVehicle] = 1 }],
    };

    /// <summary>
    /// The classes that no scene needs to carry, and why: ones with nothing to do, and ones that would spoil whatever
    /// scene carried them. Strictness forgives these alone.
    /// </summary>
    private static readonly Dictionary<Type, string> Excused = new()
    {
        [typeof(ChaseTarget)] = "no behaviour: it holds a chase view's settings, which nothing reads",
        [typeof(Music)] = "no behaviour: a marker",
        [typeof(AI_Speed_Controller)] = "no behaviour: a marker",
        [typeof(ActiveComplete)] = "no behaviour: a marker",
        [typeof(Sounds)] = "no behaviour: a marker",
        [typeof(TransparentShader)] = "no behaviour: a marker",
        [typeof(BoleanValues)] = "no behaviour: a named value that nothing reads",
        [typeof(FloatValues)] = "no behaviour: a named value that nothing reads",
        [typeof(StringValues)] = "no behaviour: a named value that nothing reads",
        [typeof(TimeScale)] = "wrecks any scene: it holds time still for as long as it is there",
        [typeof(ManageTime)] = "wrecks any scene: it stops time as it starts",
        [typeof(audiopause)] = "wrecks any scene: it pauses all sound a moment after it starts",
        [typeof(SoundOff)] = "wrecks any scene: it keeps every sound silent",
    };

    public static Command Create()
    {
        Option<bool> strict = new("--strict") { Description = "Fails when anything is uncarried that is not excused." };
        Command command = new("components", "Lists the component classes that no scene or template carries.")
        {
            strict,
        };
        command.SetAction(given => Run(RunOptions.Read(given), given.GetValue(strict)));
        return command;
    }

    private static int Run(RigOptions options, bool strict)
    {
        var watch = Stopwatch.StartNew();
        var census = new ComponentCensus();
        int faults = 0,
            scenes = 0;

        var levelled = GameMode.All.Select(mode => mode.Scene).ToHashSet();
        foreach (var scene in SkyrallyGame.Scenes.Where(scene => !levelled.Contains(scene.Name)))
        foreach (var save in LaterVisits.GetValueOrDefault(scene.Name, []).Prepend(null))
        {
            using var game = TestGame.Start(scene.Name, save, options);
            faults += Look(game, census, () => Visit(game, census));
            scenes++;
        }

        var player = new Player(0, Temper.Skilled, Scheme.Buttons, options.Seed);
        foreach (var mode in GameMode.All)
            for (int level = 0; level < mode.Levels.Count; level++)
            {
                var target = new Target(mode, level);
                using var game = target.Start(player, options);
                faults += Look(game, census, () => Drive(game, mode.Begin(game, level, player)));
                scenes++;
            }

        foreach (string failure in census.Failures.Distinct())
            Report.Progress($"A template's sample could not be built: {failure}");

        var uncarried = census.Uncarried(typeof(Running).Assembly).ToList();
        foreach (var type in uncarried)
            Report.Result(new { uncarried = ShortName(type), excused = Excused.GetValueOrDefault(type) });
        int unexcused = uncarried.Count(type => !Excused.ContainsKey(type));
        Report.Result(
            new
            {
                scenes,
                carried = census.Carried.Count,
                uncarried = uncarried.Count,
                unexcused,
                faults = faults + census.Failures.Count,
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            }
        );
        return faults + census.Failures.Count == 0 && (!strict || unexcused == 0) ? 0 : 1;
    }

    /// <summary>The class's name below the rules' own namespace, such as <c>Highway.Roads.Move</c>.</summary>
    private static string ShortName(Type type) =>
        type.FullName![(typeof(Running).Namespace!.LastIndexOf('.') + 1)..].Replace('+', '.');

    /// <summary>Plays a scene, counting its components now and then, and gives its faults.</summary>
    private static int Look(TestGame game, ComponentCensus census, Action play)
    {
        census.Count(game.World);
        int frames = 0;
        game.FrameEnded += () =>
        {
            if (++frames % (int)(LookEverySeconds * Clock.FramesPerSecond) == 0)
                census.Count(game.World);
        };
        try
        {
            play();
        }
        catch (PlayException problem)
        {
            Report.Progress($"{game.World.Scene.Name}: {problem.Message}");
            census.Forget();
            return 1 + Report.Faults(game);
        }
        census.Count(game.World);
        census.Forget();
        return Report.Faults(game);
    }

    /// <summary>
    /// Runs a scene for a while. In the exhibits yard the guide goes round every plot, which builds each exhibit afresh
    /// as a visitor sees it, and the plot is counted while it plays.
    /// </summary>
    private static void Visit(TestGame game, ComponentCensus census)
    {
        game.RunFor(SceneSeconds);
        if (game.World.Scene.Name != SceneNames.Exhibits)
            return;
        for (int plot = 1; plot < ExhibitsScene.All.Count; plot++)
        {
            game.Tap("Next exhibit").RunFor(PlotSeconds);
            census.Count(game.World);
        }
    }

    /// <summary>Through the opening panels, then a few seconds at the wheel.</summary>
    private static void Drive(TestGame game, Attempt attempt)
    {
        attempt.ReachStart();
        for (float end = game.Seconds + DriveSeconds; game.Seconds < end && attempt.Result is null; game.RunFrame())
            if (attempt.IsDriving)
                attempt.Drive();
    }
}
