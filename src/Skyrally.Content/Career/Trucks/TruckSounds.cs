/*
 * Synthesises the horn and boarding clips, each from a method that layers tones and noise onto a
 * signal.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Career.Trucks;

/// <summary>What is heard of the carrier besides its engine.</summary>
internal static class TruckSounds
{
    public static readonly SoundClip AirHorn = Synth.Effect("air horn", 1.4f, 0.6f, Blast);

    /// <summary>Wheels over a steel ramp, and then the ramp's motor and latch.</summary>
    public static readonly SoundClip Boarding = Synth.Effect("boarding", 2.6f, 0.7f, Clatter);

    /// <summary>
    /// The envelope is over by about 1.2 s, which leaves the end of the 1.4 s clip to the reverb.
    /// </summary>
    private static Signal Blast(Signal signal) =>
        signal
            .Tone(Steady(1), 156, Waveform.Saw)
            .Tone(Steady(0.8f), 196, Waveform.Saw)
            .Tone(Steady(0.6f), 233, Waveform.Saw)
            .LowPass(2200)
            .Shaped(Held(1, 1, attack: 0.04f, release: 0.15f))
            .Reverb(0.15f, 0.5f);

    private static Signal Clatter(Signal signal)
    {
        // Four knocks come early, and the one at 2.2 s is the latch, after the motor that starts
        // at 1 s.
        foreach (float at in (float[])[0, 0.12f, 0.4f, 0.55f, 2.2f])
            signal.Tone(Strike(1, 0.07f, at), 85).Noise(Strike(0.6f, 0.08f, at), 900, 4);
        return signal.Tone(Swell(0.1f, 1.2f, at: 1), 310, Waveform.Saw).LowPass(4000);
    }
}
