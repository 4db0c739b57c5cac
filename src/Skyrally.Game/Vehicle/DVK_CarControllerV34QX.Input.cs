/*
 * Turns what the driver asks for into the pedal, steering and boost values that the engine and
 * wheels use. OnFrame calls TakeInputs, which reads the player through ObeyPlayer, keeps the
 * values an external controller has set, or parks the car when nobody drives. It then applies the
 * car's own limits and clamps the results. SelectDirection runs afterwards, because it judges
 * those finished values.
 */
using Skyrally.Game.Vehicle.Driver;

namespace Skyrally.Game.Vehicle;

// The driver's pedals, keys and buttons.
public sealed partial class DVK_CarControllerV34QX
{
    private const float BoostThrottle = 0.75f;
    private const float ReversePedal = 0.9f;

    /// <summary>What the player last asked for.</summary>
    public DVK_Inputs4QX? inputs;
    public float throttleInput;

    /// <summary>Full throttle, whatever the player does.</summary>
    public bool permanentGas;

    /// <summary>The player has only the pedals, and a computer driver the wheel.</summary>
    public bool SteersItself { get; set; }

    public override float Throttle => throttleInput;
    public override bool IsBoostHeld => boostInput >= 0.8f;

    private bool IsFullyAutomatic => automaticGear && !semiAutomaticGear;

    private void TakeInputs()
    {
        if (!externalController && canControl)
            ObeyPlayer();
        else if (!externalController)
            (throttleInput, brakeInput, steerInput, handbrakeInput, boostInput) = (0, 0, 0, 1, 0);

        if (fuelInput <= 0 || changingGear || cutGas)
            throttleInput = 0;
        // Tested after the throttle has been cut, so a gear change or the rev limiter also stops
        // the boost.
        if (!useNOS || NoS < NosReserve || throttleInput < BoostThrottle)
            boostInput = 0;
        if (useCounterSteering)
            steerInput += driftAngle * counterSteeringFactor;

        // Clamped last, since counter steering may have pushed the steering past its range and an
        // external controller may have set anything.
        throttleInput = Scalar.Clamp01(throttleInput);
        brakeInput = Scalar.Clamp01(brakeInput);
        boostInput = Scalar.Clamp01(boostInput);
        handbrakeInput = Scalar.Clamp01(handbrakeInput);
        steerInput = Scalar.Clamp(steerInput, -1, 1);
    }

    private void ObeyPlayer()
    {
        inputs = DVK_InputManager4QX.GetInputs();
        // In reverse the brake pedal drives the car and the throttle pedal brakes it, so
        // throttleInput always means drive, whichever way the car goes.
        bool arePedalsSwapped = IsFullyAutomatic && direction != 1;
        (throttleInput, brakeInput) = arePedalsSwapped
            ? (inputs.brakeInput, inputs.throttleInput)
            : (inputs.throttleInput, inputs.brakeInput);
        if (IsFullyAutomatic && cutGas)
            brakeInput = 0;
        (boostInput, handbrakeInput) = (inputs.boostInput, inputs.handbrakeInput);
        if (!SteersItself)
            steerInput = inputs.steerInput;
        // With the automatic clutch, clutchInput belongs to WorkClutch and must not be overwritten
        // here.
        if (!Settings.useAutomaticClutch)
            clutchInput = inputs.clutchInput;

        ObeyCommands();
        // Comes after the pedals are read, but TakeInputs can still cut it for fuel, a gear change
        // or the limiter.
        if (permanentGas)
            throttleInput = 1;
    }

    /// <summary>An automatic box reverses when braked at a standstill, and goes forward again when let go.</summary>
    private void SelectDirection()
    {
        if (!IsFullyAutomatic || changingGear)
            return;
        if (direction != -1 && brakeInput > ReversePedal && ForwardSpeed < 1 && canGoReverseNow)
            StartRoutine(ChangeGear(ReverseGear));
        else if (direction == -1 && throttleInput < LightThrottle && ForwardSpeed > -1)
            StartRoutine(ChangeGear(0));
    }
}
