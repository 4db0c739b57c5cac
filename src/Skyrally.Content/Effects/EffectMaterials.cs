using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Effects;

/// <summary>The soft white shapes that effects are made of. They are shared: colour the effect, not its material.</summary>
public static class EffectMaterials
{
    /// <summary>A ragged cloud. It takes the scene's light, so that it does not shine at night.</summary>
    public static Material Puff => field ??= new() { Texture = Shape(64, PuffAt), Blend = Blend.Alpha };

    /// <summary>The same cloud, burning with its own light.</summary>
    public static Material Fire => field ??= Unlit(Blend.Alpha, Puff.Texture);

    /// <summary>A soft dot that covers what is behind it: a flake, a drop, a tongue of flame.</summary>
    public static Material Dot =>
        field ??= Unlit(Blend.Alpha, Shape(32, at => Scalar.SmoothStep(1, 0.25f, at.Length())));

    /// <summary>A bright core in a wide halo.</summary>
    public static Material Glow => field ??= Unlit(Blend.Additive, Shape(64, GlowAt));

    public static Material Paper => field ??= Unlit(Blend.Alpha, null);

    /// <summary>A round patch of light on the ground.</summary>
    public static Material Pool => field ??= OnGround(at => Halo(at, 1));

    /// <summary>A headlamp's light on the ground: strong and narrow at the bottom of the picture, wide and faint at the top.</summary>
    public static Material Beam => field ??= OnGround(BeamAt);

    private static float PuffAt(Vector2 at)
    {
        float billow = Noise.Layered(2.2f * at.X + 5, 2.2f * at.Y + 5, layers: 3);
        return Scalar.SmoothStep(1, 0.25f, at.Length()) * Scalar.Clamp01(0.8f + 0.45f * billow);
    }

    private static float GlowAt(Vector2 at) => Scalar.Clamp01(0.55f * Halo(at, 2) + Halo(at * 3, 1));

    private static float BeamAt(Vector2 at) =>
        Scalar.SmoothStep(1, 0.2f, MathF.Abs(at.X) / (0.6f - 0.4f * at.Y))
        * Scalar.SmoothStep(1, 0.7f, at.Y)
        * Scalar.SmoothStep(-1, 0.7f, at.Y);

    private static float Halo(Vector2 at, float sharpness) =>
        MathF.Pow(Scalar.SmoothStep(1, 0, at.Length()), sharpness);

    /// <summary>White, with its alpha given over -1..1 each way.</summary>
    private static Texture Shape(int size, Func<Vector2, float> alphaAt) =>
        new Texture(size, size).Fill(uv => Rgba.White.WithAlpha(alphaAt(2 * uv - Vector2.One)));

    private static Material OnGround(Func<Vector2, float> alphaAt)
    {
        var material = Unlit(Blend.Additive, Shape(64, alphaAt));
        material.IsDecal = true;
        return material;
    }

    private static Material Unlit(Blend blend, Texture? texture) =>
        new()
        {
            Texture = texture,
            Blend = blend,
            IsLit = false,
            IsTwoSided = true,
        };
}
