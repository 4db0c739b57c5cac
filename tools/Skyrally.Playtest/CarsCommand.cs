/*
 * Runs a timed trial for each car in the garage, reports its figures and turns the shortfalls into
 * an exit code. Create binds the command line to Run, which gives each car a game of its own and
 * disposes it before the next. The figures of one car are kept for judging the one after it, so
 * the order of the garage matters.
 */
using System.CommandLine;
using Skyrally.Content.Cars;
using Skyrally.Engine.Audio;
using Skyrally.Rig.Trials;

namespace Skyrally.Playtest;

/// <summary><c>cars</c>: measures each garage car on the test ground's straight.</summary>
internal static class CarsCommand
{
    private static readonly Option<string?> Record = new("--record")
    {
        HelpName = "DIR",
        Description = "Also saves what each car sounded like, and a picture of its spectrum over time, in this folder.",
    };

    public static Command Create()
    {
        Command command = new("cars", "Measures each garage car on the test ground.") { Record };
        command.SetAction(given => Run(RunOptions.Read(given), given.GetValue(Record)));
        return command;
    }

    private static int Run(RigOptions options, string? recordings)
    {
        int failures = 0;
        // The figures of the car before in the garage's order, or null for the first.
        CarFigures? cheaper = null;
        foreach (var (index, spec) in Garage.Cars.Index())
        {
            using var trial = new CarTrial(index, options);
            // Attached before the measuring starts, so that it can hear the trial; without a
            // folder nothing is recorded.
            var recorder = recordings is null ? null : new SoundRecorder(trial.Game.World);
            var figures = trial.Measure();
            float? peak = recorder is null ? null : EngineRecording.Save(recorder, recordings!, $"car-{index}");
            Report.Result(
                new
                {
                    car = index,
                    name = spec.Name,
                    zeroToHundredSeconds = Rounded(figures.ZeroToHundredSeconds),
                    topSpeedKmh = Rounded(figures.TopSpeedKmh),
                    brakingMetres = Rounded(figures.BrakingMetres),
                    gearsUsed = figures.GearsUsed,
                    peakSample = peak is { } loudest ? Math.Round(loudest, 3) : (double?)null,
                }
            );
            // A peak of 1 already counts as clipping. Without a recording the peak is null and
            // this comparison is false.
            if (peak >= 1)
            {
                Report.Progress($"{spec.Name} clips: its loudest sample is {peak:0.000}.");
                failures++;
            }
            foreach (string shortfall in figures.Shortfalls(spec, cheaper))
            {
                Report.Progress(shortfall);
                failures++;
            }
            failures += Report.Faults(trial.Game);
            cheaper = figures;
        }
        // A single clip, shortfall or fault in any car makes the exit code 1, but the remaining
        // cars are still measured.
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// NaN and infinity become null, so a figure that was not reached is reported as absent rather
    /// than as a number.
    /// </summary>
    private static double? Rounded(float figure) => float.IsFinite(figure) ? Math.Round(figure, 2) : null;
}
