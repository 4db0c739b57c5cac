/*
 * Synthesises the clips of a race when the static fields are initialised. Each clip is given a
 * length in seconds, a peak level and a function that fills its signal with tones, noise or short
 * phrases. Effects act on what the signal already holds, so a layer added later escapes them.
 * One-shot clips outlast their phrases to leave room for ringing, while the alarm's phrase fills
 * its loop exactly.
 */
using Skyrally.Content.Sounds.Music;
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>The signals and stingers of a race.</summary>
public static class RaceSounds
{
    /// <summary>Well under the engine, which a near miss must not drown.</summary>
    private const float StingerPeak = 0.3f;

    public static readonly SoundClip CountdownBeep = Synth.Effect("countdown beep", 0.45f, 0.55f, Beep(587, 0.2f));
    /// <summary>
    /// An octave above the countdown's 587 Hz and held three times as long, so that the start
    /// stands out from the beeps before it.
    /// </summary>
    public static readonly SoundClip Go = Synth.Effect("go", 1.1f, 0.6f, Beep(1175, 0.6f));
    public static readonly SoundClip Win = Synth.Effect("win", 3, 0.85f, Triumph);
    public static readonly SoundClip Lose = Synth.Effect("lose", 2.8f, 0.7f, Droop);
    public static readonly SoundClip LapChime = Synth.Effect("lap chime", 1.1f, 0.65f, Chime);
    public static readonly SoundClip BoostPickup = Synth.Effect("boost pickup", 0.9f, 0.75f, Surge);
    public static readonly SoundClip WrongWayLoop = Synth.Loop("wrong way", 1, 0.45f, Alarm);

    /// <summary>Short rising flourishes, of which a near miss plays one at random.</summary>
    public static readonly SoundClip[] NearMissStingers =
    [
        Stinger("near miss fifth", "E5 B5 - -", 0.32f, 0.45f),
        Stinger("near miss octave", "C5 G5 C6 - -", 0.38f, 0.55f),
        Stinger("near miss arpeggio", "A5 C#6 E6 - - -", 0.42f, 0.6f),
        Stinger("near miss chord", "F5 A5 C6+F6 - - -", 0.5f, 0.7f),
    ];

    /// <summary>
    /// Returns a function because the signal to fill exists only once Effect calls it. The release
    /// grows with the hold: 0.1 s for a beep of 0.2 s.
    /// </summary>
    private static Func<Signal, Signal> Beep(float hertz, float seconds) =>
        signal =>
            signal
                .Tone(Steady(1), hertz)
                .Tone(Steady(0.3f), hertz, Waveform.Square)
                .LowPass(5000)
                .Shaped(Held(1, seconds, attack: 0.004f, release: seconds / 2))
                .Reverb(0.1f, 0.4f);

    /// <summary>
    /// The three phrases each cut 2.2 s into sixteen steps of 0.1375 s. The last chord comes after
    /// ten of them, at 1.375 s, just where the noise strikes, so a new length or step count must
    /// move that number too.
    /// </summary>
    private static Signal Triumph(Signal signal) =>
        signal
            .Phrase(Melody.Brass, "G4 C5 E5 G5+E5 - E5 Ab5+Eb5+C5 - Bb5+F5+D5 - C6+G5+E5 - - - - -", 2.2f)
            .Phrase(Instruments.Bass, "C3 - - C3 - - Ab2 - Bb2 - C3 - - - - -", 2.2f)
            .Phrase(Melody.Bell, ". . . . . . . . . . C6 E6 G6 C7 . .", 2.2f)
            .Noise(Strike(0.14f, 0.35f, at: 1.375f), 7000)
            .Reverb(0.22f, 1.2f);

    /// <summary>
    /// Each step lasts 0.35 s and the last chord is held for three. The low-pass follows both
    /// phrases, so brass and bass darken together.
    /// </summary>
    private static Signal Droop(Signal signal) =>
        signal
            .Phrase(Melody.Brass, "G4+Eb4 F#4+D4 F4+Db4 Eb4+C4+G3 - -", 2.1f)
            .Phrase(Instruments.Bass, "C3 B2 Bb2 C2 - -", 2.1f)
            .LowPass(Slide(3000, 600, 1.2f))
            .Reverb(0.2f, 1.1f);

    /// <summary>
    /// The steps are only 0.11 s apart, but a bell ignores its written length, so the notes ring on
    /// over one another.
    /// </summary>
    private static Signal Chime(Signal signal) => signal.Phrase(Melody.Bell, "A5 E6 A6+C#6", 0.33f).Reverb(0.2f, 0.8f);

    /// <summary>
    /// The bells are added after the low-pass and keep their brightness, while the rising tone and
    /// noise pass through it.
    /// </summary>
    private static Signal Surge(Signal signal) =>
        signal
            .Tone(Strike(0.25f, 0.18f, attack: 0.02f), Slide(180, 1300, 0.2f), Waveform.Saw)
            .Noise(Strike(0.4f, 0.2f, attack: 0.08f), Slide(500, 4500, 0.25f), 2)
            .LowPass(7000)
            .Phrase(Melody.Bell, "E5 B5 E6 B6", 0.24f);

    /// <summary>
    /// Holds at the end of a bar stretch its last note: "E5 B5 - -" over 0.32 s gives E5 0.08 s and
    /// B5 0.24 s.
    /// </summary>
    private static SoundClip Stinger(string name, string bar, float phraseSeconds, float seconds) =>
        Synth.Effect(
            name,
            seconds,
            StingerPeak,
            signal => signal.Phrase(Spark, bar, phraseSeconds).HighPass(300).Reverb(0.15f, 0.45f)
        );

    /// <summary>A synth note that opens bright, with a glint on top, and soon closes to a rounder tone.</summary>
    private static Signal Spark(Signal snippet, float hertz, float seconds) =>
        snippet
            .Tone(Steady(1), hertz, Waveform.Saw)
            .Tone(Steady(0.5f), hertz * 2.005f, Waveform.Square)
            .LowPass(Slide(9000, 1800, 0.05f), 1.3f)
            .Shaped(Held(0.3f, 0.6f * seconds, attack: 0.002f, release: 0.15f))
            .Tone(Strike(0.12f, 0.05f), 3 * hertz);

    /// <summary>
    /// Five steps share the second: two notes of 0.2 s, then 0.6 s of rest before the clip repeats.
    /// The phrase must stay as long as the loop to keep that gap.
    /// </summary>
    private static Signal Alarm(Signal signal) =>
        signal.Phrase(
            (snippet, hertz, seconds) =>
                snippet
                    .Tone(Held(1, 0.8f * seconds, attack: 0.01f, release: 0.03f), hertz, Waveform.Square)
                    .LowPass(2200),
            "G5 D5 . . .",
            1
        );
}
