using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.HighwayLevels.Levels;

/// <summary>A task's line on the pause or the result panel. It starts out hidden, with only its first mark shown.</summary>
public sealed record TaskRow(SceneObject Root, UiText Label, SceneObject Undone, SceneObject Done)
{
    public void Show(LevelTask task, bool isDone)
    {
        Label.Text = task.Text;
        (Undone.IsShown, Done.IsShown) = (!isDone, isDone);
        Root.Show();
    }
}
