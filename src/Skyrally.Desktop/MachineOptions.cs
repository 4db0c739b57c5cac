/*
 * Builds the command-line options for the picture's size and the memory size, each with a parser
 * that checks the text it gets. A parser that refuses its text adds an error to the result and
 * returns null, so the null then does not mean that the option was left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skyrally.Desktop;

/// <summary>The options that describe the machine, which the game and its tools spell alike.</summary>
public static class MachineOptions
{
    public static Option<(int, int)?> Size() =>
        new("--size")
        {
            HelpName = "WxH",
            Description = "The picture's size, such as 1280x720.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };

    public static Option<int?> Memory() =>
        new("--memory")
        {
            HelpName = "MB",
            Description = "The memory size that the game sees, which decides its level of detail.",
            CustomParser = ParseMemory,
        };

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The pattern needs exactly two parts, so "1280" and "1280x720x2" both fail. The limits
        // themselves are allowed: 320x240 passes and 319x240 does not.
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
        // Zero, negative numbers, fractions and numbers too large for an int all end in the error.
        if (int.TryParse(text, out int megabytes) && megabytes > 0)
            return megabytes;
        argument.AddError($"\"{text}\" is no memory size. Give a whole number of megabytes, such as 4096.");
        return null;
    }
}
