namespace Skyrally.Engine.Physics;

/// <summary>What a collider is made of. Surfaces are told apart by reference; two that meet use their means.</summary>
public sealed class Surface(string name, float friction = 0.6f, float bounce = 0)
{
    internal static readonly Surface Plain = new("Plain");

    public string Name => name;
    public float Friction => friction;

    /// <summary>The share of the closing speed that an impact gives back, 0..1.</summary>
    public float Bounce => bounce;
}
