using Skyrally.Content.Cars.Bodies;
using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>A soft shadow on the road under something that flies low, which grows fainter and wider as it climbs.</summary>
internal sealed class RoadShadow : Component
{
    private const float FadedMetres = 14;

    private readonly Material material = Materials.Shadow.Copy();

    /// <param name="size">Of what casts it, from above.</param>
    public static RoadShadow Build(Vector2 size)
    {
        var shadow = new RoadShadow();
        var bounds = Bounds.Around(Vector3.Zero, new(size.X, 1, size.Y));
        new SceneObject("Road shadow").With(new Model(CarDisplay.ContactShadow(bounds), shadow.material), shadow);
        return shadow;
    }

    /// <param name="height">Of what casts it, above the road.</param>
    public void Fade(float height)
    {
        float share = Scalar.Clamp01(height / FadedMetres);
        material.Colour = Rgba.White.WithAlpha(Scalar.Lerp(0.85f, 0.25f, share));
        Owner.LocalScale = new(1 + 0.4f * share, 1, 1 + 0.4f * share);
    }
}
