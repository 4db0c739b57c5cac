using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.RaceModes.Cockpit.Extras;

/// <summary>Shows a hint about the cockpit's keys, which H puts away and brings back.</summary>
public sealed class help : Component
{
    public const string Hint =
        "Press 'C' to switch cameras \nPress 'H' to hide help\nfor driving switch button 'controlled' \n on the car script ";

    /// <summary>The box at the top left of the screen.</summary>
    public required SceneObject Box;
    public required UiText Label;
    public bool hide;

    protected override void OnStarted() => Label.Text = Hint;

    // By frames, since steps would miss a press or see it twice.
    protected override void OnFrame()
    {
        hide ^= World.Input.WasPressed(Key.H);
        Box.IsShown = !hide;
    }
}
