using Skyrally.Content.Cars;
using Skyrally.Content.Environments;
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Screens.Ads;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Content.Scenes.Highway;

/// <summary>A run on the highway, in the chosen car.</summary>
public static class HighwayScene
{
    private const int StartLane = 2;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        ChooseEndless(world.Preferences);
        AdServices.Add(scene);

        scene.Add(
            new BoxCollider
            {
                Centre = new(0, -1, 9000),
                Size = new(40, 2, 20000),
                Surface = Surfaces.Asphalt,
            }
        );
        HighwayTraffic.Add(scene);
        var panels = new PlainScreens();
        var director = scene.Add(
            new KT_GamePlayHandler
            {
                Screens = panels.Screens,
                Hud = panels.Hud,
                Sounds = HighwaySoundtrack.Add(scene),
                Cameras = PlainCameras.Add(scene),
                Stage = new()
                {
                    spawnLocation = scene.Add(
                        new SceneObject("Spawn")
                        {
                            Position = new(HighwayLayout.LaneX(StartLane), Chassis.OriginHeight, 0),
                        }
                    ),
                    Levels = [.. Enumerable.Repeat(scene.Add(new SceneObject("Environment")), 4)],
                },
            }
        );
        director.Owner.Add(HighwayCarAssets.LanePush());
        panels.Wire(director);
        scene.Add(panels.Root);
    }

    /// <summary>Whether a scene is this one and the mode is the career, for which it has no levels.</summary>
    public static bool Lacks(SceneDefinition scene, PlayMode mode) => mode == PlayMode.Career && scene.Build == Build;

    /// <summary>As the menu does, for a scene that is started without it.</summary>
    private static void ChooseEndless(Preferences preferences)
    {
        preferences.SetInt(StoredKeys.SelectMode, (int)PlayMode.Endless);
        preferences.SetInt(StoredKeys.Levels, KT_GamePlayHandler.EndlessLevel);
    }
}
