using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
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
    /// <param name="graphicsSetting">Goes below the volumes.</param>
    /// <param name="aside">Stands to the left of the settings, such as a level's tasks.</param>
    public PausePanel(
        SceneObject? steeringSetting = null,
        SceneObject? graphicsSetting = null,
        SceneObject? aside = null
    )
    {
        SceneObject[] settings =
        [
            Music.Root,
            Sounds.Root,
            .. graphicsSetting is null ? [] : new[] { graphicsSetting },
            Divider(),
            Caption("STEERING", 34),
            Column([SchemePicker.Build(out Schemes), .. steeringSetting is null ? [] : new[] { steeringSetting }]),
        ];
        Root = Popup(
            "Pause panel",
            [
                Title("PAUSED"),
                Divider(),
                .. aside is null ? settings : [Row(aside, Column(settings)).Spaced(48).Aligned(Anchor.Top)],
                Divider(),
                Row(
                    Button("HOME", icon: Icons.Home).Wide(250).Keep(out Home),
                    Button("RESTART", icon: Icons.Restart).Wide(300).Keep(out Restart),
                    MainButton("RESUME", icon: Icons.Play).Wide(340).Keep(out Resume)
                ),
            ]
        );
    }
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

/// <summary>Three buttons for the graphics tiers, each with a mark that the rules show on the chosen one.</summary>
public sealed class TierChoice
{
    private const float ButtonWidth = 184;

    /// <summary>In the order of their stored numbers.</summary>
    private static readonly string[] Tiers = ["LOW", "MEDIUM", "HIGH"];

    public readonly SceneObject Root;
    public readonly SceneObject[] Marks = Array.ConvertAll(Tiers, _ => Mark());

    public TierChoice() => Root = Setting(Icons.Camera, "GRAPHICS", Row(Tiers.Select(Tier)).Spaced(12));

    /// <summary>Hears the number of the tier whose button is pressed.</summary>
    public event Action<int>? Chosen;

    /// <summary>The check sits in a corner, clear of the longest label.</summary>
    private static SceneObject Mark() =>
        Group(
            "Chosen",
            Image("Frame", Shapes.Frame, UiTheme.Amber).Set<UiImage>(frame => frame.Slant = UiTheme.Slant),
            Icon(Icons.Check, 22).Tinted(UiTheme.Amber).At(Anchor.TopRight, -6, -4)
        );

    private SceneObject Tier(string label, int tier) =>
        Button(label, () => Chosen?.Invoke(tier))
            .Sized(ButtonWidth, 60)
            .Set<UiText>(text => text.Size = 30)
            .WithChildren(Marks[tier]);
}
