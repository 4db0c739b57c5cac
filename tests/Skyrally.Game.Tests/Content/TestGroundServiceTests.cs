/*
 * Plays through the test ground's services: the fuel, repair and teleporter bays, the trailer, the
 * demo menu, the telemetry panel and the scene list. The constructor lets a started game settle
 * for half a second, and each test then acts through taps, held pedals or Park, which sets the car
 * down in a bay. Car and Registry read static state that the game replaces as it runs, so a test
 * that swaps cars keeps the old one in a local. A second class starts its own games, because it
 * needs a stored choice in place before the scene loads.
 */
using System.Globalization;
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Input;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Followers;
using Skyrally.Game.Vehicle.Samples;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Towing;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.Content;

/// <summary>The test ground's pit lane, trailer and demo menu, with the car that the scene hands out.</summary>
public sealed class TestGroundServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.TestGround);

    public TestGroundServiceTests() => game.RunFor(0.5f);

    public void Dispose() => game.Dispose();

    private static DVK_SceneManager4QX Registry => DVK_SceneManager4QX.Instance;
    /// <summary>
    /// This is looked up at each use, so after a swap in the demo menu it means the new car. Tests
    /// that compare before and after must copy it first.
    /// </summary>
    private DVK_CarControllerV34QX Car => Registry.activePlayerVehicle!;
    private DVK_TruckTrailer4QX Trailer => game.Get<DVK_TruckTrailer4QX>();

    [Theory]
    [InlineData(false, 61)]
    [InlineData(true, 61)]
    [InlineData(false, 62)]
    public void TheFuelBayFillsTheTankToTheBrimAndNoFurther(bool burnsFuel, float litres)
    {
        (Car.useFuelConsumption, Car.fuelTank) = (burnsFuel, litres);
        Park(ServiceBays.Fuel);
        game.RunFor(2);
        Assert.Equal(Car.fuelTankCapacity, Car.fuelTank, 0.01f);

        // Draining the tank in place shows that the bay goes on serving a car it has already
        // filled. One second must add between 3 and 5 litres.
        Car.fuelTank = 10;
        game.RunFor(1);
        Assert.InRange(Car.fuelTank, 13, 15);
    }

    [Fact]
    public void TheRepairBayMendsADentedCarAndLeavesOneOutsideAlone()
    {
        // Clearing the flag makes the car count as damaged. A second spent outside the bay must
        // leave it so, which shows that the mending below is the bay's doing.
        Car.repaired = false;
        game.RunFor(1);
        Assert.False(Car.repaired);

        Park(ServiceBays.Repair);
        game.RunUntil(() => Car.repaired, 5);
        Park(Chassis.Standing(TestGroundLayout.Start).Position);
        game.RunFor(0.5f);
        // Driving out must also end the repair itself, not just leave the car mended.
        Assert.False(Car.repairNow);
    }

    [Fact]
    public void ThePadSendsACarBackToTheStartAtRestButNotForItsTowBallAlone()
    {
        var bay = ServiceBays.Teleporter;
        // Facing out of the bay, just beyond its far edge, with only the tow ball inside.
        float tail = Garage.At(0).Body.Bounds.Min.Z;
        var edge = bay + new Vector3(0, 0, 7);
        // The tail is a negative offset from the car's origin, so subtracting it moves the car
        // forwards. With a tail of -2.3 and the edge at 7, the origin goes to 9.35 and the rear of
        // the body to 7.05, just outside.
        DVK4QX.Transport(Chassis.Standing(new(edge with { Z = edge.Z - tail + 0.05f })).Position, Quaternion.Identity);
        var put = Car.Owner.Position;
        game.RunFor(0.5f);
        Assert.InRange(Vector3.Distance(put, Car.Owner.Position), 0, 0.3f);

        // The speed is given before parking, because Park reads it first and restores it after the
        // move. Without it, arriving at rest would prove nothing about the pad.
        Car.rigid.Velocity = new(0, 0, 3);
        Park(bay, keepsMoving: true);
        game.RunFor(0.3f);
        Assert.InRange(Vector3.Distance(Car.Owner.Position, TestGroundLayout.Start.Position), 0, 1);
        Assert.InRange(Car.rigid.Velocity.Length(), 0, 1);
    }

    [Fact]
    public void TheLorryBacksOntoTheDrawbarAndTowsTheTrailerUntilTKeyLeavesItBraked()
    {
        var trailer = Trailer;
        Assert.Null(trailer.carController);
        Assert.All(
            trailer.trailerWheels,
            wheel => Assert.Equal(DVK_TruckTrailer4QX.ParkingBrakeTorque, wheel.wheelCollider.BrakeTorque)
        );

        game.Tap("Demo").Tap("DRIVE THE LORRY").Tap("Demo").RunFor(0.5f);
        // From a standstill the brake pedal reverses the lorry. It is let go as soon as the
        // trailer has a car, while the lorry is still rolling, so the driver can be caught looking
        // back.
        game.Hold(Control.Brake).RunUntil(() => trailer.carController is not null, 10).Hold(Control.Brake, false);
        // Its driver looks over his shoulder as he backs up, and its trailing arms follow its wheels.
        var driver = Car.Owner.FindBelow<DVK_CharacterController4QX>()!;
        Assert.True(driver.reversing);
        Assert.Equal(285, driver.animator.Owner.FindChild("Head")!.LocalAngles.Y, 0.5f);
        // Knocks reach only the object of the body that takes them, so that is where the feed must listen.
        Assert.Same(Car.rigid.Owner, driver.Owner);
        Assert.Equal(4, Car.Owner.FindAllBelow<DVK_SuspensionArm4QX>().Count);
        game.RunUntil(() => Car.rigid.Velocity.Length() < 0.3f, 5);
        Assert.False(driver.reversing);
        // The link is held at both ends, in the trailer's carController and in the car's
        // attachedTrailer, and attached is a third value of its own. Unhitching has to clear the
        // three together.
        Assert.Same(Car, trailer.carController);
        Assert.Same(trailer, Car.attachedTrailer);
        Assert.True(trailer.attached);

        var from = trailer.Owner.Position;
        // The pull is followed by a wait until the lorry has almost stopped, so the distances
        // below are taken with the pair at rest but still coupled.
        game.Hold(Control.Gas).RunFor(3).Hold(Control.Gas, false).RunUntil(() => Car.rigid.Velocity.Length() < 0.3f, 8);
        Assert.True(Vector3.Distance(from, trailer.Owner.Position) > 5, $"{from} to {trailer.Owner.Position}");
        Assert.InRange(Vector3.Distance(Car.Owner.Position, trailer.Owner.Position), 4, 9);
        // The chase view draws back over the trailer, rather than stopping short of it.
        var eye = Registry.activePlayerCamera!.Owner.Position;
        Assert.True(
            Vector3.Distance(eye, Car.Owner.Position) > Vector3.Distance(trailer.Owner.Position, Car.Owner.Position) + 3
        );
        // The parking brake must be off even though the lorry stands still, as it depends on the
        // hitch and not on speed.
        Assert.All(trailer.trailerWheels, wheel => Assert.Equal(0, wheel.wheelCollider.BrakeTorque));

        game.Press(Key.T).RunFor(0.2f);
        Assert.Null(trailer.carController);
        Assert.Null(Car.attachedTrailer);
        Assert.False(trailer.attached);
        Assert.All(
            trailer.trailerWheels,
            wheel =>
                Assert.Equal(
                    (0f, DVK_TruckTrailer4QX.ParkingBrakeTorque),
                    (wheel.wheelCollider.MotorTorque, wheel.wheelCollider.BrakeTorque)
                )
        );
        var left = trailer.Owner.Position;
        // Driving off shows that no joint is left behind: the lorry gets more than 10 away while
        // the trailer stays within 0.5 of its place.
        game.Hold(Control.Gas).RunFor(2).Hold(Control.Gas, false);
        Assert.True(Vector3.Distance(left, Car.Owner.Position) > 10, $"{left} to {Car.Owner.Position}");
        Assert.InRange(Vector3.Distance(left, trailer.Owner.Position), 0, 0.5f);
        Assert.InRange(trailer.rigid.Velocity.Length(), 0, 0.3f);
    }

    [Fact]
    public void ATrailerWhoseJointLetsGoKeepsItsCarButBrakesAndOneWhoseCarIsGoneStandsFree()
    {
        HitchBy(Car);
        // Only the physics joint is cut here. The trailer still names its car, yet attached turns
        // false and the parking brake comes on, so those two follow the joint and not
        // carController.
        Trailer.joint.ConnectedBody = null;
        game.RunFor(0.2f);
        Assert.Same(Car, Trailer.carController);
        Assert.False(Trailer.attached);
        Assert.All(
            Trailer.trailerWheels,
            wheel => Assert.Equal(DVK_TruckTrailer4QX.ParkingBrakeTorque, wheel.wheelCollider.BrakeTorque)
        );

        // With the car itself destroyed, the reference is dropped too and the joint is freed on
        // each axis, so nothing holds the trailer to a body that no longer exists.
        Car.Owner.Destroy();
        game.RunFor(0.2f);
        Assert.Null(Trailer.carController);
        Assert.Equal(JointModes.All(JointMode.Free), Trailer.joint.Modes);
        Assert.All(
            Trailer.trailerWheels,
            wheel =>
                Assert.Equal(
                    (0f, DVK_TruckTrailer4QX.ParkingBrakeTorque),
                    (wheel.wheelCollider.MotorTorque, wheel.wheelCollider.BrakeTorque)
                )
        );
    }

    [Fact]
    public void TheDemoMenuSwapsThePlayersCarWhereItStandsAndHandsOverTheParkedLorry()
    {
        var picker = game.World.FindNamed("Car picker")!;
        // The labels are gathered again at each call, so the result follows the picker as it
        // changes. They are joined because the name may stand in any one of them.
        string Shown() => string.Join(" ", picker.FindAllBelow<UiText>().Select(text => text.Text));
        Assert.Contains(Garage.At(0).Name.ToUpperInvariant(), Shown());
        var first = Car;
        var start = first.Owner.Position;
        // Single throws unless there is exactly one car besides the player's, so this also proves
        // that the lorry is parked there from the start.
        var lorry = game.World.FindAll<DVK_CarControllerV34QX>().Single(car => car != first);
        Assert.InRange(Vector3.Distance(lorry.Owner.Position, Chassis.Standing(Lorry.Parked).Position), 0, 0.5f);
        Assert.False(lorry.canControl);

        // The menu stays open from here on, which is why the later taps do not open it again.
        game.Tap("Demo").Tap("NEXT CAR HERE").RunFor(1);
        Assert.NotSame(first, Car);
        Assert.NotSame(lorry, Car);
        // Changing cars destroys the old one but must spare the parked lorry.
        Assert.True(first.IsDestroyed);
        Assert.False(lorry.IsDestroyed);
        Assert.InRange(Vector3.Distance(start, Car.Owner.Position), 0, 1);
        Assert.Contains(Garage.At(1).Name.ToUpperInvariant(), Shown());

        var second = Car;
        game.Tap("DRIVE THE LORRY").RunFor(0.5f);
        Assert.Same(lorry, Car);
        Assert.True(lorry is { canControl: true, IsRunning: true });
        // Taking the lorry is a handover and not a swap: the second car stays where it was and
        // only loses control.
        Assert.False(second.canControl);
        Assert.Contains(Lorry.Spec.Name.ToUpperInvariant(), Shown());
        // The flags alone would not prove that the pedals reach the lorry, so it has to move more
        // than 3 while the second car stays put.
        game.Hold(Control.Gas).RunFor(2).Hold(Control.Gas, false);
        Assert.True(Vector3.Distance(lorry.Owner.Position, Chassis.Standing(Lorry.Parked).Position) > 3);
        Assert.InRange(Vector3.Distance(start, second.Owner.Position), 0, 1);

        // Swapped for a car, the lorry is gone; asked for again, it is parked afresh and handed over.
        game.Tap("NEXT CAR HERE").RunFor(0.5f).Tap("DRIVE THE LORRY").RunFor(0.5f);
        Assert.True(lorry.IsDestroyed);
        Assert.Equal(Lorry.Spec.ShopName, Car.Owner.Name);
        Assert.InRange(Vector3.Distance(Car.Owner.Position, Chassis.Standing(Lorry.Parked).Position), 0, 0.5f);
    }

    [Fact]
    public void TheTelemetryPanelComesAndGoesFromTheMenuAndReadsThePlayersCar()
    {
        var telemetry = game.Get<DVK_Telemetry4QX>();
        Assert.False(telemetry.mainPanel.IsShown);
        game.Tap("Demo").Tap("TELEMETRY").Tap("Demo").Hold(Control.Gas).RunFor(2);
        Assert.True(telemetry.mainPanel.IsShown);
        Assert.Equal(
            (Car.wheelTypeChoise.ToString(), "True", "Not Engaged"),
            (telemetry.drivetrain.Text, telemetry.controllable.Text, telemetry.ABS.Text)
        );
        // The panel's text may be slightly behind the car, hence the margin of 1 either way.
        // Parsing with the invariant culture keeps the test independent of the machine's decimal
        // sign.
        Assert.InRange(float.Parse(telemetry.speed.Text, CultureInfo.InvariantCulture), Car.speed - 1, Car.speed + 1);
        Assert.Equal("Asphalt", telemetry.wheels[0].GroundHit.Text);
        // The force is shown with two decimals and an optional minus, such as -0.12.
        Assert.Matches(@"^-?\d+\.\d\d$", telemetry.wheels[0].Forward.Text);

        // The same button hides the panel again, and a single frame must be enough for that.
        game.Tap("Demo").Tap("TELEMETRY").RunFrame();
        Assert.False(telemetry.mainPanel.IsShown);
    }

    [Fact]
    public void TheMenuShowsAndChangesTheControlsTheVKeyKeepsItsFlagAndMainMenuLeaves()
    {
        var settings = DVK_Circuit_Racing.Instance;
        game.Tap("Demo").RunFrame();
        // The dropdown's value is the number of the enum member, so the order of its entries has
        // to follow ControllerType.
        Assert.Equal((int)ControllerType.Mobile, game.World.FindNamed("Controls")!.Get<UiDropdown>().Value);
        game.Tap("Controls").RunFrame().Tap("KEYBOARD").RunFrame();
        Assert.Equal((ControllerType.Keyboard, 0), (settings.controllerType, settings.controllerSelectedIndex));

        // The flag is static and can carry a value over from an earlier game, so the test asks
        // only that the key flips it.
        bool flag = DVK_XRToggle4QX.XREnabled;
        game.Press(Key.V);
        Assert.NotEqual(flag, DVK_XRToggle4QX.XREnabled);

        game.Tap("MAIN MENU").RunFor(0.5f);
        Assert.Equal(SceneNames.Menu, game.World.Scene.Name);
    }

    [Fact]
    public void TheSceneListTakesThePlaceOfTheDemoMenuAndOutlivesTheSceneItLoads()
    {
        game.Tap("Demo").Tap("SCENES").RunFrame();
        Assert.True(game.IsShown("TEST GROUND") && game.IsShown("QUIT"));
        Assert.False(game.IsShown("NEXT CAR HERE"));
        game.Tap("Back to the demo menu").RunFrame();
        Assert.True(game.IsShown("NEXT CAR HERE"));
        Assert.False(game.IsShown("QUIT"));

        var list = game.Get<DVK_AIO4QX>();
        game.Tap("SCENES").Tap("TEST GROUND").RunFor(1);
        // The list must be the very object from before the load, and Single shows that the
        // reloaded scene has not added another. Hidden ones are searched too, so a spare that was
        // merely hidden would be found.
        Assert.Same(list, Assert.Single(game.World.FindAll<DVK_AIO4QX>(includeHidden: true)));
        Assert.False(list.slider.Owner.IsShown);
        Assert.NotNull(Registry.activePlayerVehicle);
        game.Tap("Back to the demo menu").RunFrame();
        Assert.True(game.IsShown("NEXT CAR HERE"));
    }

    /// <summary>Sets the car down in a bay, at rest unless told otherwise, facing into it.</summary>
    private void Park(Vector3 bay, bool keepsMoving = false)
    {
        // The velocity is read before the move, since the car is to arrive at rest unless the
        // caller wants its speed back.
        var velocity = Car.rigid.Velocity;
        // The car stands 3.5 further along Z than the point given, and this applies to any
        // position passed in, not just to bays.
        var pose = Chassis.Standing(new(bay + new Vector3(0, 0, 3.5f)));
        DVK4QX.Transport(pose.Position, pose.Rotation);
        if (keepsMoving)
            Car.rigid.Velocity = velocity;
    }

    /// <summary>Reverses the car's tow ball onto the trailer's coupling, its tail to the trailer.</summary>
    private void HitchBy(DVK_CarControllerV34QX car)
    {
        var trailer = ServiceBays.TrailerPose;
        var coupling = trailer.PointToWorld(Trailers.Hitch);
        var ball = car.Owner.FindChild("Tow ball")!;
        // The ball's offset is taken in the car's own frame and then turned to the trailer's
        // heading, which the car is about to share. Subtracting it from the coupling gives the
        // car's origin. Without rotation, a coupling at Z 20 and a ball 2.5 behind the origin put
        // the car at Z 22.5.
        var reach = car.Owner.PointToLocal(ball.Position);
        var at = coupling - trailer.Rotation.Turn(reach);
        // The car's present height is kept, so matching the ball to the coupling cannot lift it
        // off the ground or sink it in.
        DVK4QX.Transport(at with { Y = car.Owner.Position.Y }, trailer.Rotation);
        // The hitch is made by the running game and not by this method, so it waits up to two
        // seconds for the trailer to take the car.
        game.RunUntil(() => Trailer.carController is not null, 2).RunFor(0.1f);
    }
}

/// <summary>
/// Checks that the car stored as picked is the one handed to the player at the start line, running
/// and under control.
/// </summary>
public sealed class TestGroundPickTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 0)]
    public void TheCarPickedInTheShowroomIsTheOneDrivenHere(int picked, int driven)
    {
        // The pick is stored before the scene starts, as the car is chosen on loading. A number
        // with no car behind it, such as 99, falls back to the first in the garage.
        using var game = TestGame.Start(SceneNames.TestGround, new() { [StoredKeys.SelectedDVKVehicle] = picked });
        game.RunFor(1);
        var car = DVK_SceneManager4QX.Instance.activePlayerVehicle!;
        Assert.Equal(Garage.At(driven).ShopName, car.Owner.Name);
        Assert.True(car is { canControl: true, IsRunning: true });
        Assert.InRange(Vector3.Distance(car.Owner.Position, TestGroundLayout.Start.Position), 0, 1);
        Assert.Contains(
            Garage.At(driven).Name.ToUpperInvariant(),
            game.World.FindNamed("Car picker")!.FindAllBelow<UiText>().Select(text => text.Text)
        );
    }
}
