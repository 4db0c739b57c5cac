/*
 * Writes out three songs and renders each to a clip when the static fields are initialised. Each
 * method sets up a groove, varies it for some sections and lists the sections in playing order.
 * The grooves are locals, so these clips do not depend on the order in which the static fields of
 * the partial class are set. A section lasts as long as its chord line, so a lead with fewer bars
 * repeats and one with more is cut short.
 */
using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds.Music;

// The music of the circuits, the stunts and the menu.
public static partial class Songs
{
    /// <summary>Fast and urgent, for the circuits.</summary>
    public static readonly SoundClip FlyingLapLoop = Sequencer.Clip(FlyingLap());

    /// <summary>A swaggering broken beat, for the stunts.</summary>
    public static readonly SoundClip BigAirLoop = Sequencer.Clip(BigAir());

    /// <summary>Slow and warm, for the menu.</summary>
    public static readonly SoundClip PaddockLoop = Sequencer.Clip(Paddock());

    private static Song FlyingLap()
    {
        // The snare line is four bars long and ends in a fill, from the eleventh sixteenth of its
        // last bar. Sections of four or eight bars let that fill close each group of four.
        Groove drive = new(
            Kick: "x x x x",
            Snare: ". x . x | . x . x | . x . x | . . . . x . . . . . o o x o x x",
            HiHat: "o o x o o o x o o o x o o o x o",
            Bass: "1 . 1 1 1 . 1 1 1 . 1 1 4 . 3 1",
            Chords: "x - . x - . x ."
        );
        // In a triad 4 is the root an octave up and 6 the fifth above that, so the last quarter of
        // the arpeggio runs down from its highest note.
        var chase = drive with { Bass = "1 1 4 1 1 4 1 4", Chords = "x", Arpeggio = "4 3 1 3 5 3 1 3 4 3 1 3 6 5 4 3" };
        // The 24 bars make a loop of 40 s. The last section has no lead and a thinner beat, which
        // sets off the return to the opening.
        return new(
            "flying lap",
            BeatsPerMinute: 144,
            new Section("Em | Em | C | D", drive),
            new Section(
                "Em | Em | C | D | Em | Em | Am | B",
                drive,
                """
                E5 . E5 G5 - E5 B4 - | D5 E5 - - - . B4 D5 | E5 . E5 G5 - E5 C5 - | A5 - G5 F#5 - D5 - . |
                E5 . E5 G5 - E5 B4 - | D5 E5 - - - . G5 B5 | A5 - - E5 - C5 E5 A5 | F#5 - - D#5 - B4 - .
                """
            ),
            new Section(
                "C | D | G | Em | C | D | Bsus | B",
                chase,
                """
                G5 - - - E5 - G5 - | A5 - - - F#5 - A5 - | B5 - - A5 - G5 D5 - | E5 - - - - . E5 F#5 |
                G5 - - E5 - G5 C6 - | A5 - - F#5 - A5 D6 - | B5 - - - F#5 - E5 - | D#5 - - - F#5 - - .
                """
            ),
            new Section("Am | Em | C | B", chase with { Kick = "x . . x . . x .", Snare = ". . x ." })
        );
    }

    private static Song BigAir()
    {
        // Every chord of this song has four notes, so in the bass 4 is the seventh and 5 the
        // octave: for Gm7 they are notes 53 and 55 over a root of 43. The chord hits fall between
        // the beats.
        Groove strut = new(
            Kick: "x . . . . . x . . . x . . . . . | x . . x . . x . . . x . . x . .",
            Snare: ". . . . x . . o . o . . x . . .",
            HiHat: "x . o o x . o . x . o o x . x o",
            Bass: "1 - . 1 . . 5 . . 4 1 . 3 . 4 5",
            Chords: ". . x . . x - . . . x . . x . ."
        );
        // The song closes on D7, the dominant of G minor, which leads back to the opening Gm7 when
        // the clip loops.
        return new(
            "big air",
            BeatsPerMinute: 126,
            new Section("Gm7 | Gm7 | C7 | C7", strut),
            new Section(
                "Gm7 | Gm7 | C7 | C7 | Gm7 | Gm7 | Ebmaj7 | D7",
                strut,
                """
                G4 Bb4 . D5 . F5 D5 . | G5 - F5 D5 . Bb4 C5 . | E5 - . C5 . Bb4 G4 . | . . G4 Bb4 C5 E5 G5 . |
                G4 Bb4 . D5 . F5 D5 . | Bb5 - G5 F5 . D5 F5 . | G5 - - Eb5 - D5 Bb4 . | A4 C5 D5 F#5 - - . .
                """
            ),
            new Section(
                "Ebmaj7 | F7 | Gm7 | Gm7 | Ebmaj7 | F7 | D7 | D7",
                strut with
                {
                    Chords = "x",
                    Arpeggio = "1 2 3 4 5 6 7 6",
                },
                """
                Bb4 Eb5 G5 Bb5 - - - - | A5 - - F5 - C5 - . | D5 F5 G5 Bb5 - - A5 F5 | G5 - - - - - . . |
                Bb4 Eb5 G5 Bb5 - - - - | C6 - - A5 - F5 - . | A5 - F#5 - D5 - C5 - | D5 - - - . . . .
                """
            )
        );
    }

    private static Song Paddock()
    {
        // The hi-hat divides the bar into twelve and plays the first and last third of each beat,
        // which makes a shuffle against the kick's eight steps.
        Groove sway = new(
            Kick: "x . . o . o . .",
            Snare: ". o . o",
            HiHat: "o . o o . o o . o o . o",
            Bass: "1 - - - . 3 5 -",
            Chords: "x",
            Arpeggio: "1 . 3 4 . 2 . 3"
        );
        // An empty snare line has no bars and so yields no steps, which leaves the snare out of
        // the opening section.
        return new(
            "paddock",
            BeatsPerMinute: 88,
            new Section("Fmaj7 | Am7 | Bbmaj7 | C7", sway with { Snare = "" }),
            new Section(
                "Fmaj7 | Am7 | Bbmaj7 | C7 | Dm7 | Am7 | Gm7 | C7",
                sway,
                """
                . A4 C5 E5 - - C5 - | G4 - - - - . E4 G4 | A4 - - F4 - D5 - - | C5 - - - - - . . |
                . F4 A4 C5 - - D5 - | E5 - - C5 - - A4 - | Bb4 - - D5 - - F4 - | G4 - - - - - . .
                """
            )
        );
    }
}
