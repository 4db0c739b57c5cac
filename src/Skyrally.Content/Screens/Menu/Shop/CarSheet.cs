/*
 * Builds the hidden plate with a car's speed, sprint, grip and technical data. Build passes Line a
 * figure to print and a function that rates a car, and Line scales its bar against the best rating
 * in the garage. Adding a faster car therefore shortens the bars of the others.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Menu.Shop;

/// <summary>A car's figures, as measured on the test ground.</summary>
internal static class CarSheet
{
    public static SceneObject Build(CarSpec car) =>
        Plate(
                "Figures",
                660,
                250,
                Stripe(UiTheme.Cyan),
                Column(
                        Line("TOP SPEED", car, spec => spec.CapKmh, $"{car.CapKmh.ToText("0")} KM/H"),
                        Line("0-100 KM/H", car, spec => 1 / spec.SprintSeconds, $"{car.SprintSeconds.ToText("0.0")} S"),
                        Line("GRIP", car, spec => spec.Grip, $"{(car.Grip * 100).ToText("0")} %"),
                        Caption($"{car.Drive}  ·  {car.Gears} GEARS  ·  {car.Torque} NM  ·  {car.Kilograms} KG")
                    )
                    .Spaced(12)
            )
            .At(Anchor.BottomLeft, MenuFrame.Margin + 20, MenuFrame.Margin)
            .Hidden();

    /// <summary>The bar is full for the best car in the garage.</summary>
    private static SceneObject Line(string name, CarSpec car, Func<CarSpec, float> merit, string figure)
    {
        var bar = Bar("Bar", UiTheme.Cyan, out UiImage fill).Sized(240, 24).At(Anchor.Left, 165);
        // The sprint is rated as 1 / seconds, so that less time gives a longer bar. If the best
        // car needs 4 seconds, one that needs 5 gets 0.2 / 0.25 = 0.8.
        fill.Fill = merit(car) / Garage.Cars.Max(merit);
        return Box(name, 560, 42, Caption(name).At(Anchor.Left), bar, Heading(figure, 36).At(Anchor.Right));
    }
}
