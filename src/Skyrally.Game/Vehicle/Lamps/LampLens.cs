using Skyrally.Engine.Graphics;

namespace Skyrally.Game.Vehicle.Lamps;

/// <summary>Makes a model glow as brightly as the light on this object shines.</summary>
public abstract class LampLens : Component
{
    /// <summary>It is given a material of its own, so that other cars' lenses stay dark.</summary>
    public required Model lightRenderer;

    /// <summary>Glow in the light's colour, not in white.</summary>
    public bool noTexture;
    public float multiplier = 1;

    protected Light sharedLight => field ??= Owner.Get<Light>();

    protected override void OnStarted() => lightRenderer.Material = lightRenderer.Material.Copy();

    protected override void OnFrame() =>
        lightRenderer.Material.Emission = sharedLight.Enabled
            ? (noTexture ? sharedLight.Colour : Rgba.White) * (sharedLight.Intensity * multiplier)
            : Rgba.Black;
}
