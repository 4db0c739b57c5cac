using Skyrally.Engine.Audio;

namespace Skyrally.Content.Sounds.Synthesis;

/// <summary>Makes clips from recipes. A recipe runs when its clip is first heard, and is scaled to the given peak.</summary>
public static class Synth
{
    private const float LowestHertz = 25;
    private const float FadeShare = 0.1f;

    /// <summary>A sound that plays once. It is faded out over its last tenth.</summary>
    public static SoundClip Effect(string name, float seconds, float peak, Func<Signal, Signal> recipe) =>
        new(
            name,
            seconds,
            samples =>
                recipe(new(samples, loops: false, ChanceFor(name)))
                    .HighPass(LowestHertz)
                    .Shaped(Shapes.Held(1, seconds * (1 - FadeShare), attack: 0.0005f, seconds * FadeShare))
                    .Normalised(peak)
                    .Samples.CopyTo(samples, 0)
        );

    /// <summary>Several takes of an effect. Each has its own chance, which the recipe may draw on.</summary>
    public static SoundClip[] Takes(int count, string name, float seconds, float peak, Func<Signal, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Effect($"{name} {take}", seconds, peak, recipe))];

    public static SoundClip Loop(string name, float seconds, float peak, Func<Signal, Signal> recipe) =>
        new(
            name,
            seconds,
            samples =>
                recipe(new(samples, loops: true, ChanceFor(name)))
                    .HighPass(LowestHertz)
                    .Normalised(peak)
                    .Samples.CopyTo(samples, 0)
        );

    public static SoundClip StereoLoop(string name, float seconds, float peak, Action<StereoSignal> recipe) =>
        new(
            name,
            seconds,
            samples =>
            {
                var left = new Signal(new float[samples.Length / 2], loops: true, ChanceFor(name));
                var right = left.Layer();
                recipe(new(left, right));
                float gain = peak / MathF.Max(left.HighPass(LowestHertz).Peak, right.HighPass(LowestHertz).Peak);
                for (int i = 0; i < left.Samples.Length; i++)
                    (samples[2 * i], samples[2 * i + 1]) = (left.Samples[i] * gain, right.Samples[i] * gain);
            },
            isStereo: true
        );

    /// <summary>A string's own hash differs from run to run, so it cannot be the seed.</summary>
    private static Chance ChanceFor(string name) => new(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
}

/// <summary>The two channels of a sound in the making.</summary>
public sealed record StereoSignal(Signal Left, Signal Right)
{
    /// <summary>Adds a sound at a time, panned from -1 (left) to 1 (right).</summary>
    public void Add(Signal sound, float gain, float at, float pan)
    {
        Left.Add(sound, gain * MathF.Sqrt(1 - pan), at);
        Right.Add(sound, gain * MathF.Sqrt(1 + pan), at);
    }

    public void OnEachSide(Func<Signal, Signal> treat)
    {
        treat(Left);
        treat(Right);
    }
}
