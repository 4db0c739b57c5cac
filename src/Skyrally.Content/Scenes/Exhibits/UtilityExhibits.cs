using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Frontend.Cameras;
using Skyrally.Game.Services.Utilities;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>The small movers and blinkers that a scene may carry to liven itself up, and the lane-changing toy.</summary>
internal static class UtilityExhibits
{
    private static readonly Material Lit = new() { Emission = Rgba.Hex(0xFFD36B) };

    public static IEnumerable<Exhibit> All =>
        [
            new("RotationHelper", "Turns its wheel steadily about its own axle", _ => Wheel()),
            new("DummyClass", "Rolls its cart straight ahead, at a set number of metres a second", _ => Cart()),
            new("ONOFF", "Switches its lamp on every few seconds: for a while, or as a double flash", _ => Lamps()),
            new("ColorLerper", "Blends the paint from one colour to another: once, or to and fro", _ => Paints()),
            new("CameraLerp1", "Keeps the camera on the pole pointed at the passing car", _ => Watcher()),
            new("Car", "Click the left or the right half of the screen to move it a lane that way", _ => Toy()),
        ];

    private static SceneObject Wheel()
    {
        var stand = new MeshBuilder()
            .Paint(0x5A6272)
            .Box(new(-1.1f, 1.4f, 0), new(0.3f, 2.8f, 0.5f))
            .Box(new(1.1f, 1.4f, 0), new(0.3f, 2.8f, 0.5f))
            .Box(new(0, 0.1f, 0), new(2.8f, 0.2f, 1.6f));
        var wheel = new MeshBuilder()
            .Paint(0x20242C)
            .Cylinder(new(-0.35f, 0, 0), new(0.35f, 0, 0), 2.2f, 24)
            .Paint(0xFFC229)
            .Cylinder(new(-0.4f, 0, 0), new(0.4f, 0, 0), 1.5f, 24)
            .Paint(0x2C3342)
            .Box(Vector3.Zero, new(0.9f, 2.6f, 0.35f))
            .Box(Vector3.Zero, new(0.9f, 0.35f, 2.6f))
            .Cylinder(new(-1.25f, 0, 0), new(1.25f, 0, 0), 0.25f, 12);
        // Turned side on, so that the wheel's face is seen.
        return new SceneObject("Wheel stand") { LocalAngles = new(0, 90, 0) }
            .With(new Model(stand.Build(), new Material()))
            .WithChildren(
                new SceneObject("Wheel") { LocalPosition = new(0, 2.8f, 0) }.With(
                    new Model(wheel.Build(), new Material()),
                    new RotationHelper { multiplier = 6 }
                )
            );
    }

    private static SceneObject Cart()
    {
        const float start = -7,
            metres = 15;
        var lane = new MeshBuilder()
            .Paint(0xF4F7FF)
            .Box(new(-1.3f, 0.02f, start + metres / 2 + 1), new(0.15f, 0.04f, metres + 4))
            .Box(new(1.3f, 0.02f, start + metres / 2 + 1), new(0.15f, 0.04f, metres + 4));
        var cart = new MeshBuilder()
            .Paint(0xE23B32)
            .Box(new(0, 0.75f, 0), new(1.6f, 0.7f, 2.2f))
            .Paint(0x20242C)
            .Cylinder(new(-0.95f, 0.35f, 0.7f), new(0.95f, 0.35f, 0.7f), 0.35f, 12)
            .Cylinder(new(-0.95f, 0.35f, -0.7f), new(0.95f, 0.35f, -0.7f), 0.35f, 12);
        var mover = new SceneObject("Cart") { LocalPosition = new(0, 0, start) }.With(
            new Model(cart.Build(), new Material()),
            new DummyClass { speed = 2 }
        );
        return new SceneObject("Cart lane")
            .With(new Model(lane.Build(), new Material()), new Rewinder { Mover = mover, Seconds = metres / 2 })
            .WithChildren(mover);
    }

    private static SceneObject Lamps() =>
        new SceneObject("Lamps").WithChildren(
            Lamp(new(-3, 0, 0), flashes: true),
            Lamp(new(3, 0, 0), flashes: false),
            Lamp(new(-6, 0, 4), flashes: true),
            Lamp(new(6, 0, 4), flashes: false)
        );

