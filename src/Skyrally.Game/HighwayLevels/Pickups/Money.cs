using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.HighwayLevels.Levels;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>A pickup that is worth twice as much while the 2x booster runs.</summary>
public abstract class MoneyPickup : HighwayPickup
{
    public const int PlainWorth = 5;

    protected static int Worth => Handler2X._instance.Alive() is { Activator2X: true } ? 2 * PlainWorth : PlainWorth;

    protected override void OnStarted() => Owner.Layer = Layers.Money;
}

/// <summary>A bundle of cash.</summary>
public sealed class CashHandler : MoneyPickup
{
    /// <summary>The cash picked up in this run.</summary>
    public static int CashCounter;

    /// <summary>The level's cash task has been announced as done.</summary>
    public static bool PlayCashAnimationOnce;

    protected override void Count(HighwayHud hud) => hud.PlayerCash.SetNumber(CashCounter += Worth);

    protected override void TargetLevel(KT_GamePlayHandler director) =>
        director.CheckTask(TaskKind.Cash, ref PlayCashAnimationOnce);

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.CashSound;
}

/// <summary>A coin.</summary>
public sealed class CoinsHandler : MoneyPickup
{
    /// <summary>The coins picked up in this run.</summary>
    public static int CoinCounter;

    /// <summary>The level's coin task has been announced as done.</summary>
    public static bool PlayCoinAnimationOnce;

    protected override void Count(HighwayHud hud) => hud.coins.SetNumber(CoinCounter += Worth);

    protected override void TargetLevel(KT_GamePlayHandler director) =>
        director.CheckTask(TaskKind.Coins, ref PlayCoinAnimationOnce);

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.CoinsSound;
}
