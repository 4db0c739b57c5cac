using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Vehicle.Samples;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Driving;

/// <summary>
/// The sample scenes, a button each, with a bar while one loads. It outlives the test ground, so that the list can be
/// opened again from the scene that it led to; the demo menu opens it.
/// </summary>
internal static class SceneList
{
    public const string DemoMenuName = "Demo menu";

    private static readonly (string Name, string Label)[] Samples =
    [
        (SceneNames.TestGround, "TEST GROUND"),
        (SceneNames.Showroom, "SHOWROOM"),
        (SceneNames.HighwayGarage, "HIGHWAY GARAGE"),
        (SceneNames.Exhibits, "EXHIBITS"),
    ];

    public static SceneObject Build(World world)
    {
        var aio = new DVK_AIO4QX
        {
            levels = null!,
            back = null!,
            slider = null!,
        };
        var open = Samples.Where(sample => world.Catalogue.Exists(scene => scene.Name == sample.Name));
        var levels = Plate(
                "Scene list",
                520,
                150 + 106 * (open.Count() + 1),
                Stripe(UiTheme.Amber),
                Caption("SAMPLE SCENES", 26).Tinted(UiTheme.Amber).At(Anchor.Top, 0, -16),
                Column([
                        .. open.Select(sample => Button(sample.Label, () => aio.LoadLevel(sample.Name))),
                        Button("QUIT", aio.Quit),
                    ])
                    .Spaced(14)
                    .At(Anchor.Top, 10, -64)
            )
            .At(Anchor.TopRight, -40, -160)
            .Hidden();
        var back = RoundButton("Back to the demo menu", Icons.Left, () => aio.ToggleMenu(DemoMenu(world)), 88)
            .At(Anchor.TopRight, -590, -160)
            .Hidden();
        var bar = Slider("Loading", 0).At(Anchor.Bottom, 0, 60);
        (aio.levels, aio.back, aio.slider) = (levels, back, bar.Get<UiSlider>());
        // Above the screen of whichever scene it has been carried into.
        return Canvas("Scenes", levels, back, bar).Set<UiCanvas>(canvas => canvas.SortOrder = 10).With(aio);
    }

    /// <summary>Shows the list in place of the demo menu.</summary>
    public static void Open(World world)
    {
        if (world.Find<DVK_AIO4QX>() is not { } aio)
            return;
        DemoMenu(world).Hide();
        aio.levels.Show();
        aio.back.Show();
    }

    /// <summary>The demo menu of the scene now loaded; a scene without one gets an empty stand-in.</summary>
    private static SceneObject DemoMenu(World world) =>
        world.FindNamed(DemoMenuName, includeHidden: true) ?? new SceneObject("No demo menu");
}
