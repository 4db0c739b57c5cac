/*
 * Works out the engine's speed and carries its torque through clutch and gearbox to the wheels.
 * OnStep calls KeepTablesCurrent first, since later steps index the gear table, then RunEngine,
 * which measures the powered wheels and moves engineRPM, then DriveWheels, which splits the torque
 * among them. ShiftAutomatically and WorkClutch follow for a car under control. LimitRevs comes
 * later and sets cutGas, which the next TakeInputs turns into a closed throttle. Throughout, a
 * clutchInput of 1 means fully open and 0 fully closed.
 */
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle;

// From the engine through clutch and gearbox to the wheels.
public sealed partial class DVK_CarControllerV34QX
{
    /// <summary>How far the engine can be driven past its red line.</summary>
    private const float OverRevRpm = 500;
    /// <summary>
    /// With a red line of 7000 the limiter cuts in at 7000 and lets go only below 6650, so it does
    /// not flicker around a single speed.
    /// </summary>
    private const float LimiterReleaseShare = 0.95f;
    private const float ClutchRate = 5;

    /// <summary>Newton metres by revolutions a minute.</summary>
    public Curve engineTorqueCurve = new();
    public bool autoGenerateEngineRPMCurve = true;
    public float maxEngineTorque = 250;
    public float maxEngineTorqueAtRPM = 4500;

    /// <summary>Made from <see cref="CarBase.totalGears"/> if left empty.</summary>
    public Gear[] gears = [];
    public float finalRatio = 3.23f;
    public float gearShiftUpRPM = 5250;
    public float gearShiftDownRPM = 3000;
    public int poweredWheels;

    // What the torque curve was last built from.
    private float oldEngineTorque;
    private float oldMaxTorqueAtRPM;
    private float oldMinEngineRPM;
    private float oldMaxEngineRPM;

    /// <summary>The mean over the powered wheels, whichever way they turn.</summary>
    private float drivenRpm;

    protected override int GearCount => gears.Length;

    private float Gearing => gears[currentGear].maxRatio * finalRatio;

    /// <summary>The curve's speeds change whether or not the curve is made automatically.</summary>
    private bool HaveCurveSpeedsChanged =>
        maxEngineTorqueAtRPM != oldMaxTorqueAtRPM || minEngineRPM != oldMinEngineRPM || maxEngineRPM != oldMaxEngineRPM;

    public void CreateEngineCurve()
    {
        // With the default figures the curve peaks at 250 at 4500 rpm and has fallen to about 167
        // at maxEngineRPM.
        engineTorqueCurve = Curve.Through(
            (0, 0),
            (maxEngineTorqueAtRPM, maxEngineTorque),
            (maxEngineRPM, maxEngineTorque / 1.5f)
        );
        RememberCurveValues();
    }

    public void InitGears()
    {
        gears = Gear.Table(totalGears, maxspeed, gearShiftingThreshold);
        // The new table may be shorter than the old one, and currentGear is used as an index into
        // it.
        currentGear = Scalar.Clamp(currentGear, 0, gears.Length - 1);
    }

    public void GearShiftTo(int gear)
    {
        if (gear >= ReverseGear && gear < gears.Length && gear != currentGear)
            StartRoutine(ChangeGear(gear));
    }

    private void KeepTablesCurrent()
    {
        if (autoGenerateEngineRPMCurve && maxEngineTorque != oldEngineTorque || HaveCurveSpeedsChanged)
            CreateEngineCurve();
        // Remembered even when nothing was rebuilt, so each step compares only with the step
        // before.
        RememberCurveValues();

        if (gears.Length > 0)
            return;
        Log.Info("Gear can not be 0! Recreating gears...");
        InitGears();
    }

    private void RememberCurveValues() =>
        (oldEngineTorque, oldMaxTorqueAtRPM, oldMinEngineRPM, oldMaxEngineRPM) = (
            maxEngineTorque,
            maxEngineTorqueAtRPM,
            minEngineRPM,
            maxEngineRPM
        );

