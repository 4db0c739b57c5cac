/*
 * Each frame, the angle of the cockpit's wheel is limited and passed to both hands, which pose
 * their arms from it.
 */
namespace Skyrally.Game.RaceModes.Cockpit;

/// <summary>Keeps a driver's hands on the wheel of the <see cref="CockpitCar"/> above.</summary>
public abstract class DriverHands : Component
{
    /// <summary>
    /// At a turn of -340 a hand's roll, -280 - turn, just reaches its limit of 60.
    /// </summary>
    private const float MostDegrees = 340;

    public required WheelHand Left;
    public required WheelHand Right;
    public float ikWeightLeft1 = 1;
    public float ikWeightRight1 = 1;
    public float steerangle;

    private CockpitCar? cockpit;

    public float leftHandAngle => Left.Angle;
    public float rightHandAngle => Right.Angle;
    public bool leftOpen => Left.IsOpen;
    public bool rightOpen => Right.IsOpen;

    protected override void OnStarted() => cockpit = Owner.FindAbove<CockpitCar>();

    protected override void OnFrame()
    {
        // With no cockpit above, the angle is 0 and both hands stay at their rest grips.
        steerangle = Scalar.Clamp(cockpit?.steerWheelAngle ?? 0, -MostDegrees, MostDegrees);
        Left.Follow(steerangle, ikWeightLeft1);
        Right.Follow(steerangle, ikWeightRight1);
    }
}

/// <summary>The driver of the race scenes.</summary>
public sealed class hands : DriverHands;
