using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;

namespace Skyrally.Content.Scenes;

/// <summary>A proving ground for cars, laid out as <see cref="TestGroundLayout"/> says.</summary>
public static class TestGroundScene
{
    /// <summary>The camera sets off this many metres before the end of the lap.</summary>
    private const float OpeningMetres = 135;

    public static void Build(Scene scene)
    {
        var road = new Road(TestGroundLayout.Loop, TestGroundLayout.Lanes);
        var scenery = new Scenery(Biomes.Green, Countryside.Shape(road));
        Skies.Add(scene, scenery.Biome);
        Countryside.Add(scenery, road);
        Facilities.Add(scenery);
        scene.Add(scenery.Build());
        scene.Add(Obstacles.Build());

        var groups = SoundGroups.Of(scene.World);
        scene.Add(new SceneObject("Ambience").With(groups.AmbienceSource(Ambiences.CountrysideLoop, volume: 0.25f)));
        scene.Add(new SceneObject("Music").With(groups.MusicSource(Songs.OpenRoadLoop, volume: 0.35f)));
        var glide = new RoadGlide { Path = road.Path, Distance = road.Length - OpeningMetres };
        scene.Add(new SceneObject("Camera").With(new Camera(), new SoundListener(), glide));
        scene.Add(TestGroundScreen.Build(scene.World, glide));
    }
}
