using System.Globalization;
using System.Runtime.CompilerServices;

namespace Skyrally.Engine.Ui.Drawing;

/// <summary>Gathers an interpolated string of texts and numbers without garbage, and never writes "-0".</summary>
[InterpolatedStringHandler]
public ref struct TextBuffer(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler letters = new(literalLength, formattedCount);

    public void AppendLiteral(string text) => letters.AppendLiteral(text);

    public void AppendFormatted(ReadOnlySpan<char> text) => letters.AppendFormatted(text);

    /// <summary>Rounds to a whole number unless given a format.</summary>
    public void AppendFormatted(double number, string format = "0")
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out int count, format, CultureInfo.InvariantCulture);
        digits = digits[..count];
        letters.AppendFormatted(
            (ReadOnlySpan<char>)(digits is ['-', .. var rest] && !rest.ContainsAnyExcept("0.,") ? rest : digits)
        );
    }

    internal void MoveTo(UiText text)
    {
        text.Write(letters.Text);
        letters.Clear();
    }
}
