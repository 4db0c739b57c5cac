using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Highway.Traffic;

internal readonly record struct TrafficLamp(Light Light, Flare Glow);

/// <summary>Shows a traffic car's lamps, repaints it for each round and lets it grow out of the distance.</summary>
/// <param name="body">Its lamps go out with it when the car is smashed.</param>
internal sealed class TrafficLook(KT_TrafficCar car, Model body, uint[] paints, TrafficLamp[] lamps) : Component
{
    public const float FullSizeMetres = 130;

    private const float GrowingSeconds = 0.7f;
    private const float LeastSize = 0.001f;
    private const float FaintestLamp = 0.05f;

    private float age = float.PositiveInfinity;

    // After the pool has moved it, or it would be seen for a frame as it was.
    protected override void OnLateFrame()
    {
        if (car.spawnProtection < age)
            body.Material.Colour = Rgba.Hex(Chance.Pick(paints));
        age = car.spawnProtection;

        // Cars are placed well within sight: at the far end of the fade, and at the start of a run nearer still.
        float ahead = Owner.Position.Z - (World.Graphics.MainCamera?.Owner.Position.Z ?? 0);
        float size =
            Scalar.InverseLerp(KT_TrafficPooling.NearestMetres, FullSizeMetres, ahead)
            * Scalar.SmoothStep(0, GrowingSeconds, age);
        car.MeshRenderer.LocalScale = new(MathF.Max(size, LeastSize));

        car.Lights();
        foreach (var (light, glow) in lamps)
            (glow.Brightness, glow.Enabled) = (light.Intensity, body.Enabled && light.Intensity > FaintestLamp);
    }
}
