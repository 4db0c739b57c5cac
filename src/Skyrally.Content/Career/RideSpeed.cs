using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career;

/// <summary>The wind holds the player's car to a little over its own top speed, against a ride's endless push.</summary>
internal static class RideSpeed
{
    /// <summary>Once a physics step, while the ride carries the car.</summary>
    public static void Hold(KT_PlayerHandler player, float overspeedKmh)
    {
        float most = (player.carController.maxspeed + overspeedKmh) / 3.6f;
        var velocity = player.rigid.Velocity;
        if (velocity.Z > most)
            player.rigid.Velocity = velocity with { Z = Scalar.Lerp(velocity.Z, most, 0.1f) };
    }
}
