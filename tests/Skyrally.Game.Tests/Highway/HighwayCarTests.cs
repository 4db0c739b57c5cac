/*
 * Tests how the highway car drives, shifts, sounds, resets and stores its tuning. Most tests
 * create a LaneYard, which holds a running game with one car, then drive it by held controls or
 * set its fields directly. The yard is disposed with the test, so cars do not influence one
 * another's results.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Highway;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.Highway.Roads;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;

namespace Skyrally.Game.Tests.Highway;

public sealed class HighwayCarTests
{
    [Fact]
    public void EveryCarRunsStraightAtItsTopSpeedAndDearerOnesGetFurther()
    {
        float furthest = 0;
        // The order of Garage.Cars matters: a car must cover more ground in the 16 seconds than
        // the one before it. Each gets a fresh yard, so the distances can be compared.
        foreach (var (index, spec) in Garage.Cars.Index())
        {
            using var yard = new LaneYard(index);
            yard.Game.Hold(Control.Gas).RunFor(16);
            var car = yard.Car.Owner;

            Assert.InRange(yard.Car.speed, spec.CapKmh - 2, spec.CapKmh + 2);
            Assert.InRange(car.Position.X, -0.05f, 0.05f);
            Assert.InRange(Rotations.Angle(car.Rotation, Quaternion.Identity), 0, 1);
            Assert.True(car.Position.Z > furthest, spec.Name);
            furthest = car.Position.Z;
        }
    }

    /// <summary>
    /// The cases mix steering schemes, cars and speeds from 30 to 230 km/h, because the sideways
    /// move has to come out at about one lane in all of them.
    /// </summary>
    [Theory]
    [InlineData(MobileController.TouchScreen, 0, 30, Control.SteerRight)]
    [InlineData(MobileController.TouchScreen, 7, 230, Control.SteerLeft)]
    [InlineData(MobileController.Gyro, 3, 120, Control.SteerLeft)]
    [InlineData(MobileController.SteeringWheel, 5, 170, Control.SteerRight)]
    public void HalfASecondOfSteeringMovesOneLaneAndStops(MobileController scheme, int car, float kmh, Control key)
    {
        using var yard = new LaneYard(car, scheme);
        yard.SpeedUpTo(kmh);
        bool isRight = key == Control.SteerRight;

        yard.Game.Hold(key).RunFor(0.5f);
        // This has to be read while the key is still down, as it describes the movement in
        // progress: 1 for right, 2 for left.
        Assert.Equal(isRight ? 1 : 2, DVK_WheelCollider.movementType);
        yard.Game.Hold(key, false).RunFor(0.4f);

        // Turning the sign round for a left move lets one positive range check both directions.
        float moved = yard.Car.Owner.Position.X * (isRight ? 1 : -1);
        Assert.InRange(moved, HighwayLayout.LaneWidth - 0.6f, HighwayLayout.LaneWidth + 0.6f);
        Assert.InRange(yard.Car.rigid.Velocity.X, -0.2f, 0.2f);
    }

    [Fact]
    public void TheCarDrivesItselfToItsLeastSpeedAndCannotBeBrakedFarBelowIt()
    {
        using var yard = new LaneYard();
        yard.Game.RunFor(5);
        Assert.InRange(yard.Car.speed, 27, 32);

        yard.SpeedUpTo(120);
        yard.Game.Hold(Control.Brake).RunFor(5);

        // Five seconds of braking from 120 km/h would stop an ordinary car. Here the speed settles
        // near the self-driven minimum, and direction 1 shows that braking has not turned into
        // reversing.
        Assert.InRange(yard.Car.speed, 24, 32);
        Assert.Equal(1, yard.Car.direction);
    }

    [Fact]
    public void TheGearsDivideTheTopSpeedAndFollowItWhenItIsTuned()
    {
        using var yard = new LaneYard(2);
        (yard.Car.maxspeed, yard.Car.gearShiftingThreshold) = (220, 0.85f);
        // The gear tables are worked out while the car runs, so the new top speed needs a moment
        // to reach them.
        yard.Game.RunFor(0.1f);

        // The gears share 242 km/h, a tenth above the top speed of 220, in six equal parts of
        // 40.33. The last shift target is 220 / 6 * 5 * 0.85 = 155.83.
        Assert.Equal([40, 81, 121, 161, 202, 242], yard.Car.maxSpeedForGear.Select(kmh => MathF.Round(kmh)));
        Assert.Equal(155.83f, yard.Car.targetSpeedForGear[^1], 0.01f);
        Assert.Equal(2.5f, yard.Car.TorqueFactor(40.33f / 5), 0.01f);
    }

    [Fact]
    public void TheEngineIsHeardWhileTheCarSoundsAreShownAndShiftsLeaveNoSourcesBehind()
    {
        using var yard = new LaneYard();
        var sources = yard.Car.Owner.FindChild(DVK_Core4QX.SourcesName)!;
        // Gear sounds are left out of the starting count. After 12 seconds of shifting the full
        // count must equal it, so a shift sound that was not removed shows up as an extra child.
        int atFirst = sources.Children.Count(source => !source.Name.StartsWith("Gear"));
        yard.Game.Hold(Control.Gas).RunFor(12);
        Assert.True(yard.Car.engineSoundHigh is { IsPlaying: true, Volume: > 0.3f, Pitch: > 1, Group: not null });
        Assert.Equal(atFirst, sources.Children.Count);

        yard.Sounds.Hide();
        yard.Game.RunFrame();
        // Hiding the sounds object must silence the sources anywhere below the car, and showing it
        // again must bring the engine back without a restart.
        Assert.DoesNotContain(yard.Car.Owner.FindAllBelow<SoundSource>(), source => source.IsPlaying);

        yard.Sounds.Show();
        yard.Game.RunFrame();
        Assert.True(yard.Car.engineSoundHigh.IsPlaying);
    }

    [Fact]
    public void ASourceMadeBeforeThereIsACarGoesToTheDefaultOutputAndWaitsToBeEnabled()
    {
        using var game = TestGame.Start(_ => { });
        var clip = Skyrally.Content.Sounds.VehicleSounds.HornLoop;
        // With no car in the scene there is no mixer group to take, so the source is made with a
        // null group and stays silent until it is enabled.
        var source = DVK_CreateAudioSource.NewAudioSource(
            game.World.Scene.Add(new SceneObject("Host")),
            "Horn",
            0,
            0,
            1,
            clip,
            true,
            true,
            false
        );
        Assert.True(source is { Group: null, IsPlaying: false });

        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(50, true)]
    public void AResetMovesTheCarToTheCentreLineUnlessItIsCrawling(float kmh, bool isMoved)
    {
        using var yard = new LaneYard();
        yard.Car.speed = kmh;
        // The car is first pushed 3 to the right, and the variable holds the position after the
        // push. A reset that does nothing must leave exactly this value.
        var before = yard.Car.Owner.Position += Vectors.Right * 3;

        yard.Car.customResetCar();

        // At 50 the car is put at x = 0 and height 1, ten further along the road, with a forward
        // velocity of 15. At 5 it stays where it is.
        Assert.Equal(isMoved ? new(0, 1, before.Z + 10) : before, yard.Car.Owner.Position);
        Assert.Equal(isMoved, yard.Car.rigid.Velocity == new Vector3(0, 0, 15));
    }

    /// <summary>
    /// Pointing straight down the road gives 0.5, not 0, and a roll of 15 either way does not alter
    /// that. A yaw of 90 gives -1 and a yaw of 270 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 0.5f)]
    [InlineData(0, -15, 0.5f)]
    [InlineData(90, 0, -1)]
    [InlineData(270, 0, 1)]
    public void TheRoadCheckCountsACarPointingDownTheRoadAsTurnedLeft(float yaw, float roll, float expected)
    {
        using var yard = new LaneYard();
        // The car serves as its own road reference and the object list is empty, so the check runs
        // without a road and the result depends on the car's rotation.
        yard.Car.roadPooling = new KT_RoadPooling { reference = yard.Car.Owner, roadObjects = [] };
        yard.Car.speed = 50;
        yard.Car.Owner.Rotation = Rotations.FromAngles(0, yaw, roll);

        yard.Car.CheckRoadWidth();

        Assert.Equal(expected, yard.Car.roadAngle, 3);
    }

    [Fact]
    public void TuningIsStoredUnderTheCarsNameWithItsClutchMargin()
    {
        using var yard = new LaneYard();
        DVK_Customization.SetClutchMargin(yard.Car, true);
        DVK_Customization.SetMaximumTorque(yard.Car, 900);
        // After saving, the fields are overwritten with other values, so the load can pass only by
        // reading them back from the preferences. The flag is stored as the number 1 under a key
        // that begins with the car's name.
        DVK_Customization.SaveStats(yard.Car);
        (yard.Car.useClutchMarginAtFirstGear, yard.Car.engineTorque) = (false, 100);

        DVK_Customization.LoadStats(yard.Car);

        Assert.Equal((true, 900), (yard.Car.useClutchMarginAtFirstGear, yard.Car.engineTorque));
        Assert.Equal(1, yard.Game.Saved("Car1ClutchMargin"));
    }
}
