using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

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

    /// <summary>The cash that a career level asks for, if any.</summary>
    public static int? TargetLevel(int level) =>
        level switch
        {
            1 => 100,
            13 => 200,
            _ => null,
        };

    protected override void Count(HighwayHud hud) => hud.PlayerCash.SetNumber(CashCounter += Worth);

    protected override void CheckTask(CareerScreens career, int level)
    {
        if (PlayCashAnimationOnce || TargetLevel(level) is not { } target || CashCounter < target)
            return;
        PlayCashAnimationOnce = true;
        MarkTaskDone(career, $"COLLECT {target} CASH");
    }

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.CashSound;
}

/// <summary>A coin.</summary>
public sealed class CoinsHandler : MoneyPickup
{
    /// <summary>The coins picked up in this run.</summary>
    public static int CoinCounter;

    /// <summary>The level's coin task has been announced as done.</summary>
    public static bool PlayCoinAnimationOnce;

    /// <summary>The coins that a career level asks for, if any.</summary>
    public static int? LevelTargets(int level) =>
        level switch
        {
            0 => 100,
            4 or 7 => 200,
            11 => 300,
            14 => 350,
            _ => null,
        };

    protected override void Count(HighwayHud hud) => hud.coins.SetNumber(CoinCounter += Worth);

    protected override void CheckTask(CareerScreens career, int level)
    {
        if (PlayCoinAnimationOnce || LevelTargets(level) is not { } target || CoinCounter < target)
            return;
        PlayCoinAnimationOnce = true;
        MarkTaskDone(career, career.Coins_Objectives_Complete.Text);
    }

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.CoinsSound;
}
