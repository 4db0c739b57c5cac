namespace Skyrally.Content.Sounds.Synthesis;

/// <summary>A level or a frequency over time, in seconds from the start of a sound.</summary>
public delegate float Shape(float time);

/// <summary>The common envelopes and sweeps.</summary>
public static class Shapes
{
    public static Shape Steady(float value) => _ => value;

    /// <summary>A quick rise, then a fall to about a third in every <paramref name="decay"/> seconds.</summary>
    public static Shape Strike(float level, float decay, float at = 0, float attack = 0.001f) =>
        time =>
            time < at || time > at + 12 * decay
                ? 0
                : level * MathF.Min((time - at) / attack, 1) * MathF.Exp((at - time) / decay);

    /// <summary>A smooth rise and fall.</summary>
    public static Shape Swell(float level, float seconds, float at = 0) =>
        time => level * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Scalar.Clamp01((time - at) / seconds)));

    /// <summary>A held note that is silent again <paramref name="release"/> seconds after it is let go.</summary>
    public static Shape Held(float level, float seconds, float attack, float release) =>
        time => level * Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(seconds + release, seconds, time);

    /// <summary>Goes about two thirds of the remaining way in every <paramref name="seconds"/>.</summary>
    public static Shape Slide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Swings about a centre by a share of it. In a loop, choose a rate that fits a whole number of times.</summary>
    public static Shape Wobble(float centre, float share, float hertz) =>
        time => centre * (1 + share * MathF.Sin(MathF.Tau * hertz * time));

    public static Shape Times(this Shape first, Shape second) => time => first(time) * second(time);
}
