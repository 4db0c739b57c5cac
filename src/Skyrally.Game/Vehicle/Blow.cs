using Skyrally.Engine.Physics;

namespace Skyrally.Game.Vehicle;

/// <summary>The part of an impact that hurts: the more it comes from above or below, the less.</summary>
/// <param name="Squareness">1 for a head-on blow, 0 for a graze.</param>
internal readonly record struct Blow(Vector3 Velocity, float Squareness)
{
    /// <summary>Metres a second into the surface.</summary>
    public float Speed => Velocity.Length() * Squareness;

    public static Blow Of(Contact contact, SceneObject struck)
    {
        var normal = contact.Points[0].Normal;
        var velocity = contact.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(struck.Up, normal)));
        return new(velocity, MathF.Abs(Vector3.Dot(normal, velocity.Normalized())));
    }
}
