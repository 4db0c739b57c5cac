/*
 * Lays the exhibits out on a square-ish grid and builds the land, paving, signboards, trees, sky
 * and sound around them. Everything about a plot follows from its index in All: its centre, its
 * disc of paving, its signs and its holder object. The exhibits themselves are not built here;
 * Build pairs each with its empty holder and passes the pairs to YardGuide.
 */
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Props;
using Skyrally.Content.Scenes.Exhibits.Highway;
using Skyrally.Content.Scenes.Exhibits.Race;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;

namespace Skyrally.Content.Scenes.Exhibits;

/// <summary>A tidy yard of paved plots, each with one component at work and a signboard that names it.</summary>
public static class ExhibitsScene
{
    /// <summary>
    /// With centres 30 m apart, 22 m plots leave 8 m between neighbours.
    /// </summary>
    public const float PlotMetres = 22;
    public const float Spacing = 30;
    private const float AmbientIntensity = 4;

    /// <summary>Each class hands out its exhibits; add a line for a new one.</summary>
    public static IReadOnlyList<Exhibit> All =>
        [
            .. FrontRowExhibits.All,
            .. BallExhibits.All,
            .. CareerExhibits.All,
            .. UtilityExhibits.All,
            .. CameraExhibits.All,
            .. ScreenExhibits.All,
            .. MenuExhibits.All,
            .. DeviceExhibits.All,
            .. HighwayRoadExhibits.All,
            .. HighwayLevelExhibits.All,
            .. HighwayDashboardExhibits.All,
            .. HighwayCarExhibits.All,
            .. HighwayRunExhibits.All,
            .. RaceCameraExhibits.All,
            .. TrackExhibits.All,
            .. RaceNoticeExhibits.All,
            .. PlayerCarExhibits.All,
        ];

    public static void Build(Scene scene)
    {
        // All makes a new list on each read, so it is read once and kept.
        var exhibits = All;
        int columns = (int)MathF.Ceiling(MathF.Sqrt(exhibits.Count));
        // Fills the grid row by row. With 30 exhibits there are 6 columns, and index 13 lands in
        // column 1, row 2, at (30, 0, 60). Only the first indices get z = 0, so FrontRowExhibits
        // has to stay at the head of All.
        var centres = exhibits.Select((_, i) => new Vector3(i % columns * Spacing, 0, i / columns * Spacing)).ToList();
        var plots = centres.Select(centre => Plot.Disc(centre, PlotMetres / 2) with { CornerRadius = 3 }).ToList();

        // Leaves 90 m of land before the first plot's centre and beyond the last column's.
        var land = new Landscape(
            new(-Spacing * 3, -Spacing * 3),
            new(Spacing * (columns + 2), Spacing * (exhibits.Count / columns + 3)),
            spot => 4 * Noise.Layered(spot.X / 90, spot.Y / 90, layers: 2, seed: 5)
        );
        foreach (var plot in plots)
            land.Clear(plot);
        var scenery = new Scenery(Biomes.Green, land);
        foreach (var (exhibit, plot) in exhibits.Zip(plots))
        {
            Paving.Pave(scenery, plot);
            scenery.Place(
                Signs.Board(new(exhibit.Label.ToUpperInvariant(), Signs.Navy, 0xFFC229), 8, 1.3f, legs: 2.6f),
                new(plot.Centre + new Vector3(-9.5f, 0, PlotMetres / 2 - 6.05f), -25)
            );
            scenery.Place(
                Signs.Board(new(exhibit.Caption), 8, 0.8f, legs: 1.7f),
                new(plot.Centre + new Vector3(-9.5f, 0, PlotMetres / 2 - 6), -25)
            );
        }
        Woodland.Grow(scenery, spot => plots.Exists(plot => plot.DistanceTo(spot) < 4));
        Skies.Add(scene, scenery.Biome);
        // Lit as bright as a tunnel leaves the scene, so that only the tunnel changes when the car drives in.
        var air = scene.Atmosphere;
        // Raising the intensity to 4 would brighten the yard, so the colours are scaled by
        // 4^(-1/2.2), about 0.53. Under a 2.2 gamma that is a quarter of the light, which the
        // intensity of 4 cancels.
        float dimming = MathF.Pow(AmbientIntensity, -1 / 2.2f);
        (air.AmbientSky, air.AmbientGround) = (air.AmbientSky * dimming, air.AmbientGround * dimming);
        air.AmbientIntensity = AmbientIntensity;
        scene.Add(scenery.Build());

        var groups = SoundGroups.Of(scene.World);
        scene.Add(new SceneObject("Ambience").With(groups.AmbienceSource(Ambiences.CountrysideLoop, volume: 0.25f)));
        scene.Add(new SceneObject("Music").With(groups.MusicSource(Songs.OpenRoadLoop, volume: 0.3f)));

        // A lazy query that adds objects to the scene as it runs. The Zip below goes through it
        // once; a second pass would add a second set of holders.
        var holders = centres.Select((centre, i) => scene.Add(new SceneObject($"Plot {i + 1}") { Position = centre }));
        scene.Add(YardGuide.Build(scene, [.. exhibits.Zip(holders)]));
    }
}
