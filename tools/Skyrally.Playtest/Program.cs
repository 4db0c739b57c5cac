using System.CommandLine;
using Skyrally.Playtest.Census;
using Skyrally.Playtest.Changes;
using Skyrally.Playtest.Journey;
using Skyrally.Playtest.Monkeying;
using Skyrally.Playtest.Playing;
using Skyrally.Playtest.Tours;

namespace Skyrally.Playtest;

/// <summary>Plays the game without a person or a window. The exit status is 0 only if all went well.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        RootCommand commands = new("Plays Skyrally 3D without a person. Results are JSON, one object to a line.")
        {
            PlayCommand.Create(),
            BenchCommand.Create(),
            CarsCommand.Create(),
            JourneyCommand.Create(),
            ScenesCommand.Create(),
            MonkeyCommand.Create(),
            TourCommand.Create(),
            ComponentsCommand.Create(),
        };
        RunOptions.AddTo(commands);
        return commands.Parse(arguments).Invoke();
    }
}
