using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Sounds;

/// <summary>The background sound of each kind of place.</summary>
public static class Ambiences
{
    private const float LoopSeconds = 20;

    /// <summary>A breeze in the trees, and birds.</summary>
    public static readonly SoundClip CountrysideLoop = Synth.StereoLoop("countryside", LoopSeconds, 0.4f, Countryside);

    private static void Countryside(StereoSignal sound)
    {
        const int Songs = 11;
        var chance = sound.Left.Chance;
        for (int i = 0; i < Songs; i++)
        {
            float at = (i + chance.Between(0, 0.7f)) * LoopSeconds / Songs;
            sound.Add(Birdsong(sound.Left.Snippet(1.6f)), chance.Between(0.3f, 1), at, chance.Between(-0.9f, 0.9f));
        }

        var gusts = Wobble(1, 0.4f, 2 / LoopSeconds).Times(Wobble(1, 0.25f, 5 / LoopSeconds));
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
        for (int i = 0, chirps = (int)(chance.Between(0.4f, 0.9f) / chirpSeconds); i < chirps; i++)
        {
            hertz *= chance.Between(0.93f, 1.06f);
            var note = Slide(hertz, hertz * sweep, chirpSeconds / 2).Times(Wobble(1, 0.02f, 45));
            song.Add(song.Snippet(chirpSeconds).Tone(Swell(1, chirpSeconds), note), at: 1.5f * i * chirpSeconds);
        }
        return song;
    }
}
