/*
 * Builds the screens' click from a 3 ms tap of noise and two triangle tones, the second a fifth
 * higher (1320 over 880 Hz) and 30 ms later.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>The sounds of the screens.</summary>
public static class UiSounds
{
    public static readonly SoundClip Click = Synth.Effect("click", 0.12f, 0.5f, Blip);

    private static Signal Blip(Signal signal) =>
        signal
            .Noise(Strike(0.3f, 0.003f), 3500, 2)
            .Tone(Strike(1, 0.014f), 880, Waveform.Triangle)
            .Tone(Strike(0.8f, 0.02f, at: 0.03f), 1320, Waveform.Triangle);
}
