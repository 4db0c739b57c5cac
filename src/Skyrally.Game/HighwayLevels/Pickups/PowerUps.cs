using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Levels;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>A pickup whose effect is switched on by the car's <see cref="PickUpsCollections"/>.</summary>
public abstract class PowerUp : HighwayPickup
{
    /// <summary>A sparkle, for devices that have the memory.</summary>
    public SceneObject? nosparticles;

    protected override void OnStarted()
    {
        if (KT_GamePlayHandler.Instance is { IsLowEndDevice: false })
            nosparticles?.Show();
        Owner.Layer = 0;
    }
}

/// <summary>A nitro bottle.</summary>
public sealed class NosHandler : PowerUp
{
    public static int NosCounter;

    /// <summary>The level's nitro task has been announced as done.</summary>
    public static bool PlayNosAnimationOnce;

    protected override bool CanBeTaken(KT_GamePlayHandler director) =>
        base.CanBeTaken(director)
        && KT_PlayerHandler._instance.Alive() is not ({ CarFly: true } or { SpaceShip: true });

    protected override void Count(HighwayHud hud) => NosCounter++;

    protected override void TargetLevel(KT_GamePlayHandler director) =>
        director.CheckTask(TaskKind.Nitros, ref PlayNosAnimationOnce);

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.BoostSound;
}

/// <summary>A magnet, which draws in coins.</summary>
public sealed class MagnetHandler : PowerUp
{
    public static int MagnetCounter;

    /// <summary>The level's magnet task has been announced as done.</summary>
    public static bool PlayMagnetAnimationOnce;

    protected override void Count(HighwayHud hud) => MagnetCounter++;

    protected override void TargetLevel(KT_GamePlayHandler director) =>
        director.CheckTask(TaskKind.Magnets, ref PlayMagnetAnimationOnce);

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.MagnetSound;
}

/// <summary>A 2x booster, which doubles coins and cash.</summary>
public sealed class Handler2X : PowerUp
{
    /// <summary>The one that started last.</summary>
    public static Handler2X? _instance;
    public static int Counter2x;

    /// <summary>The level's 2x task has been announced as done.</summary>
    public static bool Play2xHandlerAnimationOnce;

    /// <summary>The booster runs. Only that of <see cref="_instance"/> counts.</summary>
    public bool Activator2X;

    protected override void OnStarted()
    {
        base.OnStarted();
        // One that starts in mid-run must not end the doubling that is under way.
        Activator2X = PickUpsCollections.active2x;
        _instance = this;
    }

    protected override bool CanBeTaken(KT_GamePlayHandler director) => true;

    protected override void Count(HighwayHud hud) => Counter2x++;

    protected override void TargetLevel(KT_GamePlayHandler director) =>
        director.CheckTask(TaskKind.Doublers, ref Play2xHandlerAnimationOnce);

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.BoostSound;
}
