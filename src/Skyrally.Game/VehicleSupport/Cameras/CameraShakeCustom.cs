using Skyrally.Engine.Animation;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Highway.Director;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>Shakes the main camera up and down for whoever asks, except in the highway's cockpit view.</summary>
public sealed class CameraShakeCustom : Component
{
    /// <summary>The one that started last.</summary>
    public static CameraShakeCustom? instance;

    /// <summary>The height of a shake in metres, over its life from 0 to 1.</summary>
    public required Curve curve;

    /// <summary>Roughly how often a shake changes direction in a second.</summary>
    public required float speed;

    private Camera? cam;

    public void SingleShake(float dur)
    {
        if (KT_GamePlayHandler.Instance is not { IKCamera: true } && cam.Alive() is { } camera)
            World.Shakes.Start(camera.Owner, new Shake(dur, speed, Vectors.Up, curve));
    }

    protected override void OnStarted() => (instance, cam) = (this, World.Graphics.MainCamera);
}
