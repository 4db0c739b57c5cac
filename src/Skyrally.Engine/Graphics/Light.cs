namespace Skyrally.Engine.Graphics;

public enum LightKind
{
    /// <summary>Parallel light from far away. The last one enabled is the scene's sun, and casts its shadows.</summary>
    Sun,
    Point,
    Spot,
}

/// <summary>Shines along its object's +z.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; } = LightKind.Point;
    public Rgba Colour { get; set; } = Rgba.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    /// <summary>Off for a lamp that is only seen to glow. Of the rest, the few nearest the camera light the scene.</summary>
    public bool LightsSurfaces { get; set; } = true;

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);
}
