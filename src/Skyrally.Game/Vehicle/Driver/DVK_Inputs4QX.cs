/*
 * Holds the driver's inputs as plain fields that a reader overwrites in place. The SetInput
 * overloads form a chain in which each longer one passes its common values to a shorter one and
 * stores the one left over.
 */
namespace Skyrally.Game.Vehicle.Driver;

/// <summary>One frame of what the driver asks for. Steering runs from -1 (left) to 1, the rest from 0 to 1.</summary>
public sealed class DVK_Inputs4QX
{
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float clutchInput;
    public float handbrakeInput;
    public float boostInput;

    public void SetInput(float throttle, float brake, float steer, float clutch, float handbrake, float boost)
    {
        SetInput(throttle, brake, steer, clutch, handbrake);
        boostInput = boost;
    }

    public void SetInput(float throttle, float brake, float steer, float clutch, float handbrake)
    {
        SetInput(throttle, brake, steer, handbrake);
        clutchInput = clutch;
    }

    /// <summary>
    /// Leaves clutchInput and boostInput at their old values. No overload clamps, so callers must
    /// keep to the ranges themselves.
    /// </summary>
    public void SetInput(float throttle, float brake, float steer, float handbrake)
    {
        SetInput(throttle, brake, steer);
        handbrakeInput = handbrake;
    }

    public void SetInput(float throttle, float brake, float steer) =>
        (throttleInput, brakeInput, steerInput) = (throttle, brake, steer);
}
