using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Frontend.Cameras;

/// <summary>A long lens that goes round the turntable while the menu allows it.</summary>
public sealed class Platformer_Rotator : Component
{
    public required SceneObject target;
    public float cameraRotateSpeed = 5;

    /// <summary>The speed of the orbit, in degrees a frame.</summary>
    public float x = 0.5f;

    protected override void OnFrame()
    {
        if (MM_Manager._instance.Alive() is { OnGarageCameraRotate: true })
            DragOrbit.Narrow.Turn(Owner, target.Position, ref x, cameraRotateSpeed);
        else
            DragOrbit.Narrow.Ease(Owner, ref x, cameraRotateSpeed, isDragged: false);
    }
}
