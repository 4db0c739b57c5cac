using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;

namespace Skyrally.Game.Vehicle.Lamps;

// What may go with a lamp: a flare on its object, a trail below it, and a pool of light on the road.
public abstract partial class CarLamp
{
    protected const float ProjectorDip = 20;
    protected const float TrailThreshold = 0.1f;

    /// <summary>For a lamp that starts with no flare. The flare that it is then given stays dark.</summary>
    public Material? flare;

    protected Flare? lensFlare;
    protected Trail? trail;
    protected LightPool? projector;

    /// <summary>Takes the pool of light on the lamp's object, or else makes one from a template.</summary>
    protected LightPool? FindProjector(Template? template) =>
        Owner.Find<LightPool>()
        ?? (template is null ? null : World.Spawn(template, Owner.Pose, Owner).Find<LightPool>());

    /// <summary>A long-range beam throws a longer, narrower pool.</summary>
    protected void ShowProjector(float strength)
    {
        if (projector is null)
            return;
        float length = Scalar.InverseLerp(LowBeamRange, HighBeamRange, _light.Range);
        projector.Enabled = _light.Enabled;
        projector.Colour = _light.Colour * (_light.Intensity * strength);
        projector.Reach = Scalar.Lerp(10, 40, length);
        projector.FieldOfView = Scalar.Lerp(40, 30, length);
    }

    /// <param name="camera">Who sees it.</param>
    /// <param name="brightness">Head-on from four metres, at an intensity of 1.</param>
    /// <param name="darkAtDegrees">How far off the lamp's axis the flare has faded out.</param>
    protected void ShowFlare(Camera? camera, float brightness, float darkAtDegrees)
    {
        if (lensFlare is null || camera is null)
            return;
        var toCamera = camera.Owner.Position - Owner.Position;
        float angle = lightType == LightType.External ? 1 : Vectors.Angle(Owner.Forward, toCamera);
        Glare.Show(lensFlare, _light, brightness * (1 - angle / darkAtDegrees), toCamera.Length());
    }

    private void FindEffects()
    {
        lensFlare = Owner.Find<Flare>();
        trail = Owner.FindBelow<Trail>();
    }

    private void CheckLensFlare()
    {
        if (flare is not null && Owner.Find<Flare>() is null)
            Owner.Add(new Flare(flare) { Brightness = 0 });
    }
}
