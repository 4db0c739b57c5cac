/*
 * Packs layer numbers into a bit mask; changes return a new set.
 */
namespace Skyrally.Engine.Scenes;

/// <summary>A choice among the 32 layers, one bit each.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);
    public static LayerSet None => default;

    /// <summary>
    /// Layers 1 and 3 give 2 | 8 = 10. The shift uses a number's low five bits, so 32 lands on
    /// layer 0.
    /// </summary>
    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerSet With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    /// <summary>
    /// Layers not in the set have no effect.
    /// </summary>
    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
