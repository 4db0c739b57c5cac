/*
 * Dresses a circuit as a snowy road with hamlets, frozen lakes and marker poles. Dress walks the
 * lap once for hamlets and lakes, which test the land's clearance and clear their own plots, then
 * again for the poles, and grows the woods last. Glacier is a separate entry that Dress does not
 * call.
 */
using Skyrally.Content.Circuits.Trackside;
using Skyrally.Content.Environments;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Props.Winter;

namespace Skyrally.Content.Circuits.Dressings;

/// <summary>A ploughed road through fir woods, past hamlets and frozen lakes.</summary>
internal sealed class SnowDressing : Dressing
{
    private const float HamletSpacing = 420;
    private const float ChaletSpacing = 27;
    private const float LakeRadius = 48;
    private const float PoleSpacing = 24;
    private const float ArchSpacing = 520;

    public override Biome Biome => Biomes.Snow;
    public override Livery Livery { get; } = new(0x5A6274, 0xD4DEEE, 0x2470E0, 0xC4CEDE, 0xE8402E);

    /// <summary>Puts up the glacier's snout, and the arches of ice that the road runs through.</summary>
    public static void Glacier(CircuitSite site, Pose pose)
    {
        site.Place(WinterLandmarks.IceSpires(), pose);
        // Stopping half a spacing short keeps the last arch at least 260 m before the line.
        foreach (float at in Tarmac.Steps(ArchSpacing, site.Road.Length - ArchSpacing / 2, ArchSpacing))
            site.Place(WinterLandmarks.IceArch(site.Plan.WallOffset, (int)at), site.Road.At(at));
    }

    public override void Dress(CircuitSite site)
    {
        var chance = new Chance(site.Seed);
        Prop[] chalets =
        [
            WinterProps.Chalet(WinterProps.Timber),
            WinterProps.Chalet(0xB8402E),
            WinterProps.Chalet(0xC08A48),
        ];
        int side = 1;
        foreach (float at in Tarmac.Steps(HamletSpacing, site.Road.Length, HamletSpacing))
        {
            side = -side;
            // True for every second hamlet. Its lake lies across the road and 210 m back, with 8 m
            // between the radius and the offset's origin.
            if (side > 0)
                Freeze(site, site.Beside(at - HamletSpacing / 2, -side, LakeRadius + 8).Position);
            // Chalets stand 140, 113, 86 and 59 m before the hamlet's mark, the third across the
            // road from the others.
            for (int i = 0; i < 4; i++)
            {
                int across = i == 2 ? -side : side;
                var spot = site.Beside(at - HamletSpacing / 3 + i * ChaletSpacing, across, chance.Between(15, 22));
                if (site.Land.ClearanceAt(spot.Position.Plan()) < 10)
                    continue;
                var ground = site.Land.Ground(spot.Position.Plan());
                site.Land.Clear(Plot.Disc(ground, 8));
                // Adding 0.7 of the forward direction turns the chalet about 35 degrees from
                // square to the road.
                site.Place(
                    chance.Pick(chalets),
                    new(ground, Rotations.Facing(spot.Right * across + spot.Forward * 0.7f))
                );
            }
        }
        var pole = WinterProps.MarkerPole();
        // Goes on from whichever side the hamlets ended on; poles on the same side are 48 m apart.
        foreach (float at in Tarmac.Steps(0, site.Road.Length, PoleSpacing))
            site.Place(pole, site.Beside(at, side = -side, 0.7f));
        Woodland.Grow(site.Scenery, _ => false, site.Seed);
    }

    /// <summary>
    /// Asks for 48 m of clearance but clears a disc of 40 m, which leaves a bank of 8 m round the
    /// ice. Without that room there is no lake.
    /// </summary>
    private static void Freeze(CircuitSite site, Vector3 centre)
    {
        if (site.Land.ClearanceAt(centre.Plan()) < LakeRadius)
            return;
        var lake = Plot.Disc(centre with { Y = centre.Y - 2 }, LakeRadius - 8);
        site.Land.Clear(lake);
        site.Scenery.Add(new(new MeshBuilder().Paint(WinterProps.Ice).Face(lake.Outline(up: 0.3f)).Build()));
    }
}
