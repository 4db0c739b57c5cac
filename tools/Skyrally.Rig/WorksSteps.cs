using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Rig;

/// <summary>Driving up to the road works.</summary>
public static class WorksSteps
{
    extension(TestGame game)
    {
        /// <summary>The next site whose closed lanes the player's car has yet to pass, if any.</summary>
        public SceneObject? NextWorks =>
            game.Highway.Events.SiteWorks.FirstOrDefault(site =>
                Closure(site).Max.Z > game.HighwayPlayer.Owner.Position.Z
            );

        /// <summary>From the player's car to the front of the next site's closed lanes.</summary>
        public float MetresToWorks =>
            game.NextWorks is { } site
                ? Closure(site).Min.Z - game.HighwayPlayer.Owner.Position.Z
                : float.PositiveInfinity;

        /// <summary>
        /// Accelerates in the closed lanes of the next site, or in the lane beside them, until this near them or
        /// until something is so.
        /// </summary>
        public TestGame DriveToWorks(bool inTheirLane, float metres = float.NegativeInfinity, Func<bool>? until = null)
        {
            var site = game.NextWorks ?? throw new InvalidOperationException("No road works lie ahead.");
            var closed = Closure(site);
            float beside = closed.Centre.X < 0 ? closed.Max.X + 1.75f : closed.Min.X - 1.75f;
            return game.Chase(
                () => inTheirLane ? Math.Clamp(closed.Centre.X, -5.25f, 5.25f) : beside,
                () => 0,
                () => closed.Min.Z - game.HighwayPlayer.Owner.Position.Z < metres || until?.Invoke() == true
            );
        }
    }

    /// <summary>The site's closed lanes, from the arrow board to the last cone.</summary>
    public static Bounds Closure(SceneObject site) =>
        site.FindAllBelow<BoxCollider>(includeHidden: true).Single(box => box.Owner.Tag == Tags.Hurdle).Bounds;
}
