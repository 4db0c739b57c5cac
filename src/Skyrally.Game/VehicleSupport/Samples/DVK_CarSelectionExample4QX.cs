using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Cameras;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Game.VehicleSupport.Samples;

/// <summary>
/// A showroom of the factory cars: all stand on one spot, one at a time is shown, and the chosen one is handed to the
/// player and remembered for the next scene.
/// </summary>
public sealed class DVK_CarSelectionExample4QX : Component
{
    public readonly List<DVK_CarControllerV34QX> _spawnedVehicles = [];

    public required SceneObject spawnPosition;
    public int selectedIndex;
    public DVK_Camera4QX? DVKCamera;

    /// <summary>The scene that a selection leads to; empty to stay.</summary>
    public string nextScene = "";

    private static DVK_SceneManager4QX Registry => DVK_SceneManager4QX.Instance;

    private DVK_Camera4QXCarSelection4QX? Orbit => DVKCamera.Alive()?.Owner.Find<DVK_Camera4QXCarSelection4QX>();

    public void NextVehicle()
    {
        selectedIndex = selectedIndex + 1 >= _spawnedVehicles.Count ? 0 : selectedIndex + 1;
        ShowSelected();
    }

    public void PreviousVehicle()
    {
        selectedIndex = selectedIndex - 1 < 0 ? _spawnedVehicles.Count - 1 : selectedIndex - 1;
        ShowSelected();
    }

    public void SelectVehicle()
    {
        var car = _spawnedVehicles[selectedIndex];
        DVK4QX.RegisterPlayerVehicle(car);
        car.StartEngine();
        car.canControl = true;
        World.Preferences.SetInt(StoredKeys.SelectedDVKVehicle, selectedIndex);
        Orbit?.Enabled = false;
        if (nextScene.Length > 0)
            World.LoadScene(nextScene);
    }

    public void DeSelectVehicle()
    {
        var car = _spawnedVehicles[selectedIndex];
        DVK4QX.DeRegisterPlayerVehicle();
        car.Owner.Pose = spawnPosition.Pose;
        car.KillEngine();
        car.canControl = false;
        car.rigid.ResetInertia();
        car.rigid.Velocity = car.rigid.AngularVelocity = Vector3.Zero;
        Orbit?.Enabled = true;
    }

    protected override void OnStarted()
    {
        DVKCamera ??= DVK_Camera4QX._instance.Alive() ?? World.Find<DVK_Camera4QX>();
        var stand = spawnPosition.Pose;
        foreach (var template in DVK_DemoVehicles4QX.Instance.vehicles)
        {
            var car = DVK4QX.SpawnDVK(template, stand.Position, stand.Rotation, false, false, false);
            car.Owner.Hide();
            _spawnedVehicles.Add(car);
        }
        ShowSelected();
        Orbit?.Enabled = true;
    }

    /// <summary>Shows only the selected car, and makes it the registry's car without handing it over.</summary>
    private void ShowSelected()
    {
        foreach (var car in _spawnedVehicles)
            car.Owner.Hide();
        var shown = _spawnedVehicles[selectedIndex];
        shown.Owner.Show();
        Registry.activePlayerVehicle = shown;
    }
}
