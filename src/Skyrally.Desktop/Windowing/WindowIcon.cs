/*
 * Builds the icon texture by filling a table of vector outlines, in order, inside a rounded tile.
 */
using SkiaSharp;
using Skyrally.Engine.Graphics;

namespace Skyrally.Desktop.Windowing;

/// <summary>The program's icon: a road that runs into an amber sun.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// The outlines are drawn unscaled in this grid, so changing it means redrawing them.
    /// </summary>
    private const int Size = 128;

    /// <summary>
    /// Back to front, colours as 0xAARRGGBB: the third shape hides the sun below y = 68 at its
    /// centre.
    /// </summary>
    private static readonly (string Outline, uint Colour)[] Shapes =
    [
        ("M0 0H128V128H0Z", 0xFF2F7FE0),
        ("M30 60A34 34 0 1 1 98 60A34 34 0 1 1 30 60Z", 0xFFFFB31A),
        ("M0 46L16 34L46 68H82L110 38L128 52V128H0Z", 0xFF3F9B4A),
        ("M56 66H72L128 128H0Z", 0xFF16203A),
        ("M63 70H65L66 80H62ZM61.5 87H66.5L68 102H60ZM59.5 110H68.5L70 128H58Z", 0xFFFFFFFF),
    ];

    public static Texture Draw() =>
        new Texture(Size, Size).Paint(canvas =>
        {
            using var tile = new SKRoundRect(new(4, 4, Size - 4, Size - 4), 26);
            // Must precede the drawing, since the backdrop fills the whole square, corners
            // included.
            canvas.ClipRoundRect(tile, antialias: true);
            foreach (var (outline, colour) in Shapes)
            {
                using var path = SKPath.ParseSvgPathData(outline);
                using var paint = new SKPaint { Color = colour, IsAntialias = true };
                canvas.DrawPath(path, paint);
            }
        });
}
