using Skyrally.Game.Frontend;

namespace Skyrally.Game.HighwayLevels.Levels;

/// <summary>What follows the finish line, in the order in which it is seen. All start out hidden.</summary>
public sealed class LevelResult
{
    /// <summary>The celebration, which takes five seconds. The backdrop stays after it.</summary>
    public required SceneObject GameFinishAnimation;
    public required SceneObject GameFinishBG;
    public required SceneObject completeconfettiesUI;

    /// <summary>Shown from the end of the celebration; the second only until the stars come.</summary>
    public required SceneObject bgforcomplete;
    public required SceneObject FinishTimeObjective;
    public required RewardCars Rewards;

    /// <summary>Carries a disabled animator, which is enabled once the tallies have been started.</summary>
    public required SceneObject GameCompleteCanvas;

    /// <summary>Holds the lines below. It is shown from the start, and gives way to the stars and tallies.</summary>
    public required SceneObject LevelCompleteObjectiveData;

    /// <summary>For coins or cash.</summary>
    public required TaskRow ObjectiveCoinsComplete;

    /// <summary>For near misses or a run without a collision.</summary>
    public required TaskRow CompleteObjectiveNearMiss;
    public required TaskRow LevelCompleteObjective2xBooster;
    public required TaskRow CompleteObjectiveMagnet;
    public required TaskRow CompleteObjectiveNos;
    public required SceneObject LevelCompleteObjectiveTime;
    public required SceneObject LevelCompleteObjectiveFinishLine;

    /// <summary>The tallies.</summary>
    public required SceneObject GameCompleteDate;
    public required SceneObject StarsAnim;

    public void MarkTasks(LevelRules rules)
    {
        LevelCompleteObjectiveTime.IsShown = rules.HasTimeStar;
        LevelCompleteObjectiveFinishLine.Show();
        foreach (var task in rules.Tasks)
            RowOf(task.Kind).Show(task, task.IsDone);
    }

    private TaskRow RowOf(TaskKind kind) =>
        kind switch
        {
            TaskKind.Coins or TaskKind.Cash => ObjectiveCoinsComplete,
            TaskKind.Doublers => LevelCompleteObjective2xBooster,
            TaskKind.Magnets => CompleteObjectiveMagnet,
            TaskKind.Nitros => CompleteObjectiveNos,
            _ => CompleteObjectiveNearMiss,
        };
}
