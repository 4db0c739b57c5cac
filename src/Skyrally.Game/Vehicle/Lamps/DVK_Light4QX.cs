/*
 * Sets up a car lamp from the settings at start, then updates its projector and trail every frame
 * and its flare on a slower timer. Three of the lamp levels share one intensity, taken from the
 * light when the lamp is enabled with none set. Each lifecycle override also runs its CarLamp
 * base.
 */
using Skyrally.Engine.Graphics;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.Vehicle.Lamps;

/// <summary>A lamp of a race car, which at its brightest has the intensity that its light was built with.</summary>
public sealed class DVK_Light4QX : CarLamp
{
    private const float SharedHighBeamRange = 100;
    private const float ProjectorStrength = 1f / 5;
    private const float FlareShare = 1f / 3;
    private const float FlareDarkAtDegrees = 100;

    public float defaultIntensity;
    public float flareBrightness = 1.5f;

    /// <summary>Updates of the flare in a second.</summary>
    public int refreshRate = 30;

    private float refreshTimer;
    private Camera? mainCamera;

    protected override LampLevels Levels =>
        new(defaultIntensity, defaultIntensity, defaultIntensity, SharedHighBeamRange);

    protected override void OnEnabled()
    {
        // Zero means not yet captured. Keeping a nonzero value stops a later enable from taking a
        // dimmed light as full brightness.
        if (defaultIntensity == 0)
            defaultIntensity = _light.Intensity;
        base.OnEnabled();
    }

    protected override void OnStarted()
    {
        var settings = carController.Settings;
        if (settings.useLightProjectorForLightingEffect)
            projector = FindProjector(settings.projector);
        // Yaw is 0 for a lamp with positive local Z and 180 for the rest; headlights skip this
        // turn.
        if (lightType != LightType.HeadLight)
            projector?.Owner.LocalAngles = new(ProjectorDip, Owner.LocalPosition.Z > 0 ? 0 : 180, 0);
        if (settings.useLightsAsVertexLights)
            _light.LightsSurfaces = false;
        base.OnStarted();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ShowProjector(ProjectorStrength);
        trail?.IsEmitting = _light.Intensity > TrailThreshold;
        trail?.StartColour = _light.Colour;

        refreshTimer += Clock.Delta;
        // At 30 a second the wait is about 0.033 s. Time past it is dropped, so the real rate can
        // be lower.
        if (refreshTimer < 1f / refreshRate)
            return;
        refreshTimer = 0;
        mainCamera = mainCamera.Alive() ?? DVK_SceneManager4QX.Instance.activeMainCamera.Alive();
        ShowFlare(mainCamera, flareBrightness * FlareShare, FlareDarkAtDegrees);
    }
}
