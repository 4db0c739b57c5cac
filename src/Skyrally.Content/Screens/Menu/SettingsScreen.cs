/*
 * Builds the settings card out of lines with a slider between two step buttons and lines with a
 * row of options. Clicks go to the menu's director, and so do changes of the two volume sliders.
 * The sliders and the marks of the options are exposed as fields, so that other code can show the
 * current values on them. The director is looked up only when an action runs, because it does not
 * exist yet while this screen is built.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Menu;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu;

/// <summary>The volumes, the graphics tier, the way to steer, and the links out of the game.</summary>
internal sealed class SettingsScreen
{
    /// <summary>
    /// The same step serves the volumes and the tilt. A volume runs from 0 to 1, so it takes ten
    /// steps from end to end.
    /// </summary>
    private const float Step = 0.1f;
    private const float LineWidth = 1180;
    private const float ControlWidth = 760;
    private const float LineHeight = 76;

    public readonly SceneObject Root;
    public readonly UiSlider Music,
        Sounds,
        Tilt;
    /// <summary>
    /// A mark has the same index as its option: QualityMarks[0] lies on LOW and SteeringMarks[2] on
    /// WHEEL.
    /// </summary>
    public readonly SceneObject[] QualityMarks,
        SteeringMarks;

    private readonly MenuFrame frame;

    public SettingsScreen(MenuFrame frame)
    {
        this.frame = frame;
        var card = Card(
            Stepped(Icons.Music, "MUSIC", 0, 1, (menu, step) => menu.MusicUpDown(step), out Music),
            Stepped(Icons.Sound, "SOUNDS", 0, 1, (menu, step) => menu.SoundUpDown(step), out Sounds),
            Divider(),
            Choice(
                Icons.Camera,
                "GRAPHICS",
                ["LOW", "MEDIUM", "HIGH"],
                (menu, tier) => menu.QualitySetting(tier),
                out QualityMarks
            ),
            Choice(
                Icons.SteeringWheel,
                "STEERING",
                ["BUTTONS", "TILT", "WHEEL"],
                (menu, scheme) => menu.control(scheme),
                out SteeringMarks
            ),
            Stepped(
                Icons.Tilt,
                "TILT SENSITIVITY",
                MM_Manager.LeastSensitivity,
                MM_Manager.MostSensitivity,
                (menu, step) => menu.Sensitivity(step),
                out Tilt
            ),
            Divider(),
            Row(
                Small("RESET", 290, menu => menu.ResetSettings()),
                Small("PRIVACY", 290, menu => menu.OpenPrivacyPage()),
                Small("MORE GAMES", 290, menu => menu.Link())
            ),
            MainButton("SAVE", frame.Do(menu => menu.SettingSave()), Icons.Check)
        );
        // The handlers read frame.Director when a slider changes, and that throws until the
        // director is set. The sliders must therefore not be changed before then. They are
        // attached after the sliders are built, so the building itself does not reach them.
        Music.Changed += volume => frame.Director.Music_Controller(volume);
        Sounds.Changed += volume => frame.Director.Sounds_Controller(volume);
        // Back calls SettingSave just as the SAVE button does, so there is no way on this screen
        // to leave by a different call.
        Root = frame.Screen("Settings", "SETTINGS", menu => menu.SettingSave(), card.At(Anchor.Centre, 0, 14));
    }

    private static SceneObject Line(Sprite icon, string label, IEnumerable<SceneObject> controls) =>
        Setting(icon, label, Row(controls)).Sized(LineWidth, LineHeight);

    private SceneObject Small(string label, float width, Action<MM_Manager> clicked) =>
        Button(label, frame.Do(clicked)).Sized(width, LineHeight).Set<UiText>(text => text.Size = 34);

    /// <summary>
    /// Calls nudge with -0.1 or +0.1, a change and not a new value. The slider goes out to the
    /// caller, who attaches any handler for dragging.
    /// </summary>
    private SceneObject Stepped(
        Sprite icon,
        string label,
        float min,
        float max,
        Action<MM_Manager, float> nudge,
        out UiSlider slider
    ) =>
        Line(
            icon,
            label,
            [
                RoundButton($"Less {label}", Icons.Minus, frame.Do(menu => nudge(menu, -Step)), LineHeight),
                Box(
                    "Slot",
                    ControlWidth - 2 * LineHeight - 40,
                    LineHeight,
                    Slider(label, max, min: min, max: max).Stretched(16, 4).Keep(out slider)
                ),
                RoundButton($"More {label}", Icons.Plus, frame.Do(menu => nudge(menu, Step)), LineHeight),
            ]
        );

    /// <summary>
    /// The director gets the index of the option and not its label, so reordering the labels
    /// changes what a button selects.
    /// </summary>
    private SceneObject Choice(
        Sprite icon,
        string label,
        string[] options,
        Action<MM_Manager, int> choose,
        out SceneObject[] marks
    )
    {
        // The second name is needed because a lambda may not capture an out parameter. Both names
        // refer to one array, so the marks on the buttons are the very ones that the caller gets.
        var made = marks = Array.ConvertAll(options, _ => MenuFrame.ChosenMark());
        return Line(
            icon,
            label,
            options.Select((option, index) => Small(option, 240, menu => choose(menu, index)).WithChildren(made[index]))
        );
    }
}
