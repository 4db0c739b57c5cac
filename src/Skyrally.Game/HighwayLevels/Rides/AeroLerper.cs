namespace Skyrally.Game.HighwayLevels.Rides;

/// <summary>The ride camera: slides out to where a ride is seen from, and back. It starts out disabled.</summary>
public sealed class AeroLerper : Component
{
    private const float ReturnAcceleration = 7;

    /// <summary>The way out, which for the flying car ends at <see cref="FlyCarPosition"/> instead.</summary>
    public required SceneObject startMarker,
        endMarker;
    public required SceneObject FlyCarPosition;

    /// <summary>The way back.</summary>
    public required SceneObject ResetPosition,
        CameraPosition;

    public bool PlayerToAero;
    public bool AeroToPlayer;
    public bool PlayerToFly;

    /// <summary>Metres a second.</summary>
    public float speed = 1;

    private float startTime;
    private float journeyLength;

    public void ResetAll() => PlayerToAero = AeroToPlayer = PlayerToFly = false;

    protected override void OnStarted() =>
        (startTime, journeyLength) = (Clock.Time, Vector3.Distance(startMarker.Position, endMarker.Position));

    protected override void OnFrame()
    {
        float covered = Scalar.InverseLerp(0, journeyLength, (Clock.Time - startTime) * speed);
        if (PlayerToAero)
        {
            AeroToPlayer = false;
            Place(startMarker, endMarker, covered);
        }
        if (AeroToPlayer)
        {
            speed += ReturnAcceleration * Clock.Delta;
            Place(ResetPosition, CameraPosition, covered);
        }
        if (PlayerToFly)
        {
            PlayerToAero = AeroToPlayer = false;
            Place(startMarker, FlyCarPosition, covered);
        }
    }

    private void Place(SceneObject from, SceneObject to, float share) =>
        Owner.Position = Vectors.Lerp(from.Position, to.Position, share);
}
