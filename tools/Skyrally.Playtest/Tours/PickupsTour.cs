/*
 * Lays items ahead of a car that keeps the gas held through one run, and pictures them from afar,
 * close up and as they take effect. Those laid without a sideways offset are in the car's way.
 * Most waits are for the effect itself, because the time to reach an item depends on the speed.
 */
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Engine.Input;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Hazards;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Playtest.Tours;

/// <summary>What lies on the highway, from far and near, and what driving into it looks like.</summary>
internal static class PickupsTour
{
    private const float Lane = HighwayLayout.LaneWidth;

    public static void Walk(Tour tour)
    {
        var game = tour.Start(SceneNames.Highway).StartHighway().EmptyHighway().Hold(Control.Gas).RunFor(6);
        // The numbers are the distance ahead and the sideways offset, with left negative, so the
        // first four items lie side by side in neighbouring lanes.
        game.Lay(RoadItems.Doubler(), 70, -2 * Lane);
        game.Lay(RoadItems.Nitro(), 70, -Lane);
        game.Lay(RoadItems.Magnet(), 70);
        game.Lay(RoadItems.CashRow(), 70, Lane);
        game.Lay(RoadItems.CoinRow(), 110, -2 * Lane);
        game.RunFor(0.3f);
        tour.Picture("far");
        game.RunFor(1.4f);
        tour.Picture("near");
        game.RunUntil(() => CoinsHandler.CoinCounter > 5).RunFor(0.1f);
        tour.Picture("magnet");

        game.Lay(RoadItems.Nitro(), 20);
        game.RunUntil(() => PickUpsCollections.nos).RunFor(0.6f);
        tour.Picture("nitro");

        game.Lay(RoadItems.Barrier(), 120);
        game.RunUntil(() => game.Highway.Hud.IsDangerShown).RunFor(0.2f);
        tour.Picture("danger");
        game.RunFor(1.2f);
        tour.Picture("barrier");
        game.RunUntil(() => DestroyHurdle.CrashCounter > 0).RunFor(0.25f);
        tour.Picture("splinters");

        // Steering stays held, so the car is still against the rail in the picture. Comparing with
        // true makes a missing instance count as not shown.
        game.RunFor(2)
            .Hold(Control.SteerRight)
            .RunUntil(() => PickUpsCollections._instance?.RightBarrierParticles.IsShown == true);
        game.RunFor(0.2f);
        tour.Picture("rail");
    }
}
