/*
 * Builds the pause panel, whose visibility is the pause itself: showing it stops time and sound
 * through the attached PauseWhileShown, and hiding it sets them going again. Steering and volume
 * act at once through callbacks. The dial colours work through sliders stored in the tint object,
 * and the quality buttons through a component on each. Nothing waits for a confirmation, so RESUME
 * and Close do the same thing.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Dashboard;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>The test ground's pause panel, with its settings.</summary>
internal static class TestGroundPause
{
    /// <summary>In the order of <see cref="MobileController"/>.</summary>
    private static readonly string[] Schemes = ["BUTTONS", "TILT", "WHEEL", "JOYSTICK"];

    /// <summary>
    /// The tint must exist already, since its three slider fields are filled here. The steering
    /// list is handed out so that the caller can give it to the display.
    /// </summary>
    public static SceneObject Build(World world, DashboardColours tint, out UiDropdown scheme)
    {
        // The enum's number serves as the index into Schemes, both here and when a choice is made:
        // picking WHEEL passes index 2, cast back to MobileController. Reordering one without the
        // other would select the wrong scheme.
        int chosen = (int)DVK_Circuit_Racing.Instance.mobileController;
        // The volume slider starts at the present level and writes straight back to it.
        // PauseWhileShown pauses the listener but leaves its volume alone, so a change made here
        // outlasts the pause.
        var audio = world.Audio;
        var panel = Panel(
            "Pause panel",
            Title("PAUSED"),
            Divider(),
            Setting(
                Icons.SteeringWheel,
                "STEERING",
                Dropdown("Steering", Schemes, chosen, index => DVK4QX.SetMobileController((MobileController)index))
                    .Keep(out scheme)
            ),
            Setting(
                Icons.Star,
                "QUALITY",
                Row(
                        Quality("LOW", ButtonType.Low, 0, 1),
                        Quality("MED", ButtonType.Med, 3),
                        Quality("HIGH", ButtonType.High, 2, 5)
                    )
                    .Spaced(6)
            ),
            Setting(
                Icons.Sound,
                "VOLUME",
                Slider("Volume", audio.ListenerVolume, volume => audio.ListenerVolume = volume)
            ),
            Setting(
                    Icons.Speed,
                    "DIAL COLOUR",
                    Column(
                            Channel("Dial red", UiTheme.Red, out tint.hudColor_R),
                            Channel("Dial green", UiTheme.Green, out tint.hudColor_G),
                            Channel("Dial blue", UiTheme.Cyan, out tint.hudColor_B)
                        )
                        .Spaced(-8)
                )
                .Sized(820, 188),
            Divider(),
            Row(
                Button("QUIT", world.Quit, Icons.Power).Wide(300),
                MainButton("RESUME", icon: Icons.Play).Wide(500).Keep(out UiButton resume)
            ),
            RoundButton("Close", Icons.Close, size: 76)
                .WithKey(Control.Back)
                .Floating()
                .At(Anchor.TopRight, -36, -36)
                .Keep(out UiButton close)
        );
        // These are subscribed after the panel is made because its variable cannot be used inside
        // its own initialiser; the two buttons were kept for this purpose.
        resume.Clicked += panel.Hide;
        close.Clicked += panel.Hide;
        return panel.With(new PauseWhileShown());
    }

    /// <summary>A button whose label is lit at any of these quality levels.</summary>
    private static SceneObject Quality(string label, ButtonType kind, params int[] levels)
    {
        // The smaller label suits a narrow button: three of 136 with two gaps of 6 take 420.
        var button = Button(label).Sized(136, 68).Set<UiText>(text => text.Size = 34);
        // No click action is passed to the button, so the press is left to the dashboard
        // component, by its kind. QualityMark just shows the state.
        return button.With(new DVK_UIDashboardButton4QX { _buttonType = kind }, new QualityMark(levels));
    }

    /// <summary>
    /// One slider serves three users: the row, the tint through the out argument, and the reader
    /// that puts its value into the text. The 0 and the 0.0 are starting values.
    /// </summary>
    private static SceneObject Channel(string name, Rgba colour, out UiSlider slider)
    {
        var control = Slider(name, 0).Wide(340).Keep(out slider);
        // Does nothing for a slider without a fill.
        slider.Fill?.Colour = colour;
        return Row(control, Heading("0.0", 34).Wide(56).With(new DVK_UISliderTextReader4QX { slider = slider }))
            .Spaced(24);
    }

    private sealed class QualityMark(int[] levels) : Component
    {
        /// <summary>
        /// Compares the current level on each frame, so the label also follows a change made
        /// elsewhere. LOW, built with 0 and 1, is lit at either; an owner without a text is passed
        /// over.
        /// </summary>
        protected override void OnFrame() =>
            Owner
                .FindBelow<UiText>()
                ?.Colour = levels.Contains(World.Graphics.QualityLevel) ? UiTheme.Amber : UiTheme.Paper;
    }
}
