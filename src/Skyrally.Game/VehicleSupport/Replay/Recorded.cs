/*
 * Holds a recording as plain data: a name and parallel arrays of inputs, poses and body speeds.
 * PlayerInput is filled by reading a car's controls in its constructor, and ApplyTo writes the
 * same values back to a car. Arrays are held by reference, so two Recorded values are equal only
 * when they share the same arrays.
 */
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.VehicleSupport.Replay;

/// <summary>A finished recording, with one sample of each kind for every physics step.</summary>
public sealed record Recorded(string recordName, PlayerInput[] inputs, Pose[] transforms, PlayerRigidBody[] rigids);

public readonly record struct PlayerRigidBody(Vector3 velocity, Vector3 angularVelocity);

/// <summary>A car's controls, gear and lamp switches at one moment.</summary>
public readonly struct PlayerInput(DVK_CarControllerV34QX source)
{
    /// <summary>
    /// The car is read only while these initialisers run. The struct keeps the values and no
    /// reference to the car, so later changes to the car do not reach a sample.
    /// </summary>
    public readonly float throttleInput = source.throttleInput;
    public readonly float brakeInput = source.brakeInput;
    public readonly float steerInput = source.steerInput;
    public readonly float handbrakeInput = source.handbrakeInput;
    public readonly float clutchInput = source.clutchInput;
    public readonly float boostInput = source.boostInput;
    public readonly float fuelInput = source.fuelInput;
    public readonly int direction = source.direction;
    public readonly bool canGoReverse = source.canGoReverseNow;
    public readonly int currentGear = source.currentGear;
    public readonly bool changingGear = source.changingGear;
    public readonly IndicatorsOn indicatorsOn = source.indicatorsOn;
    public readonly bool lowBeamHeadLightsOn = source.lowBeamHeadLightsOn;
    public readonly bool highBeamHeadLightsOn = source.highBeamHeadLightsOn;

    /// <summary>
    /// Must mirror the fields above: a control that is sampled but not written here would be
    /// recorded and then lost on playback.
    /// </summary>
    public void ApplyTo(DVK_CarControllerV34QX car)
    {
        car.throttleInput = throttleInput;
        car.brakeInput = brakeInput;
        car.steerInput = steerInput;
        car.handbrakeInput = handbrakeInput;
        car.clutchInput = clutchInput;
        car.boostInput = boostInput;
        car.fuelInput = fuelInput;
        car.direction = direction;
        car.canGoReverseNow = canGoReverse;
        car.currentGear = currentGear;
        car.changingGear = changingGear;
        car.indicatorsOn = indicatorsOn;
        car.lowBeamHeadLightsOn = lowBeamHeadLightsOn;
        car.highBeamHeadLightsOn = highBeamHeadLightsOn;
    }
}
