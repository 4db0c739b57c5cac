/*
 * Pairs each clip's name, length and peak with a private recipe, which Synth runs on a silent
 * Signal when the clip is first heard. A recipe adds layers and treatments in place, so order
 * matters: Driven and the filters change only what is already there. Levels count just against
 * each other, as Synth scales the result to the peak. The name seeds the chance, so a new name
 * gives a changed sound. In a loop, each Wobble rate times the clip's seconds must be a whole
 * number, or the swing jumps at the seam.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>Everything that is heard of a car besides its engine.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// The take's number is part of the name that seeds its chance, so one recipe gives three
    /// different shifts, the same in every run.
    /// </summary>
    public static readonly SoundClip[] GearShifts = Synth.Takes(3, "gear shift", 0.25f, 0.9f, GearShift);
    public static readonly SoundClip[] Crashes = Synth.Takes(4, "crash", 1.3f, 0.9f, Crash);
    public static readonly SoundClip[] BlowOffs = Synth.Takes(3, "blow-off", 0.7f, 0.9f, BlowOff);
    public static readonly SoundClip[] ExhaustPops = Synth.Takes(3, "exhaust pop", 0.5f, 0.6f, ExhaustPop);
    public static readonly SoundClip Bump = Synth.Effect("bump", 0.35f, 0.8f, Thud);
    public static readonly SoundClip IndicatorTick = Synth.Effect("indicator", 0.08f, 0.6f, Tick);

    public static readonly SoundClip ReverseLoop = Synth.Loop("reverse", 1, 0.3f, GearWhine);
    public static readonly SoundClip WindLoop = Synth.Loop("wind", 4, 0.9f, Wind);
    public static readonly SoundClip BrakeLoop = Synth.Loop("brake", 2, 0.8f, BrakeSqueal);
    public static readonly SoundClip NitroLoop = Synth.Loop("nitro", 2, 0.9f, Jet);
    public static readonly SoundClip HornLoop = Synth.Loop("horn", 1, 0.6f, Horn);

    /// <summary>It is played an octave up through a sharp high-pass at 10 kHz, and is tuned to just reach that.</summary>
    public static readonly SoundClip TurboLoop = Synth.Loop("turbo", 1, 0.1f, TurboWhistle);

    public static readonly SoundClip AsphaltSkidLoop = Synth.Loop("asphalt skid", 2, 0.5f, Screech);
    public static readonly SoundClip GrassSkidLoop = Synth.Loop("grass skid", 2, 0.6f, Swish);
    public static readonly SoundClip SandSkidLoop = Synth.Loop("sand skid", 2, 0.7f, Grit);
    public static readonly SoundClip SnowSkidLoop = Synth.Loop("snow skid", 2, 0.7f, Crunch);

    private static Signal GearShift(Signal signal)
    {
        // Drawn once and shared, so that the second knock and its low tone land together, 50 to 90
        // ms after the first.
        float engaged = signal.Chance.Between(0.05f, 0.09f);
        return signal
            .Noise(Strike(0.5f, 0.008f), signal.Chance.Between(2200, 3200), 3)
            .Noise(Strike(0.8f, 0.015f, engaged), signal.Chance.Between(900, 1400), 4)
            .Tone(Strike(1, 0.035f, engaged), signal.Chance.Between(110, 150))
            .Driven(2);
    }

    private static Signal Crash(Signal signal)
    {
        signal
            .Tone(Strike(1.6f, 0.11f), Slide(150, 45, 0.05f))
            .Noise(Strike(1.4f, 0.1f), Slide(1800, 300, 0.08f), 0.5f)
            .Grains(Strike(1.6f, 0.2f), perSecond: 60, 300, 1800, decay: 0.015f, sharpness: 3);
        // Six tones of unrelated pitch ring like struck metal. Added before the drive, they are
        // distorted together with the blow.
        for (int panel = 0; panel < 6; panel++)
            signal.Tone(Strike(0.16f, signal.Chance.Between(0.06f, 0.2f)), signal.Chance.Between(280, 1700));
        // These grains come after the drive, so they stay clean. The swell's early start makes
        // them audible at once, at about 0.06; they are loudest at 0.35 s and silent from 0.9 s.
        return signal
            .Driven(3)
            .Grains(Swell(0.22f, 1.1f, at: -0.2f), perSecond: 40, 3500, 8000, decay: 0.02f, sharpness: 30)
            .Reverb(0.2f, 0.7f);
    }

    private static Signal BlowOff(Signal signal) =>
        signal
            .Noise(Strike(1, 0.16f, attack: 0.01f), Slide(signal.Chance.Between(4500, 6000), 2200, 0.3f), 1.5f)
            .Noise(Strike(0.6f, 0.2f, attack: 0.02f), Slide(2600, 1300, 0.3f), 14)
            .Shaped(Wobble(1, signal.Chance.Between(0.3f, 0.9f), signal.Chance.Between(16, 26)))
            .Driven(1.5f);

    private static Signal ExhaustPop(Signal signal)
    {
        float at = 0;
        // Gives four pops, at levels 1, 0.7, 0.49 and 0.343; the next, 0.24, ends the loop. The
        // last starts 0.33 s in at the latest, inside the 0.5 s clip.
        for (float level = 1; level > 0.3f; level *= 0.7f, at += signal.Chance.Between(0.05f, 0.11f))
            signal
                .Noise(Strike(level, 0.014f, at), signal.Chance.Between(500, 1100))
                .Tone(Strike(level, 0.025f, at), signal.Chance.Between(85, 130));
        return signal.Driven(4).LowPass(5000).Reverb(0.15f, 0.3f);
    }

    private static Signal Thud(Signal signal) =>
        signal
            .Tone(Strike(1, 0.07f), Slide(140, 60, 0.03f))
            .Noise(Strike(0.5f, 0.04f), 260, 1.5f)
            .Noise(Strike(0.12f, 0.02f, at: 0.03f), 1200, 4);

    private static Signal Tick(Signal signal) =>
        signal.Noise(Strike(1, 0.004f), 2400, 4).Tone(Strike(0.6f, 0.01f), 950);

    /// <summary>
    /// The two upper tones share one wobble, so they stay an octave apart as they waver.
    /// </summary>
    private static Signal GearWhine(Signal signal) =>
        signal
            .Tone(Wobble(1, 0.25f, 14), Wobble(880, 0.006f, 7), Waveform.Triangle)
            .Tone(Steady(0.35f), Wobble(1760, 0.006f, 7))
            .Tone(Steady(0.3f), 587)
            .Noise(Steady(0.2f), 1200, 3);

    /// <summary>
    /// In 4 seconds the rates make 3, 2, 5 and 1 whole swings. Cut to 3 seconds, the first would
    /// make 2.25 and break the seam.
    /// </summary>
    private static Signal Wind(Signal signal) =>
        signal
            .Noise(Wobble(1, 0.2f, 0.75f), Wobble(420, 0.25f, 0.5f))
            .Noise(Wobble(0.4f, 0.4f, 1.25f), Wobble(1400, 0.2f, 0.25f), 1.5f)
            .LowPass(4000)
            .Driven(2);

    private static Signal BrakeSqueal(Signal signal) =>
        signal
            .Tone(Wobble(0.6f, 0.4f, 6), Wobble(2900, 0.004f, 3))
            .Noise(Steady(0.4f), 4300, 30)
            .Noise(Steady(0.4f), 900);

    private static Signal Jet(Signal signal) =>
        signal
            .Noise(Wobble(1, 0.3f, 27), 160, 1.2f)
            .Noise(Steady(0.7f), 1100)
            .Noise(Steady(0.45f), Wobble(3800, 0.04f, 1.5f), 4)
            .Driven(2.5f)
            .LowPass(8000);

    /// <summary>
    /// The tones stand about 5 to 4, a major third. The band at 2300 Hz is lifted before the drive,
    /// so that it distorts too, and the low-pass then trims the harsh top.
    /// </summary>
    private static Signal Horn(Signal signal) =>
        signal
            .Tone(Steady(1), 410, Waveform.Saw)
            .Tone(Steady(0.9f), 513, Waveform.Saw)
            .Resonant(2300, 8)
            .Driven(2)
            .LowPass(4200);

    /// <summary>
    /// An octave up, the tone lies near 9500 Hz and the noise near 10400, on either side of that
    /// high-pass.
    /// </summary>
    private static Signal TurboWhistle(Signal signal) =>
        signal.Tone(Steady(0.6f), Wobble(4750, 0.004f, 6)).Noise(Steady(0.7f), 5200, 3).LowPass(8000);

    private static Signal Screech(Signal signal)
    {
        // The factors centred on 1 only bend the pitch: together the three keep it between about
        // 885 and 997 Hz. Over 2 seconds they make 7, 22 and 74 swings. The noise bands below
        // follow the same curve, at 1.13 and 2 times its pitch.
        var squeal = Wobble(940, 0.03f, 3.5f).Times(Wobble(1, 0.018f, 11)).Times(Wobble(1, 0.012f, 37));
        return signal
            .Tone(Wobble(0.6f, 0.35f, 8.5f), squeal, Waveform.Triangle)
            .Noise(Steady(0.7f), squeal.Times(Steady(1.13f)), 25)
            .Noise(Steady(0.4f), squeal.Times(Steady(2)), 20)
            .Noise(Steady(0.25f), 500)
            .Driven(2)
            .LowPass(6000);
    }

    private static Signal Swish(Signal signal) =>
        signal.Noise(Wobble(1, 0.4f, 7), 170, 1).Noise(Wobble(0.45f, 0.4f, 4.5f), 2000).LowPass(5000);

    /// <summary>
    /// Makes 520 grains in the 2 seconds, each 12 ms long, so about three sound at any moment and
    /// blend into a hiss.
    /// </summary>
    private static Signal Grit(Signal signal) =>
        signal
            .Noise(Wobble(0.3f, 0.2f, 5), 350)
            .Noise(Steady(0.2f), 3500)
            .Grains(Steady(1), perSecond: 260, 1200, 5500, decay: 0.002f, sharpness: 2)
            .Driven(2);

    /// <summary>
    /// Fewer, longer and lower grains than grit has, swelling six times a second between half and
    /// one and a half times their level.
    /// </summary>
    private static Signal Crunch(Signal signal) =>
        signal
            .Noise(Wobble(0.2f, 0.3f, 3), 600)
            .Grains(Wobble(1, 0.5f, 6), perSecond: 130, 450, 1500, decay: 0.005f, sharpness: 5)
            .Driven(2)
            .LowPass(3000);
}
