using Skyrally.Content.Cars;
using Skyrally.Content.Scenes;
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Engine.Physics;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Dashboard;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Replay;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Content.Screens.Driving;

/// <summary>What the test ground's own buttons do: change the car, the view and the nitro, and put the car back.</summary>
internal sealed class TestDriveDesk : Component
{
    /// <summary>In the order of <see cref="CameraMode"/>.</summary>
    private static readonly string[] ViewNames = ["CHASE", "BONNET", "WHEEL", "ROADSIDE", "CINEMATIC", "OVERHEAD"];

    public required DVK_MobileButtons4QX Buttons;
    public required DVK_UIController4QX Nitro;
    public required UiText CarName;
    public required UiScrollBar GearLever;
    public required SceneObject Drawer;
    public required int CarIndex;

    private static DVK_SceneManager4QX Registry => DVK_SceneManager4QX.Instance;

    /// <summary>Swaps the car for a neighbour in the garage, on the start line. The player's own choice is left alone.</summary>
    public void ChangeCar(int step)
    {
        StartAfresh();
        var old = Registry.activePlayerVehicle?.Owner;
        DVK4QX.DeRegisterPlayerVehicle();
        old?.Hide();
        old?.Destroy();
        CarIndex = (int)Scalar.Wrap(CarIndex + step, Garage.Cars.Count);
        TestGroundScene.AddCar(World.Scene, CarIndex);
        ShowCarName();
        // Its switches read the car as it opens.
        Drawer.Hide();
    }

    public void ResetCar()
    {
        if (Registry.activePlayerVehicle is not { } car)
            return;
        StartAfresh();
        var start = Chassis.Standing(TestGroundLayout.Start);
        DVK4QX.Transport(start.Position, start.Rotation);
        // Switching a wheel off stops its spin, which would otherwise carry the car off the line.
        foreach (var wheel in car.Owner.FindAllBelow<Wheel>())
        {
            wheel.Enabled = false;
            wheel.Enabled = true;
        }
        (car.repairNow, car.fuelTank) = (true, car.fuelTankCapacity);
    }

    public void NextView()
    {
        CameraModeCycle.Next();
        if (Registry.activePlayerCamera is { } rig)
            DVK_InfoLabel4QX.Instance?.ShowInfo(ViewNames[(int)rig.cameraMode]);
    }

    protected override void OnStarted() => ShowCarName();

    protected override void OnFrame()
    {
        Buttons.boostInput = Nitro.pressing ? 1 : 0;
        // The touch scheme has no trailer button of its own, so the key works here whichever scheme is chosen.
        if (World.Input.WasPressed(DVK_Circuit_Racing.Instance.trailerAttachDetach))
            Registry.activePlayerVehicle?.DetachTrailer();
    }

    public void ShowCarName() => CarName.Text = Garage.At(CarIndex).Name.ToUpperInvariant();

    private void StartAfresh()
    {
        if (Registry.recordMode == RecordMode.Record)
            DVK4QX.StartStopRecord();
        DVK4QX.StopRecordReplay();
        GearLever.Value = 0;
    }
}
