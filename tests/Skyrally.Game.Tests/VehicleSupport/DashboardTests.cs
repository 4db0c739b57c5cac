/*
 * Loads the test ground and works its screen as a player would, with taps on labels and held
 * controls, then compares the car, the texts and the clock. Car is looked up through the scene
 * manager at the time of asking, so after a change of car the same property gives the new one.
 * States that take time to show are waited for with RunUntil.
 */
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class DashboardTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(SceneNames.TestGround).RunFor(1);

    private static DVK_CarControllerV34QX Car => DVK_SceneManager4QX.Instance.activePlayerVehicle!;
    private DVK_UIDashboardDisplay4QX Display => game.Get<DVK_UIDashboardDisplay4QX>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheInstrumentsFollowTheCarInEitherUnit()
    {
        var reader = game.Get<DVK_DashboardInputs4QX>();
        // The extra frame lets the display read the car after the shift has begun.
        game.Hold(Control.Gas).RunUntil(() => Car.changingGear).RunFrame();
        Assert.Equal("N", Display.GearLabel?.Text);
        game.RunUntil(() => Display.GearLabel?.Text == "2", 2);
        Assert.Equal($"{Car.speed:0}\nKMH", Display.KMHLabel?.Text);
        // The needle turns back from 360 by one degree for 50 rpm: 3000 rpm puts it at 300.
        Assert.Equal(360 - Car.engineRPM / 50, reader.RPMNeedle?.LocalAngles.Z ?? 0, 0.1f);

        DVK_Circuit_Racing.Instance.units = Units.MPH;
        game.RunFrame();
        // Miles are kilometres times 0.62, so 100 shows as 62, and the needle takes the converted
        // figure too.
        Assert.Equal($"{Car.speed * 0.62f:0}\nMPH", Display.KMHLabel?.Text);
        Assert.Equal(360 - Car.speed * 0.62f, reader.KMHNeedle?.LocalAngles.Z ?? 0, 0.1f);
    }

    [Fact]
    public void LightsAndIndicatorsStepThroughTheirStates()
    {
        game.Tap("Switches");
        foreach (var beams in new[] { (true, false), (true, true), (false, false) })
        {
            game.Tap("LIGHTS");
            Assert.Equal(beams, (Car.lowBeamHeadLightsOn, Car.highBeamHeadLightsOn));
        }
        // The sides follow one another without an Off between them, and HAZARDS takes over from a
        // side directly; its second tap turns the lamps off.
        foreach (
            var (label, state) in new[]
            {
                ("SIGNAL LEFT", IndicatorsOn.Left),
                ("SIGNAL RIGHT", IndicatorsOn.Right),
                ("HAZARDS", IndicatorsOn.All),
                ("HAZARDS", IndicatorsOn.Off),
            }
        )
        {
            game.Tap(label);
            Assert.Equal(state, Car.indicatorsOn);
        }
    }

    [Fact]
    public void ADrivingAidsSwitchIsDimWhileItIsOff()
    {
        // Set to a known state, so the first tap is sure to switch it off.
        Car.TCS = true;
        game.Tap("Switches").Tap("TRACTION");
        var lamp = game.World.Ui.FindControl("TRACTION")?.Get<DVK_UIDashboardButton4QX>().image;
        Assert.Equal((false, 0.25f), (Car.TCS, lamp?.Colour.R));
        game.Tap("TRACTION");
        Assert.Equal((true, 1f), (Car.TCS, lamp?.Colour.R));
    }

    [Fact]
    public void TheScreenMakesNoGarbageWhileItsNumbersChange()
    {
        var car = Car;
        // With the car's own rules stopped, whatever is allocated is the screen's.
        car.Enabled = false;
        void Sweep()
        {
            for (int frame = 0; frame < 100; frame++)
            {
                (car.speed, car.engineRPM, car.currentGear) = (frame * 2, frame * 70, frame % 5);
                // A static lambda captures nothing, so its delegate is reused and the test adds no
                // garbage of its own.
                game.World.RunFrame(static () => { });
            }
        }

        // Two sweeps over the same values get one-time allocations out of the way, so the third
        // shows what recurs.
        Sweep();
        Sweep();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Sweep();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheGearLeverChoosesNeutralReverseAndDrive()
    {
        var lever = game.Locate("Gear lever");
        game.Tap(lever).Hold(Control.Gas).RunFor(1.5f);
        Assert.Equal("N", Display.GearLabel?.Text);
        Assert.True(Car.speed < 2);

        // A tap 35 towards smaller Y from the lever's middle means reverse, towards larger Y
        // drive; the middle itself is neutral, where gas does not move the car.
        game.Hold(Control.Gas, false).Tap(lever - new Vector2(0, 35)).RunUntil(() => Display.GearLabel?.Text == "R", 2);
        game.Tap(lever + new Vector2(0, 35)).RunUntil(() => Display.GearLabel?.Text == "1", 2);
    }

    [Fact]
    public void ThePausePanelStopsTheCarAndGivesBackSlowMotion()
    {
        game.Tap("Switches").Tap("SLOW-MO").Hold(Control.Gas).RunFor(3).Press(Control.Back).RunFrame();
        var place = Car.Owner.Position;
        game.RunFor(0.5f);
        Assert.Equal(place, Car.Owner.Position);

        game.Press(Control.Back);
        // Leaving the pause must bring back 0.2 rather than 1, since slow motion was on when it
        // began.
        Assert.Equal(0.2f, game.World.Clock.Scale);
        game.Tap("SLOW-MO");
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void TuningTakesTheWholeScreenUntilItIsLeft()
    {
        game.Tap("Tune").RunFrame();
        Assert.False(game.IsShown("Gas") || game.IsShown("Gauges") || game.IsShown("Pause"));
        game.Press(Control.Back).Hold(Control.Gas).RunUntil(() => Car.speed > 10, 5);
        Assert.False(Display.customizationMenu?.IsShown);
    }

    [Fact]
    public void AnotherCarTakesOverAndIsSetBackOnItsWheelsWithoutTouchingTheSave()
    {
        string first = Car.Owner.Name;
        game.Tap("Previous car").Hold(Control.Gas).RunUntil(() => Car.speed > 20, 5).Hold(Control.Gas, false);
        Assert.NotEqual(first, Car.Owner.Name);
        Assert.DoesNotContain(game.World.FindAll<DVK_CarControllerV34QX>(), car => car.Owner.Name == first);

        // Roof down and two up, so the reset has both to turn the car over and to set it near the
        // start.
        Car.Owner.Pose = new(Car.Owner.Position + Vectors.Up * 2, Rotations.FromAngles(0, 0, 180));
        game.Press(Control.Reset).RunFor(1);
        Assert.InRange(Car.speed, 0, 2);
        Assert.InRange(Car.Owner.Up.Y, 0.99f, 1.01f);
        Assert.InRange(Vector3.Distance(Car.Owner.Position, TestGroundLayout.Start.Position), 0, 2);
        Assert.Empty(game.SavedChanges());
    }

    [Fact]
    public void ACockpitDialTurnsFromItsRestAboutItsOwnAxis()
    {
        var rest = Rotations.FromAngles(30, 0, 0);
        var needle = new SceneObject("Needle") { LocalRotation = rest };
        // The nested initializer fills the fuelDial object that the component already holds.
        var cockpit = new DVK_DashboardObjects4QX { fuelDial = { dial = needle, rotateAround = RotateAround.Y } };
        Car.Owner.AddChild(new SceneObject("Cockpit").With(cockpit).WithChildren(needle));
        Car.fuelTank = 50;
        game.RunFor(0.1f);
        // Multiplying the yaw on the right turns the needle about its own tilted axis; the other
        // order would swing it about the parent's.
        Assert.InRange(Rotations.Angle(rest * Rotations.Yaw(-5), needle.LocalRotation), 0, 0.2f);
    }

    [Fact]
    public void ATimedMessageStaysForItsWholeTime()
    {
        var label = game.Get<DVK_InfoLabel4QX>();
        var text = label.Owner.Get<Engine.Ui.Drawing.UiText>();
        label.StartRoutine(label.ShowInfoCo("Wait", 2));
        // 1.9 and 2.1 seconds stand either side of the two asked for.
        game.RunFor(1.9f);
        Assert.True(text.Enabled);
        game.RunFor(0.2f);
        Assert.False(text.Enabled);
    }
}
