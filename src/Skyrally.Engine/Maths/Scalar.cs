using System.Globalization;

namespace Skyrally.Engine.Maths;

/// <summary>Arithmetic on single numbers. Nothing here throws, and nothing makes a NaN out of numbers.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Tests the lower bound first, so with crossed bounds anything below <paramref name="low"/> gives it.</summary>
    public static float Clamp(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int low, int high) =>
        value < low ? low
        : value > high ? high
        : value;

    /// <summary>Clamps to 0..1. The NaN of a fraction such as 0 / 0 counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Blends with the fraction clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction)
    {
        if (fraction >= 1)
            return to;
        if (!(fraction > 0) || float.IsInfinity(from))
            return from;
        return from + (to - from) * fraction;
    }

    /// <summary>How far <paramref name="value"/> lies between the two ends, within 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 to 1 as <paramref name="value"/> passes between the two ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + Sign(target - value) * maxChange;

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Wraps into 0..length, for negative values too.</summary>
    public static float Wrap(float value, float length) =>
        length > 0 ? Clamp(value - MathF.Floor(value / length) * length, 0, length) : 0;

    /// <summary>The shortest turn between two angles, in degrees within -180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float LerpAngle(float from, float to, float fraction) =>
        from + AngleBetween(from, to) * Clamp01(fraction);

    /// <summary>A critically damped spring that reaches its target in about <paramref name="settleSeconds"/>.</summary>
    public static float Spring(float value, float target, ref float velocity, float settleSeconds, float elapsed)
    {
        float rate = 2 / MathF.Max(settleSeconds, 1e-4f);
        float decay = MathF.Exp(-rate * elapsed);
        float offset = value - target;
        float travel = (velocity + rate * offset) * elapsed;
        velocity = (velocity - rate * travel) * decay;
        return target + (offset + travel) * decay;
    }

    /// <summary>Formats for the player: in the invariant culture, and never as "-0".</summary>
    public static string ToText(this float value, string? format = null)
    {
        string text = value.ToString(format, CultureInfo.InvariantCulture);
        return text.StartsWith('-') && !text.AsSpan(1).ContainsAnyExcept("0.,") ? text[1..] : text;
    }
}
