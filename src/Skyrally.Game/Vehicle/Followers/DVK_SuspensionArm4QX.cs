/*
 * Lets a racing car's suspension arm choose its motion and axis by two settings, which it
 * translates into the terms the base class works with.
 */
using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle.Followers;

public enum SuspensionType
{
    Position,
    Rotation,
}

/// <summary>
/// The order matters: AxisIndex casts these to 0, 1 and 2.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A suspension arm or spring of a racing car.</summary>
public sealed class DVK_SuspensionArm4QX : SuspensionArmBase<DVK_WheelCollider4QX>
{
    public SuspensionType suspensionType;
    public Axis axis;

    protected override bool Slides => suspensionType == SuspensionType.Position;

    protected override int AxisIndex => (int)axis;
}
