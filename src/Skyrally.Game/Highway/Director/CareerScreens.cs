using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.HighwayLevels.Levels;
using Skyrally.Game.RaceModes.TextEffects;

namespace Skyrally.Game.Highway.Director;

/// <summary>The panels and texts that only a career level has.</summary>
public sealed class CareerScreens
{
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
    public void MarkTaskDone()
    {
        Task1.Colour = new(0.5f, 0.5f, 0.5f);
        Task1Completed.Show();
        TargetTextOnGamePlay.Text = Task1.Text;
        TargetAchiveLive.Show();
    }
}
