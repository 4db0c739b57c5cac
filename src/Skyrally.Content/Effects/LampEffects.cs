using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Content.Effects;

/// <summary>What makes a lamp look lit without the cost of a real light.</summary>
public static class LampEffects
{
    public static Flare Glow(Rgba colour, float size = 1) => new(EffectMaterials.Glow) { Colour = colour, Size = size };

    /// <summary>Dark until the lamp's rule gives it a brightness, which that rule lowers with the distance.</summary>
    public static Flare CarLampGlow() =>
        new(EffectMaterials.Glow)
        {
            Brightness = 0,
            Size = 0.35f,
            KeepsSizeOnScreen = true,
        };

    /// <summary>A car lamp's light on the road ahead of it.</summary>
    public static LightPool Beam(Rgba colour, SceneObject? car = null) =>
        new(EffectMaterials.Beam) { Colour = colour, Carrier = car };

    /// <summary>The round patch under a lamp whose +z points straight down.</summary>
    public static LightPool Pool(Rgba colour, float height) =>
        new(EffectMaterials.Pool)
        {
            Colour = colour,
            Height = height,
            FieldOfView = 75,
        };

    public static Trail Streak(Rgba colour) =>
        new(EffectMaterials.Dot)
        {
            StartColour = colour,
            Width = 0.14f,
            Lifetime = 0.15f,
        };
}
