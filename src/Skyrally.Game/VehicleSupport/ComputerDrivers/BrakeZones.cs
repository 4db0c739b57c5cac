using Skyrally.Engine.Physics;

namespace Skyrally.Game.VehicleSupport.ComputerDrivers;

/// <summary>Holds a track's brake zones and keeps them out of the way of rays.</summary>
public sealed class DVK_AIBrakeZonesContainer4QX : Component
{
    public readonly List<SceneObject> brakeZones = [];

    protected override void OnCreated()
    {
        foreach (var zone in brakeZones)
            zone.Layer = PhysicsSystem.IgnoreRaycastLayer;
    }
}

/// <summary>Marks a stretch that is meant to be taken slowly. No driver heeds it.</summary>
public sealed class DVK_AIBrakeZone4QX : Component
{
    /// <summary>Km/h.</summary>
    public float targetSpeed = 50;
}
