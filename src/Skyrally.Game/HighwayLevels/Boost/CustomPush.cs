using Skyrally.Engine.Physics;

namespace Skyrally.Game.HighwayLevels.Boost;

/// <summary>Helps the highway car along while its accelerator is pressed.</summary>
public sealed class CustomPush : CarPusher
{
    private const float UpToKmh = 200;

    public bool push = true;

    /// <summary>Times the length of the frame, metres a second squared.</summary>
    public float force = 1000;

    protected override void OnFrame()
    {
        if (push && Car is { gasInput: > 0, speed: < UpToKmh } car)
            car.rigid.AddLocalForce(Vectors.Forward * force * Clock.Delta, ForceKind.Acceleration);
    }
}
