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

    public SoundSource? PoliceCarSound;
    public SoundSource? TrainSound;
    public SoundSource? HeliCashThrow;

    public bool IsAnyInTheAir => IsOn(HeliCopter) || IsOn(AeroDropMines) || IsOn(FlyCarHeli) || IsOn(HeliMinesDrop);

    private static bool IsOn(SceneObject? happening) => happening is { IsActive: true };
}
