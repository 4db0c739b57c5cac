namespace Skyrally.Content.Highway.Roads;

/// <summary>The lie of the land on one side of the road.</summary>
public enum Slope
{
    Rolling,
    Level,
    Hillside,
    Cliff,
    Lake,
    Gorge,
}

/// <summary>The shape of a stretch's ground. All have the same profile at both ends, so they join in any order.</summary>
public readonly record struct Landform(Slope Left, Slope Right)
{
    public const float HalfWidth = 260;

    /// <summary>From the middle of the road to the outside of its verge.</summary>
    public const float VergeEdge = 10;

    public const float WaterLevel = -2.2f;
    public const float RiverLevel = -15;

    public Slope On(float x) => x < 0 ? Left : Right;

    public float HeightAt(float x, float z, int seed)
    {
        float away = MathF.Abs(x) - VergeEdge;
        float fromEnd = MathF.Min(z, Route.StretchMetres - z);
        float joint = 3 * Ramp(4, 30, away) + 11 * Ramp(25, 130, away);
        float swell = Noise.At(x / 55, z / 60, seed);
        float crags = Noise.At(x / 9, z / 13, seed + 1);
        float own = On(x) switch
        {
            Slope.Level => (16 + 8 * swell) * Ramp(55, 150, away),
            Slope.Hillside => (19 + 7 * swell) * Ramp(0, 55, away) + 10 * Ramp(50, 130, away),
            Slope.Cliff => (15 + 5 * swell + 3.5f * crags) * Ramp(1, 12, away) + 8 * Ramp(12, 60, away),
            Slope.Lake => -6 * Ramp(1, 14 + 8 * swell, away) + (26 + 8 * swell) * Ramp(75, 170, away),
            Slope.Gorge => (-19 + 2 * crags) * Ramp(30, 62, fromEnd) + 34 * Ramp(90, 220, away),
            _ => joint + swell * (5 * Ramp(2, 30, away) + 9 * Ramp(25, 110, away)),
        };
        return Scalar.Lerp(joint, own, Ramp(0, 45, fromEnd));
    }

    private static float Ramp(float from, float to, float value)
    {
        float share = Scalar.InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }
}
