namespace Skyrally.Content.Sounds.Music;

/// <summary>A piece of music in four-four time, which ends where it begins.</summary>
public sealed record Song(string Name, float BeatsPerMinute, params Section[] Sections);

/// <summary>
/// Some bars of a song. Every line is cut into bars by "|" and repeats until the section ends. A bar is shared evenly
/// among its steps, which spaces divide; "." is a rest and "-" holds the step before.
/// </summary>
/// <param name="Chords">One to a bar, which sets the section's length: "Am | F | C#m | G7".</param>
/// <param name="Groove">What the rhythm players do.</param>
/// <param name="Lead">The tune, as notes with octaves: "A4 - C5 . | F#5 - - -".</param>
public sealed record Section(string Chords, Groove Groove, string Lead = "");

/// <summary>
/// The accompaniment, written like a section's lines. "x" is a hit and "o" a soft one; a number is a note of the
/// bar's chord, counting up from 1 at its root, so that in a triad 4 is the octave.
/// </summary>
public sealed record Groove(
    string Kick = "",
    string Snare = "",
    string HiHat = "",
    string Bass = "",
    string Chords = "",
    string Arpeggio = ""
);
