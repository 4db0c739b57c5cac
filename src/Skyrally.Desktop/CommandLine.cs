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
        Option<(int, int)?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 1280x720.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        Option<int?> memory = new("--memory")
        {
            HelpName = "MB",
            Description = "The memory size that the game sees, which decides its level of detail.",
            CustomParser = ParseMemory,
        };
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
        return name;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (
            text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width)
            && int.TryParse(down, out int height)
            && (width, height) is (>= 320 and <= 8192, >= 240 and <= 8192)
        )
            return (width, height);
        argument.AddError($"\"{text}\" is no window size. Give one from 320x240 to 8192x8192, such as 1280x720.");
        return null;
    }

    private static int? ParseMemory(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (int.TryParse(text, out int megabytes) && megabytes > 0)
            return megabytes;
        argument.AddError($"\"{text}\" is no memory size. Give a whole number of megabytes, such as 4096.");
        return null;
    }
}
