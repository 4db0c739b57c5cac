namespace Skyrally.Game.Common;

/// <summary>The names under which the sound groups offer their volumes, in decibels.</summary>
public static class VolumeParameters
{
    public const string Music = "MusicVol";
    public const string Sounds = "SoundsVol";
}
