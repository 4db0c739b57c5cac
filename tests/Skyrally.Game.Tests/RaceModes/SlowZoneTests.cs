/*
 * Puts a player car inside one large trigger box whose PlayerSpeedController wants 60, and checks
 * that the brakes take over at 65 km/h but not at 55. The scene is built first, the car is then
 * registered with the scene manager, and half a second passes before the ten measured frames.
 */
using Skyrally.Content.Cars;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Tests.RaceModes;

public class SlowZoneTests
{
    [Theory]
    [InlineData(65, true)]
    [InlineData(55, false)]
    public void OnlyACarFasterThanTheZoneAllowsIsBraked(float kmh, bool isBraked)
    {
        DVK_CarControllerV34QX? car = null;
        using var game = TestGame.Start(scene =>
        {
            scene.Add(
                new SceneObject("Ground").With(new BoxCollider { Size = new(200, 1, 200), Centre = new(0, -0.5f, 0) })
            );
            scene.Add(
                new SceneObject("Zone").With(
                    new BoxCollider { IsTrigger = true, Size = new(20, 6, 200) },
                    new PlayerSpeedController { DesiredSpeed = 60 }
                )
            );
            car = CarBuilder.Player(Garage.At(0), scene.World);
            (car.externalController, car.Owner.Tag) = (true, Tags.Player);
            scene.Add(car.Owner).Pose = Chassis.Standing(new(Vector3.Zero, Quaternion.Identity));
        });
        DVK_SceneManager4QX.Instance.RegisterPlayer(car!, isControllable: true, engineState: true);
        game.RunFor(0.5f);

        bool wasBraked = false;
        // Pedals and speed are set again before each frame, because the frame may change both.
        // Dividing by 3.6 gives metres a second, so 65 becomes about 18.06. One braked frame is
        // enough to count.
        for (int frame = 0; frame < 10; frame++)
        {
            (car!.brakeInput, car.throttleInput) = (0, 0.5f);
            car.rigid.Velocity = car.Owner.Forward * kmh / 3.6f;
            game.RunFrame();
            wasBraked |= car.brakeInput == 1 && car.throttleInput == 0;
        }
        Assert.Equal(isBraked, wasBraked);
    }
}
