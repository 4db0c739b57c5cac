/*
 * Plays a known tone through the mixer and measures what comes out, in place of a sound device.
 * Loop starts a repeating source, Hear runs the game and the mixer in step and collects the
 * samples, and Gains turns the settled end of them into a loudness for each ear. In a heard sample
 * X is the left ear and Y the right. Tests that look for clicks compare the steepest step between
 * samples with ToneSlope, the steepest that the tone makes by itself.
 */
using Skyrally.Engine.Audio;

namespace Skyrally.Engine.Tests.Audio;

public class MixerTests
{
    private const float Level = 0.5f;
    private const int ToneHertz = 200;

    /// <summary>The most that the tone itself changes from one sample to the next.</summary>
    private const float ToneSlope = Level * MathF.Tau * ToneHertz / SoundClip.SampleRate;

    /// <summary>It starts and ends at its peak, so any cut that is not faded is a click.</summary>
    private static readonly SoundClip Tone = new(
        "tone",
        0.25f,
        samples =>
        {
            // A quarter of a second at 200 Hz is 50 whole cycles, so the tone joins up with itself
            // when it loops.
            for (int i = 0; i < samples.Length; i++)
                samples[i] = Level * MathF.Cos(MathF.Tau * ToneHertz * i / SoundClip.SampleRate);
        }
    );

    private readonly World world = TestWorld.Create();
    private readonly Mixer mixer;

    public MixerTests()
    {
        // Has the samples made before any mixer renders.
        _ = Tone.Samples;
        mixer = world.Audio.OpenMixer();
    }

    /// <summary>
    /// -6.02 dB is 10^(-6.02 / 20) = 0.5. At -80 dB and below, and for NaN, the tolerance is 0 too,
    /// so the output must be true silence and not a faint 0.0001.
    /// </summary>
    [Theory]
    [InlineData(-6.02f, 1, false, 0.5f)]
    [InlineData(-6.02f, 0.5f, false, 0.25f)]
    [InlineData(0, 0, true, 1)]
    [InlineData(-80, 1, false, 0)]
    [InlineData(float.NegativeInfinity, 1, false, 0)]
    [InlineData(float.NaN, 1, false, 0)]
    public void GroupsAndTheListenerScaleTheVolume(float decibels, float listener, bool ignoresListener, float gain)
    {
        // The source plays in the innermost group while the parameter belongs to the one above it,
        // so the volume must be carried down the tree.
        var all = new SoundGroup("All", new SoundGroup("Cars", new SoundGroup("Tyres")) { VolumeParameter = "Cars" });
        Assert.True(all.SetParameter("Cars", decibels));
        world.Audio.ListenerVolume = listener;
        Loop(new() { Group = all.FindGroup("Tyres"), IgnoresListenerVolume = ignoresListener });
        Assert.Equal(gain, Gains().X, tolerance: gain / 100);
    }

    /// <summary>
    /// Up to MinDistance the gain is 1, then it is MinDistance / distance: 2 / 8 = 0.25. Past
    /// MaxDistance it holds at 2 / 10 = 0.2 for a while, still so at 18 m, and has all but gone at
    /// 200 m.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 0.25f)]
    [InlineData(18, 0.2f)]
    [InlineData(200, 0.002f)]
    public void VolumeFallsWithDistanceHoldsWithinEarshotAndThenDies(float metres, float gain)
    {
        var source = Loop(
            new()
            {
                SpatialBlend = 1,
                MinDistance = 2,
                MaxDistance = 10,
            }
        );
        source.Owner.Position = metres * Vectors.Forward;
        Assert.Equal(gain, Gains().X, tolerance: gain / 50);
    }

    [Fact]
    public void ASourceIsHeardOnItsSideOfTheListener()
    {
        var listener = world.Scene.Add(new SoundListener());
        Loop(new() { SpatialBlend = 1 }).Owner.Position = 3 * Vectors.Right;
        var ahead = Gains();
        // The source stays where it is. Turning the listener about must swap the louder ear.
        listener.Owner.Rotation = Rotations.Yaw(180);
        var turned = Gains();
        Assert.True(ahead.Y > 2 * ahead.X && turned.X > 2 * turned.Y, $"{ahead}, then {turned}");
    }

    /// <summary>
    /// Pitch multiplies the 200 Hz. A tenth of the speed of sound, 343 m/s, gives 200 / 0.9 = 222
    /// when approaching and 200 / 1.1 = 182 when receding. Source and listener moving alike leave
    /// the note as it was.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 0, 300)]
    [InlineData(1, -34.3f, 0, 222)]
    [InlineData(1, 34.3f, 0, 182)]
    [InlineData(1, 60, 60, 200)]
    public void PitchAndRelativeSpeedSetTheNote(float pitch, float sourceSpeed, float listenerSpeed, float hertz)
    {
        var listener = world.Scene.Add(new SoundListener());
        var source = Loop(new() { Pitch = pitch, SpatialBlend = 1 });
        source.Owner.Position = 100 * Vectors.Forward;
        void Move()
        {
            source.Owner.MoveLocally(sourceSpeed * Clock.FrameLength * Vectors.Forward);
            listener.Owner.MoveLocally(listenerSpeed * Clock.FrameLength * Vectors.Forward);
        }
        // Half a second for the note to settle, then one second in which the upward crossings of
        // zero are the frequency in hertz.
        Hear(30, Move);
        var second = Hear(60, Move);
        Assert.Equal(hertz, second.Zip(second[1..]).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 1.5f);
    }

