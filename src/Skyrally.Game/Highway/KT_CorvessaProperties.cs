using Skyrally.Engine.Audio;
using Skyrally.Game.Common;

namespace Skyrally.Game.Highway;

/// <summary>The highway's thresholds, score multipliers and shared sounds.</summary>
public sealed class KT_CorvessaProperties
{
    public const string AssetPath = "KT_Assets/KT_CorvessaProperties";

    public static KT_CorvessaProperties? instance;

    /// <summary>km/h from which driving scores, and above which a near miss counts.</summary>
    public required int _minimumSpeedForGainScore;

    /// <summary>km/h. Time in the opposite lane counts from half of it.</summary>
    public required int _minimumSpeedForHighSpeed;

    /// <summary>m/s into an obstacle, below which a touch is only a graze.</summary>
    public required int _minimumCollisionForGameOver;
    public bool _shakeCamera;
    public bool _tiltCamera;
    public int _totalDistanceMoneyMP;
    public int _totalNearMissMoneyMP;
    public int _totalOverspeedMoneyMP;
    public int _totalOppositeDirectionMP;
    public SoundClip[] gameplayClips = [];
    public SoundClip? nearMissAudioClip;

    /// <summary>The garage plays one of these, picked at random.</summary>
    public SoundClip[] mainMenuClips = [];

    /// <summary>Starts the garage with a million to spend, for trying its shop out.</summary>
    public bool _1MMoneyForTesting;
    public bool _defaultBlur;
    public bool _defaultBloom = true;
    public bool _defaultAO;
    public bool _defaultHQLights = true;

    /// <summary>Heard while a panel slides in, and while a number counts up.</summary>
    public SoundClip? labelSlideAudioClip;
    public SoundClip? countingPointsAudioClip;

    /// <summary>A single layer.</summary>
    public LayerSet trafficCarsLayer = LayerSet.Of(Layers.Traffic);

    public static KT_CorvessaProperties Instance =>
        instance ??= Running.World.Assets.Get<KT_CorvessaProperties>(AssetPath);

    public int TrafficLayer => BitOperations.Log2(trafficCarsLayer.Bits);
}
