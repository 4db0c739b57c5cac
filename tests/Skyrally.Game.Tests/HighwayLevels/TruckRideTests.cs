/*
 * Plays the highway levels that have truck rides in a simulated game and checks that each ride
 * starts, ends and leaves an ordinary drivable car behind. Start builds the game from a saved
 * level and car; a test then chases a ride until a flag on the player turns true and reads poses,
 * saved keys and the convoy's offer. The closing checks are shared: AssertCarrierGone looks for
 * leftovers of the ride and ends with AssertDrivable. That one steers the car to measure its
 * swerve, so it moves the game on by half a second.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Highway;
using Skyrally.Engine.Input;
using Skyrally.Engine.Maths;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Scenes;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Driving.Controls;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Trucks;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.HighwayLevels;

public class TruckRideTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void TheRampTruckRollsTheCarOverItsCabEachTimeItComesRound(int car, bool isPaused)
    {
        using var game = Start(HideDuoTruck.FlipTruckLevel, car);
        var player = game.HighwayPlayer;
        var bodywork = game.Get<VisvualBrake>().Owner;
        // The second round proves that the first left the ride ready to be taken again, and in the
        // paused case that a pause in mid-roll did no lasting harm.
        for (int round = 0; round < 2; round++)
        {
            // An Up.Y below -0.8 puts the roof within about 37 degrees of straight down, so the
            // car is really inverted and not just tilted.
            game.ChaseRide(() => player.once).RunUntil(() => bodywork.Up.Y < -0.8f, 1);
            Assert.InRange(player.Owner.Position.Y, 2, 5);
            if (isPaused && round == 0)
                PauseAWhile(game, () => bodywork.Up.Y < -0.5f);
            game.RunFor(1.5f);
            Assert.True(game.MetresToRide is < -10 or > 100);
            AssertDrivable(game);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(7, true)]
    public void TheCarrierTakesTheCarAboardAndSetsItDownAgain(int car, bool isPaused)
    {
        using var game = Start(HideDuoTruck.CarrierLevel, car);
        var player = game.HighwayPlayer;
        game.ChaseRide(() => player.DuoTruck).RunFor(1);
        Assert.True(player.DummyCarOfTruck is { IsActive: true } && game.Convoy.Offered is null);
        Assert.False(player.ItemsFalseWhileTruck[0].IsShown);
        // Steering must have no effect in the first seconds aboard. Four seconds later the same
        // half-second swerve must move the car by more than a metre.
        Assert.Equal(0, SwerveMetres(game), 0.1f);
        if (isPaused)
            PauseAWhile(game, () => player.DuoTruck);

        game.RunFor(4);
        Assert.True(SwerveMetres(game) > 1);
        Assert.Equal(1, game.Saved(StoredKeys.BarrierDestroy));
        // Counting the two half-second swerves, the unpaused case is now 1 + 0.5 + 4 + 0.5 + 38 =
        // 44 seconds aboard. The flag must still be set here and drop within 2 seconds more.
        game.RunFor(38);
        Assert.True(player.DuoTruck);
        Assert.InRange(player.speed - player.carController.maxspeed, 0, 45);

        game.RunUntil(() => !player.DuoTruck, 2).RunFor(7.1f);
        AssertCarrierGone(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(20)]
    public void TheFinishCutsTheCarrierRideShortForGood(float secondsAboard)
    {
        using var game = Start(HideDuoTruck.TruckManiaLevel);
        var player = game.HighwayPlayer;
        game.ChaseRide(() => player.DuoTruck).RunFor(secondsAboard);
        game.Lay(
            new SceneObject("Line") { Tag = Tags.BeforeFinish }.With(
                new BoxCollider { IsTrigger = true, Size = new(20, 4, 2) }
            ),
            0
        );
        game.RunUntil(() => !player.DuoTruck, 0.2f).RunFor(7.1f);
        AssertCarrierGone(game);
        // With 20 seconds aboard this watches 30 more, which takes the total past the 44 to 46
        // seconds of a full carrier ride. A ride timer that outlived the finish would show itself
        // here.
        Assert.False(game.TryRunUntil(() => player.IsRiding || game.Convoy.Offered is not null, 50 - secondsAboard));
    }

    [Theory]
    [InlineData(HideDuoTruck.FlipTruckLevel)]
    [InlineData(HideDuoTruck.CarrierLevel)]
    public void ABrakeThatIsHeldAsARideBeginsIsLetGo(int level)
    {
        using var game = Start(level);
        var (player, brake) = (game.HighwayPlayer, game.Get<DVK_MobileButtons>().brakeButton!);
        game.ChaseRide(() => player.once || player.DuoTruck).Hold(Control.Brake).RunFor(0.1f);
        Assert.True(player.once || player.DuoTruck);
        // The test never lets go of the brake control, so the release has to come from the game.
        game.RunFor(0.5f);
        Assert.False(brake.pressing || HardBrake.isPressed);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void TheLastLevelOpensWithTheCarrierAndOffersTheUfoUntilItHasBeenRiddenButNeverNothing(
        int ufoDone,
        int kinds
    )
    {
        using var game = Start(HideDuoTruck.TruckManiaLevel);
        var rides = game.Convoy.Rides;
        Assert.Same(rides.DuoTruck, game.Convoy.Offered);
        if (ufoDone == 1)
            rides.RandomFunctionalityAfterUFO();

        HashSet<SceneObject> offered = [];
        for (int draw = 0; draw < 40; draw++)
        {
            // A ride that has been taken leaves none on offer, and the draw after it must bring one.
            if (draw % 2 == 1)
                game.Convoy.Offered?.Hide();
            rides.RandomFunctionality();
            // Exactly one of the three rides may be shown after each draw, and a ride that is null
            // counts as not shown. The set keeps distinct rides, so its size is the number of
            // kinds drawn.
            offered.Add(
                Assert.Single([rides.DuoTruck, rides.FlipTruck, rides.SpaceShip], ride => ride is { IsShown: true })!
            );
        }
        Assert.Equal((kinds, ufoDone), (offered.Count, game.Saved(StoredKeys.UfoDone)));
    }

    private static TestGame Start(int level, int car = 0) =>
        TestGame.Start(SceneNames.Highway, HighwaySteps.CareerSave(level, car)).StartHighway().EmptyHighway();

    internal static void PauseAWhile(TestGame game, Func<bool> holds)
    {
        // A minute is far longer than a ride, so a ride that kept running behind the pause panel
        // would be over and the condition would fail.
        game.Press(Control.Back).Tap("Close ad").RunFor(60);
        Assert.True(holds());
        game.Tap("RESUME");
    }

    /// <summary>How far the car goes when it is steered toward the middle of the road for half a second.</summary>
    private static float SwerveMetres(TestGame game)
    {
        var car = game.HighwayPlayer.Owner;
        float from = car.Position.X;
        // At X = 3 the car is steered left, at X = -3 or 0 right, which leaves it room to move.
        // The control is released again before the distance is taken.
        var way = from > 0 ? Control.SteerLeft : Control.SteerRight;
        game.Hold(way).RunFor(0.5f).Hold(way, false);
        return MathF.Abs(car.Position.X - from);
    }

    private static void AssertCarrierGone(TestGame game)
    {
        Assert.True(game.HighwayPlayer is { DummyTruck.IsShown: false, DestroyCarsCollider.IsShown: false });
        Assert.True(game.Get<KT_CarCamera>() is { DuoTruckCamera.Enabled: false, ChangeCameraBtn.IsShown: true });
        // The brake must exist and be enabled, while the boost may be absent and only has to be
        // enabled if it exists.
        Assert.True(HardBrake._instance is { Enabled: true } && CustomBoost._instance is null or { Enabled: true });
        Assert.Equal(0, game.Saved(StoredKeys.BarrierDestroy));
        AssertDrivable(game);
    }

    internal static void AssertDrivable(TestGame game)
    {
        var player = game.HighwayPlayer;
        Assert.All(player.ItemsFalseWhileTruck, part => Assert.True(part.IsActive && part.Up.Y > 0.95f));
        Assert.True(player.Wheels is null or { Ordinary.IsActive: true, Flipping.IsShown: false });
        Assert.Equal(Chassis.OriginHeight, player.Owner.Position.Y, 0.2f);
        // No gas is held by the test, so speed and gas input show that the car drives itself
        // again.
        Assert.True(player.speed > 130 && player.carController.gasInput > 0);
        Assert.InRange(SwerveMetres(game), 1, HighwayLayout.HalfWidth);
        Assert.Empty(game.Faults);
    }
}
