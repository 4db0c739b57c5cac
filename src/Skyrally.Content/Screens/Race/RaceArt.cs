/*
 * Draws in code the sprites that the race screens use: six medals and two soft white gradients.
 * Badge paints a medal in layers from a place name and two metal colours, while Soft fills a small
 * texture from a gradient. The sprites are static properties, made once and shared by every user.
 */
using SkiaSharp;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Race;

/// <summary>The drawings of the race screens.</summary>
public static class RaceArt
{
    private const float BadgeSize = 400;
    private const int SoftPixels = 64;

    /// <summary>
    /// Keeps the colour white while only the opacity falls, so the fades do not turn grey. Static
    /// initialisers run in textual order, so this stays above the sprites that use it.
    /// </summary>
    private static readonly SKColor ClearWhite = SKColors.White.WithAlpha(0);

    /// <summary>The medals for first to sixth place.</summary>
    public static IReadOnlyList<Sprite> RankBadges { get; } =
    [
        Badge("1ST", 0xFFE270, 0xE8930C),
        Badge("2ND", 0xFFFFFF, 0x97A6C4),
        Badge("3RD", 0xFFBE8A, 0xB5622A),
        Badge("4TH", 0x9DB8FF, 0x4763B4),
        Badge("5TH", 0x9DB8FF, 0x4763B4),
        Badge("6TH", 0x9DB8FF, 0x4763B4),
    ];

    /// <summary>White in the middle, fading to nothing all round.</summary>
    public static Sprite Glow { get; } =
        Soft(() =>
            SKShader.CreateRadialGradient(
                new(SoftPixels / 2, SoftPixels / 2),
                SoftPixels / 2 - 1,
                [SKColors.White, SKColors.White.WithAlpha(90), ClearWhite],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>White, fading to nothing at its left and right.</summary>
    public static Sprite Streak { get; } =
        Soft(() =>
            SKShader.CreateLinearGradient(
                new(0, 0),
                new(SoftPixels, 0),
                [ClearWhite, SKColors.White, SKColors.White, ClearWhite],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>Gradients are small textures, because they are shown far larger than an atlas could hold.</summary>
    private static Sprite Soft(Func<SKShader> gradient) =>
        new(
            new Texture(SoftPixels, SoftPixels).Paint(canvas =>
            {
                // The gradient arrives as a function so that the shader is created and disposed
                // within the painting that uses it.
                using var shader = gradient();
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawPaint(paint);
            })
        );

    private static Sprite Badge(string place, uint light, uint dark) =>
        new(
            BadgeSize,
            BadgeSize,
            canvas =>
            {
                // The points are relative to the medal's centre, since the canvas is moved there
                // before drawing: light at the upper left, dark at the lower right.
                using var metal = SKShader.CreateLinearGradient(
                    new(-60, -150),
                    new(60, 150),
                    [Opaque(light), Opaque(dark)],
                    SKShaderTileMode.Clamp
                );
                using var shiny = new SKPaint { Shader = metal, IsAntialias = true };
                // One paint serves the ribbons, the inner disc and the letters in turn, so each
                // colour must be set just before its draw.
                using var flat = new SKPaint { Color = Opaque(0xD8322B), IsAntialias = true };
                using var ribbons = SKPath.ParseSvgPathData(
                    "M-90 80L-135 195L-82 182L-52 226L-5 110ZM90 80L135 195L82 182L52 226L5 110Z"
                );
                // Placed above the middle to leave room for the ribbons: their tips reach 168 +
                // 226 = 394 of 400, and the scalloped rim starts at 168 - 164 = 4.
                canvas.Translate(BadgeSize / 2, 168);
                canvas.DrawPath(ribbons, flat);
                // Twenty circles stand 18 degrees apart. Their centres are about 44 apart and each
                // is 48 across, so they overlap into an unbroken scalloped edge.
                for (int scallop = 0; scallop < 20; scallop++)
                    canvas.DrawCircle(
                        140 * MathF.Sin(scallop * MathF.PI / 10),
                        140 * MathF.Cos(scallop * MathF.PI / 10),
                        24,
                        shiny
                    );
                canvas.DrawCircle(0, 0, 146, shiny);
                flat.Color = Opaque(0x14204A);
                // A radius of 122 inside the disc of 146 leaves a metal rim 24 wide.
                canvas.DrawCircle(0, 0, 122, flat);
                using var letters = UiTheme.Heading.Shape(place, 124);
                // Centres the letters by their drawn outline. The move adds to the earlier one, so
                // anything drawn after it would be off centre too.
                canvas.Translate(-letters.TightBounds.MidX, -letters.TightBounds.MidY);
                flat.Color = Opaque(light);
                canvas.DrawPath(letters, flat);
            }
        );

    /// <summary>
    /// SKColor reads the top byte as alpha, which is zero in a six-digit colour, so without this
    /// the paint would be invisible.
    /// </summary>
    private static SKColor Opaque(uint rgb) => new SKColor(rgb).WithAlpha(255);
}
