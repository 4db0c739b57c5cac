using Skyrally.Content.Cars;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Samples;
using Skyrally.Game.VehicleSupport.Tuning;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The test ground's demo menu: swap the car where it stands, park a spare, drop the trailer, start again.</summary>
internal static class DemoMenu
{
    public static SceneObject Build(TestDriveDesk desk, SceneObject parking)
    {
        var demo = new DVK_Demo4QX();
        var example = new DVK_APIExample4QX
        {
            spawnVehiclePrefab = DVK_DemoVehicles4QX.Instance.vehicles[1],
            spawnTransform = parking,
            playerVehicle = false,
            controllable = false,
            engineRunning = false,
        };
        return Plate(
                "Demo menu",
                460,
                470,
                Stripe(UiTheme.Amber),
                Caption("DEMO", 26).Tinted(UiTheme.Amber).At(Anchor.Top, 0, -16),
                Column(
                        Button("NEXT CAR HERE", () => NextCar(demo, desk)),
                        Button("SPARE CAR", example.Spawn),
                        Button("DROP TRAILER", DropTrailer),
                        Button("RESTART", demo.RestartScene)
                    )
                    .Spaced(14)
                    .At(Anchor.Top, 0, -70),
                Caption("T DROPS THE TRAILER · BACK ONTO ITS BAR TO HITCH", 18).Wide(420).At(Anchor.Bottom, 0, 20)
            )
            .With(demo, example);
    }

    private static void NextCar(DVK_Demo4QX demo, TestDriveDesk desk)
    {
        demo.SelectVehicle((desk.CarIndex + 1) % Garage.Cars.Count);
        demo.Spawn();
        desk.CarIndex = demo.selectedVehicleIndex;
        desk.ShowCarName();
    }

    private static void DropTrailer() => DVK_SceneManager4QX.Instance.activePlayerVehicle?.DetachTrailer();
}
