/*
 * Draws the plain shapes behind plates, buttons, rings and gauges with SkiaSharp. Sliced makes
 * those with a border around a small middle, and Dial makes the round ones about the centre of a
 * 256 square. Both go through White, which supplies a fresh white paint for each drawing, so a
 * shape may change its paint without affecting another.
 */
using SkiaSharp;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Kit;

/// <summary>The white shapes that the kit tints. Each keeps a clear rim, which smooths its edges when it leans or turns.</summary>
public static class Shapes
{
    private const float Rim = 2;
    private const float DialSize = 256;

    public static Sprite Plate { get; } = Rounded(7);
    public static Sprite Pill { get; } = Rounded(30);

    /// <summary>A plate that stands on a darker lip.</summary>
    public static Sprite Raised { get; } =
        Sliced(
            16,
            (canvas, paint, box) =>
            {
                paint.Color = new(150, 140, 140);
                canvas.DrawRoundRect(box, 8, 8, paint);
                paint.Color = SKColors.White;
                // The white plate ends 6 units higher, so the darker one shows below it as the
                // lip. Rim 2, lip 6 and corner radius 8 add up to the border of 16.
                canvas.DrawRoundRect(box with { Bottom = box.Bottom - 6 }, 8, 8, paint);
            }
        );

    public static Sprite Frame { get; } =
        Sliced(
            12,
            (canvas, paint, box) =>
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 3);
                // A stroke straddles its path, so moving in by half its width of 3 keeps the outer
                // edge on the box.
                canvas.DrawRoundRect(SKRect.Inflate(box, -1.5f, -1.5f), 6, 6, paint);
            }
        );

    /// <summary>A soft-edged plate, for shadows and glows.</summary>
    public static Sprite Blur { get; } =
        Sliced(
            72,
            (canvas, paint, box) =>
            {
                // The plate starts 36 units in, 2 of rim and 34 of inset, which gives the blur
                // room to fade out before the picture ends.
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 13);
                paint.MaskFilter = blur;
                canvas.DrawRoundRect(SKRect.Inflate(box, -34, -34), 10, 10, paint);
            }
        );

    public static Sprite Disc { get; } = Dial((canvas, paint) => canvas.DrawCircle(0, 0, 125, paint));
    public static Sprite ThinRing { get; } = Ring(7);
    public static Sprite ThickRing { get; } = Ring(17);

    /// <summary>The marks of a gauge, over three quarters of a turn.</summary>
    public static Sprite Ticks { get; } =
        Dial(
            (canvas, paint) =>
            {
                // Starts at the lower left; 30 steps of 9 degrees make 270 and end at 135. Every
                // fifth mark is thicker and 16 long instead of 8.
                canvas.RotateDegrees(-135);
                for (int tick = 0; tick <= 30; tick++)
                {
                    paint.StrokeWidth = tick % 5 == 0 ? 4 : 2;
                    canvas.DrawLine(0, -124, 0, tick % 5 == 0 ? -108 : -116, paint);
                    canvas.RotateDegrees(9);
                }
            }
        );

    private static Sprite Rounded(float radius) =>
        Sliced(radius + Rim, (canvas, paint, box) => canvas.DrawRoundRect(box, radius, radius, paint));

    private static Sprite Ring(float width) =>
        Dial(
            (canvas, paint) =>
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
                // Both rings end at radius 125 like the disc; a width of 7 covers 118 to 125.
                canvas.DrawCircle(0, 0, 125 - width / 2, paint);
            }
        );

    private static Sprite Sliced(float border, Action<SKCanvas, SKPaint, SKRect> draw)
    {
        // Leaves 8 units between the borders: Rounded(7) has a border of 9 and a side of 26.
        float side = 2 * border + 8;
        return new(side, side, White((canvas, paint) => draw(canvas, paint, new(Rim, Rim, side - Rim, side - Rim))))
        {
            Border = border,
        };
    }

    /// <summary>A round shape, drawn about its centre.</summary>
    private static Sprite Dial(Action<SKCanvas, SKPaint> draw) =>
        new(
            DialSize,
            DialSize,
            White(
                (canvas, paint) =>
                {
                    canvas.Translate(DialSize / 2, DialSize / 2);
                    draw(canvas, paint);
                }
            )
        );

    private static Action<SKCanvas> White(Action<SKCanvas, SKPaint> draw) =>
        canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            draw(canvas, paint);
        };
}
