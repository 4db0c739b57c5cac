/*
 * Puts a level's rides on the road, one kind or all three. Each public method builds its rides,
 * gives each a banner through Announced, and passes them to Send, which puts them in a single
 * RideConvoy that brings them round. Building a ride also fits the player's car for it, so a level
 * has to build each ride that it offers.
 */
using Skyrally.Content.Career.Ufo;
using Skyrally.Content.Screens.Career;
using Skyrally.Game.Highway.Player;

namespace Skyrally.Content.Career.Trucks;

/// <summary>The levels whose rides come along the road: the two trucks and the UFO.</summary>
public static class TruckEvents
{
    public static void AddFlipTruck(CareerSet set) => Send(set, flipTruck: Flip(set));

    public static void AddCarrier(CareerSet set) => Send(set, carrier: Carrier(set));

    public static void AddUfo(CareerSet set) => Send(set, ship: Ufo(set));

    public static void AddTruckMania(CareerSet set) => Send(set, Flip(set), Carrier(set), Ufo(set));

    private static SceneObject Flip(CareerSet set) =>
        Announced(set, FlipRide.Build(set), "FLIP TRUCK", "Drive up its ramp to flip over it");

    private static SceneObject Carrier(CareerSet set) =>
        Announced(set, CarrierRide.Build(set), "DUO TRUCK", "Drive up its ramp to take it over");

    private static SceneObject Ufo(CareerSet set) =>
        Announced(set, UfoRide.Build(set), "UFO", "Drive into its beam to be taken aboard");

    /// <summary>
    /// A ride left null is simply not in the convoy. FinishZ has to be set here, as the convoy's
    /// default is infinity and it would then send rides right up to the finish.
    /// </summary>
    private static void Send(
        CareerSet set,
        SceneObject? flipTruck = null,
        SceneObject? carrier = null,
        SceneObject? ship = null
    ) => RideConvoy.Add(set.Scene, flipTruck, carrier, ship).FinishZ = set.FinishZ;

    private static SceneObject Announced(CareerSet set, SceneObject truck, string title, string advice)
    {
        var banner = EventBanner.Offer(set.World, title, advice, seconds: 2.5f);
        return truck.With(new Herald(set.Director.Screens.gameplayCanvas.AddChild(banner)));
    }

    /// <summary>Shows a banner the first time that its truck draws near.</summary>
    private sealed class Herald(SceneObject banner) : Component
    {
        private const float NearMetres = 200;

        protected override void OnFrame()
        {
            // With no player the difference is null and the test fails. The convoy sets a ride
            // down 250 m ahead, so the banner waits until the player has closed about 50 m of
            // that.
            if (Owner.Position.Z - KT_PlayerHandler._instance?.Owner.Position.Z is > 0 and < NearMetres)
                banner.Show();
        }
    }
}
