using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Content.Scenes.StuntMode;

/// <summary>Lifts the chase view and draws it back while the car flies, so that the landing is seen past it.</summary>
internal sealed class FlightFraming : Component
{
    // In metres: behind the car's tail, and above it.
    private static readonly Vector2 OnTheRoad = new(5, 2.7f);
    private static readonly Vector2 InTheAir = new(8, 5.2f);

    // Per second.
    private const float RiseRate = 1.4f;
    private const float SinkRate = 2.2f;

    /// <summary>The view leans back up by this much in the air, which keeps the horizon in it.</summary>
    private const float RoadPitchDegrees = -7.5f;
    private const float AirPitchDegrees = -10;

    /// <summary>From the car's origin to its tail.</summary>
    public required float TailMetres;
    public required DVK_Camera4QX Rig;

    private float flight;

    protected override void OnFrame()
    {
        bool isFlying =
            Rig.playerCar is { FrontLeftWheelCollider.isGrounded: false, RearRightWheelCollider.isGrounded: false };
        flight = Scalar.Lerp(flight, isFlying ? 1 : 0, (isFlying ? RiseRate : SinkRate) * Clock.Delta);
        var place = Vector2.Lerp(OnTheRoad, InTheAir, flight * flight);
        (Rig.TPSDistance, Rig.TPSHeight) = (TailMetres + place.X, place.Y);
        Rig.TPSPitchAngle = Scalar.Lerp(RoadPitchDegrees, AirPitchDegrees, flight * flight);
    }
}
