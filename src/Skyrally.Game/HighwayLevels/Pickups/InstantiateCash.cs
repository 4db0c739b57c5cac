/*
 * Opens a gate once the car is within range and then spawns cash from it in endless bursts.
 * OnFrame measures the distance and, the first time it is short enough, starts the gate's
 * animation and the Spray routine. Spray throws each prop sideways through AnimateCash.Scatter,
 * and AnimateCash uses the same method again when a prop touches the road.
 */
using Skyrally.Engine.Animation;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Game.HighwayLevels.Pickups;

/// <summary>A gate that opens as the car comes near, and from then on sprays cash in bursts.</summary>
public sealed class InstantiateCash : Component
{
    private const float OpeningSeconds = 1;
    private const float BeforeBurstSeconds = 0.5f;
    private const float BetweenPropsSeconds = 0.1f;
    private const float AfterBurstSeconds = 0.3f;

    /// <summary>Metres a second.</summary>
    private const float MostSidewaysSpeed = 8.5f,
        LastPropFallSpeed = 2;

    /// <summary>The one that started last.</summary>
    public static InstantiateCash? _instance;

    public required Template _cashPrefab;
    public required float _distanceToInstantiate;
    public required SceneObject _positionToInstantiate;
    public required Animator GateAnimations;

    /// <summary>Props in a burst.</summary>
    public required int cashCount;

    /// <summary>Metres to the car.</summary>
    public float Distance;

    /// <summary>The gate has opened.</summary>
    public bool _instantiateNow;

    public void AnimFalse() => GateAnimations.Enabled = false;

    /// <summary>
    /// Also disables this component, not just the opposite of AnimFalse.
    /// </summary>
    public void AnimTrue() => (GateAnimations.Enabled, Enabled) = (true, false);

    protected override void OnStarted()
    {
        _instance = this;
        // Holds the gate still until the car is in range.
        AnimFalse();
    }

    protected override void OnFrame()
    {
        if (KT_PlayerHandler._instance.Alive() is not { } player)
            return;
        Distance = Vector3.Distance(Owner.Position, player.Owner.Position);
        // Distance is refreshed even after the gate has opened. The flag is what keeps a second
        // Spray from starting on the next frame.
        if (_instantiateNow || Distance > _distanceToInstantiate)
            return;
        GateAnimations.Enabled = _instantiateNow = true;
        // Stops the animator after a second, so the gate stays in the pose it has reached.
        CallLater(AnimFalse, OpeningSeconds);
        StartRoutine(Spray());
    }

    private IEnumerator<Wait> Spray()
    {
        // With a cashCount of 10 a round takes about 0.5 + 10 * 0.1 + 0.3 = 1.8 s.
        while (true)
        {
            yield return Wait.RealSeconds(BeforeBurstSeconds);
            // Cleared for each burst, and stays null if cashCount is 0 or the last prop has no
            // body.
            Body? last = null;
            for (int i = 0; i < cashCount; i++)
            {
                var pose = new Pose(_positionToInstantiate.Position, _cashPrefab.Sample.Rotation);
                last = World.Spawn(_cashPrefab, pose).FindBelow<Body>();
                last?.Velocity = AnimateCash.Scatter(Chance, MostSidewaysSpeed);
                yield return Wait.Seconds(BetweenPropsSeconds);
            }
            yield return Wait.RealSeconds(AfterBurstSeconds);
            // Only the burst's last prop is pushed down. It keeps its sideways speed, and the
            // check covers a prop destroyed during the wait.
            if (last.Alive() is { } prop)
                prop.Velocity = new(prop.Velocity.X, -LastPropFallSpeed, 0);
        }
    }
}

/// <summary>Sprayed cash, which tumbles until it lands and then slides aside.</summary>
public sealed class AnimateCash : Component, IContactListener
{
    private const float TumbleDegreesPerSecond = 200;

    /// <summary>Metres a second.</summary>
    private const float MostSlideSpeed = 3.5f,
        RiseSpeed = 0.01f;

    /// <summary>Despite its name, set once the tumbling has stopped.</summary>
    public bool _rotateGameobject;

    public void OnContactBegan(Contact contact)
    {
        if (contact.OtherObject.Layer != Layers.Road)
            return;
        // Replaces the fall with a sideways slide of up to 3.5 m/s either way. Each new contact
        // with the road draws another speed.
        contact.Own.Body?.Velocity = Scatter(Chance, MostSlideSpeed);
        _rotateGameobject = true;
    }

    /// <summary>
    /// For a mostSideways of 8.5, X falls between -8.5 and 8.5, with a slight rise and no speed
    /// along the road.
    /// </summary>
    internal static Vector3 Scatter(Chance chance, float mostSideways) =>
        new(chance.Between(-mostSideways, mostSideways), RiseSpeed, 0);

    protected override void OnFrame()
    {
        if (!_rotateGameobject)
            Owner.TurnLocally(Vectors.Right * TumbleDegreesPerSecond * Clock.Delta);
    }
}
