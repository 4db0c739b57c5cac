using SkiaSharp;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.Menu.Art;

/// <summary>Flat shapes for the menu's drawings: SVG path data, with y down, in colours of 0xRRGGBB. Calls chain.</summary>
internal sealed class Sketch(SKCanvas canvas, SKPaint paint, Vector2 size)
{
    public SKCanvas Canvas => canvas;
    public float Width => size.X;
    public float Height => size.Y;

    /// <summary>A drawing that costs nothing until it is seen.</summary>
    public static Sprite Of(Vector2 size, Action<Sketch> draw) =>
        new(
            size.X,
            size.Y,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                draw(new(canvas, paint, size));
            }
        );

    public Sketch Fill(string data, uint colour, float opacity = 1) => Path(data, Pen(colour, opacity));

    public Sketch Line(string data, uint colour, float width, float opacity = 1) =>
        Path(data, Pen(colour, opacity, width));

    public Sketch Disc(float x, float y, float radius, uint colour, float opacity = 1) =>
        Oval(x, y, radius, radius, colour, opacity);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, uint colour, float opacity = 1)
    {
        canvas.DrawOval(x, y, radiusX, radiusY, Pen(colour, opacity));
        return this;
    }

    public Sketch Box(float x, float y, float width, float height, uint colour, float corner = 0, float opacity = 1)
    {
        canvas.DrawRoundRect(x, y, width, height, corner, corner, Pen(colour, opacity));
        return this;
    }

    /// <summary>Fills the whole width between two heights, from one colour to another.</summary>
    public Sketch Wash(float top, float bottom, uint from, uint to)
    {
        // Bands are several times quicker to fill than a gradient, and as smooth at this size.
        const float Band = 3;
        paint.IsAntialias = false;
        for (float y = top; y < bottom; y += Band)
        {
            var (start, end, share) = (new SKColor(from), new SKColor(to), (y - top) / (bottom - top));
            Pen(from, 1).Color = new(
                Mix(start.Red, end.Red, share),
                Mix(start.Green, end.Green, share),
                Mix(start.Blue, end.Blue, share)
            );
            canvas.DrawRect(-1, y - 1, Width + 2, Band + 2, paint);
        }
        paint.IsAntialias = true;
        return this;

        static byte Mix(byte start, byte end, float share) => (byte)Scalar.Lerp(start, end, share);
    }

    /// <summary>Draws something that is designed about its own origin. A turn is in degrees clockwise.</summary>
    public Sketch Put(Action<Sketch> draw, float x, float y, float scale = 1, float turn = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Draws something and its mirror image about the origin.</summary>
    public Sketch Twice(Action<Sketch> draw)
    {
        for (int side = 0; side < 2; side++)
        {
            draw(this);
            canvas.Scale(-1, 1);
        }
        return this;
    }

    private Sketch Path(string data, SKPaint pen)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, pen);
        return this;
    }

    private SKPaint Pen(uint colour, float opacity, float width = 0)
    {
        paint.Color = new SKColor(colour).WithAlpha((byte)(255 * opacity));
        (paint.Style, paint.StrokeWidth) = (width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, width);
        return paint;
    }
}
