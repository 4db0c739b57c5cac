/*
 * Turns a set of preference values into indented JSON and back. Write files each value under the
 * section that SectionOf picks from its type, and Parse merges the sections into one dictionary
 * again. The section name is the only record of a value's type, so SectionOf, WriteEntry and
 * ParseValue have to change together.
 */
using System.Globalization;
using System.Text.Json;

namespace Skyrally.Engine.Storage;

/// <summary>The text of a save: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static void Write(Stream stream, IReadOnlyDictionary<string, StoredValue> values)
    {
        // Ordinal order makes equal sets of values give equal text, whatever order the dictionary
        // yields them in.
        var sorted = values.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        // Disposing the writer flushes it, so the text is complete only once this method returns.
        // The stream itself stays open for the caller.
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (string section in (string[])[Ints, Floats, Strings])
        {
            json.WriteStartObject(section);
            foreach (var (key, value) in sorted.Where(entry => SectionOf(entry.Value) == section))
                WriteEntry(json, key, value);
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    /// <exception cref="FormatException">The text is not a whole save.</exception>
    public static Dictionary<string, StoredValue> Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            // Keys share one dictionary across the sections, so a key that appears twice keeps the
            // value read last.
            Dictionary<string, StoredValue> values = [];
            foreach (var section in json.RootElement.EnumerateObject())
            foreach (var entry in section.Value.EnumerateObject())
                values[entry.Name] = ParseValue(section.Name, entry.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Broken JSON raises JsonException, and a root or section that is not an object raises
            // InvalidOperationException. Both become the one type that callers handle; a
            // FormatException from ParseValue passes through as it is.
            throw new FormatException(failure.Message, failure);
        }
    }

    private static string SectionOf(StoredValue value) =>
        value switch
        {
            { Int: not null } => Ints,
            { Float: not null } => Floats,
            _ => Strings,
        };

    private static void WriteEntry(Utf8JsonWriter json, string key, StoredValue value)
    {
        // JSON has no numbers for NaN and the infinities, so those are written as text too.
        if (value.Int is { } whole)
            json.WriteNumber(key, whole);
        else if (value.Float is { } number && float.IsFinite(number))
            json.WriteNumber(key, number);
        else
            json.WriteString(key, value.ToString());
    }

    /// <summary>
    /// The section decides between types that look alike: 3 becomes an integer under "ints" and a
    /// float under "floats". Text under "floats" is how NaN and the infinities come back.
    /// </summary>
    private static StoredValue ParseValue(string section, JsonElement value) =>
        (section, value.ValueKind) switch
        {
            (Ints, JsonValueKind.Number) => (StoredValue)value.GetInt32(),
            (Floats, JsonValueKind.Number) => (StoredValue)value.GetSingle(),
            (Floats, JsonValueKind.String) => (StoredValue)float.Parse(value.ToString(), CultureInfo.InvariantCulture),
            (Strings, JsonValueKind.String) => (StoredValue)value.ToString(),
            _ => throw new FormatException($"{value.GetRawText()} does not belong in \"{section}\"."),
        };
}
