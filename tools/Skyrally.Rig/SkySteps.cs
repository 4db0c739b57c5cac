namespace Skyrally.Rig;

/// <summary>Driving up to the career's rides from the air.</summary>
public static class SkySteps
{
    /// <summary>The middle of an outer lane.</summary>
    private const float RoadEdgeX = 5.25f;

    extension(TestGame game)
    {
        /// <summary>From the player's car forward to the flying car's helicopter, while it waits over the road.</summary>
        public float MetresToHelicopter =>
            game.Highway.Events.FlyCarHeli is { IsActive: true } helicopter
                ? helicopter.Position.Z - game.HighwayPlayer.Owner.Position.Z
                : float.PositiveInfinity;

        /// <summary>Accelerates under the flying car's helicopter, past slower traffic, until something is so.</summary>
        public TestGame ChaseHelicopter(Func<bool> until) =>
            game.Chase(
                () =>
                    Math.Clamp(
                        game.Highway.Events.FlyCarHeli?.Position.X ?? game.HighwayPlayer.Owner.Position.X,
                        -RoadEdgeX,
                        RoadEdgeX
                    ),
                () => game.MetresToHelicopter,
                until,
                closing: 15
            );
    }
}
