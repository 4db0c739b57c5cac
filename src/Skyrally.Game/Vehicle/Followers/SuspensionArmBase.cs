using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle.Followers;

/// <summary>
/// A suspension arm or spring of either car release, which slides or swings as its wheel rises and falls. Each frame it
/// goes back to its rest pose, then slides by the wheel's rise along one of its own axes, or swings about that local
/// axis by the rise × <see cref="angleFactor"/> - <see cref="offsetAngle"/> degrees.
/// </summary>
public abstract class SuspensionArmBase<TWheel> : Component
    where TWheel : WheelBase
{
    public required TWheel wheelcollider;

    /// <summary>Degrees, taken off the swing.</summary>
    public float offsetAngle = 30;

    /// <summary>Degrees of swing for each metre that the wheel rises.</summary>
    public float angleFactor = 150;

    /// <summary>The rest local position and Euler angles.</summary>
    public Vector3 orgPos;
    public Vector3 orgRot;

    /// <summary>Metres: the wheel's height at rest, in its collider's frame.</summary>
    public float totalSuspensionDistance;

    /// <summary>Whether the arm slides rather than swings.</summary>
    protected abstract bool Slides { get; }

    /// <summary>The arm's own axis that it slides along or swings about: 0 is x, 1 is y, 2 is z.</summary>
    protected abstract int AxisIndex { get; }

    /// <summary>Metres: how high the wheel stands now, in its collider's frame.</summary>
    public float GetSuspensionDistance() =>
        wheelcollider.Owner.PointToLocal(wheelcollider.wheelCollider.WorldPose.Position).Y;

    protected override void OnStarted()
    {
        (orgPos, orgRot) = (Owner.LocalPosition, Owner.LocalAngles);
        totalSuspensionDistance = GetSuspensionDistance();
    }

    protected override void OnFrame()
    {
        (Owner.LocalPosition, Owner.LocalAngles) = (orgPos, orgRot);
        float rise = GetSuspensionDistance() - totalSuspensionDistance;
        var along = Vector3.Zero.WithElement(AxisIndex, 1);
        if (Slides)
            Owner.Position += Owner.DirectionToWorld(along) * rise;
        else
            Owner.LocalRotation *= Rotations.About(along, rise * angleFactor - offsetAngle);
    }
}
