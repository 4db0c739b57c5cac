using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds.Engines;

/// <summary>
/// The clips of one engine. A car plays the four loops together, at a pitch from 0.75 to 1.75, and fades between them.
/// That is little more than an octave, so the lower loops are whole octaves down: they widen it and stay in tune.
/// </summary>
public sealed class EngineSounds
{
    private const float HighestPitch = 1.75f;
    private const float LoopSeconds = 2;
    private const float Peak = 0.55f;
    private const int Overtones = 20;
    private const int WaveFrames = 2048;

    /// <summary>A four-stroke engine fires each cylinder once in a cycle of two turns.</summary>
    private const float RpmPerCycleHertz = 120;

    private const float WhinesPerCycle = 46;

    /// <summary>When the starter lets go and the engine catches, in seconds.</summary>
    private const float CatchTime = 0.6f;

    private readonly EngineVoice voice;
    private readonly float idleHertz;

    public EngineSounds(EngineVoice voice)
    {
        this.voice = voice;
        idleHertz = MathF.Round(voice.RedlineRpm / HighestPitch / RpmPerCycleHertz / 4 * LoopSeconds) / LoopSeconds;
        Idle = Loop("idle", 1, load: 0, 0.8f * Peak);
        Low = Loop("low", 2, load: 0.35f, Peak);
        Medium = Loop("medium", 4, load: 0.65f, Peak);
        High = Loop("high", 4, load: 1, Peak);
        Start = Synth.Effect($"{voice.Name} start", 1.8f, 0.8f, StartUp);
    }

    public SoundClip Idle { get; }
    public SoundClip Low { get; }
    public SoundClip Medium { get; }
    public SoundClip High { get; }
    public SoundClip Start { get; }

    private SoundClip Loop(string layer, int timesIdle, float load, float peak) =>
        Synth.Loop(
            $"{voice.Name} {layer}",
            LoopSeconds,
            peak,
            signal => Run(signal, Wobble(idleHertz * timesIdle, 0.003f, 2.5f), load)
        );

    private Signal StartUp(Signal signal)
    {
        var cranking = Held(1, CatchTime, attack: 0.03f, release: 0.08f).Times(Wobble(0.6f, 0.6f, 9));
        var flare = Swell(1.5f, 0.9f, at: CatchTime - 0.1f);
        return Run(signal, time => idleHertz * (0.9f + flare(time)), load: 0.5f)
            .Shaped(time => Scalar.SmoothStep(CatchTime - 0.05f, CatchTime + 0.05f, time))
            .Shaped(Held(1, 1.1f, attack: 0.01f, release: 0.7f))
            .Add(
                signal
                    .Layer()
                    .Tone(cranking, Wobble(210, 0.14f, 9), Waveform.Saw)
                    .Noise(cranking, 900, 2)
                    .LowPass(2600),
                0.3f
            );
    }

    /// <param name="load">0..1: the harder the engine works, the brighter and harsher it is.</param>
    private Signal Run(Signal signal, Shape cycleHertz, float load)
    {
        double[] cycles = signal.Turns(cycleHertz);
        float[] wave = FiringWave(signal.Chance, load);
        float[] strengths = FiringStrengths(signal.Chance, (int)Math.Round(cycles[^1]) * voice.Cylinders);
        float[] puffs = signal.Layer().Noise(Steady(voice.ExhaustNoise), 1.5f * voice.PipeHertz).Samples;
        float[] breath = signal.Layer().Noise(Steady(0.4f * voice.IntakeNoise * load), 2600, 1.2f).Samples;

        for (int i = 0; i < signal.Samples.Length; i++)
        {
            double firings = cycles[i] * voice.Cylinders;
            float phase = Signal.Fraction(firings);
            float strength = Scalar.Lerp(
                strengths[(int)firings % strengths.Length],
                strengths[((int)firings + 1) % strengths.Length],
                Scalar.SmoothStep(0.6f, 1, phase)
            );
            float burst = MathF.Min(phase * 20, 1) * MathF.Exp(-4 * phase);
            float note = wave[(int)(phase * WaveFrames) % WaveFrames];
            signal.Samples[i] = strength * (note + burst * (1 + 2 * puffs[i])) + breath[i] * (1 - burst);
        }
        return signal
            .HighPass(40)
            .Resonant(voice.PipeHertz, 7)
            .Driven(Scalar.Lerp(1, voice.Drive, load))
            .Tone(Steady(0.12f * voice.Whine * load), cycleHertz.Times(Steady(WhinesPerCycle)))
            .LowPass(voice.PipeHertz * (2 + 4 * load));
    }

    private float[] FiringWave(Chance chance, float load)
    {
        var wave = new float[WaveFrames];
        int given = voice.Harmonics.Length;
        for (int order = 1; order <= Overtones; order++)
        {
            float level =
                order <= given
                    ? voice.Harmonics[order - 1]
                    : voice.Harmonics[^1] * MathF.Pow((float)given / order, 2.6f - load);
            // The highest loop leans on the octave, so that the note goes on climbing as it fades in.
            level *= order == 2 ? 1 + load * load : 1;
            float offset = chance.Between(0, 0.3f);
            for (int i = 0; i < WaveFrames; i++)
                wave[i] += 0.6f * level * MathF.Sin(MathF.Tau * ((float)order * i / WaveFrames + offset));
        }
        return wave;
    }

    private float[] FiringStrengths(Chance chance, int count)
    {
        var strengths = new float[count];
        for (int i = 0; i < count; i++)
        {
            // The golden ratio scatters the cylinders into a limping pattern that repeats only with the cycle.
            float limp = 2 * Signal.Fraction(i % voice.Cylinders * 0.618) - 1;
            strengths[i] = (1 + voice.Unevenness * limp) * (1 + voice.Roughness * chance.Between(-1, 1));
        }
        return strengths;
    }
}
