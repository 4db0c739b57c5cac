/*
 * Dresses a circuit as showery farmland, with a changed copy of the shared green biome and the
 * base class's rolling ground. Dress sets farms at regular distances wherever the site grants a
 * claim, and grows the woods last.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;

namespace Skyrally.Content.Circuits.Dressings;

/// <summary>Wooded farmland in a shower, with the sun breaking through.</summary>
internal sealed class GreenDressing : Dressing
{
    private const float FarmSpacing = 310;
    private const float FarmRadius = 15;

    private static readonly Biome Showery = Biomes.Green with
    {
        Zenith = Rgba.Hex(0x6A86AA),
        Horizon = Rgba.Hex(0xC9D8DE),
        Sunlight = Rgba.Hex(0xFFF1D2),
        SunIntensity = 0.95f,
        SunGlow = 0,
        Sun = (Dip: 40, Heading: 35),
        AmbientSky = Rgba.Hex(0xBAC9DE),
        Visibility = 520,
        Clouds = (Rgba.Hex(0xD5DDE6), Rgba.Hex(0x6C7F98), 22),
        CloudSize = 2.6f,
        Mountains =
        [
            new(15, 15, Rgba.Hex(0x6C8CA0), Rgba.Hex(0x3E5C7C), SnowLine: 2, Haze: 0.05f),
            new(9, 12, Rgba.Hex(0x5E9A6C), Rgba.Hex(0x2E6268), SnowLine: 2, Haze: 0.1f),
        ],
        Ground = (Rgba.Hex(0x3F8F42), Rgba.Hex(0x86BA48), Rgba.Hex(0x83857C)),
    };

    public override Biome Biome => Showery;
    public override Livery Livery { get; } = new(0x555C6A, 0x3E9460, 0xE23B32, 0xE6E8EC, 0x2477E0);
    public override float AmbientIntensity => 3;

    public override void Dress(CircuitSite site)
    {
        Prop[] houses = [Landmarks.House(0xF3EBD8, 0xC4503A), Landmarks.House(0xB8402F, 0x4A505C)];
        var bale = new Prop(
            new MeshBuilder().Paint(0xE2BE58).Cylinder(new(-0.9f, 0.9f, 0), new(0.9f, 0.9f, 0), 1.1f, 7).Build()
        );
        // Keeps farms at least one spacing from both ends of the lap: 1600 m gives farms at 310,
        // 620, 930 and 1240 m.
        for (int i = 1; (i + 1) * FarmSpacing < site.Plan.Length; i++)
        {
            int side = i % 2 == 0 ? 1 : -1;
            // A refused claim drops this farm without shifting the side or position of the next.
            if (site.Claim(i * FarmSpacing, side, FarmRadius) is not { } yard)
                continue;
            // Sides alternate with i but houses change in pairs (0, 1, 1, 0), so both kinds turn
            // up on both sides of the road.
            site.Place(houses[i / 2 % 2], yard.Moved(new(side * 3, 0, 5)), scale: 1.25f);
            site.Place(Silo, yard.Moved(new(side * 11, 0, -5)));
            // Bales zigzag between 9 and 5 m to one side, 3 m apart along the yard.
            for (int j = 0; j < 4; j++)
                site.Place(bale, new(yard.PointToWorld(new(side * (j % 2 * 4 - 9), 0, 3 * j - 12)), 40 * j));
        }
        Woodland.Grow(site.Scenery, _ => false, site.Seed);
    }

    /// <summary>
    /// Built at first use and then shared by the farms.
    /// </summary>
    private static Prop Silo =>
        field ??= new(
            new MeshBuilder()
                .Lathe(
                    [new(2.6f, -2), new(2.6f, 12), new(1.8f, 13.6f), new(0, 14.3f)],
                    8,
                    (band, _) => Rgba.Hex(band == 0 ? 0xC9CED6u : 0xB8402F)
                )
                .Build()
        );
}
