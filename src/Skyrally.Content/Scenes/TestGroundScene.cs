using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Cameras;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Skids;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Content.Scenes;

/// <summary>A proving ground for cars, laid out as <see cref="TestGroundLayout"/> says.</summary>
public static class TestGroundScene
{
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

        int carIndex = scene.World.Preferences.GetInt(StoredKeys.CurrentlySelected);
        PlayerCamera.Add(scene);
        scene.Add(new SlideMarks());
        AddCar(scene, carIndex);
        scene.Add(TestGroundHud.Build(scene.World, carIndex));
    }

    /// <summary>The cars as they are handed out here, which is what the tuning menu resets them to.</summary>
    public static DVK_DemoVehicles4QX DemoVehicles(World world) =>
        new() { vehicles = [.. Garage.Cars.Select(spec => new Template(() => Car(spec, world)))] };

    internal static void AddCar(Scene scene, int index) => scene.Add(Car(Garage.At(index), scene.World));

    /// <summary>A garage car on the start line, with something for each of the dashboard's gauges to show.</summary>
    private static SceneObject Car(CarSpec spec, World world)
    {
        var car = CarBuilder.Player(spec, world, wingComesOff: true);
        car.useNOS = car.useFuelConsumption = car.useEngineHeat = true;
        car.Owner.Pose = Chassis.Standing(TestGroundLayout.Start);
        return car.Owner;
    }
}
