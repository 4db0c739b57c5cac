using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Hazards;

/// <summary>
/// The helicopter of the cash level, which flies low along the road, sweeping from side to side, and drops a copy of its
/// load every quarter of a second: cash, and a mine now and then. It moves along its own axes, which the scene turns to suit the road.
/// </summary>
public sealed class HeliCopterSpeedDown : Component
{
    public const int DropsLevel = 10;

    /// <summary>How far it goes either way across the road before it turns back.</summary>
    public const float SweepMetres = 5.746213f;
    public const float SweepSpeed = 2;
    public const float DropSeconds = 0.25f;

    /// <summary>What <see cref="x"/> is set to when it is to be off and away, in metres a second.</summary>
    public const float FullSpeed = 50;

    /// <summary>How far it is moved on along the road when the car has caught it up.</summary>
    public const float AheadMetres = 300;

    private const float DropDegrees = 90;
    private const float BlastAheadMetres = 6;

    public static HeliCopterSpeedDown? _instance;

    /// <summary>A factor on <see cref="z"/>.</summary>
    public float Speed = 1;

    /// <summary>Metres a second along its own axes.</summary>
    public float x,
        y,
        z;

    /// <summary>What it drops.</summary>
    public required Template Mines;

    /// <summary>A blast, set off by <see cref="MinesSpawner"/>.</summary>
    public Template? MinesBlast;

    /// <summary>It has been moved on once already.</summary>
    public bool RePosition;

    /// <summary>Moves it on along the road, ahead of the car that has caught it up.</summary>
    public void RePositionFlyHeli()
    {
        RePosition = true;
        Owner.Position += Vectors.Forward * AheadMetres;
    }

    /// <summary>Sets off a blast just ahead of the car.</summary>
    public void MinesSpawner()
    {
        if (MinesBlast is not null && KT_PlayerHandler._instance.Alive() is { } player)
            World.Spawn(MinesBlast, new Pose(player.Owner.Position + Vectors.Forward * BlastAheadMetres));
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => StartRoutine(Dropping());

    protected override void OnFrame()
    {
        Owner.MoveLocally(new Vector3(x, y, z * Speed) * Clock.Delta);
        float across = Owner.Position.X;
        if (across < -SweepMetres)
            y = SweepSpeed;
        else if (across > SweepMetres)
            y = -SweepSpeed;
        if (KT_PlayerHandler._instance.Alive() is { CarFly: true })
            x = FullSpeed;
    }

    private IEnumerator<Wait> Dropping()
    {
        if (KT_GamePlayHandler.Instance is not { levelSelected: DropsLevel })
            yield break;
        var turned = Rotations.About(Vectors.Forward, DropDegrees);
        while (true)
        {
            World.Spawn(Mines, new Pose(Owner.Position, turned));
            yield return Wait.Seconds(DropSeconds);
        }
    }
}
