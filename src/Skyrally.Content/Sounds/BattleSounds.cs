/*
 * Synthesises one-shot effects and steady loops for combat and aircraft. Each field passes Synth a
 * name, a length in seconds, a level and a recipe that stacks tones and noise on a signal. Recipes
 * end in or near Driven, which distorts the summed layers together, so changing one layer's level
 * also changes how harsh the others sound. Rates in the loops fit a whole number of cycles into
 * the clip.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>Rotors, rockets and what they lead to.</summary>
public static class BattleSounds
{
    private const float BladesPerSecond = 12;

    public static readonly SoundClip Explosion = Synth.Effect("explosion", 1.7f, 0.9f, Boom);
    public static readonly SoundClip Launch = Synth.Effect("launch", 0.8f, 0.7f, Whoosh);
    public static readonly SoundClip RotorLoop = Synth.Loop("rotor", 1, 0.7f, Chop);
    public static readonly SoundClip DieselLoop = Synth.Loop("diesel", 1, 0.6f, Rumble);
    /// <summary>
    /// The clip's length sets the pace: a pip of about 0.1 seconds, then silence, repeats every
    /// 0.25 seconds, four times a second.
    /// </summary>
    public static readonly SoundClip LockOnLoop = Synth.Loop("lock on", 0.25f, 0.35f, Pip);

    /// <summary>Four propellers whose beats drift against each other.</summary>
    public static readonly SoundClip PropellerLoop = Synth.Loop("propellers", 2, 0.75f, Drone);

    /// <summary>
    /// Reverb follows Driven so that the echoes are not themselves distorted.
    /// </summary>
    private static Signal Boom(Signal signal) =>
        signal
            .Tone(Strike(1.8f, 0.28f), Slide(120, 34, 0.09f))
            .Noise(Strike(1.8f, 0.3f), Slide(1500, 110, 0.14f), 0.5f)
            .Noise(Strike(1, 0.02f), 2600, 0.5f)
            .Grains(Strike(0.8f, 0.35f), perSecond: 50, 300, 2400, decay: 0.012f, sharpness: 2)
            .Driven(3)
            .Reverb(0.25f, 1);

    private static Signal Whoosh(Signal signal) =>
        signal
            .Tone(Strike(1.2f, 0.05f), Slide(190, 70, 0.04f))
            .Noise(Strike(1, 0.25f, attack: 0.03f), Slide(3200, 700, 0.3f), 1.2f)
            .Driven(2);

    /// <summary>
    /// The tone runs at 6 * 12 = 72 Hz, exactly six cycles per blade, so every blow starts at the
    /// same point of the wave.
    /// </summary>
    private static Signal Chop(Signal signal) =>
        signal
            .Noise(Beat(1, BladesPerSecond), 240, 0.9f)
            .Noise(Beat(0.35f, BladesPerSecond), 900)
            .Tone(Beat(0.9f, BladesPerSecond), 6 * BladesPerSecond)
            .Noise(Steady(0.08f), 1800)
            .Tone(Steady(0.025f), 2900)
            .Driven(2);

    /// <summary>
    /// The noise beats at 26 a second, once for every two cycles of the 52 Hz saw.
    /// </summary>
    private static Signal Rumble(Signal signal) =>
        signal
            .Tone(Steady(0.6f), 52, Waveform.Saw)
            .Noise(Beat(0.7f, 26), 380)
            .Tone(Steady(0.03f), 1400)
            .LowPass(1600)
            .Driven(2);

    /// <summary>
    /// The saws at 71 and 73.5 Hz beat 2.5 times a second, the rate at which the 1850 Hz tone
    /// wobbles. The half hertz needs the 2-second clip: 147 whole cycles.
    /// </summary>
    private static Signal Drone(Signal signal) =>
        signal
            .Tone(Steady(0.5f), 71, Waveform.Saw)
            .Tone(Steady(0.45f), 73.5f, Waveform.Saw)
            .Tone(Steady(0.3f), 142)
            .Noise(Wobble(0.7f, 0.9f, 71), 320, 1.2f)
            .Noise(Wobble(0.45f, 0.9f, 73.5f), 640)
            .Noise(Steady(0.12f), 2200)
            .Tone(Wobble(0.05f, 0.4f, 2.5f), 1850)
            .LowPass(2600)
            .Driven(1.6f);

    private static Signal Pip(Signal signal) => signal.Tone(Held(1, 0.1f, 0.005f, 0.02f), 1480).Driven(2);

    /// <summary>A blow that is struck over and over.</summary>
    private static Shape Beat(float level, float perSecond)
    {
        // Strike is fed a position within the beat, from 0 to 1, so these are shares of a beat,
        // not seconds: at 12 beats a second, a decay of 0.22 is about 18 milliseconds.
        var blow = Strike(level, decay: 0.22f, attack: 0.04f);
        return time => blow(Signal.Fraction(time * perSecond));
    }
}
