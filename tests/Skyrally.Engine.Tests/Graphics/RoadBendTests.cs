/*
 * Checks that adding a RoadBend to the camera's object changes both what the frustum accepts and
 * where world points land on screen, and that the conversion back undoes it.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Engine.Tests.Graphics;

public sealed class RoadBendTests
{
    [Fact]
    public void CullingAndScreenPointsFollowTheBend()
    {
        var eye = TestWorld.Create().Scene.Add(new SceneObject("Eye"));
        var camera = eye.Add(new Camera { FieldOfView = 5 });
        var point = new Vector3(-20, 10, 200);
        var box = Bounds.Around(point, Vector3.One);
        Assert.False(camera.Frustum.Touches(box));

        // At distance 200 this bend brings (-20, 10) to screen point (640, 360), while the point
        // straight ahead leaves the narrow view.
        eye.Add(new RoadBend { LeftRight = 0.5f, UpDown = 0.25f });
        Assert.True(camera.Frustum.Touches(box));
        Assert.False(camera.Frustum.Touches(Bounds.Around(new(0, 0, 200), Vector3.One)));
        Assert.Equal(0, Vector3.Distance(new(640, 360, 200), camera.WorldToScreen(point)), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(new(640, 360, 200))), 0.01f);
    }
}
