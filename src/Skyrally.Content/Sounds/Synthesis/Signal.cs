using NAudio.Dsp;
using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>
/// One channel of a sound in the making, built up by a chain of calls. In a loop everything wraps round, tones,
/// filters and echoes alike, so it has no seam to hide.
/// </summary>
public sealed partial class Signal(float[] samples, bool loops, Chance chance)
{
    private const int Rate = SoundClip.SampleRate;

    public float[] Samples => samples;
    public float Seconds => TimeOf(samples.Length);

    /// <summary>The sound's own chance, so that it comes out the same every time.</summary>
    public Chance Chance => chance;

    public static float TimeOf(int frame) => (float)frame / Rate;

    /// <summary>Silence of the same length, for a layer that is treated apart before it is added.</summary>
    public Signal Layer() => new(new float[samples.Length], loops, chance);

    /// <summary>Silence of another length, for a note or a hit to be added at some time.</summary>
    public Signal Snippet(float seconds) => new(new float[SoundClip.FramesIn(seconds)], loops: false, chance);

    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        int start = loops ? SoundClip.FramesIn(at) % samples.Length : Math.Min(SoundClip.FramesIn(at), samples.Length);
        int fitting = Math.Min(other.Samples.Length, samples.Length - start);
        AddScaled(other.Samples.AsSpan(0, fitting), gain, samples.AsSpan(start));
        if (loops)
            AddScaled(other.Samples.AsSpan(fitting), gain, samples);
        return this;
    }

    public Signal Tone(Shape level, float hertz, Waveform form = Waveform.Sine) =>
        Tone(level, Shapes.Steady(hertz), form);

    public Signal Tone(Shape level, Shape hertz, Waveform form = Waveform.Sine)
    {
        double[] turns = Turns(hertz);
        for (int i = 0; i < samples.Length; i++)
            if (level(TimeOf(i)) is not 0 and var gain)
                samples[i] += gain * Wave(form, Fraction(turns[i]), (float)(turns[i + 1] - turns[i]));
        return this;
    }

    public Signal Noise(Shape level, float hertz, float sharpness = 0.7f) =>
        Noise(level, Shapes.Steady(hertz), sharpness);

    /// <summary>Adds a band of noise, about as loud as a tone of that level. A sharpness of 20 nearly whistles.</summary>
    public Signal Noise(Shape level, Shape hertz, float sharpness = 0.7f)
    {
        var noise = Layer();
        for (int i = 0; i < samples.Length; i++)
            noise.Samples[i] = chance.Between(-1, 1);
        noise.Filter(
            BiQuadFilter.BandPassFilterConstantPeakGain(Rate, hertz(0), sharpness),
            (filter, time) => filter.UpdateBandPassFilter(Rate, hertz(time), sharpness)
        );
        float power = 0;
        foreach (float sample in noise.Samples)
            power += sample * sample / samples.Length;
        return Add(noise.Shaped(level), 0.5f / MathF.Sqrt(power));
    }

    /// <summary>Scatters short bursts of noise: gravel, glass, crackle.</summary>
    public Signal Grains(Shape level, float perSecond, float lowHertz, float highHertz, float decay, float sharpness)
    {
        for (int i = 0; i < perSecond * Seconds; i++)
        {
            float at = chance.Between(0, Seconds);
            var grain = Snippet(6 * decay)
                .Noise(Shapes.Strike(1, decay), chance.Between(lowHertz, highHertz), sharpness);
            Add(grain, level(at) * chance.Between(0.2f, 1), at);
        }
        return this;
    }

    /// <summary>
    /// The turns made by each frame, and one past the last, at a changing rate. In a loop the rate is nudged so that
    /// they end on a whole number.
    /// </summary>
    public double[] Turns(Shape hertz)
    {
        var turns = new double[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++)
            turns[i + 1] = turns[i] + (double)hertz(TimeOf(i)) / Rate;
        double fit = loops ? Math.Max(Math.Round(turns[^1]), 1) / turns[^1] : 1;
        for (int i = 0; i < turns.Length; i++)
            turns[i] *= fit;
        return turns;
    }

    public static float Fraction(double turns) => (float)(turns - Math.Floor(turns));

    private static void AddScaled(ReadOnlySpan<float> from, float gain, Span<float> to)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= from.Length; i += Vector<float>.Count)
            (new Vector<float>(to[i..]) + new Vector<float>(from[i..]) * gain).CopyTo(to[i..]);
        for (; i < from.Length; i++)
            to[i] += from[i] * gain;
    }

    private static float Wave(Waveform form, float phase, float step) =>
        form switch
        {
            Waveform.Triangle => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            _ => MathF.Sin(MathF.Tau * phase),
        };

    /// <summary>The jump is rounded over the frames beside it; a sharp one would alias into a whistle.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
