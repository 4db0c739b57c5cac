namespace Skyrally.Game.HighwayLevels.Levels;

/// <summary>The pause panel's lines for a level's tasks. All start out hidden.</summary>
public sealed class LevelProgress
{
    public required TaskRow LiveCoinPause;
    public required TaskRow LiveCashPause;
    public required TaskRow Live2xBooster;
    public required TaskRow LiveMagnetPause;
    public required TaskRow LiveNosPause;

    /// <summary>Also stands for a run without a collision, which cannot be done before the finish.</summary>
    public required TaskRow LiveNearMissPause;
    public required SceneObject LiveTimePause;
    public required SceneObject LiveFinishLinePause;

    public void Show(LevelRules rules)
    {
        LiveTimePause.IsShown = rules.HasTimeStar;
        LiveFinishLinePause.Show();
        foreach (var task in rules.Tasks)
            RowOf(task.Kind).Show(task, task.Kind != TaskKind.NoCollision && task.IsDone);
    }

    private TaskRow RowOf(TaskKind kind) =>
        kind switch
        {
            TaskKind.Coins => LiveCoinPause,
            TaskKind.Cash => LiveCashPause,
            TaskKind.Doublers => Live2xBooster,
            TaskKind.Magnets => LiveMagnetPause,
            TaskKind.Nitros => LiveNosPause,
            _ => LiveNearMissPause,
        };
}
