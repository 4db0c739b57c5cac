using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>Flies a coin to the car while the magnet is on, and otherwise keeps it on its holder.</summary>
public sealed class coinsmagneteffect : Component
{
    private const float ReachMetres = 15;
    private const float MetresPerSecond = 90;
    private static readonly Vector3 CockpitOffset = new(0, -0.5f, 4);

    /// <summary>What draws the coin.</summary>
    public required Drawable meshRenderer;
    public SceneObject? player;

    public bool isready => player.Alive() is not null;

    public void FindPlayer() => player = DVK_SceneManager.Instance.activePlayerVehicle.Alive()?.Owner;

    protected override void OnFrame()
    {
        // A coin may start before the car has been spawned.
        if (!isready)
            FindPlayer();
        if (Target() is { } target)
            Owner.Position = Vectors.MoveTowards(Owner.Position, target, MetresPerSecond * Clock.Delta);
        else if (Owner.LocalPosition != Vector3.Zero)
            Owner.LocalPosition = Vector3.Zero;
    }

    private Vector3? Target()
    {
        if (
            !PickUpsCollections.isMagnet
            || player is null
            || KT_GamePlayHandler.Instance is not { LevelComplete: false } director
        )
            return null;
        if (Vector3.Distance(Owner.Position, player.Position) >= ReachMetres || !meshRenderer.IsInView)
            return null;
        if (KT_PlayerHandler._instance.Alive() is { CarFly: true, FlyingCar: { } flying })
            return flying.Position;
        return director.IKCamera ? player.Position + CockpitOffset : player.Position;
    }
}

/// <summary>Puts a row of coins back on their holders.</summary>
public sealed class CoinsReallign : Component
{
    private const float SettleSeconds = 2;

    /// <summary>The one that started last.</summary>
    public static CoinsReallign? _instance;

    /// <summary>The holders. Only as many coins are handled as there are of these.</summary>
    public required SceneObject[] coinspositions;
    public required SceneObject[] MyCoins;

    private Routine? settling;

    private ReadOnlySpan<SceneObject> Handled => MyCoins.AsSpan(0, coinspositions.Length);

    public void ReAllignCoins()
    {
        settling?.Stop();
        settling = StartRoutine(Settle());
    }

    public void TrueAllCoins()
    {
        foreach (var coin in Handled)
            coin.Show();
    }

    public void FalseAllCoins()
    {
        foreach (var coin in Handled)
            coin.Hide();
    }

    public void AllCoinsFalseOfterMagnetPickups() => FalseAllCoins();

    public void AllCoinsTrueafterMagnetPickups()
    {
        TrueAllCoins();
        foreach (var coin in Handled)
            coin.Rotation = Quaternion.Identity;
    }

    protected override void OnStarted()
    {
        _instance = this;
        ReAllignCoins();
    }

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        foreach (var coin in Handled)
            coin.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Shows some coins when it starts.</summary>
public sealed class CoinsTrue : Component
{
    public required SceneObject[] coins;

    protected override void OnStarted()
    {
        foreach (var coin in coins)
            coin.Show();
    }
}

/// <summary>Holds coins at the car's height, whether it drives or flies.</summary>
public sealed class SpawnCoinsOnFlying : Component
{
    public const float DrivingHeight = 1.5f;
    public const float FlyingHeight = 6.42f;

    public float Value;

    protected override void OnFrame()
    {
        Value = KT_PlayerHandler._instance.Alive() is { CarFly: true } ? FlyingHeight : DrivingHeight;
        if (Owner.Position.Y != Value)
            Owner.Position = Owner.Position with { Y = Value };
    }
}

/// <summary>Holds a coin on the screen between two points, by the length of the frame.</summary>
public sealed class coinLerper : Component
{
    public required SceneObject StartPosition;
    public required SceneObject FinishPosition;
    public required float time;

    protected override void OnFrame() =>
        Owner.Position = Vectors.Lerp(StartPosition.Position, FinishPosition.Position, time * Clock.Delta) with
        {
            Z = 0,
        };
}

/// <summary>Marks an object as a coin.</summary>
public sealed class coins : Component;
