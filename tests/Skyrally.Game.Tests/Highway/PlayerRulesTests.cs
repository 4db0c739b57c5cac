/*
 * Checks the rules of a highway run: near misses, crashes, the one revive offer, the end of the
 * run and its pay. The constructor brings a full highway game to a running, emptied road, and each
 * test then stages its own events there. Pass and Ahead place a pooled traffic car in front of the
 * player, while Crash and CrashIntoEverything start the player's crash routines directly, without
 * any collision. Results are read from the player's counters, the screens and the saved balance.
 */
using Skyrally.Content.Highway;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Game.Tests.Highway;

public sealed class PlayerRulesTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.Highway);
    private readonly KT_PlayerHandler player;
    private readonly KT_TrafficPooling pool;

    /// <summary>
    /// A run whose clock has just started, on a road cleared of traffic and of the pickups, to which traffic gives way,
    /// and where barriers would do no harm.
    /// </summary>
    public PlayerRulesTests()
    {
        // The gameplay music serves as the sign that the run has begun, and the distance must
        // still be close to 0 one frame later, so the clock cannot have started early.
        game.RunFor(1).RunUntil(() => game.Highway.Sounds.gameplaymusic.Enabled, 15);
        Assert.InRange(game.RunFrame().HighwayPlayer.distance, 0, 0.005f);
        (player, pool) = (game.StartHighway().RunFor(0.8f).HighwayPlayer, game.Get<KT_TrafficPooling>());
        game.World.Preferences.SetInt(StoredKeys.BarrierDestroy, 1);
        // Clearing comes last, after the run has had time to bring in traffic of its own.
        game.EmptyHighway();
    }

    private HighwayScreens Screens => game.Highway.Screens;

    public void Dispose() => game.Dispose();

    [Fact]
    public void NearMissesChainUntilTwoSecondsPassWithoutOne()
    {
        List<(int, Side)> scored = [];
        KT_PlayerHandler.OnNearMiss += (_, points, side) => scored.Add((points, side));
        // The sign picks the side: 1 places the other car on the right, -1 on the left.
        foreach (int side in (int[])[1, -1, 1, 1])
            Pass(gap: 0.5f * side, kmh: 120);
        // Two seconds without a pass end the chain, so the fifth pass scores 100 again.
        game.RunFor(2);
        Pass(gap: -0.5f, kmh: 120);

        // From the second pass of a chain, the points are the whole part of 200 / 3 times its
        // place: 133, 200, 266. The first gives 100.
        Assert.Equal(
            [(100, Side.Right), (133, Side.Left), (200, Side.Right), (266, Side.Right), (100, Side.Left)],
            scored
        );
        // Five passes in total, yet the best combo stays at the 4 reached before the pause.
        Assert.Equal((5, 4, 0), (player.nearMisses, player.maxCombo, player.CrashCounter));
        Assert.Contains(game.Get<KT_DynamicScoreDisplayer>().a_source.Clip, RaceSounds.NearMissStingers);
    }

    /// <summary>
    /// Each case breaks one condition alone: 1.6 m is too wide at a speed that would score, and 70
    /// km/h is too slow at a gap that would score.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 120)]
    [InlineData(0.5f, 70)]
    public void AWideOrSlowPassIsNoNearMiss(float gap, float kmh)
    {
        Pass(gap, kmh);
        Assert.Equal(0, player.nearMisses);
    }

    [Fact]
    public void ACrashCountsOnceBreaksTheComboAndLeavesBothCarsWhole()
    {
        // Builds a combo first, so that the crash has something to break.
        Pass(gap: 0.5f, kmh: 120);
        var other = Ahead(aside: 0, kmh: 120);
        var shell = player.Bodyfickers[0].Get<Model>();
        game.RunUntil(() => player.CrashCounter > 0, 1);
        // At the moment of the crash the player's shell is in the hidden half of its blink, and
        // the other car has its signals on.
        Assert.Equal((0, false, KT_TrafficCar.SignalsOn.All), (player.combo, shell.Enabled, other.signalsOn));

        // Long enough for the blinking to end. The count must still be 1, and traffic and player
        // must collide again, or later crashes would go unnoticed.
        game.RunFor(1.7f);
        Assert.Equal((1, true, true), (player.CrashCounter, shell.Enabled, other.bodyCollider.Owner.IsShown));
        Assert.False(game.World.Physics.IsLayerPairIgnored(Layers.Traffic, Layers.HighwayPlayer));
    }

    /// <summary>
    /// The sixth crash wrecks the car. The first wreck brings the offer; after ResetCar another
    /// five are forgiven, and the next wreck goes straight to the game-over screen.
    /// </summary>
    [Fact]
    public void FiveCrashesAreForgivenBeforeTheOneOfferAndFiveAfterIt()
    {
        Crash(player.Crashed, times: 5);
        Assert.False(player.IsWrecked);
        Crash(player.Crashed);
        game.RunUntil(() => Screens.Revive.IsShown, 1.1f);
        player.carController.ResetCar();

        Crash(player.Crashed, times: 5);
        Assert.False(player.IsWrecked);
        Crash(player.Crashed);
        game.RunUntil(() => Screens.gameoverCanvas.IsShown);
        Assert.Equal((1, false), (player.revive, Screens.Revive.IsShown));
    }

    /// <summary>
    /// OnPlayerDied is raised for a wreck against a car but not against a barrier, even when the
    /// car crashes already stand at 5.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 1)]
    [InlineData(true, 3, 0)]
    [InlineData(true, 5, 0)]
    public void DecliningEndsTheRunOnceByTheCrashThatBroughtTheOffer(bool intoBarrier, int earlier, int deaths)
    {
        int died = 0;
        KT_PlayerHandler.OnPlayerDied += _ => died++;
        (player.CrashCounter, player.BarrierCrashCounter, player.MessileCrashCounter) = (earlier, 3, 3);
        game.Wreck(intoBarrier);
        // Further crashes of each kind while the offer is on its way must neither end the run nor
        // count as another death.
        CrashIntoEverything();
        game.RunUntil(() => Screens.Revive.IsShown, 1.1f);
        Assert.False(player.gameOver);

        var decline = game.World.Scene.Add(new ReviveHandler());
        // Declining twice stands for a repeated press; the run must still end once.
        decline.Updater();
        decline.Updater();
        CrashIntoEverything();
        game.RunUntil(() => Screens.gameoverCanvas.IsShown, 4.5f);
        Assert.Equal((true, 1, deaths, false), (player.gameOver, player.revive, died, Screens.Revive.IsShown));
    }

    /// <summary>
    /// A stored balance below zero counts as 0, so the pay is added to 0 and not swallowed by the
    /// debt.
    /// </summary>
    [Theory]
    [InlineData(100, 100)]
    [InlineData(-500, 0)]
    public void TheResultPanelShowsASecondAfterTheEndAndPaysIntoTheGarageBalance(int stored, int balance)
    {
        var content = game.World.Scene.Add(new SceneObject("Result") { IsShown = false });
        game.World.Scene.Add(new SceneObject("Result panel").With(new KT_GameOverPanel { content = content }));
        game.World.Preferences.SetInt(StoredKeys.Currency, stored);
        (player.revive, player.nearMisses, player.highSpeedTotal) = (1, 3, 4.5f);
        (player.CrashCounter, player.BarrierCrashCounter, player.MessileCrashCounter) = (5, 5, 5);
        game.Wreck();
        CrashIntoEverything();
        game.RunUntil(() => player.gameOver, 4);
        Assert.False(content.IsShown);

        game.RunFor(1.1f);
        var rates = KT_CorvessaProperties.Instance;
        // Distance and overspeed money are rounded down separately before adding: 10.6 and 5.6
        // would pay 15, not 16. Tying the pay to the final balance also shows that the extra
        // crashes did not pay twice.
        int pay =
            (int)MathF.Floor(player.distance * rates._totalDistanceMoneyMP)
            + 3 * rates._totalNearMissMoneyMP
            + (int)MathF.Floor(4.5f * rates._totalOverspeedMoneyMP);
        Assert.True(pay > 0);
        Assert.Equal((true, balance + pay), (content.IsShown, game.Saved(StoredKeys.Currency)));
    }

    [Fact]
    public void TimeRunningOutDuringTheFatalCrashEndsTheRunWithoutAnOffer()
    {
        game.Wreck();
        player.StartRoutine(player.TimeTrailsTimmerGameOver());
        // Longer than the 1.1 within which the other tests wait for the offer, so an offer still
        // pending would have shown by now.
        game.RunFor(1.5f);
        Assert.Equal((true, false, false), (player.gameOver, Screens.Revive.IsShown, Screens.CrashImage.IsShown));
    }

    [Fact]
    public void ACarThatLeavesTheRoadIsPutBackOnIt()
    {
        player.Owner.Position = player.Owner.Position with { Y = -12 };
        game.RunFor(1.5f);
        Assert.InRange(player.Owner.Position.Y, 0, 1.5f);
        Assert.Equal(0, player.Owner.Position.X, 0.5f);
    }

    private void Crash(Func<IEnumerator<Wait>> kind, int times = 1)
    {
        // The routines are started back to back with no frame between them, as when several hits
        // land at once.
        for (int i = 0; i < times; i++)
            player.StartRoutine(kind());
    }

    private void CrashIntoEverything()
    {
        Crash(player.Crashed);
        Crash(player.GameOverKinematic);
        Crash(player.GameOverKinematicMessile);
    }

    /// <param name="gap">Metres between the two cars' sides; negative with the other on the left.</param>
    private void Pass(float gap, float kmh)
    {
        const float HalfWidth = 0.9f;
        // Half the player's width plus half the other car's turns a gap between sides into a
        // distance between centres. CopySign adds it in the gap's own direction: with a reach of
        // 1.8, gaps of 0.5 and -0.5 become 2.3 and -2.3.
        float reach = HalfWidth + pool._trafficCars[0].bodyCollider.Size.X / 2;
        var other = Ahead(gap + MathF.CopySign(reach, gap), kmh);
        game.RunUntil(() => player.Owner.Position.Z > other.bodyCollider.Bounds.Max.Z + 3, 3);
    }

    private KT_TrafficCar Ahead(float aside, float kmh)
    {
        // Puts the player back in the same lane each time, so that repeated passes start alike.
        // Callers give km/h, and the body takes metres per second: 120 becomes 33.3.
        player.Owner.Position = player.Owner.Position with { X = HighwayLayout.LaneX(2) };
        player.rigid.Velocity = Vectors.Forward * kmh / 3.6f;
        var other = pool._trafficCars[0];
        other.Owner.Pose = new((player.Owner.Position + new Vector3(aside, 0, 12)) with { Y = 0 }, Quaternion.Identity);
        (other.maximumSpeed, other.spawnProtection, other.Owner.IsShown) = (5, 1, true);
        return other;
    }
}
