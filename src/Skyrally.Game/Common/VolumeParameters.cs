using Skyrally.Engine.Audio;

namespace Skyrally.Game.Common;

/// <summary>The names under which the sound groups offer their volumes, in decibels.</summary>
public static class VolumeParameters
{
    public const string Music = "MusicVol";
    public const string Sounds = "SoundsVol";

    /// <summary>The level for a slider's 0..1.</summary>
    public static float Decibels(float volume) =>
        volume > 0 ? MathF.Max(20 * MathF.Log10(volume), SoundGroup.MinDecibels) : SoundGroup.MinDecibels;
}
