using Skyrally.Engine.Input;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>Jitters its object for a while, and then puts it back at rest.</summary>
public sealed class ShakeCamera : Component
{
    private const float PauseSeconds = 0.01f;
    private const Key TrialKey = Key.M;

    /// <summary>How long a jitter lasts, in seconds.</summary>
    public float actualShakeTimer;
    public Vector3 resetPos;

    // The amplitudes that the trial key uses, in metres.
    public float x;
    public float y;
    public float z;

    private float shakeTimer;

    public void Shake(float x, float y, float z) => StartRoutine(Jitter(new(x, y, z)));

    protected override void OnFrame()
    {
        if (World.Input.IsHeld(TrialKey))
            Shake(x, y, z);
    }

    private IEnumerator<Wait> Jitter(Vector3 amplitude)
    {
        while (shakeTimer < actualShakeTimer)
        {
            shakeTimer += Clock.Delta;
            Owner.LocalPosition +=
                amplitude * new Vector3(Chance.Between(-1, 1), Chance.Between(-1, 1), Chance.Between(-1, 1));
            yield return Wait.Seconds(PauseSeconds);
        }
        shakeTimer = 0;
        Owner.LocalPosition = resetPos;
    }
}
