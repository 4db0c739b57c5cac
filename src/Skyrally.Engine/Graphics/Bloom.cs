namespace Skyrally.Engine.Graphics;

/// <summary>A glow around the bright parts of a camera's picture.</summary>
public sealed class Bloom
{
    /// <summary>The brightness, 0..1, above which things glow.</summary>
    public float Threshold { get; set; } = 0.8f;

    public float Amount { get; set; } = 0.28f;
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Scales the width of each blur.</summary>
    public float Spread { get; set; } = 1;

    /// <summary>How often the glow is blurred.</summary>
    public int Passes { get; set; } = 2;
}
