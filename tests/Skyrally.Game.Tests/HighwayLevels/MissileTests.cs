using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class MissileTests
{
    private const int HelicopterLevel = 3;
    private const int AttackerLevel = 6;
    private const int ShootingLevel = 7;
    private const int GuidedLevel = 13;

    [Fact]
    public void TheHelicopterHitsOnlyACarThatStaysOnTheMarkAndLeavesAfterSixVolleys()
    {
        using var game = Driving(HelicopterLevel);
        var (player, button) = (game.HighwayPlayer, game.Get<KT_CarCamera>().ChangeCameraBtn);
        game.RunUntil(() => player.HeliTargetLerper, 20);
        var helicopter = game.Get<heliController>();
        Assert.False(button?.IsShown);

        for (int volley = 0; volley < heliController.Volleys; volley++)
        {
            game.RunUntil(() => !player.HeliTargetLerper);
            if (volley != 1)
                Dodge(game);
            game.RunUntil(() => player.HeliTargetLerper);
            Assert.Equal(volley < 1 ? 0 : 1, player.MessileCrashCounter);
        }

        game.RunUntil(() => !helicopter.Owner.IsShown, 4.5f);
        Assert.Equal(
            (true, false, false),
            (button?.IsShown, helicopter.messile.IsShown, player.HeliTargetParticle?.IsShown)
        );
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheFourthHitOffersAReviveWhichTheSameMissileCannotSpoil()
    {
        using var game = Driving(HelicopterLevel);
        game.RunUntil(() => game.Highway.ReviveCar, 40);
        Assert.Equal(2, game.Get<heliController>().messile_Hit_Counter);

        game.HighwayPlayer.carController.ResetCar();
        Assert.False(game.RunFor(2.5f).HighwayPlayer.IsWrecked);
    }

    [Theory]
    [InlineData(HelicopterLevel)]
    [InlineData(AttackerLevel)]
    public void APauseSilencesTheAttackAndResumingBringsItBack(int level)
    {
        // A small device shows no advertisement over the pause.
        using var game = Driving(level, new() { MemoryMegabytes = 2048 });
        game.RunUntil(() => game.HighwayPlayer.HeliTargetLerper, 20).RunFor(1.5f);
        var events = game.Highway.Events;
        var sources = new[] { events.HeliCopter ?? events.CarAttackFromFront, game.HighwayPlayer.HeliTargetParticle }
            .SelectMany(part => part?.FindAllBelow<SoundSource>() ?? [])
            .ToList();
        Assert.Equal(2, sources.Count);

        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.DoesNotContain(sources, source => source.IsPlaying);
        game.Highway.Paused();
        game.RunFor(0.2f);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }

    [Fact]
    public void TheAttackerFiresAtWhereTheCarWasAndLeavesNothingBehind()
    {
        using var game = Driving(AttackerLevel);
        var player = game.HighwayPlayer;
        game.RunUntil(() => player.HeliTargetLerper, 20).RunFor(4);
        Assert.Equal((1, 1), (heliController.HitCounter, player.BarrierCrashCounter));

        for (int shot = 0; shot < 5; shot++)
            Dodge(game.RunUntil(() => player.HeliTargetLerper).RunUntil(() => !player.HeliTargetLerper));

        game.RunUntil(() => game.Highway.Events.CarAttackFromFront is { IsShown: false });
        Assert.Equal((1, false), (heliController.HitCounter, game.Highway.Hud.DangerAlertUI.IsShown));
        Assert.Null(game.World.Find<MissileCarFront>(includeHidden: true));
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(ShootingLevel)]
    [InlineData(GuidedLevel)]
    public void AMissileWithNoTargetFliesStraightAndIsRemoved(int level)
    {
        using var game = Driving(level);
        var launcher = game.Get<ShootingCar>();
        launcher.CancelCalls();
        game.RunFor(2);
        launcher.Updater();
        var missile = game.RunFrame().Get<TransformAndDestroy>().Owner;
        var from = missile.Position;

        game.RunFor(0.5f);
        Assert.Equal(0, Vector3.Distance(from + Vectors.Forward * 50, missile.Position), 2f);
        game.RunUntil(() => missile.IsDestroyed, 1);
    }

    private static TestGame Driving(int level, RigOptions? options = null) =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(level), options)
            .StartHighway()
            .EmptyHighway()
            .Hold(Control.Gas);

    /// <summary>Moves over by less than a lane, after a driver's time to react.</summary>
    private static void Dodge(TestGame game)
    {
        var car = game.RunFor(0.6f).HighwayPlayer.Owner;
        float from = car.Position.X;
        var way = from > 0 ? Control.SteerLeft : Control.SteerRight;
        game.Hold(way).RunUntil(() => MathF.Abs(car.Position.X - from) > 2.1f).Hold(way, false);
    }
}
