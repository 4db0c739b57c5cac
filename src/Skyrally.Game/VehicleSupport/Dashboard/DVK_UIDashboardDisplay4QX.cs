/*
 * Shows the state of the player's car on screen. OnFrame shows or hides the groups by displayType;
 * OnLateFrame writes labels and lamps from the DVK_DashboardInputs4QX on the same object, with
 * heat, fuel and rev warnings taken straight from the car. The recording label follows the
 * registry's recordMode. While enabled, the display also listens for controller changes to lock or
 * unlock the choice of touch scheme. Parts that aren't assigned are skipped.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;
using Skyrally.Game.VehicleSupport.Replay;

namespace Skyrally.Game.VehicleSupport.Dashboard;

public enum DisplayType
{
    Full,
    Customization,
    TopButtonsOnly,
    Off,
}

/// <summary>The HUD of the player's car: which of its groups are shown, and what its labels and lamps say.</summary>
public sealed class DVK_UIDashboardDisplay4QX : Component
{
    private const float Overheated = 100;
    private const float LowFuel = 10;
    /// <summary>
    /// Revs below the car's maximum at which the warning starts: with a maximum of 7000 it lights
    /// from 6500.
    /// </summary>
    private const float RevWarningMargin = 500;

    private static readonly Rgba Red = new(1, 0, 0);
    private static readonly Rgba Green = new(0, 1, 0);
    private static readonly Rgba Yellow = new(1, 0.92f, 0.016f);
    private static readonly Rgba DarkRed = new(0.1f, 0, 0);
    private static readonly Rgba Orange = new(1, 0.5f, 0);
    private static readonly Rgba DimOrange = new(0.5f, 0.25f, 0);

    public DisplayType displayType;

    public SceneObject? topButtons;
    public SceneObject? controllerButtons;
    public SceneObject? gauges;
    public SceneObject? customizationMenu;

    public UiText? RPMLabel;
    public UiText? KMHLabel;
    public UiText? GearLabel;
    public UiText? recordingLabel;

    public UiImage? ABS;
    public UiImage? ESP;
    public UiImage? Park;
    public UiImage? Headlights;
    public UiImage? leftIndicator;
    public UiImage? rightIndicator;
    public UiImage? heatIndicator;
    public UiImage? fuelIndicator;
    public UiImage? rpmIndicator;

    public UiDropdown? mobileControllers;

    private DVK_DashboardInputs4QX? inputs;

    public void SetDisplayType(DisplayType type) => displayType = type;

    /// <summary>Offers the choice of touch scheme only in touch play. A custom controller leaves it as it is.</summary>
    public void CheckController()
    {
        var type = DVK_Circuit_Racing.Instance.controllerType;
        if (type != ControllerType.Custom)
            mobileControllers?.Interactable = type == ControllerType.Mobile;
    }

    protected override void OnCreated()
    {
        inputs = Owner.Find<DVK_DashboardInputs4QX>();
        // Without inputs there is nothing to show, so the component switches itself off.
        if (inputs is null)
            Enabled = false;
    }

    /// <summary>
    /// The event is static, so OnDisabled has to take the handler off again, or the event would go
    /// on calling and holding this display.
    /// </summary>
    protected override void OnEnabled() => DVK_SceneManager4QX.OnControllerChanged += CheckController;

    /// <summary>
    /// The event reports only later changes, so the starting state is set here.
    /// </summary>
    protected override void OnStarted() => CheckController();

    protected override void OnFrame()
    {
        // Off matches none of these four tests and so hides every group.
        topButtons?.IsShown = displayType is DisplayType.Full or DisplayType.TopButtonsOnly;
        controllerButtons?.IsShown = displayType == DisplayType.Full;
        gauges?.IsShown = displayType == DisplayType.Full;
        customizationMenu?.IsShown = displayType == DisplayType.Customization;
    }

    protected override void OnLateFrame()
    {
        var registry = DVK_SceneManager4QX.Instance;
        // With no active car the labels and lamps keep what they last showed.
        if (inputs is null || registry.activePlayerVehicle is not { } car)
            return;
        WriteLabels(inputs);
        WriteRecording(registry.recordMode);
        LightLamps(inputs, car);
    }

    protected override void OnDisabled() => DVK_SceneManager4QX.OnControllerChanged -= CheckController;

    private void WriteLabels(DVK_DashboardInputs4QX state)
    {
        RPMLabel?.SetNumber(state.RPM);
        KMHLabel?.Write($"{state.ShownSpeed}\n{state.SpeedUnit}");
        // Neutral and a gear change in progress win over the direction, so N also shows while
        // shifting in reverse.
        if (state.NGear || state.changingGear)
            GearLabel?.Write("N");
        else if (state.direction == 1)
            GearLabel?.SetNumber(state.Gear + 1);
        else
            GearLabel?.Write("R");
    }

    private void WriteRecording(RecordMode mode)
    {
        if (recordingLabel is null)
            return;
        // In neutral the label keeps its colour, since it is emptied and hidden anyway.
        var (words, colour) = mode switch
        {
            RecordMode.Record => ("Recording", Red),
            RecordMode.Play => ("Playing", Green),
            _ => ("", recordingLabel.Colour),
        };
        recordingLabel.Write(words);
        (recordingLabel.Colour, recordingLabel.Owner.IsShown) = (colour, mode != RecordMode.Neutral);
    }

    private void LightLamps(DVK_DashboardInputs4QX state, DVK_CarControllerV34QX car)
    {
        ABS?.Colour = state.ABS ? Yellow : Rgba.White;
        ESP?.Colour = state.ESP ? Yellow : Rgba.White;
        Park?.Colour = state.Park ? Red : Rgba.White;
        Headlights?.Colour = state.Headlights ? Green : Rgba.White;
        // Red from exactly 100 upwards, whereas the fuel lamp below is still dark at exactly 10.
        // Fuel is compared as an amount, not as a share of the tank.
        heatIndicator?.Colour = car.engineHeat >= Overheated ? Red : DarkRed;
        fuelIndicator?.Colour = car.fuelTank < LowFuel ? Red : DarkRed;
        rpmIndicator?.Colour = car.engineRPM >= car.maxEngineRPM - RevWarningMargin ? Red : DarkRed;
        // The two indicators are coloured as a pair, so both have to be assigned.
        if (leftIndicator is null || rightIndicator is null)
            return;
        // All lights both sides at once.
        leftIndicator.Colour = state.indicators is IndicatorsOn.Left or IndicatorsOn.All ? Orange : DimOrange;
        rightIndicator.Colour = state.indicators is IndicatorsOn.Right or IndicatorsOn.All ? Orange : DimOrange;
    }
}
