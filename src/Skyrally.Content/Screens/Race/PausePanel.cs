using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>The pause panel, with the volumes and the way of steering.</summary>
public sealed class PausePanel
{
    public readonly SceneObject Root;
    public readonly NudgedSetting Music = new(Icons.Music, "MUSIC");
    public readonly NudgedSetting Sounds = new(Icons.Sound, "SOUNDS");
    public readonly SchemePicker Schemes;
    public readonly UiButton Home;
    public readonly UiButton Restart;
    public readonly UiButton Resume;

    /// <param name="steeringSetting">Goes below the ways of steering.</param>
    public PausePanel(SceneObject? steeringSetting = null) =>
        Root = Popup(
            "Pause panel",
            Title("PAUSED"),
            Divider(),
            Music.Root,
            Sounds.Root,
            Divider(),
            Caption("STEERING", 34),
            Column([SchemePicker.Build(out Schemes), .. steeringSetting is null ? [] : new[] { steeringSetting }]),
            Divider(),
            Row(
                Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                Button("RESTART", icon: Icons.Restart).Wide(300).Keep(out Restart),
                MainButton("RESUME", icon: Icons.Play).Wide(340).Keep(out Resume)
            )
        );
}

/// <summary>A slider between two buttons that nudge it.</summary>
public sealed class NudgedSetting
{
    private const float Step = 0.1f;

    public readonly SceneObject Root;
    public readonly UiSlider Slider;

    public NudgedSetting(Sprite icon, string label, string quantity = "volume", float min = 0, float max = 1) =>
        Root = Setting(
            icon,
            label,
            Row(
                    RoundButton($"{label} down", Icons.Minus, () => Nudged?.Invoke(-Step), 60),
                    UiKit.Slider($"{label} {quantity}", max, min: min, max: max).Keep(out Slider),
                    RoundButton($"{label} up", Icons.Plus, () => Nudged?.Invoke(Step), 60)
                )
                .Spaced(26)
        );

    public event Action<float>? Nudged;
}
