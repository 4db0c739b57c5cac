using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;
using Skyrally.Game.VehicleSupport.Decoration;

namespace Skyrally.Content.Scenes.Showrooms;

/// <summary>
/// What moves in the hall around the car on show: balloons that circle their poles, trophies that turn on their
/// plinths, the turntable's lamps, and a pair of spotlights that sweep over the car.
/// </summary>
internal static class HallDressing
{
    private const float BalloonRing = 9.5f;
    private const float PlinthRing = 11;
    private const float StarRadius = 0.52f;
    private const float StarDepth = 0.14f;
    private const float PoleHeight = 2.6f;
    private const float SpotHeight = 5.7f;

    private static readonly uint[] BalloonColours = [0xFFC229, 0x35D6FF, 0xFF5148, 0xF4F7FF, 0x52E07C];

    public static SceneObject Build()
    {
        var dressing = new SceneObject("Dressing").WithChildren(
            new SceneObject("Turntable lamps").With(Hall.TurntableLamps(), new RotateMotion { Center = true, Y = -9 }),
            Spotlights()
        );
        for (int i = 0; i < 4; i++)
        {
            dressing.AddChild(Balloons(i, Around(BalloonRing, 45 + 90 * i)));
            dressing.AddChild(Plinth(i, Around(PlinthRing, 90 * i)));
        }
        return dressing;
    }

    private static Vector3 Around(float radius, float degrees) => Rotations.Yaw(degrees).Turn(new(0, 0, radius));

    /// <summary>A pole whose head turns, with three balloons tied to it on strings.</summary>
    private static SceneObject Balloons(int stand, Vector3 foot)
    {
        var pole = new MeshBuilder()
            .Paint(Coat.Metal(0x9AA3B0))
            .Cylinder(Vector3.Zero, Vectors.Up * PoleHeight, 0.05f, 8)
            .Cylinder(Vector3.Zero, Vectors.Up * 0.06f, 0.4f, 12);
        var head = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            float height = 1.1f + 0.35f * i;
            var at = Rotations.Yaw(i * 120 + stand * 30).Turn(new(0, height, 0.8f));
            head.Paint(0xE4E8F0).Cylinder(Vector3.Zero, at - Vectors.Up * 0.42f, 0.008f, 3);
            using (head.At(at - Vectors.Up * 0.45f))
                head.Smooth()
                    .Paint(Coat.Glossy(BalloonColours[(stand + i) % BalloonColours.Length], 0.8f))
                    .Lathe(BalloonProfile, 14)
                    .Faceted();
        }
        return new SceneObject($"Balloons {stand + 1}") { LocalPosition = foot }
            .With(new Model(pole.Build(), Materials.Plain))
            .WithChildren(
                new SceneObject("Head") { LocalPosition = Vectors.Up * PoleHeight }.With(
                    new Model(head.Build(), Materials.Plain),
                    new BaloonCircularMotion()
                )
            );
    }

    /// <summary>From the knot up: a balloon is narrow at the tie and fullest above its middle.</summary>
    private static readonly Vector2[] BalloonProfile =
    [
        new(0, 0),
        new(0.06f, 0.02f),
        new(0.2f, 0.12f),
        new(0.3f, 0.3f),
        new(0.32f, 0.45f),
        new(0.28f, 0.62f),
        new(0.16f, 0.74f),
        new(0, 0.77f),
    ];

    /// <summary>A plinth with a star on it; two of them spin the star on its own, two swing it round the vertical.</summary>
    private static SceneObject Plinth(int index, Vector3 foot)
    {
        var plinth = new MeshBuilder()
            .Paint(Coat.Glossy(0x1B2A55, 0.5f))
            .Box(Vectors.Up * 0.5f, new(0.9f, 1, 0.9f))
            .Paint(Coat.Glowing(0x35D6FF))
            .Box(Vectors.Up * 1.01f, new(0.94f, 0.03f, 0.94f));
        // A faceted star, as cut from a gem: each of its ten edges rises to a peak at the front and one at the back.
        var star = new MeshBuilder().Paint(Coat.Metal(0xFFC229)).Faceted();
        var rim = Enumerable
            .Range(0, 10)
            .Select(corner =>
            {
                var (sin, cos) = MathF.SinCos(corner * MathF.PI / 5);
                return new Vector3(-sin, cos, 0) * (corner % 2 == 0 ? StarRadius : StarRadius * 0.45f);
            })
            .ToArray();
        for (int corner = 0; corner < rim.Length; corner++)
        {
            var (from, to) = (rim[corner], rim[(corner + 1) % rim.Length]);
            star.Triangle(Vectors.Forward * -StarDepth, to, from).Triangle(Vectors.Forward * StarDepth, from, to);
        }
        var turning =
            index % 2 == 0 ? new RotateMotion { Center = true, Y = 60 } : new RotateMotion { Up = true, Speed = 1.2f };
        return new SceneObject($"Plinth {index + 1}") { LocalPosition = foot, LocalAngles = new(0, 90 * index, 0) }
            .With(new Model(plinth.Build(), Materials.Plain))
            .WithChildren(
                new SceneObject("Star") { LocalPosition = Vectors.Up * 1.75f }.With(
                    new Model(star.Build(), Materials.Plain),
                    turning
                )
            );
    }

    /// <summary>Two lamps on a boom under the roof, each with a spot on the car, that turn round it.</summary>
    private static SceneObject Spotlights()
    {
        var boom = new MeshBuilder()
            .Paint(Coat.Metal(0x3D5596))
            .Box(Vector3.Zero, new(4.4f, 0.12f, 0.16f))
            .Cylinder(Vector3.Zero, Vectors.Up * 0.5f, 0.05f, 6);
        var rig = new SceneObject("Spotlights") { LocalPosition = Vectors.Up * SpotHeight }.With(
            new Model(boom.Build(), Materials.Plain) { CastsShadow = false },
            new LightRotate { speed = 24 }
        );
        foreach (var (side, colour) in new[] { (-1, 0xFFD68Au), (1, 0x9FE8FFu) })
        {
            var lamp = new MeshBuilder()
                .Paint(Coat.Metal(0x1B2A55))
                .Cylinder(Vector3.Zero, new(0, 0, -0.34f), 0.2f, 10, endRadius: 0.14f)
                .Paint(Coat.Glowing(colour))
                .Cylinder(new(0, 0, 0.01f), new(0, 0, -0.02f), 0.18f, 10);
            var head = new SceneObject("Lamp") { LocalPosition = new(side * 2.1f, -0.15f, 0) };
            head.Face(head.LocalPosition + new Vector3(-side * 2.1f, -SpotHeight + 0.6f, 0));
            rig.AddChild(
                head.With(
                    new Model(lamp.Build(), Materials.Plain) { CastsShadow = false },
                    new Light
                    {
                        Kind = LightKind.Spot,
                        Colour = Rgba.Hex(colour),
                        Intensity = 2.2f,
                        Range = 12,
                        SpotAngle = 34,
                    }
                )
            );
        }
        return rig;
    }
}
