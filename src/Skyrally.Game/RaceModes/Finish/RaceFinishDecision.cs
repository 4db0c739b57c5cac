namespace Skyrally.Game.RaceModes.Finish;

/// <summary>
/// The result table. It is up for only two seconds after a circuit, so its rows must follow each other quickly.
/// </summary>
public sealed class RaceFinishDecision : RaceTable
{
    /// <summary>A row with a <see cref="DecisionRankData"/>, whose first child is hidden until it is revealed.</summary>
    public required Template rankPrefab;
    public required SceneObject rankParent;
}
