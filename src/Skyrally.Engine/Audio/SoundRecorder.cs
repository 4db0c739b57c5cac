using System.Runtime.InteropServices;
using NAudio.Wave;

namespace Skyrally.Engine.Audio;

/// <summary>The output of a world that has no speakers: it keeps the sound of every frame run from now on.</summary>
public sealed class SoundRecorder
{
    private const int SamplesPerFrame = SoundClip.SampleRate / Clock.FramesPerSecond * Mixer.Channels;

    private readonly List<float> samples = [];
    private readonly Mixer mixer;

    public SoundRecorder(World world)
    {
        mixer = world.Audio.OpenMixer();
        world.Audio.FrameSounded += RecordFrame;
    }

    /// <summary>All that has been heard so far, left before right.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    /// <inheritdoc cref="Mixer.DeepestLimit"/>
    public float DeepestLimit => mixer.DeepestLimit;

    public void SaveWav(string path)
    {
        using var file = new WaveFileWriter(
            path,
            WaveFormat.CreateIeeeFloatWaveFormat(SoundClip.SampleRate, Mixer.Channels)
        );
        file.Write(MemoryMarshal.AsBytes(Samples));
    }

    private void RecordFrame()
    {
        Span<float> frame = stackalloc float[SamplesPerFrame];
        mixer.WaitForClips();
        mixer.Render(frame);
        samples.AddRange(frame);
    }
}
