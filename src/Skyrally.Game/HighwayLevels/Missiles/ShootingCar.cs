using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Game.HighwayLevels.Missiles;

/// <summary>The launcher on the player's car, which fires by itself.</summary>
public sealed class ShootingCar : Component
{
    private const float FirstShotSeconds = 5;
    private const float ShotSeconds = 1.5f;
    private const float MuzzleMetres = 5;
    private const float FarMetres = 50;

    private static readonly Quaternion NoseForward = Rotations.FromAngles(new(90, 0, 0));

    public static ShootingCar? _instance;

    public required Template CarMessile;

    /// <summary>Its missiles are guided.</summary>
    public bool random;

    /// <summary>The car that guided missiles fly at.</summary>
    public SceneObject? closestGO;

    /// <summary>Fires one missile for each car of the pool that is nearer than all before it.</summary>
    public void RandomMessile()
    {
        if (KT_TrafficPooling._instance.Alive() is not { } pool)
            return;
        float nearest = float.PositiveInfinity;
        foreach (var car in pool._trafficCars)
        {
            float distance = Vector3.Distance(car.Owner.Position, Owner.Position);
            if (distance >= nearest)
                continue;
            nearest = distance;
            if (car.TrafficCar)
                closestGO = car.Owner;
            Fire(MuzzleMetres);
        }
    }

    public void Updater() => Fire(FarMetres);

    protected override void OnStarted()
    {
        _instance = this;
        if (KT_GamePlayHandler.Instance is not { LevelComplete: true })
            CallRepeatedly(RandomMessile, FirstShotSeconds, ShotSeconds);
    }

    protected override void OnDisabled() => CancelCalls();

    private void Fire(float metresAhead)
    {
        if (KT_PlayerHandler._instance.Alive() is { } player)
            World.Spawn(CarMessile, new Pose(player.Owner.Position + Vectors.Forward * metresAhead, NoseForward));
    }
}
