using Skyrally.Game.Highway.Player;
using Skyrally.Game.HighwayLevels.Hazards;

namespace Skyrally.Content.Career.Cash;

/// <summary>
/// Brings the cash helicopter down out of the sky far ahead of the car, to its load's height, and holds it a little slower
/// than the car, so that the car closes on it over the cash that it drops; once it has waited and is sent off again, it
/// climbs away. What is seen of it leans into its speed and its sweep.
/// </summary>
internal sealed class CashRun : Component
{
    /// <summary>Where it first comes into sight, ahead of the car and above its working height.</summary>
    private const float ArriveAheadMetres = 160;
    private const float ArriveAboveMetres = 10;

    /// <summary>In m/s: the car closes on it by this much, and it flies at least at the second.</summary>
    private const float ClosingSpeed = 11,
        LeastCruiseSpeed = 12;

    /// <summary>How quickly it comes down to its working height, as a share of the height left, each second.</summary>
    private const float SettleRate = 0.45f;
    private const float MostDescentSpeed = 6;
    private const float ClimbSpeed = 4;

    /// <summary>Degrees of nose-down for each m/s, and of bank for each m/s across.</summary>
    private const float PitchPerSpeed = 0.2f,
        BankPerSpeed = 3.5f;
    private const float MostPitch = 12;
    private const float LeanRate = 1.6f;

    public required SceneObject Look,
        Hull,
        Sensor;
    public required SceneObject Banner;

    private HeliCopterSpeedDown Flight => field ??= Owner.Get<HeliCopterSpeedDown>();

    private bool hasWaited;
    private float pitch;
    private float bank;

    protected override void OnEnabled()
    {
        var player = KT_PlayerHandler._instance.Alive();
        float carZ = player?.Owner.Position.Z ?? 0,
            speed = player?.rigid.Velocity.Z ?? 0;
        Owner.Position = new(0, CashHelicopter.LoadHeight + ArriveAboveMetres, carZ + ArriveAheadMetres);
        (Flight.x, Flight.y) = (MathF.Max(speed - ClosingSpeed, LeastCruiseSpeed), HeliCopterSpeedDown.SweepSpeed);
        (pitch, bank, hasWaited) = (PitchPerSpeed * Flight.x, 0, false);
        Banner.Show();
    }

    protected override void OnFrame()
    {
        hasWaited |= Flight.x == 0;
        float above = Owner.Position.Y - CashHelicopter.LoadHeight;
        Flight.z = hasWaited && Flight.x > 0 ? ClimbSpeed : -Scalar.Clamp(above * SettleRate, 0, MostDescentSpeed);
    }

    protected override void OnLateFrame()
    {
        float dt = Clock.Delta;
        var at = Owner.Position;
        float bob = 0.2f * MathF.Sin(1.7f * Clock.Time);
        pitch = Scalar.Lerp(pitch, Scalar.Clamp(PitchPerSpeed * Flight.x, 0, MostPitch), LeanRate * dt);
        bank = Scalar.Lerp(bank, -BankPerSpeed * Flight.y, LeanRate * dt);
        Look.Pose = new(at + Vectors.Up * bob, Rotations.Yaw(-0.4f * bank));
        Hull.LocalAngles = new(pitch, 0, bank);
        Sensor.Pose = new(new(at.X, SensorY(at.Y), at.Z + CashHelicopter.SensorAheadMetres), Quaternion.Identity);
    }

    /// <summary>The trigger keeps to the road while the helicopter is at its working height, and rises with it.</summary>
    private static float SensorY(float helicopterY) =>
        helicopterY - CashHelicopter.LoadHeight + CashHelicopter.SensorHeight;
}
