/*
 * Writes the highway's song and renders it to a clip of 24 bars, about 50 s. The sections move
 * from Coasting through Cruising to FlatOut, then back to Coasting with a snare. Static fields in
 * a file are initialised from top to bottom, so a groove must stand above any groove or clip that
 * uses it; further down, it would still be null when read.
 */
using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds.Music;

/// <summary>The game's music.</summary>
public static partial class Songs
{
    private static readonly Groove Coasting = new(
        Kick: "x . x .",
        HiHat: ". o . x . o . x",
        Bass: "1 - - 1 - - 3 -",
        Chords: "x",
        Arpeggio: "1 2 3 4 3 2 3 2"
    );

    /// <summary>
    /// With no arpeggio line that player is silent. The fourth snare bar crowds its hits towards
    /// the end, as a fill.
    /// </summary>
    private static readonly Groove Cruising = new(
        Kick: "x . . x x . . .",
        Snare: ". x . x | . x . x | . x . x | . . x . . o x o",
        HiHat: "x o x o x o x o",
        Bass: "1 1 . 1 1 . 3 4",
        Chords: "x - - x - - x -"
    );

    /// <summary>
    /// Snare and chords carry over from Cruising. The song's chords have three notes each, so 1 and
    /// 4 make the bass leap between root and octave.
    /// </summary>
    private static readonly Groove FlatOut = Cruising with
    {
        Kick = "x x x x",
        HiHat = "o . x o o . x o o . x o o . x o",
        Bass = "1 4 1 4 1 4 1 4",
        Arpeggio = "1 3 4 3 2 3 4 5 1 3 4 3 2 3 4 3",
    };

    /// <summary>An easy drive on a sunny day, for the highway.</summary>
    public static readonly SoundClip OpenRoadLoop = Sequencer.Clip(
        new Song(
            "open road",
            BeatsPerMinute: 116,
            new Section("D | A | Bm | G", Coasting),
            new Section(
                "D | A | Bm | G | D | A | G | A",
                Cruising,
                """
                F#4 - A4 D5 - - E5 F#5 | E5 - - C#5 - A4 - . | B4 - D5 F#5 - - E5 D5 | B4 - - - - - . . |
                F#4 - A4 D5 - - E5 F#5 | A5 - - E5 - C#5 - . | D5 - B4 D5 - G5 F#5 D5 | E5 - - - - - . .
                """
            ),
            new Section(
                "G | A | F#m | Bm | G | A | D | D",
                FlatOut,
                """
                G5 - - F#5 - - D5 - | E5 - - F#5 - - A5 - | A5 - - F#5 - - C#5 - | D5 - E5 F#5 - - . . |
                B5 - - A5 - - G5 - | A5 - - E5 - F#5 G5 - | F#5 - - E5 - - D5 - | D5 - - - - - . .
                """
            ),
            new Section(
                "Bm | G | Asus | A",
                Coasting with
                {
                    Snare = ". . x .",
                },
                "F#5 - D5 - | B4 - - . | D5 - E5 - | C#5 - - ."
            )
        )
    );
}
