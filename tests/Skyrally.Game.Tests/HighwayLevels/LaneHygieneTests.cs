using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Traffic;
using Skyrally.Game.HighwayLevels.Trucks;
using Skyrally.Game.Tests.Highway;

namespace Skyrally.Game.Tests.HighwayLevels;

public class LaneHygieneTests
{
    private const float Height = 0.5f;

    /// <param name="onShowing">It sets the height each time that its object is shown.</param>
    /// <param name="everyFewSeconds">It sets it again a few seconds later.</param>
    [Theory]
    [InlineData(nameof(Respawn), true, true)]
    [InlineData(nameof(Respawnb), true, true)]
    [InlineData(nameof(RespawnTrucks), true, false)]
    [InlineData(nameof(ResetTrafficCar), false, false)]
    public void AHeightKeeperPutsItsObjectBackAtItsHeightAloneAndLeavesItWhereItIsAlongTheRoad(
        string kind,
        bool onShowing,
        bool everyFewSeconds
    )
    {
        using var game = TestGame.Start(_ => { });
        var car = game.World.Scene.Add(new SceneObject("Car") { Position = new(1, 3, 5) }.With(Keeper(kind)));
        game.RunFrame();
        Assert.Equal(new(1, onShowing ? Height : 3, 5), car.Position);

        car.Position = new(2, 2, 6);
        game.RunFor(Respawn.EverySeconds + 0.1f);
        Assert.Equal(new(2, everyFewSeconds ? Height : 2, 6), car.Position);

        car.Hide();
        car.Position = new(2, 2, 6);
        car.Show();
        game.RunFrame();
        Assert.Equal(onShowing ? Height : 2, car.Position.Y);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ACarThatIsAskedBackToItsHeightSaysSoOnlyIfItWasOffIt()
    {
        using var game = TestGame.Start(_ => { });
        var car = game.World.Scene.Add(new SceneObject("Car") { Position = new(1, 2, 5) });
        var reset = car.Add(new ResetTrafficCar { Y_Value = Height });
        reset.Updater();
        reset.Updater();
        Assert.Equal(new(1, Height, 5), car.Position);
        Assert.Single(game.Messages, message => message == "here");
    }

    [Fact]
    public void AScriptedCarStopsWhereThePlayersCarReachesIt()
    {
        using var yard = new LaneYard();
        var car = yard.Car;
        car.Owner.AddChild("Stopper").With(new BoxCollider { IsTrigger = true, Size = new(2, 1, 5) }, new StopCar());
        var reach = new SceneObject("Reach")
        {
            Tag = Tags.Pickups,
            Position = car.Owner.Position + Vectors.Forward * 30,
        };
        yard.Game.World.Scene.Add(reach.With(new BoxCollider { IsTrigger = true, Size = new(3, 3, 1) }));

        yard.Game.Hold(Control.Gas).RunUntil(() => !car.Enabled, 10);
        float stoppedAt = car.Owner.Position.Z;
        Assert.True(car.rigid.IsKinematic);
        yard.Game.RunFor(1);
        Assert.Equal(stoppedAt, car.Owner.Position.Z, 0.01f);
    }

    private static Component Keeper(string kind) =>
        kind switch
        {
            nameof(Respawn) => new Respawn { RAS = Height },
            nameof(Respawnb) => new Respawnb { RAS = Height },
            nameof(RespawnTrucks) => new RespawnTrucks { RAS = Height },
            _ => new ResetTrafficCar { Y_Value = Height },
        };
}
