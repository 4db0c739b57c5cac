using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Cameras;
using Skyrally.Content.Environments;
using Skyrally.Content.Environments.Roads;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Engine.Physics;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Samples;
using Skyrally.Game.Vehicle.Skids;
using Skyrally.Game.Vehicle.Towing;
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
        ServiceBays.Add(scenery, scene);
        scene.Add(scenery.Build());
        scene.Add(Obstacles.Build());

        var groups = SoundGroups.Of(scene.World);
        scene.Add(new SceneObject("Ambience").With(groups.AmbienceSource(Ambiences.CountrysideLoop, volume: 0.25f)));
        scene.Add(new SceneObject("Music").With(groups.MusicSource(Songs.OpenRoadLoop, volume: 0.35f)));

        // A car picked in the showroom is the one driven here; otherwise it is the garage's.
        var preferences = scene.World.Preferences;
        bool isPicked = preferences.Has(StoredKeys.SelectedDVKVehicle);
        int carIndex = preferences.GetInt(isPicked ? StoredKeys.SelectedDVKVehicle : StoredKeys.CurrentlySelected);
        carIndex = carIndex >= 0 && carIndex < Garage.Cars.Count ? carIndex : 0;
        PlayerCamera.Add(scene);
        scene.Add(new SlideMarks());
        if (isPicked)
            scene.Add(new SceneObject("Spawner").With(new DVK_Spawner4QX())).Pose = Chassis.Standing(
                TestGroundLayout.Start
            );
        else
            AddCar(scene, carIndex);
        var lorrySpot = scene.Add(new SceneObject("Lorry spot"));
        lorrySpot.Pose = Chassis.Standing(Lorry.Parked);
        scene.Add(TestGroundHud.Build(scene.World, carIndex, lorrySpot));
        scene.Add(SceneList.Build(scene.World));
    }

    /// <summary>The cars as they are handed out here, which is what the tuning menu resets them to.</summary>
    public static DVK_DemoVehicles4QX DemoVehicles(World world) =>
        new() { vehicles = [.. Garage.Cars.Select(spec => new Template(() => Car(spec, world)))] };

    internal static void AddCar(Scene scene, int index) => scene.Add(Car(Garage.At(index), scene.World));

    /// <summary>A garage car on the start line, with something for each of the dashboard's gauges to show.</summary>
    internal static SceneObject Car(CarSpec spec, World world)
    {
        var car = CarBuilder.Player(spec, world, wingComesOff: true);
        car.useNOS = car.useFuelConsumption = car.useEngineHeat = true;
        car.Owner.Pose = Chassis.Standing(TestGroundLayout.Start);
        var rear = spec.Body.Bounds.Min.Z;
        car.Owner.AddChild("Tow ball", new(0, 0.5f, rear - 0.15f))
            .With(new SphereCollider { IsTrigger = true, Radius = 0.35f }, new DVK_TrailerAttachPoint4QX());
        return car.Owner;
    }
}
