using Skyrally.Content.Career.Trucks;
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Rig;

/// <summary>Driving up to the career's trucks.</summary>
public static class TruckSteps
{
    /// <summary>Closer than this to the ride, the car keeps to the ride's lane whatever is in it.</summary>
    private const float ClosingMetres = 45;

    /// <summary>A lane counts as blocked by a car this far ahead of the player's, or this far behind.</summary>
    private const float ClearAheadMetres = 35;
    private const float ClearBehindMetres = 8;

    extension(TestGame game)
    {
        public RideConvoy Convoy => game.Get<RideConvoy>();

        /// <summary>From the player's car forward to the ride that is on offer.</summary>
        public float MetresToRide =>
            game.Convoy.Offered is { IsActive: true } ride
                ? ride.Position.Z - game.HighwayPlayer.Owner.Position.Z
                : float.PositiveInfinity;

        /// <summary>
        /// Accelerates toward the ride until something is so: past slower traffic in a free lane while the ride is
        /// far, and into the ride's lane once it is near.
        /// </summary>
        public TestGame ChaseRide(Func<bool> until) =>
            game.Chase(() => game.Convoy.Car.Owner.Position.X, () => game.MetresToRide, until);

        /// <summary>Accelerates toward a place on the road ahead, as <see cref="ChaseRide"/> does.</summary>
        /// <param name="x">Where the place is across the road.</param>
        /// <param name="metres">How far it is ahead of the player's car.</param>
        /// <param name="closing">Nearer than this, the car keeps to the place's lane whatever is in it.</param>
        public TestGame Chase(Func<float> x, Func<float> metres, Func<bool> until, float closing = ClosingMetres)
        {
            game.Hold(Control.Gas);
            return game.RunUntil(() => until() || Steer(), 60)
                .Hold(Control.SteerLeft, false)
                .Hold(Control.SteerRight, false);

            bool Steer()
            {
                var player = game.HighwayPlayer;
                float target = x();
                if (metres() > closing && IsBlocked(target))
                {
                    float wanted = target;
                    target = game.Lanes()
                        .Where(lane => !IsBlocked(lane))
                        .DefaultIfEmpty(wanted)
                        .MinBy(lane => MathF.Abs(lane - wanted));
                }
                float off = target - player.Owner.Position.X - 0.1f * player.rigid.Velocity.X;
                game.Hold(Control.SteerLeft, off < -0.4f);
                game.Hold(Control.SteerRight, off > 0.4f);
                return false;
            }

            bool IsBlocked(float lane)
            {
                var player = game.HighwayPlayer.Owner.Position;
                var ride = game.World.Find<RideConvoy>()?.Car;
                return game.Get<KT_TrafficPooling>()
                    ._trafficCars.Where(car => car.Owner.IsActive && car != ride)
                    .Any(car =>
                        MathF.Abs(car.Owner.Position.X - lane) < 1.5f
                        && car.Owner.Position.Z - player.Z is > -ClearBehindMetres and < ClearAheadMetres
                    );
            }
        }

        private float[] Lanes() => [.. game.Get<KT_TrafficPooling>().lines.Select(line => line.Position.X)];
    }
}
