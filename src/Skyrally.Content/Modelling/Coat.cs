using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Modelling;

/// <summary>What a surface is painted with. A plain colour serves as a matte coat.</summary>
public readonly record struct Coat(Rgba Colour, Finish Finish = default)
{
    public static implicit operator Coat(Rgba colour) => new(colour);

    public static Coat Glossy(uint rgb, float gloss = 0.7f) => new(Rgba.Hex(rgb), Finish.Of(gloss));

    public static Coat Metal(uint rgb) => new(Rgba.Hex(rgb), Finish.Of(gloss: 0.4f, metal: 0.3f));

    public static Coat Glowing(uint rgb) => new(Rgba.Hex(rgb), Finish.Of(glow: 1));
}
