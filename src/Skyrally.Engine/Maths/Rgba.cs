namespace Skyrally.Engine.Maths;

/// <summary>A colour as a screen shows it (sRGB), each channel 0..1 or brighter, with straight alpha.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => default;

    /// <summary>From six hex digits, such as <c>0xFFB31A</c>.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Blends with the fraction clamped to 0..1.</summary>
    public static Rgba Lerp(Rgba from, Rgba to, float fraction)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Brightens or dims, leaving alpha alone.</summary>
    public static Rgba operator *(Rgba colour, float factor) =>
        new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The amounts of light, in which lighting is worked out.</summary>
    public Vector3 ToLinear() => new(Linear(R), Linear(G), Linear(B));

    private static float Linear(float channel) => MathF.Pow(MathF.Max(channel, 0), 2.2f);
}

/// <summary>A colour in four bytes, as vertices and textures store it.</summary>
public readonly record struct PackedRgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedRgba(Rgba colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public Rgba Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    internal static byte ToByte(float fraction) => (byte)(Scalar.Clamp01(fraction) * 255 + 0.5f);
}
