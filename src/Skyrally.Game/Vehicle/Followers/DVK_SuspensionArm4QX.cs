using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle.Followers;

public enum SuspensionType
{
    Position,
    Rotation,
}

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A suspension arm or spring that slides or swings as its wheel rises and falls.</summary>
public sealed class DVK_SuspensionArm4QX : Component
{
    public required DVK_WheelCollider4QX wheelcollider;
    public SuspensionType suspensionType;
    public Axis axis;

    /// <summary>Degrees, taken off the swing.</summary>
    public float offsetAngle = 30;

    /// <summary>Degrees of swing for each metre that the wheel rises.</summary>
    public float angleFactor = 150;

    public Vector3 orgPos;
    public Vector3 orgRot;

    /// <summary>Metres: the wheel's height at rest, in its collider's frame.</summary>
    public float totalSuspensionDistance;

    protected override void OnStarted()
    {
        (orgPos, orgRot) = (Owner.LocalPosition, Owner.LocalAngles);
        totalSuspensionDistance = GetSuspensionDistance();
    }

    protected override void OnFrame()
    {
        (Owner.LocalPosition, Owner.LocalAngles) = (orgPos, orgRot);
        float rise = GetSuspensionDistance() - totalSuspensionDistance;
        if (suspensionType == SuspensionType.Position)
        {
            var along = axis switch
            {
                Axis.X => Owner.Right,
                Axis.Y => Owner.Up,
                _ => Owner.Forward,
            };
            Owner.Position += along * rise;
            return;
        }
        float degrees = rise * angleFactor - offsetAngle;
        var about = axis switch
        {
            Axis.X => Vectors.Right,
            Axis.Y => Vectors.Up,
            _ => Vectors.Forward,
        };
        Owner.LocalRotation *= Rotations.About(about, degrees);
    }

    /// <summary>Metres: how high the wheel stands now, in its collider's frame.</summary>
    public float GetSuspensionDistance() =>
        wheelcollider.Owner.PointToLocal(wheelcollider.wheelCollider.WorldPose.Position).Y;
}
