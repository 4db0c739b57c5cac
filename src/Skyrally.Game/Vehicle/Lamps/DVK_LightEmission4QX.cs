namespace Skyrally.Game.Vehicle.Lamps;

/// <summary>A lamp's lens, which can also fade in and out with its light.</summary>
public sealed class DVK_LightEmission4QX : LampLens
{
    public bool applyAlpha;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (applyAlpha)
            lightRenderer.Material.Colour = Rgba.White.WithAlpha(sharedLight.Intensity * multiplier);
    }
}
