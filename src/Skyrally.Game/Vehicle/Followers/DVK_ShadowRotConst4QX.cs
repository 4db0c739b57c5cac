namespace Skyrally.Game.Vehicle.Followers;

/// <summary>Keeps a flat shadow under a car lying on the ground, whichever way the car rolls or pitches.</summary>
public sealed class DVK_ShadowRotConst4QX : Component
{
    public SceneObject? root;

    protected override void OnStarted() => root = Owner.FindAbove<DVK_CarControllerV34QX>()?.Owner;

    protected override void OnFrame()
    {
        if (root is { } car)
            Owner.Rotation = Rotations.FromAngles(90, car.Angles.Y, 0);
    }
}
