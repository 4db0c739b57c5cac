using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;

namespace Skyrally.Game.HighwayLevels.Levels;

/// <summary>What the objective panel says of a level. Every object starts out hidden.</summary>
public sealed class LevelObjectives
{
    /// <summary>The lines of the panel's typer, of which there are at least ten, that take each kind of target.</summary>
    public const int MoneyLine = 2,
        BarrierLine = 4,
        NearMissLine = 5,
        NitroLine = 6,
        MagnetLine = 7,
        DoublerLine = 9;

    public const float IconSpacing = -600;

    public required UiText ObjectiveEnvoirment;
    public required UiText ObjectiveFunctionality;

    /// <summary>The money task, its caption, and its icons for coins and for cash.</summary>
    public required SceneObject Coin_Cash;
    public required UiText ObjectiveText;
    public required SceneObject[] Objective_Coins_Cash;

    /// <summary>Also stands for a run without a collision, and its line then holds the task's whole text.</summary>
    public required SceneObject ObjectiveNearMiss;
    public required SceneObject Objective2x;
    public required SceneObject ObjectiveMagnet;
    public required SceneObject ObjectiveNos;
    public required SceneObject ObjectiveTime;
    public required SceneObject ObjectiveFinishLine;

    /// <summary>The row of the icons above, which overlap by <see cref="IconSpacing"/>.</summary>
    public required UiStack ObjectiveGroup;

    public void Show(LevelRules rules, string[] instruction)
    {
        ObjectiveEnvoirment.Text = rules.Environment.ToString().ToUpperInvariant();
        ObjectiveFunctionality.Text = rules.EventName;
        ObjectiveTime.IsShown = rules.HasTimeStar;
        ObjectiveFinishLine.Show();
        ObjectiveGroup.Spacing = IconSpacing;
        if (rules.BarrierLineText is { } barrierLine)
            instruction[BarrierLine] = barrierLine;
        foreach (var task in rules.Tasks)
        {
            var (icon, line) = task.Kind switch
            {
                TaskKind.Coins or TaskKind.Cash => (Coin_Cash, MoneyLine),
                TaskKind.Doublers => (Objective2x, DoublerLine),
                TaskKind.Magnets => (ObjectiveMagnet, MagnetLine),
                TaskKind.Nitros => (ObjectiveNos, NitroLine),
                _ => (ObjectiveNearMiss, NearMissLine),
            };
            icon.Show();
            instruction[line] = task.Kind == TaskKind.NoCollision ? task.Text : $"{task.Target:00}";
            if (line != MoneyLine)
                continue;
            bool isCash = task.Kind == TaskKind.Cash;
            ObjectiveText.Text = isCash ? "COLLECT CASH" : "COLLECT COINS";
            Objective_Coins_Cash[isCash ? 1 : 0].Show();
        }
    }
}
