using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Tests.VehicleSupport;

/// <summary>The player's car at rest on the test ground, with the registry and the camera that serve it.</summary>
internal sealed class Outing : IDisposable
{
    public Outing()
    {
        // The lorry parked in the pit lane would be recorded and listed beside the car.
        foreach (var parked in Game.World.FindAll<DVK_CarControllerV34QX>().Where(car => car != Car))
            parked.Owner.Destroy();
        Game.RunFrame();
    }

    public TestGame Game { get; } = TestGame.Start(SceneNames.TestGround).RunFor(1.5f);
    public DVK_SceneManager4QX Registry => Game.Get<DVK_SceneManager4QX>();
    public DVK_CarControllerV34QX Car => Registry.activePlayerVehicle!;
    public DVK_Camera4QX Rig => Game.Get<DVK_Camera4QX>();

    /// <summary>Where the camera is, as seen from the car.</summary>
    public Vector3 Eye => Car.Owner.PointToLocal(Rig.thisCam.Owner.Position);

    /// <summary>Stands a thin wall across the road, some metres ahead of the car's middle.</summary>
    public void BuildWall(float ahead, int layer = 0) =>
        Game.World.Scene.Add(
            new SceneObject("Wall") { Layer = layer, Pose = Car.Owner.Pose.Moved(Vectors.Forward * ahead) }.With(
                new BoxCollider { Size = new(20, 20, 0.2f) }
            )
        );

    public void Dispose() => Game.Dispose();
}
