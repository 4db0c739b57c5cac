using Skyrally.Content.Props;
using Skyrally.Engine.Physics;

namespace Skyrally.Content.Environments;

/// <summary>The light, colours and plants of a kind of country.</summary>
public sealed record Biome
{
    public required Rgba Zenith { get; init; }

    /// <summary>Also the colour of the haze.</summary>
    public required Rgba Horizon { get; init; }

    public required Rgba Sunlight { get; init; }
    public required float SunIntensity { get; init; }

    /// <inheritdoc cref="Engine.Graphics.Sky.SunGlow"/>
    public float SunGlow { get; init; } = 1;

    /// <summary>Degrees by which sunlight dips, and the heading along which it shines.</summary>
    public required (float Dip, float Heading) Sun { get; init; }

    public required Rgba AmbientSky { get; init; }
    public required Rgba AmbientGround { get; init; }

    /// <summary>Metres at which the haze hides everything, and beyond which no scenery is drawn.</summary>
    public float Visibility { get; init; } = 720;

    public required (Rgba Lit, Rgba Shaded, int Count) Clouds { get; init; }

    /// <summary>1 for fair weather.</summary>
    public float CloudSize { get; init; } = 1;

    /// <summary>Below this slope from the eye all is haze, so that far hills melt into the mountains behind.</summary>
    public float MistSlope { get; init; } = 0.035f;

    /// <summary>From far to near.</summary>
    public required IReadOnlyList<MountainRange> Mountains { get; init; }

    /// <summary>The ground wanders between its lush and dry colours, and shows rock where it is steep.</summary>
    public required (Rgba Lush, Rgba Dry, Rgba Rock) Ground { get; init; }

    public required Rgba Verge { get; init; }

    /// <summary>What the open ground is to a tyre: one of <see cref="Surfaces.Ground"/>.</summary>
    public required Surface Soil { get; init; }

    /// <summary>What woods are made of. Neighbours in the list tend to grow together.</summary>
    public required IReadOnlyList<Prop> Trees { get; init; }

    /// <summary>Bushes and rocks, found within sight of a road.</summary>
    public required IReadOnlyList<Prop> Undergrowth { get; init; }

    /// <summary>Tufts and flowers, found at the roadside.</summary>
    public required IReadOnlyList<Prop> Tufts { get; init; }

    public Quaternion SunRotation => Rotations.FromAngles(Sun.Dip, Sun.Heading, 0);
}

/// <summary>A ring of mountains round the horizon.</summary>
/// <param name="Degrees">How high its tallest peaks stand.</param>
/// <param name="Peaks">Roughly how many there are.</param>
/// <param name="SnowLine">The fraction of that height above which they are white.</param>
/// <param name="Haze">How far even the peaks have faded into the horizon, 0..1.</param>
public sealed record MountainRange(float Degrees, int Peaks, Rgba Lit, Rgba Shaded, float SnowLine, float Haze)
{
    /// <summary>Flat tops and sheer sides, in place of peaks.</summary>
    public bool IsTableland { get; init; }
}
