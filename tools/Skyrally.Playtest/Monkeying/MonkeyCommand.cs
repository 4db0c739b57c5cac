using System.CommandLine;
using Skyrally.Content;

namespace Skyrally.Playtest.Monkeying;

/// <summary><c>monkey</c>: random input from the first screen on, while a <see cref="Keeper"/> watches for harm.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes")
        {
            HelpName = "N",
            Description = "How much game time the run lasts.",
            DefaultValueFactory = _ => 3,
        };
        Command command = new("monkey", "Taps, drags and presses keys at random.") { minutes };
        command.SetAction(given => Run(given.GetValue(minutes), RunOptions.Read(given)));
        return command;
    }

    private static int Run(float minutes, RigOptions options)
    {
        using var game = TestGame.Start(SkyrallyGame.FirstScene, options: options);
        var keeper = new Keeper(game);
        var monkey = new Monkey(game, options.Seed);
        // A request to quit is only a flag for the host, and this host plays on.
        while (game.Seconds < minutes * 60 && !keeper.IsAtDeadEnd)
            monkey.Act(keeper.LookAround());

        foreach (string complaint in keeper.Complaints)
            Report.Progress(complaint);
        var line = new
        {
            seed = options.Seed,
            gameSeconds = Math.Round(game.Seconds, 1),
            controls = monkey.ControlsTried,
            faults = Report.Faults(game) + keeper.Harms,
            deadEnds = keeper.IsAtDeadEnd ? 1 : 0,
            scenes = keeper.Scenes,
        };
        Report.Result(line);
        return line.faults + line.deadEnds == 0 ? 0 : 1;
    }
}
