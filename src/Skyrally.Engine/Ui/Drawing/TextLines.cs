namespace Skyrally.Engine.Ui.Drawing;

/// <summary>A text broken into lines at the largest size that fits. It is worked out again only after a change.</summary>
internal sealed class TextLines
{
    /// <summary>From baseline to baseline, as a fraction of the size.</summary>
    public const float Pitch = 1.2f;

    private const float ShrinkStep = 0.93f;
    private const float SmallestSize = 6;

    private (int Version, Vector2 Room, float Size, bool Wraps, bool Shrinks)? fittedFor;
    private float laterLineScale;

    /// <summary>Each line's letters, and its width as a fraction of the size.</summary>
    public List<(Range Letters, float Width)> Lines { get; } = [];

    public float Size { get; private set; }
    public float CapHeight { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline.</summary>
    public float Height => Size * (CapHeight + (Lines.Count - 1) * Pitch * laterLineScale);

    public void Fit(UiText text, Vector2 room)
    {
        laterLineScale = text.LaterLineScale;
        var wanted = (text.Version, room, text.Size, text.Wraps, text.ShrinksToFit);
        if (fittedFor == wanted)
            return;
        fittedFor = wanted;
        if (CapHeight == 0)
            CapHeight = text.Typeface.CapHeight;
        for (Size = text.Size; ; Size *= ShrinkStep)
        {
            float widest = Break(text.Typeface, text.Letters, text.Wraps ? room.X / Size : float.PositiveInfinity);
            if (!text.ShrinksToFit || Size <= SmallestSize || widest * Size <= room.X && Height <= room.Y)
                return;
        }
    }

    /// <summary>Fills <see cref="Lines"/>, never splitting a word, and returns the widest one's width.</summary>
    private float Break(Typeface face, ReadOnlySpan<char> letters, float limit)
    {
        Lines.Clear();
        float widest = 0;
        for (int start = 0; start <= letters.Length; )
        {
            int end = WordEnd(letters, start);
            float width = face.Width(letters[start..end]);
            while (end < letters.Length && letters[end] != '\n')
            {
                int next = WordEnd(letters, end + 1);
                float longer = width + face.Width(letters[end..next]);
                if (longer > limit)
                    break;
                (end, width) = (next, longer);
            }
            Lines.Add((start..end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }
        return widest;
    }

    private static int WordEnd(ReadOnlySpan<char> letters, int start) =>
        letters[start..].IndexOfAny(' ', '\n') is >= 0 and var length ? start + length : letters.Length;
}
