using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Missiles;

/// <summary>The turret of the attacker in front. It aims at the car, holds that aim, and then fires.</summary>
public sealed class LookAtTarget : Component
{
    public const float AimSeconds = 0.5f;
    public const float LockSeconds = 2;

    private const float FlashDelaySeconds = 0.2f;
    private const float ReloadSeconds = 3.5f;

    private static readonly Quaternion NoseBackward = Rotations.FromAngles(new(90, 0, -180));

    public static LookAtTarget? _instance;

    public required Template Messile;

    /// <summary>The muzzle.</summary>
    public required SceneObject SpawnPoint;

    /// <summary>Brought to the player at every shot.</summary>
    public SceneObject? CarPosition;

    /// <summary>The player's car is yet to be taken as <see cref="CarPosition"/>.</summary>
    public bool once;

    /// <summary>It is turning toward the player.</summary>
    public bool AIM;

    /// <summary>Where the player was when the aim was last held.</summary>
    public Vector3 AttackPosition;

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    protected override void OnStarted()
    {
        _instance = this;
        if (once)
            (CarPosition, once) = (DVK_SceneManager.Instance.activePlayerVehicle?.Owner, false);
        StartRoutine(Attack());
    }

    protected override void OnFrame()
    {
        if (AIM && Player is { } player)
            Owner.Face(player.Owner.Position);
    }

    private IEnumerator<Wait> Attack()
    {
        while (Player is { } player)
        {
            AIM = player.HeliTargetLerper = true;
            yield return Wait.Seconds(AimSeconds);

            AIM = player.HeliTargetLerper = false;
            AttackPosition = player.Owner.Position;
            yield return Wait.Seconds(LockSeconds);

            if (CarPosition != player.Owner)
                CarPosition?.Position = player.Owner.Position;
            World.Spawn(Messile, new Pose(SpawnPoint.Position - Vectors.Up, NoseBackward));
            yield return Wait.Seconds(FlashDelaySeconds);

            if (KT_GamePlayHandler.Instance is { TankAttack: true })
                MissileCarFront._instance.Alive()?.FireParticles.Show();
            Jolt.Give();
            yield return Wait.Seconds(ReloadSeconds);
        }
    }
}

/// <summary>Takes the attacker away along its own x, and stops its turret from turning.</summary>
public sealed class ShootingFromFrontTranslate : Component
{
    public required LookAtTarget LockAt;

    /// <summary>m/s.</summary>
    public float SpeedX;

    protected override void OnStarted() => LockAt.Enabled = false;

    protected override void OnFrame() => Owner.MoveLocally(Vectors.Right * SpeedX * Clock.Delta);
}