    /// <summary>
    /// Far beyond its cutoff a filter falls with the square of the ratio: (20 / 200)^2 = 0.01 for
    /// the low pass, (200 / 2000)^2 = 0.01 for the high pass. Right at the cutoff the gain is the
    /// resonance itself, 1.5.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 0.707f, 0.01f)]
    [InlineData(false, 3000, 0.707f, 1)]
    [InlineData(true, 2000, 0.707f, 0.01f)]
    [InlineData(true, ToneHertz, 1.5f, 1.5f)]
    public void FiltersCutAndResonate(bool isHighPass, float hertz, float resonance, float gain)
    {
        var filter = new SoundFilter(hertz, resonance);
        Loop(isHighPass ? new() { HighPass = filter } : new() { LowPass = filter });
        Assert.Equal(gain, Gains().X, tolerance: gain / 20);
    }

    [Fact]
    public void NoChangeClicksAndEachIsHeard()
    {
        // Each change is made on top of those before it, so the order matters. Turning Loops off
        // falls silent because the 0.25 s tone runs out within the 25 frames that follow.
        var source = world.Scene.Add(new SoundSource { Clip = Tone, Loops = true });
        (Action Change, bool IsHeard)[] script =
        [
            (source.Play, true),
            (() => source.IsMuted = true, false),
            (() => source.IsMuted = false, true),
            (() => source.Pitch = 0, false),
            (() => source.Pitch = 1.03f, true),
            (() => world.Audio.IsListenerPaused = true, false),
            (() => world.Audio.IsListenerPaused = false, true),
            (() => mixer.IsSuspended = true, false),
            (() => mixer.IsSuspended = false, true),
            (source.Play, true),
            (() => source.Loops = false, false),
            (() => (source.Loops, source.PlaysOnEnable, source.Enabled) = (true, true, false), false),
            (() => source.Enabled = true, true),
            (() => source.Destroy(), false),
        ];
        // Opens with one silent sample, so that a start without a fade counts as a step as well.
        List<Vector2> all = [default];
        foreach (var (step, (change, isHeard)) in script.Index())
        {
            change();
            all.AddRange(Hear(25));
            Assert.True(isHeard == all[^800..].Exists(frame => MathF.Abs(frame.X) > 0.001f), $"Step {step}");
        }
        // A cut at the tone's peak would be a step of Level, many times what is allowed here.
        Assert.InRange(SteepestSlope(all), 0, 2.5f * ToneSlope);
    }

    [Fact]
    public void TheLimiterTurnsAnOverloadDownWithoutFlatteningItAndRecovers()
    {
        // Ten tones in step peak at 10 * 0.5 = 5, so the limiter has to scale them by Ceiling / 5.
        var sources = Enumerable.Range(0, 10).Select(_ => Loop(new())).ToList();
        var loud = Hear(20);
        Assert.InRange(loud.Max(frame => MathF.Abs(frame.X)), 0.9f, Mixer.Ceiling + 1e-5f);
        // Clipping would keep the sides of the summed wave, ten times as steep as one tone, while
        // turning the whole down keeps its shape and a gentle slope. The first 800 samples hold
        // the onset and are left out.
        Assert.InRange(SteepestSlope(loud[800..]), 0, 2 * ToneSlope);
        Assert.Equal(Mixer.Ceiling / (10 * Level), mixer.DeepestLimit, tolerance: 0.01f);

        sources[1..].ForEach(source => source.Stop());
        Assert.Equal(1, Gains().X, tolerance: 0.01f);
    }

    [Fact]
    public void AShortSoundIsHeardWholeThoughTheGameRanPastItBeforeTheDeviceAsked()
    {
        world.Audio.PlayAt(Tone, Vector3.Zero);
        world.RunFor(1);
        // The game ran for 1 s with nothing rendered, four times the tone's length, yet the tone
        // must come out to its end, with at most 200 samples of tail.
        Assert.InRange(Hear(30).FindLastIndex(frame => frame.X != 0), Tone.FrameCount, Tone.FrameCount + 200);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        var source = Loop(new() { SpatialBlend = 1, LowPass = new(3000) });
        var buffer = new float[1600];
        long AllocatedInASecond()
        {
            long before = Allocations.CountSoFar();
            for (int i = 0; i < 60; i++)
            {
                source.PlayOnce(Tone);
                world.RunFrame();
                mixer.Render(buffer);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first second is thrown away: it may allocate what is set up once and then reused.
        AllocatedInASecond();
        Assert.Equal(0, AllocatedInASecond());
    }

    /// <summary>
    /// Looks at the left ear alone.
    /// </summary>
    private static float SteepestSlope(List<Vector2> frames) =>
        frames.Zip(frames[1..], (first, second) => MathF.Abs(second.X - first.X)).Max();

    private SoundSource Loop(SoundSource source)
    {
        (source.Clip, source.Loops, source.PlaysOnEnable) = (Tone, true, true);
        // PlaysOnEnable starts the source as it joins the scene, so its settings must be in place
        // before this.
        return world.Scene.Add(source);
    }

    /// <summary>How loud the tone is in each ear once everything has settled.</summary>
    private Vector2 Gains() => Hear(40)[^800..].Select(Vector2.Abs).Aggregate(Vector2.Max) / Level;

    private List<Vector2> Hear(int frames, Action? eachFrame = null)
    {
        List<Vector2> heard = [];
        // Holds exactly one game frame of sound, so mixer and game advance at the same rate.
        var buffer = new float[SoundClip.FramesIn(Clock.FrameLength) * Mixer.Channels];
        for (int i = 0; i < frames; i++)
        {
            eachFrame?.Invoke();
            world.RunFrame();
            mixer.Render(buffer);
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard;
    }
}
