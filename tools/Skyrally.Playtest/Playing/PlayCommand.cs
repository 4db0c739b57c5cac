/*
 * Builds the play command and plays each chosen level unattended, in a game of its own. Create
 * declares the options and gives Batch a call of Play for each target. Play starts the game, leads
 * an Attempt through its start and its drive, and gathers complaints on the way. Timed pictures
 * and the notes of driven frames hang on FrameEnded, so they follow the game whichever step is
 * running it. The run ends in one JSON line, and the returned bool says whether the level passed.
 */
using System.CommandLine;
using System.Diagnostics;
using Skyrally.Playtest.Modes;

namespace Skyrally.Playtest.Playing;

/// <summary><c>play TARGET...</c>: plays each level from its first panel to its result panel.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// A remainder, not just a first frame: pictures fall on frames 50, 50 + ShotFrames, 50 + 2 *
    /// ShotFrames and so on. It must stay below ShotFrames, or no frame would match.
    /// </summary>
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
        Option<string?> record = new("--record")
        {
            HelpName = "DIR",
            Description = "Records each level's sound, with a pause in the drive, and sums it up.",
        };
        Option<float> pauseAfter = new("--pause-after")
        {
            HelpName = "SECONDS",
            Description = "How long a recorded level is driven before its pause.",
            DefaultValueFactory = _ => 10,
        };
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
            record,
            pauseAfter,
            jobs,
        };
        Player.AddOptionsTo(command);
        // The recording is null unless --record is given, so --pause-after has no effect by
        // itself.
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
                        given.GetValue(shots),
                        given.GetValue(record) is { } folder ? (folder, given.GetValue(pauseAfter)) : null
                    )
            )
        );
        return command;
    }

    private static bool Play(
        Target target,
        Player player,
        RigOptions options,
        float minutes,
        string? shots,
        (string Folder, float PauseAfter)? recording
    )
    {
        var watch = Stopwatch.StartNew();
        using var photographer = shots is null ? null : new Photographer(shots, options);
        using var game = target.Start(player, options);
        var listening = recording is var (folder, pauseAfter)
            ? new Listening(game, folder, target.Name.Replace('/', '-'), pauseAfter)
            : null;
        int pictures = 0;
        // Declared outside the try because the frame handler and the result line read it too. It
        // is null until Begin returns, and frames run before then count as not driven.
        Attempt? attempt = null;
        game.FrameEnded += () =>
        {
            listening?.Note(attempt?.IsDriving == true);
            // The name is made inside the callback, so its number and its seconds are those of the
            // moment when the picture is saved, not of the request.
            if (photographer is not null && game.World.Clock.Frame % ShotFrames == FirstShotFrame)
                game.DrawNextFrame(() => photographer.Save(game.World, ShotName($"{game.Seconds:0}s")));
        };

        // Stands until PlayOut returns, so a PlayException at any earlier step leaves the level
        // failed.
        var outcome = Outcome.Stuck;
        List<string> complaints = [];
        try
        {
            attempt = target.Mode.Begin(game, target.Level, player);
            attempt.ReachStart();
            // Pause drives only while the attempt is driving, so it has to follow ReachStart, and
            // it must come before PlayOut takes the drive to its end.
            listening?.Pause(attempt);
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
        // Past the catch, so that a run that got stuck also leaves a last picture and its
        // recording.
        photographer?.Take(game, ShotName("result"));
        var sound = listening?.Finish();
        if (sound?.ClippedSamples > 0)
            complaints.Add($"{sound.ClippedSamples} samples clipped.");

        foreach (string complaint in complaints)
            Report.Progress($"{target.Name}: {complaint}");
        // The member names become the JSON keys, so renaming one changes what scripts read.
        // Report.Faults also prints the faults while the line is built.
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
            sound,
            saved = game.SavedChanges()
                .ToDictionary(
                    entry => entry.Key,
                    entry => entry.Value.Int ?? entry.Value.Float ?? (object?)entry.Value.String
                ),
        };
        Report.Result(line);
        // Any outcome but Stuck can pass, provided that all four counts are 0. One clipped sample
        // fails the level, since it adds a complaint.
        return outcome != Outcome.Stuck && line.faults + line.rivalsStuck + line.leftWorld + complaints.Count == 0;

        // Each call takes the next number, so call it once for a picture. The second picture of
        // circuit/3, at 12 seconds, is circuit-3-02-12s.
        string ShotName(string subject) => $"{target.Name.Replace('/', '-')}-{++pictures:00}-{subject}";
    }
}
