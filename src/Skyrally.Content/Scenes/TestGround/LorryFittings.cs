using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Followers;
using Skyrally.Game.Vehicle.Wheels;
using static Skyrally.Content.Cars.Bodies.Coats;

namespace Skyrally.Content.Scenes.TestGround;

/// <summary>
/// What the lorry has that the cars do not: trailing arms that swing with its wheels, a driver in the cab and a dark
/// patch under it that stays flat on the ground as the lorry rolls and pitches.
/// </summary>
internal static class LorryFittings
{
    /// <summary>From the pivot ahead of the wheel back to its hub.</summary>
    private const float ArmMetres = 0.75f;

    private static readonly Coat Skin = Own(0xE0A57E, gloss: 0.2f);
    private static readonly Coat Overalls = Own(0x2B6CD8, gloss: 0.2f);
    private static readonly Coat Cap = Own(0xFFB31A, gloss: 0.3f);

    public static void Add(DVK_CarControllerV34QX lorry)
    {
        foreach (var wheel in lorry.Owner.FindAllBelow<DVK_WheelCollider4QX>())
            AddArm(lorry.Owner, wheel);
        AddDriver(lorry);
        AddCoupling(lorry.Owner);
        AddShadow(lorry.Owner);
    }

    /// <summary>Modelled upright in its own plane, which the follower lays on the ground under the lorry's heading.</summary>
    private static void AddShadow(SceneObject lorry) =>
        lorry
            .AddChild("Ground shadow", new(0, -Chassis.OriginHeight + 0.03f, 0))
            .With(
                new Model(
                    new MeshBuilder().Paint(0x000000).Box(Vector3.Zero, new(2.3f, 5.2f, 0.01f)).Build(),
                    new Material
                    {
                        Colour = Rgba.Black.WithAlpha(0.35f),
                        Blend = Blend.Alpha,
                        IsLit = false,
                    }
                )
                {
                    CastsShadow = false,
                },
                new DVK_ShadowRotConst4QX()
            );

    /// <summary>A ball on a bar out of the rear bumper, where the trailer's drawbar drops on.</summary>
    private static void AddCoupling(SceneObject lorry)
    {
        var ball = lorry.FindChild("Tow ball")!.LocalPosition;
        var mesh = new MeshBuilder()
            .Paint(Steel)
            .Box(ball + new Vector3(0, -0.06f, 0.3f), new(0.1f, 0.1f, 0.6f))
            .Paint(Chrome)
            .Blob(ball, new(0.07f), 6, 3, roughness: 0);
        lorry.AddChild("Coupling").Add(new Model(mesh.Build(), Materials.Plain));
    }

    private static void AddArm(SceneObject lorry, DVK_WheelCollider4QX wheel)
    {
        var hub = lorry.PointToLocal(wheel.wheelModel?.Position ?? wheel.Owner.Position);
        float inboard = hub.X - MathF.Sign(hub.X) * 0.36f;
        var pivot = new Vector3(inboard, hub.Y + 0.08f, hub.Z + ArmMetres);
        var mesh = new MeshBuilder()
            .Paint(Steel)
            .Cylinder(Vector3.Zero, new(0, -0.08f, -ArmMetres), 0.05f, 6)
            .Paint(Plastic)
            .Cylinder(new(-0.07f, 0, 0), new(0.07f, 0, 0), 0.08f, 8);
        lorry
            .AddChild("Trailing arm", pivot)
            .With(
                new Model(mesh.Build(), Materials.Plain),
                new DVK_SuspensionArm4QX
                {
                    wheelcollider = wheel,
                    suspensionType = SuspensionType.Rotation,
                    axis = Axis.X,
                    // The arm is modelled at rest, and swings a radian for each arm's length that the hub rises.
                    offsetAngle = 0,
                    angleFactor = -float.RadiansToDegrees(1 / ArmMetres),
                }
            );
    }

    /// <summary>A driver on the left of the cab, whose head, arms and shoulders follow the feed.</summary>
    private static void AddDriver(DVK_CarControllerV34QX lorry)
    {
        var seat = Chassis.OnCar(new(-0.5f, 1.95f, 1.55f));
        var driver = lorry.Owner.AddChild("Driver", seat);
        driver.Add(
            new Model(
                new MeshBuilder()
                    .Paint(Overalls)
                    .Blob(new(0, 0.3f, 0), new(0.22f, 0.32f, 0.15f), 8, 4, roughness: 0)
                    .Build(),
                Materials.Plain
            )
        );
        var head = driver.AddChild("Head", new(0, 0.72f, 0));
        head.Add(
            new Model(
                new MeshBuilder()
                    .Paint(Skin)
                    .Blob(Vector3.Zero, new(0.12f, 0.14f, 0.13f), 8, 4, roughness: 0)
                    .Paint(Cap)
                    .Blob(new(0, 0.09f, 0.02f), new(0.13f, 0.06f, 0.14f), 8, 3, roughness: 0)
                    .Box(new(0, 0.07f, 0.15f), new(0.2f, 0.02f, 0.12f))
                    .Build(),
                Materials.Plain
            )
        );
        var arms = driver.AddChild("Arms", new(0, 0.5f, 0));
        arms.Add(
            new Model(
                new MeshBuilder()
                    .Paint(Overalls)
                    .Cylinder(new(-0.2f, 0, 0), new(-0.16f, -0.05f, 0.42f), 0.05f, 6)
                    .Cylinder(new(0.2f, 0, 0), new(0.16f, -0.05f, 0.42f), 0.05f, 6)
                    .Paint(Rubber)
                    .Cylinder(new(0, -0.05f, 0.46f), new(0, -0.1f, 0.5f), 0.2f, 12)
                    .Build(),
                Materials.Plain
            )
        );

        var feed = new DVK_CharacterController4QX { carController = lorry, animator = new Animator() };
        var pose = new KeyedClip { Loops = true, Length = 1 }.Drive(_ =>
        {
            var animator = feed.animator;
            bool isReversing = animator.Flag(feed.driverReversingParameter);
            bool isStartled = animator.Flag(feed.driverDangerParameter);
            bool isShifting = animator.Flag(feed.driverShiftingGearParameter);
            head.LocalAngles = new(isStartled ? 25 : 0, isReversing ? -75 : 0, 0);
            arms.LocalAngles = new(isShifting ? 12 : 0, 0, animator.Number(feed.driverSteeringParameter) * -35);
            driver.LocalAngles = new(0, isReversing ? -20 : 0, 0);
        });
        feed.animator.WithState(Animator.MainState, pose);
        // Knocks are reported to the lorry's body, so the feed listens there.
        driver.With(feed.animator);
        lorry.Owner.Add(feed);
    }
}
