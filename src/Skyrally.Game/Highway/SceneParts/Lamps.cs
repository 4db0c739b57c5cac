using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.Highway.SceneParts;

/// <summary>The pool of light that a headlight throws ahead, brighter at night and longer with the lamp's range.</summary>
public sealed class KT_HeadlightProjector : Component
{
    private const float NightShare = 0.25f;
    private const float DayShare = 0.05f;

    /// <summary>The range, in metres, over which the reach and the cone change.</summary>
    private const float ShortRange = 50;
    private const float RangeSpan = 150;

    public required Light headlight;
    public required LightPool projector;

    protected override void OnStarted() => projector.Material = projector.Material.Copy();

    protected override void OnFrame()
    {
        projector.Enabled = headlight.Enabled && headlight.Owner.IsActive;
        bool isDay = KT_GamePlayHandler.Instance is not { dayOrNight: not KT_GamePlayHandler.DayOrNight.Day };
        projector.Colour = headlight.Colour * (headlight.Intensity * (isDay ? DayShare : NightShare));
        float range = (headlight.Range - ShortRange) / RangeSpan;
        projector.Reach = Scalar.Lerp(10, 40, range);
        projector.FieldOfView = Scalar.Lerp(40, 30, range);
    }
}

/// <summary>The glow round a light, in its colour and as bright as it shines.</summary>
public sealed class KT_LensFlare : Component
{
    private const float IntensityPerBrightness = 15;

    public required Light light;
    public required Flare flare;

    protected override void OnFrame()
    {
        flare.Colour = light.Colour;
        flare.Brightness = light.Intensity / IntensityPerBrightness;
    }
}

/// <summary>
/// Makes materials mirror the scene. Here the sky is what every glossy surface reflects, so the strength of the
/// reflection is the material's gloss.
/// </summary>
public sealed class KT_ReflectiveShaderSwitcher : Component
{
    public Material[] reflectiveMaterials = [];
    public float reflectionIntensity = 1;

    protected override void OnStarted()
    {
        foreach (var material in reflectiveMaterials)
            material.Gloss = Scalar.Clamp01(reflectionIntensity);
    }
}
