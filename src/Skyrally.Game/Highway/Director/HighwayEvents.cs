using Skyrally.Engine.Audio;

namespace Skyrally.Game.Highway.Director;

/// <summary>The objects of the career's events. A scene has only those that its level uses.</summary>
public sealed class HighwayEvents
{
    public SceneObject? FlyCarHeli;

    /// <summary>Warns of the aircraft that lays mines.</summary>
    public SceneObject? AeroMinesAlert;

    /// <summary>Lays mines on the road while it is shown. Its sound is on this object.</summary>
    public SceneObject? AeroDropMines;

    /// <summary>The aircraft itself.</summary>
    public SceneObject? CargoAeroplane;
    public SceneObject? HeliCopter;
    public SceneObject? HeliMinesDrop;
    public SceneObject? CarAttackFromFront;
    public SceneObject? AimTarget;

    /// <summary>Tells the player of having become the carrier.</summary>
    public SceneObject? PlayerTransfromToTruckAnimation;

    public SceneObject? PoliceCar;
    public SceneObject? PoliceChaseUI;
    public SceneObject? SpeedCameraAhead;
    public SceneObject? PoliceChaseEscaped;
    public SceneObject? busted;
    public SceneObject? Ticket;

    /// <summary>The trains that come down a lane toward the player, one at a time.</summary>
    public List<SceneObject> TrainSpawnFromFront = [];

    /// <summary>The road works, each closing lanes along a stretch of the road.</summary>
    public List<SceneObject> SiteWorks = [];

    public SoundSource? PoliceCarSound;
    public SoundSource? TrainSound;

    /// <summary>The rotor of the cash helicopter, <see cref="HeliMinesDrop"/>.</summary>
    public SoundSource? HeliCashThrow;

    /// <summary>The cash car, whose animator brings it up ahead of the player.</summary>
    public SceneObject? CashCarActive;

    /// <summary>Tells the player of the cash car.</summary>
    public SceneObject? CashCarUI;

    /// <summary>Throws the cash car's cash out behind it.</summary>
    public SceneObject? cashThroughAnims;

    public bool IsAnyInTheAir => IsOn(HeliCopter) || IsOn(AeroDropMines) || IsOn(FlyCarHeli) || IsOn(HeliMinesDrop);

    private static bool IsOn(SceneObject? happening) => happening is { IsActive: true };
}
