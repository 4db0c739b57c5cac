using SkiaSharp;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>A font, read when it is first measured or drawn. Its measures are fractions of the text's size.</summary>
public sealed class Typeface(Func<Stream> open)
{
    private const float OutlineSize = 256;

    private readonly Lock gate = new();
    private readonly Dictionary<char, float> advances = [];

    internal float CapHeight
    {
        get
        {
            lock (gate)
                return Font.Metrics.CapHeight / OutlineSize;
        }
    }

    private SKFont Font => field ??= Load();

    internal float Advance(char letter)
    {
        lock (gate)
        {
            if (!advances.TryGetValue(letter, out float advance))
                advances[letter] = advance = Font.MeasureText(letter.ToString()) / OutlineSize;
            return advance;
        }
    }

    internal float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += Advance(letter);
        return width;
    }

    /// <summary>The shape of a line of text from its origin on the baseline, with +y down. The caller disposes of it.</summary>
    public SKPath Shape(string text, float size)
    {
        lock (gate)
        {
            var path = Font.GetTextPath(text, SKPoint.Empty);
            path.Transform(SKMatrix.CreateScale(size / OutlineSize, size / OutlineSize));
            return path;
        }
    }

    private SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        return new(SKTypeface.FromData(data), OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
