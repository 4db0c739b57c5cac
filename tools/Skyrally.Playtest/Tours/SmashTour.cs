/*
 * Stages two smashes on emptied highways, the first by steering into a car one lane to the right,
 * the second by a missile at a car straight ahead. Ahead places the target and returns its
 * pushCar, whose Job ends the wait for the hit in both.
 */
using Skyrally.Content.Highway;
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Traffic;
using Skyrally.Game.HighwayLevels.Missiles;
using Skyrally.Game.HighwayLevels.Traffic;

namespace Skyrally.Playtest.Tours;

/// <summary>Traffic smashed in a career level, by the player's car and by a missile.</summary>
internal static class SmashTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.Drive(level: 6).EmptyHighway();
        var smash = Ahead(game, metres: 30, aside: HighwayLayout.LaneWidth);
        // Lets the player close in from 30 metres to 7 before steering, measured along the road.
        game.RunUntil(() => game.HighwayPlayer.Owner.Position.Z > smash.Owner.Position.Z - 7);
        tour.Picture("about-to-smash");
        game.Hold(Control.SteerRight).RunUntil(() => smash.Job, 3).Hold(Control.SteerRight, false).RunFor(0.06f);
        tour.Picture("smashed");
        game.RunFor(0.25f);
        tour.Picture("thrown");

        game = tour.Drive(level: 7).EmptyHighway();
        var launcher = game.Get<ShootingCar>();
        // The order matters: the launcher's own calls are cancelled first, and Updater is called
        // by hand only when the target stands 56 metres ahead.
        launcher.CancelCalls();
        smash = Ahead(game.RunFor(2), metres: 56);
        launcher.Updater();
        game.RunUntil(() => smash.Job).RunFor(0.12f);
        tour.Picture("shot");
    }

    /// <summary>A slow car ahead of the player.</summary>
    private static pushCar Ahead(TestGame game, float metres, float aside = 0)
    {
        // Takes a fixed car from the pool, which must therefore hold at least two.
        var car = game.Get<KT_TrafficPooling>()._trafficCars[1];
        // Zero height puts the target at road level, whatever the height of the player's car.
        var at = game.HighwayPlayer.Owner.Position with { Y = 0 };
        car.Owner.Pose = new(at + Vectors.Forward * metres + Vectors.Right * aside, Quaternion.Identity);
        (car.maximumSpeed, car.spawnProtection, car.Owner.IsShown) = (8, 1, true);
        return car.BodyCollides!.Get<pushCar>();
    }
}
