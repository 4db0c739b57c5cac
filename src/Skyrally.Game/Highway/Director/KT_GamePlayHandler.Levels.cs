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

    private void SetUpLevel()
    {
        if (Rules is not { } rules)
            return;
        Preferences.SetInt(StoredKeys.SelectEnvoirment, (int)rules.Environment);
        if (Career is not null)
            LabelLevel(Career, rules);
        if (rules.Schedule is { } schedule)
            StartRoutine(schedule(this));
    }

    private void LabelLevel(CareerScreens career, LevelRules rules)
    {
        career.Task1.Text = rules.Tasks[0].Text;
        career.Task2.Text = rules.Tasks is [_, var second] ? second.Text : "FINISH IN 3 MINUTES";
        career.Task3.Text = "REACH FINISH LINE";
        career.levelno.Text = $"LEVEL {levelSelected + 1:00}";
        career.LevelImage[levelSelected].Show();
        career.LevelNoOnFinish.Text = $"Level {levelSelected + 1} completed";
    }
}
