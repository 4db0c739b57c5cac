using Skyrally.Game.Services.Device;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.HighwayLevels.Missiles;

/// <summary>What the player feels of every enemy missile, hit or miss.</summary>
internal static class Jolt
{
    private const float ShakeSeconds = 0.2f;
    private const int VibrationMilliseconds = 200;

    public static void Give()
    {
        CameraShakeCustom.instance.Alive()?.SingleShake(ShakeSeconds);
        CustomVibration.Vibrate(VibrationMilliseconds);
    }
}
