/*
 * Turns the program's arguments into LaunchOptions and passes them to the play function it is
 * given. Run declares the options, parses the arguments and then invokes whatever action the parse
 * has chosen: the game, the library's own help, or a complaint.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Skyrally.Content;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop;

/// <summary>The program's options, with their help and their complaints.</summary>
internal static class CommandLine
{
    /// <summary>Runs the game if the arguments are sound, and gives the exit status.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        Option<string> save = new("--save")
        {
            HelpName = "FILE",
            Description = "Keep progress in this file instead of the user's data folder.",
        };
        Option<string> scene = new("--scene")
        {
            HelpName = "NAME",
            Description = "Start in this scene.",
            DefaultValueFactory = _ => SkyrallyGame.FirstScene,
            CustomParser = ParseScene,
        };
        var size = MachineOptions.Size();
        var memory = MachineOptions.Memory();
        Option<string> graphics = new("--graphics")
        {
            Description = "\"full\" keeps shadows and smooth edges even without a graphics card.",
            DefaultValueFactory = _ => "auto",
        };
        graphics.AcceptOnlyFromAmong("auto", "full");

        RootCommand command = new($"{SkyrallyGame.Title}, a car game. F11 switches to full screen.")
        {
            save,
            scene,
            size,
            memory,
            graphics,
        };
        // This is called only if the arguments parse without error. The scene has a default and so
        // is always there, while the save file is null unless it was given. "auto" becomes a null
        // profile, which leaves the choice to Gpu.
        command.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(scene),
                    given.GetValue(save),
                    given.GetValue(size),
                    given.GetValue(memory),
                    given.GetValue(graphics) == "full" ? GraphicsProfile.Full : null
                )
            )
        );
        var parsed = command.Parse(arguments);
        // A mistake then prints just its own message, without the whole help text after it.
        if (parsed.Action is ParseErrorAction complaint)
            complaint.ShowHelp = false;
        return parsed.Invoke();
    }

    private static string ParseScene(ArgumentResult argument)
    {
        string name = argument.Tokens[0].Value;
        var known = SkyrallyGame.Scenes.Select(scene => scene.Name).ToList();
        if (!known.Contains(name))
            argument.AddError($"There is no scene \"{name}\". The scenes are: {string.Join(", ", known)}.");
        // Returned even after an error, but the error makes the parser choose the complaint, so
        // play never sees an unknown name.
        return name;
    }
}
