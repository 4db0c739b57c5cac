/*
 * Sets a lamp up from its car's settings, then shows its projector, flare and trail in every
 * frame. The base class is called last in both OnStarted and OnFrame, so the projector and light
 * are prepared before it runs.
 */
using Skyrally.Game.Vehicle.Lamps;

namespace Skyrally.Game.Highway.Driving.Parts;

/// <summary>A lamp of the highway car, whose intensities are fixed whatever its light was built with.</summary>
public sealed class DVK_Light : CarLamp
{
    private const float ProjectorStrength = 0.5f;
    private const float FlareShare = 1f / 3;
    /// <summary>
    /// About 90.1 degrees, just over a right angle.
    /// </summary>
    private const float FlareDarkAtDegrees = 100 / 1.11f;

    public float flareBrightness = 1;

    protected override LampLevels Levels => new(Full: 1, LowBeam: 0.6f, Park: 0.25f, HighBeamRange: 200);

    protected override void OnStarted()
    {
        var settings = carController.Settings;
        // Only a headlight looks for a projector here, and only if the settings ask for it.
        if (lightType == LightType.HeadLight && settings.useLightProjectorForLightingEffect)
            projector = FindProjector(settings.projector);
        projector?.Owner.LocalAngles = new(ProjectorDip, 0, 0);
        _light.LightsSurfaces = !settings.useLightsAsVertexLights;
        base.OnStarted();
    }

    protected override void OnFrame()
    {
        ShowProjector(ProjectorStrength);
        // The camera may be gone, in which case null is passed. A flareBrightness of 1 is passed
        // on as a third.
        ShowFlare(DVK_SceneManager.Instance.activeMainCamera.Alive(), flareBrightness * FlareShare, FlareDarkAtDegrees);
        trail?.Enabled = _light.Enabled && _light.Intensity > TrailThreshold;
        base.OnFrame();
    }
}

/// <summary>A lens of the highway car.</summary>
public sealed class DVK_LightEmission : LampLens;
