/*
 * Gives a highway car a trigger volume of its own for meeting pickups and rails, with the effects
 * that answer them. Fit builds it all as children of the car's root; after that, a touch on the
 * collector reaches the components that sit on it, among them Glitter, which recolours one shared
 * burst for each pickup.
 */
using Skyrally.Content.Effects;
using Skyrally.Content.Highway.Driving;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Boost;
using Skyrally.Game.HighwayLevels.Pickups;

namespace Skyrally.Content.Highway.Pickups;

/// <summary>Fits a highway car with what takes pickups and shows their effects.</summary>
internal static class PickupKit
{
    /// <summary>Metres by which the collector stands out from each side, so that it meets a rail before the body does.</summary>
    private const float Margin = 0.1f;

    /// <summary>
    /// Call it once for a car, since each call adds another collector.
    /// </summary>
    public static void Fit(HighwayCar car)
    {
        var size = car.Spec.Body.Bounds.Size;
        // Places the sparks at the body's sides and sets the collector's width: a body 2 wide gets
        // a collector of 2 * (1 + 0.1) = 2.2.
        float halfWidth = size.X / 2;
        // An object of its own, so that its tag and layer apply to the collector alone and not to
        // the rest of the car.
        var collector = car.Root.AddChild(
            new SceneObject("Collector") { Tag = Tags.Pickups, Layer = Layers.HighwayPlayer }
        );
        var glitter = CarEffects.CoinGlitter();
        car.Root.AddChild("Glitter", new(0, 1.1f, 1)).Add(glitter);
        // The box reaches from 0.4 below the collector's origin to 0.9 above it.
        collector.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up * 0.25f,
                Size = new(2 * (halfWidth + Margin), 1.3f, size.Z),
            },
            new PickUpsCollections
            {
                LeftBarrierParticles = car.Root.AddChild(PickupEffects.RailSparks(new(-halfWidth, 0, 0.6f))),
                RightBarrierParticles = car.Root.AddChild(PickupEffects.RailSparks(new(halfWidth, 0, 0.6f))),
            },
            new Glitter(glitter)
        );
        car.Bodywork.Add(new VisvualBrake());
    }

    /// <summary>Bursts in the colour of each pickup that the car meets.</summary>
    private sealed class Glitter(ParticleEmitter burst) : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other)
        {
            // A pickup's rule sits on the same object as its trigger, so the collider's owner is
            // the place to look. Anything else that is touched is passed over.
            if (other.Owner.Find<HighwayPickup>() is not { } pickup)
                return;
            // Colour, size and speed are set before the burst starts. Kinds not listed, such as
            // coins, are gold.
            burst.StartColour = Rgba.Hex(
                pickup switch
                {
                    CashHandler => PickupModels.Green,
                    NosHandler => PickupModels.Cyan,
                    MagnetHandler => PickupModels.Red,
                    Handler2X => PickupModels.Violet,
                    _ => PickupModels.Gold,
                }
            );
            (burst.StartSize, burst.StartSpeed) = pickup is PowerUp ? (1.3f, 10) : (0.55f, 6);
            // Stopping first lets a new burst start while the last is still in the air, as happens
            // along a row of coins.
            burst.Stop();
            burst.Play();
        }
    }
}
