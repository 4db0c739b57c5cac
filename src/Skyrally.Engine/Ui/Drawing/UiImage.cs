using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>How a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Like a clock's hand; see <see cref="UiImage.FillArc"/>.</summary>
    Round,
}

/// <summary>Shows a sprite in its object's rectangle, or without one a plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the colour toward the bottom edge.</summary>
    public Rgba Shade { get; set; } = Rgba.White;

    /// <summary>How far the picture leans to the right for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>How much of the picture shows, 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Where a round fill starts and how far it goes when full, in degrees clockwise from the top.</summary>
    public (float Start, float Sweep) FillArc { get; set; } = (0, 360);

    internal override void Draw(Brush brush, UiArea area)
    {
        var stretch = area.Size / (Sprite?.Size ?? area.Size);
        if (KeepsShape && Sprite is not null)
        {
            stretch = new(MathF.Min(stretch.X, stretch.Y));
            area = area.Inset((area.Size - Sprite.Size * stretch) / 2);
            brush.SnapToPixel(area.Min);
        }
        float border = MathF.Min(Sprite?.Border ?? 0, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var entry = Sprite is null
            ? brush.Atlas.Solid
            : brush.Atlas.Of(
                Sprite,
                brush.PixelsPerUnit * (border > 0 ? border / Sprite.Border : MathF.Max(stretch.X, stretch.Y))
            );
        brush.ToScreen = new Matrix3x2(1, 0, Slant, 1, -Slant * area.Centre.Y, 0) * brush.ToScreen;

        if (FillDirection == FillDirection.Round)
            DrawSector(brush, entry, area);
        else if (border > 0 && Sprite is not null)
            DrawSliced(brush, entry, area, border, new Vector2(Sprite.Border) / Sprite.Size);
        else
            DrawPatch(brush, entry.Texture, area, area, entry.Uv);
    }

    private static UiArea Slice(UiArea whole, Vector2 rim, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + rim, whole.Max - rim, whole.Max];
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawSliced(in Brush brush, AtlasEntry entry, UiArea area, float border, Vector2 borderFraction)
    {
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var uv = Slice(entry.Uv, entry.Uv.Size * borderFraction, column, row);
            DrawPatch(brush, entry.Texture, area, Slice(area, new(border), column, row), uv);
        }
    }

    private void DrawPatch(in Brush brush, Texture texture, UiArea area, UiArea patch, UiArea uv)
    {
        UiArea filled = FillDirection switch
        {
            FillDirection.Leftward => new(area.At(new(1 - Fill, 0)), area.Max),
            FillDirection.Upward => new(area.Min, area.At(new(1, Fill))),
            FillDirection.Downward => new(area.At(new(0, 1 - Fill)), area.Max),
            _ => new(area.Min, area.At(new(Fill, 1))),
        };
        var shown = patch.Within(filled);
        if (shown.IsEmpty)
            return;
        uv = new(uv.At(patch.FractionOf(shown.Min)), uv.At(patch.FractionOf(shown.Max)));
        brush.Quad(texture, shown, uv, ColourAt(area.FractionOf(shown.Min)), ColourAt(area.FractionOf(shown.Max)));
    }

    private void DrawSector(in Brush brush, AtlasEntry entry, UiArea area)
    {
        float end = FillArc.Start + FillArc.Sweep * Fill;
        var (from, to) = (MathF.Min(FillArc.Start, end), MathF.Max(FillArc.Start, end));
        var centre = CornerAt(brush, Anchor.Centre);
        while (from < to)
        {
            // One triangle to each side of the rectangle, whose corners lie at odd multiples of 45 degrees.
            float next = MathF.Min(to, MathF.Floor((from + 45.01f) / 90) * 90 + 45);
            brush.Overlay.AddTriangles(
                entry.Texture,
                brush.Clip,
                centre,
                CornerAt(brush, Rim(from)),
                CornerAt(brush, Rim(next))
            );
            from = next;
        }

        OverlayVertex CornerAt(in Brush with, Vector2 fraction) =>
            with.Corner(area.At(fraction), entry.Uv.At(fraction), ColourAt(fraction));

        static Vector2 Rim(float degrees)
        {
            var (x, y) = MathF.SinCos(degrees * Scalar.ToRadians);
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private Rgba ColourAt(Vector2 fraction) => Colour * Rgba.Lerp(Shade, Rgba.White, fraction.Y);
}
