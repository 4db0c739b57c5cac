using Skyrally.Engine.Physics;

namespace Skyrally.Game.Highway.Player;

/// <summary>Where a near miss was, as seen by the driver.</summary>
public enum Side
{
    Left,
    Right,
    Center,
}

/// <summary>The rules of the player's highway car: what its driving scores, and what its crashes cost.</summary>
public sealed partial class KT_PlayerHandler : Component
{
    public static KT_PlayerHandler? _instance;
    public static bool PlayNearMissAnimationOnce;

    public bool gameOver;
    public SceneObject? PlayerLights;
    public SceneObject? shadow;

    /// <summary>The flames of the boost.</summary>
    public SceneObject? Nos;
    public SceneObject? CarShooting;

    /// <summary>What the cockpit view hangs on.</summary>
    public SceneObject? PlayerTransformSteringAndHands;

    /// <summary>A truck flip or a train's reset is under way.</summary>
    public bool once;
    public bool downforce;
    public bool TrainComesFromFront;
    public bool Train;
    public bool DuoTruck;
    public bool CarFly;
    public bool SpaceShip;

    public static event Action<KT_PlayerHandler>? OnPlayerSpawned;
    public static event Action<KT_PlayerHandler, int, Side>? OnNearMiss;
    public static event Action<KT_PlayerHandler>? OnPlayerDied;

    public Body rigid => field ??= Owner.Get<Body>();

    public void TurnOnScript() => Enabled = true;

    public void CompleteFreezePosition() => rigid.Frozen = Freeze.PositionX;

    public void CompleteUnFreezePosition() => rigid.Frozen = Freeze.None;

    public void ResetTrain() => once = false;

    protected override void OnCreated()
    {
        _instance = this;
        Enabled = false;
        shadow?.Hide();
        PlayerLights?.Hide();
    }

    protected override void OnEnabled() => OnPlayerSpawned?.Invoke(this);
}
