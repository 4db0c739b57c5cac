/*
 * Turns song text into timed steps and note numbers, and those into frequencies. Steps cuts a line
 * into bars and steps; callers pass the step texts to Note, or to ChordNote with the result of
 * Chord, and then ask Hertz for the pitch. Nothing is kept between calls, and an unknown note
 * letter or chord kind throws a FormatException.
 */
namespace Skyrally.Content.Sounds.Music;

/// <summary>A written step that sounds, with its start and length in bars.</summary>
internal readonly record struct Step(string Text, float Start, float Length);

/// <summary>Reads the lines of a song. Notes are numbered in semitones, with middle C at 60.</summary>
internal static class Notation
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces for the black keys: E is 4, F is 5 and
    /// B is 11.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static string[] Bars(string line) => line.Split('|', Tidy);

    public static List<Step> Steps(string line, int barCount)
    {
        List<Step> steps = [];
        string[] bars = Bars(line);
        for (int bar = 0; bar < barCount && bars.Length > 0; bar++)
        {
            string[] texts = bars[bar % bars.Length].Split(' ', Tidy);
            float length = 1f / texts.Length;
            foreach (var (index, text) in texts.Index())
            {
                // Rests stay in the list until the end, so a hold after a rest lengthens the rest
                // and not the note before it. A hold may open a later bar but not the line, where
                // there is no step to lengthen. "A4 - C5 ." gives A4 half a bar and C5 a quarter.
                if (text == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new(text, bar + index * length, length));
            }
        }
        return steps.FindAll(step => step.Text != ".");
    }

    public static int Note(string text) => Semitone(text, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>The notes of a chord, with its root in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int[] Chord(string text, int lowest)
    {
        // Finds the first such root at or above lowest; the 24 keeps the dividend from going
        // negative. For "Em" from 33, (4 - 9 + 24) % 12 is 7, so the root is 40.
        int root = lowest + (Semitone(text, out string kind) - lowest % 12 + 24) % 12;
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"\"{text}\" is not a chord."),
        };
        return Array.ConvertAll(intervals, interval => root + interval);
    }

    public static int ChordNote(int[] chord, string number)
    {
        // Numbers start at 1 and go up an octave past the chord's last note: in a triad, 6 gives
        // octave 1 and index 2.
        var (octave, index) = Math.DivRem(int.Parse(number) - 1, chord.Length);
        return chord[index] + 12 * octave;
    }

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private static int Semitone(string text, out string rest)
    {
        int letter = Letters.IndexOf(text[0]);
        if (letter < 0)
            throw new FormatException($"\"{text}\" does not start with a note.");
        int shift = text[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(shift))..];
        return letter + shift;
    }
}
