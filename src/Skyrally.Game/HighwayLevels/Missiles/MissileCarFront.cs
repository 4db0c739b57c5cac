using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Missiles;

/// <summary>A missile of the attacker in front. It flies to where the turret aimed, however far along the road the car is.</summary>
public sealed class MissileCarFront : Component
{
    /// <summary>The one that was created last.</summary>
    public static MissileCarFront? _instance;

    /// <summary>The fire at the muzzle.</summary>
    public required SceneObject FireParticles;

    /// <summary>m/s, as seen from the car.</summary>
    public float speed = 1;
    public float startTime;
    public float journeyLength;

    /// <summary>The share of its way that it has covered.</summary>
    public float Progress { get; private set; }

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted()
    {
        startTime = Clock.Time;
        journeyLength = Player is { } player ? Vector3.Distance(Owner.Position, player.Owner.Position) : 0;
    }

    protected override void OnFrame()
    {
        if (Player is not { gameOver: false } player || LookAtTarget._instance.Alive() is not { } launcher)
            return;
        Progress = journeyLength > 0 ? Scalar.Clamp01((Clock.Time - startTime) * speed / journeyLength) : 1;
        var end = launcher.AttackPosition with { Z = player.Owner.Position.Z };
        Owner.Position = Vectors.Lerp(launcher.SpawnPoint.Position, end, Progress);
    }
}
