/*
 * Passes the tuning menu's control events to DVK_Customization, which changes the player's car,
 * and copies the car's values back into the controls. The car is looked up again on each use, so
 * the menu follows a change of active vehicle. CheckUIs is the way back from car to controls, and
 * runs after whatever may have changed the car behind them.
 */
using System.Diagnostics.CodeAnalysis;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Tuning;

namespace Skyrally.Game.Highway.Driving.Tuning;

/// <summary>The tuning menu of the highway car.</summary>
[method: SetsRequiredMembers]
public sealed class DVK_CustomizerExample(Action<TuningMenu> fit, UiToggle clutchMargin) : TuningMenu(fit)
{
    public readonly UiToggle clutchMargin = clutchMargin;

    /// <summary>The scene's menu, open or not, if it has one.</summary>
    public static DVK_CustomizerExample? Instance => Running.World.Find<DVK_CustomizerExample>(includeHidden: true);

    protected override CarBase? TunedCar => Car;

    private static DVK_CarControllerV3? Car => DVK_SceneManager.Instance.activePlayerVehicle;

    public void SetCustomizationMode(bool state)
    {
        if (Car is not null)
            DVK_Customization.SetCustomizationMode(Car, state);
        // The controls are refreshed only on entry, so that they start from the car's present
        // values.
        if (state)
            CheckUIs();
    }

    public override void CheckUIs()
    {
        if (Car is not { } car)
            return;
        ShowSetUp(car);
        (transmission.IsOn, clutchMargin.IsOn) = (car.automaticGear, car.useClutchMarginAtFirstGear);
        Show(maxTorque, car.engineTorque);
    }

    public void SaveStats() => DVK_Customization.SaveStats(Car);

    public void LoadStats()
    {
        DVK_Customization.LoadStats(Car);
        // Loading writes to the car alone, so the controls would keep their old values without
        // this.
        CheckUIs();
    }

    public void ChangeWheelsBySlider(UiSlider slider)
    {
        // The cast drops the fraction, so 2.9 picks entry 2; an index outside the list changes
        // nothing.
        if (DVK_ChangableWheels.Instance.wheels.ElementAtOrDefault((int)slider.Value) is { } entry)
            DVK_Customization.ChangeWheels(Car, entry.wheel);
    }

    public void TogglePreviewSmokeByToggle(UiToggle toggle) => DVK_Customization.SetSmokeParticle(Car, toggle.IsOn);

    public void SetTransmission(UiToggle toggle) => DVK_Customization.SetTransmission(toggle.IsOn);

    public void SetClutchMarginByToggle(UiToggle toggle) => DVK_Customization.SetClutchMargin(Car, toggle.IsOn);

    public void SetSmokeColorByColorPicker(DVK_ColorPickerBySliders picker) =>
        DVK_Customization.SetSmokeColor(Car, 0, picker.color);

    public void SetHeadlightColorByColorPicker(DVK_ColorPickerBySliders picker) =>
        DVK_Customization.SetHeadlightsColor(Car, picker.color);

    public void SetMaximumTorqueByInputField(UiTextField field)
    {
        DVK_Customization.SetMaximumTorque(Car, StringToFloat(field.Text, FallbackTorque));
        // The torque is clamped when set, so the field is rewritten with what the car really took.
        Show(field, Car?.engineTorque);
    }
}

/// <summary>Mixes a colour for the highway car's tuning.</summary>
public sealed class DVK_ColorPickerBySliders : DVK_ColorPickerBySliders4QX;
