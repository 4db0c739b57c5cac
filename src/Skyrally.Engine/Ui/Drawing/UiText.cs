using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>Shows a text in its object's rectangle.</summary>
public sealed class UiText(Typeface typeface) : UiGraphic
{
    /// <summary>How far the shadow falls, as a fraction of the size.</summary>
    private static readonly Vector2 ShadowFall = new(0.03f, -0.05f);

    private const float OutlineWidth = 0.06f;

    private readonly TextLines lines = new();
    private char[] letters = [];
    private int length;
    private string? text = "";

    /// <summary>For a text that changes every frame, <see cref="SetNumber"/> and <c>Write</c> make no garbage.</summary>
    public string Text
    {
        get => text ??= new(Letters);
        set
        {
            Write(value.AsSpan());
            text = value;
        }
    }

    public Typeface Typeface => typeface;
    public float Size { get; set; } = 32;

    /// <summary>The size of every line but the first, as a fraction: for a number with its unit below it.</summary>
    public float LaterLineScale { get; set; } = 1;

    /// <summary>An <see cref="Anchor"/>. Lines are aligned by their capitals.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;
    public Rgba Shadow { get; set; }
    public Rgba Outline { get; set; }

    /// <summary>The width of the text on one line at its full size.</summary>
    public float NaturalWidth => typeface.Width(Letters) * Size;

    internal ReadOnlySpan<char> Letters => letters.AsSpan(0, length);
    internal int Version { get; private set; }

    /// <summary>Draws a bar after the last letter.</summary>
    internal bool ShowsCaret { get; set; }

    public void Write(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Letters))
            return;
        if (value.Length > letters.Length)
            letters = new char[value.Length + 16];
        value.CopyTo(letters);
        (length, text) = (value.Length, null);
        Version++;
    }

    /// <summary>Takes an interpolated string without making it: <c>clock.Write($"{minutes:00}:{seconds:00}")</c>.</summary>
    public void Write(ref TextBuffer value) => value.MoveTo(this);

    public void SetNumber(double value, string format = "0")
    {
        var buffer = new TextBuffer(0, 1);
        buffer.AppendFormatted(value, format);
        buffer.MoveTo(this);
    }

    internal override void Draw(Brush brush, UiArea area)
    {
        lines.Fit(this, area.Size);
        var fade = Rgba.White.WithAlpha(Colour.A);
        float outline = Outline.A > 0 ? OutlineWidth : 0;
        var fall = ShadowFall * lines.Size;
        var unlit = brush with { Glow = 0 };
        if (Shadow.A > 0)
            DrawLines(unlit, new(area.Min + fall, area.Max + fall), Shadow * fade, outline);
        if (Outline.A > 0)
            DrawLines(unlit, area, Outline * fade, outline);
        var end = DrawLines(unlit, area, Colour, 0);
        if (ShowsCaret)
        {
            var solid = brush.Atlas.Solid;
            UiArea caret = new(
                end + new Vector2(0.1f, -0.15f) * lines.Size,
                end + new Vector2(0.17f, 0.87f) * lines.Size
            );
            brush.Quad(solid.Texture, caret, solid.Uv, Colour, Colour);
        }
    }

    /// <summary>Returns where the last line ends.</summary>
    private Vector2 DrawLines(in Brush brush, UiArea area, Rgba colour, float outline)
    {
        var onScreen = brush with { ToScreen = Matrix3x2.Identity };
        float top = area.Min.Y + (area.Size.Y - lines.Height) * Alignment.Y + lines.Height;
        var pen = new Vector2(0, top + (TextLines.Pitch - lines.CapHeight) * lines.Size);
        foreach (var (range, width) in lines.Lines)
        {
            float size = range.Start.Value == 0 ? lines.Size : lines.Size * LaterLineScale;
            int pixelSize = Atlas.LetterSize(size * brush.PixelsPerUnit);
            int thickening = (int)MathF.Ceiling(4 * outline * pixelSize);
            // Small upright letters go pixel for pixel on to the screen; anything else is filtered.
            bool snaps =
                pixelSize <= Atlas.ExactSizes
                && brush.ToScreen is { M12: 0, M21: 0, M11: > 0 } pose
                && pose.M11 == pose.M22;
            pen = new(area.Min.X + (area.Size.X - width * size) * Alignment.X, pen.Y - TextLines.Pitch * size);
            foreach (char letter in Letters[range])
            {
                if (!char.IsWhiteSpace(letter))
                {
                    var (texture, uv, pixels) = brush.Atlas.Of(typeface, letter, pixelSize, thickening);
                    var origin = snaps ? Vector2.Round(Vector2.Transform(pen, brush.ToScreen)) : pen;
                    float scale = snaps ? 1 : size / pixelSize;
                    UiArea box = new(origin + pixels.Min * scale, origin + pixels.Max * scale);
                    (snaps ? onScreen : brush).Quad(texture, box, uv, colour, colour);
                }
                pen.X += typeface.Advance(letter) * size;
            }
        }
        return pen;
    }
}
