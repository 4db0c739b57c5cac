using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Career.Ufo;

/// <summary>What is heard of the UFO.</summary>
internal static class UfoSounds
{
    /// <summary>A deep throb under a wavering whine, which loops without a seam every two seconds.</summary>
    public static readonly SoundClip Hum = Synth.Loop("ufo hum", 2, 0.55f, Drone);

    /// <summary>A warbling sweep upward, for the car rising into the saucer.</summary>
    public static readonly SoundClip BeamUp = Synth.Effect("beam up", 1.3f, 0.6f, signal => Sweep(signal, 260, 1100));

    /// <summary>The same sweep downward, for the car coming down again.</summary>
    public static readonly SoundClip BeamDown = Synth.Effect(
        "beam down",
        0.9f,
        0.55f,
        signal => Sweep(signal, 900, 240)
    );

    /// <summary>A rising whoosh, as the saucer shoots off into the sky.</summary>
    public static readonly SoundClip Away = Synth.Effect("ufo away", 1.6f, 0.6f, Whoosh);

    private static Signal Drone(Signal signal)
    {
        var throb = Wobble(1, 0.45f, 2);
        return signal
            .Tone(throb.Times(Steady(0.9f)), 62)
            .Tone(throb.Times(Steady(0.5f)), 124, Waveform.Triangle)
            .Tone(Steady(0.22f), Wobble(740, 0.035f, 6))
            .Tone(Steady(0.12f), Wobble(1113, 0.03f, 4.5f))
            .Noise(Wobble(0.05f, 0.8f, 1), 2400, 3)
            .LowPass(3200)
            .Reverb(0.3f, 0.8f);
    }

    private static Signal Sweep(Signal signal, float from, float to)
    {
        float seconds = signal.Seconds;
        Shape pitch = time => Scalar.Lerp(from, to, time / seconds) * (1 + 0.06f * MathF.Sin(MathF.Tau * 9 * time));
        return signal
            .Tone(Held(1, seconds * 0.8f, 0.05f, seconds * 0.2f), pitch)
            .Tone(Held(0.4f, seconds * 0.8f, 0.05f, seconds * 0.2f), time => 1.5f * pitch(time), Waveform.Triangle)
            .Noise(Held(0.15f, seconds * 0.8f, 0.1f, seconds * 0.2f), time => 2 * pitch(time), 4)
            .Reverb(0.35f, 0.9f);
    }

    private static Signal Whoosh(Signal signal) =>
        signal
            .Tone(Strike(1, 0.5f, attack: 0.05f), Slide(180, 1600, 0.6f))
            .Noise(Strike(0.8f, 0.45f, attack: 0.1f), Slide(600, 4200, 0.5f), 1.5f)
            .Reverb(0.3f, 1);
}
