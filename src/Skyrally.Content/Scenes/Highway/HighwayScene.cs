/*
 * Puts together a highway run from stored choices: the mode, the level and the car. Build first
 * settles the level, where a null level means an endless run, then makes the road, traffic,
 * pickups, panels and views, and hands them to the KT_GamePlayHandler that directs the run. Panels
 * and views are wired to the director only after it exists. A career run then gets its start,
 * finish and own event through AddCareer, which receives all the parts in one CareerSet.
 */
using Skyrally.Content.Career;
using Skyrally.Content.Career.Finishing;
using Skyrally.Content.Career.Starting;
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
    /// <summary>
    /// An index for HighwayLayout.LaneX, which turns it into the x at which the car starts.
    /// </summary>
    private const int StartLane = 2;

    /// <summary>The road before the finish line that is clear of pickups and barriers.</summary>
    private const float RunInMetres = 60;

    /// <summary>Where the finish line of an endless run lies, which no run reaches. The run hides it besides.</summary>
    private const float EndlessFinishZ = 1_000_000;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        // This call also writes the mode and level back to the preferences, so it comes before the
        // parts of the run are made.
        int index = ChosenLevel(world.Preferences);
        // An index outside the list gives null instead of throwing, and the code below takes null
        // for endless. KT_GamePlayHandler.EndlessLevel must therefore not be the index of a career
        // level.
        var level = CareerLevels.All.ElementAtOrDefault(index);
        AdServices.Add(scene);

        var road = new HighwayRoad(scene);
        road.Route.IsOpenSky = level is { IsOpenSky: true };
        var traffic = HighwayTraffic.Add(scene);
        var pickups = HighwayPickups.Add(scene, level?.Pickups ?? PickupMix.Endless);
        var panels = new HighwayPanels(
            world,
            level is null ? "ENDLESS RUN" : $"LEVEL {index + 1}",
            level is null ? null : index
        );
        var spec = Garage.At(world.Preferences.GetInt(StoredKeys.PlayerActive));
        // The search includes hidden objects, so the driving buttons are found even if their panel
        // is not showing yet.
        var views = new HighwayViews(scene, spec, panels.Root.FindBelow<DVK_MobileButtons>(includeHidden: true));
        // The stage's flag positions hold one finish for each career level, in list order and
        // worked out for the chosen car, with the endless one last. Inserting a level elsewhere
        // than in CareerLevels.All would break that match.
        var director = scene.Add(
            new KT_GamePlayHandler
            {
                Screens = panels.Screens,
                Hud = panels.Driving.Hud,
                Sounds = HighwaySoundtrack.Add(scene),
                Cameras = views.Cameras,
                Career = panels.Career?.Screens,
                Stage = new()
                {
                    spawnLocation = scene.Add(
                        new SceneObject("Spawn")
                        {
                            Position = new(HighwayLayout.LaneX(StartLane), Chassis.OriginHeight, 0),
                        }
                    ),
                    Levels = [.. road.Levels],
                    flagpositions = [.. CareerLevels.All.Select(each => each.FinishZ(spec)), EndlessFinishZ],
                },
            }
        );
        director.Owner.Add(HighwayCarAssets.LanePush());
        // The steps from here need the finished director, its HUD or its sounds, so they cannot
        // move above it.
        panels.Wire(director);
        pickups.CountBrokenBarriersOn(director.Hud.BarrierCounter);
        views.Wire(panels.Driving.View, director);
        HighwayTiming.Add(scene, panels, views.Camera, director.Sounds.CarSounds, road.Bend);
        scene.Add(panels.Root);
        if (level is not null)
            AddCareer(
                new()
                {
                    Scene = scene,
                    Level = index,
                    Car = spec,
                    Director = director,
                    Panels = panels,
                    Views = views,
                    Road = road,
                    Traffic = traffic,
                    Pickups = pickups,
                }
            );
    }

    /// <summary>What every career level has, and then the level's own event.</summary>
    private static void AddCareer(CareerSet set)
    {
        // With a finish at z = 1000, the last pickup may lie at 940.
        set.Pickups.LastZ = set.FinishZ - RunInMetres;
        StartLamps.Add(set);
        StartBoard.Add(set);
        FinishLine.Add(set);
        // A level without an event of its own has null here and is skipped. The event comes last,
        // when the lamps, board and finish line are already in place.
        CareerLevels.All[set.Level].AddEvent?.Invoke(set);
    }

    /// <summary>Unless the menu has chosen a career level, the run is stored as endless.</summary>
    private static int ChosenLevel(Preferences preferences)
    {
        // Any chosen mode other than Career counts as endless.
        bool isCareer = preferences.ChosenMode == PlayMode.Career;
        int level = isCareer
            ? preferences.GetIndex(StoredKeys.Levels, CareerLevels.All.Count)
            : KT_GamePlayHandler.EndlessLevel;
        preferences.SetInt(StoredKeys.SelectMode, (int)(isCareer ? PlayMode.Career : PlayMode.Endless));
        preferences.SetInt(StoredKeys.Levels, level);
        return level;
    }
}
