using SkiaSharp;
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>What the racing plots share: model cars that lap a ring, camera heads and the screens they feed.</summary>
internal static class RaceYard
{
    /// <summary>Where a camera's screen stands on a plot, at the back on the right.</summary>
    public static readonly Vector3 ScreenSpot = new(5, 0, 5.5f);

    private static readonly Material Plain = new();

    /// <summary>A model car, painted afresh, that the rules take for one with the given tag.</summary>
    public static SceneObject Car(string name, uint paint, string tag = Tags.Player, int style = 0) =>
        new SceneObject(name) { Tag = tag }
            .With(
                new Body { IsKinematic = true, UsesGravity = false },
                new BoxCollider { Size = new(1.9f, 1.4f, 4.3f), Centre = new(0, 0.7f, 0) }
            )
            .WithChildren(CarDisplay.Build(Garage.At(style).Style, Rgba.Hex(paint)));

    /// <summary>A model car that laps a ring round a local centre.</summary>
    public static SceneObject Lapping(string name, uint paint, Vector3 centre, float radius, float metresPerSecond = 5)
    {
        var car = Car(name, paint);
        car.Add(
            new Ring
            {
                Centre = centre,
                Radius = radius,
                MetresPerSecond = metresPerSecond,
            }
        );
        return car;
    }

    /// <summary>A camera head on its own, whose picture goes to <paramref name="picture"/>.</summary>
    public static SceneObject Lens(string name, RenderTarget picture, float fieldOfView = 50)
    {
        var head = new MeshBuilder()
            .Paint(0x22262E)
            .Box(new(0, 0, -0.5f), new(0.5f, 0.55f, 0.8f))
            .Paint(0xFFB31A)
            .Box(new(0, 0.33f, -0.55f), new(0.16f, 0.1f, 0.5f))
            .Paint(0x3A4250)
            .Cylinder(new(0, 0, -0.12f), new(0, 0, 0.02f), 0.17f, 12);
        return new SceneObject(name).With(
            new Model(head.Build(), Plain) { CastsShadow = false },
            new Camera
            {
                Target = picture,
                CanBeMain = false,
                FieldOfView = fieldOfView,
                Far = 160,
            },
            new WhileWatched()
        );
    }

    /// <summary>A standing screen that shows a camera's picture, facing the visitor.</summary>
    public static SceneObject Screen(RenderTarget picture, float width = 6.4f)
    {
        float height = width * picture.Height / picture.Width;
        var centre = new Vector3(0, 1.4f + height / 2, 0);
        var frame = new MeshBuilder()
            .Paint(0x1A1D24)
            .Box(centre + new Vector3(0, 0, 0.12f), new(width + 0.3f, height + 0.3f, 0.2f))
            .Paint(0x5A6272)
            .Box(new(-width / 3, 0.7f, 0.15f), new(0.2f, 1.4f, 0.2f))
            .Box(new(width / 3, 0.7f, 0.15f), new(0.2f, 1.4f, 0.2f));
        return new SceneObject("Screen") { LocalPosition = ScreenSpot, LocalAngles = new(0, -12, 0) }.With(
            new Model(frame.Build(), Plain),
            new Model(
                new MeshBuilder().Picture(centre, new(width, height), Vector2.Zero, Vector2.One).Build(),
                new()
                {
                    Texture = picture,
                    IsLit = false,
                    IsTwoSided = true,
                }
            )
            {
                CastsShadow = false,
            }
        );
    }

    /// <summary>
    /// A picture for a screen. Until its camera first draws, which it does only while the visitor is near, it shows
    /// colour bars over a navy band, so that a screen across the yard is never a black hole.
    /// </summary>
    public static RenderTarget Picture(int width = 480, int height = 270)
    {
        uint[] bars = [0xE8EBF0, 0xFFB31A, 0x35D6FF, 0x4CC864, 0xE04BB0, 0xE23B32, 0x2E5BD8];
        var picture = new RenderTarget(width, height);
        picture.Paint(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            float barWidth = (float)width / bars.Length;
            for (int i = 0; i < bars.Length; i++)
            {
                paint.Color = new SKColor(0xFF000000 | bars[i]);
                canvas.DrawRect(i * barWidth, 0, barWidth + 1, height * 0.68f, paint);
            }
            paint.Color = new SKColor(0xFF1B2540);
            canvas.DrawRect(0, height * 0.68f, width, height, paint);
            paint.Color = new SKColor(0xFFFFB31A);
            canvas.Save();
            canvas.Skew(-0.25f, 0);
            canvas.DrawRect(width * 0.1f + height * 0.21f, height * 0.74f, width * 0.035f, height * 0.2f, paint);
            canvas.Restore();
            paint.Color = new SKColor(0xFF35D6FF);
            canvas.DrawRect(width * 0.2f, height * 0.82f, width * 0.72f, height * 0.04f, paint);
        });
        return picture;
    }

    /// <summary>A short post, such as a camera stands on.</summary>
    public static SceneObject Post(string name, Vector3 at, float height, uint paint = 0x5A6272) =>
        new SceneObject(name) { LocalPosition = at }.With(
            new Model(
                new MeshBuilder()
                    .Paint(paint)
                    .Cylinder(Vector3.Zero, new(0, height, 0), 0.1f, 8)
                    .Box(new(0, 0.05f, 0), new(0.7f, 0.1f, 0.7f))
                    .Build(),
                Plain
            )
        );

    /// <summary>A lettered board on two posts, facing the visitor.</summary>
    public static SceneObject Board(string text, uint background, float width, float height, float legs)
    {
        var board = Signs.Board(new(text, background), width, height, legs);
        var face = board.Attachment!;
        return new SceneObject(text)
            .With(new Model(board.Near, board.Material))
            .WithChildren(new SceneObject("Face").With(new Model(face.Near, face.Material) { CastsShadow = false }));
    }

    /// <summary>A flat box, as a marker or a pad.</summary>
    public static Model Slab(Vector3 size, uint paint, Material? material = null) =>
        new(new MeshBuilder().Paint(paint).Box(new(0, size.Y / 2, 0), size).Build(), material ?? Plain);
}

/// <summary>Carries its object round a ring, facing the way it goes.</summary>
internal sealed class Ring : Component
{
    public required Vector3 Centre;
    public required float Radius;
    public float MetresPerSecond = 5;

    private float angle;

    protected override void OnFrame()
    {
        angle += MetresPerSecond / Radius * Clock.Delta;
        var offset = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * Radius;
        var heading = new Vector3(MathF.Cos(angle), 0, -MathF.Sin(angle));
        (Owner.LocalPosition, Owner.LocalRotation) = (Centre + offset, Rotations.Facing(heading));
    }
}

/// <summary>Lets a camera head draw only while the visitor stands near it, so that the yard draws few of them.</summary>
internal sealed class WhileWatched : Component
{
    private const float NearMetres = 45;

    protected override void OnFrame()
    {
        if (World.Graphics.MainCamera is not { } main || Owner.Get<Camera>() is not { } lens)
            return;
        bool isNear = Vector3.Distance(main.Owner.Position, Owner.Position) < NearMetres;
        if (lens.Enabled != isNear)
            lens.Enabled = isNear;
    }
}
