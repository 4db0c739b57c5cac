using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Game.VehicleSupport.Samples;

/// <summary>The demo menu: swaps the player's car for another where it stands, and changes behaviour, controls and quality.</summary>
public sealed class DVK_Demo4QX : Component
{
    public int selectedVehicleIndex;
    public int selectedBehaviorIndex;

    private static DVK_SceneManager4QX Registry => DVK_SceneManager4QX.Instance;

    public void SelectVehicle(int index) => selectedVehicleIndex = index;

    /// <summary>Puts the chosen car in place of the player's, upright and facing the same way.</summary>
    public void Spawn()
    {
        var (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        if (Registry.activePlayerVehicle is { } old)
            (position, rotation) = (old.Owner.Position, old.Owner.Rotation);
        if (position == Vector3.Zero && Registry.activePlayerCamera is { } camera)
            (position, rotation) = (camera.Owner.Position, camera.Owner.Rotation);
        if (Registry.activePlayerVehicle is { } leaving)
        {
            DVK4QX.DeRegisterPlayerVehicle();
            // It is gone only at the end of the frame, and the new car must not meet it meanwhile.
            leaving.Owner.Hide();
            leaving.Owner.Destroy();
        }
        var upright = Quaternion.Normalize(rotation with { X = 0, Z = 0 });
        var vehicles = DVK_DemoVehicles4QX.Instance.vehicles;
        var template = vehicles[Scalar.Clamp(selectedVehicleIndex, 0, vehicles.Length - 1)];
        DVK4QX.SpawnDVK(template, position, upright, true, true, true);
    }

    public void SetBehavior(int index)
    {
        selectedBehaviorIndex = index;
        InitBehavior();
    }

    public void InitBehavior() => DVK4QX.SetBehavior(selectedBehaviorIndex);

    public void SetController(int index) => DVK4QX.SetController(index);

    public void SetMobileController(int index)
    {
        if (Enum.IsDefined((MobileController)index))
            DVK4QX.SetMobileController((MobileController)index);
    }

    public void SetQuality(int index) => World.Graphics.QualityLevel = index;

    public void RestartScene() => World.LoadScene(World.Scene.Number);

    public void Quit() => World.Quit();
}
