/*
 * Works out the engine's revs, the gear and the clutch from the wheels, the pedals and the car's
 * speed. KeepGearTablesCurrent sizes and fills the tables that the other methods index by
 * currentGear, so it has to run before them and again after a change of totalGears or maxspeed.
 * Clutch and engine feed each other: RunEngine mixes wheel speed and throttle by clutchInput, and
 * WorkClutch derives clutchInput and idleInput with the help of engineRPM. Gear changes run as
 * routines, and none is started here while changingGear is set.
 */
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Vehicle;

namespace Skyrally.Game.Highway.Driving;

// The engine, the gearbox and the clutch. The gears divide the top speed evenly.
public sealed partial class DVK_CarControllerV3
{
    /// <summary>How far the engine and each gear can run past their nominal limits.</summary>
    private const float Overrun = 1.1f;
    private const float ShiftUpShare = 0.9f;
    private const float ShiftDownShare = 0.7f;
    private const float LaunchedFrom = 0.25f;

    /// <summary>Above this speed the HUD flashes for a change up.</summary>
    private const float ShownShiftKmh = 50;

    /// <summary>Newton metres for each wheel of a driven pair, before the gear's curve.</summary>
    public float engineTorque = 2000;

    /// <summary>The rear axle's percentage of the torque, when the drive is biased.</summary>
    public float biasedWheelTorque = 100;
    public bool applyEngineTorqueToExtraRearWheelColliders = true;
    public bool useClutchMarginAtFirstGear;
    public float rawEngineRPM;
    public float idleInput;

    /// <summary>For each gear, the factor on the torque by km/h.</summary>
    public Curve[] engineTorqueCurve = [];

    /// <summary>Km/h, for every gear but the last.</summary>
    public float[] targetSpeedForGear = [];
    public float[] maxSpeedForGear = [];
    public bool autoGenerateGearCurves = true;
    public bool autoGenerateTargetSpeedsForChangingGear = true;

    /// <summary>What the curves were made for.</summary>
    private (float MaxSpeed, float Threshold) curvesMadeFor;

    protected override int GearCount => totalGears;

    /// <summary>The present gear's factor on the torque at a wheel's speed; none beyond the end of its curve.</summary>
    public float TorqueFactor(float wheelKmh)
    {
        var curve = engineTorqueCurve[currentGear];
        return wheelKmh > curve.Keys[^1].Time ? 0 : curve.At(wheelKmh);
    }

    private void KeepGearTablesCurrent()
    {
        // At least one gear is needed, or the target table below would be given a negative length.
        if (totalGears < 1)
        {
            Log.Error("You are trying to set your vehicle gear to 0 or below! Why you trying to do this???");
            totalGears = 1;
        }
        if (maxSpeedForGear.Length != totalGears)
            maxSpeedForGear = new float[totalGears];
        if (targetSpeedForGear.Length != totalGears - 1)
            targetSpeedForGear = new float[totalGears - 1];
        for (int gear = 0; gear < totalGears; gear++)
        {
            // With a maxspeed of 240, 6 gears and a threshold of 0.8, gear index 2 is nominally
            // good for 120 km/h, its maximum is 132 and its target 96. The last gear gets no
            // target, having none to change up to.
            float nominalKmh = maxspeed * (gear + 1) / totalGears;
            maxSpeedForGear[gear] = nominalKmh * Overrun;
            if (autoGenerateTargetSpeedsForChangingGear && gear < targetSpeedForGear.Length)
                targetSpeedForGear[gear] = nominalKmh * gearShiftingThreshold;
        }

        bool areCurvesCurrent =
            curvesMadeFor == (maxspeed, gearShiftingThreshold) && engineTorqueCurve.Length == totalGears;
        if (!autoGenerateGearCurves || areCurvesCurrent)
            return;
        // An index from the old gear count could lie past the end of a shorter array, so a rebuild
        // starts again from the first gear.
        currentGear = 0;
        engineTorqueCurve = [.. Enumerable.Range(0, totalGears).Select(TorqueCurve)];
        curvesMadeFor = (maxspeed, gearShiftingThreshold);
    }

    /// <summary>
    /// The higher gears pull less from rest, and their factor turns negative beyond the nominal
    /// limit. For index 2 of 6 at a maxspeed of 240 the keys are 0.525 at 0 km/h, about 0.83 at 40,
    /// 0.15 at 120 and -3 at 240.
    /// </summary>
    private Curve TorqueCurve(int gear)
    {
        if (gear == 0)
            return new(new(0, 2), new(maxSpeedForGear[0] / 5, 2.5f), new(maxSpeedForGear[0], 0));
        var (from, to) = ((float)gear / totalGears, (gear + 1f) / totalGears);
        return new(
            new(0, Scalar.Lerp(1, 0.05f, to)),
            new(maxspeed * from / 2, Scalar.Lerp(1, 0.5f, from)),
            new(maxspeed * to, 0.15f),
            new(2 * maxspeed * to, -3)
        );
    }

    /// <summary>Km/h at which the first gear is spent. A car with one gear has no target for it.</summary>
    private float FirstGearKmh => targetSpeedForGear.Length > 0 ? targetSpeedForGear[0] : maxspeed;

    private float RearKmh => (RearLeftWheelCollider.wheelRPMToSpeed + RearRightWheelCollider.wheelRPMToSpeed) / 2;
    private float FrontKmh => (FrontLeftWheelCollider.wheelRPMToSpeed + FrontRightWheelCollider.wheelRPMToSpeed) / 2;

