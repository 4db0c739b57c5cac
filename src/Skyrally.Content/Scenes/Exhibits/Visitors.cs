using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Bodies;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>What exhibits set moving to make their component act: a model car that shuttles across the plot.</summary>
internal static class Visitors
{
    /// <summary>A car that the rules take for the player's, driving between two local points.</summary>
    public static SceneObject Car(Vector3 from, Vector3 to, string tag = Tags.Player, float metresPerSecond = 6) =>
        new SceneObject("Visitor car") { Tag = tag }
            .With(
                new Body { IsKinematic = true, UsesGravity = false },
                new BoxCollider { Size = new(1.9f, 1.4f, 4.3f), Centre = new(0, 0.7f, 0) },
                new Shuttle
                {
                    From = from,
                    To = to,
                    MetresPerSecond = metresPerSecond,
                }
            )
            .WithChildren(CarDisplay.Build(Garage.Cars[0].Style));
}
