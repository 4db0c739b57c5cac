namespace Skyrally.Game.Highway.Driving;

/// <summary>Holds the curve that says how hard steering pushes the car toward the next lane.</summary>
public sealed class Optimizer : Component
{
    public static Optimizer? Instance;

    /// <summary>The push by km/h. Each front wheel adds it, times the step's length, as an acceleration.</summary>
    public required Curve externalForceCurve;

    public float getCurvedValue(float input) => externalForceCurve.At(input);

    protected override void OnStarted() => Instance = this;
}
