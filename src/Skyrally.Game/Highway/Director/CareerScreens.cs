using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.RaceModes.TextEffects;

namespace Skyrally.Game.Highway.Director;

/// <summary>The panels and texts that only a career level has.</summary>
public sealed class CareerScreens
{
    /// <summary>These two tasks size and place their own tick.</summary>
    public static readonly (float Scale, float X) NitroTick = (2.379408f, -71.64f),
        NearMissTick = (3, -49.5f);

    public required SceneObject ObjectivePanel;
    public required LevelObjectives Objectives;
    public required ObjectiveTyper objectiveTyper;
    public required UiText levelno;

    /// <summary>One picture for each level. The level's own is shown.</summary>
    public required SceneObject[] LevelImage;

    /// <summary>The list of tasks that is seen while driving.</summary>
    public required SceneObject LiveGamePlayData;
    public required UiText Task1;
    public required UiText Task2;
    public required UiText Task3;
    public required SceneObject Task1Completed;

    /// <summary>The banner that announces a task as done, and its text.</summary>
    public required SceneObject TargetAchiveLive;
    public required UiText TargetTextOnGamePlay;
    public required UiText destroy_Barrier_Objectives;

    public required SceneObject LiveTargetsOnPause;
    public required LevelProgress Progress;
    public required UiText LevelNoOnFinish;
    public required LevelResult Result;

    /// <summary>Ticks off the level's own task and announces it.</summary>
    public void MarkTaskDone(TaskKind kind)
    {
        if (kind is TaskKind.Nitros or TaskKind.NearMisses)
        {
            var (scale, x) = kind == TaskKind.Nitros ? NitroTick : NearMissTick;
            (Task1Completed.LocalScale, Task1Completed.LocalPosition) = (new(scale), new(x, 0, 0));
        }
        Task1.Colour = new(0.5f, 0.5f, 0.5f);
        Task1Completed.Show();
        TargetTextOnGamePlay.Text = Task1.Text;
        TargetAchiveLive.Show();
    }
}
