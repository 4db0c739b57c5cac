using SkiaSharp;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Highway;

/// <summary>The pictures of the highway's screens.</summary>
internal static class HighwayArt
{
    private const int Side = 128;

    /// <summary>Clear in the middle and solid in the corners. A small texture, as drawing it at screen size stalls a frame.</summary>
    public static Sprite Vignette { get; } =
        new(
            new Texture(Side, Side) { HasMipmaps = false }.Paint(canvas =>
            {
                using var fade = SKShader.CreateRadialGradient(
                    new(Side / 2, Side / 2),
                    Side * 0.72f,
                    [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(70), SKColors.White],
                    [0.4f, 0.66f, 1],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = fade };
                canvas.DrawPaint(paint);
            })
        );
}
