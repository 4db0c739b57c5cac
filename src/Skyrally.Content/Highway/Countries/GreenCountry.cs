/*
 * Assembles the green country from a biome, a list of named stretches, two road crossings, and its
 * water and rock colours. Each stretch pairs a left and a right slope with an optional callback
 * that dresses it through the StretchBuilder it is given. Props made at the top of Make are
 * captured by those callbacks and reused, while props made inside a callback are built each time
 * it runs. Boats and Farm hold the dressing that two stretches share, mirrored by a side of -1 or
 * 1.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using static Skyrally.Content.Highway.Roads.Slope;

namespace Skyrally.Content.Highway.Countries;

/// <summary>Woods, lakes, farms and villages.</summary>
internal static class GreenCountry
{
    private const uint Whitewash = 0xF2EEE2;

    public static Country Make()
    {
        Prop[] houses =
        [
            Landmarks.House(Whitewash, 0xC8503A),
            Landmarks.House(0xF4D890, 0x8A4A38),
            Landmarks.House(0xBCD8EC, 0x46506A),
        ];
        var gantry = Dressing.Gantry("LAKESIDE", "SKY PASS");
        var billboard = Dressing.Billboard("SKYRALLY", Signs.Navy, Signs.Amber);
        var nitro = Dressing.Billboard("NITRO COLA", 0xD83A30);
        var village = Dressing.RoadSign("ELMBROOK");
        var station = RuralProps.FillingStation(new("FUEL", 0x1C9A54));
        return new(
            Biomes.Green,
            new("meadows", 1, new(Rolling, Rolling), stretch => stretch.Fence(1, Whitewash)) { Woods = (0.4f, 0.25f) },
            new(
                "avenue",
                2,
                new(Rolling, Hillside),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Sign(billboard, -19, 170);
                    // The Pose overload carries its own height, which hangs the balloon 26 m up
                    // instead of placing it by x and z alone.
                    stretch.Place(Landmarks.Balloon(0xE8402C, 0xFFD23A), new Pose(new(-48, 26, 190)));
                }
            )
            {
                Woods = (0.55f, 0.65f),
            },
            new("lake", 3, new(Lake, Hillside), stretch => Boats(stretch, -1)) { Woods = (0.45f, 0.7f) },
            new("forest", 4, new(Hillside, Rolling)) { Woods = (0.9f, 0.9f) },
            new("farm", 5, new(Rolling, Level), stretch => Farm(stretch, 1, 0xE8C850)) { Woods = (0.5f, 0.2f) },
            new(
                "village",
                6,
                new(Level, Level),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Sign(village, 13, 22);
                    stretch.Village(-1, houses);
                    stretch.Village(1, houses);
                    // The church stands at z = 182, beyond the last houses, which Village puts at
                    // 161.
                    stretch.Place(RuralProps.Church(0x46506A), 24, 182, 40, room: 12);
                }
            )
            {
                Woods = (0.35f, 0.35f),
            },
            new(
                "gantry",
                7,
                new(Rolling, Rolling),
                stretch =>
                {
                    stretch.Lamps();
                    // The gantry is centred on x = 0 and reaches over both verges, so this stretch
                    // also sets SpansRoad.
                    stretch.Place(gantry, 0, 120);
                }
            )
            {
                Woods = (0.7f, 0.6f),
                SpansRoad = true,
            },
            new(
                "turbines",
                8,
                new(Rolling, Rolling),
                stretch =>
                {
                    // The parity of i picks the side and its remainder by 3 the distance, giving x
                    // = -30, 46, -62, 30, -46, 62. Each side thus gets all three distances once,
                    // while z climbs from 30 to 175.
                    for (int i = 0; i < 6; i++)
                        stretch.Place(
                            RuralProps.WindTurbine(i * 47),
                            (i % 2 * 2 - 1) * (30 + i % 3 * 16),
                            30 + i * 29,
                            15,
                            room: 6
                        );
                }
            )
            {
                Woods = (0.12f, 0.12f),
            },
            new("shore", 9, new(Cliff, Lake), stretch => Boats(stretch, 1)),
            new(
                "lavender",
                10,
                new(Level, Level),
                stretch =>
                {
                    Farm(stretch, -1, 0x9C7CD8);
                    stretch.Sign(nitro, 20, 60);
                    stretch.Place(station, 24, 130, 25, room: 18);
                    // This grey patch shares the station's z of 130, so the pumps stand on paving
                    // rather than in the lavender.
                    stretch.Field(new(20, 130), new(22, 40), 0x8C8E94);
                }
            )
            {
                Woods = (0.2f, 0.4f),
            },
            Crossings.Bridge(11, 0xE0402C, woods: 0.55f),
            Crossings.Overpass(12, 0x2C74C8, new("FULL THROTTLE"), woods: 0.55f)
        )
        {
            Water = Coat.Glossy(0x2C9CD8, 0.45f),
            Strata = [0xB4A88E, 0xCCC0A4, 0xA09884],
        };
    }

    private static void Boats(StretchBuilder stretch, int side)
    {
        uint[] sails = [0xE8402C, Signs.Amber, 0x2C74C8];
        // Boats take their height from the water level, not from the ground, so the side passed in
        // must be one with a Lake slope. The offset i * 13 % 22 gives 0, 13 and 4, which puts the
        // boats 32, 45 and 36 m out at z = 75, 107 and 139.
        for (int i = 0; i < sails.Length; i++)
            stretch.Place(
                RuralProps.SailingBoat(sails[i]),
                new Pose(new(side * (32 + i * 13 % 22), Landform.WaterLevel, 75 + i * 32), i * 25 - 20)
            );
    }

    private static void Farm(StretchBuilder stretch, int side, uint crop)
    {
        // Every x here is multiplied by side, and so is the house's yaw, so the farm mirrors as a
        // whole. Both callers choose a side whose slope is Level.
        stretch.Fence(side, Whitewash);
        stretch.Field(new(side * 41, 70), new(56, 80), crop);
        stretch.Place(Landmarks.House(0xC03A2C, 0xE8E4DC), side * 27, 135, side * 25, scale: 1.3f, room: 14);
        stretch.Place(RuralProps.Silo(), side * 41, 138, room: 6);
        var bale = RuralProps.HayBale();
        // Nine bales run from z = 40 to 112, each at a random distance of 16 to 40 m and turned 50
        // degrees further than the last.
        for (int i = 0; i < 9; i++)
            stretch.Place(bale, side * stretch.Chance.Between(16, 40), 40 + i * 9, i * 50);
    }
}
