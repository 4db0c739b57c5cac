using Skyrally.Engine.Animation;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// Carries a ride along over the player's unseen car: it takes over where the craft that waited on the road hovered,
/// drifts across after the car and catches up with it, keeps the lane below clear before the car is set down, and then
/// hands over to the craft that leaves.
/// </summary>
internal abstract class CarryingCraft : Component
{
    private const float CatchUpRate = 1.5f;

    /// <summary>In the last seconds aloft, the lane below is kept free of traffic that has yet to come into sight.</summary>
    private const float ClearingSeconds = 5;

    public required KT_PlayerHandler Player;
    public required RoadShadow Shadow;

    /// <summary>The craft that waited for the car, from where this one takes over.</summary>
    public required SceneObject Waiting;

    /// <summary>The craft that flies off once the car is down.</summary>
    public required LeavingCraft Leaving;

    /// <summary>From 0 on the road to 1 aloft, as the ride's clip gives it.</summary>
    public float Share;

    /// <summary>How long the clip has been held with the car aloft.</summary>
    protected float Held { get; private set; }

    /// <summary>Seconds since the ride began.</summary>
    protected float Elapsed { get; private set; }

    /// <summary>Across the road, following the car.</summary>
    protected float X { get; private set; }

    /// <summary>Per second, the share of the way across to the car that it closes.</summary>
    protected abstract float FollowRate { get; }

    /// <summary>How long the car is carried, as the rules time the ride.</summary>
    protected abstract float RideSeconds { get; }

    /// <summary>The craft as it is seen, whose pose the leaving one takes over.</summary>
    protected abstract SceneObject Flier { get; }

    private Animator Clip => field ??= Owner.Get<Animator>();

    private float lag;

    protected override void OnEnabled()
    {
        var (car, from) = (Player.Owner.Position, Waiting.Position);
        (X, lag, Held, Elapsed, Share) = (from.X, from.Z - car.Z, 0, 0, 0);
    }

    protected override void OnLateFrame()
    {
        float dt = Clock.Delta;
        Elapsed += dt;
        if (!Clip.Enabled)
            Held += dt;
        var car = Player.Owner.Position;
        X = Scalar.Lerp(X, car.X, FollowRate * dt);
        lag = Scalar.Lerp(lag, 0, CatchUpRate * dt);
        Owner.Pose = new(new(X, 0, car.Z + lag), Quaternion.Identity);

        float height = Carry(car, dt);
        Shadow.Fade(height);
        if (Held > RideSeconds - ClearingSeconds)
            Clearway.ClearUnseen(car.X, car.Z);
    }

    /// <summary>Poses the craft and its load for this frame, and gives the craft's height over the road in metres.</summary>
    protected abstract float Carry(Vector3 car, float dt);

    protected override void OnDisabled()
    {
        if (Held <= 0 && Share <= 0 || Leaving.Owner.Alive() is not { } leaving)
            return;
        Clearway.ClearUnder(Player.Owner.Position);
        leaving.Pose = Flier.Pose;
        Leaving.Velocity = Player.rigid.Velocity with { Y = 0 };
        leaving.Show();
    }
}

/// <summary>A craft that flies off on its own once it has set the car down, and is gone after some seconds.</summary>
internal abstract class LeavingCraft : Component
{
    /// <summary>In m/s; it starts with the speed that the ride had.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds since it set off.</summary>
    protected float Elapsed { get; private set; }

    /// <summary>How long it is seen.</summary>
    protected abstract float Seconds { get; }

    protected override void OnEnabled() => Elapsed = 0;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        Elapsed += dt;
        Fly(dt);
        if (Elapsed > Seconds)
            Owner.Hide();
    }

    /// <summary>Moves and turns it for this frame.</summary>
    protected abstract void Fly(float dt);
}
