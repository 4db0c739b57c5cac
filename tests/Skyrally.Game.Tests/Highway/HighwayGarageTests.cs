/*
 * Plays the garage scene through its buttons and checks the buying and fitting of cars, upgrades,
 * paint and wheels, together with the stored balance, the watermark and the side barriers. Open
 * starts the scene with a chosen balance and lets it settle; a test then taps captions, runs a
 * frame and compares the saved preferences with the state held by the garage handler. The handler
 * is reached through a static instance, so a game has to be open before it is read. Each game is
 * disposed at the end of its using scope.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes.HighwayGarage;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.SceneParts;
using Skyrally.Rig;
using Side = Skyrally.Game.Highway.SceneParts.KT_BarrierCollisionProtector.CollisionSide;

namespace Skyrally.Game.Tests.Highway;

public sealed class HighwayGarageTests
{
    /// <summary>The garage once its panels have slid in.</summary>
    private static TestGame Open(int balance) =>
        TestGame.Start(SceneNames.HighwayGarage, new() { [StoredKeys.Currency] = balance }).RunFor(1);

    /// <summary>
    /// Looked up anew at each use, because the instance belongs to whichever garage is open; the
    /// null-forgiving mark relies on a test having called Open first.
    /// </summary>
    private static KT_MainMenuHandler Handler => KT_MainMenuHandler.Instance!;

    /// <summary>
    /// The balance is set relative to the price, so the cases hold whatever the car costs. With -1
    /// the player is one short: nothing is owned, price - 1 stays saved and the price caption
    /// remains. With 0 the whole balance goes, and with 700 exactly 700 is left.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(700, true)]
    public void ACarIsBoughtOnlyWhenTheBalanceCoversItAndTheBalanceNeverGoesBelowZero(int spare, bool bought)
    {
        int price = Garage.Cars[1].Price;
        using var game = Open(price + spare);
        game.Tap("Next car").Tap("BUY").RunFrame();

        Assert.Equal(bought, Handler.IsOwned(1));
        Assert.Equal(bought ? spare : price + spare, game.Saved(StoredKeys.Currency));
        Assert.Equal(bought, game.CanTap("DRIVE THIS ONE"));
        Assert.Equal(!bought, game.IsShown($"BUY FOR\n{price}"));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// A negative balance can be read from storage, so it must show as "0" and count as no money,
    /// not as credit.
    /// </summary>
    [Fact]
    public void AStoredBalanceBelowZeroReadsAsNothingAndBuysNothing()
    {
        using var game = Open(-500);
        game.Tap("Next car").Tap("BUY").RunFrame();
        Assert.False(Handler.IsOwned(1));
        Assert.Equal("0", game.World.FindNamed("Currency")!.FindBelow<UiText>()!.Text);
        Assert.True(GarageCurrency.Balance >= 0);
    }

    [Fact]
    public void AFreshSaveGetsAFirstBalanceAndAKeptOneIsLeftAsItIs()
    {
        // This using statement ends the fresh game before the second one starts. The second stores
        // an explicit 0, which must be told apart from a save with no balance at all, or a player
        // who spent everything would be given the first balance again.
        using (var fresh = TestGame.Start(SceneNames.HighwayGarage))
            Assert.Equal(HighwayGarageScene.FirstBalance, fresh.Saved(StoredKeys.Currency));
        using var spent = Open(0);
        Assert.Equal(0, spent.Saved(StoredKeys.Currency));
    }

    /// <summary>
    /// The watermark outlives its scene, so reloading the garage could leave two: the survivor and
    /// a newly built one. Single fails on none as well as on two.
    /// </summary>
    [Fact]
    public void TheWatermarkGoesOnIntoTheNextSceneAndComingBackAddsNoSecond()
    {
        using var game = Open(0);
        game.World.LoadScene(SceneNames.TestGround);
        game.RunFor(0.5f);
        Assert.Single(game.World.FindAll<KT_Watermark>());
        game.World.LoadScene(SceneNames.HighwayGarage);
        game.RunFor(0.5f);
        Assert.Single(game.World.FindAll<KT_Watermark>());
    }

    [Fact]
    public void TheCarIndexWrapsBothWays()
    {
        using var game = Open(0);
        // From car 0, one step back must land on the last index and one step forward from there on
        // 0 again. Shown lists the indices of the visible cars, so comparing it with a one-item
        // list also proves that the car left behind was hidden.
        int last = Garage.Cars.Count - 1;
        game.Tap("Previous car").RunFrame();
        Assert.Equal(last, Handler.carIndex);
        Assert.Equal([last], Shown());
        game.Tap("Next car").RunFrame();
        Assert.Equal([0], Shown());

        static IEnumerable<int> Shown() =>
            Enumerable.Range(0, Handler.createdCars.Count).Where(i => Handler.createdCars[i].IsShown);
    }

    [Fact]
    public void UpgradesStopAtLevelFiveAndAreNeverBoughtOnCredit()
    {
        const int SpeedPrice = 1500;
        // The balance covers exactly five steps: 5 x 1500 = 7500.
        using var game = Open(SpeedPrice * 5);
        var applier = Handler.CurrentCar.Get<KT_ModApplier>();
        // Read before any upgrade, since the expected top speed is the larger of the car's own
        // figure and 220; a car that is already faster must not be slowed by upgrading.
        float own = applier.defMaxSpeed;
        game.Tap("UPGRADES");
        // Six taps are one more than can be bought. The sixth must leave the level at 5 and the
        // balance at 0.
        for (int tap = 0; tap < 6; tap++)
            game.Tap("Upgrade speed");
        game.RunFrame();

        Assert.Equal((5, 0), (applier.speedLevel, game.Saved(StoredKeys.Currency)));
        Assert.Equal(MathF.Max(own, 220), applier.car.maxspeed, 0.01f);
        Assert.True(game.IsShown(KT_ModificationUpgrade.Upgraded));
        Assert.Equal(5, game.Saved(Handler.CurrentCar.Name + StoredKeys.GarageCar.SpeedLevel));

        // The setter has to ignore levels on either side of its range, leaving 5 in place and not
        // clamping -1 to 0.
        foreach (int ignored in (int[])[6, -1])
        {
            applier.speedLevel = ignored;
            Assert.Equal(5, applier.speedLevel);
        }
    }

    [Fact]
    public void PaintAndWheelsAreBoughtOnceAndThenFittedFreely()
    {
        // Enough for one paint at 500 and one set of wheels at 800, with nothing over.
        using var game = Open(500 + 800);
        var applier = Handler.CurrentCar.Get<KT_ModApplier>();
        game.Tap("Paint red").RunFrame();
        Assert.Equal(800, game.Saved(StoredKeys.Currency));
        // The first tap pays and does not yet paint; fitting takes another tap, and repeating that
        // tap costs nothing more.
        Assert.NotEqual(new Rgba(1, 0, 0), applier.bodyColor);
        game.Tap("Paint red").Tap("Paint red").RunFrame();
        Assert.Equal((800, new Rgba(1, 0, 0)), (game.Saved(StoredKeys.Currency), applier.bodyColor));

        game.Tap("WHEELS").Tap("Wheel 2").Tap("Wheel 2").RunFrame();
        Assert.Equal((0, 1), (game.Saved(StoredKeys.Currency), applier.wheelIndex));
        // With a balance of 0 the third set can't be bought, so both the money and the fitted
        // wheel index 1 must stay as they were.
        game.Tap("Wheel 3").RunFrame();
        Assert.Equal((0, 1), (game.Saved(StoredKeys.Currency), applier.wheelIndex));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The second value is the direction along X that leads away from the barrier: +1 from the left
    /// one, -1 from the right one.
    /// </summary>
    [Theory]
    [InlineData(Side.Left, 1)]
    [InlineData(Side.Right, -1)]
    public void ASideBarrierPushesTheCarBackAndStopsItsSidewaysSlide(Side side, float away)
    {
        using var game = Open(0);
        var barrier = game.World.FindAll<KT_BarrierCollisionProtector>().Single(guard => guard.collisionSide == side);
        var body = Handler.CurrentCar.Get<KT_ModApplier>().car.rigid;
        // Puts the car right at the barrier but keeps its own height, so that it is not lifted or
        // sunk into the floor.
        Handler.CurrentCar.Position = barrier.Owner.Position with { Y = Handler.CurrentCar.Position.Y };
        body.Velocity = new(-away * 3, 0, 0);
        var sideways = new List<(float Speed, float X)>();
        // Multiplying by the direction makes "away from the barrier" positive on both sides, so
        // one set of limits serves both cases. The car starts at -3 on this scale.
        game.FrameEnded += () => sideways.Add((body.Velocity.X * away, Handler.CurrentCar.Position.X * away));
        game.RunFor(0.5f);

        // The guard hears the car from the step after it comes in.
        var held = sideways.Skip(2).Take(20).ToList();
        // No step may still slide towards the barrier, and none may be thrown off faster than 5.
        Assert.All(held, step => Assert.InRange(step.Speed, 0, 5));
        Assert.True(held[^1].X - held[0].X > 0.3f, string.Join(" ", sideways));
        Assert.Empty(game.Faults);
    }
}
