using System.Collections.Concurrent;
using SkiaSharp;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Content.Screens.StartUp;

/// <summary>Heaps of gold that grow through the week.</summary>
internal static class CoinPiles
{
    private const float Size = 128;
    private const float Radius = 21;
    private const float Thickness = 9;

    /// <summary>From back to front: where a stack stands, and the day on which it has its first coin.</summary>
    private static readonly (float X, float Y, int FirstDay)[] Stacks =
    [
        (43, 82, 3),
        (85, 84, 2),
        (23, 100, 5),
        (105, 101, 4),
        (64, 104, 0),
    ];

    private static readonly ConcurrentDictionary<int, Sprite> Drawn = [];

    public static Sprite Of(int day) => Drawn.GetOrAdd(day, _ => new(Size, Size, canvas => Draw(canvas, day)));

    private static void Draw(SKCanvas canvas, int day)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A small heap is drawn larger and higher, so that every day fills its card.
        float zoom = MathF.Max(2.1f - 0.3f * day, 1);
        canvas.Translate(0, -MathF.Max(32 - 6 * day, 0));
        canvas.Scale(zoom, zoom, Size / 2 + (day == 2 ? 24 : 0), 104);
        foreach (var (x, y, firstDay) in Stacks)
        {
            int coins = firstDay == 0 ? 3 + day / 5 : (day - firstDay + 1) * 3 / 2;
            for (int coin = 0; coin < coins; coin++)
            {
                var (middle, top) = (x + coin % 3 - 1, y - coin * Thickness);
                Oval(middle, top + Thickness, Radius, 0xFF9C5A00);
                Oval(middle, top + Thickness * 0.7f, Radius, 0xFFE8960C);
                Oval(middle, top + Thickness * 0.35f, Radius, 0xFFE8960C);
                Oval(middle, top, Radius, 0xFFFFE27A);
                Oval(middle, top, Radius * 0.7f, 0xFFFFC229);
            }
        }

        void Oval(float x, float y, float radius, uint colour)
        {
            paint.Color = colour;
            canvas.DrawOval(x, y, radius, radius * 0.45f, paint);
        }
    }
}
