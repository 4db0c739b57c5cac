using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Engine.Physics;

namespace Skyrally.Content.Cars;

/// <summary>A car as the physics sees it: a rigid body with one hull collider, on four sprung wheels.</summary>
public sealed class Chassis
{
    /// <summary>Metres from the ground up to a standing car's origin, which is what cameras and resets aim at.</summary>
    public const float OriginHeight = 0.55f;

    private const float CentreOfMassHeight = 0.36f;
    private const float TravelMetres = 0.2f;

    /// <summary>The hull clears the ground by this much, so that it meets no ramp before the wheels do.</summary>
    private const float Clearance = 0.24f;
    private const float EndClearance = 0.42f;

    // For each kilogram of the car: a ride of 1.9 Hz, damped to about half of critical.
    private const float SpringRate = 35;
    private const float DamperRate = 3;

    /// <summary>The rear holds on for longer than the front, so that a car at its limit runs wide and does not spin.</summary>
    private const float RearGrip = 1.3f;

    public Chassis(CarSpec spec, CarLook look)
    {
        Root = new(spec.ShopName);
        Root.Add(
            new Body
            {
                Mass = spec.Kilograms,
                Drag = 0.01f,
                AngularDrag = 1,
            }
        );
        Root.Add(new MeshCollider(Hull(spec.Body), []) { IsConvex = true, Surface = Surfaces.Bodywork });
        Root.AddChild(look.Root).LocalPosition = OnCar(Vector3.Zero);
        CentreOfMass = Root.AddChild("COM", OnCar(Vectors.Up * CentreOfMassHeight));
        Wheels = [.. look.Wheels.Select(model => AddWheel(spec, model))];
    }

    public SceneObject Root { get; }
    public SceneObject CentreOfMass { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Wheel[] Wheels { get; }

    /// <summary>The pose of a car that stands at a pose on the ground.</summary>
    public static Pose Standing(Pose ground) => new(ground.PointToWorld(Vectors.Up * OriginHeight), ground.Rotation);

    /// <summary>From the body's space, which starts on the ground, to the car's.</summary>
    public static Vector3 OnCar(Vector3 point) => point - Vectors.Up * OriginHeight;

    /// <summary>A box with its roof drawn in and its ends cut away underneath, like a sledge.</summary>
    private static Vector3[] Hull(CarBody body)
    {
        var (min, max) = (body.Bounds.Min, body.Bounds.Max);
        float axle = body.WheelCentres[0].Z;
        float waist = Scalar.Lerp(EndClearance, max.Y, 0.4f);
        Vector3[] right =
        [
            new(max.X, Clearance, axle),
            new(max.X, Clearance, -axle),
            new(max.X * 0.85f, EndClearance, max.Z),
            new(max.X * 0.85f, EndClearance, min.Z),
            new(max.X * 0.85f, waist, max.Z),
            new(max.X * 0.85f, waist, min.Z),
            new(max.X, waist, axle),
            new(max.X, waist, -axle),
            new(max.X * 0.65f, max.Y, axle * 0.2f),
            new(max.X * 0.65f, max.Y, -axle * 0.6f),
        ];
        return [.. right.Concat(right.Select(corner => corner with { X = -corner.X })).Select(OnCar)];
    }

    private Wheel AddWheel(CarSpec spec, SceneObject model) =>
        Root.AddChild($"{model.Name} collider", OnCar(model.LocalPosition) + Vectors.Up * TravelMetres / 2)
            .Add(
                new Wheel
                {
                    Radius = spec.Body.WheelRadius,
                    SuspensionDistance = TravelMetres,
                    Spring = SpringRate * spec.Kilograms,
                    Damper = DamperRate * spec.Kilograms,
                    ForceHeight = 0.05f,
                    SidewaysGrip = spec.Grip * (model.LocalPosition.Z < 0 ? RearGrip : 1),
                }
            );
}
