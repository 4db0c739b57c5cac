/*
 * Builds the highway's sound objects, hands them to the director as one HighwayAudio, and adds
 * them to the scene. The local Source function prepares each effect's clip and routes it to the
 * sounds group, while music goes through its own group.
 */
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Content.Highway;

/// <summary>The sounds that the highway's director works.</summary>
internal static class HighwaySoundtrack
{
    public static HighwayAudio Add(Scene scene)
    {
        var groups = SoundGroups.Of(scene.World);
        // Pickup sources sit on their own object, so the director can address them as one through
        // PickUpSounds.
        var (root, pickups) = (new SceneObject("Highway sounds"), new SceneObject("Pickup sounds"));
        HighwayAudio audio = new()
        {
            gameplaymusic = root.Add(groups.MusicSource(Songs.OpenRoadLoop, volume: 0.4f)),
            GameOverSound = Source(root, VehicleSounds.Crashes[0], volume: 0.8f),
            clickSounds = Source(root, UiSounds.Click),
            ButtonClick = UiSounds.Click,
            CoinsSound = Source(pickups, RewardSounds.Coin, volume: 0.7f),
            CashSound = Source(pickups, RewardSounds.Cash, volume: 0.7f),
            MagnetSound = Source(pickups, RewardSounds.StarPop),
            BoostSound = Source(pickups, RaceSounds.BoostPickup),
            PickUpSounds = root.AddChild(pickups),
            CarSounds = HighwayCarAssets.AddSounds(root.AddChild("Car sounds"), scene.World),
            MusicMixer = groups.Music,
            SoundsMixer = groups.Sounds,
        };
        // Music and the game-over crash start disabled, and this must happen before the root joins
        // the scene. The crash then plays when it is enabled.
        audio.gameplaymusic.Enabled = audio.GameOverSound.Enabled = false;
        // Clicks ignore the listener's pause, so buttons can still be heard while other sound is
        // paused.
        audio.GameOverSound.PlaysOnEnable = audio.clickSounds.IgnoresListenerPause = true;
        scene.World.Audio.Prepare(Songs.OpenRoadLoop);
        scene.Add(root);
        return audio;

        SoundSource Source(SceneObject owner, SoundClip clip, float volume = 1)
        {
            scene.World.Audio.Prepare(clip);
            return owner.Add(
                new SoundSource
                {
                    Clip = clip,
                    Volume = volume,
                    Group = groups.Sounds,
                }
            );
        }
    }
}
