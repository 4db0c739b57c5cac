/*
 * Holds the strings that, put after a car object's name, make the key of each stored tuning value,
 * so that cars with different names keep separate sets. Saving and loading must build the key in
 * the same way. A changed string no longer finds what was stored under the old one.
 */
namespace Skyrally.Game.Common;

/// <summary>The endings of the keys that a car's tuning is stored under. Each follows the name of the car's object.</summary>
public static class TuningKeys
{
    public const string FrontCamber = "_FrontCamber";
    public const string RearCamber = "_RearCamber";
    public const string FrontDistance = "_FrontSuspensionsDistance";
    public const string RearDistance = "_RearSuspensionsDistance";
    public const string FrontSpring = "_FrontSuspensionsSpring";
    public const string RearSpring = "_RearSuspensionsSpring";
    public const string FrontDamper = "_FrontSuspensionsDamper";
    public const string RearDamper = "_RearSuspensionsDamper";
    public const string MaximumSpeed = "_MaximumSpeed";
    public const string MaximumBrake = "_MaximumBrake";
    public const string MaximumTorque = "_MaximumTorque";
    public const string Drivetrain = "_DrivetrainMode";
    public const string GearShifting = "_GearShiftingThreshold";
    public const string Clutching = "_ClutchingThreshold";
    public const string CounterSteering = "_CounterSteering";
    /// <summary>
    /// Spelt differently from its constant; stored colours are found by the string.
    /// </summary>
    public const string HeadlightsColour = "_HeadlightsColor";
    public const string SmokeColour = "_WheelsSmokeColor";
    public const string Abs = "_ABS";
    public const string Esp = "_ESP";
    public const string Tcs = "_TCS";
    public const string SteeringHelper = "_SH";

    // The extras have no underscore.
    public const string Nos = "NOS";
    /// <summary>
    /// For an object named A the key is ATurbo, while front camber has A_FrontCamber.
    /// </summary>
    public const string Turbo = "Turbo";
    public const string ExhaustFlame = "ExhaustFlame";
    public const string RevLimiter = "RevLimiter";
    public const string ClutchMargin = "ClutchMargin";
}