    private void RunEngine()
    {
        MeasureSpeed();
        MeasureDrivenWheels();

        // With the clutch open the throttle alone sets the speed: between 1000 and 7000 rpm, half
        // throttle gives 1000 + 0.5 * 6500 = 4250. With it closed, this part stays at
        // minEngineRPM.
        float free = Scalar.Lerp(minEngineRPM, maxEngineRPM + OverRevRpm, clutchInput * throttleInput);
        // The wheels count only as far as the clutch is closed. Without fuel the target is 0, so
        // the engine runs down.
        float target = fuelInput * (free + drivenRpm * Gearing * (1 - clutchInput));

        // A critically damped spring that starts from rest in every step, which makes it far lazier than its time.
        float x = 2 / engineInertia * Clock.Delta;
        // With an inertia of 0.15 and a step of 0.02 s, x is about 0.267 and kept about 0.970, so
        // engineRPM closes some 3% of the gap per step.
        float kept = (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        engineRPM = Scalar.Clamp(target + (engineRPM - target) * kept, 0, maxEngineRPM + OverRevRpm);

        // Without autoReverse, braking from speed clears the flag, and it stays clear at a
        // standstill until the brake is eased below 0.5. The driver must therefore let go and
        // brake again to reverse.
        if (autoReverse || brakeInput < 0.5f && speed < 5)
            canGoReverseNow = true;
        else if (brakeInput > 0 && ForwardSpeed > 1)
            canGoReverseNow = false;
    }

    private void MeasureDrivenWheels()
    {
        (poweredWheels, float sum) = (0, 0f);
        foreach (var wheel in allWheelColliders)
            if (wheel.canPower)
                (poweredWheels, sum) = (poweredWheels + 1, sum + wheel.wheelCollider.Rpm);
        // The sign is dropped after adding, so wheels turning at 100 and -100 cancel out to 0.
        // Math.Max avoids dividing by zero when no wheel is powered.
        drivenRpm = MathF.Abs(sum / Math.Max(poweredWheels, 1));
    }

    private void DriveWheels()
    {
        float demand = throttleInput * direction * (1 - clutchInput) * (1 + boostInput);
        // At full throttle with a closed clutch, no boost, 250 from the curve, a Gearing of 6 and
        // two powered wheels, each gets 250 * 6 / 2 = 750 before its own multiplier. Full boost
        // doubles that.
        float torque = demand * engineTorqueCurve.At(engineRPM) * Gearing / Math.Max(poweredWheels, 1);

        foreach (var wheel in allWheelColliders)
        {
            if (wheel.canPower)
                wheel.ApplyMotorTorque(torque * wheel.powerMultiplier);
            else
                wheel.wheelCollider.MotorTorque = 0;
            wheel.ApplySteering(wheel.canSteer ? steerInput * wheel.steeringMultiplier : 0, steerAngle);

            if (!wheel.canBrake)
                wheel.wheelCollider.BrakeTorque = 0;
            else if (BrakeShare(wheel) is { } share)
                wheel.ApplyBrakeTorque(share * brakeTorque);
        }
        // Static, and so concerned with the player's active car even when a rival's step makes the
        // call.
        CalculateForce();
    }

    /// <summary>Null leaves the wheel's brake as it is.</summary>
    private float? BrakeShare(DVK_WheelCollider4QX wheel)
    {
        // The handbrake outranks the pedal: while it is on, a wheel without canHandbrake keeps the
        // brake torque it already had.
        if (handbrakeInput > 0.5f)
            return wheel.canHandbrake ? handbrakeInput * wheel.handbrakeMultiplier : null;
        if (brakeInput >= 0.05f)
            return brakeInput * wheel.brakingMultiplier;
        // While ESPAct is set, a 0 here would wipe out the braking that stability control applied.
        return ESPAct ? null : 0;
    }

    private void ShiftAutomatically()
    {
        if (!automaticGear || changingGear)
            return;
        // Road speed and revs must both agree before a shift. By default the box goes up from 5250
        // rpm and down from 3000, and the gap keeps it from hopping between two gears.
        if (
            currentGear < gears.Length - 1
            && direction == 1
            && speed >= gears[currentGear].targetSpeedForNextGear
            && engineRPM >= gearShiftUpRPM
        )
        {
            StartRoutine(ChangeGear(currentGear + 1));
            FlashGearChange();
        }
        else if (
            currentGear > 0
            && direction != -1
            && speed < gears[currentGear - 1].targetSpeedForNextGear
            && engineRPM <= gearShiftDownRPM
        )
            StartRoutine(ChangeGear(currentGear - 1));
    }

    private void WorkClutch()
    {
        bool isHeldOpen = cutGas || handbrakeInput >= 0.1f || NGear;
        // In a step of 0.02 s the clutch covers 0.02 * 5 = 10% of the way to its target, but it is
        // thrown open at once when held.
        clutchInput = isHeldOpen
            ? 1
            : Scalar.Clamp01(Scalar.Lerp(clutchInput, ClutchTarget(), Clock.Delta * ClutchRate));
    }

    private float ClutchTarget()
    {
        if (currentGear > 0)
            return changingGear ? 1 : 0;
        // Infinite at rest, which throws the clutch fully open.
        if (launched < 0.25f)
            return 1 / speed;
        // In the lowest gear the clutch closes as the wheels gather speed, from clutchInertia at
        // rest to 0 at the gear's target. Without throttle the result is 1, so the engine does not
        // drag the car along.
        float bite = Scalar.Lerp(clutchInertia, 0, drivenRpm / gears[0].targetSpeedForNextGear);
        return Scalar.Lerp(1, bite, MathF.Abs(throttleInput));
    }

    private void LimitRevs()
    {
        if (useRevLimiter && engineRPM >= maxEngineRPM)
            cutGas = true;
        else if (engineRPM < LimiterReleaseShare * maxEngineRPM)
            cutGas = false;
    }
}
