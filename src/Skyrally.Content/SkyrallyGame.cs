using Skyrally.Content.Cars;
using Skyrally.Content.Highway;
using Skyrally.Content.Highway.Driving;
using Skyrally.Content.Scenes;
using Skyrally.Content.Scenes.Exhibits;
using Skyrally.Content.Scenes.Highway;
using Skyrally.Content.Scenes.HighwayGarage;
using Skyrally.Content.Screens;
using Skyrally.Content.Sounds;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Content;

/// <summary>The whole game, as a host sees it: something to install in a world.</summary>
public static class SkyrallyGame
{
    public const string Title = "Skyrally 3D";

    /// <summary>Where the program starts unless it is told otherwise.</summary>
    public const string FirstScene = SceneNames.Loading;

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNumbers.Loading, SceneNames.Loading, LoadingScene.Build),
        new(SceneNumbers.Menu, SceneNames.Menu, MenuScene.Build),
        new(SceneNumbers.Highway, SceneNames.Highway, HighwayScene.Build),
        new(SceneNumbers.Circuit, SceneNames.Circuit, CircuitScene.Build),
        new(SceneNumbers.Stunt, SceneNames.Stunt, StuntScene.Build),
        new(SceneNumbers.TestGround, SceneNames.TestGround, TestGroundScene.Build),
        new(SceneNumbers.Exhibits, SceneNames.Exhibits, ExhibitsScene.Build),
        new(SceneNumbers.Showroom, SceneNames.Showroom, ShowroomScene.Build),
        new(SceneNumbers.HighwayGarage, SceneNames.HighwayGarage, HighwayGarageScene.Build),
    ];

    /// <summary>Gives a world the game's scenes and assets, and makes it the one that the rules run in.</summary>
    public static void Install(World world)
    {
        Running.World = world;
        SoundGroups.Install(world);
        CarAssets.Install(world);
        HighwayCarAssets.Install(world);
        HighwaySettings.Install(world);
        InputNames.Define(world.Input);
        NoticeToast.Install(world);
        world.Assets.Register(DVK_DemoVehicles4QX.AssetPath, () => TestGroundScene.DemoVehicles(world));
        world.Assets.Register(KT_Wheels.AssetPath, HighwayGarageScene.Wheels);
        world.Catalogue.AddRange(Scenes);
    }
}
