using System.CommandLine;
using Skyrally.Content.Cars;
using Skyrally.Rig.Trials;

namespace Skyrally.Playtest;

/// <summary><c>cars</c>: measures each garage car on the test ground's straight.</summary>
internal static class CarsCommand
{
    public static Command Create()
    {
        Command command = new("cars", "Measures each garage car on the test ground.");
        command.SetAction(given => Run(RunOptions.Read(given)));
        return command;
    }

    private static int Run(RigOptions options)
    {
        int failures = 0;
        CarFigures? cheaper = null;
        foreach (var (index, spec) in Garage.Cars.Index())
        {
            using var trial = new CarTrial(index, options);
            var figures = trial.Measure();
            Report.Result(
                new
                {
                    car = index,
                    name = spec.Name,
                    zeroToHundredSeconds = Rounded(figures.ZeroToHundredSeconds),
                    topSpeedKmh = Rounded(figures.TopSpeedKmh),
                    brakingMetres = Rounded(figures.BrakingMetres),
                    gearsUsed = figures.GearsUsed,
                }
            );
            foreach (string shortfall in figures.Shortfalls(spec, cheaper))
            {
                Report.Progress(shortfall);
                failures++;
            }
            failures += Report.Faults(trial.Game);
            cheaper = figures;
        }
        return failures == 0 ? 0 : 1;
    }

    private static double? Rounded(float figure) => float.IsFinite(figure) ? Math.Round(figure, 2) : null;
}
