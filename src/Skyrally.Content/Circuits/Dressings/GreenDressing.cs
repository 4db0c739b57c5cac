using Skyrally.Content.Environments;

namespace Skyrally.Content.Circuits.Dressings;

/// <summary>Wooded farmland in a shower, with the sun breaking through.</summary>
internal sealed class GreenDressing : Dressing
{
    public override Biome Biome => Biomes.Green;
    public override Livery Livery { get; } = new(0x555A66, 0x3E9460, 0xE23B32, 0xE6E8EC, 0x2477E0);
    public override float AmbientIntensity => 3;

    public override void Dress(CircuitSite site) => Woodland.Grow(site.Scenery, _ => false, site.Seed);
}
