using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Stunts;

/// <summary>Tosses a hurdle up when a car hits it. Cars then pass through it, for one that rode over it would overturn.</summary>
internal sealed class Scatter : Component, IContactListener
{
    private const float TossMetresPerSecond = 7;

    public void OnContactBegan(Contact contact)
    {
        if (contact.OtherObject.Layer != Layers.Ghosts || Owner.Layer == Layers.OpenToGhosts)
            return;
        Owner.Layer = Layers.OpenToGhosts;
        Owner.Get<Body>().Velocity += Vectors.Up * TossMetresPerSecond;
    }
}
