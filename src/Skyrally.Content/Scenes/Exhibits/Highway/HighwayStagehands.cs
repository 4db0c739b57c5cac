using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Scenes.Exhibits.Highway;

/// <summary>Models and small helpers that the highway's exhibits share.</summary>
internal static class HighwayStage
{
    public static SceneObject Car(int index, uint paint) =>
        CarDisplay.Build(Garage.Cars[index % Garage.Cars.Count].Style, Rgba.Hex(paint));

    public static SceneObject Block(string name, Vector3 size, uint colour, float gloss = 0) =>
        new SceneObject(name).With(
            new Model(
                new MeshBuilder().Paint(colour).Box(Vectors.Up * size.Y / 2, size).Build(),
                new Material { Gloss = gloss }
            )
        );

    /// <summary>A slim post with a coloured cap, to mark a spot.</summary>
    public static SceneObject Post(string name, float height, uint cap) =>
        new SceneObject(name).With(
            new Model(
                new MeshBuilder()
                    .Paint(0xE8ECF4)
                    .Cylinder(Vector3.Zero, Vectors.Up * height, 0.08f, 8)
                    .Paint(cap)
                    .Blob(Vectors.Up * height, new(0.22f), 8, 5)
                    .Build(),
                new Material()
            )
        );

    public static SceneObject Coin() => Coins.Single();

    /// <summary>A strip of asphalt along z with a line down its middle, 0.1 m thick.</summary>
    public static SceneObject Road(float width, float length) =>
        new SceneObject("Road").With(
            new Model(
                new MeshBuilder()
                    .Paint(0x3A3F4A)
                    .Box(new(0, 0.05f, 0), new(width, 0.1f, length))
                    .Paint(0xF4F7FF)
                    .Box(new(0, 0.11f, 0), new(0.16f, 0.02f, length))
                    .Build(),
                new Material()
            )
        );
}

/// <summary>Moves its object steadily in its parent's frame.</summary>
internal sealed class Drifting : Component
{
    public Vector3 Velocity;

    protected override void OnFrame() => Owner.LocalPosition += Velocity * Clock.Delta;
}

/// <summary>Swings its object to and fro along a local axis, and its heading with it if asked.</summary>
internal sealed class Swaying : Component
{
    public Vector3 Reach;
    public float PeriodSeconds = 4;

    private Vector3 rest;

    protected override void OnStarted() => rest = Owner.LocalPosition;

    protected override void OnFrame() =>
        Owner.LocalPosition = rest + Reach * MathF.Sin(Clock.Time * 2 * MathF.PI / PeriodSeconds);
}

/// <summary>Does something every so often, as buttons or events would.</summary>
internal sealed class Every : Component
{
    public required float Seconds;
    public float FirstSeconds = -1;
    public required Action Act { get; set; }

    protected override void OnStarted() => CallRepeatedly(Act, FirstSeconds < 0 ? Seconds : FirstSeconds, Seconds);
}

/// <summary>Lights a lamp while a test holds.</summary>
internal sealed class Lamp : Component
{
    public required Material Glass;
    public required Func<bool> IsLit;
    public Rgba On = Rgba.Hex(0x3FFF6A);
    public Rgba Off = Rgba.Hex(0x40161A);

    protected override void OnFrame() => Glass.Emission = IsLit() ? On : Off;

    public static SceneObject Build(Func<bool> isLit, float height = 2.2f)
    {
        var glass = new Material { Colour = Rgba.Hex(0x222222) };
        var post = HighwayStage.Post("Lamp post", height, 0x2C3342);
        return post.WithChildren(
            new SceneObject("Glass") { LocalPosition = Vectors.Up * (height + 0.25f) }.With(
                new Model(new MeshBuilder().Paint(0xFFFFFF).Blob(Vector3.Zero, new(0.4f), 12, 8).Build(), glass),
                new Lamp { Glass = glass, IsLit = isLit }
            )
        );
    }
}

/// <summary>Shows its panel only while the camera looks at this plot, as every plot is built at once.</summary>
internal sealed class ShownAtPlot : Component
{
    public required SceneObject Panel;

    protected override void OnLateFrame() => Panel.IsShown = IsWatched(this);

    /// <summary>Whether the point some way ahead of the camera lies on the component's plot.</summary>
    public static bool IsWatched(Component part) =>
        part.World.Graphics.MainCamera is { } camera
        && Vector3.Distance(camera.Owner.Position + camera.Owner.Forward * 16, part.Owner.Position) < 8;
}

/// <summary>Shorthands for placing the exhibits' parts.</summary>
internal static class Placing
{
    public static SceneObject At(this SceneObject thing, Vector3 localPosition)
    {
        thing.LocalPosition = localPosition;
        return thing;
    }
}
