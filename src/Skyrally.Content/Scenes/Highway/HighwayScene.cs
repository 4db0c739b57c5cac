using Skyrally.Content.Cars;
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Cameras;
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Highway.Pickups;
using Skyrally.Content.Highway.Roads;
using Skyrally.Content.Highway.Traffic;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Highway;
using Skyrally.Engine.Storage;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving.Controls;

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

        var road = new HighwayRoad(scene);
        HighwayTraffic.Add(scene);
        HighwayPickups.Add(scene, PickupMix.Endless);
        var panels = new HighwayPanels(world, "ENDLESS RUN");
        var spec = Garage.At(world.Preferences.GetInt(StoredKeys.PlayerActive));
        var views = new HighwayViews(scene, spec, panels.Root.FindBelow<DVK_MobileButtons>(includeHidden: true));
        var director = scene.Add(
            new KT_GamePlayHandler
            {
                Screens = panels.Screens,
                Hud = panels.Driving.Hud,
                Sounds = HighwaySoundtrack.Add(scene),
                Cameras = views.Cameras,
                Stage = new()
                {
                    spawnLocation = scene.Add(
                        new SceneObject("Spawn")
                        {
                            Position = new(HighwayLayout.LaneX(StartLane), Chassis.OriginHeight, 0),
                        }
                    ),
                    Levels = [.. road.Levels],
                },
            }
        );
        director.Owner.Add(HighwayCarAssets.LanePush());
        panels.Wire(director);
        views.Wire(panels.Driving.View, director);
        HighwayTiming.Add(scene, panels, views.Camera, director.Sounds.CarSounds, road.Bend);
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
