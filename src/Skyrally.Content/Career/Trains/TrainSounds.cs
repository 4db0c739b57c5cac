using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Career.Trains;

/// <summary>What is heard of an oncoming train, and of its warning.</summary>
internal static class TrainSounds
{
    private const float LoopSeconds = 4;

    /// <summary>The notes of the horn's chord.</summary>
    private static readonly float[] Chord = [277, 330, 415, 494];

    /// <summary>The engine's drone and the wheels' beat, under a long and a short blast of the horn.</summary>
    public static readonly SoundClip Running = Synth.Loop("train", LoopSeconds, 0.75f, Run);

    /// <summary>Two strokes of a crossing bell.</summary>
    public static readonly SoundClip Bell = Synth.Effect("crossing bell", 1.6f, 0.6f, Ring);

    private static Signal Run(Signal signal)
    {
        signal.Tone(Steady(0.5f), 41, Waveform.Saw).Tone(Steady(0.25f), 82, Waveform.Saw).Noise(Steady(0.12f), 260);

        // Two bogies at a time over each joint of the rails.
        for (float at = 0.05f; at < LoopSeconds; at += 0.5f)
            foreach (float late in (ReadOnlySpan<float>)[0, 0.11f])
                signal.Tone(Strike(0.5f, 0.03f, at + late), 120).Noise(Strike(0.4f, 0.025f, at + late), 1600, 2);
        signal.LowPass(2400);

        var horn = signal.Layer();
        foreach (float note in Chord)
            horn.Tone(Blasts(1), Wobble(note, 0.004f, 5.5f), Waveform.Saw);
        return signal.Add(horn.LowPass(2600), gain: 0.28f).Driven(1.6f);
    }

    /// <summary>A long blast, a pause and a short one.</summary>
    private static Shape Blasts(float level)
    {
        var (long1, short1) = (Held(level, 1.5f, attack: 0.06f, release: 0.2f), Held(level, 0.45f, 0.05f, 0.15f));
        return time => long1(time) + short1(time - 2);
    }

    private static Signal Ring(Signal signal)
    {
        foreach (float at in (ReadOnlySpan<float>)[0, 0.55f])
        foreach (
            var (share, level, decay) in (ReadOnlySpan<(float, float, float)>)
                [(1, 1, 0.5f), (2.76f, 0.5f, 0.25f), (5.4f, 0.25f, 0.12f)]
        )
            signal.Tone(Strike(level, decay, at), 820 * share);
        return signal.Reverb(0.2f, 0.6f);
    }
}
