using Skyrally.Engine.Physics;

namespace Skyrally.Game.Common;

/// <summary>The layers of the game's objects.</summary>
public static class Layers
{
    /// <summary>Solid, but not to be seen or to be met by rays.</summary>
    public const int UnseenWalls = PhysicsSystem.IgnoreRaycastLayer;

    /// <summary>Race cars, with all their parts.</summary>
    public const int Vehicles = 16;

    /// <summary>Cones, crates and whatever else a car can knock aside.</summary>
    public const int LooseProps = 17;

    /// <summary>What a chase camera has to keep in front of.</summary>
    public static LayerSet BlockingTheView => LayerSet.All.Without(UnseenWalls, Vehicles, LooseProps);
}
