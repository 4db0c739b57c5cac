namespace Skyrally.Game.RaceModes.Circuit;

/// <summary>The track being raced, which is the only one that the scene builds. The director shows its parts.</summary>
public sealed class CircuitCourse
{
    /// <summary>The road, its scenery and its triggers.</summary>
    public required SceneObject Level;

    /// <summary>The direction arrows.</summary>
    public required SceneObject Arrow;

    /// <summary>The grid.</summary>
    public required SceneObject StartPositions;

    /// <summary>The rivals' cars, each with a progress record.</summary>
    public required List<SceneObject> AICars;

    /// <summary>The rivals' drivers, in the same order.</summary>
    public required List<string> carsDriverNames;
}
