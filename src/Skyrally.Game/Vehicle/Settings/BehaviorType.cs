/*
 * Plain data with no logic of its own: DVK_Circuit_Racing keeps an array of these and hands out
 * the selected one by reference through selectedBehaviorType, so a change to a preset reaches
 * whoever reads it there.
 */
namespace Skyrally.Game.Vehicle.Settings;

/// <summary>A handling preset: the helpers that a car gets, the ranges that its figures are kept in, and its tyres.</summary>
public sealed class BehaviorType
{
    public string behaviorName = "New Behavior";

    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool angularDragHelper;
    public bool counterSteering = true;
    public bool ABS;
    public bool ESP;
    public bool TCS;
    public bool applyExternalWheelFrictions;
    public bool applyRelativeTorque;

    /// <summary>
    /// Each minimum in these pairs must stay at or below its maximum to form a range, as 20 to 40
    /// does here.
    /// </summary>
    public float highSpeedSteerAngleMinimum = 20;
    public float highSpeedSteerAngleMaximum = 40;
    public float highSpeedSteerAngleAtspeedMinimum = 100;
    public float highSpeedSteerAngleAtspeedMaximum = 200;
    public float counterSteeringMinimum = 0.1f;
    public float counterSteeringMaximum = 1;
    public float steerHelperAngularVelStrengthMinimum = 0.1f;
    public float steerHelperAngularVelStrengthMaximum = 1;
    public float steerHelperLinearVelStrengthMinimum = 0.1f;
    public float steerHelperLinearVelStrengthMaximum = 1;
    public float tractionHelperStrengthMinimum = 0.1f;
    public float tractionHelperStrengthMaximum = 1;
    /// <summary>
    /// These two have a floor only, and the shifting delay below has a ceiling only.
    /// </summary>
    public float antiRollFrontHorizontalMinimum = 1000;
    public float antiRollRearHorizontalMinimum = 1000;
    public float gearShiftingDelayMaximum = 0.15f;
    public float angularDrag = 0.1f;
    public float angularDragHelperMinimum = 0.1f;
    public float angularDragHelperMaximum = 1;

    /// <summary>
    /// Two points of the forward grip curve: 1 at slip 0.4, down to 0.5 at slip 0.8.
    /// </summary>
    public float forwardExtremumSlip = 0.4f;
    public float forwardExtremumValue = 1;
    public float forwardAsymptoteSlip = 0.8f;
    public float forwardAsymptoteValue = 0.5f;
    /// <summary>
    /// Sideways, the peak comes sooner, at slip 0.2, and more grip is left at the second point,
    /// 0.75.
    /// </summary>
    public float sidewaysExtremumSlip = 0.2f;
    public float sidewaysExtremumValue = 1;
    public float sidewaysAsymptoteSlip = 0.5f;
    public float sidewaysAsymptoteValue = 0.75f;
}
