/*
 * Renders a song in stereo as a clip to be looped. Clip works out the length from the tempo and
 * the chord bars, then hands StereoLoop a callback that runs Play on a new Sequencer. Play takes
 * the players in turn: Line lays out their steps over all sections, and Sound renders or reuses a
 * note and mixes it into the shared output. Echo and reverb change that output in place, so moving
 * a player across one of them changes which effects it gets.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds.Music;

/// <summary>Plays a written song into a looping clip.</summary>
public sealed class Sequencer
{
    private const float Peak = 0.8f;
    private const float SoftHit = 0.5f;

    // The lowest root note of each player.
    private const int BassRange = 33;
    /// <summary>
    /// 53 is F3, so the pad's roots lie between 53 and 64 whatever the chord, which keeps
    /// neighbouring chords close together.
    /// </summary>
    private const int ChordRange = 53;
    private const int ArpeggioRange = 65;

    /// <summary>A song has few different notes, and each is synthesised only once.</summary>
    private readonly Dictionary<(Instrument, int Note, float Length), Signal> notes = [];
    private readonly StereoSignal output;
    private readonly float barSeconds;

    private Sequencer(StereoSignal output, float barSeconds) => (this.output, this.barSeconds) = (output, barSeconds);

    public static SoundClip Clip(Song song)
    {
        // Four beats to a bar, so 144 beats a minute make a bar of about 1.67 s.
        float barSeconds = 4 * 60 / song.BeatsPerMinute;
        float seconds = barSeconds * song.Sections.Sum(section => Notation.Bars(section.Chords).Length);
        return Synth.StereoLoop(song.Name, seconds, Peak, output => new Sequencer(output, barSeconds).Play(song));
    }

    /// <summary>Each effect treats all that was played before it: the tune gets the most, the rhythm none.</summary>
    private void Play(Song song)
    {
        foreach (var (step, _) in Line(song, section => section.Lead))
            Sound(Instruments.Lead, step, Notation.Note(step.Text), pan: 0.1f);
        foreach (var (step, chord) in Line(song, section => section.Groove.Arpeggio))
            Sound(Instruments.Pluck, step, Notation.ChordNote(Notation.Chord(chord, ArpeggioRange), step.Text), -0.5f);
        // The left side echoes after three sixteenths of a bar and the right after a quarter, so
        // the repeats do not coincide.
        output.Left.Echo(barSeconds * 3 / 16, 0.3f);
        output.Right.Echo(barSeconds / 4, 0.3f);

        foreach (var (step, chord) in Line(song, section => section.Groove.Chords))
        foreach (var (index, note) in Notation.Chord(chord, ChordRange).Index())
            Sound(Instruments.Pad, step, note, pan: index % 2 == 0 ? 0.5f : -0.7f);
        // The snare comes before the reverb and so shares it, while the kick, hi-hat and bass come
        // after it and stay dry.
        Drum(Instruments.Snare, Line(song, section => section.Groove.Snare), pan: 0);
        output.OnEachSide(side => side.Reverb(0.18f, 1.4f));

        Drum(Instruments.Kick, Line(song, section => section.Groove.Kick), pan: 0);
        Drum(Instruments.HiHat, Line(song, section => section.Groove.HiHat), pan: 0.35f);
        foreach (var (step, chord) in Line(song, section => section.Groove.Bass))
            Sound(Instruments.Bass, step, Notation.ChordNote(Notation.Chord(chord, BassRange), step.Text), pan: 0);
    }

    /// <summary>One player's steps through the whole song, each with the chord of its bar.</summary>
    private static IEnumerable<(Step Step, string Chord)> Line(Song song, Func<Section, string> lineOf)
    {
        int firstBar = 0;
        foreach (var section in song.Sections)
        {
            string[] chords = Notation.Bars(section.Chords);
            // The chord is found by the start within the section, before firstBar is added. A step
            // held over a bar line keeps the chord it began with.
            foreach (var step in Notation.Steps(lineOf(section), chords.Length))
                yield return (step with { Start = firstBar + step.Start }, chords[(int)step.Start]);
            firstBar += chords.Length;
        }
    }

    private void Drum(Instrument drum, IEnumerable<(Step Step, string Chord)> line, float pan)
    {
        foreach (var (step, _) in line)
            Sound(drum, step, note: 0, pan);
    }

    private void Sound(Instrument instrument, Step step, int note, float pan)
    {
        // Loudness and pan are not in the key because they are applied on mixing. One stored
        // signal thus serves soft and full hits alike, and must not be altered once stored.
        if (!notes.TryGetValue((instrument, note, step.Length), out var sound))
        {
            float seconds = step.Length * barSeconds;
            sound = instrument(output.Left.Snippet(seconds + Instruments.RingSeconds), Notation.Hertz(note), seconds);
            notes.Add((instrument, note, step.Length), sound);
        }
        output.Add(sound, step.Text == "o" ? SoftHit : 1, step.Start * barSeconds, pan);
    }
}
