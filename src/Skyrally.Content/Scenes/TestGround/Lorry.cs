using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Sounds.Engines;
using Skyrally.Game.Vehicle;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>The lorry parked in the pit lane, its tow ball a short reverse from the trailer's drawbar.</summary>
public static class Lorry
{
    public static CarSpec Spec { get; } =
        new()
        {
            ShopName = "Lorry",
            Style = BodyStyles.Lorry,
            Voice = EngineVoices.MuscleV8,
            Drive = WheelType.RWD,
            Kilograms = 3200,
            Torque = 1100,
            Gears = 6,
            CapKmh = 110,
            BrakeTorque = 5200,
            Grip = 1.1f,
        };

    /// <summary>Facing down the pit lane, away from the trailer.</summary>
    public static Pose Parked => new(ServiceBays.TrailerPose.PointToWorld(new(0, 0, 10.8f)) with { Y = 0 }, 180);

    public static Template Template(World world) =>
        new(() =>
        {
            var lorry = TestGroundScene.Car(Spec, world);
            LorryFittings.Add(lorry.Get<DVK_CarControllerV34QX>());
            return lorry;
        });
}
