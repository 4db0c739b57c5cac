namespace Skyrally.Game.RaceModes.Cameras;

/// <summary>Slides a camera between two markers. Its time runs from the scene's start, so a late slide is a cut.</summary>
public sealed class CameraLerpOnComplete : Component
{
    public static bool Do;

    public required SceneObject startMarker;
    public required SceneObject endMarker;

    /// <summary>Metres per second.</summary>
    public float speed = 1;

    private float startTime;
    private float journeyLength;

    protected override void OnStarted() =>
        (startTime, journeyLength) = (Clock.Time, Vector3.Distance(startMarker.Position, endMarker.Position));

    protected override void OnFrame()
    {
        if (!Do)
            return;
        float covered = Scalar.InverseLerp(0, journeyLength, (Clock.Time - startTime) * speed);
        Owner.Position = Vectors.Lerp(startMarker.Position, endMarker.Position, covered);
    }
}
