/*
 * Puts a computer-driven car on a straight road and checks how it steers, uses the throttle and
 * goes after a target. A test sets up driver first, then Start builds the ground, an optional
 * obstacle or quarry and the car, and attaches the driver last. The game then runs for a set time
 * or until a state is reached, and the driver's inputs are read. xUnit makes a new instance for a
 * test, so driver starts fresh.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Courses;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.ComputerDrivers;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.VehicleSupport;

public class ComputerDriverTests
{
    private readonly Route road = new(new Spline([new(0, 0, -50), new(0, 0, 200), new(0, 0, 600)]), 40, Origin: 50);
    private readonly DVK_AICarController4QX driver = new();

    [Fact]
    public void ItSteersForItsWaypointsAtTheirSpeedAndCountsALapPastTheLast()
    {
        // Twelve waypoints, 15 apart from 30 to 195, in a lane 8 to the side; passing the last
        // brings the index back to 0 with a count of 12.
        driver.waypointsContainer = road.Lane(Enumerable.Range(2, 12).Select(i => new Stretch(15 * i, 15 * i)), 8);
        driver.waypointsContainer.waypoints.ForEach(waypoint => waypoint.targetSpeed = 60);
        using var game = Start().RunUntil(() => driver.lap == 1);
        Assert.Equal((0, 12), (driver.currentWaypointIndex, driver.totalWaypointPassed));
        Assert.Equal(8, driver.Owner.Position.X, tolerance: 1f);
        Assert.Equal(60, driver.carController.speed, tolerance: 4f);
    }

    [Fact]
    public void AWallOnTheRightSteersItLeftAndBeingHeldUpCutsTheThrottleFromTwoSecondsToFour()
    {
        driver.waypointsContainer = road.Lane([new(100, 100)], 0);
        var wall = new SceneObject("Wall") { LocalPosition = new(1.75f, 0, 0) };
        // The car is kinematic, so it cannot get away. Checks fall at 1.8, 2.2, 3.8 and 4.2
        // seconds: throttle full, cut, reversing, then full again.
        using var game = Start(wall.With(new BoxCollider { Size = new(2, 4, 20) }), isHeld: true).RunFor(1.8f);
        Assert.Equal(-0.5f, driver.rayInput, tolerance: 0.01f);
        Assert.Equal((wall, 1f), (driver.obstacle, driver.throttleInput));
        Assert.Equal(0, game.RunFor(0.4f).Get<DVK_AICarController4QX>().carController.throttleInput);
        Assert.True(game.RunFor(1.6f).Get<DVK_AICarController4QX>().reversingNow);
        Assert.Equal(1, game.RunFor(0.4f).Get<DVK_AICarController4QX>().throttleInput);
    }

    [Theory]
    [InlineData(NavigationMode.ChaseTarget, 1)]
    [InlineData(NavigationMode.FollowTarget, 0)]
    public void ItGoesAfterAPlayerInRangeWithItsSirenOnAndStopsWithoutOne(NavigationMode mode, float throttleCloseUp)
    {
        (driver.navigationMode, driver.maximumSpeed) = (mode, 200);
        var player = new SceneObject("Quarry") { Tag = Tags.Player, LocalPosition = new(0, 1, 120) };
        using var game = Start(player.With(new BoxCollider()));
        var lamp = new Light { Intensity = 0 };
        driver.Owner.Add(new DVK_PoliceSiren { blueLights = [lamp] });

        game.RunUntil(() => lamp.Intensity > 0.5f).RunUntil(() => driver.Owner.Position.Z > 105);
        // By now the quarry at 120 is less than 15 ahead: chasing keeps full throttle, following
        // lets go.
        Assert.Equal(throttleCloseUp, driver.throttleInput, tolerance: 0.1f);
        player.Hide();
        game.RunFor(0.5f);
        Assert.Equal((0f, 1f), (driver.throttleInput, driver.handbrakeInput));
        Assert.InRange(lamp.Intensity, 0, 0.01f);
    }

    private TestGame Start(SceneObject? other = null, bool isHeld = false) =>
        TestGame.Start(scene =>
        {
            // Two high and centred one below zero, the ground has its top face at Y = 0.
            var ground = new BoxCollider { Centre = -Vectors.Up, Size = new(200, 2, 1400) };
            scene.Add(new SceneObject("Ground").With(ground, road.Ground()));
            scene.Add(other ?? new("Nothing"));
            var car = CarBuilder.Rival(Garage.Cars[1], scene.World);
            (car.Owner.Pose, car.rigid.IsKinematic) = (Chassis.Standing(Pose.Origin), isHeld);
            scene.Add(car.Owner.With(driver));
        });
}
