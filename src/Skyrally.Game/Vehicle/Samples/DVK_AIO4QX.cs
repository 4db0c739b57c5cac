using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;

namespace Skyrally.Game.Vehicle.Samples;

/// <summary>A menu of demo scenes that outlives the scene it was opened in, with a bar while a scene loads.</summary>
public sealed class DVK_AIO4QX : Component
{
    private static DVK_AIO4QX? instance;

    public required SceneObject levels;
    public required SceneObject back;
    public required UiSlider slider;

    protected override void OnCreated()
    {
        if (KeptAcrossScenes.Keep(ref instance, this))
            slider.Owner.Hide();
    }

    public void LoadLevel(string levelName) => StartRoutine(Loading(levelName));

    /// <summary>Hides the scene list and the back button and shows the given menu in their place.</summary>
    public void ToggleMenu(SceneObject menu)
    {
        levels.Hide();
        back.Hide();
        menu.Show();
    }

    public void Quit() => World.Quit();

    private IEnumerator<Wait> Loading(string levelName)
    {
        slider.Owner.Show();
        slider.Value = slider.Min;
        // A scene is built whole at the end of the frame in which it is asked for, so the bar shows it as one step.
        yield return Wait.Frame;
        slider.Value = slider.Max;
        World.LoadScene(levelName);
        yield return Wait.Frame;
        slider.Owner.Hide();
    }
}
