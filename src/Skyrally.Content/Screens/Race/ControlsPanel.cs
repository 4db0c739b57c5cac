/*
 * Builds the popup that teaches the keys: a title, a grid of actions with their keys, the choice
 * of steering scheme and a button to leave. Everything is made in the constructor, which hands out
 * Schemes and Close while it fills Root. The rows come from Line, and the wording bends to the
 * mode through the parameters. A PauseWhileShown component on Root ties the pause to the panel
 * being up.
 */
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Screens.Race;

/// <summary>Explains the controls before the first race, and holds the rivals meanwhile.</summary>
public sealed class ControlsPanel
{
    public readonly SceneObject Root;
    public readonly SchemePicker Schemes;
    /// <summary>
    /// No action is attached here, so whoever builds the panel has to wire this button to whatever
    /// should follow.
    /// </summary>
    public readonly UiButton Close;

    /// <param name="note">What is special about the mode.</param>
    /// <param name="steering">What the steering keys do in it.</param>
    /// <param name="hasHorn">The car has a horn in place of a reset.</param>
    public ControlsPanel(string? note = null, string steering = "STEER", bool hasHorn = false) =>
        Root = Popup(
                "Controls panel",
                note is null
                    ? Title("CONTROLS")
                    : Column(Title("CONTROLS"), Paragraph(note, 800, 84).Tinted(UiTheme.Amber)).Spaced(0),
                Grid(
                    2,
                    new(400, 72),
                    Line(Icons.Gas, "GAS", Control.Gas),
                    Line(Icons.Arrows, steering, Control.SteerLeft, Control.SteerRight),
                    Line(Icons.Brake, "BRAKE", Control.Brake),
                    Line(Icons.Nitro, "NITRO", Control.Nitro),
                    hasHorn ? Line(Icons.Horn, "HORN", Control.Horn) : Line(Icons.Reset, "RESET CAR", Control.Reset),
                    Line(Icons.Pause, "PAUSE", Control.Back)
                ),
                Caption($"CHOOSE HOW TO {steering}", 34),
                SchemePicker.Build(out Schemes),
                Divider(),
                MainButton("LET'S RACE", icon: Icons.Flag).Keep(out Close)
            )
            .With(new PauseWhileShown());

    /// <summary>
    /// Icon and label are placed from the left edge and the key caps from the right, so extra keys,
    /// as steering has with two, grow towards the label. A long label and several keys share one
    /// 400-wide cell.
    /// </summary>
    private static SceneObject Line(Sprite icon, string label, params Control[] controls) =>
        Inset(
            $"{label} keys",
            0,
            0,
            Icon(icon, 42).Tinted(UiTheme.Amber).At(Anchor.Left, 26),
            Heading(label, 36).At(Anchor.Left, 84),
            Row(controls.Select(KeyCap)).Spaced(8).At(Anchor.Right, -26)
        );
}
