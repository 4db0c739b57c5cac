/*
 * Builds the highway garage's canvas and wires it to the KT_MainMenuHandler that runs it. Build
 * makes the panels first, keeping the buttons, texts and bars that the handler needs, then puts
 * them under one root and adds the handler with those references. Control goes the other way
 * through the Garage property: a pressed button looks up the current handler and calls it. Button
 * sounds come last, once the whole tree exists.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.SceneParts;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>The highway garage's screens: the car on offer and its modifications, the options, and a loading screen.</summary>
internal static partial class GarageScreen
{
    /// <summary>
    /// Looked up at each press and not captured, since the buttons are made before Build creates
    /// the handler. While the instance is null, the ?. in the callbacks makes a press do nothing.
    /// </summary>
    private static KT_MainMenuHandler? Garage => KT_MainMenuHandler.Instance;

    /// <summary>The game's name in a corner, on a canvas of its own, which goes on with the player into every scene.</summary>
    public static SceneObject Watermark() =>
        Canvas("Watermark", Caption("SKYRALLY", 22).Tinted(UiTheme.Mist).At(Anchor.BottomRight, -30, 12))
            .With(new KT_Watermark());

    /// <summary>
    /// The caller adds the returned root to the scene. The two points come from GarageStand.Add:
    /// the handler gets carSpot as the place for cars, and the "YOUR CAR" tag follows tagPoint.
    /// </summary>
    public static SceneObject Build(SceneObject carSpot, SceneObject tagPoint, KT_PlayerCars cars)
    {
        // The panel goes into the car menu, but its handler has to wait for the root, to which it
        // is added near the end.
        var modifications = Modifications(out var handler).At(Anchor.BottomLeft, 40, 30);
        // Unlike the options, the scene selection and the loading card, this group isn't hidden,
        // so it is the panel that is open at first. The modification panel is its child and goes
        // with it.
        var carMenu = Group(
            "Car selection",
            Row(
                    RoundButton("Previous car", Icons.Left, () => Garage?.NegativeCarIndex())
                        .WithKey(Control.SteerLeft),
                    MainButton("BUY", () => Garage?.BuyCar()).Keep(out var buy),
                    MainButton("DRIVE THIS ONE", () => Garage?.SelectCar()).Keep(out var select),
                    RoundButton("Next car", Icons.Right, () => Garage?.PositiveCarIndex()).WithKey(Control.SteerRight)
                )
                .Spaced(24)
                .At(Anchor.Bottom, 420, 40),
            modifications
        );
        // The handler takes the button and its label separately. The ! relies on MainButton
        // putting a UiText below itself.
        var buyText = buy.FindBelow<UiText>()!;
        var options = Options();
        var scenes = Card(
                Heading("WHERE TO?", 56).Tinted(UiTheme.Amber),
                Caption("The car is kept for the next drive.", 26),
                Button("ONE WAY", () => Garage?.SelectMode(0)),
                Button("TWO WAY", () => Garage?.SelectMode(1)),
                MainButton("BACK TO THE HALL", () => Garage?.SelectScene(0)),
                Button("CHANGE CAR", () => Garage?.EnableMenu(MainMenuType.CarSelection))
            )
            .Named("Scene selection")
            .At(Anchor.Right, -60, 0)
            .Hidden();
        var loading = Card(Heading("LOADING", 56), Bar("Loading bar", UiTheme.Amber, out var loadingBar))
            .Named("Loading screen")
            .Hidden();

        var root = Canvas(
            "Highway garage",
            Card(
                    Heading("HIGHWAY GARAGE", 60).Tinted(UiTheme.Amber),
                    Caption("Buy a car, paint it, change its wheels and upgrade it.", 26),
                    Caption("It has its own money: the rest of the game is left alone.", 26),
                    Row(
                            Button("GARAGE", () => Garage?.EnableMenu(MainMenuType.CarSelection)).Sized(250, 64),
                            Button("OPTIONS", () => Garage?.EnableMenu(MainMenuType.Options)).Sized(250, 64)
                        )
                        .Spaced(16)
                )
                .Spaced(12)
                .Named("Heading")
                .At(Anchor.TopLeft, 40, -30),
            Counter("Currency", Icons.Cash, out var currency, 300)
                .At(Anchor.TopRight, -40, -40)
                .With(new KT_ButtonSlideAnimation { animateFrom = KT_ButtonSlideAnimation.SlideFrom.Right }),
            Caption("YOUR CAR", 30)
                .Named("Car tag")
                .Tinted(UiTheme.Amber)
                .Set<UiText>(text => text.Outline = UiTheme.Ink)
                .Floating()
                .With(new KT_Viewport { target = tagPoint, leftSide = true }),
            carMenu,
            options.Root,
            scenes,
            loading
        );
        // Positions in menus matter: options is 0, the car menu 1, the scene selection 3 and
        // loading 6. The nulls hold places 2, 4 and 5, and removing one would shift the panels
        // after it. BestScores keeps the order of the modes in Options.
        root.Add(
            new KT_MainMenuHandler
            {
                playerCars = cars,
                carSpawnLocation = carSpot,
                currency = currency,
                buyCarButton = buy,
                buyCarText = buyText,
                selectCarButton = select,
                modificationPanel = modifications,
                menus = [options.Root, carMenu, null, scenes, null, null, loading],
                bestScoreTexts = options.BestScores,
                loadingBar = loadingBar,
                scenes = [SceneNames.HighwayGarage],
            }
        );
        root.Add(handler);
        // Hidden parts are included because the options, scene selection and loading cards are
        // hidden by now, and their buttons would otherwise stay without a sound. A button added to
        // the tree after this loop gets none.
        foreach (
            var button in root.Subtree(includeHidden: true)
                .Where(part => part.Find<Engine.Ui.Controls.UiButton>() is not null)
        )
            button.Add(new KT_ButtonSound());
        return root;
    }
}
