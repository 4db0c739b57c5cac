using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Playtest.Modes;

namespace Skyrally.Playtest.Playing;

/// <summary>
/// Records a level's mix, pauses it once as a player would, and sums up what was heard: how loud it got, whether
/// it clipped, how long it fell silent while the car was driven, and what ran on under the pause.
/// </summary>
/// <param name="pauseAfter">Seconds of driving before the pause.</param>
internal sealed class Listening(TestGame game, string folder, string name, float pauseAfter)
{
    private const float PauseSeconds = 4;

    /// <summary>The glide and the limiter have this long to settle at each end of the pause.</summary>
    private const float SettleSeconds = 0.5f;

    private readonly SoundRecorder recorder = new(game.World);
    private readonly List<(int From, int To)> drivenFrames = [];
    private (int From, int To)? paused;

    /// <summary>Notes whether the car was driven over the frame just run.</summary>
    public void Note(bool isDriving)
    {
        int at = recorder.Samples.Length / Mixer.Channels;
        int from = at - SoundClip.SampleRate / Clock.FramesPerSecond;
        if (!isDriving || from < 0)
            return;
        if (drivenFrames is [.., var last] && last.To == from)
            drivenFrames[^1] = (last.From, at);
        else
            drivenFrames.Add((from, at));
    }

    /// <summary>Drives a while, opens the pause panel with the back key, waits, and resumes.</summary>
    /// <exception cref="PlayException">There was no pause panel.</exception>
    public void Pause(Attempt attempt)
    {
        for (float end = game.Seconds + pauseAfter; attempt.IsDriving && game.Seconds < end; )
        {
            attempt.Drive();
            game.RunFrame();
        }
        if (!attempt.IsDriving)
            return;
        game.Press(Control.Back);
        if (game.World.IsSuspended && game.CanTap("Close ad"))
            game.Tap("Close ad");
        if (!game.TryRunUntil(() => game.CanTap("RESUME"), 2))
            throw new PlayException("The back key opened no pause panel.");
        game.RunFor(SettleSeconds);
        int from = Frames;
        game.RunFor(PauseSeconds);
        paused = (from, Frames);
        game.Tap("RESUME").RunFor(SettleSeconds);
    }

    /// <summary>Saves NAME.wav and gives the figures.</summary>
    public SoundFigures Finish()
    {
        EngineRecording.Save(recorder, folder, name);
        return SoundFigures.Of(recorder, drivenFrames, paused);
    }

    private int Frames => recorder.Samples.Length / Mixer.Channels;
}

/// <summary>What a recording sounded like, levels in decibels of full scale.</summary>
/// <param name="DeepestLimitDb">How far the limiter had to turn the mix down, at most.</param>
/// <param name="LongestSilenceSeconds">The longest run of digital silence in the stretches that should sound.</param>
/// <param name="LoudestPausedDbfs">The loudest 100 ms of the pause, by root mean square.</param>
internal sealed record SoundFigures(
    double PeakDbfs,
    int ClippedSamples,
    double DeepestLimitDb,
    double LongestSilenceSeconds,
    double? LoudestPausedDbfs,
    double HeardSeconds
)
{
    private const int WindowFrames = SoundClip.SampleRate / 10;

    /// <param name="heard">The stretches, in frames, that should never fall silent.</param>
    /// <param name="paused">A stretch in which nothing should run on.</param>
    public static SoundFigures Of(
        SoundRecorder recorder,
        IReadOnlyList<(int From, int To)> heard,
        (int From, int To)? paused
    )
    {
        var samples = recorder.Samples;
        float peak = 0;
        int clipped = 0;
        foreach (float sample in samples)
        {
            float size = MathF.Abs(sample);
            peak = MathF.Max(peak, size);
            clipped += size >= 1 ? 1 : 0;
        }
        return new(
            Decibels(peak),
            clipped,
            Decibels(recorder.DeepestLimit),
            Seconds(LongestSilence(samples, heard)),
            paused is var (from, to) ? Decibels(LoudestWindow(samples, from, to)) : null,
            Seconds(heard.Sum(span => span.To - span.From))
        );
    }

    private static int LongestSilence(ReadOnlySpan<float> samples, IReadOnlyList<(int From, int To)> heard)
    {
        int longest = 0;
        foreach (var (from, to) in heard)
        {
            int run = 0;
            for (int frame = from; frame < to; frame++)
            {
                bool isSilent = samples[2 * frame] == 0 && samples[2 * frame + 1] == 0;
                run = isSilent ? run + 1 : 0;
                longest = Math.Max(longest, run);
            }
        }
        return longest;
    }

    /// <summary>The loudest root mean square of a window between two frames.</summary>
    private static float LoudestWindow(ReadOnlySpan<float> samples, int from, int to)
    {
        float loudest = 0;
        for (int start = from; start + WindowFrames <= to; start += WindowFrames)
        {
            double sum = 0;
            foreach (float sample in samples[(2 * start)..(2 * (start + WindowFrames))])
                sum += sample * sample;
            loudest = MathF.Max(loudest, MathF.Sqrt((float)(sum / (2 * WindowFrames))));
        }
        return loudest;
    }

    private static double Decibels(float level) => Math.Round(20 * Math.Log10(Math.Max(level, 1e-9)), 1);

    private static double Seconds(int frames) => Math.Round(frames / (double)SoundClip.SampleRate, 2);
}
