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
    public readonly VolumeSetting Music = new(Icons.Music, "MUSIC");
    public readonly VolumeSetting Sounds = new(Icons.Sound, "SOUNDS");
    public readonly SchemePicker Schemes;
    public readonly UiButton Home;
    public readonly UiButton Restart;
    public readonly UiButton Resume;

    public PausePanel() =>
        Root = Popup(
            "Pause panel",
            Title("PAUSED"),
            Divider(),
            Music.Root,
            Sounds.Root,
            Divider(),
            Caption("STEERING", 34),
            SchemePicker.Build(out Schemes),
            Divider(),
            Row(
                Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                Button("RESTART", icon: Icons.Restart).Wide(300).Keep(out Restart),
                MainButton("RESUME", icon: Icons.Play).Wide(340).Keep(out Resume)
            )
        );
}

/// <summary>A volume's slider between two buttons that nudge it.</summary>
public sealed class VolumeSetting
{
    private const float Step = 0.1f;

    public readonly SceneObject Root;
    public readonly UiSlider Slider;

    public VolumeSetting(Sprite icon, string label) =>
        Root = Setting(
            icon,
            label,
            Row(
                    RoundButton($"{label} down", Icons.Minus, () => Nudged?.Invoke(-Step), 60),
                    UiKit.Slider($"{label} volume", 1).Keep(out Slider),
                    RoundButton($"{label} up", Icons.Plus, () => Nudged?.Invoke(Step), 60)
                )
                .Spaced(26)
        );

    public event Action<float>? Nudged;
}
