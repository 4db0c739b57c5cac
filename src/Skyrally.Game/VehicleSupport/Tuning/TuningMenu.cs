/*
 * Holds the pages and controls of a tuning menu and keeps them in step with a car. The constructor
 * hands the new object to fit, which has to set every required page and control. OnStarted then
 * calls CheckUIs, which a subclass writes: it finds its car, calls ShowSetUp for the shared values
 * and fills in the rest, such as transmission and maxTorque. In the other direction the handlers
 * use StringToFloat and Within to turn what the controls hold into usable numbers, and Show to
 * write a result back.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Tuning;

/// <summary>The pages and controls of a tuning menu, whichever kind of car it works on.</summary>
public abstract partial class TuningMenu : Component
{
    /// <summary>
    /// These ranges are applied by Within to what the sliders hold, not by the setters of
    /// CarTuning. A value loaded from storage does not pass through them.
    /// </summary>
    public static readonly (float Min, float Max) GearShiftingRange = (0.5f, 0.95f);
    public static readonly (float Min, float Max) ClutchRange = (0.1f, 0.9f);
    public static readonly (float Min, float Max) SpringRange = (10000, 100000);
    public static readonly (float Min, float Max) DamperRange = (1000, 10000);

    /// <summary>What text that is no number stands for.</summary>
    protected const float FallbackSpeedKmh = 200;

    /// <inheritdoc cref="FallbackSpeedKmh"/>
    protected const float FallbackTorque = 2000;

    /// <summary>
    /// OpenMenu relies on CloseAllMenus to hide the other pages, so a page added here must be added
    /// there too.
    /// </summary>
    public required SceneObject wheelsMenu;
    public required SceneObject configurationMenu;
    public required SceneObject steeringAssistancesMenu;
    public required SceneObject colorsMenu;

    public required UiSlider frontCamber;
    public required UiSlider rearCamber;
    public required UiSlider frontSuspensionDistances;
    public required UiSlider rearSuspensionDistances;
    public required UiSlider frontSuspensionDampers;
    public required UiSlider rearSuspensionDampers;
    public required UiSlider frontSuspensionSprings;
    public required UiSlider rearSuspensionSprings;
    public required UiSlider gearShiftingThreshold;
    public required UiSlider clutchThreshold;

    public required UiToggle TCS;
    public required UiToggle ABS;
    public required UiToggle ESP;
    public required UiToggle SH;
    public required UiToggle counterSteering;
    public required UiToggle NOS;
    public required UiToggle turbo;
    public required UiToggle exhaustFlame;
    public required UiToggle revLimiter;
    public required UiToggle transmission;

    public required UiTextField maxSpeed;
    public required UiTextField maxBrake;
    public required UiTextField maxTorque;
    public required UiDropdown drivetrainMode;

    /// <summary>For a screen that builds the pages and controls of either kind of menu in one place.</summary>
    /// <param name="fit">Sets every page and control.</param>
    [SetsRequiredMembers]
#pragma warning disable CS8618 // The fitting sets them, which the compiler cannot follow.
    protected TuningMenu(Action<TuningMenu> fit) => fit(this);
#pragma warning restore CS8618

    /// <summary>
    /// Null when there is no car to tune. Show copes with the null value that follows from it and
    /// leaves the field's text alone.
    /// </summary>
    protected abstract CarBase? TunedCar { get; }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine. Thousands separators are
    /// not accepted, so "1,500" gives the default. "NaN" and "Infinity" do parse, and the IsFinite
    /// test turns them into the default as well, before they can reach a clamp.
    /// </summary>
    public static float StringToFloat(string text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : defaultValue;

    /// <summary>Opens one page in place of the others, or closes it if it is open.</summary>
    public void OpenMenu(SceneObject menu)
    {
        // Read before CloseAllMenus, which hides this page too. Read afterwards it would be false
        // each time, and a second click could not close the page.
        bool wasOpen = menu.IsShown;
        CloseAllMenus();
        menu.IsShown = !wasOpen;
    }

    public void CloseAllMenus() =>
        wheelsMenu.IsShown = configurationMenu.IsShown = steeringAssistancesMenu.IsShown = colorsMenu.IsShown = false;

    /// <summary>Fills the controls in from the player's car, if there is one.</summary>
    public abstract void CheckUIs();

    protected static float Within((float Min, float Max) range, UiSlider slider) =>
        Scalar.Clamp(slider.Value, range.Min, range.Max);

    /// <summary>
    /// A null value writes the field's own text back, so what the user typed stays.
    /// </summary>
    protected static void Show(UiTextField field, float? value) =>
        field.Text = value?.ToString(CultureInfo.InvariantCulture) ?? field.Text;

    /// <summary>
    /// The car's values go to the controls unclamped. Each axle is shown by its left wheel. Two
    /// controls are left to the subclass: transmission and maxTorque.
    /// </summary>
    protected void ShowSetUp(CarBase car)
    {
        frontCamber.Value = car.FrontLeft.camber;
        rearCamber.Value = car.RearLeft.camber;
        var (front, rear) = (car.FrontLeft.wheelCollider, car.RearLeft.wheelCollider);
        frontSuspensionDistances.Value = front.SuspensionDistance;
        rearSuspensionDistances.Value = rear.SuspensionDistance;
        frontSuspensionDampers.Value = front.Damper;
        rearSuspensionDampers.Value = rear.Damper;
        frontSuspensionSprings.Value = front.Spring;
        rearSuspensionSprings.Value = rear.Spring;
        gearShiftingThreshold.Value = car.gearShiftingThreshold;
        // The clutch threshold is held in the car's clutchInertia, the field that
        // SetClutchThreshold writes.
        clutchThreshold.Value = car.clutchInertia;
        TCS.IsOn = car.TCS;
        ABS.IsOn = car.ABS;
        ESP.IsOn = car.ESP;
        SH.IsOn = car.steeringHelper;
        counterSteering.IsOn = car.useCounterSteering;
        NOS.IsOn = car.useNOS;
        turbo.IsOn = car.useTurbo;
        exhaustFlame.IsOn = car.useExhaustFlame;
        revLimiter.IsOn = car.useRevLimiter;
        Show(maxSpeed, car.maxspeed);
        Show(maxBrake, car.brakeTorque);
        // BIASED is shown by its number like the other modes, although the dropdown's handler does
        // not accept it.
        drivetrainMode.Value = (int)car.wheelTypeChoise;
    }

    protected override void OnStarted() => CheckUIs();
}
