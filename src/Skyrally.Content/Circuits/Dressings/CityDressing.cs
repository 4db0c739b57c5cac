/*
 * Dresses a circuit as a night city, taking its colours and the scale of its building heights from
 * a District. Dress lays the pavement and a row of buildings on each side, then adds lamps, spans
 * over the road and last a grid of towers. These steps share one Chance seeded from the site, so a
 * draw added or removed in one step alters the buildings that come after it. Street buildings and
 * towers both pass through HasRoom, which keeps them off the road and out of the view toward the
 * landmark.
 */
using Skyrally.Content.Circuits.Trackside;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Modelling;
using Skyrally.Content.Props;
using Skyrally.Content.Props.City;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Circuits.Dressings;

/// <summary>Lamplit streets between shops and towers, just after dusk.</summary>
internal sealed class CityDressing(District district) : Dressing
{
    private const float PavementMetres = 9;
    private const float LampSpacing = 26;
    private const float TowerSpacing = 78;
    private const float SpanSpacing = 330;
    private const float FirstSpan = 150;
    private const float HoopSpacing = 13;
    /// <summary>
    /// Odd, so that integer halving puts the middle hoop exactly on the span's own point: 7 / 2 is
    /// 3, and hoop 3 gets offset 0.
    /// </summary>
    private const int HoopsInRow = 7;

    /// <summary>Nothing is built on the last so many metres of the view toward the landmark.</summary>
    private const float VistaMetres = 170;

    /// <summary>
    /// The list must keep at least one tree, because LightStreet plants Trees[0].
    /// </summary>
    public override Biome Biome { get; } =
        Biomes.NightCity with
        {
            Horizon = Rgba.Hex(district.Horizon),
            Trees = [Plants.Broadleaf(district.Leaves, height: 6.5f, seed: 1) with { Shadows = [], Far = null }],
        };

    /// <summary>
    /// The district's first neon colours both the kerbs and the band along the barrier.
    /// </summary>
    public override Livery Livery { get; } =
        new(0x585A70, 0x3E4060, district.Neons[0], 0x8C90B4, district.Neons[0], Glow: 1);

    public override Light AddSky(Scene scene, int seed) => Skies.Add(scene, Biome, seed, NightSky.Layers(Biome, seed));

    /// <summary>
    /// Flat everywhere, so the towers stand on level land and no hills rise at the edge of the map
    /// as they do in the base class.
    /// </summary>
    public override float HeightAt(Vector2 spot, float outside, int seed) => 2;

