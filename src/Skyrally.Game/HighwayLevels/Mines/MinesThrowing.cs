using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Mines;

/// <summary>The mine layer of the mines level. While it is shown it lays a mine far ahead of the car every 0.6 s.</summary>
public sealed class MinesThrowing : Component
{
    public const int MinesLevel = 2;

    /// <summary>How far ahead of the car each mine is laid.</summary>
    public const float AheadMetres = 700;

    /// <summary>Mines fall to the right of the car more often than to its left.</summary>
    public const float LeftmostMetres = -4;
    public const float RightmostMetres = 6;

    public const float LaySeconds = 0.6f;

    /// <summary>How far below the car's origin a mine lies.</summary>
    private const float DepthMetres = 0.5f;
    private const float BlastAheadMetres = 6;

    public static MinesThrowing? _instance;

    public required Template Mines;

    /// <summary>A blast, which goes off as it is laid.</summary>
    public required Template MinesBlast;

    /// <summary>Where the last mine fell across the road, from the car.</summary>
    public float random;

    private static KT_PlayerHandler? Player => KT_PlayerHandler._instance.Alive();

    /// <summary>Sets off a blast just ahead of the car.</summary>
    public void MinesSpawner()
    {
        if (Player is { } player)
            World.Spawn(MinesBlast, new Pose(player.Owner.Position + Vectors.Forward * BlastAheadMetres));
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => StartRoutine(Throwing());

    private IEnumerator<Wait> Throwing()
    {
        if (KT_GamePlayHandler.Instance is not { levelSelected: MinesLevel })
            yield break;
        while (true)
        {
            if (Player is { } player)
            {
                random = Chance.Between(LeftmostMetres, RightmostMetres);
                var at = player.Owner.Position;
                World.Spawn(Mines, new Pose(new(at.X + random, at.Y - DepthMetres, at.Z + AheadMetres)));
            }
            yield return Wait.Seconds(LaySeconds);
        }
    }
}
