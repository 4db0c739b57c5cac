namespace Skyrally.Game.RaceModes.Stunt;

/// <summary>The level being played, which is the only one that the scene builds.</summary>
public sealed class StuntStage
{
    /// <summary>The road, its scenery and its triggers.</summary>
    public required SceneObject Level;

    /// <summary>Where the origin of the player's car starts, and its checkpoint until the first waypoint.</summary>
    public required SceneObject SpawnPosition;

    /// <summary>The rivals' cars, each with a progress record.</summary>
    public required List<SceneObject> AICars;

    /// <summary>The rivals' drivers, in the same order.</summary>
    public required List<string> carsDriverNames;
}
