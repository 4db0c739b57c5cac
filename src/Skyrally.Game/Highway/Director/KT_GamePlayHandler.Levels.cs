using Skyrally.Game.Common;
using Skyrally.Game.HighwayLevels.Levels;

namespace Skyrally.Game.Highway.Director;

// Setting a career level up from its rules.
public sealed partial class KT_GamePlayHandler
{
    /// <summary>Null in an endless run.</summary>
    public LevelRules? Rules => IsCareer ? LevelRules.Of(levelSelected) : null;

    /// <summary>Leaves the cockpit view, from which an event cannot be seen.</summary>
    public void ReturnCamera()
    {
        if (IKCamera)
            ChangeCamera();
    }

    /// <summary>Brings the pause panel's list of tasks up to date.</summary>
    public void LiveTargetsPauseData()
    {
        if (Rules is { } rules)
            Career?.Progress.Show(rules);
    }

    /// <summary>Ticks off the level's own task, if it is of this kind and has just been done.</summary>
    /// <param name="kind">What has just been counted.</param>
    /// <param name="isAnnounced">The counter's record of having ticked it off.</param>
    public void CheckTask(TaskKind kind, ref bool isAnnounced)
    {
        if (isAnnounced || Rules?.Tasks[0] is not { IsDone: true } task || task.Kind != kind)
            return;
        isAnnounced = true;
        Career?.MarkTaskDone(kind);
    }

    private void SetUpLevel()
    {
        if (Rules is not { } rules)
            return;
        Preferences.SetInt(StoredKeys.SelectEnvoirment, (int)rules.Environment);
        if (rules.Tasks[0].Kind == TaskKind.Doublers)
        {
            Hud.Meter2XOff?.Show();
            Hud.MagnetOff?.Hide();
        }
        ShowSiteWorks();
        if (Career is not null)
            LabelLevel(Career, rules);
        if (rules.Schedule is { } schedule)
            StartRoutine(schedule(this));
    }

    private void LabelLevel(CareerScreens career, LevelRules rules)
    {
        career.Objectives.Show(rules, career.objectiveTyper.instruction);
        career.Result.LevelCompleteObjectiveData.Show();
        career.Task1.Text = rules.Tasks[0].Text;
        career.Task2.Text = rules.Tasks is [_, var second] ? second.Text : "FINISH IN 3 MINUTES";
        career.Task3.Text = "REACH FINISH LINE";
        career.levelno.Text = $"LEVEL {levelSelected + 1:00}";
        career.LevelImage[levelSelected].Show();
        career.LevelNoOnFinish.Text = $"Level {levelSelected + 1} completed";
    }
}
