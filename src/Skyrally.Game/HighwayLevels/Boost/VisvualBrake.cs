/*
 * Each frame turns the owner's local angles in two passes: first towards a lean picked by the
 * wheel collider's movementType, then towards either the brake dip or level. The first pass is
 * skipped while HardBrake.isPressed is set. Vibrate and DelayReset stand apart from this and act
 * only when called.
 */
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Parts;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Services.Device;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.HighwayLevels.Boost;

/// <summary>Leans the car's body in a lane change, and dips its nose under the hard brake.</summary>
public sealed class VisvualBrake : Component
{
    private const float DipDegrees = 5;
    /// <summary>
    /// Also picks the settling rate. The test is strict, so at exactly 40 km/h HardBrake still
    /// slows the car but the nose does not dip.
    /// </summary>
    private const float DipFromKmh = 40;

    /// <summary>Shares of the remaining angle, per second.</summary>
    private const float LeanRate = 10,
        LevellingRate = 5,
        FastSettlingRate = 0.02f,
        SlowSettlingRate = 2;

    private const float ImpactShakeSeconds = 0.5f;
    private const long ImpactMilliseconds = 700;
    private const float WheelSwapSeconds = 0.05f;

    private static readonly Vector3 LeftLean = new(-2.84f, 0.317f, 4.6f);
    private static readonly Vector3 RightLean = new(-2.84f, -0.317f, -4.6f);

    public static VisvualBrake? _instance;

    /// <summary>Makes a heavy impact felt.</summary>
    public void Vibrate()
    {
        CameraShakeCustom.instance.Alive()?.SingleShake(ImpactShakeSeconds);
        CustomVibration.Vibrate(ImpactMilliseconds);
    }

    /// <summary>Ends a flip.</summary>
    public void DelayReset() => StartRoutine(RecallFlip());

    protected override void OnStarted() => _instance = this;

    protected override void OnFrame()
    {
        var angles = Owner.LocalAngles;
        if (!HardBrake.isPressed)
        {
            // The second pass pulls against this one. At 40 km/h or less, 10 towards the lean
            // meets 2 towards level, so a roll of 4.6 degrees rests near 3.8; above that, the pull
            // of 0.02 leaves it almost whole.
            angles = DVK_WheelCollider.movementType switch
            {
                DVK_WheelCollider.PushedLeft => Approach(angles, LeftLean, LeanRate),
                DVK_WheelCollider.PushedRight => Approach(angles, RightLean, LeanRate),
                _ => Approach(angles, Vector3.Zero, LevellingRate),
            };
        }
        // With no live car this is false, so the body settles at the slow rate.
        bool isFast = DVK_CarControllerV3.Instance.Alive() is { speed: > DipFromKmh };
        // The dip moves only X and keeps whatever yaw and roll the body had when braking began.
        Owner.LocalAngles =
            isFast && HardBrake.isPressed && KT_GamePlayHandler.Instance is not { IKCamera: true }
                ? Approach(angles, angles with { X = DipDegrees }, LeanRate)
                : Approach(angles, Vector3.Zero, isFast ? FastSettlingRate : SlowSettlingRate);
    }

    private static IEnumerator<Wait> RecallFlip()
    {
        var player = KT_PlayerHandler._instance.Alive();
        player?.FlipAnimation?.Set(KT_PlayerHandler.FlipFlag, false);
        // The flip flag is cleared first, and the flipping wheels stay up for this short wait
        // before the ordinary ones replace them.
        yield return Wait.RealSeconds(WheelSwapSeconds);
        player?.Wheels?.Ordinary.Show();
        player?.Wheels?.Flipping.Hide();
    }

    private Vector3 Approach(Vector3 from, Vector3 to, float rate)
    {
        float share = rate * Clock.Delta;
        return new(
            Scalar.LerpAngle(from.X, to.X, share),
            Scalar.LerpAngle(from.Y, to.Y, share),
            Scalar.LerpAngle(from.Z, to.Z, share)
        );
    }
}
