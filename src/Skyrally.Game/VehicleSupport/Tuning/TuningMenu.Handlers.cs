/*
 * Turns events of the menu's controls into calls on CarTuning for TunedCar. A handler reads the
 * control's current value, narrows it with Within where the menu has a range for it, and passes it
 * on. TunedCar may be null; it is handed over unchecked, because the check and the log entry
 * belong to CarTuning. The text fields go one step further and show the value that the car ended
 * up with.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Tuning;

// What the controls are bound to.
public abstract partial class TuningMenu
{
    public void RepairCar() => CarTuning.Repair(TunedCar);

    /// <summary>BIASED cannot be chosen here.</summary>
    public void SetDriveTrainModeByDropdown(UiDropdown dropdown)
    {
        // The dropdown's value is taken as the number of a WheelType, the reverse of the cast in
        // ShowSetUp, so the options must stand in the order of the enum's numbers. Any value but
        // these three leaves the car's mode alone.
        if ((WheelType)dropdown.Value is (WheelType.FWD or WheelType.RWD or WheelType.AWD) and var mode)
            CarTuning.SetDrivetrainMode(TunedCar, mode);
    }

    public void SetFrontCambersBySlider(UiSlider slider) => CarTuning.SetFrontCambers(TunedCar, slider.Value);

    public void SetRearCambersBySlider(UiSlider slider) => CarTuning.SetRearCambers(TunedCar, slider.Value);

    public void SetFrontSuspensionTargetsBySlider(UiSlider slider) =>
        CarTuning.SetFrontSuspensionsTargetPos(TunedCar, slider.Value);

    public void SetRearSuspensionTargetsBySlider(UiSlider slider) =>
        CarTuning.SetRearSuspensionsTargetPos(TunedCar, slider.Value);

    /// <summary>
    /// The strength comes as an argument, since a button holds no value to read.
    /// </summary>
    public void SetAllSuspensionTargetsByButton(float strength) =>
        CarTuning.SetAllSuspensionsTargetPos(TunedCar, strength);

    public void SetFrontSuspensionDistancesBySlider(UiSlider slider) =>
        CarTuning.SetFrontSuspensionsDistances(TunedCar, slider.Value);

    public void SetRearSuspensionDistancesBySlider(UiSlider slider) =>
        CarTuning.SetRearSuspensionsDistances(TunedCar, slider.Value);

    /// <summary>
    /// The slider is held to SpringRange first: 5000 is passed on as 10000.
    /// </summary>
    public void SetFrontSuspensionsSpringForceBySlider(UiSlider slider) =>
        CarTuning.SetFrontSuspensionsSpringForce(TunedCar, Within(SpringRange, slider));

    public void SetRearSuspensionsSpringForceBySlider(UiSlider slider) =>
        CarTuning.SetRearSuspensionsSpringForce(TunedCar, Within(SpringRange, slider));

    public void SetFrontSuspensionsSpringDamperBySlider(UiSlider slider) =>
        CarTuning.SetFrontSuspensionsSpringDamper(TunedCar, Within(DamperRange, slider));

    public void SetRearSuspensionsSpringDamperBySlider(UiSlider slider) =>
        CarTuning.SetRearSuspensionsSpringDamper(TunedCar, Within(DamperRange, slider));

    /// <summary>
    /// A slider at 0.3 gives 0.5, the lower end of GearShiftingRange.
    /// </summary>
    public void SetGearShiftingThresholdBySlider(UiSlider slider) =>
        CarTuning.SetGearShiftingThreshold(TunedCar, Within(GearShiftingRange, slider));

    public void SetClutchThresholdBySlider(UiSlider slider) =>
        CarTuning.SetClutchThreshold(TunedCar, Within(ClutchRange, slider));

    /// <summary>
    /// Also turns the steering helper on in the car, whatever the SH toggle shows.
    /// </summary>
    public void SetSHStrength(UiSlider slider) => CarTuning.SetSHStrength(TunedCar, slider.Value);

    /// <summary>
    /// Switches the preview on the exhausts only. SetExhaustFlameByToggle changes the car's own
    /// setting, which is the one that is stored.
    /// </summary>
    public void TogglePreviewExhaustFlameByToggle(UiToggle toggle) => CarTuning.SetExhaustFlame(TunedCar, toggle.IsOn);

    public void SetCounterSteeringByToggle(UiToggle toggle) => CarTuning.SetCounterSteering(TunedCar, toggle.IsOn);

    public void SetNOSByToggle(UiToggle toggle) => CarTuning.SetNOS(TunedCar, toggle.IsOn);

    public void SetTurboByToggle(UiToggle toggle) => CarTuning.SetTurbo(TunedCar, toggle.IsOn);

    public void SetExhaustFlameByToggle(UiToggle toggle) => CarTuning.SetUseExhaustFlame(TunedCar, toggle.IsOn);

    public void SetRevLimiterByToggle(UiToggle toggle) => CarTuning.SetRevLimiter(TunedCar, toggle.IsOn);

    public void SetESP(UiToggle toggle) => CarTuning.SetESP(TunedCar, toggle.IsOn);

    public void SetABS(UiToggle toggle) => CarTuning.SetABS(TunedCar, toggle.IsOn);

    public void SetTCS(UiToggle toggle) => CarTuning.SetTCS(TunedCar, toggle.IsOn);

    public void SetSH(UiToggle toggle) => CarTuning.SetSH(TunedCar, toggle.IsOn);

    public void SetMaximumSpeedByInputField(UiTextField field)
    {
        CarTuning.SetMaximumSpeed(TunedCar, StringToFloat(field.Text, FallbackSpeedKmh));
        // Must follow the setter, so that the field shows the clamped speed: "900" turns into 400,
        // and "fast" into 200. Without a car the text stays as typed.
        Show(field, TunedCar?.maxspeed);
    }

    public void SetMaximumBrakeByInputField(UiTextField field)
    {
        // "-5" gives 0 here, while text that is no number gives 2000, which is within the brake's
        // limits.
        CarTuning.SetMaximumBrake(TunedCar, StringToFloat(field.Text, FallbackTorque));
        Show(field, TunedCar?.brakeTorque);
    }
}
