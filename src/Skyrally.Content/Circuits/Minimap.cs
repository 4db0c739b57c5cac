using SkiaSharp;
using Skyrally.Content.Environments;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits;

/// <summary>A circuit from above, on a clear square with +z up, for the race screen and for level cards.</summary>
public sealed class Minimap(CircuitPlan plan)
{
    public const int Pixels = 384;
    private const float MarginShare = 0.07f;
    private const float StepMetres = 12;
    private const float RoadPixels = 11;

    public Texture Picture => field ??= new Texture(Pixels, Pixels).Paint(Draw);

    /// <summary>Where a point of the world is on the picture: 0..1 from its left and from its top.</summary>
    public Vector2 ToMap(Vector3 point)
    {
        var extent = plan.Extent;
        float metres = MathF.Max(extent.Size.X, extent.Size.Y) / (1 - 2 * MarginShare);
        return new Vector2(0.5f) + (point - extent.Centre).Plan() * new Vector2(1, -1) / metres;
    }

    /// <summary>Draws the map in a square of <see cref="Pixels"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        SKPoint[] points = [.. plan.Path.Frames(0, plan.Length, StepMetres).Select(frame => Pixel(frame.Position))];
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        Stroke(points, 0x0B1530, RoadPixels * 2);
        Stroke(points, 0xF4F6FA, RoadPixels);
        var (start, across) = (points[0], new SKPoint(RoadPixels * 1.2f, 0));
        Stroke([start - across, start + across], 0x0B1530, RoadPixels * 1.3f);
        Stroke([start - across, start + across], Props.Signs.Amber, RoadPixels * 0.7f);

        void Stroke(SKPoint[] line, uint colour, float width)
        {
            (paint.Color, paint.StrokeWidth) = (new SKColor(colour).WithAlpha(255), width);
            canvas.DrawPoints(SKPointMode.Polygon, line, paint);
        }
    }

    private SKPoint Pixel(Vector3 point)
    {
        var spot = ToMap(point) * Pixels;
        return new(spot.X, spot.Y);
    }
}
