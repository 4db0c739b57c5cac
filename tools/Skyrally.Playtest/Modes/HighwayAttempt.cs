/*
 * Joins a driver, its controls and a watcher into an attempt that the highway modes build on. On
 * each frame of driving, Drive lets the watcher look first, then passes the driver's decision to
 * the hands. Savings are noted at construction, and Complaints sets what was banked since against
 * the pickup counters. Derived attempts supply the Lookouts and may replace the driver or widen
 * the results.
 */
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Pickups;
using Skyrally.Playtest.Driving;
using Skyrally.Playtest.Driving.Highway;
using Skyrally.Playtest.Playing;

namespace Skyrally.Playtest.Modes;

/// <summary>A run on the highway, driven and watched.</summary>
internal abstract class HighwayAttempt(TestGame game, Player player) : Attempt(game)
{
    private readonly Hands hands = Hands.For(player.Scheme, game.World);
    private readonly HighwayWatch watch = new(game);
    private readonly (int Cash, int Coins) savedBefore = Saved(game);

    /// <summary>
    /// A stopped clock or a suspended world counts as not driving even with the gameplay canvas up,
    /// so PlayOut lets go of the controls and tries to pass a panel instead.
    /// </summary>
    public override bool IsDriving =>
        Director is { gameStarted: true, IsOver: false, Screens.gameplayCanvas.IsActive: true }
        && Game.World is { Clock.Scale: > 0, IsSuspended: false };

    /// <summary>
    /// The time trial's panel is enough by itself, but the game-over canvas counts only once
    /// RESTART can be tapped; until then the result stays null and PlayOut carries on.
    /// </summary>
    public override Outcome? Result =>
        Director.Screens.TimeTrailsGameOver.IsActive
        || Director.Screens.gameoverCanvas.IsActive && Game.CanTap("RESTART")
            ? Outcome.Lost
            : null;

    public override int LeftWorld => watch.HasLeftRoad ? 1 : 0;

    public override string Remarks =>
        $"Drove {Run.distance:0.0} km in {watch.Seconds:0} s with {Run.nearMisses} near misses, "
        + $"{Run.CrashCounter} crashes into traffic and {Run.BarrierCrashCounter} into barriers, "
        + $"and picked up {PickedUp.Cash} cash and {PickedUp.Coins} coins. {watch.Remarks}";

    protected KT_GamePlayHandler Director { get; } = game.Highway;
    protected KT_PlayerHandler Run => field ??= Game.HighwayPlayer;
    protected Temper Temper => player.Temper;
    protected float SecondsDriven => watch.Seconds;

    /// <summary>What the driver minds, and how much.</summary>
    protected abstract IReadOnlyList<Lookout> Lookouts { get; }

    /// <summary>
    /// These counters are static and no starting value is subtracted, so the check in Complaints
    /// relies on their counting this run alone.
    /// </summary>
    private static (int Cash, int Coins) PickedUp => (CashHandler.CashCounter, CoinsHandler.CoinCounter);

    /// <summary>
    /// Made at first use, not in the constructor, because NewDriver and Lookouts are overridden and
    /// read fields that derived constructors set only after this one has run.
    /// </summary>
    private HighwayDriver Driver => field ??= NewDriver(player.Seed);

    public override void Drive()
    {
        watch.Watch(Run);
        // Steering here has no degrees to creep up on, so the hands always work from the centre.
        hands.Do(Driver.Think(Run.carController), steering: 0);
    }

    public override IEnumerable<string> Complaints(Outcome outcome)
    {
        foreach (string complaint in watch.Complaints)
            yield return complaint;

        var banked = (Saved(Game).Cash - savedBefore.Cash, Saved(Game).Coins - savedBefore.Coins);
        // A survived run has not ended, so nothing may be banked yet; any other outcome must bank
        // exactly the pickups. With 300 cash before and 20 picked up, a lost run must leave 320
        // and a survived one 300.
        if (banked != (outcome == Outcome.Survived ? default : PickedUp))
            yield return $"The run banked {banked} in cash and coins, having picked up {PickedUp}.";
    }

    protected virtual HighwayDriver NewDriver(int seed) => HighwayDriver.For(Temper, Director, seed, Lookouts);

    protected override void LetGo() => hands.LetGo();

    private static (int Cash, int Coins) Saved(TestGame game) =>
        (game.Saved(StoredKeys.Cash), game.Saved(StoredKeys.Coins));
}