    private static SceneObject Lamp(Vector3 place, bool flashes)
    {
        var post = new MeshBuilder()
            .Paint(0x2C3342)
            .Cylinder(Vector3.Zero, new(0, 4, 0), 0.15f, 10)
            .Paint(0x8A909C)
            .Blob(new(0, 4.4f, 0), new(0.55f), 12, 8, roughness: 0);
        var glow = new MeshBuilder()
            .Paint(0xFFF1C4)
            .Blob(new(0, 4.4f, 0), new(0.62f), 12, 8, roughness: 0)
            .Paint(0xFFB31A)
            .Blob(new(0, 4.4f, 0), new(1.1f, 0.12f, 1.1f), 14, 4, roughness: 0);
        // The lamp that blinks must be the first child.
        return new SceneObject(flashes ? "Flashing lamp" : "Steady lamp") { LocalPosition = place }
            .With(new Model(post.Build(), new Material()), new ONOFF { Light = flashes, _lightTime = 0.3f })
            .WithChildren(new SceneObject("Light").With(new Model(glow.Build(), Lit)).Hidden());
    }

    private static SceneObject Paints() =>
        new SceneObject("Paints").WithChildren(
            Painted(new(-3, 0, 0), repeatable: false, speed: 0.25f),
            Painted(new(3, 0, 0), repeatable: true, speed: 1)
        );

    private static SceneObject Painted(Vector3 place, bool repeatable, float speed)
    {
        var car = CarDisplay.Build(Garage.Cars[repeatable ? 2 : 1].Style);
        car.LocalPosition = place;
        car.LocalAngles = new(0, repeatable ? 200 : 160, 0);
        return car.With(
            new ColorLerper
            {
                StartColor = Rgba.Hex(0xE23B32),
                EndColor = Rgba.Hex(repeatable ? 0x2CC4E8u : 0xFFC229u),
                Speed = speed,
                repeatable = repeatable,
            }
        );
    }

    private static SceneObject Watcher()
    {
        var car = Visitors.Car(new(-8, 0, -1), new(8, 0, -1));
        var pole = new MeshBuilder()
            .Paint(0x5A6272)
            .Cylinder(Vector3.Zero, new(0, 4, 0), 0.18f, 10)
            .Box(new(0, 4.05f, 0), new(0.6f, 0.1f, 0.6f));
        var head = new MeshBuilder()
            .Paint(0xF4F7FF)
            .Box(new(0, 0, 0.1f), new(0.7f, 0.6f, 1.4f))
            .Paint(0x20242C)
            .Cylinder(new(0, 0, 0.8f), new(0, 0, 1.05f), 0.26f, 14)
            .Paint(0xE23B32)
            .Box(new(0.25f, 0.2f, -0.55f), new(0.12f, 0.12f, 0.12f));
        return new SceneObject("Watcher").WithChildren(
            car,
            new SceneObject("Pole") { LocalPosition = new(0, 0, 5) }
                .With(new Model(pole.Build(), new Material()))
                .WithChildren(
                    new SceneObject("Camera head") { LocalPosition = new(0, 4.5f, 0) }.With(
                        new Model(head.Build(), new Material()),
                        new CameraLerp1 { Target = car }
                    )
                )
        );
    }

    private static SceneObject Toy()
    {
        var lanes = new MeshBuilder().Paint(0xF4F7FF);
        foreach (float x in (ReadOnlySpan<float>)[-3, -1, 1, 3])
            lanes.Box(new(x, 0.02f, 1), new(0.12f, 0.04f, 12));
        var toy = CarDisplay.Build(Garage.Cars[3].Style);
        toy.LocalScale = new(0.8f);
        return new SceneObject("Lanes")
            .With(new Model(lanes.Build(), new Material()))
            .WithChildren(toy.With(new Car { turnspeed = 0.08f }));
    }

    /// <summary>Takes a mover back to where it began, every so often.</summary>
    private sealed class Rewinder : Component
    {
        public required SceneObject Mover;
        public required float Seconds;

        private Vector3 start;

        protected override void OnStarted()
        {
            start = Mover.LocalPosition;
            CallRepeatedly(() => Mover.LocalPosition = start, Seconds, Seconds);
        }
    }
}
