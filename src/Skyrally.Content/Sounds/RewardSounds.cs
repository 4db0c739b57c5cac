/*
 * Synthesises the reward clips when the static fields are initialised, each from a function that
 * fills a signal of set length and peak. The functions mix struck tones and noise with short
 * phrases, and may build on one another, as the purchase does on the till. Within a phrase, rests
 * at the front delay the notes so that layers follow each other or meet.
 */
using Skyrally.Content.Sounds.Music;
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>The sounds of earning, counting and spending.</summary>
public static class RewardSounds
{
    public static readonly SoundClip Coin = Synth.Effect("coin", 0.6f, 0.55f, Clink);
    public static readonly SoundClip Cash = Synth.Effect("cash", 0.8f, 0.6f, Till);
    /// <summary>
    /// The loop below uses the same tick, and at 0.07 s a turn it gives about 14 ticks a second.
    /// </summary>
    public static readonly SoundClip TallyTick = Synth.Effect("tally tick", 0.06f, 0.35f, Tick);

    /// <summary>A run of ticks, for as long as a number counts up.</summary>
    public static readonly SoundClip TallyLoop = Synth.Loop("tally", 0.07f, 0.3f, Tick);
    public static readonly SoundClip StarPop = Synth.Effect("star pop", 0.8f, 0.7f, Pop);
    public static readonly SoundClip RowWhoosh = Synth.Effect("row whoosh", 0.3f, 0.45f, Whoosh);
    public static readonly SoundClip Fanfare = Synth.Effect("fanfare", 2.4f, 0.8f, Flourish);
    public static readonly SoundClip Purchase = Synth.Effect("purchase", 1.2f, 0.7f, Sale);
    public static readonly SoundClip Refusal = Synth.Effect("refusal", 0.45f, 0.5f, Buzz);

    private static Signal Clink(Signal signal) => signal.Phrase(Melody.Bell, "D6 A6", 0.13f);

    /// <summary>
    /// Clicks fall at 0 and 0.05 s, and the rest holds the bells back until 0.1 s, which makes an
    /// even run of three.
    /// </summary>
    private static Signal Till(Signal signal) =>
        signal
            .Noise(Strike(0.35f, 0.015f), 2400, 2)
            .Noise(Strike(0.3f, 0.02f, at: 0.05f), 4200, 2)
            .Phrase(Melody.Bell, ". G6+C7", 0.2f);

    private static Signal Tick(Signal signal) =>
        signal.Tone(Strike(1, 0.008f), 1760, Waveform.Triangle).Noise(Strike(0.25f, 0.002f), 5000, 2);

    /// <summary>
    /// The opening rest gives the rising tone 0.045 s to itself before the first bell.
    /// </summary>
    private static Signal Pop(Signal signal) =>
        signal
            .Tone(Strike(0.6f, 0.04f), Slide(220, 1000, 0.04f))
            .Phrase(Melody.Bell, ". E6 G#6 B6", 0.18f)
            .Reverb(0.2f, 0.6f);

    private static Signal Whoosh(Signal signal) => signal.Noise(Swell(1, 0.27f), Slide(500, 3600, 0.2f), 2);

    /// <summary>
    /// All three phrases cut 1.6 s into twelve steps, so the last brass chord, the low D3 and the
    /// first bell meet at 0.8 s. Their step counts must stay equal for that.
    /// </summary>
    private static Signal Flourish(Signal signal) =>
        signal
            .Phrase(Melody.Brass, "A4+D4 A4+D4 A4+D4 D5+F#4 - E5+A4 F#5+D5+A4 - - - - -", 1.6f)
            .Phrase(Instruments.Bass, "D3 - - D3 - A2 D3 - - - - -", 1.6f)
            .Phrase(Melody.Bell, ". . . . . . D6 F#6 A6 D7 A6 D7", 1.6f)
            .Reverb(0.25f, 1.1f);

    /// <summary>
    /// Till returns the signal it has filled, so the reverb covers its clicks too. Three rests of
    /// about 0.07 s start the new bells at 0.21 s, after the till's own at 0.1 s.
    /// </summary>
    private static Signal Sale(Signal signal) =>
        Till(signal).Phrase(Melody.Bell, ". . . C6 E6 G6 C7+E6", 0.5f).Reverb(0.15f, 0.7f);

    /// <summary>
    /// The notes of each pair are six semitones apart, which sounds harsh. At 0.16 s each, they are
    /// nearly over before the lead's vibrato sets in.
    /// </summary>
    private static Signal Buzz(Signal signal) => signal.Phrase(Instruments.Lead, "Eb3+A3 C3+F#3", 0.32f).LowPass(1600);
}
