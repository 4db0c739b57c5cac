using Skyrally.Engine.Storage;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Modes;

/// <summary>One group of targets: how to start a level of it, and how to play one.</summary>
internal abstract class GameMode
{
    public static IReadOnlyList<GameMode> All { get; } =
    [new CircuitMode(), new StuntMode(), new EndlessMode(), new CareerMode()];

    public abstract string Name { get; }
    public abstract string Scene { get; }

    /// <summary>What a drawn frame of one of its levels may allocate, on average, in <c>bench</c>.</summary>
    public virtual int BytesPerFrameBudget => 2048;

    /// <summary>What follows the slash in each of its targets.</summary>
    public abstract IReadOnlyList<string> Levels { get; }

    /// <summary>What the menus would have stored on the way to a level.</summary>
    public abstract Dictionary<string, StoredValue> Save(int level, Player player);

    /// <summary>Takes over a game that shows a level's first panel, however it came there.</summary>
    public abstract Attempt Begin(TestGame game, int level, Player player);

    protected static string[] Numbered(int count) => [.. Enumerable.Range(1, count).Select(number => $"{number}")];
}
