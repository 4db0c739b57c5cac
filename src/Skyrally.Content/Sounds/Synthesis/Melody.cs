/*
 * Plays short phrases straight into a signal, using the song notation but timed in seconds instead
 * of by tempo. Phrase renders each note into its own snippet and mixes it in where its step
 * starts. It returns the same signal, so phrases and effects can be chained in order.
 */
using Skyrally.Content.Sounds.Music;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds.Synthesis;

/// <summary>Short phrases for chimes and stingers.</summary>
internal static class Melody
{
    /// <summary>Plays one bar, written as for a song, over some seconds. "+" joins the notes of a chord.</summary>
    public static Signal Phrase(this Signal signal, Instrument instrument, string bar, float seconds)
    {
        foreach (var step in Notation.Steps(bar, barCount: 1))
        foreach (string note in step.Text.Split('+'))
        {
            var (at, length) = (step.Start * seconds, step.Length * seconds);
            // A note may ring for a second past its step but not past the signal's end, so each
            // step must start before that end.
            var snippet = signal.Snippet(MathF.Min(length + 1, signal.Seconds - at));
            signal.Add(instrument(snippet, Notation.Hertz(Notation.Note(note)), length), at: at);
        }
        return signal;
    }

    /// <summary>
    /// Higher partials fade sooner, which leaves a pure tone ringing. The length is ignored.
    /// </summary>
    public static Signal Bell(Signal snippet, float hertz, float seconds) =>
        snippet
            .Tone(Strike(0.3f, 0.15f), hertz)
            .Tone(Strike(0.1f, 0.08f), 2 * hertz)
            .Tone(Strike(0.05f, 0.03f), 4.2f * hertz);

    /// <summary>
    /// The filter opens as the note starts, for a brassy swell, and longer notes get a longer
    /// release.
    /// </summary>
    public static Signal Brass(Signal snippet, float hertz, float seconds) =>
        snippet
            .Tone(Steady(1), hertz * 0.997f, Waveform.Saw)
            .Tone(Steady(0.8f), Wobble(hertz * 1.003f, 0.004f, 5.5f), Waveform.Saw)
            .LowPass(Slide(900, 3600, 0.05f), 1.1f)
            .Shaped(Held(0.14f, 0.85f * seconds, attack: 0.015f, release: 0.06f + 0.25f * seconds));
}
