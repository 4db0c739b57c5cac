namespace Skyrally.Game.RaceModes.Cockpit;

/// <summary>Turns a dashboard's needles. The revs come from a make-believe gearbox, not from the car's.</summary>
public abstract class CockpitGearBox : Component
{
    public const float DegreesPerKmh = 0.9f;
    public const float DegreesPerPitch = 70;

    private const float ShiftSeconds = 0.5f;

    public required SceneObject pointerSpeed;
    public required SceneObject pointerRPM;

    /// <summary>The speeds in km/h at which the gears begin.</summary>
    public required float[] totalSteps;
    public float maxPitch = 2.4f;
    public float currentPitch = 1;
    public int currentGear = 1;
    public bool shiftinGear;
    public float timeToShift;
    public float speed;

    protected abstract bool IsTurning { get; }

    /// <summary>The gear that is taken off the throttle.</summary>
    protected virtual int CoastingGear => StepAtSpeed;

    private int StepAtSpeed
    {
        get
        {
            int step = 0;
            while (step + 2 < totalSteps.Length && speed >= totalSteps[step + 1])
                step++;
            return step;
        }
    }

    /// <summary>So many hundredths of a value.</summary>
    public static float Procents(float a, float b) => a / 100 * b;

    /// <summary>How many whole hundredths of the second value the first is.</summary>
    public static int ProcentOfValue(float a, float b) => (int)(a / (b / 100));

    protected override void OnStep()
    {
        if (IsTurning)
            RunGears();
        pointerSpeed.LocalAngles = new(MathF.Abs(speed) * -DegreesPerKmh, -90, 0);
        pointerRPM.LocalAngles = new((currentPitch - 1) * -DegreesPerPitch, -90, 0);
    }

    private void RunGears()
    {
        if (World.Input.Axis("Vertical") <= 0)
            (currentPitch, currentGear) = (Scalar.Lerp(currentPitch, 1, 0.05f), CoastingGear);
        else if (!shiftinGear)
            Pull();
        if (shiftinGear)
            Shift();
        currentPitch = MathF.Max(currentPitch, 1);
    }

    private void Pull()
    {
        int step = StepAtSpeed;
        shiftinGear = currentGear <= step && speed >= totalSteps[currentGear + 1];
        int share = ProcentOfValue(speed - totalSteps[step], totalSteps[step + 1] - totalSteps[step]);
        currentPitch = MathF.Min(Scalar.Lerp(currentPitch, Procents(maxPitch - 1, share) + 1, 0.1f), maxPitch);
        timeToShift = 0;
    }

    private void Shift()
    {
        currentPitch = Scalar.Lerp(currentPitch, 1, 0.01f);
        timeToShift += Clock.Delta;
        if (timeToShift > ShiftSeconds)
            (shiftinGear, currentGear) = (false, currentGear + 1);
    }
}
