/*
 * Builds each note by layering tones and noise into the snippet it is given, then filtering and
 * shaping the mix. Order matters within a chain: a filter or envelope works on what is already in
 * the snippet, and a layer added after it stays untouched. Bass, pad and lead scale their held
 * time by the note's length, while the pluck decays at its own pace.
 */
using Skyrally.Content.Sounds.Synthesis;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds.Music;

/// <summary>Plays one note into a snippet, which leaves it time to ring on. Drums ignore the pitch and length.</summary>
internal delegate Signal Instrument(Signal snippet, float hertz, float seconds);

/// <summary>The band. Their levels are set against each other here.</summary>
internal static class Instruments
{
    public const float RingSeconds = 0.35f;

    public static Signal Kick(Signal snippet, float hertz, float seconds) =>
        snippet
            .Tone(Strike(1, 0.09f), Slide(170, 50, 0.025f))
            .Noise(Strike(0.15f, 0.005f), 2500)
            .Shaped(Held(1, 0.2f, attack: 0.0005f, release: 0.1f));

    public static Signal Snare(Signal snippet, float hertz, float seconds) =>
        snippet.Noise(Strike(0.42f, 0.055f), 2800, 0.6f).Tone(Strike(0.4f, 0.04f), Slide(260, 180, 0.02f));

    public static Signal HiHat(Signal snippet, float hertz, float seconds) =>
        snippet.Noise(Strike(0.16f, 0.022f), 9000, 1.5f).HighPass(5000);

    /// <summary>
    /// The second tone joins after the low-pass, so the closing filter dulls only the saw and the
    /// note keeps its weight.
    /// </summary>
    public static Signal Bass(Signal snippet, float hertz, float seconds) =>
        snippet
            .Tone(Steady(1), hertz, Waveform.Saw)
            .LowPass(Slide(1500, 380, 0.08f), 1.5f)
            .Tone(Steady(-0.4f), hertz)
            .Shaped(Held(0.26f, 0.85f * seconds, attack: 0.004f, release: 0.03f));

    /// <summary>
    /// The two saws are slightly out of tune and beat slowly: for 220 Hz they run at 219.12 and
    /// 221.1, about two beats a second.
    /// </summary>
    public static Signal Pad(Signal snippet, float hertz, float seconds) =>
        snippet
            .Tone(Steady(1), hertz * 0.996f, Waveform.Saw)
            .Tone(Steady(0.8f), hertz * 1.005f, Waveform.Saw)
            .LowPass(Slide(2600, 1300, 0.3f))
            .Shaped(Held(0.075f, 0.9f * seconds, attack: 0.02f, release: 0.2f));

    public static Signal Pluck(Signal snippet, float hertz, float seconds) =>
        snippet.Tone(Strike(0.12f, 0.07f), hertz, Waveform.Square).LowPass(Slide(5000, 900, 0.06f), 1.2f);

    public static Signal Lead(Signal snippet, float hertz, float seconds)
    {
        var wobble = Wobble(hertz, 0.007f, 5.5f);
        // There is no wobble before 0.15 s, half at 0.275 s and all of it from 0.4 s, so quick
        // notes stay steady.
        Shape vibrato = time => Scalar.Lerp(hertz, wobble(time), Scalar.SmoothStep(0.15f, 0.4f, time));
        return snippet
            .Tone(Steady(0.5f), vibrato, Waveform.Square)
            .Tone(Steady(0.6f), vibrato.Times(Steady(1.004f)), Waveform.Saw)
            .LowPass(Slide(5000, 2600, 0.15f))
            .Shaped(Held(0.24f, 0.88f * seconds, attack: 0.008f, release: 0.08f));
    }
}
