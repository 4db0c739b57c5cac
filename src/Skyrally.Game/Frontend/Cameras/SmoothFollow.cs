/*
 * Moves a camera after a pivot in the late frame: yaw and height ease at their own rates, the flat
 * position follows from that yaw, and the camera then looks at the pivot. A CustomCamOrbit
 * rewrites height each frame, so its pitch raises and lowers the camera. Without a living target,
 * given directly or through find_target, the camera stays where it is.
 */
namespace Skyrally.Game.Frontend.Cameras;

/// <summary>Trails an orbit pivot from behind and above.</summary>
public sealed class SmoothFollow : Component
{
    private const string StoreScene = "Store";
    private const float StoreSharePerFrame = 0.2f;

    public required float distance;
    public required float height;
    public required float rotationDamping;
    public required float heightDamping;
    public SceneObject? target;

    /// <summary>Whether it eases toward its place rather than going there at once.</summary>
    public bool isStore;

    public void find_target() => target = World.Find<CustomCamOrbit>()?.Owner;

    protected override void OnStarted() => isStore = World.Scene.Name == StoreScene;

    protected override void OnLateFrame()
    {
        if (target.Alive() is not { } pivot)
            return;
        float yaw = Scalar.LerpAngle(Owner.Angles.Y, pivot.Angles.Y, rotationDamping * Clock.Delta);
        float eased = Scalar.Lerp(Owner.Position.Y, pivot.Position.Y + height, heightDamping * Clock.Delta);
        var wanted = pivot.Position - Rotations.Yaw(yaw).Turn(Vectors.Forward) * distance;
        // The height is already eased, so it replaces the blend's Y instead of being eased twice.
        // In the store a flat gap of 10 shrinks to 8, then to 6.4.
        Owner.Position = Vectors.Lerp(Owner.Position, wanted, isStore ? StoreSharePerFrame : 1) with { Y = eased };
        Owner.Face(pivot.Position);
    }
}
