namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>Holds the settings of a chase view, in metres and degrees.</summary>
public sealed class ChaseTarget : Component
{
    private const float DefaultXZOffset = 10;

    public SceneObject? TargetTransform;
    public bool ChaseTargetTransform = true;
    public float TargetAltitudeOffset;
    public float TargetAltitudeFloor;
    public float TargetPitch;
    public float TargetXZOffset = DefaultXZOffset;

    /// <summary>Restores the defaults of all but the floor.</summary>
    public void Init()
    {
        (TargetTransform, ChaseTargetTransform) = (null, true);
        (TargetAltitudeOffset, TargetPitch, TargetXZOffset) = (0, 0, DefaultXZOffset);
    }
}
