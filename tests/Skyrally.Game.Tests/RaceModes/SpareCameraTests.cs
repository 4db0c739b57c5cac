/*
 * Checks two cameras in small scenes of their own: one that moves between named points on stands
 * around a car, and one that a switch shows and later widens. Time is advanced by hand, so each
 * assertion belongs to a known moment.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.RaceModes.Cameras;

namespace Skyrally.Game.Tests.RaceModes;

public class SpareCameraTests
{
    [Fact]
    public void TheSpectatorKeepsToUsablePointsAndGivesUpWithoutOne()
    {
        var (near, far) = (new SceneObject("Near stand"), new SceneObject("Far stand"));
        near.AddChild(Camera_BigScreens4QX.PointName, new(5, 0, 0));
        far.AddChild(Camera_BigScreens4QX.PointName, new(90, 0, 0));
        var spectator = new Camera_BigScreens4QX { player = new("Car") };
        using var game = TestGame.Start(scene =>
            scene.Add(
                new SceneObject("Place").WithChildren(
                    near,
                    far,
                    spectator.player,
                    new SceneObject("Eye").With(spectator)
                )
            )
        );
        game.RunFrame();

        // Hiding the near stand rules out its point at 5, so the check must move the camera to the
        // far one at 90.
        near.Hide();
        spectator.VerifyOcclusionModule();
        Assert.Equal(90, spectator.Owner.Position.X);

        far.Hide();
        game.RunFor(20);
        Assert.Equal(90, spectator.Owner.Position.X);
    }

    [Fact]
    public void TheLateCameraWidensOnlyAfterItsHoldAndThenStops()
    {
        var lens = new Camera { FieldOfView = 54 };
        var late = new SceneObject("Late") { IsShown = false }.With(lens);
        using var game = TestGame.Start(scene =>
            scene.Add(new SceneObject("Switch").With(new CameraActiveTrue { Camera = late }).WithChildren(late))
        );

        // After four seconds the camera is shown but its lens still has the 54 it began with; one
        // second later it has gained 7.5.
        game.RunFor(4);
        Assert.Equal((true, 54), (late.IsShown, lens.FieldOfView));
        game.RunFor(1);
        Assert.Equal(61.5f, lens.FieldOfView);
    }
}
