/*
 * Carries the tuning menu's actions to the active player's car. TunedCar gives the base class the
 * car for the shared handlers, while the methods here pass on what DVK_Customization4QX adds, such
 * as torque, colours, wheels and storage. The car is looked up again on each use, so a change of
 * player vehicle needs no rebinding. Loading and resetting change the car first and then refill
 * the controls through CheckUIs.
 */
using System.Diagnostics.CodeAnalysis;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;
using Tuner = Skyrally.Game.VehicleSupport.Tuning.DVK_Customization4QX;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>The tuning menu: passes what its controls hold on to the player's car.</summary>
[method: SetsRequiredMembers]
public sealed class DVK_CustomizerExample4QX(Action<TuningMenu> fit) : TuningMenu(fit)
{
    private static DVK_CustomizerExample4QX? instance;

    /// <summary>The scene's menu, open or not, if it has one.</summary>
    public static DVK_CustomizerExample4QX? Instance =>
        instance = instance.Alive() ?? Running.World.Find<DVK_CustomizerExample4QX>(includeHidden: true);

    protected override CarBase? TunedCar => Car;

    private static DVK_CarControllerV34QX? Car => DVK_SceneManager4QX.Instance.activePlayerVehicle.Alive();

    public void SetCustomizationMode(bool state)
    {
        if (Car is { } car)
            Tuner.SetCustomizationMode(car, state);
        // The controls are refilled only on the way in. Without a car CheckUIs returns early and
        // they keep what they show.
        if (state)
            CheckUIs();
    }

    public override void CheckUIs()
    {
        if (Car is not { } car)
            return;
        ShowSetUp(car);
        transmission.IsOn = DVK_Circuit_Racing.Instance.useAutomaticGear;
        Show(maxTorque, car.maxEngineTorque);
    }

    public void SaveStats() => Tuner.SaveStats(Car);

    public void LoadStats()
    {
        Tuner.LoadStats(Car);
        CheckUIs();
    }

    public void ResetStats()
    {
        // Without a car both arguments are null, so ResetAndSave logs one error and stores
        // nothing.
        Tuner.ResetStats(Car, Car is { } car ? DVK_DemoVehicles4QX.Instance.ModelOf(car) : null);
        CheckUIs();
    }

    public void ChangeWheelsBySlider(UiSlider slider)
    {
        // The cast drops the fraction, so 2.9 picks entry 2. An index outside the list changes
        // nothing.
        if (DVK_ChangableWheels4QX.Instance.wheels.ElementAtOrDefault((int)slider.Value) is { } entry)
            Tuner.ChangeWheels(Car, entry.wheel, applyRadius: true);
    }

    public void TogglePreviewSmokeByToggle(UiToggle toggle) => Tuner.SetSmokeParticle(Car, toggle.IsOn);

    public void SetTransmission(UiToggle toggle) => Tuner.SetTransmission(toggle.IsOn);

    public void SetSmokeColorByColorPicker(DVK_ColorPickerBySliders4QX picker) =>
        Tuner.SetSmokeColor(Car, 0, picker.color);

    public void SetHeadlightColorByColorPicker(DVK_ColorPickerBySliders4QX picker) =>
        Tuner.SetHeadlightsColor(Car, picker.color);

    public void SetMaximumTorqueByInputField(UiTextField field)
    {
        Tuner.SetMaximumTorque(Car, StringToFloat(field.Text, FallbackTorque));
        // Read back from the car after the limits have been applied: "10" turns into 50, and "abc"
        // into 2000.
        Show(field, Car?.maxEngineTorque);
    }
}
