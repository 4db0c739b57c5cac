using Skyrally.Engine.Audio;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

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
    private const int AnnouncementLine = 6;
    private const float TickScale = 2.379408f;
    private const float TickX = -71.64f;

    public static int NosCounter;

    /// <summary>The level's nitro task has been announced as done.</summary>
    public static bool PlayNosAnimationOnce;

    /// <summary>The bottles that a career level asks for, if any.</summary>
    public static int? TargetLevel(int level) => level == 9 ? 10 : null;

    protected override bool CanBeTaken(KT_GamePlayHandler director) =>
        base.CanBeTaken(director)
        && KT_PlayerHandler._instance.Alive() is not ({ CarFly: true } or { SpaceShip: true });

    protected override void Count(HighwayHud hud) => NosCounter++;

    protected override void CheckTask(CareerScreens career, int level)
    {
        if (PlayNosAnimationOnce || TargetLevel(level) is not { } target || NosCounter < target)
            return;
        PlayNosAnimationOnce = true;
        MarkTaskDone(career, career.objectiveTyper.instructionText[AnnouncementLine].Text);
        career.Task1Completed.LocalScale = new(TickScale);
        career.Task1Completed.LocalPosition = new(TickX, 0, 0);
    }

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.BoostSound;
}

/// <summary>A magnet, which draws in coins.</summary>
public sealed class MagnetHandler : PowerUp
{
    public static int MagnetCounter;

    /// <summary>The level's magnet task has been announced as done.</summary>
    public static bool PlayMagnetAnimationOnce;

    /// <summary>The magnets that a career level asks for, if any.</summary>
    public static int? TargetLevel(int level) => level == 5 ? 5 : null;

    protected override void Count(HighwayHud hud) => MagnetCounter++;

    protected override void CheckTask(CareerScreens career, int level)
    {
        if (PlayMagnetAnimationOnce || TargetLevel(level) is not { } target || MagnetCounter < target)
            return;
        PlayMagnetAnimationOnce = true;
        MarkTaskDone(career, career.Magnet_Objectives_Complete.Text);
    }

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.MagnetSound;
}

/// <summary>A 2x booster, which doubles coins and cash.</summary>
public sealed class Handler2X : PowerUp
{
    private const int AnnouncementLine = 9;

    /// <summary>The one that started last.</summary>
    public static Handler2X? _instance;
    public static int Counter2x;

    /// <summary>The level's 2x task has been announced as done.</summary>
    public static bool Play2xHandlerAnimationOnce;

    /// <summary>The booster runs. Only that of <see cref="_instance"/> counts.</summary>
    public bool Activator2X;

    /// <summary>The boosters that a career level asks for, if any.</summary>
    public static int? TargetLevel(int level) =>
        level switch
        {
            2 => 5,
            6 => 10,
            _ => null,
        };

    protected override void OnStarted()
    {
        base.OnStarted();
        // One that starts in mid-run must not end the doubling that is under way.
        Activator2X = PickUpsCollections.active2x;
        _instance = this;
    }

    protected override bool CanBeTaken(KT_GamePlayHandler director) => true;

    protected override void Count(HighwayHud hud) => Counter2x++;

    protected override void CheckTask(CareerScreens career, int level)
    {
        if (Play2xHandlerAnimationOnce || TargetLevel(level) is not { } target || Counter2x < target)
            return;
        Play2xHandlerAnimationOnce = true;
        MarkTaskDone(career, career.objectiveTyper.instructionText[AnnouncementLine].Text);
    }

    protected override SoundSource SoundOf(HighwayAudio sounds) => sounds.BoostSound;
}
