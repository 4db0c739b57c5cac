using Skyrally.Engine.Physics;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>A place on a car from which the camera can look.</summary>
public abstract class CameraMount : Component
{
    /// <summary>For a mount on a body of its own: restarts that body's smoothing between physics steps.</summary>
    public void FixShake()
    {
        if (Owner.Find<Body>() is { } body)
            StartRoutine(RestartInterpolation(body));
    }

    private static IEnumerator<Wait> RestartInterpolation(Body body)
    {
        yield return Wait.Step;
        body.IsInterpolated = false;
        yield return Wait.Step;
        body.IsInterpolated = true;
    }
}

public sealed class DVK_HoodCamera4QX : CameraMount;

public sealed class DVK_WheelCamera4QX : CameraMount;