    public override void Dress(CircuitSite site)
    {
        // Buildings holds this same generator, so its own draws also take their place in the
        // sequence.
        var chance = new Chance(site.Seed);
        var buildings = new Buildings(district.Neons, chance);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            LayPavement(site, side);
            LineStreet(site, side, buildings, chance);
        }
        LightStreet(site);
        SpanStreet(site, chance);
        RaiseTowers(site, buildings, chance);
    }

    private static void LayPavement(CircuitSite site, int side)
    {
        // Level at 0.5 m out to the pavement's edge, then a sheer drop to -3 that closes the side
        // down into the ground.
        var profile = Walls.Facing(
            side,
            new(Walls.Thickness, 0.5f),
            new(PavementMetres, 0.5f),
            new(PavementMetres, -3)
        );
        // Leaves the start straight's length bare at both ends of the lap, which meet at the line.
        float paddock = CircuitPlan.StartStraightMetres;
        foreach (var (from, to) in Road.Stretches(paddock, site.Road.Length - paddock))
        {
            var frames = site.Road.Frames(from, to, side * site.Plan.WallOffset);
            var mesh = new MeshBuilder().Tiled(Paving.GritMetres).Smooth(20).Paint(0x7C7494).Sweep(frames, profile);
            site.Scenery.Add(new Prop(mesh.Build()) { Material = Materials.Paving });
        }
    }

    private static bool HasRoom(CircuitSite site, Pose pose, Vector3 size, float clearance)
    {
        // In the landmark's own space the view is the strip with Z between -170 and 0. Half the
        // building's width is added to the radius so that its side stays out too: radius 40 and
        // width 30 keep its middle 55 m off the axis.
        var fromLandmark = site.LandmarkPose.PointToLocal(pose.Position);
        return !(
                fromLandmark.Z is > -VistaMetres and < 0
                && MathF.Abs(fromLandmark.X) < site.Plan.Landmark.Radius + size.X / 2
            )
            && Array.TrueForAll(
                Prop.CornersOf(Vector3.Zero, size),
                corner => site.Land.ClearanceAt(pose.PointToWorld(corner).Plan()) > clearance
            );
    }

    private void LineStreet(CircuitSite site, int side, Buildings buildings, Chance chance)
    {
        // The step is taken in the body, by the building's width plus a gap, and also when the
        // plot was refused. A refused plot therefore stays open, and the loop moves on by 27 to 52
        // m.
        for (float at = 0; at < site.Road.Length - 40; )
        {
            // Stature scales just the random part of the height: 0.7 gives 14 to 30.8 m, 1.35
            // gives 14 to 46.4 m.
            var size = new Vector3(
                chance.Between(22, 36),
                14 + chance.Between(0, 24) * district.Stature,
                chance.Between(17, 24)
            );
            // Half the depth is part of the offset, so fronts stand 9 to 15 m out however deep the
            // building is.
            var kerb = site.Beside(at + size.X / 2, side, PavementMetres + chance.Between(0, 6) + size.Z / 2);
            var pose = new Pose(kerb.Position, Rotations.Facing(kerb.Right * side));
            if (HasRoom(site, pose, size, clearance: 4))
                site.Place(buildings.Block(size), pose.Moved(Vectors.Up * 0.5f));
            at += size.X + chance.Between(5, 16);
        }
    }

    private void LightStreet(CircuitSite site)
    {
        var (lamp, light) = (StreetFurniture.Lamp(), Rgba.Hex(StreetFurniture.Lamplight, 0.36f));
        int side = 1;
        // Sides alternate, so lamps on the same side are 52 m apart.
        foreach (float at in Tarmac.Steps(LampSpacing / 2, site.Road.Length - LampSpacing / 2, LampSpacing))
        {
            side = -side;
            var post = site.Beside(at, side, 0.9f);
            site.Place(lamp, new(post.Position, Rotations.Facing(post.Forward * side)));
            // Points of the glow are looked up on the road itself, so the pool of light follows
            // bends and slopes. The 6 cm lift keeps it out of the plane of the tarmac.
            site.Scenery.Add(
                StreetFurniture.Glow(
                    light,
                    0.7f,
                    point => site.Road.At(at + point.Y * 13, side * 3.4f + point.X * 7.2f).Position + Vectors.Up * 0.06f
                )
            );
            // Trees stand opposite the lamps, and the smaller distance to either end of the lap
            // keeps them off the start straight.
            if (MathF.Min(at, site.Road.Length - at) > CircuitPlan.StartStraightMetres)
                site.Place(Biome.Trees[0], site.Beside(at, -side, 5.5f), scale: 0.85f);
        }
    }

    /// <summary>Footbridges and rows of hoops, by turns.</summary>
    private void SpanStreet(CircuitSite site, Chance chance)
    {
        // A district needs at least two neons for this.
        var (first, second) = (Rgba.Hex(district.Neons[0]), Rgba.Hex(district.Neons[1]));
        bool isBridge = true;
        foreach (
            float at in Tarmac.Steps(0, site.Road.Length - SpanSpacing, SpanSpacing).Select(step => step + FirstSpan)
        )
        {
            // Flipped before the landmark test, so the first span is a row of hoops and a skipped
            // span still uses up its turn.
            isBridge = !isBridge;
            if (Vector3.Distance(site.Road.At(at).Position, site.LandmarkPose.Position) < 1.5f * VistaMetres)
                continue;
            if (isBridge)
                site.Place(
                    StreetFurniture.Overpass(site.Plan.WallOffset + 3, district.Neons[1], chance),
                    site.Road.At(at)
                );
            else
                for (int i = 0; i < HoopsInRow; i++)
                    site.Place(
                        StreetFurniture.Hoop(site.Plan.WallOffset + 1.5f, i % 2 == 0 ? first : second),
                        site.Road.At(at + (i - HoopsInRow / 2) * HoopSpacing)
                    );
        }
    }

    private void RaiseTowers(CircuitSite site, Buildings buildings, Chance chance)
    {
        var land = site.Land;
        // Centres shift by up to 16 m each way, which leaves neighbours at least 78 - 32 = 46 m
        // apart along the grid. Towers are at most 38 m wide and are not turned, so they cannot
        // overlap.
        for (float z = TowerSpacing / 2; z < land.Size.Y - TowerSpacing / 2; z += TowerSpacing)
        for (float x = TowerSpacing / 2; x < land.Size.X - TowerSpacing / 2; x += TowerSpacing)
        {
            var spot = land.Min + new Vector2(x + chance.Between(-16, 16), z + chance.Between(-16, 16));
            // Towers keep low round the landmark, so that it stands against the sky.
            float room = Scalar.InverseLerp(100, 420, Vector2.Distance(spot, site.LandmarkPose.Position.Plan()));
            // They are tallest ahead of the grid, where they have to show over the stands.
            float downtown = Scalar.InverseLerp(330, 120, Vector2.Distance(spot, new(0, FirstSpan)));
            // Multiplying two fractions makes low values common and great heights rare. With
            // Stature 1, a spot 420 m from the landmark and 120 m from the downtown point gets 124
            // to 239 m; at 100 m from the landmark room is 0 and 24 m remains.
            float height =
                24 + (25 + 75 * downtown + 115 * chance.Fraction() * chance.Fraction()) * district.Stature * room;
            var (pose, size) = (
                new Pose(land.Ground(spot)),
                new Vector3(chance.Between(24, 38), height, chance.Between(24, 38))
            );
            // Where the clearance is near its cap, far from the road, about three towers in ten
            // are kept.
            bool isWanted = land.ClearanceAt(spot) < Landscape.MaxClearance - 1 || chance.Happens(0.3f);
            if (isWanted && HasRoom(site, pose, size, clearance: 38))
                site.Place(buildings.Tower(size), pose);
        }
    }
}
