using NAudio.Dsp;
using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds.Synthesis;

// Treatments of what is already in the signal.
public sealed partial class Signal
{
    private const int FramesPerRetune = 32;

    /// <summary>In seconds, and sharing no factor, so that the reflections never line up into a ring.</summary>
    private static readonly float[] ReflectionDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public Signal Shaped(Shape level)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= level(TimeOf(i));
        return this;
    }

    public Signal Normalised(float peak = 1) => Shaped(Shapes.Steady(peak / Peak));

    /// <summary>Rounds off the peaks: 1 warms a sound, 5 makes it snarl. The result peaks just under 1.</summary>
    public Signal Driven(float drive)
    {
        float gain = drive / Peak;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * gain);
        return this;
    }

    public Signal LowPass(float hertz, float resonance = 0.7f) =>
        Filter(BiQuadFilter.LowPassFilter(Rate, hertz, resonance));

    public Signal LowPass(Shape hertz, float resonance = 0.7f) =>
        Filter(
            BiQuadFilter.LowPassFilter(Rate, hertz(0), resonance),
            (filter, time) => filter.UpdateLowPassFilter(Rate, hertz(time), resonance)
        );

    public Signal HighPass(float hertz) => Filter(BiQuadFilter.HighPassFilter(Rate, hertz, 0.7f));

    /// <summary>Lifts one band, as a pipe or a horn does.</summary>
    public Signal Resonant(float hertz, float decibels, float sharpness = 1.5f) =>
        Filter(BiQuadFilter.PeakingEQ(Rate, hertz, sharpness, decibels));

    /// <summary>Adds repeats, each duller than the last and quieter by <paramref name="feedback"/>.</summary>
    public Signal Echo(float seconds, float feedback) => Add(Layer().AddRepeats(samples, seconds, feedback));

    /// <summary>Adds a room whose sound has died away after <paramref name="seconds"/>.</summary>
    public Signal Reverb(float share, float seconds)
    {
        var room = Layer();
        // Each call gets a slightly different room, which is what makes a stereo pair wide.
        float size = chance.Between(0.9f, 1.1f);
        foreach (float delay in ReflectionDelays)
            room.AddRepeats(samples, delay * size, MathF.Pow(0.001f, delay * size / seconds));
        return Add(room.HighPass(200), share / MathF.Sqrt(ReflectionDelays.Length));
    }

    private Signal AddRepeats(float[] source, float seconds, float feedback)
    {
        const float Brightness = 0.45f;
        var line = new float[SoundClip.FramesIn(seconds)];
        float dulled = 0;
        int slot = 0;
        for (int frame = -LeadIn(seconds * MathF.Log(1e-4f) / MathF.Log(feedback)); frame < samples.Length; frame++)
        {
            int i = frame < 0 ? frame + samples.Length : frame;
            dulled += (line[slot] - dulled) * Brightness;
            if (frame >= 0)
                samples[i] += dulled * feedback;
            // The tiny offset keeps a dying tail out of the denormal numbers, which are very slow.
            line[slot] = source[i] + dulled * feedback + 1e-12f;
            slot = slot + 1 < line.Length ? slot + 1 : 0;
        }
        return this;
    }

    private Signal Filter(BiQuadFilter filter, Action<BiQuadFilter, float>? retune = null)
    {
        for (int frame = -LeadIn(0.25f); frame < samples.Length; frame++)
        {
            int i = frame < 0 ? frame + samples.Length : frame;
            if (i % FramesPerRetune == 0)
                retune?.Invoke(filter, TimeOf(i));
            float filtered = filter.Transform(samples[i] + 1e-12f);
            if (frame >= 0)
                samples[i] = filtered;
        }
        return this;
    }

    /// <summary>How many frames of a loop's end a treatment hears first, so that it starts as it will finish.</summary>
    private int LeadIn(float seconds) => loops ? Math.Min(SoundClip.FramesIn(seconds), samples.Length) : 0;
}
