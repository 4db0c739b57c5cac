/*
 * Builds the test ground's two layers, a HUD with pedals and gauges and a settings panel over it.
 * Build makes the settings first, because the HUD's camera button turns the settings' view list.
 * The pedals and readouts then go to a GlidePilot, which sits on the HUD and is given the glide to
 * work with. The settings act straight on the camera, graphics, audio and clock, so there is
 * nothing to apply or save on closing.
 */
using Skyrally.Content.Scenes.TestGround;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens;

/// <summary>The test ground's HUD, which flies the camera along the road, and its settings.</summary>
public static class TestGroundScreen
{
    /// <summary>
    /// The clock's scale while slow motion is on: one second of real time moves the world on by 0.2
    /// s.
    /// </summary>
    private const float SlowMotion = 0.2f;

    /// <summary>Eye heights are in metres.</summary>
    private static readonly (string Name, float EyeHeight)[] Views = [("CHASE", 2.6f), ("BUMPER", 1), ("HIGH", 4.6f)];

    public static SceneObject Build(World world, RoadGlide glide)
    {
        // Made before the HUD, whose buttons need both the panel and its view list.
        var settings = Settings(world, glide, out var view).Hidden();
        // The camera button only moves the list on, 0 to 1 to 2 and back to 0, and leaves the eye
        // height to the list's own handler. That keeps button and settings in agreement, and
        // relies on a value set from code reaching the handler.
        var hud = Group(
            "HUD",
            TitlePlate().At(Anchor.TopLeft, 44, -32),
            Counter("Lap time", Icons.Clock, out var lapTime).At(Anchor.Top, 0, -32),
            Row(
                    RoundButton("Camera", Icons.Camera, () => view.Value = (view.Value + 1) % Views.Length)
                        .WithKey(Control.Camera),
                    RoundButton("Settings", Icons.Gear, settings.Show).WithKey(Control.Back)
                )
                .At(Anchor.TopRight, -40, -26),
            Row(
                    Pedal("Left", Icons.Left, Control.SteerLeft, 156).Keep(out UiButton left),
                    Pedal("Right", Icons.Right, Control.SteerRight, 156).Keep(out UiButton right)
                )
                .At(Anchor.BottomLeft, 52, 56),
            Gauge("Speed", "KM/H", out var speed, out var dial).At(Anchor.BottomRight, -420, 36),
            Pedal("Brake", Icons.Brake, Control.Brake, 136).At(Anchor.BottomRight, -252, 56).Keep(out UiButton brake),
            Pedal("Gas", Icons.Gas, Control.Gas, 184, UiTheme.Amber)
                .At(Anchor.BottomRight, -48, 56)
                .Keep(out UiButton gas),
            Pedal("Nitro", Icons.Nitro, Control.Nitro, 128, UiTheme.Cyan)
                .At(Anchor.BottomRight, -76, 286)
                .Keep(out UiButton nitro)
        );
        // The pilot gets the very buttons and texts that were kept while the HUD was laid out, so
        // a new pedal has to be kept there and passed on here.
        var pilot = new GlidePilot
        {
            Glide = glide,
            Gas = gas,
            Brake = brake,
            Nitro = nitro,
            Left = left,
            Right = right,
            SpeedText = speed,
            SpeedDial = dial,
            LapTime = lapTime,
        };
        // The settings come after the HUD and so lie over it. The HUD is not hidden while they are
        // open.
        return Canvas("Screen", hud.With(pilot), settings);
    }

    private static SceneObject TitlePlate() =>
        Plate(
            "Title",
            400,
            122,
            Stripe(UiTheme.Amber),
            Heading("SKYRALLY 3D", 64).At(Anchor.TopLeft, 44, -14),
            Caption("TEST GROUND").Tinted(UiTheme.Amber).At(Anchor.BottomLeft, 36, 15)
        );

    /// <summary>
    /// Has no click action: the button is kept for the pilot, and the control gives it a key as
    /// well.
    /// </summary>
    private static SceneObject Pedal(string name, Sprite icon, Control control, float size, Rgba? accent = null) =>
        RoundButton(name, icon, size: size, accent: accent).WithKey(control);

    private static SceneObject Settings(World world, RoadGlide glide, out UiDropdown view)
    {
        // The camera must be on the same object as the glide.
        var (camera, audio, graphics) = (glide.Owner.Get<Camera>(), world.Audio, world.Graphics);
        // The list passes on an index into Views, so the names have to keep that order.
        string[] viewNames = [.. Views.Select(choice => choice.Name)];
        // Field of view, quality, volume and slow motion start from what the world has now, while
        // the view starts at the first entry. Any clock scale below 1 shows as slow motion: at 0.5
        // the switch is on, and turning it off sets the scale to 1.
        var panel = Panel(
            "Settings panel",
            Title("SETTINGS"),
            Divider(),
            Setting(
                Icons.Camera,
                "VIEW",
                Dropdown("View", viewNames, 0, chosen => glide.EyeHeight = Views[chosen].EyeHeight).Keep(out view)
            ),
            Setting(
                Icons.Arrows,
                "FIELD OF VIEW",
                Slider("Field of view", camera.FieldOfView, degrees => camera.FieldOfView = degrees, 40, 90)
            ),
            Setting(
                Icons.Star,
                "QUALITY",
                Dropdown(
                    "Quality",
                    ["LOW", "MEDIUM", "HIGH"],
                    graphics.QualityLevel,
                    level => graphics.QualityLevel = level
                )
            ),
            Setting(
                Icons.Sound,
                "VOLUME",
                Slider("Volume", audio.ListenerVolume, volume => audio.ListenerVolume = volume)
            ),
            Setting(
                Icons.Clock,
                "SLOW MOTION",
                Toggle("Slow motion", world.Clock.Scale < 1, isOn => world.Clock.Scale = isOn ? SlowMotion : 1)
            ),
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
        // Both buttons just hide the panel, since each change took effect as it was made.
        resume.Clicked += panel.Hide;
        close.Clicked += panel.Hide;
        return panel;
    }
}
