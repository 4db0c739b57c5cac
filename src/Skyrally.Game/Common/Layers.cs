using Skyrally.Engine.Physics;

namespace Skyrally.Game.Common;

/// <summary>The layers of the game's objects.</summary>
public static partial class Layers
{
    /// <summary>Solid, but not to be seen or to be met by rays.</summary>
    public const int UnseenWalls = PhysicsSystem.IgnoreRaycastLayer;

    /// <summary>During a race, what is here passes through its own kind and through <see cref="OpenToGhosts"/>.</summary>
    public const int Ghosts = 8;
    public const int OpenToGhosts = 12;

    /// <summary>Ground that sends the player's circuit car back to its checkpoint at a touch.</summary>
    public const int OutOfBounds = 14;

    /// <summary>Race cars, with all their parts.</summary>
    public const int Vehicles = 16;

    /// <summary>Cones, crates and whatever else a car can knock aside.</summary>
    public const int LooseProps = 17;

    /// <summary>The outside of the player's car, which the cockpit view leaves out.</summary>
    public const int OwnBodywork = 24;

    /// <summary>What a chase camera has to keep in front of.</summary>
    public static LayerSet BlockingTheView => LayerSet.All.Without(UnseenWalls, Ghosts, Vehicles, LooseProps);
}
