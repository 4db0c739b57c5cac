using System.CommandLine;
using System.Diagnostics;

namespace Skyrally.Playtest.Playing;

/// <summary>Runs a command for each of its targets in a process of its own, since the rules keep statics.</summary>
internal static class Batch
{
    /// <summary>Gives the exit status. The results come out in the order of the targets.</summary>
    /// <param name="runHere">Used in place of a new process when there is only one target.</param>
    public static int Run(ParseResult given, Argument<Target[]> argument, int jobs, Func<Target, bool> runHere)
    {
        var targets = given.GetRequiredValue(argument);
        if (targets is [var only])
            return runHere(only) ? 0 : 1;

        var targetWords = given.GetResult(argument)?.Tokens ?? [];
        string[] words = [.. given.Tokens.Where(token => !targetWords.Contains(token)).Select(token => token.Value)];
        using var places = new SemaphoreSlim(Math.Max(1, jobs));
        var runs = targets.Select(target => RunApart([.. words, target.Name], places)).ToList();
        foreach (var run in runs)
            Console.Write(run.Result.Output);
        return runs.TrueForAll(run => run.Result.Status == 0) ? 0 : 1;
    }

    private static async Task<(string Output, int Status)> RunApart(string[] words, SemaphoreSlim places)
    {
        await places.WaitAsync();
        try
        {
            string program = Environment.ProcessPath ?? "dotnet";
            if (Path.GetFileNameWithoutExtension(program) == "dotnet")
                words = [typeof(Batch).Assembly.Location, .. words];
            using var process = new Process { StartInfo = new(program, words) { RedirectStandardOutput = true } };
            process.Start();
            string output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            return (output, process.ExitCode);
        }
        finally
        {
            places.Release();
        }
    }
}
