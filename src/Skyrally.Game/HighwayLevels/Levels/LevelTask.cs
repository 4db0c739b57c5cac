/*
 * Tasks hold only a kind, a target and a text; progress is read afresh from the run's counters at
 * each call. The same task objects in LevelRules.All therefore serve every run, and star counts
 * and panels follow the counters.
 */
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Game.HighwayLevels.Levels;

/// <summary>
/// A new kind needs its own arm in Count and in the panels' switches, whose default arms would
/// otherwise count crashes and use the near-miss row.
/// </summary>
public enum TaskKind
{
    Coins,
    Cash,
    Doublers,
    NearMisses,
    Magnets,
    Nitros,
    NoCollision,
}

/// <summary>Something that a career level asks for, in return for a star.</summary>
public sealed record LevelTask(TaskKind Kind, int Target, string Text)
{
    /// <summary>What the present run has gathered towards the target, or how many cars it has smashed.</summary>
    public int Count =>
        Kind switch
        {
            TaskKind.Coins => CoinsHandler.CoinCounter,
            TaskKind.Cash => CashHandler.CashCounter,
            TaskKind.Doublers => Handler2X.Counter2x,
            TaskKind.NearMisses => KT_PlayerHandler._instance.Alive()?.nearMisses ?? 0,
            TaskKind.Magnets => MagnetHandler.MagnetCounter,
            TaskKind.Nitros => NosHandler.NosCounter,
            _ => pushCar.CrashhitCounter,
        };

    /// <summary>
    /// Coins(100) is false at 99 and true at 100. NoCollision works in reverse: it starts true with
    /// no crashes counted and turns false at the first.
    /// </summary>
    public bool IsDone => Kind == TaskKind.NoCollision ? Count == 0 : Count >= Target;

    internal static LevelTask Coins(int target) => new(TaskKind.Coins, target, $"COLLECT {target} COINS");

    internal static LevelTask Cash(int target) => new(TaskKind.Cash, target, $"COLLECT {target} CASH");

    internal static LevelTask Doublers(int target) => new(TaskKind.Doublers, target, $"PICK {target} 2X BOOSTER");

    internal static LevelTask NearMisses(int target) => new(TaskKind.NearMisses, target, $"DO {target} NEAR MISS");

    internal static LevelTask Magnets(int target) => new(TaskKind.Magnets, target, $"PICK {target} MAGNET");

    internal static LevelTask Nitros(int target) => new(TaskKind.Nitros, target, $"PICK {target} NOS");

    internal static LevelTask NoCollision(string text) => new(TaskKind.NoCollision, 0, text);
}
