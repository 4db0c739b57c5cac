using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Roads;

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
    private const float StalledKmh = 5;
    private const float OffRoadMetres = 10;

    public static KT_PlayerHandler? _instance;
    public static bool PlayNearMissAnimationOnce;

    public KT_RoadPooling? roadPooling;
    public bool gameOver;
    public SceneObject? PlayerLights;
    public SceneObject? shadow;

    /// <summary>The flames of the boost.</summary>
    public SceneObject? Nos;
    public SceneObject? SpeedStreaks;
    public SceneObject? CarShooting;
    public SceneObject? FlyingCar;
    public SceneObject? CutScenesCameras;

    /// <summary>Rolls the car over while its "flip" is set.</summary>
    public Animator? FlipAnimation;

    /// <summary>The ordinary wheels, and those shown during a flip.</summary>
    public (SceneObject Ordinary, SceneObject Flipping)? Wheels;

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

    public static bool gameStarted => KT_GamePlayHandler.Instance is { gameStarted: true };

    public Body rigid => field ??= Owner.Get<Body>();
    public DVK_CarControllerV3 carController =>
        field ??=
            Owner.FindAbove<DVK_CarControllerV3>() ?? throw new InvalidOperationException($"{this} is on no car.");

    private static KT_GamePlayHandler Director =>
        KT_GamePlayHandler.Instance ?? throw new InvalidOperationException("The highway has no director.");

    public void TurnOnScript() => Enabled = true;

    public void CompleteFreezePosition() => rigid.Frozen = Freeze.PositionX;

    public void CompleteUnFreezePosition() => rigid.Frozen = Freeze.None;

    public void ResetTrain() => once = false;

    protected override void OnCreated()
    {
        _instance = this;
        Enabled = false;
        roadPooling = World.Find<KT_RoadPooling>();
        shadow?.Hide();
        PlayerLights?.Hide();
    }

    protected override void OnEnabled()
    {
        OnPlayerSpawned?.Invoke(this);
        if (!carController.engineRunning)
            carController.StartEngine();
    }

    protected override void OnFrame()
    {
        PushThroughRide();
        if (gameOver || !gameStarted)
            return;
        speed = carController.speed;
        ScoreDriving();
        RecoverIfStranded();
        MoveTargetMark();
    }

    protected override void OnStep()
    {
        hasPushedThisStep = false;
        if (!gameOver && gameStarted && !CarFly && !SpaceShip)
            LookForNearMisses();
    }

    /// <summary>Drops a car that has stalled or left the road back on the centre line, moving.</summary>
    private void RecoverIfStranded()
    {
        var at = Owner.Position;
        bool isOffRoad = MathF.Abs(at.X) > OffRoadMetres || MathF.Abs(at.Y) > OffRoadMetres;
        if (roadPooling is null || rigid.IsKinematic || (speed >= StalledKmh && !isOffRoad))
            return;
        Owner.Pose = new(new(0, 2, at.Z + 10), Quaternion.Identity);
        (rigid.AngularVelocity, rigid.Velocity) = (default, Vectors.Forward * 20);
    }
}
