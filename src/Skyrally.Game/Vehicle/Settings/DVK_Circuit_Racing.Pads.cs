/*
 * Adds the pad bindings to the circuit settings object, as one block of strings for Xbox and one
 * for PS4. The two blocks cover the same controls in the same order and their values differ only
 * in the prefix, so a control added to one needs its twin in the other. Being public fields, the
 * names can be changed while the game runs.
 */
namespace Skyrally.Game.Vehicle.Settings;

// The names of the gamepads' axes and buttons. An empty name is an unbound control.
public sealed partial class DVK_Circuit_Racing
{
    public string Xbox_horizontalInput = "Xbox_Horizontal";
    public string Xbox_triggerLeftInput = "Xbox_TriggerLeft";
    public string Xbox_triggerRightInput = "Xbox_TriggerRight";
    public string Xbox_mouseXInput = "Xbox_MouseX";
    public string Xbox_mouseYInput = "Xbox_MouseY";
    public string Xbox_handbrakeKB = "Xbox_B";
    public string Xbox_startEngineKB = "Xbox_Y";
    /// <summary>
    /// Xbox_LB is also the shift-down name below, and Xbox_RB serves both high beam and shift-up,
    /// so rebinding one use leaves the other on the same button.
    /// </summary>
    public string Xbox_lowBeamHeadlightsKB = "Xbox_LB";
    public string Xbox_highBeamHeadlightsKB = "Xbox_RB";
    /// <summary>
    /// One name serves both indicators, where the keyboard settings have a key for each side.
    /// </summary>
    public string Xbox_indicatorKB = "Xbox_DPadHorizontal";
    public string Xbox_hazardIndicatorKB = "Xbox_DPadVertical";
    public string Xbox_shiftGearUp = "Xbox_RB";
    public string Xbox_shiftGearDown = "Xbox_LB";
    public string Xbox_boostKB = "Xbox_A";
    public string Xbox_changeCameraKB = "Xbox_Back";
    public string Xbox_lookBackKB = "Xbox_ClickRight";
    public string Xbox_trailerAttachDetach = "Xbox_ClickLeft";

    public string PS4_horizontalInput = "PS4_Horizontal";
    public string PS4_triggerLeftInput = "PS4_TriggerLeft";
    public string PS4_triggerRightInput = "PS4_TriggerRight";
    public string PS4_mouseXInput = "PS4_MouseX";
    public string PS4_mouseYInput = "PS4_MouseY";
    public string PS4_handbrakeKB = "PS4_B";
    public string PS4_startEngineKB = "PS4_Y";
    public string PS4_lowBeamHeadlightsKB = "PS4_LB";
    public string PS4_highBeamHeadlightsKB = "PS4_RB";
    public string PS4_indicatorKB = "PS4_DPadHorizontal";
    public string PS4_hazardIndicatorKB = "PS4_DPadVertical";
    public string PS4_shiftGearUp = "PS4_RB";
    public string PS4_shiftGearDown = "PS4_LB";
    public string PS4_boostKB = "PS4_A";
    public string PS4_changeCameraKB = "PS4_Back";
    public string PS4_lookBackKB = "PS4_ClickRight";
    public string PS4_trailerAttachDetach = "PS4_ClickLeft";
}
