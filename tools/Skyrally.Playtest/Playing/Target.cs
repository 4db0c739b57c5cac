using System.CommandLine;
using Skyrally.Playtest.Modes;

namespace Skyrally.Playtest.Playing;

/// <summary>One level of one mode, such as <c>circuit/3</c>.</summary>
/// <param name="Level">From 0.</param>
internal sealed record Target(GameMode Mode, int Level)
{
    private const string Everything = "all";

    public string Name => $"{Mode.Name}/{Mode.Levels[Level]}";

    private static IEnumerable<Target> All =>
        GameMode.All.SelectMany(mode => mode.Levels.Select((_, level) => new Target(mode, level)));

    /// <summary>An argument of targets and groups, which gives the single targets that they stand for.</summary>
    public static Argument<Target[]> Argument() =>
        new("TARGET")
        {
            Description = $"A level such as circuit/3, a group such as circuit, or {Everything}.",
            Arity = ArgumentArity.OneOrMore,
            CustomParser = argument =>
            {
                var words = argument.Tokens.Select(token => token.Value).ToList();
                foreach (string word in words.Where(word => !Named(word).Any()))
                    argument.AddError($"There is no target \"{word}\".");
                return [.. words.SelectMany(Named)];
            },
        };

    /// <summary>The one target of this name, such as <c>circuit/3</c>.</summary>
    public static Target Of(string name) => All.Single(target => target.Name == name);

    public TestGame Start(Player player, RigOptions options) =>
        TestGame.Start(Mode.Scene, Mode.Save(Level, player), options);

    private static IEnumerable<Target> Named(string word) =>
        All.Where(target => word == Everything || word == target.Mode.Name || word == target.Name);
}
