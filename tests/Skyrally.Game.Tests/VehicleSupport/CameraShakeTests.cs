/*
 * Sets off one shake through CameraShakeCustom.instance and records the camera's place over 35
 * frames, to see that it moves along Y alone and comes back to rest.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Rig;

namespace Skyrally.Game.Tests.VehicleSupport;

public sealed class CameraShakeTests
{
    [Fact]
    public void ASingleShakeMovesTheMainCameraOnlyUpAndDownAndThenEnds()
    {
        var eye = new SceneObject("Eye").With(new Camera());
        using var game = TestGame.Start(scene =>
        {
            scene.Add(new SceneObject("Shaker").With(new CameraShakeCustom { curve = Curve.Constant(1), speed = 20 }));
            scene.Add(eye);
        });
        game.RunFrame();

        // Were there no instance, nothing would shake and the check for movement below would fail.
        CameraShakeCustom.instance?.SingleShake(0.5f);
        List<Vector3> seen = [];
        for (int frame = 0; frame < 35; frame++)
            game.RunFrame(() => seen.Add(eye.Position));

        Assert.Contains(seen, place => MathF.Abs(place.Y) > 0.1f);
        Assert.All(seen, place => Assert.Equal((0f, 0f), (place.X, place.Z)));
        Assert.Equal(Vector3.Zero, seen[^1]);
    }
}
