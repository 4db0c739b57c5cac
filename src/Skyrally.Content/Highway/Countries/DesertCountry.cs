/*
 * Makes the desert country: its biome, twelve stretch plans, water coat and rock strata. Each plan
 * gives a name, a seed and the slopes on its two sides, and all but the reservoir add a dressing
 * that sets props along the stretch. Props made at the top of Make are shared by the dressings
 * that use them, while those made inside a dressing are built each time it runs. Mesas is the
 * common dressing for rock towers, and Crossings supplies the bridge and the overpass.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Props.Desert;
using static Skyrally.Content.Highway.Roads.Slope;

namespace Skyrally.Content.Highway.Countries;

/// <summary>Mesas, canyons, oil fields and roadside stops.</summary>
internal static class DesertCountry
{
    private static readonly (float, float) Sparse = (0.22f, 0.22f);

    public static Country Make()
    {
        Prop[] houses = [RuralProps.Adobe(0xF0D0A0), RuralProps.Adobe(0xF4ECDC), RuralProps.Adobe(0xE49C74)];
        var gantry = Dressing.Gantry("RED CANYON", "DRY GULCH");
        var billboard = Dressing.Billboard("LAST FUEL", Signs.Amber, Signs.Navy);
        var motel = Dressing.Billboard("CACTUS MOTEL", 0x1E8C9C);
        var town = Dressing.RoadSign("DRY GULCH", 0x7A4A2C);
        var diner = RuralProps.Diner(new("DINER", 0xD83048));
        var station = RuralProps.FillingStation(new("FUEL", 0xD83A30));
        // Seeds run from 41 to 52, one to a plan, the bridge and overpass included. Crossings uses
        // 90 and 91 for its shared plans.
        return new(
            Biomes.Desert,
            new("dunes", 41, new(Rolling, Rolling), stretch => Mesas(stretch, -1)) { Woods = Sparse },
            new(
                "mesas",
                42,
                new(Level, Rolling),
                stretch =>
                {
                    stretch.Poles(1);
                    stretch.Sign(billboard, -19, 170);
                    Mesas(stretch, -1, 1);
                }
            )
            {
                Woods = (0.35f, 0.35f),
            },
            new(
                "diner",
                43,
                new(Level, Level),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Place(diner, 25, 85, 35, room: 18);
                    stretch.Place(station, -23, 125, -25, room: 18);
                    // The fields are centred a little nearer the road and 5 m before their
                    // buildings, (20, 80) for the diner at (25, 85), so that the ground in front
                    // is covered as well.
                    stretch.Field(new(20, 80), new(22, 40), 0x9C948C);
                    stretch.Field(new(-20, 120), new(22, 40), 0x9C948C);
                    stretch.Place(RuralProps.WaterTower(0xE8E4DC), 30, 135, room: 6);
                }
            )
            {
                Woods = Sparse,
            },
            new("cacti", 44, new(Hillside, Rolling), stretch => Mesas(stretch, 1)) { Woods = (0.6f, 0.6f) },
            new(
                "arches",
                45,
                new(Level, Level),
                stretch =>
                {
                    // At x 0 the arches stand over the road, which is why this plan sets
                    // SpansRoad. The bluff's arch at x -46 stands beside it and does without.
                    stretch.Place(DesertProps.Arch(11, 16, 1), 0, 75);
                    stretch.Place(DesertProps.Arch(13, 21, 2), 0, 135, yaw: 14);
                    Mesas(stretch, -1, 1);
                }
            )
            {
                Woods = Sparse,
                SpansRoad = true,
            },
            new(
                "oil-field",
                46,
                new(Level, Level),
                stretch =>
                {
                    stretch.Poles(-1);
                    // Sides alternate with i % 2 and distances go 23, 31, 39 with i % 3, so the
                    // six never repeat a pairing: (-23, 45), (31, 67), (-39, 89), (23, 111), (-31,
                    // 133), (39, 155). The yaw is 15 on the negative side and 195 on the other, so
                    // the two rows face opposite ways.
                    for (int i = 0; i < 6; i++)
                        stretch.Place(
                            RuralProps.PumpJack(i % 3 * 12 - 12),
                            (i % 2 * 2 - 1) * (23 + i % 3 * 8),
                            45 + i * 22,
                            i % 2 * 180 + 15,
                            1.25f,
                            room: 9
                        );
                    stretch.Place(RuralProps.Silo(), 44, 160, room: 6);
                }
            )
            {
                Woods = (0.08f, 0.08f),
            },
            new(
                "town",
                47,
                new(Level, Level),
                stretch =>
                {
                    stretch.Poles(1);
                    stretch.Sign(town, -13, 22);
                    stretch.Village(-1, houses);
                    stretch.Village(1, houses);
                    stretch.Place(RuralProps.WaterTower(0x3CB0B8), -20, 182, room: 6);
                }
            )
            {
                Woods = Sparse,
            },
            new(
                "gantry",
                48,
                new(Rolling, Level),
                stretch =>
                {
                    stretch.Lamps();
                    stretch.Place(gantry, 0, 120);
                    Mesas(stretch, 1);
                }
            )
            {
                Woods = Sparse,
                SpansRoad = true,
            },
            new("reservoir", 49, new(Cliff, Lake)) { Woods = Sparse },
            new(
                "bluff",
                50,
                new(Level, Cliff),
                stretch =>
                {
                    stretch.Sign(motel, -20, 70);
                    stretch.Fence(-1, 0x7A5236);
                    stretch.Place(DesertProps.Arch(6, 18, 3), -46, 140, yaw: -20, room: 20);
                }
            )
            {
                Woods = Sparse,
            },
            Crossings.Bridge(51, 0x1E9CA8, woods: 0.2f),
            Crossings.Overpass(52, 0xC8503A, new("DESERT RUN"), woods: 0.25f)
        )
        {
            // A tunnel's portal paints its face with Strata[0] and cycles through the whole set
            // for its rocks, so the strata must hold at least one colour.
            Water = Coat.Glossy(0x20B0C0, 0.45f),
            Strata = DesertProps.Strata,
        };
    }

    /// <summary>A broad mesa and a slender butte on each of some sides.</summary>
    private static void Mesas(StretchBuilder stretch, params int[] sides)
    {
        var chance = stretch.Chance;
        foreach (int side in sides)
        {
            float z = chance.Between(60, 140);
            stretch.Place(
                DesertProps.Mesa(24, chance.Between(24, 32), chance.Integer(0, 99)),
                side * chance.Between(72, 88),
                z,
                room: 34
            );
            // The butte stands nearer the road, 36 to 46 m out against 72 to 88, and 55 m along
            // from the mesa: a mesa at 130 gives 75, one at 80 gives 135. Choosing the direction
            // by z > 100 keeps it between 45 and 155.
            stretch.Place(
                DesertProps.Mesa(8, chance.Between(20, 27), chance.Integer(0, 99)),
                side * chance.Between(36, 46),
                z + (z > 100 ? -55 : 55),
                room: 13
            );
        }
    }
}
