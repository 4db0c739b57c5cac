namespace Skyrally.Game.Vehicle.Skids;

/// <summary>The tyre marks on one kind of ground.</summary>
public sealed class DVK_Skidmarks4QX : SkidRibbon
{
    /// <summary>The least distance between two sections, squared.</summary>
    public float minDistance = 0.1f;

    protected override bool IsTooNear(Vector3 point, Vector3 previous) =>
        Vector3.DistanceSquared(point, previous) < minDistance;
}
