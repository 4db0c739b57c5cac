/*
 * Builds three exhibits that run by themselves: two panels of colour sliders beside a car, and a
 * model camera that flies off and returns. Both panels get their sliders from Sliders and their
 * plate from Side, and SliderDrift moves the sliders. In Mixing the colour passes from the sliders
 * to the picker and, through Painting, on to the car's material and the message line. FailCamera
 * uses no panel; a repeating cue starts and ends each flight.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Dashboard;
using Skyrally.Game.Highway.Driving.Tuning;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits.Highway;

/// <summary>The highway dashboard's small screen parts, shown on a panel while the visitor is at their plot.</summary>
internal static class HighwayDashboardExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new(
                "DVK_DashboardColors · DVK_UISliderTextReader",
                "Three sliders tint the dials on the panel, and each shows its value beside it",
                _ => Tinting()
            ),
            new(
                "DVK_ColorPickerBySliders · DVK_InfoLabel",
                "Three sliders mix the car's paint; the message line names each new mix for a second",
                _ => Mixing()
            ),
            new(
                "LevelFailedTransform",
                "Sends the camera off down the road when a run fails, and brings it back",
                _ => FailCamera()
            ),
        ];

    private static SceneObject Tinting()
    {
        // The sliders come back in the order red, green, blue, which the indices below rely on.
        var sliders = Sliders(out var rows);
        var gauges = Row(
                Gauge("Speed", "KMH", out var speed, out var speedArc, 200),
                Gauge("Revs", "RPM", out var revs, out var revsArc, 200)
            )
            .Spaced(24);
        (speed.Text, revs.Text) = ("120", "4.5");
        (speedArc.Fill, revsArc.Fill) = (0.6f, 0.45f);
        // The component is handed the two arcs, whose fill was fixed above, so what changes on the
        // dials is their tint and not their reading.
        var panel = Side(Column([gauges, .. rows]).Spaced(14))
            .With(
                new DVK_DashboardColors
                {
                    huds = [speedArc, revsArc],
                    hudColor_R = sliders[0],
                    hudColor_G = sliders[1],
                    hudColor_B = sliders[2],
                    hudColor = Rgba.Hex(0xFFB31A),
                }
            );
        var car = HighwayStage.Car(0, 0xE23B32).At(new(-4, 0, 0));
        car.LocalAngles = new(0, -30, 0);
        return new SceneObject("Tinting")
            .With(new ShownAtPlot { Panel = panel }, new SliderDrift { Sliders = sliders })
            .WithChildren(car, panel);
    }

    private static SceneObject Mixing()
    {
        var sliders = Sliders(out var rows);
        var message = Caption("", 30).Tinted(UiTheme.Amber).Wide(420).With(new DVK_InfoLabel());
        var panel = Side(Column([message, .. rows]).Spaced(14));
        var picker = panel.Add(
            new DVK_ColorPickerBySliders
            {
                redSlider = sliders[0],
                greenSlider = sliders[1],
                blueSlider = sliders[2],
            }
        );
        var car = HighwayStage.Car(2, 0xFFFFFF).At(new(-4, 0, 0));
        car.LocalAngles = new(0, -30, 0);
        // The car's own material, not a new one: Painting recolours the car by writing to this
        // instance.
        var paint = car.Get<Model>().Material;
        return new SceneObject("Mixing")
            .With(
                new ShownAtPlot { Panel = panel },
                new SliderDrift { Sliders = sliders },
                new Painting
                {
                    Picker = picker,
                    Paint = paint,
                    Label = message.Get<DVK_InfoLabel>(),
                }
            )
            .WithChildren(car, panel);
    }

    /// <summary>
    /// Makes the three sliders in two forms: the controls, returned for the components that read or
    /// move them, and the finished rows, handed out for the layout. Both arrays use the same index,
    /// 0 for red, 1 for green and 2 for blue.
    /// </summary>
    private static UiSlider[] Sliders(out SceneObject[] rows)
    {
        string[] names = ["RED", "GREEN", "BLUE"];
        var sliders = new UiSlider[3];
        rows = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            var slider = Slider($"{names[i]} slider", 0.5f).Wide(260);
            var value = Caption("0.0", 28).Wide(70).Aligned(Anchor.Right);
            // The readout is a child of the slider and is set 90 past its right end, so it keeps
            // beside the slider wherever the row puts it.
            slider.AddChild(value.At(Anchor.Right, 90, 0));
            value.Add(new DVK_UISliderTextReader { slider = slider.Get<UiSlider>() });
            sliders[i] = slider.Get<UiSlider>();
            rows[i] = Row(Caption(names[i], 26).Wide(110).Aligned(Anchor.Left), slider).Spaced(12);
        }
        return sliders;
    }

    /// <summary>
    /// The plate hangs on the right edge of the screen; the cars stand at x = -4 to keep clear of
    /// it.
    /// </summary>
    private static SceneObject Side(SceneObject content) =>
        Canvas(
            "Exhibit panel",
            Plate("Panel", 540, 490, Stripe(UiTheme.Amber), content.Aligned(Anchor.Left).At(Anchor.Left, 40, 0))
                .At(Anchor.Right, -30, 10)
        );

    private static SceneObject FailCamera()
    {
        var camera = new SceneObject("Chase camera") { LocalPosition = new(0, 3.4f, -4) };
        camera.AddChild(HighwayStage.Block("Body", new(1.4f, 0.9f, 1.8f), 0x2C7BE5, gloss: 0.4f).At(new(0, -0.45f, 0)));
        camera.AddChild(
            HighwayStage.Block("Lens", new(0.7f, 0.7f, 0.5f), 0x101418, gloss: 0.9f).At(new(0, -0.4f, 1.1f))
        );
        camera.AddChild(HighwayStage.Block("Rotor", new(3.4f, 0.08f, 0.3f), 0xFFB31A).At(new(0, 0.5f, 0)));
        var flyer = camera.Add(new LevelFailedTransform());
        var car = HighwayStage.Car(1, 0x3FDB5A);
        car.LocalPosition = new(0, 0, 3);
        // Noted before the first flight, as the place the camera is put back to after each one.
        var start = camera.LocalPosition;
        var cue = new Every
        {
            Seconds = 4,
            FirstSeconds = 1.5f,
            Act = () => { },
        };
        // Set after the cue is made, because the action calls CallLater on the cue itself. The
        // camera leaves at 1.5 seconds, is back at 2.7 and leaves again at 5.5. The 1.2 second
        // delay must stay shorter than the 4 second round, or a new flight would begin before the
        // last was reset.
        cue.Act = () =>
        {
            flyer.transformcamera();
            cue.CallLater(
                () =>
                {
                    flyer.Resetcamera();
                    // Comes after the reset so that this position is the one that holds, and each
                    // flight begins from the same place.
                    camera.LocalPosition = start;
                },
                1.2f
            );
        };
        return new SceneObject("Fail camera")
            .With(cue)
            .WithChildren(camera, car, HighwayStage.Post("Road end", 1.2f, 0xFF3040).At(new(0, 0, 10)));
    }

    /// <summary>Moves the sliders slowly, each at its own pace, as a player's hand would.</summary>
    private sealed class SliderDrift : Component
    {
        public required UiSlider[] Sliders;

        protected override void OnFrame()
        {
            // The sine is scaled to stay between 0 and 1. The sliders run at 0.5, 0.73 and 0.96
            // radians a second, or rounds of about 12.6, 8.6 and 6.5 seconds, so the mix keeps
            // changing. The value is written each frame, so one dragged by hand is soon
            // overwritten.
            for (int i = 0; i < Sliders.Length; i++)
                Sliders[i].Value = 0.5f + 0.5f * MathF.Sin(Clock.Time * (0.5f + 0.23f * i) + 2 * i);
        }
    }

    /// <summary>Paints the car with the picked colour, and names each new mix.</summary>
    private sealed class Painting : Component
    {
        public required DVK_ColorPickerBySliders Picker;
        public required Material Paint;
        public required DVK_InfoLabel Label;

        /// <summary>
        /// The first mix is named after 1 second and the next ones 2.5 seconds apart, which leaves
        /// the line time to clear in between.
        /// </summary>
        protected override void OnStarted() => CallRepeatedly(Name, 1, 2.5f);

        protected override void OnFrame() => Paint.Colour = Picker.color;

        private void Name()
        {
            var colour = Picker.color;
            // The casts drop the fraction, so a channel of 0.5 shows as 127 and only a full 1
            // shows as 255.
            Label.ShowInfo($"NEW MIX  {(int)(colour.R * 255)} · {(int)(colour.G * 255)} · {(int)(colour.B * 255)}");
        }
    }
}
