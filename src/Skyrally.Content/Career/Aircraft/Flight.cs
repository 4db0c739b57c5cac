using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Aircraft;

/// <summary>
/// Carries the flying car's rig along over the player's unseen car: at the height that the ride's clip gives, raised on
/// the way and lowered again toward the end, with the car swinging under the helicopter as it is steered.
/// </summary>
internal sealed class Flight : CarryingCraft
{
    private const float ClimbMetres = 1.6f;
    private const float ClimbSeconds = 3;

    /// <summary>The wheels' height when the set-down begins, and how long before that the descent starts.</summary>
    private const float LowMetres = 1.2f;
    private const float DescentSeconds = 3;

    /// <summary>Degrees for each metre that the car has steered away from under the helicopter.</summary>
    private const float BankPerMetre = 7,
        SwingPerMetre = 4;

    /// <summary>How far over the car's own top speed the wind lets the ride go.</summary>
    private const float OverspeedKmh = 30;

    /// <summary>What rises and falls, what swings from the hook, and the helicopter.</summary>
    public required SceneObject Lift,
        Pendulum,
        Helicopter;

    protected override float FollowRate => 2.2f;
    protected override float RideSeconds => KT_PlayerHandler.FlightSeconds;
    protected override SceneObject Flier => Helicopter;

    protected override float Carry(Vector3 car, float dt)
    {
        float late = KT_PlayerHandler.FlightSeconds - 0.2f;
        float course =
            ClimbMetres * Scalar.SmoothStep(0, ClimbSeconds, Held)
            - (FlyingCar.CruiseMetres + ClimbMetres - LowMetres) * Scalar.SmoothStep(late - DescentSeconds, late, Held);
        float height = Share * (FlyingCar.CruiseMetres + course + 0.2f * MathF.Sin(1.4f * Elapsed));
        Lift.LocalPosition = Vectors.Up * height;

        float aside = car.X - X;
        Helicopter.LocalAngles = new(9 * Share, 0, Scalar.Clamp(-BankPerMetre * aside, -20, 20));
        Pendulum.LocalAngles = new(5 * Share, 0, Scalar.Clamp(SwingPerMetre * aside, -10, 10));
        return height;
    }

    protected override void OnStep()
    {
        if (Player.CarFly)
            RideSpeed.Hold(Player, OverspeedKmh);
    }
}

/// <summary>Climbs away ahead of the car and off to one side, and is gone after some seconds.</summary>
internal sealed class Departure : LeavingCraft
{
    private const float Eagerness = 1.1f;
    private static readonly Vector3 Away = new(9, 10, 12);

    protected override float Seconds => 7;

    protected override void Fly(float dt)
    {
        float carSpeed = KT_PlayerHandler._instance.Alive()?.rigid.Velocity.Z ?? 0;
        Velocity = Vectors.Lerp(Velocity, Away + Vectors.Forward * carSpeed, Eagerness * dt);
        Owner.Position += Velocity * dt;
        float share = Scalar.SmoothStep(0, 1.5f, Elapsed);
        Owner.LocalAngles = new(Scalar.Lerp(9, 14, share), Scalar.Lerp(0, 25, share), -22 * share);
    }
}
