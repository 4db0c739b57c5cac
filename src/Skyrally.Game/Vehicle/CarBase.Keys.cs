/*
 * Turns key presses and releases, matched against the bindings in Settings, into toggled lamps and
 * indicators, engine starts and stops and, with a manual gearbox, gear changes.
 */
namespace Skyrally.Game.Vehicle;

// The keyboard's commands for lamps, engine and gears.
public abstract partial class CarBase
{
    protected void ObeyKeys(bool isGearboxManual)
    {
        var (input, keys) = (World.Input, Settings);
        if (input.WasPressed(keys.lowBeamHeadlightsKB))
            lowBeamHeadLightsOn = !lowBeamHeadLightsOn;
        // The beam lasts as long as the key is held; writing on the two edges alone leaves a value
        // set elsewhere untouched in between.
        if (input.WasPressed(keys.highBeamHeadlightsKB) || input.WasReleased(keys.highBeamHeadlightsKB))
            highBeamHeadLightsOn = input.IsHeld(keys.highBeamHeadlightsKB);
        if (input.WasPressed(keys.startEngineKB))
            KillOrStartEngine();

        if (input.WasPressed(keys.rightIndicatorKB))
            ToggleIndicator(IndicatorsOn.Right);
        if (input.WasPressed(keys.leftIndicatorKB))
            ToggleIndicator(IndicatorsOn.Left);
        if (input.WasPressed(keys.hazardIndicatorKB))
            ToggleIndicator(IndicatorsOn.All);

        // ChangeGear reads this after its delay, so holding the key at that moment ends the change
        // in direction 0.
        if (input.WasPressed(keys.NGear) || input.WasReleased(keys.NGear))
            NGear = input.IsHeld(keys.NGear);
        if (isGearboxManual && input.WasPressed(keys.shiftGearUp))
            GearShiftUp();
        if (isGearboxManual && input.WasPressed(keys.shiftGearDown))
            GearShiftDown();
    }
}
