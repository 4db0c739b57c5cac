using Skyrally.Engine.Animation;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// Carries the flying car's rig along over the player's unseen car: at the height that the ride's clip gives, raised on
/// the way and lowered again toward the end, with the car swinging under the helicopter as it is steered.
/// </summary>
internal sealed class Flight : Component
{
    private const float ClimbMetres = 1.6f;
    private const float ClimbSeconds = 3;

    /// <summary>The wheels' height when the set-down begins, and how long before that the descent starts.</summary>
    private const float LowMetres = 1.2f;
    private const float DescentSeconds = 3;

    private const float FollowRate = 2.2f;
    private const float CatchUpRate = 1.5f;

    /// <summary>Degrees for each metre that the car has steered away from under the helicopter.</summary>
    private const float BankPerMetre = 7,
        SwingPerMetre = 4;

    public required KT_PlayerHandler Player;

    /// <summary>What rises and falls, what swings from the hook, and the helicopter.</summary>
    public required SceneObject Lift,
        Pendulum,
        Helicopter;
    public required RoadShadow Shadow;

    /// <summary>The helicopter that waited for the car, from where this one takes over.</summary>
    public required SceneObject Waiting;

    /// <summary>The helicopter that flies off once the car is down.</summary>
    public required Departure Leaving;

    /// <summary>From 0 on the road to 1 aloft, as the ride's clip gives it.</summary>
    public float Share;

    private Animator Clip => field ??= Owner.Get<Animator>();

    /// <summary>How long the clip has been held aloft.</summary>
    private float held;
    private float x;
    private float lag;
    private float time;

    protected override void OnEnabled()
    {
        var (car, from) = (Player.Owner.Position, Waiting.Position);
        (x, lag, held, time, Share) = (from.X, from.Z - car.Z, 0, 0, 0);
    }

    protected override void OnLateFrame()
    {
        float dt = Clock.Delta;
        time += dt;
        if (!Clip.Enabled)
            held += dt;
        var car = Player.Owner.Position;
        x = Scalar.Lerp(x, car.X, FollowRate * dt);
        lag = Scalar.Lerp(lag, 0, CatchUpRate * dt);

        float late = KT_PlayerHandler.FlightSeconds - 0.2f;
        float course =
            ClimbMetres * Scalar.SmoothStep(0, ClimbSeconds, held)
            - (FlyingCar.CruiseMetres + ClimbMetres - LowMetres) * Scalar.SmoothStep(late - DescentSeconds, late, held);
        float height = Share * (FlyingCar.CruiseMetres + course + 0.2f * MathF.Sin(1.4f * time));
        Owner.Pose = new(new(x, 0, car.Z + lag), Quaternion.Identity);
        Lift.LocalPosition = Vectors.Up * height;

        float aside = car.X - x;
        Helicopter.LocalAngles = new(9 * Share, 0, Scalar.Clamp(-BankPerMetre * aside, -20, 20));
        Pendulum.LocalAngles = new(5 * Share, 0, Scalar.Clamp(SwingPerMetre * aside, -10, 10));
        Shadow.Fade(height);
        if (held > KT_PlayerHandler.FlightSeconds - ClearingSeconds)
            Clearway.ClearUnseen(car.X, car.Z);
    }

    /// <summary>The wind holds the car to this much over its own top speed, against the ride's endless push.</summary>
    private const float OverspeedKmh = 30;

    /// <summary>In the last seconds aloft, the lane below is kept free of traffic that has yet to come into sight.</summary>
    private const float ClearingSeconds = 5;

    protected override void OnStep()
    {
        float most = (Player.carController.maxspeed + OverspeedKmh) / 3.6f;
        var velocity = Player.rigid.Velocity;
        if (Player.CarFly && velocity.Z > most)
            Player.rigid.Velocity = velocity with { Z = Scalar.Lerp(velocity.Z, most, 0.1f) };
    }

    protected override void OnDisabled()
    {
        if (held <= 0 && Share <= 0 || Leaving.Owner.Alive() is not { } leaving)
            return;
        Clearway.ClearUnder(Player.Owner.Position);
        leaving.Pose = Helicopter.Pose;
        Leaving.Velocity = Player.rigid.Velocity with { Y = 0 };
        leaving.Show();
    }
}

/// <summary>Climbs away ahead of the car and off to one side, and is gone after some seconds.</summary>
internal sealed class Departure : Component
{
    private const float Seconds = 7;
    private const float Eagerness = 1.1f;
    private static readonly Vector3 Away = new(9, 10, 12);

    public Vector3 Velocity;

    private float time;

    protected override void OnEnabled() => time = 0;

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        time += dt;
        float carSpeed = KT_PlayerHandler._instance.Alive()?.rigid.Velocity.Z ?? 0;
        Velocity = Vectors.Lerp(Velocity, Away + Vectors.Forward * carSpeed, Eagerness * dt);
        Owner.Position += Velocity * dt;
        float share = Scalar.SmoothStep(0, 1.5f, time);
        Owner.LocalAngles = new(Scalar.Lerp(9, 14, share), Scalar.Lerp(0, 25, share), -22 * share);
        if (time > Seconds)
            Owner.Hide();
    }
}
