namespace Skyrally.Game.Vehicle;

// Starting and stopping, changing gear, turbo, nitro, fuel and heat.
public abstract partial class CarBase
{
    public const int ReverseGear = -1;
    public const float FullTurbo = 30;
    public const float FullNos = 100;

    /// <summary>The nitro that cannot be burnt.</summary>
    protected const float NosReserve = 5;

    private const float StartSeconds = 1;
    private const float BlowOffTurbo = 25;
    private const float NosThrottle = 0.8f;
    private const float NosRestSeconds = 3;
    private const float ColdDegrees = 15;
    private const float HottestDegrees = 120;

    public bool engineRunning;

    /// <summary>1 while the engine runs, else 0.</summary>
    public float fuelInput;
    public float engineRPM;
    public float minEngineRPM = 1000;
    public float maxEngineRPM = 7000;
    public float engineInertia = 0.15f;
    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;

    /// <summary>The rev limiter has cut the throttle.</summary>
    public bool cutGas;

    public int totalGears = 6;

    /// <summary>Counted from 0, which is also the gear for reversing.</summary>
    public int currentGear;

    /// <summary>1 forward, -1 reverse, 0 neutral.</summary>
    public int direction = 1;
    public bool changingGear;

    /// <summary>Neutral is held.</summary>
    public bool NGear;
    public bool semiAutomaticGear;
    public bool canGoReverseNow;

    /// <summary>Seconds that a change takes.</summary>
    public float gearShiftingDelay = 0.35f;

    /// <summary>The share of a gear's speed at which the next is taken.</summary>
    public float gearShiftingThreshold = 0.75f;
    public float clutchInertia = 0.25f;

    /// <summary>How long the throttle has been held, 0..1.</summary>
    public float launched;

    public bool useTurbo;
    public float turboBoost;
    public bool useNOS;

    /// <summary>The nitro left.</summary>
    public float NoS = FullNos;

    /// <summary>For each second of boost.</summary>
    public float NoSConsumption = 25;

    /// <summary>Seconds since the last boost.</summary>
    public float NoSRegenerateTime = 10;

    public bool useFuelConsumption;

    /// <summary>Litres.</summary>
    public float fuelTankCapacity = 62;
    public float fuelTank = 62;
    public float fuelConsumptionRate = 0.1f;

    public bool useEngineHeat;
    public float engineHeat = ColdDegrees;
    public float engineCoolingWaterThreshold = 60;
    public float engineHeatRate = 1;
    public float engineCoolRate = 1;

    /// <summary>Whether the driver is asking for nitro.</summary>
    public abstract bool IsBoostHeld { get; }

    protected abstract int GearCount { get; }

    /// <summary>Turns the engine over; it runs a second later.</summary>
    public void StartEngine() => StartEngine(instantStart: false);

    public void StartEngine(bool instantStart)
    {
        if (instantStart)
            (engineRunning, fuelInput) = (true, 1);
        else if (!engineRunning)
            StartRoutine(TurnOver());
    }

    public void KillEngine() => (engineRunning, fuelInput) = (false, 0);

    public void KillOrStartEngine() => SetEngine(!engineRunning);

    public void SetEngine(bool state)
    {
        if (state)
            StartEngine();
        else
            KillEngine();
    }

    public void GearShiftUp()
    {
        if (currentGear < GearCount - 1 && !changingGear)
            StartRoutine(ChangeGear(direction == -1 ? 0 : currentGear + 1));
    }

    /// <summary>From the first gear this selects reverse.</summary>
    public void GearShiftDown() => StartRoutine(ChangeGear(currentGear - 1));

    public IEnumerator<Wait> ChangeGear(int gear)
    {
        changingGear = true;
        if (Settings.useTelemetry)
            Log.Info($"Shifted to: {gear}");
        if (Settings.gearShiftingClips.Length > 0)
            gearShiftingSound = PlayOnce(
                "Gear Shifting",
                gearSoundPosition,
                GearSoundRange,
                Settings.maxGearShiftingSoundVolume,
                Chance.Pick(Settings.gearShiftingClips)
            );

        yield return Wait.Seconds(gearShiftingDelay);

        currentGear = Scalar.Clamp(gear, 0, Math.Max(GearCount - 1, 0));
        direction =
            NGear ? 0
            : gear == ReverseGear ? -1
            : 1;
        changingGear = false;
    }

    /// <summary>One physics step of whichever of turbo, nitro, fuel and heat the car has.</summary>
    protected void StepEngineExtras()
    {
        CreateBoostSounds();
        if (useTurbo)
            Turbo();
        if (useNOS)
            Nitro();

        float work = engineRPM / 10000 * Clock.Delta;
        if (useFuelConsumption)
            fuelTank = Scalar.Clamp(fuelTank - work * fuelConsumptionRate, 0, fuelTankCapacity);
        if (useEngineHeat)
            Heat(work);
    }

    private IEnumerator<Wait> TurnOver()
    {
        engineStartSound = PlayOnce("Engine Start", engineSoundPosition, (1, 10), 1, engineStartClip);
        yield return Wait.Seconds(StartSeconds);
        StartEngine(instantStart: true);
    }

    private void Turbo()
    {
        float demand = Scalar.Clamp01(MathF.Pow(Throttle, 10) + MathF.Pow(engineRPM / maxEngineRPM, 10));
        turboBoost = Scalar.Lerp(turboBoost, demand * FullTurbo, Clock.Delta * 10);
        if (turboSound is null)
            return;

        float share = turboBoost / FullTurbo;
        if (turboBoost >= BlowOffTurbo && share < turboSound.Volume && blowSound is { IsPlaying: false })
            BlowOff();
        turboSound.Volume = Scalar.Lerp(turboSound.Volume, share, Clock.Delta * 5);
        turboSound.Pitch = Scalar.Lerp(Scalar.Clamp(turboSound.Pitch, 2, 3), share * 2, Clock.Delta * 5);
    }

    private void Nitro()
    {
        if (IsBoostHeld && Throttle >= NosThrottle && NoS > NosReserve)
        {
            NoS -= NoSConsumption * Clock.Delta;
            NoSRegenerateTime = 0;
            KeepPlaying(NOSSound);
            return;
        }

        if (NoS < FullNos && NoSRegenerateTime > NosRestSeconds)
            NoS += NoSConsumption / 1.5f * Clock.Delta;
        NoSRegenerateTime += Clock.Delta;
        if (NOSSound is { IsPlaying: true })
        {
            NOSSound.Stop();
            BlowOff();
        }
    }

    private void Heat(float work)
    {
        engineHeat += work * engineHeatRate;
        float cooling = engineCoolRate * Clock.Delta;
        if (engineHeat > engineCoolingWaterThreshold)
            engineHeat -= cooling;
        engineHeat = Scalar.Clamp(engineHeat - cooling / 10, ColdDegrees, HottestDegrees);
    }
}
