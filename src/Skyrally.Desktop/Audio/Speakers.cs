using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skyrally.Engine.Audio;
using static SDL.SDL3;

namespace Skyrally.Desktop.Audio;

/// <summary>
/// Plays a world on the default sound device. The device's own thread asks the mixer for samples, so a slow picture
/// never starves it.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>21 ms: short enough to feel immediate, long enough to ride out a garbage collection.</summary>
    private const string DeviceFrames = "1024";

    private const int BufferSamples = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private readonly Mixer mixer;
    private GCHandle<Mixer> handle;

    private Speakers(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        handle = new(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <inheritdoc cref="Mixer.IsSuspended"/>
    public bool IsSuspended
    {
        get => mixer.IsSuspended;
        set => mixer.IsSuspended = value;
    }

    /// <summary>Null if there is no sound device, in which case the world runs on in silence.</summary>
    public static Speakers? Open(World world)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = SoundClip.SampleRate,
        };
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new(stream, world.Audio.OpenMixer());
        world.Log.Warning($"There will be no sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* buffer = stackalloc float[BufferSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            int count = Math.Min(left, BufferSamples);
            mixer.Render(new(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
