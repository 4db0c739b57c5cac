using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>Shows a message for a moment, in the text on its object.</summary>
public abstract class InfoLabel : Component
{
    private const float ShownSeconds = 1;

    private float timer = ShownSeconds;

    private UiText Text => field ??= Owner.Get<UiText>();

    public void ShowInfo(string info) => (Text.Text, timer) = (info, 0);

    /// <summary>Shows a message for some seconds of game time.</summary>
    public IEnumerator<Wait> ShowInfoCo(string info, float time)
    {
        // Without the timer's leave, the next frame would hide the message again.
        (Text.Text, Text.Enabled, timer) = (info, true, ShownSeconds - time);
        yield return Wait.Seconds(time);
        Text.Enabled = false;
    }

    protected override void OnStarted() => Text.Enabled = false;

    protected override void OnFrame()
    {
        Text.Enabled = timer < ShownSeconds;
        timer += Clock.Delta;
    }
}
