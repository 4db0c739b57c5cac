/*
 * Takes a fresh reading of the active player car each frame and turns the gauges' needles to
 * match. DVK_UIDashboardDisplay4QX reads the fields kept here for its labels and lamps. Optional
 * gauges are shown only if the car uses the feature behind them.
 */
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>Copies the state of the player's car for the display, and turns the needles.</summary>
public sealed class DVK_DashboardInputs4QX : DashboardReader
{
    /// <summary>
    /// Park counts as on only above this input, so a slight pull doesn't light its lamp.
    /// </summary>
    private const float HandbrakeOn = 0.1f;

    /// <summary>The small gauges turn this many degrees by the time they read the values below.</summary>
    private const float FullSweep = 270;
    private const float FullBoost = 30;
    private const float FullNitro = 100;
    private const float FullHeat = 110;

    public SceneObject? turboGauge;
    public SceneObject? turboNeedle;
    public SceneObject? NOSGauge;
    public SceneObject? NoSNeedle;
    public SceneObject? heatGauge;
    public SceneObject? heatNeedle;
    public SceneObject? fuelGauge;
    public SceneObject? fuelNeedle;

    public bool Park;
    public bool Headlights;
    public IndicatorsOn indicators;

    protected override CarSettings Settings => DVK_Circuit_Racing.Instance;

    protected override void OnFrame()
    {
        // Without a car that the player controls, fields and needles keep their last state.
        if (DVK_SceneManager4QX.Instance.activePlayerVehicle is not { canControl: true, externalController: false } car)
            return;
        NOSGauge?.IsShown = car.useNOS;
        turboGauge?.IsShown = car.useTurbo;
        heatGauge?.IsShown = car.useEngineHeat;
        fuelGauge?.IsShown = car.useFuelConsumption;

        Copy(car);
        Park = car.handbrakeInput > HandbrakeOn;
        Headlights = car.lowBeamHeadLightsOn || car.highBeamHeadLightsOn;
        indicators = car.indicatorsOn;

        Point(RPMNeedle, RPM / RevsPerDegree);
        Point(KMHNeedle, ShownSpeed);
        // In proportion to the full value: a boost of 15 gives 15 / 30 * 270 = 135 degrees.
        Point(turboNeedle, car.turboBoost / FullBoost * FullSweep);
        Point(NoSNeedle, car.NoS / FullNitro * FullSweep);
        Point(heatNeedle, car.engineHeat / FullHeat * FullSweep);
        // A car without a tank capacity points to zero, which avoids a division by zero.
        Point(fuelNeedle, car.fuelTankCapacity > 0 ? car.fuelTank / car.fuelTankCapacity * FullSweep : 0);
    }
}
