namespace Skyrally.Game.RaceModes.Circuit;

/// <summary>Holds the steering lock by speed that the cockpit view drives with.</summary>
public sealed class CircuitRacingController : Component
{
    public static CircuitRacingController? Instance;

    /// <summary>Degrees by km/h.</summary>
    public required Curve externalForceCurve;

    /// <summary>Null in a scene without the curve.</summary>
    public static float? getCurvedValue(float input) => Instance.Alive()?.externalForceCurve.At(input);

    protected override void OnStarted() => Instance = this;
}
