/*
 * Creates the button, music and nitro sources of a race, puts them on one scene object, and
 * returns them with the two mixer groups for a race director to work.
 */
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Game.RaceModes;

namespace Skyrally.Content.Scenes.Racing;

/// <summary>The sounds that every race director works.</summary>
internal static class RaceSoundtrack
{
    /// <summary>The music and the nitro start out disabled.</summary>
    public static RaceAudio Add(Scene scene, SoundClip song)
    {
        var groups = SoundGroups.Of(scene.World);
        RaceAudio audio = new()
        {
            ButtonClick = UiSounds.Click,
            AudioButton = new() { Group = groups.Sounds, IgnoresListenerPause = true },
            GamePlayMusic = groups.MusicSource(song, volume: 0.4f),
            NitroSound = groups.AmbienceSource(VehicleSounds.NitroLoop, volume: 0.5f),
            MusicMixer = groups.Music,
            SoundsMixer = groups.Sounds,
        };
        // Done before the sources join the scene, so neither loop is enabled when it gets there.
        // The button source stays enabled.
        audio.GamePlayMusic.Enabled = audio.NitroSound.Enabled = false;
        scene.World.Audio.Prepare(song);
        scene.World.Audio.Prepare(VehicleSounds.NitroLoop);
        scene.Add(new SceneObject("Race sounds").With(audio.AudioButton, audio.GamePlayMusic, audio.NitroSound));
        // The caller gets the same source objects that are now in the scene, so enabling one here
        // is heard there.
        return audio;
    }
}
