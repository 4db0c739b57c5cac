using System.Text.Json;

namespace Skyrally.Playtest;

/// <summary>Results go to standard output, for scripts; everything for people goes to standard error.</summary>
internal static class Report
{
    public static void Result<T>(T result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));

    public static void Progress(string message) => Console.Error.WriteLine(message);

    /// <summary>Prints a run's faults, each only once, and gives their number.</summary>
    public static int Faults(TestGame game)
    {
        foreach (string fault in game.Faults.Distinct())
            Progress(fault);
        return game.Faults.Count;
    }
}
