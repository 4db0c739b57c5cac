namespace Skyrally.Engine.Graphics;

/// <summary>What lies beyond the far plane, and what glossy surfaces reflect.</summary>
public sealed class Sky
{
    public Rgba Zenith { get; set; } = Rgba.Hex(0x4A86DC);
    public Rgba Horizon { get; set; } = Rgba.Hex(0xC6DAF0);

    /// <summary>What reflections show below the horizon.</summary>
    public Rgba Ground { get; set; } = Rgba.Hex(0x55604E);

    /// <summary>The strength of the sun's disc and halo; 0 for night or an overcast day.</summary>
    public float SunGlow { get; set; } = 1;

    /// <summary>
    /// Clouds, stars, mountains and skylines: drawn in this order over the gradient and behind the world, centred on
    /// the camera, without fog and at any scale. Opaque layers also hide each other, and their own far sides, by depth.
    /// </summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Layers { get; set; } = [];
}

/// <summary>A scene's sky, ambient light and haze.</summary>
public sealed class Atmosphere
{
    public Sky Sky { get; set; } = new();

    /// <summary>Light from above. Rules set intensities of up to 4, and scenes where they do need dim colours.</summary>
    public Rgba AmbientSky { get; set; } = Rgba.Hex(0x9DB2D6);

    /// <summary>Light from below.</summary>
    public Rgba AmbientGround { get; set; } = Rgba.Hex(0x77756A);

    public float AmbientIntensity { get; set; } = 1;

    /// <summary>Metres at which haze begins.</summary>
    public float FogStart { get; set; } = 40;

    /// <summary>Metres at which haze hides everything. A camera's far plane does so too, if it is nearer.</summary>
    public float FogEnd { get; set; } = 900;

    /// <summary>
    /// Where haze ends near by, tall things would appear all at once against the sky. Above 0, they are held below this
    /// slope from the eye while far off, and rise out of the mist as they come nearer.
    /// </summary>
    public float MistSlope { get; set; }

    /// <summary>Null for the colour of the horizon, into which the distance then melts.</summary>
    public Rgba? FogColour { get; set; }
}
