/*
 * Runs the camera rig of an Outing through its modes and checks where the eye ends up: smooth
 * travel, cycling, walls in the way, reversing and the jolt of a crash. Most tests read
 * outing.Eye, a place relative to the car with negative Z behind it, after controls or direct
 * calls to the rig. Waits carry time limits where the speed of the response matters.
 */
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class CameraRigTests : IDisposable
{
    private readonly Outing outing = new();

    private TestGame Game => outing.Game;

    public void Dispose() => outing.Dispose();

    [Theory]
    [InlineData(CameraMode.TPS)]
    [InlineData(CameraMode.FPS)]
    [InlineData(CameraMode.CINEMATIC)]
    [InlineData(CameraMode.TOP)]
    public void CarAndCameraMoveEvenlyAlthoughEverySixthFrameHasNoStep(CameraMode mode)
    {
        outing.Rig.ChangeCamera(mode);
        Game.Hold(Control.Gas).RunUntil(() => outing.Car.speed > 100);
        List<(Vector3 Car, Vector3 Eye)> path = [];
        Game.FrameEnded += () => path.Add((outing.Car.Owner.Position, outing.Rig.thisCam.Owner.Position));
        Game.RunFor(2);

        // A frame that showed the last step as it is would be out by half a metre.
        for (int i = 2; i < path.Count; i++)
        {
            // The second difference is zero for even motion: 1.0, 1.5, 2.0 gives 2.0 - 3.0 + 1.0 =
            // 0, while a repeated place such as 1.0, 1.5, 1.5 gives -0.5.
            Assert.InRange((path[i].Car - 2 * path[i - 1].Car + path[i - 2].Car).Length(), 0, 0.01f);
            Assert.InRange((path[i].Eye - 2 * path[i - 1].Eye + path[i - 2].Eye).Length(), 0, 0.01f);
        }
    }

    [Fact]
    public void TheCameraButtonGoesThroughEveryModeAndBackToTheSameChaseView()
    {
        var chase = outing.Eye;
        // GetValues yields the modes in ascending order, so the button must step through them in
        // that order. The 1.5 seconds after a press let the view settle before it is measured.
        foreach (var mode in Enum.GetValues<CameraMode>())
        {
            Assert.Equal(mode, outing.Rig.cameraMode);
            Assert.True(mode == CameraMode.TPS || Vector3.Distance(chase, outing.Eye) > 2, $"{mode} did not move");
            Game.Press(Control.Camera).RunFor(1.5f);
        }
        Assert.InRange(Vector3.Distance(chase, outing.Eye), 0, 0.05f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(Layers.UnseenWalls, false)]
    [InlineData(Layers.LooseProps, false)]
    [InlineData(Layers.Vehicles, false)]
    public void TheChaseViewKeepsInFrontOfSceneryOnly(int layer, bool isPushedIn)
    {
        // Taken before the wall goes up, since this untouched view is what the ignored layers must
        // keep.
        float free = outing.Eye.Z;
        outing.BuildWall(ahead: -4, layer);
        Game.RunFrame();
        Assert.Equal(isPushedIn ? -3.7f : free, outing.Eye.Z, 0.05f);
    }

    [Fact]
    public void ABlockedCinematicViewFallsBackToTheChaseView()
    {
        outing.Rig.ChangeCamera(CameraMode.CINEMATIC);
        Game.RunFor(2);
        outing.BuildWall(ahead: 4);
        Game.RunUntil(() => outing.Rig.cameraMode == CameraMode.TPS && outing.Eye.Z < -4, 0.1f);
    }

    [Fact]
    public void TheRoadsideCameraKeepsJumpingAheadOfTheCar()
    {
        outing.Rig.ChangeCamera(CameraMode.FIXED);
        Game.Hold(Control.Gas);
        // Z falls below -10 when the car has left the camera behind, and passes 10 once the camera
        // has jumped ahead; three rounds show that it goes on doing so.
        for (int pass = 0; pass < 3; pass++)
            Game.RunUntil(() => outing.Eye.Z < -10).RunUntil(() => outing.Eye.Z > 10, 3);
    }

    [Fact]
    public void ReversingTurnsTheViewRoundAndEndsAnOrbit()
    {
        outing.Rig.OnDrag(18, 0);
        Game.RunUntil(() => outing.Eye.X < -5, 2);
        Game.Hold(Control.Brake).RunUntil(() => outing.Eye is { Z: > 5, X: > -0.5f and < 0.5f }, 5);
    }

    [Fact]
    public void ACrashJoltsTheViewWhichThenSettles()
    {
        outing.BuildWall(ahead: 30);
        Game.Hold(Control.Gas).RunUntil(() => outing.Rig.pivot.LocalPosition.Length() > 0.2f, 10);
        Game.Hold(Control.Gas, false).RunUntil(() => outing.Rig.pivot.LocalPosition.Length() < 0.01f, 3);
    }
}
