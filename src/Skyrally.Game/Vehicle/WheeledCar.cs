/*
 * Holds a car's wheels under their exact type, while code that knows only the base class reaches
 * the same four through the WheelBase overrides. On creation it gathers the wheels below the car
 * and gives them their models before the base class's own creation runs.
 */
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle;

/// <summary>A car with its own kind of wheel. The four main wheels must be set before the car enters a world.</summary>
public abstract class WheeledCar<TWheel> : CarBase
    where TWheel : WheelBase
{
    /// <summary>In the order of their models.</summary>
    public TWheel[] ExtraRearWheelsCollider = [];
    public TWheel[] allWheelColliders = [];

    public TWheel FrontLeftWheelCollider
    {
        get => field ?? throw MissingWheel();
        set;
    }
    public TWheel FrontRightWheelCollider
    {
        get => field ?? throw MissingWheel();
        set;
    }
    public TWheel RearLeftWheelCollider
    {
        get => field ?? throw MissingWheel();
        set;
    }
    public TWheel RearRightWheelCollider
    {
        get => field ?? throw MissingWheel();
        set;
    }

    public override WheelBase FrontLeft => FrontLeftWheelCollider;
    public override WheelBase FrontRight => FrontRightWheelCollider;
    public override WheelBase RearLeft => RearLeftWheelCollider;
    public override WheelBase RearRight => RearRightWheelCollider;

    protected override void OnCreated()
    {
        allWheelColliders = [.. Owner.FindAllBelow<TWheel>()];
        // Pairs go by position, so the fifth model belongs to the first extra wheel. Zip stops at
        // the shorter list: with six wheels and four models, both extras keep the model they had.
        WheelBase[] wheels = [FrontLeft, FrontRight, RearLeft, RearRight, .. ExtraRearWheelsCollider];
        foreach (var (wheel, model) in wheels.Zip(WheelModels))
            wheel.wheelModel = model;
        base.OnCreated();
    }

    private InvalidOperationException MissingWheel() => new($"{this} lacks one of its four wheels.");
}
