/*
 * Synthesises the three police sounds once, as static clips that the chase's display and notices
 * play.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Career.Police;

/// <summary>What is heard of the police.</summary>
internal static class PoliceSounds
{
    /// <summary>
    /// Also sets the wobble's rate, 1 / 2.5 = 0.4 a second, so one loop holds exactly one rise and
    /// fall and joins up without a jump.
    /// </summary>
    private const float WailSeconds = 2.5f;

    public static readonly SoundClip SirenLoop = Synth.Loop("siren", WailSeconds, 0.6f, Wail);
    public static readonly SoundClip Whoop = Synth.Effect("siren whoop", 1.3f, 0.6f, Whoops);
    public static readonly SoundClip Shutter = Synth.Effect("camera shutter", 0.3f, 0.7f, Clicks);

    public static SoundClip[] All => [SirenLoop, Whoop, Shutter];

    private static Signal Wail(Signal signal) =>
        signal.Tone(Steady(1), Wobble(980, 0.34f, 1 / WailSeconds), Waveform.Triangle).Driven(2).LowPass(3600);

    /// <summary>
    /// One snippet of 0.4 seconds is used twice. The second starts at 0.42 and ends at 0.82,
    /// leaving the rest of the 1.3 for the echo.
    /// </summary>
    private static Signal Whoops(Signal signal)
    {
        var whoop = signal
            .Snippet(0.4f)
            .Tone(Held(1, 0.36f, attack: 0.02f, release: 0.04f), Slide(450, 1500, 0.2f), Waveform.Triangle);
        return signal.Add(whoop).Add(whoop, at: 0.42f).Driven(2).Reverb(0.2f, 0.4f);
    }

    private static Signal Clicks(Signal signal) =>
        signal.Noise(Strike(1, 0.012f), 3200).Noise(Strike(0.8f, 0.025f, at: 0.08f), 1700);
}
