using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Props;

/// <summary>The gold coin of every mode. It stands upright round its origin.</summary>
public static class Coins
{
    public const float Radius = 0.7f;
    public const float SpinDegreesPerSecond = 200;

    /// <summary>Metres beyond which the plain mesh serves.</summary>
    public const float PlainFrom = 45;
    public const float DrawMetres = 260;

    public static Mesh Fine { get; } = Disc([new(1, 0.1f), new(0.76f, 0.13f), new(0, 0.03f)], sides: 12);
    public static Mesh Plain { get; } = Disc([new(1, 0), new(0, 0.2f)], sides: 8);

    /// <summary>One spinning coin, at the cost of a draw call. Several together want a <see cref="CoinRow"/>.</summary>
    public static SceneObject Single() =>
        new SceneObject("Coin").With(
            new Model(Fine, Materials.Plain) { FarMeshes = [new(PlainFrom, Plain)], DrawDistance = DrawMetres },
            new Turning { DegreesPerSecond = Vectors.Up * SpinDegreesPerSecond }
        );

    /// <param name="face">Radii and depths from the rim to the middle, for a radius of 1.</param>
    private static Mesh Disc(Vector2[] face, int sides)
    {
        Vector2[] profile = [.. Enumerable.Reverse(face).Select(point => point with { Y = -point.Y }), .. face];
        var rim = new Coat(Rgba.Hex(0xFFD428), Finish.Of(glow: 0.4f));
        var middle = new Coat(Rgba.Hex(face.Length > 2 ? 0xF29C10u : 0xFFC020u), Finish.Of(glow: 0.35f));
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, new(90, 0, 0), new(Radius)))
            mesh.Lathe(profile, sides, (band, _) => band == 0 || band == profile.Length - 2 ? middle : rim);
        return mesh.Build();
    }
}
