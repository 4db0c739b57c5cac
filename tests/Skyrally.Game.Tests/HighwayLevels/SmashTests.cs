/*
 * Covers what smashing does to a traffic car and who is blamed for it. A smash sets Job on the
 * car's pushCar and turns off its model and body collider, until ReAlignTraffic makes the car
 * whole for its next use. Driving starts a career level with the gas held, and Ahead puts a slow
 * pooled car in the path. The player's own contact raises the static pushCar.CrashhitCounter,
 * while missiles, the plough and the police car must leave it at 0.
 */
using Skyrally.Content.Highway;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class SmashTests
{
    private const int AttackerLevel = 6;
    private const int ShootingLevel = 7;
    private const int CarrierLevel = 11;
    private const int GuidedLevel = 13;

    /// <param name="metres">Close enough, every collider of the player's car meets the other car at once.</param>
    [Theory]
    [InlineData(25)]
    [InlineData(1)]
    public void AContactSmashesTheCarOnceAndARevivalDoesNotForgiveIt(float metres)
    {
        using var game = Driving(AttackerLevel);
        var (car, smash) = Ahead(game, metres);
        game.RunUntil(() => smash.Job, 3).RunFor(0.2f);
        var model = car.MeshRenderer.Get<Model>();
        Assert.Equal((1, "1"), (pushCar.CrashhitCounter, game.Highway.Hud.DestroyCounter?.Text));
        Assert.True(game.Highway.Hud.DestroyCounter?.Owner.IsActive);
        Assert.Equal((false, false), (model.Enabled, car.bodyCollider.Enabled));
        // The wreck is thrown upwards, so it must have left the road by now.
        Assert.True(car.Owner.Position.Y > 0.2f);

        // The rest of the player's car passes through what is left of it.
        game.RunFor(1);
        Assert.Equal((1, false), (pushCar.CrashhitCounter, car.Owner.IsShown));
        // Pooled cars are used again, so whatever the smash changed has to be undone here, the
        // height included, or the next car would come out invisible or in the air.
        game.Get<KT_TrafficPooling>().ReAlignTraffic(car);
        Assert.Equal((false, true, true), (smash.Job, model.Enabled, car.bodyCollider.Enabled));
        Assert.Equal(0, car.Owner.Position.Y);

        game.Wreck().RunUntil(() => game.Highway.Screens.Revive.IsShown, 2);
        game.HighwayPlayer.carController.ResetCar();
        var rules = LevelRules.Of(AttackerLevel)!;
        // ResetCar revives the player but keeps the count at 1, so the first task stays undone and
        // the rating stays at two stars.
        Assert.Equal((1, false, 2), (pushCar.CrashhitCounter, rules.Tasks[0].IsDone, rules.Stars));
    }

    [Fact]
    public void InAnEndlessRunTrafficIsCrashedIntoAndNotSmashed()
    {
        // Without a career save the game starts an endless run, where the hit counts as a crash of
        // the player's car and the other car stays whole.
        using var game = TestGame.Start(SceneNames.Highway).StartHighway().EmptyHighway().Hold(Control.Gas);
        var (car, smash) = Ahead(game, metres: 25);
        game.RunUntil(() => game.HighwayPlayer.CrashCounter > 0, 3).RunFor(0.5f);
        Assert.Equal((false, 0), (smash.Job, pushCar.CrashhitCounter));
        Assert.True(car.MeshRenderer.Get<Model>().Enabled && car.bodyCollider.Enabled);
    }

    [Fact]
    public void ACarThatStartsInMidRunLeavesTheCountAlone()
    {
        using var game = Driving(AttackerLevel);
        var (_, smash) = Ahead(game, metres: 25);
        game.RunUntil(() => smash.Job, 3);

        var pool = game.Get<KT_TrafficPooling>();
        // A newly spawned car runs pushCar's start-up again. The static _instance moves on to the
        // newcomer, but the static count must keep the 1 it already has.
        game.World.Spawn(pool.trafficCars[0].trafficCar);
        game.RunFrame();
        Assert.NotSame(smash, pushCar._instance);
        Assert.Equal(1, pushCar.CrashhitCounter);
    }

    [Theory]
    [InlineData(ShootingLevel)]
    [InlineData(GuidedLevel)]
    [InlineData(CarrierLevel)]
    public void AMissileOrThePloughSmashesTrafficWithoutCountingItAgainstThePlayer(int level)
    {
        using var game = Driving(level);
        var player = game.HighwayPlayer;
        var launcher = game.World.Find<ShootingCar>();
        // The launcher's scheduled calls are cancelled so that the Updater call below is what
        // fires.
        launcher?.CancelCalls();
        // The guided missile's target stands one lane to the side, where a shot straight ahead
        // would miss it.
        float aside = level == GuidedLevel ? HighwayLayout.LaneWidth : 0;
        var (car, smash) = Ahead(game, metres: level == CarrierLevel ? 25 : 90, aside);
        // The carrier level has no launcher, so the plough's collider does the work, and the car
        // waits at 25 metres and not at 90.
        if (launcher is null)
            player.DestroyCarsCollider?.Show();
        else
        {
            // Without a target the missile has to find the car by flying straight up the lane.
            launcher.closestGO = level == GuidedLevel ? car.Owner : null;
            launcher.Updater();
        }

        game.RunUntil(() => smash.Job, 3);
        Assert.Equal((level != CarrierLevel, false), (smash.CarShooting, car.bodyCollider.Enabled));
        Assert.Null(game.World.Find<TransformAndDestroy>());
        // Driving on past the wreck gives the player's car its chance to touch the remains, which
        // must not count either.
        game.RunUntil(() => player.Owner.Position.Z > car.Owner.Position.Z + 10, 5);
        Assert.Equal(0, pushCar.CrashhitCounter);
        // Tasks of other kinds pass unexamined; one that forbids collisions must still be done.
        Assert.True(LevelRules.Of(level)!.Tasks.All(task => task.Kind != TaskKind.NoCollision || task.IsDone));
    }

    [Fact]
    public void ThePoliceCarSmashesTrafficInItsWay()
    {
        using var game = TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(KT_GamePlayHandler.PoliceLevel))
            .StartHighway()
            .ClearTheWay()
            .SpeedUntilChased();
        var police = game.Police;
        // A negative distance puts the police car behind the player. The traffic car is set 3
        // metres ahead of it, so it is still some 27 metres behind the player, who cannot be what
        // smashes it.
        game.RunUntil(() => police.DistanceFromPlayer < -30);
        var car = game.Get<KT_TrafficPooling>()._trafficCars.First(each => each.Owner.IsShown);
        var smash = car.BodyCollides!.Get<pushCar>();
        car.BodyCollides.Show();
        car.Owner.Position = police.Owner.Position with { Y = 0 } + Vectors.Forward * 3;

        game.RunUntil(() => smash.Job, 1);
        Assert.Equal((0, false), (pushCar.CrashhitCounter, car.bodyCollider.Enabled));
        game.RunFor(1.1f);
        Assert.False(car.Owner.IsShown);
        game.Get<KT_TrafficPooling>().ReAlignTraffic(car);
        Assert.True(car.MeshRenderer.Get<Model>().Enabled);
    }

    private static TestGame Driving(int level) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(level))
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas);

    /// <summary>A slow car in the player's path, or beside it.</summary>
    private static (KT_TrafficCar Car, pushCar Smash) Ahead(TestGame game, float metres, float aside = 0)
    {
        var player = game.HighwayPlayer.Owner;
        var car = game.Get<KT_TrafficPooling>()._trafficCars[0];
        // The player's height is replaced by 0, so the car stands on the road even if the player
        // is off it.
        var at = player.Position with { Y = 0 } + Vectors.Forward * metres + Vectors.Right * aside;
        car.Owner.Pose = new(at, Quaternion.Identity);
        (car.maximumSpeed, car.spawnProtection, car.Owner.IsShown) = (5, 1, true);
        return (car, car.BodyCollides!.Get<pushCar>());
    }
}
