using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Progress;

namespace Skyrally.Game.RaceModes.Finish;

/// <summary>
/// The result table. It is up for only two seconds after a circuit, so its rows must follow each other quickly.
/// </summary>
public sealed class RaceFinishDecision : RaceTable
{
    /// <summary>Seconds by which a car that is still racing is said to follow the one before it.</summary>
    private const float LeastGap = 2;
    private const float GreatestGap = 6;

    /// <summary>The winner's row: a green that stays easy to read on the table's blue.</summary>
    private static readonly Rgba Green = Rgba.Hex(0x4CE07A);

    /// <summary>A row with a <see cref="DecisionRankData"/>, whose first child is hidden until it is revealed.</summary>
    public required Template rankPrefab;
    public required SceneObject rankParent;
    public readonly List<DecisionRankData> rankingPrefabs = [];

    /// <summary>Lists the cars that have finished, and after them the rivals that have not, with invented times.</summary>
    public void Init(int totalCars, List<SceneObject> rankingInfo, List<float> rankingtime)
    {
        for (int i = 0; i < rankingInfo.Count; i++)
            AddCar(rankingInfo[i], rankingtime[i], i == 0 ? Green : Rgba.White);
        float seconds = rankingtime is [.., var last] ? last : Director.time;
        foreach (var rival in Director.AICars)
        {
            if (rankingInfo.Count == totalCars || !rival.IsActive || rankingInfo.Contains(rival))
                continue;
            seconds += Chance.Between(LeastGap, GreatestGap);
            AddCar(rival, seconds, Rgba.White);
        }
        StartRoutine(RevealRows());
    }

    private void AddCar(SceneObject car, float seconds, Rgba colour)
    {
        var label = car.Get<TrackPoint>().rankingUI;
        var row = AddRow<DecisionRankData>(rankPrefab, rankParent, rankingPrefabs.Count);
        rankingPrefabs.Add(row);
        row.SetDecisionRank(rankingPrefabs.Count, label.name.Text, label.carName, $"{seconds:0.0000}", colour);
    }

    private IEnumerator<Wait> RevealRows()
    {
        foreach (var row in rankingPrefabs)
        {
            Reveal(row);
            yield return Wait.Seconds(animationDelay);
            Click();
        }

        // Nothing of the cockpit may show through the panels that follow.
        if (Director is GameManager circuit)
            foreach (var camera in circuit.IkCameras)
                camera.Hide();
    }
}
