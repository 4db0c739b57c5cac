/*
 * Runs a short timeline once the component starts: the routine waits 1.5 s, shows the camera,
 * waits 3 s more and raises a flag, after which each frame adds 2.5 degrees to the field of view
 * up to 60.
 */
using Skyrally.Engine.Graphics;

namespace Skyrally.Game.RaceModes.Cameras;

/// <summary>Switches a camera on late, and later still widens its view.</summary>
public sealed class CameraActiveTrue : Component
{
    private const float SwitchOnSeconds = 1.5f;
    private const float HoldSeconds = 3;
    private const float FullView = 60;
    private const float DegreesPerFrame = 2.5f;

    public required SceneObject Camera;
    public bool adding;

    public IEnumerator<Wait> CameraActive()
    {
        yield return Wait.RealSeconds(SwitchOnSeconds);
        Camera.Show();
        yield return Wait.RealSeconds(HoldSeconds);
        adding = true;
    }

    protected override void OnStarted() => StartRoutine(CameraActive());

    protected override void OnFrame()
    {
        if (!adding)
            return;
        var lens = Camera.Get<Camera>();
        // The step is not clamped: 50 climbs to 60 in four frames, while 59 ends at 61.5.
        if (lens.FieldOfView < FullView)
            lens.FieldOfView += DegreesPerFrame;
        adding = lens.FieldOfView <= FullView;
    }
}
