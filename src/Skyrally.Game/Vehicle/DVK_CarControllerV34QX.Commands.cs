/*
 * Turns the player's key and pad presses into commands for lamps, indicators, engine, gears and
 * trailer. ObeyPlayer calls ObeyCommands in each frame in which the player has control, and the
 * controller type in the settings picks the branch: ObeyKeys for a keyboard, or the ObeyPad
 * methods with the button names of that pad. A controller type without a case gives no commands
 * here. The methods write straight to the car's lamp and indicator fields or call its engine, gear
 * and trailer methods.
 */
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.Vehicle.Towing;

namespace Skyrally.Game.Vehicle;

// The player's commands for lamps, engine, gears and trailer, by kind of controller.
public sealed partial class DVK_CarControllerV34QX
{
    private const float PadPush = 0.5f;

    public DVK_TruckTrailer4QX? attachedTrailer
    {
        // Goes through Alive on each read, so callers must expect null, as DetachTrailer does.
        get => field.Alive();
        set;
    }

    private void ObeyCommands()
    {
        var names = Settings;
        switch (names.controllerType)
        {
            case ControllerType.Keyboard:
                ObeyKeys(isGearboxManual: !automaticGear);
                if (World.Input.WasPressed(names.trailerAttachDetach))
                    DetachTrailer();
                break;
            case ControllerType.XBox360One:
                ObeyPadSwitches(
                    names.Xbox_lowBeamHeadlightsKB,
                    names.Xbox_highBeamHeadlightsKB,
                    names.Xbox_startEngineKB
                );
                ObeyPadIndicators(names.Xbox_indicatorKB, names.Xbox_hazardIndicatorKB);
                ObeyPadShifts(names.Xbox_shiftGearUp, names.Xbox_shiftGearDown);
                if (WasPressed(names.Xbox_trailerAttachDetach))
                    DetachTrailer();
                break;
            case ControllerType.PS4:
                ObeyPadSwitches(names.PS4_lowBeamHeadlightsKB, names.PS4_highBeamHeadlightsKB, names.PS4_startEngineKB);
                ObeyPadIndicators(names.PS4_indicatorKB, names.PS4_hazardIndicatorKB);
                ObeyPadShifts(names.PS4_shiftGearUp, names.PS4_shiftGearDown);
                if (WasPressed(names.PS4_trailerAttachDetach))
                    DetachTrailer();
                break;
        }
    }

    /// <summary>Leaves the trailer, if one hangs on the car, where it stands.</summary>
    public void DetachTrailer() => attachedTrailer?.DetachTrailer();

    private void ObeyPadSwitches(string lowBeam, string highBeam, string starter)
    {
        if (WasPressed(lowBeam))
            lowBeamHeadLightsOn = !lowBeamHeadLightsOn;
        // Unlike the low beam, which toggles on each press, the high beam burns only while its
        // button is held.
        if (WasPressed(highBeam))
            highBeamHeadLightsOn = true;
        else if (highBeam is not "" && World.Input.WasReleased(highBeam))
            highBeamHeadLightsOn = false;
        if (WasPressed(starter))
            KillOrStartEngine();
    }

    /// <summary>
    /// Set afresh on each call, so the indicators stay on only while an axis is pushed at least
    /// halfway. The hazard axis is tested first: hazard 0.6 with sides -1 gives All, while hazard 0
    /// with sides -0.7 gives Left.
    /// </summary>
    private void ObeyPadIndicators(string sides, string hazard) =>
        indicatorsOn = (Axis(hazard), Axis(sides)) switch
        {
            (>= PadPush, _) => IndicatorsOn.All,
            (_, >= PadPush) => IndicatorsOn.Right,
            (_, <= -PadPush) => IndicatorsOn.Left,
            _ => IndicatorsOn.Off,
        };

    private void ObeyPadShifts(string up, string down)
    {
        if (!automaticGear && WasPressed(up))
            GearShiftUp();
        if (!automaticGear && WasPressed(down))
            GearShiftDown();
    }

    /// <summary>
    /// The name is checked before the input is asked, and a button that fails the check counts as
    /// not pressed.
    /// </summary>
    private bool WasPressed(string button) => button is not "" && World.Input.WasPressed(button);

    private float Axis(string axis) => axis is "" ? 0 : World.Input.Axis(axis);
}
