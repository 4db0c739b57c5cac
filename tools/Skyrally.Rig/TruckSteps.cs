using Skyrally.Content.Career.Trucks;
using Skyrally.Engine.Input;

namespace Skyrally.Rig;

/// <summary>Driving up to the career's trucks.</summary>
public static class TruckSteps
{
    extension(TestGame game)
    {
        public RideConvoy Convoy => game.Get<RideConvoy>();

        /// <summary>From the player's car forward to the ride that is on offer.</summary>
        public float MetresToRide =>
            game.Convoy.Offered is { IsActive: true } ride
                ? ride.Position.Z - game.HighwayPlayer.Owner.Position.Z
                : float.PositiveInfinity;

        /// <summary>Accelerates and steers for the ride's lane until something is so.</summary>
        public TestGame ChaseRide(Func<bool> until)
        {
            game.Hold(Control.Gas);
            return game.RunUntil(() => until() || Steer(), 60)
                .Hold(Control.SteerLeft, false)
                .Hold(Control.SteerRight, false);

            bool Steer()
            {
                var player = game.HighwayPlayer;
                float off = game.Convoy.Car.Owner.Position.X - player.Owner.Position.X - 0.1f * player.rigid.Velocity.X;
                game.Hold(Control.SteerLeft, off < -0.4f);
                game.Hold(Control.SteerRight, off > 0.4f);
                return false;
            }
        }
    }
}
