/*
 * Registers the factory for the highway's scoring values, and synthesises the near-miss sound that
 * they refer to. Install has to run before anything looks the asset up by its path.
 */
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Content.Sounds.Synthesis;
using Skyrally.Engine.Audio;
using Skyrally.Game.Highway;
using static Skyrally.Content.Sounds.Synthesis.Shapes;

namespace Skyrally.Content.Highway;

/// <summary>The values that the highway's scoring goes by.</summary>
internal static class HighwaySettings
{
    /// <summary>
    /// Held in a static field so that each settings object the factory makes shares one clip.
    /// </summary>
    private static readonly SoundClip NearMiss = Synth.Effect("near miss", 0.7f, 0.7f, RushPast);

    public static void Install(World world) =>
        world.Assets.Register(
            KT_CorvessaProperties.AssetPath,
            () =>
                new KT_CorvessaProperties
                {
                    _minimumSpeedForGainScore = 80,
                    _minimumSpeedForHighSpeed = 100,
                    _minimumCollisionForGameOver = 5,
                    _shakeCamera = true,
                    _tiltCamera = true,
                    _totalDistanceMoneyMP = 100,
                    _totalNearMissMoneyMP = 10,
                    _totalOverspeedMoneyMP = 2,
                    _totalOppositeDirectionMP = 4,
                    nearMissAudioClip = NearMiss,
                    mainMenuClips = [Songs.PaddockLoop],
                    labelSlideAudioClip = RewardSounds.RowWhoosh,
                    countingPointsAudioClip = RewardSounds.TallyLoop,
                }
        );

    /// <summary>
    /// Layers a burst of noise, sliding from 2400 down to 350, with a much fainter triangle tone at
    /// 1568 that starts 0.05 later, so the rush is heard before the ring.
    /// </summary>
    private static Signal RushPast(Signal signal) =>
        signal
            .Noise(Strike(1, 0.13f, attack: 0.04f), Slide(2400, 350, 0.25f), 1.5f)
            .Tone(Strike(0.12f, 0.1f, at: 0.05f), 1568, Waveform.Triangle);
}
