/*
 * Checks two camera components in small scenes built by hand. The chase camera gets no target from
 * the test and must pick up the object tagged as the player; the zoom is a value on a child that
 * must reach the cinematic camera on its parent. Each test runs frames and then reads the
 * components.
 */
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cameras;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.Tests.RaceModes;

public class ChaseCameraTests
{
    [Fact]
    public void TheTrailingCameraSettlesBehindThePlayerAndDriftsAwayWhenTheGameIsOver()
    {
        var player = new SceneObject("Player") { Tag = Tags.Player, Rotation = Rotations.Yaw(90) };
        var chase = new SmoothFollow1 { distance = 10, height = 5 };
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Place").WithChildren(player, new SceneObject("Eye").With(chase)))
        );

        game.RunFor(6);
        var eye = chase.Owner;
        Assert.Same(player, chase.target);
        // The player is turned by 90 degrees and faces along positive X, so a distance of 10 puts
        // the eye at X = -10. It settles at Y = 8 although height is 5.
        Assert.Equal(
            (-10, 8, 0),
            (MathF.Round(eye.Position.X, 1), MathF.Round(eye.Position.Y, 1), MathF.Round(eye.Position.Z, 1))
        );
        Assert.True(Vector3.Dot(eye.Forward, Vector3.Normalize(player.Position - eye.Position)) > 0.999f);

        var before = eye.Position;
        chase.GameOver = true;
        game.RunFor(1.5f);
        Assert.Null(chase.target);
        Assert.Equal(20, Vector3.Distance(before, eye.Position), 0.5f);
    }

    [Fact]
    public void TheAnimatedZoomReachesTheCinematicCameraAboveIt()
    {
        var zoom = new DVK_FOVForCinematicCamera4QX { FOV = 25 };
        var cinematic = new DVK_CinematicCamera4QX();
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Cinematic").With(cinematic).WithChildren(new SceneObject("Zoom").With(zoom)))
        );
        game.RunFrame();
        Assert.Equal(25, cinematic.targetFOV);
        zoom.FOV = 40;
        game.RunFrame();
        Assert.Equal(40, cinematic.targetFOV);
    }
}
