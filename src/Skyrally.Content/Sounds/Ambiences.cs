/*
 * Synthesises four stereo background loops. Each field hands Synth.StereoLoop a name, a length, a
 * level and a recipe method, which fills the StereoSignal it is given. Recipes with single events,
 * such as horns or birdsong, place those first, then use OnEachSide to lay the bed of noise. The
 * slow swells make a whole number of cycles per clip, so their end meets their start.
 */
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>The background sound of each kind of place.</summary>
public static class Ambiences
{
    private const float LoopSeconds = 20;
    private const float ShortLoopSeconds = 12;

    /// <summary>A breeze in the trees, and birds.</summary>
    public static readonly SoundClip CountrysideLoop = Synth.StereoLoop("countryside", LoopSeconds, 0.4f, Countryside);

    public static readonly SoundClip RainLoop = Synth.StereoLoop("rain", ShortLoopSeconds, 0.5f, Rain);
    public static readonly SoundClip WinterWindLoop = Synth.StereoLoop("winter wind", ShortLoopSeconds, 0.5f, Gale);

    /// <summary>The hum of distant streets, and a horn now and then.</summary>
    public static readonly SoundClip CityLoop = Synth.StereoLoop("city", ShortLoopSeconds, 0.45f, City);

    /// <summary>
    /// Dividing by ShortLoopSeconds ties this to the 12-second clips: 2 times per loop is 2 / 12,
    /// or about 0.17 Hz. In a clip of another length the swell could jump at the seam.
    /// </summary>
    private static Shape Drift(float centre, float share, int timesPerLoop) =>
        Wobble(centre, share, timesPerLoop / ShortLoopSeconds);

    private static void Rain(StereoSignal sound) =>
        sound.OnEachSide(side =>
            side.Noise(Drift(0.3f, 0.15f, 2), 3200, 0.4f)
                .Noise(Drift(0.16f, 0.3f, 1), 350)
                .Grains(Steady(0.9f), perSecond: 45, 1400, 6000, decay: 0.003f, sharpness: 6)
                .LowPass(8000)
        );

    private static void Gale(StereoSignal sound) =>
        sound.OnEachSide(side =>
            side.Noise(Drift(1, 0.4f, 2), Drift(280, 0.25f, 2))
                .Noise(Drift(0.45f, 0.8f, 1), Drift(620, 0.2f, 1).Times(Drift(1, 0.07f, 5)), 18)
                .Noise(Drift(0.2f, 0.9f, 3), Drift(1050, 0.15f, 2), 24)
                .LowPass(2500)
        );

    private static void City(StereoSignal sound)
    {
        foreach (var (at, hertz, pan) in (ReadOnlySpan<(float, float, float)>)[(2.5f, 390, -0.7f), (8.2f, 460, 0.6f)])
        {
            var blast = Held(0.22f, 0.35f, attack: 0.03f, release: 0.1f);
            var horn = sound
                .Left.Snippet(0.5f)
                .Tone(blast, hertz, Waveform.Saw)
                .Tone(blast, hertz * 1.25f, Waveform.Saw);
            sound.Add(horn, 1, at, pan);
        }
        // The horns are already in the signal, so Reverb makes them distant, while the noise and
        // hum added after it stay dry. The closing LowPass dulls everything.
        sound.OnEachSide(side =>
            side.Reverb(0.6f, 1.8f)
                .Noise(Drift(1, 0.15f, 1), 110)
                .Noise(Drift(0.35f, 0.6f, 2), Drift(520, 0.3f, 2))
                .Tone(Steady(0.08f), 100)
                .LowPass(1500)
        );
    }

    private static void Countryside(StereoSignal sound)
    {
        const int Songs = 11;
        var chance = sound.Left.Chance;
        for (int i = 0; i < Songs; i++)
        {
            // Each song gets a slot of 20 / 11, about 1.8 seconds, and starts within its first
            // 70%. Starts are thus at least 0.55 seconds apart, and neighbouring songs can
            // overlap.
            float at = (i + chance.Between(0, 0.7f)) * LoopSeconds / Songs;
            sound.Add(Birdsong(sound.Left.Snippet(1.6f)), chance.Between(0.3f, 1), at, chance.Between(-0.9f, 0.9f));
        }

        var gusts = Wobble(1, 0.4f, 2 / LoopSeconds).Times(Wobble(1, 0.25f, 5 / LoopSeconds));
        // The wind is built on its own layer, so that its filter and gusts leave the birds alone.
        // Its faint 3000 Hz hiss comes after LowPass(900), which would otherwise remove most of
        // it.
        sound.OnEachSide(side =>
            side.Reverb(0.25f, 1.2f)
                .Add(side.Layer().Noise(Steady(0.2f), 300).LowPass(900).Noise(Steady(0.02f), 3000).Shaped(gusts))
        );
    }

    private static Signal Birdsong(Signal song)
    {
        var chance = song.Chance;
        float hertz = chance.Between(2400, 4200);
        float sweep = chance.Between(0.65f, 1.4f);
        float chirpSeconds = chance.Between(0.05f, 0.16f);
        // Chirps start 1.5 chirp lengths apart, leaving a gap of half a chirp. Lengths of 0.1
        // seconds and a draw of 0.65 give 6 chirps, the last ending at 0.85 seconds. The largest
        // draw, 0.9, keeps a song under 1.35 seconds, inside its 1.6-second snippet.
        for (int i = 0, chirps = (int)(chance.Between(0.4f, 0.9f) / chirpSeconds); i < chirps; i++)
        {
            // The change builds up from chirp to chirp, so the song wanders in pitch instead of
            // scattering around one note.
            hertz *= chance.Between(0.93f, 1.06f);
            var note = Slide(hertz, hertz * sweep, chirpSeconds / 2).Times(Wobble(1, 0.02f, 45));
            song.Add(song.Snippet(chirpSeconds).Tone(Swell(1, chirpSeconds), note), at: 1.5f * i * chirpSeconds);
        }
        return song;
    }
}
