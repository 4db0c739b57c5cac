/*
 * Follows the two sky rides, by helicopter and by UFO, from the pick-up through the flight to a
 * car that can be driven again. Start opens a career level and empties the highway, a chase helper
 * brings the player to the ride, and AssertBackOnTheRoad checks the player's flags, the car body
 * and the camera afterwards. PauseAWhile and AssertDrivable come from TruckRideTests. The phases
 * are waited for in simulated seconds, so a change to a ride's length can upset the later checks.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Scenes;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Trucks;
using Skyrally.Rig;
using static Skyrally.Game.Tests.HighwayLevels.TruckRideTests;

namespace Skyrally.Game.Tests.HighwayLevels;

public class SkyRideTests
{
    private const int FlyingCarLevel = 0;

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void TheHelicopterLiftsTheCarOverTheRoadAndSetsItDownAgain(int car, bool isPaused)
    {
        using var game = Start(FlyingCarLevel, car);
        var player = game.HighwayPlayer;
        var helicopter = game.Highway.Events.FlyCarHeli!;
        game.RunUntil(() => helicopter.IsShown, 20);
        Assert.Equal(15, game.World.Scene.Age, 1);
        game.ChaseHelicopter(() => player.CarFly).RunFor(3);
        // Three seconds after boarding, the helicopter in the scene has given way to the player's
        // own FlyingCar, and the ordinary car's parts are hidden.
        Assert.True(player is { FlyingCar.IsShown: true } && !helicopter.IsShown);
        Assert.False(player.ItemsFalseWhileTruck[0].IsShown);
        Assert.True(game.Get<KT_CarCamera>().DuoTruckCamera is { Enabled: true, PlayerToFly: true });
        Assert.True(Aloft(player) > 4);
        if (isPaused)
            PauseAWhile(game, () => player.CarFly && player.FlyingCar!.Get<SoundSource>().IsMuted);

        game.RunFor(10);
        Assert.True(player.CarFly && Aloft(player) > 4);
        // In flight the car may exceed its own top speed, by up to 40, but must not drop below
        // 100.
        Assert.InRange(player.speed, 100, player.carController.maxspeed + 40);
        // CarFly clears before everything is back in place, so 5.2 more seconds pass before the
        // full check.
        game.RunUntil(() => !player.CarFly, 10).RunFor(5.2f);
        AssertBackOnTheRoad(game);
        // The wait is longer than the 15 seconds the helicopter first took, so a second visit on
        // the same schedule would be caught.
        Assert.False(game.TryRunUntil(() => helicopter.IsShown || player.IsRiding, 20));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void TheUfoBeamsTheCarUpAndSetsItDownAgainEachTimeItComesRound(int car, bool isPaused)
    {
        using var game = Start(HideDuoTruck.UfoLevel, car);
        var player = game.HighwayPlayer;
        var ship = game.Convoy.Rides.SpaceShip!;
        game.ChaseRide(() => player.SpaceShip).RunFor(3);
        // Once the car is aboard, the ship in the convoy is hidden and no ride is on offer, while
        // the player's own UFO takes over.
        Assert.True(player is { UFO.IsShown: true } && !ship.IsShown && game.Convoy.Offered is null);
        Assert.False(player.ItemsFalseWhileTruck[0].IsShown);
        Assert.True(game.Get<KT_CarCamera>().DuoTruckCamera is { Enabled: true, PlayerToAero: true });
        if (isPaused)
            PauseAWhile(
                game,
                () => player.SpaceShip && player.UFO!.FindAllBelow<SoundSource>().All(hum => hum.IsMuted)
            );

        game.RunFor(30);
        Assert.True(player.SpaceShip);
        game.RunUntil(() => !player.SpaceShip, 10).RunFor(1.1f);
        AssertBackOnTheRoad(game);
        // This level does not record the ride as done, which is why the same ship can be offered
        // again below. TruckManiaLevel stores 1 and gets no second visit.
        Assert.Equal(0, game.Saved(StoredKeys.UfoDone));

        game.RunUntil(() => game.Convoy.Offered == ship, 30).ChaseRide(() => player.SpaceShip);
    }

    [Fact]
    public void TheLastLevelsUfoComesOnceAndLeavesATruckBehindIt()
    {
        using var game = Start(HideDuoTruck.TruckManiaLevel);
        var (player, rides) = (game.HighwayPlayer, game.Convoy.Rides);
        // The next ride is drawn at random, so the draw is repeated until the ship comes up. The
        // loop ends only because the ship is among the possible results.
        while (!rides.SpaceShip!.IsShown)
            rides.RandomFunctionality();
        game.ChaseRide(() => player.SpaceShip).RunUntil(() => !player.SpaceShip, 45).RunFor(1.1f);
        AssertBackOnTheRoad(game);
        Assert.Equal(1, game.Saved(StoredKeys.UfoDone));
        Assert.True(game.Convoy.Offered is { } truck && truck != rides.SpaceShip);
    }

    [Theory]
    [InlineData(FlyingCarLevel, 0.5f)]
    [InlineData(FlyingCarLevel, 10)]
    [InlineData(HideDuoTruck.UfoLevel, 0.5f)]
    [InlineData(HideDuoTruck.UfoLevel, 20)]
    public void TheFinishCutsTheSkyRidesShortForGood(int level, float secondsAboard)
    {
        using var game = Start(level);
        var player = game.HighwayPlayer;
        if (level == FlyingCarLevel)
            game.RunUntil(() => game.Highway.Events.FlyCarHeli!.IsShown, 20).ChaseHelicopter(() => player.CarFly);
        else
            game.ChaseRide(() => player.SpaceShip);
        game.RunFor(secondsAboard);
        // The finish trigger is laid no distance ahead and is 20 wide, so the player meets it at
        // once wherever the ride has carried the car.
        game.Lay(
            new SceneObject("Line") { Tag = Tags.BeforeFinish }.With(
                new BoxCollider { IsTrigger = true, Size = new(20, 4, 2) }
            ),
            0
        );
        game.RunUntil(() => !player.IsRiding, 0.7f).RunFor(5.7f);
        AssertBackOnTheRoad(game);
        // Any sign of a ride in any later frame makes this fail. The wait is what remains of 45
        // seconds, so 20 seconds aboard leave 25.
        Assert.False(
            game.TryRunUntil(
                () =>
                    player.IsRiding || !player.ItemsFalseWhileTruck[0].IsShown || player.CarBody is { Enabled: false },
                45 - secondsAboard
            )
        );
        AssertBackOnTheRoad(game);
    }

    private static TestGame Start(int level, int car = 0) =>
        TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(level, car)).StartHighway().EmptyHighway();

    /// <summary>How high the flying car's likeness is carried over the road.</summary>
    private static float Aloft(KT_PlayerHandler player) => player.FlyingCar!.FindChild("Lift")!.Position.Y;

    /// <summary>
    /// Levels need not have both rides, so a missing FlyingCar or UFO passes, while one that exists
    /// must be hidden with its flag cleared.
    /// </summary>
    private static void AssertBackOnTheRoad(TestGame game)
    {
        var player = game.HighwayPlayer;
        Assert.True(player is { FlyingCar.IsShown: false, CarFly: false } or { FlyingCar: null });
        Assert.True(player is { UFO.IsShown: false, SpaceShip: false } or { UFO: null });
        Assert.True(player.CarBody is null or { Enabled: true });
        Assert.True(game.Get<KT_CarCamera>() is { ChangeCameraBtn.IsShown: true, DuoTruckCamera.PlayerToFly: false });
        Assert.False(game.Get<KT_CarCamera>().DuoTruckCamera!.PlayerToAero);
        AssertDrivable(game);
    }
}
