using Skyrally.Engine.Maths;

namespace Skyrally.Desktop.Rendering;

/// <summary>
/// The smaller copies of a picture, made here rather than by the driver: a software driver can take a tenth of a second
/// to make them for a texture of a size it has not met before, which shows as a stall when a sign first comes into sight.
/// </summary>
internal static class Mipmaps
{
    /// <summary>The size of the level below; each side halves, and stops at one pixel.</summary>
    public static (int Width, int Height) Below(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// Fills <paramref name="smaller"/>, of the size <see cref="Below"/> gives, with the average of each two by two
    /// block of <paramref name="larger"/>. Where a side is odd, its last row or column is left out, as drivers may do; a
    /// side of one pixel takes that pixel twice.
    /// </summary>
    public static void Halve(ReadOnlySpan<PackedRgba> larger, int width, int height, Span<PackedRgba> smaller)
    {
        var (smallWidth, smallHeight) = Below(width, height);
        for (int y = 0; y < smallHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1), Math.Min(2 * y + 1, height - 1));
            for (int x = 0; x < smallWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                smaller[y * smallWidth + x] = Average(
                    larger[top * width + left],
                    larger[top * width + right],
                    larger[bottom * width + left],
                    larger[bottom * width + right]
                );
            }
        }
    }

    private static PackedRgba Average(PackedRgba a, PackedRgba b, PackedRgba c, PackedRgba d) =>
        new(
            (byte)((a.R + b.R + c.R + d.R + 2) / 4),
            (byte)((a.G + b.G + c.G + d.G + 2) / 4),
            (byte)((a.B + b.B + c.B + d.B + 2) / 4),
            (byte)((a.A + b.A + c.A + d.A + 2) / 4)
        );
}
