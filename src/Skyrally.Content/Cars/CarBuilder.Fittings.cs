/*
 * Adds the parts that sit on top of a drivable car, most of them for the player's car alone.
 * Points in a CarBody start at the ground: they can be used as they are under look.Root, but need
 * Chassis.OnCar under the car's own object, which is 0.55 higher. Player calls these methods after
 * Drivable, since they need its wheel colliders and rigid body, and before Finished, which puts
 * every part present by then on the vehicle layer.
 */
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Followers;
using Skyrally.Game.Vehicle.Lamps;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Content.Cars;

// Lamps, exhausts, calipers, camera mounts, the mirror and the wing that comes off.
public static partial class CarBuilder
{
    private const float WingKilograms = 8;

    /// <summary>
    /// One fitter serves all cars, so each call passes the car and look it works on, and these
    /// functions make new components for it.
    /// </summary>
    private static readonly LampFitter Lamps = new(
        () => new DVK_Light4QX(),
        lens => new DVK_LightEmission4QX { lightRenderer = lens }
    );

    private static void AddExhausts(CarLook look)
    {
        // Picks the outermost tips: four give the first and the last, and none gives no exhaust.
        // With a single tip both halves name the same one, and Union drops the repeat.
        foreach (var tip in look.Body.ExhaustTips.Take(1).Union(look.Body.ExhaustTips.TakeLast(1)))
            look.Root.AddChild("Exhaust", tip).With(CarEffects.ExhaustSmoke(), new DVK_Exhaust4QX()).LocalRotation =
                Rotations.Yaw(180);
    }

    private static void AddCalipers(DVK_CarControllerV34QX car, CarLook look)
    {
        foreach (var wheel in car.Owner.FindAllBelow<DVK_WheelCollider4QX>())
        {
            // It starts at its wheel's object, under which it makes the pivot that carries it to the hub.
            var caliper = look.Root.AddChild("Caliper", look.Root.PointToLocal(wheel.Owner.Position));
            // Gives -1 on the left and 1 on the right, which mirrors the one mesh. A wheel at X =
            // 0 would scale it flat.
            caliper.LocalScale = new(MathF.Sign(wheel.Owner.LocalPosition.X), 1, 1);
            caliper.With(
                new DVK_Caliper4QX { wheelCollider = wheel },
                new Model(look.Body.Meshes(BodyDetail.Full).Caliper, Materials.Plain)
                {
                    OnlyIn = GraphicsProfile.Full,
                    CastsShadow = false,
                    DrawDistance = 20,
                }
            );
        }
    }

    private static void AddCameraMounts(SceneObject car, CarSpec spec)
    {
        car.AddChild("Wheel camera", Chassis.OnCar(spec.Body.WheelCamera)).Add(new DVK_WheelCamera4QX());
        // The mirror hangs on the car, not on this mount, which only refers to it.
        var bonnet = car.AddChild("Bonnet camera", Chassis.OnCar(spec.Body.BonnetCamera)).With(new DVK_HoodCamera4QX());
        if (spec.HasMirror)
            bonnet.Add(new ShownFromMount { Shown = car.AddChild(Mirror(spec.Body)) });
    }

    /// <summary>A mirror at the top of the bonnet view. It draws the world a second time, so no other view has it.</summary>
    private static SceneObject Mirror(CarBody body)
    {
        // The picture has the shape of the glass, 384 / 112 = 0.24 / 0.07, so change both together
        // or the view is stretched.
        var picture = new RenderTarget(384, 112);
        var size = new Vector2(0.24f, 0.07f);
        var centre = body.BonnetCamera + new Vector3(0, 0.17f, 0.5f);
        var glass = new MeshBuilder().Picture(centre, size, Vector2.Zero, Vector2.One);
        var frame = new MeshBuilder()
            .Paint(0x14161A)
            .Box(centre + Vectors.Forward * 0.008f, new(size + new Vector2(0.012f), 0.01f));

        // This offset lets the meshes and the camera below use the body's own coordinates.
        var mirror = new SceneObject("Mirror") { LocalPosition = Chassis.OnCar(Vector3.Zero), IsShown = false }.With(
            new Model(
                glass.Build(),
                new()
                {
                    Texture = picture,
                    IsLit = false,
                    IsTwoSided = true,
                }
            )
            {
                CastsShadow = false,
            },
            new Model(frame.Build(), Materials.Plain) { CastsShadow = false }
        );
        // At the roof's height and the rear end, facing back, the camera has the car behind it.
        mirror
            .AddChild("Mirror camera", new(0, body.Bounds.Max.Y, body.Bounds.Min.Z))
            .With(
                new Camera
                {
                    Target = picture,
                    FieldOfView = 22,
                    Far = 150,
                    CanBeMain = false,
                },
                new DVK_Mirror4QX()
            )
            .LocalRotation = Rotations.Yaw(180);
        return mirror;
    }

    private static void MakeDetachable(SceneObject wing, DVK_CarControllerV34QX car)
    {
        // The bounds are in the wing's own space, which starts at its hinge, so they fit the
        // collider without conversion.
        var bounds = wing.Get<Model>().Mesh.Bounds;
        // Until it breaks off, the wing can only tilt about its X axis, from -45 to 10 degrees.
        wing.With(
            new Body { Mass = WingKilograms },
            new BoxCollider { Centre = bounds.Centre, Size = bounds.Size },
            new Joint
            {
                ConnectedBody = car.rigid,
                Modes = JointModes.All(JointMode.Locked) with { AngularX = JointMode.Limited },
                LowAngles = new(-45, 0, 0),
                HighAngles = new(10, 0, 0),
            },
            new DVK_DetachablePart4QX { strength = 60 }
        );
    }
}
