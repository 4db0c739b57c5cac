using Skyrally.Content.Highway;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Police;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class PoliceChaseTests
{
    [Fact]
    public void ThePoliceComeOnlyAfterTheHoldAndOnlyForASpeedingPlayer()
    {
        using var game = Start();
        Assert.False(game.Highway.PoliceCarOnHold);
        game.RunUntil(() => game.Highway.PoliceCarOnHold, 15).RunFor(3);
        Assert.False(game.Highway.Events.PoliceCar?.IsShown);

        game.Hold(Control.Gas).RunUntil(() => game.Highway.Events.PoliceCar is { IsShown: true }, 15).RunFrame();
        Assert.InRange(game.HighwayPlayer.speed, 120, 123);
        Assert.Same(game.Police.Car, KT_TrafficCar._instance);

        var siren = game.RunFor(1).Highway.Events.PoliceCarSound;
        Assert.True(siren?.IsPlaying);
        game.Press(Control.Back).Tap("Close ad").RunFor(0.5f);
        Assert.False(siren?.IsPlaying);
        game.Tap("RESUME").RunFor(0.5f);
        Assert.True(siren?.IsPlaying);
    }

    [Fact]
    public void ALeadEscapesOnlyWithNitroAndThePoliceReturnOnce()
    {
        using var game = Start().SpeedUntilChased();
        var police = game.Police;
        game.RunUntil(() => police.DistanceFromPlayer > 60, 20).RunUntil(() => police.DistanceFromPlayer < 0);
        Assert.False(game.Highway.EscapeTrue);

        float since = game.BoostAway().Seconds;
        Assert.True(game.RunFor(1).IsShown("ESCAPED!"));
        Assert.False(police.Owner.IsShown || game.IsShown("Police chase"));

        Assert.Equal(15, game.RunUntil(() => police.Owner.IsShown, 20).Seconds - since, 0.6);
        game.RunUntil(() => police.DistanceFromPlayer < 0);
        Assert.False(game.TryRunUntil(() => police.DistanceFromPlayer > 10, 1.5f));
    }

    [Fact]
    public void TheTenthRamEndsTheChaseAndTheNextCarIsWhole()
    {
        using var game = Start().SpeedUntilChased();
        var police = game.Police;
        for (int rams = 1; rams <= 10; rams++)
        {
            Assert.False(game.Highway.EscapeTrue);
            game.RunUntil(() => police.HealthBar.Fill < 1.05f - 0.1f * rams, 15);
            Assert.Equal(1 - 0.1f * rams, police.HealthBar.Fill, 0.001);
        }
        Assert.True(game.RunFor(1).IsShown("ESCAPED!"));
        Assert.False(police.Owner.IsShown || game.HighwayPlayer.gameOver);

        game.RunUntil(() => police.Owner.IsShown, 20);
        Assert.Equal(1, police.HealthBar.Fill);
        Assert.True(police.Car.MeshRenderer.IsShown && police.Car.bodyCollider.Owner.IsShown);
        game.RunUntil(() => police.HealthBar.Fill < 1, 15);
    }

    [Fact]
    public void APlayerWhoLetsThePoliceGetAwayIsBustedTicketedAndChasedAgain()
    {
        using var game = Start().SpeedUntilChased().BrakeUntilBusted();
        Assert.Equal(-PoliceCarController.BustedMetres, game.Police.DistanceFromPlayer, 2.0);
        Assert.True(game.RunFor(1).IsShown("BUSTED!"));
        Assert.False(game.IsShown("Police chase"));

        float since = game.Hold(Control.Gas).RunUntil(() => game.IsShown("Speed ticket"), 40).Seconds;
        Assert.False(game.RunFor(3).IsShown("Speed ticket") || game.IsShown("BUSTED!"));
        Assert.False(game.Highway.Events.PoliceCar?.IsShown);

        Assert.Equal(15.5, game.SpeedUntilChased().Seconds - since, 0.2);
        Assert.False(game.RunFor(10).Highway.bustedOncecalls || game.IsShown("Speed ticket"));
    }

    [Fact]
    public void ThePoliceSteerRoundTrafficWhichCostsThemNoHealthWhenThePlayerHitsIt()
    {
        using var game = Start().SpeedUntilChased();
        var police = game.Police;
        game.RunUntil(() => police.DistanceFromPlayer < -40);
        var (health, laneX) = (police.HealthBar.Fill, police.Owner.Position.X);
        var other = game.Get<KT_TrafficPooling>()._trafficCars.First(car => car.Owner.IsShown);
        other.OnColliderForDestroyCarMode();
        other.Owner.Position = new(laneX, 0, police.Owner.Position.Z + 30);

        game.RunUntil(() => !other.bodyCollider.Owner.IsShown, 5);
        Assert.Equal(HighwayLayout.LaneWidth, MathF.Abs(police.Owner.Position.X - laneX), 0.4);
        Assert.Equal(health, police.HealthBar.Fill);
    }

    private static TestGame Start() =>
        TestGame
            .Start(SceneNames.Highway, HighwaySteps.CareerSave(KT_GamePlayHandler.PoliceLevel))
            .StartHighway()
            .ClearTheWay();
}
