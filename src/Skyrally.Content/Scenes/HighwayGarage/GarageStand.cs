using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Effects;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Scenes.Showrooms;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.SceneParts;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>The hall that the highway garage shows its cars in: a floor to stand on, lamps, barriers and a camera.</summary>
internal static class GarageStand
{
    private static readonly Rgba SirenRed = Rgba.Hex(0xFF3030);
    private static readonly Rgba SirenBlue = Rgba.Hex(0x3070FF);

    /// <summary>Builds the hall, and gives the place where the cars stand and a point above it for their tag.</summary>
    public static (SceneObject Spot, SceneObject TagPoint) Add(Scene scene)
    {
        Hall.AddTo(scene);
        scene.Add(
            new SceneObject("Floor") { Position = new(0, -0.5f, 0) }.With(new BoxCollider { Size = new(30, 1, 30) })
        );
        // The tag stands a metre to the left of this point, so this puts it over the middle of the car's roof.
        var tagPoint = scene.Add(new SceneObject("Tag point") { Position = new(1, 2.2f, 0) });
        var spot = scene.Add(new SceneObject("Car spawn location") { Position = new(0, 0.6f, 0) });
        // The screens take the left of the picture, so the car stands right of the middle.
        var camera = scene
            .Add(new SceneObject("Camera") { Pose = Looking(new(-3.6f, 1.9f, 6.4f), new(1.5f, 0.5f, 0)) })
            .With(new KT_GetBounds())
            .Add(
                new Camera
                {
                    Far = 200,
                    Backdrop = Backdrop.Colour,
                    BackdropColour = UiTheme.Ink,
                }
            );
        scene
            .Add(new SceneObject("Key light") { LocalAngles = new(42, 28, 0) })
            .With(new Light { Kind = LightKind.Sun, Intensity = 1.25f }, new KT_DirectionalLight_RT());
        var lamps = new[] { DisplayLamp(-1), DisplayLamp(1) };
        foreach (var lamp in lamps)
            scene.Add(lamp);
        scene.Add(
            new SceneObject("Look").With(
                new GarageLook
                {
                    camera = camera,
                    bloom = new(),
                    lamps = [.. lamps.Select(lamp => lamp.Get<Light>())],
                    flares = [.. lamps.Select(lamp => lamp.Get<Flare>())],
                }
            )
        );
        foreach (
            var side in (ReadOnlySpan<KT_BarrierCollisionProtector.CollisionSide>)
                [KT_BarrierCollisionProtector.CollisionSide.Left, KT_BarrierCollisionProtector.CollisionSide.Right]
        )
            scene.Add(Barrier(side));
        return (spot, tagPoint);
    }

    /// <summary>The cars as the garage sells them: the garage's eight, with paint, sirens and a shadow to keep flat.</summary>
    public static KT_PlayerCars Cars(World world) =>
        new()
        {
            cars =
            [
                .. Garage.Cars.Select(spec => new KT_PlayerCars.Cars
                {
                    playerCar = new(() => Car(spec, world)),
                    maxSpeed = spec.CapKmh,
                    price = spec.Price,
                    unlocked = spec.Price == 0,
                }),
            ],
        };

    private static SceneObject Car(CarSpec spec, World world)
    {
        var car = new HighwayCar(spec, world);
        car.Controller.canControl = false;
        car.Root.With(
            new Parked(),
            new KT_ModApplier
            {
                bodyMaterial = car.Look.Shells[0].Material,
                frontSiren = Siren(SirenBlue),
                rearSiren = Siren(SirenRed),
            },
            new KT_ReflectiveShaderSwitcher
            {
                reflectiveMaterials = [car.Look.Shells[0].Material],
                reflectionIntensity = 0.8f,
            }
        );
        car.Root.AddChild(new SceneObject(GarageLook.ContactShadowName).With(new KT_ShadowRotConst()))
            .AddChild(new SceneObject("Glow") { LocalAngles = new(-90, 0, 0), LocalPosition = new(0, 0, 0.55f) })
            .Add(new Model(CarDisplay.ContactShadow(spec.Body), Materials.Shadow) { CastsShadow = false });
        return car.Root;
    }

    private static Template Siren(Rgba colour) =>
        new(() =>
            new SceneObject("Siren").With(
                new Flare(EffectMaterials.Glow) { Colour = colour, Size = 0.9f },
                new Light
                {
                    Colour = colour,
                    Intensity = 2,
                    Range = 4,
                    LightsSurfaces = false,
                }
            )
        );

    /// <summary>A spot lamp on a stand, throwing a pool of light onto the car.</summary>
    private static SceneObject DisplayLamp(float side)
    {
        var lamp = new SceneObject($"Display lamp {(side < 0 ? "left" : "right")}")
        {
            Pose = Looking(new(3.4f * side, 3.2f, -3.2f), new(0, 0, 0)),
        };
        var light = lamp.Add(
            new Light
            {
                Kind = LightKind.Spot,
                Colour = Rgba.Hex(0xFFE2B0),
                Intensity = 6,
                Range = 120,
                SpotAngle = 40,
            }
        );
        var pool = lamp.Add(LampEffects.Beam(Rgba.Hex(0xFFE2B0)));
        pool.Height = 3.2f;
        var flare = lamp.Add(new Flare(EffectMaterials.Glow) { Size = 1.6f });
        return lamp.With(
            new KT_HeadlightProjector { headlight = light, projector = pool },
            new KT_LensFlare { light = light, flare = flare }
        );
    }

    /// <summary>A low kerb beside the stand that nudges a car that rolls onto it back to the middle.</summary>
    private static SceneObject Barrier(KT_BarrierCollisionProtector.CollisionSide side)
    {
        float x = side == KT_BarrierCollisionProtector.CollisionSide.Left ? -3.6f : 3.6f;
        return new SceneObject($"Side barrier {side}") { Position = new(x, 0.5f, 0) }.With(
            new BoxCollider { Size = new(1, 1, 8), IsTrigger = true },
            new KT_BarrierCollisionProtector { collisionSide = side }
        );
    }

    private static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Facing(at - from));
}
