using System.CommandLine;
using System.Diagnostics;
using Skyrally.Playtest.Modes;

namespace Skyrally.Playtest.Playing;

/// <summary><c>play TARGET...</c>: plays each level from its first panel to its result panel.</summary>
internal static class PlayCommand
{
    private const int FirstShotFrame = 50;
    private const int ShotFrames = 6 * Clock.FramesPerSecond;

    /// <summary>For the result panel's tallies to run and the pay to be stored.</summary>
    private const float SettleSeconds = 4;

    public static Command Create()
    {
        var targets = Target.Argument();
        Option<float> minutes = new("--minutes")
        {
            HelpName = "N",
            Description = "How long an endless drive, or a wild one, may last.",
            DefaultValueFactory = _ => 3,
        };
        Option<string?> shots = new("--shots") { HelpName = "DIR", Description = "Where to put pictures of the run." };
        Option<int> jobs = new("--jobs")
        {
            HelpName = "N",
            Description = "How many levels are played at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };

        Command command = new("play", "Plays levels from their first panel to their result.")
        {
            targets,
            minutes,
            shots,
            jobs,
        };
        Player.AddOptionsTo(command);
        command.SetAction(given =>
            Batch.Run(
                given,
                targets,
                given.GetValue(jobs),
                target =>
                    Play(
                        target,
                        Player.Read(given),
                        RunOptions.Read(given),
                        given.GetValue(minutes),
                        given.GetValue(shots)
                    )
            )
        );
        return command;
    }

    private static bool Play(Target target, Player player, RigOptions options, float minutes, string? shots)
    {
        var watch = Stopwatch.StartNew();
        using var photographer = shots is null ? null : new Photographer(shots, options);
        using var game = target.Start(player, options);
        int pictures = 0;
        game.FrameEnded += () =>
        {
            if (photographer is not null && game.World.Clock.Frame % ShotFrames == FirstShotFrame)
                game.DrawNextFrame(() => photographer.Save(game.World, ShotName($"{game.Seconds:0}s")));
        };

        Attempt? attempt = null;
        var outcome = Outcome.Stuck;
        List<string> complaints = [];
        try
        {
            attempt = target.Mode.Begin(game, target.Level, player);
            attempt.ReachStart();
            outcome = attempt.PlayOut(minutes);
            if (outcome != Outcome.Survived)
                game.RunFor(SettleSeconds);
            complaints.AddRange(attempt.Complaints(outcome));
            Report.Progress($"{target.Name}: {outcome}. {attempt.Remarks}");
        }
        catch (PlayException problem)
        {
            complaints.Add(problem.Message);
        }
        photographer?.Take(game, ShotName("result"));

        foreach (string complaint in complaints)
            Report.Progress($"{target.Name}: {complaint}");
        var line = new
        {
            target = target.Name,
            seed = options.Seed,
            outcome = outcome.ToString().ToLowerInvariant(),
            place = attempt?.Place,
            stars = attempt?.Stars,
            events = attempt?.Events,
            rivalsStuck = attempt?.RivalsStuck ?? 0,
            leftWorld = attempt?.LeftWorld ?? 0,
            faults = Report.Faults(game),
            gameSeconds = Math.Round(game.Seconds, 1),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            saved = game.SavedChanges()
                .ToDictionary(
                    entry => entry.Key,
                    entry => entry.Value.Int ?? entry.Value.Float ?? (object?)entry.Value.String
                ),
        };
        Report.Result(line);
        return outcome != Outcome.Stuck && line.faults + line.rivalsStuck + line.leftWorld + complaints.Count == 0;

        string ShotName(string subject) => $"{target.Name.Replace('/', '-')}-{++pictures:00}-{subject}";
    }
}
