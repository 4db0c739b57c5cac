using Skyrally.Content.Effects;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;

namespace Skyrally.Content.Highway.Traffic;

/// <summary>Throws a shower of sparks where the player's car hits traffic or a barrier.</summary>
internal sealed class CrashSparks(ParticleEmitter sparks, Vector3 nose) : Component, IContactListener, ITriggerListener
{
    private const float AboveContactMetres = 0.4f;

    public static void Fit(SceneObject car, Vector3 nose)
    {
        var sparks = CarEffects.Sparks();
        (sparks.Bursts, sparks.StartSize, sparks.StartSpeed) = ([new(0, 46)], 0.11f, 12);
        // The crash that brings the offer of a revive stops the clock.
        sparks.UsesRealTime = true;
        car.AddChild("Crash sparks").Add(sparks);
        car.Add(new CrashSparks(sparks, nose));
    }

    public void OnContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Layer == Layers.Traffic)
            Shower(contact.Points[0].Position with { Y = Owner.Position.Y + AboveContactMetres });
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Hurdle)
            Shower(Owner.PointToWorld(nose));
    }

    private void Shower(Vector3 at)
    {
        sparks.Owner.Position = at;
        sparks.Play();
    }
}
