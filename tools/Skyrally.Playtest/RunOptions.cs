/*
 * Declares the options shared by the commands and turns them into the settings of a test game.
 * AddTo puts them on the root command before parsing, and Read builds a fresh RigOptions from the
 * parse result.
 */
using System.CommandLine;
using Skyrally.Desktop;
using Skyrally.Engine.Graphics;

namespace Skyrally.Playtest;

/// <summary>The options that every command takes.</summary>
internal static class RunOptions
{
    private static readonly Option<int> Seed = new("--seed")
    {
        HelpName = "N",
        Description = "The same seed gives the same run.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Nullable, so that Read can tell an option left out from a chosen profile and fall back on
    /// the caller's usual one.
    /// </summary>
    private static readonly Option<GraphicsProfile?> Graphics = new("--graphics")
    {
        Description = "The renderer's profile, for commands that draw.",
    };

    private static readonly Option<int?> Memory = MachineOptions.Memory();
    private static readonly Option<(int, int)?> Size = MachineOptions.Size();

    public static void AddTo(RootCommand commands)
    {
        foreach (var option in (Option[])[Seed, Memory, Size, Graphics])
        {
            // Lets the subcommands accept an option that is added only to the root.
            option.Recursive = true;
            commands.Add(option);
        }
    }

    public static RigOptions Read(ParseResult given, GraphicsProfile usualProfile = GraphicsProfile.Full)
    {
        // A default instance supplies the memory and screen size when they are not given, so those
        // defaults stay in RigOptions alone.
        var usual = new RigOptions();
        return new()
        {
            Seed = given.GetValue(Seed),
            MemoryMegabytes = given.GetValue(Memory) ?? usual.MemoryMegabytes,
            ScreenSize = given.GetValue(Size) ?? usual.ScreenSize,
            Profile = given.GetValue(Graphics) ?? usualProfile,
            StopsAtFault = false,
        };
    }
}
