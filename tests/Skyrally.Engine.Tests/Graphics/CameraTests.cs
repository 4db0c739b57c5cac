/*
 * Checks that a camera's ways between world and screen agree with one another, and which cameras
 * draw first and count as the main one. The screen is 1280 by 720, with its middle at (640, 360)
 * and y growing upward.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Tests.Graphics;

public class CameraTests
{
    private readonly World world = TestWorld.Create();

    /// <summary>
    /// At depth 10 a 90 degree view reaches 10 m up from the middle, so 360 pixels make 36 to the
    /// metre: 640 + 5 * 36 = 820, or 460 when mirrored. The orthographic size is half the height,
    /// so 20 gives 18 pixels to the metre and 730.
    /// </summary>
    [Theory]
    [InlineData(null, false, 820)]
    [InlineData(null, true, 460)]
    [InlineData(20f, false, 730)]
    public void ScreenPointsAgreeWithTheProjectionAndLeadBack(float? orthographicSize, bool isMirrored, float x)
    {
        var camera = world.Scene.Add(
            new Camera
            {
                FieldOfView = 90,
                OrthographicSize = orthographicSize,
                IsMirrored = isMirrored,
            }
        );
        camera.Owner.Pose = new(new(3, 2, 1), yawDegrees: 90);
        var point = camera.Owner.PointToWorld(new(5, 2, 10));

        var seen = camera.WorldToScreen(point);
        Assert.Equal(x, seen.X, 0.01);
        Assert.True(seen.Y > 360);

        // The projection includes the camera's rotation but not its position, which is subtracted
        // first.
        var clip = Vector4.Transform(point - camera.Owner.Position, camera.Projection);
        Assert.Equal(seen.X, (clip.X / clip.W + 1) * 640, 0.01);
        Assert.Equal(seen.Y, (clip.Y / clip.W + 1) * 360, 0.01);

        var (origin, direction) = camera.ScreenRay(new(seen.X, seen.Y));
        // Measured from the ray's own origin, as an orthographic ray does not start at the camera.
        Assert.Equal(0, Vectors.Angle(direction, point - origin), 0.01);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(seen)), 0.001);
    }

    [Fact]
    public void TargetsDrawFirstAndAreNeverTheMainCamera()
    {
        var mirror = world.Scene.Add(new Camera { Depth = 5, Target = new(4, 4) });
        var front = world.Scene.Add(new Camera { Depth = 1, CanBeMain = false });
        var main = world.Scene.Add(new Camera());
        List<Camera> order = [];
        world.Graphics.ListCamerasInOrder(order);

        // The mirror comes first for its target, despite the greatest depth. The others follow by
        // rising depth.
        Assert.Equal([mirror, main, front], order);
        Assert.Same(main, world.Graphics.MainCamera);
        main.Owner.Hide();
        // Neither a camera with a target nor one with CanBeMain off steps in.
        Assert.Null(world.Graphics.MainCamera);
    }
}
