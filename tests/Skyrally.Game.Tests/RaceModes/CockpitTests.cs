/*
 * Checks the cockpit view on circuit and stunt levels: when it may be opened, when it must close,
 * and how wheel, hands and gauges follow the car. Tests of the instruments begin with
 * InTheCockpit, which starts a race and presses the camera control once; tests of the view open it
 * themselves. Some values are written straight into the components, and a frame has to run before
 * their effect can be read.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cockpit;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.RaceModes;

public class CockpitTests
{
    [Fact]
    public void TheViewChangesOnlyDuringTheRaceAndThereIsAlwaysACamera()
    {
        using var game = TestGame.Start(SceneNames.Circuit, new() { [StoredKeys.FirstTimeControlsTask] = 1 });
        game.StartIntro().Press(Key.C);
        var (director, cameras) = (game.Circuit, new List<Camera>());
        var cockpit = director.SteringAndHandsview!;
        // Key and direct call are both tried during the intro, since either could open the view
        // too early.
        director.ChangeCamera();
        Assert.False(cockpit.IsActive);
        // From here on each frame must have a camera that draws the world to the screen and not to
        // a texture. That covers every switch of view below and the finish.
        game.FrameEnded += () =>
        {
            game.World.Graphics.ListCamerasInOrder(cameras);
            Assert.Contains(cameras, camera => camera is { DrawsWorld: true, Target: null });
        };

        game.RunUntil(() => director.GameStart).RunFor(0.5f).Press(Control.Camera);
        Assert.True(game.World.Graphics.MainCamera!.Owner.IsWithin(cockpit));
        Assert.InRange(cockpit.FindAllBelow<Model>().Count, 1, 15);
        Assert.InRange(cockpit.FindAllBelow<Model>().Sum(model => model.Mesh.TriangleCount), 1, 4000);
        game.Press(Control.Reset).RunFor(1).Press(Control.Camera);
        Assert.Same(director.DVKCamera.thisCam, game.World.Graphics.MainCamera);
        Assert.False(cockpit.IsActive);

        // The view is open when the race ends. It must close, and neither the key nor a direct
        // call may bring it back.
        game.Press(Control.Camera).FinishAs(1).RunFor(1).Press(Key.C);
        director.ChangeCamera();
        game.RunFor(8);
        Assert.False(cockpit.IsActive);
    }

    [Fact]
    public void TheWheelFollowsTheButtonsAndTheHandsStayOnItsRim()
    {
        using var game = InTheCockpit();
        var (wheel, driver) = (game.Get<car>(), game.Get<hands>());
        foreach (var (left, right, degrees) in new[] { (true, false, -75), (false, true, 75), (true, true, 0) })
        {
            game.Hold(Control.SteerLeft, left).Hold(Control.SteerRight, right).RunFor(2);
            Assert.Equal(degrees, wheel.steerWheelAngle, 3f);
            Assert.All(
                [driver.Left, driver.Right],
                hand =>
                    Assert.Equal(0.165f, Vector3.Distance(hand.Arm.Hand.Position, wheel.steerWheel.Position), 0.012f)
            );
        }

        // With control switched off, the angle set by the test is not overwritten by the buttons.
        // At -100 the right hand turns to 60 and the left one opens; at 170 the left hand takes
        // the 60 and is still the open one.
        wheel.controlled = false;
        foreach (
            var expected in new[] { (0, 0f, 0f, false, false), (-100, 0, 60, true, false), (170, 60, 0, true, false) }
        )
        {
            wheel.steerWheelAngle = expected.Item1;
            game.RunFrame();
            Assert.Equal(
                expected,
                (expected.Item1, driver.leftHandAngle, driver.rightHandAngle, driver.leftOpen, driver.rightOpen)
            );
        }
    }

    [Fact]
    public void PastTheLastStepTheRevsAreCappedAndTheGearsRunOut()
    {
        using var game = InTheCockpit();
        var gears = game.Get<GearBox>();
        (gears.totalSteps, gears.maxPitch) = ([0, 10, 20], 2.4f);
        game.Hold(Control.Gas).RunUntil(() => gears.shiftinGear).RunFor(1.5f);
        // Three steps make gear index 2 the last, so the pitch stops at the maximum of 2.4 and no
        // further shift begins.
        Assert.Equal((2, false, 2.4f), (gears.currentGear, gears.shiftinGear, gears.currentPitch));
        // The pointer rests at a yaw of -90 and turns 0.9 degrees for each unit of speed, so a
        // speed of 100 shows as 90 degrees.
        float shown = Rotations.Angle(Rotations.Yaw(-90), gears.pointerSpeed.LocalRotation);
        Assert.Equal(0.9f * game.Circuit.PlayerCar.speed, shown, 2f);
    }

    [Fact]
    public void OnAStuntLevelTheWheelFollowsTheCarAndTheViewOutlastsAFallButNotAWin()
    {
        using var game = TestGame.Start(SceneNames.Stunt).StartStunt().RunFor(0.5f).Press(Control.Camera);
        var (wheel, cockpit) = (game.Get<car>(), game.Stunt.SteringAndHandsview!);
        // Only the car is turned here and no steering is held, so the wheel angle must come from
        // the car.
        game.Stunt.PlayerCar.Owner.TurnLocally(new(0, 25, 0));
        game.Hold(Control.Gas).RunUntil(() => wheel.steerWheelAngle < -10);
        game.Fall().RunUntil(() => game.Stunt.Screens.GamePlay.IsShown);
        Assert.True(game.World.Graphics.MainCamera!.Owner.IsWithin(cockpit));

        game.FinishStuntAs(1).RunUntil(() => game.Stunt.Screens.victory.IsShown).RunFrame();
        Assert.False(cockpit.IsActive);
        Assert.NotNull(game.World.Graphics.MainCamera);
    }

    private static TestGame InTheCockpit() =>
        TestGame.Start(SceneNames.Circuit).StartRace().RunFor(0.5f).Press(Control.Camera);
}