    private void RunEngine()
    {
        const float Stir = 0.01f;
        MeasureSpeed();
        // Steering or throttle keeps a car awake even while it stands still.
        isSleeping =
            rigid.Velocity.Length() < Stir
            && rigid.AngularVelocity.Length() < Stir
            && MathF.Abs(steerInput) < Stir
            && _gasInput < Stir;

        // Multiplying by direction, which is -1 in reverse, makes backward wheel speed count as
        // positive. Every drive type but FWD goes by the rear axle.
        float drivenKmh = (_wheelTypeChoise == WheelType.FWD ? FrontKmh : RearKmh) * direction;
        // A closed clutch (0) ties the revs to the wheels, an open one (1) leaves them to the
        // throttle. Closed, at 66 km/h in a gear with a maximum of 132 and no idle input, the
        // share is 0.5, which for a maxEngineRPM of 7000 asks for 3850.
        float byWheels = Scalar.Clamp01((1 - clutchInput) * drivenKmh / maxSpeedForGear[currentGear]);
        float wanted = maxEngineRPM * Overrun * Scalar.Clamp01(byWheels + _gasInput * clutchInput + idleInput);
        rawEngineRPM =
            Scalar.Clamp(Scalar.MoveTowards(rawEngineRPM, wanted, engineInertia * 100), 0, maxEngineRPM * Overrun)
            * _fuelInput;
        // The smoothed revs follow faster the higher the raw ones are, at a rate from 5 near
        // standstill to 50 at maxEngineRPM.
        engineRPM = Scalar.Lerp(engineRPM, rawEngineRPM, Clock.Delta * Scalar.Lerp(5, 50, rawEngineRPM / maxEngineRPM));
    }

    private void RunGearbox()
    {
        if (!externalController && IsFullyAutomatic && !changingGear)
            SelectDirection();
        if (automaticGear && !changingGear)
            ShiftAutomatically();

        float whine = direction == -1 ? Scalar.Clamp01(speed / FirstGearKmh) : 0;
        reversingSound?.Volume = whine;
        reversingSound?.Pitch = whine;
        if (direction == -1)
            KeepPlaying(reversingSound);
        else
            reversingSound?.Stop();
    }

    private void SelectDirection()
    {
        // The pedals are swapped in reverse, so holding the brake backs the car up and letting it
        // go returns to the first gear. The distance between 0.9 and 0.1 keeps a half-pressed
        // pedal from flipping the direction.
        if (direction != -1 && brakeInput > 0.9f && ForwardSpeed < 1 && canGoReverseNow)
            StartRoutine(ChangeGear(ReverseGear));
        else if (direction == -1 && brakeInput < 0.1f && ForwardSpeed > -1)
            StartRoutine(ChangeGear(0));
    }

    private void ShiftAutomatically()
    {
        // The gear count is tested first because the last gear has no entry to read. Changing up
        // at 0.9 of a target and back down below 0.7 of the same one stops the gearbox from
        // hunting: for a target of 100 km/h, up at 90 and down under 70.
        bool isGearSpent = currentGear < totalGears - 1 && speed >= targetSpeedForGear[currentGear] * ShiftUpShare;
        if (isGearSpent && FrontLeft.wheelCollider.Rpm > 0 && (!semiAutomaticGear || direction != -1))
        {
            StartRoutine(ChangeGear(currentGear + 1));
            if (!semiAutomaticGear && speed > ShownShiftKmh && KT_GamePlayHandler.Instance is { } director)
                StartRoutine(director.GearChangeAnimation());
        }
        else if (currentGear > 0 && direction != -1 && speed < targetSpeedForGear[currentGear - 1] * ShiftDownShare)
            StartRoutine(ChangeGear(currentGear - 1));
    }

    private void WorkClutch()
    {
        // Falls from 1 with the engine at rest to 0 at minEngineRPM, which holds the idle up.
        idleInput = engineRunning ? Scalar.Lerp(1, 0, engineRPM / minEngineRPM) : 0;
        // Starting from 3 before the clamp gives full throttle up to two thirds of minimumSpeed.
        // At a minimum of 25 that is about 16.7 km/h, then 0.6 at 20 and nothing at 25.
        minGasInput = engineRunning ? Scalar.Clamp01(Scalar.Lerp(3, 0, speed / minimumSpeed)) : 0;

        // Below minimumSpeed _handbrakeInput reads 0, so there the handbrake does not open the
        // clutch.
        bool isHeldOpen = cutGas || NGear || _handbrakeInput >= 0.1f;
        clutchInput = isHeldOpen ? 1 : Scalar.Clamp01(Scalar.Lerp(clutchInput, WantedClutch(), Clock.Delta * 5));
    }

    private float WantedClutch()
    {
        if (currentGear > 0)
            return changingGear ? 1 : 0;
        if (useClutchMarginAtFirstGear && launched < LaunchedFrom)
            return 1 / MathF.Max(speed, 0.01f);
        // First gear without throttle leaves the clutch open. Full throttle asks for clutchInertia
        // at rest, easing to fully closed as the rear wheels reach FirstGearKmh.
        return Scalar.Lerp(1, Scalar.Lerp(clutchInertia, 0, RearKmh / FirstGearKmh), _gasInput);
    }
}
