using Skyrally.Game.Vehicle.Wheels;

namespace Skyrally.Game.Vehicle.Followers;

/// <summary>A racing car's brake caliper, whose pivot goes wherever the wheel's model goes.</summary>
public sealed class DVK_Caliper4QX : CaliperBase<DVK_WheelCollider4QX>
{
    protected override Vector3 PivotPosition(Vector3 pivot, Vector3 model) => model;
}
