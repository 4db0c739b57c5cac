using Skyrally.Content.Cars;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Samples;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Samples;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>
/// The test ground's demo menu: swap the car where it stands, climb into the parked lorry, drop the trailer, start
/// again.
/// </summary>
internal static class DemoMenu
{
    public static SceneObject Build(World world, TestDriveDesk desk, SceneObject lorrySpot)
    {
        var demo = new DVK_Demo4QX();
        var lorry = new DVK_APIExample4QX
        {
            spawnVehiclePrefab = Lorry.Template(world),
            spawnTransform = lorrySpot,
            playerVehicle = false,
            controllable = false,
            engineRunning = false,
        };
        // The menu starts hidden, and with it anything on it; the spot is out in the scene.
        lorrySpot.With(lorry, new ParkedAtStart { Parker = lorry });
        var loader = new DVK_LevelLoader4QX();
        var controls = Dropdown(
            "Controls",
            ControlNames,
            DVK_Circuit_Racing.Instance.controllerSelectedIndex,
            demo.SetController
        );
        controls.Add(
            new DVK_Useless4QX { Useless = UselessMode.MainController, dropdown = controls.Get<UiDropdown>() }
        );
        return Plate(
                SceneList.DemoMenuName,
                1010,
                630,
                Stripe(UiTheme.Amber),
                Caption("DEMO", 26).Tinted(UiTheme.Amber).At(Anchor.Top, 0, -16),
                Column(
                        Button("NEXT CAR HERE", () => NextCar(demo, desk)),
                        Button("DRIVE THE LORRY", () => TakeLorry(lorry, desk)),
                        Button("DROP TRAILER", DropTrailer),
                        Button("RESTART", demo.RestartScene)
                    )
                    .Spaced(14)
                    .At(Anchor.TopLeft, 70, -64),
                Column(
                        Button("TELEMETRY", ToggleTelemetry),
                        Caption("CONTROLS", 20),
                        controls,
                        Button("MAIN MENU", () => loader.LoadLevel(SceneNames.Menu)),
                        Button("SCENES", () => SceneList.Open(world))
                    )
                    .Spaced(14)
                    .At(Anchor.TopRight, -40, -64),
                Caption("T DROPS THE TRAILER · BACK ONTO ITS BAR TO HITCH", 18).Wide(800).At(Anchor.Bottom, 0, 22)
            )
            .With(demo, loader);
    }

    /// <summary>In the order of the settings' controller types.</summary>
    private static readonly string[] ControlNames = ["KEYBOARD", "TOUCH", "XBOX PAD", "PS4 PAD"];

    private static void NextCar(DVK_Demo4QX demo, TestDriveDesk desk)
    {
        demo.SelectVehicle((desk.CarIndex + 1) % Garage.Cars.Count);
        demo.Spawn();
        desk.CarIndex = demo.selectedVehicleIndex;
        desk.ShowCarName();
    }

    /// <summary>
    /// Leaves the player's car where it stands and hands over the lorry, running. A lorry that has been swapped away
    /// is parked afresh first.
    /// </summary>
    private static void TakeLorry(DVK_APIExample4QX lorry, TestDriveDesk desk)
    {
        if (lorry.currentVehiclePrefab.Alive() is not { } truck)
            lorry.Spawn();
        else if (DVK_SceneManager4QX.Instance.activePlayerVehicle == truck)
            return;
        lorry.DeRegisterPlayer();
        lorry.SetPlayer();
        lorry.SetControl(true);
        lorry.SetEngine(true);
        desk.CarName.Text = Lorry.Spec.Name.ToUpperInvariant();
    }

    private static void ToggleTelemetry() =>
        DVK_Circuit_Racing.Instance.useTelemetry = !DVK_Circuit_Racing.Instance.useTelemetry;

    private static void DropTrailer() => DVK_SceneManager4QX.Instance.activePlayerVehicle?.DetachTrailer();
}

/// <summary>Parks the lorry once the scene runs.</summary>
internal sealed class ParkedAtStart : Component
{
    public required DVK_APIExample4QX Parker;

    protected override void OnStarted() => Parker.Spawn();
}
