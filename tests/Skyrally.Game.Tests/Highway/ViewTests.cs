/*
 * Checks the highway camera: which view the key leads to, how far the eye may be from the car, how
 * boost changes the lens and when shake applies. Each test gets a started run from Driving,
 * changes one thing, then steps frames and reads the camera back. The boost switch and the shaker
 * are reached through static members, so they are not tied to the game object a test holds.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.Tests.Highway;

public class ViewTests
{
    [Fact]
    public void TheViewKeyStepsThroughFourViewsAndNoneStraysFromTheCar()
    {
        using var game = Driving();
        var (chase, car) = (game.Get<KT_CarCamera>(), game.HighwayPlayer.Owner);
        List<string> views = [];
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            // This holds at frames 59, 119, 179, 239 and 299, so five views are noted before the
            // key is pressed again, and the fifth proves that the cycle closes.
            if (frame % 60 == 59)
            {
                views.Add(game.Highway.IKCamera ? "Cockpit" : $"{chase.cameraMode}");
                game.Press(Control.Camera);
            }
            var eye = game.RunFrame().World.Graphics.MainCamera?.Owner.Position ?? default;
            // With no main camera the eye reads as the origin, which drops out of range once the
            // car is more than 14 past it.
            Assert.InRange(eye.Z - car.Position.Z, -14, 2);
        }
        Assert.Equal(["TPS", "FPS", "Cockpit", "Top", "TPS"], views);
    }

    [Fact]
    public void AViewWithoutAMountGivesWayToTheTopView()
    {
        using var game = Driving();
        var chase = game.Get<KT_CarCamera>();
        // Without its mount the first-person step is passed over, so one press goes from the chase
        // view to Top.
        chase.hoodCam = null;
        game.Press(Control.Camera).RunFor(0.1f);
        Assert.Equal(KT_CarCamera.CameraMode.Top, chase.cameraMode);
    }

    [Fact]
    public void BoostWidensAndLengthensTheViewUntilItEnds()
    {
        using var game = Driving();
        var camera = game.Get<KT_CarCamera>().cam;
        CustomBoost.isPressed = true;
        game.RunFrame();
        Assert.Equal((true, 450), (camera.FieldOfView >= 60, camera.Far));
        CustomBoost.isPressed = false;
        game.RunUntil(() => camera is { FieldOfView: < 58, Far: < 300 }, 3);
    }

    [Fact]
    public void TheCockpitViewIsNotShaken()
    {
        using var game = Driving();
        var eye = game.Get<KT_CarCamera>().Owner;
        Assert.True(Shakes());
        game.RunFor(1).Highway.ChangeCamera();
        Assert.False(Shakes());

        // Compares the eye's position inside a frame with its position after that frame; a
        // difference counts as shake.
        bool Shakes()
        {
            CameraShakeCustom.instance?.SingleShake(0.5f);
            var drawn = eye.Position;
            game.RunFor(0.1f).RunFrame(() => drawn = eye.Position);
            return drawn != eye.Position;
        }
    }

    private static TestGame Driving() => TestGame.Start(SceneNames.Highway).StartHighway().RunFor(1);
}
