using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.SceneParts;
using static Skyrally.Content.Screens.Kit.UiKit;
using Colour = Skyrally.Game.Highway.Garage.KT_ModificationColor.ColorType;
using Upgrade = Skyrally.Game.Highway.Garage.KT_ModificationUpgrade.UpgradeClass;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>The highway garage's screens: the car on offer and its modifications, the options, and a loading screen.</summary>
internal static class GarageScreen
{
    private const int ColourPrice = 500;
    private const int WheelPrice = 800;

    private static readonly (Upgrade Class, string Label, int Price)[] Upgrades =
    [
        (Upgrade.Speed, "SPEED", 1500),
        (Upgrade.Handling, "HANDLING", 1200),
        (Upgrade.Brake, "BRAKES", 1000),
        (Upgrade.Siren, "SIREN", 2500),
        (Upgrade.NOS, "NITRO", 3000),
        (Upgrade.Turbo, "TURBO", 2000),
    ];

    private static KT_MainMenuHandler? Garage => KT_MainMenuHandler.Instance;

    public static SceneObject Build(SceneObject carSpot, KT_PlayerCars cars)
    {
        var modifications = Modifications(out var handler);
        var carMenu = Group(
            "Car selection",
            Row(
                    RoundButton("Previous car", Icons.Left, () => Garage?.NegativeCarIndex()),
                    MainButton("BUY", () => Garage?.BuyCar()).Keep(out var buy),
                    Button("DRIVE THIS ONE", () => Garage?.SelectCar()).Keep(out var select),
                    RoundButton("Next car", Icons.Right, () => Garage?.PositiveCarIndex())
                )
                .Spaced(24)
                .At(Anchor.Bottom, 0, 70),
            modifications.At(Anchor.Left, 40, -20)
        );
        var buyText = buy.FindBelow<UiText>()!;
        var options = Options();
        var scenes = Card(
                Heading("WHERE TO?", 56).Tinted(UiTheme.Amber),
                Caption("The car is kept for the next drive."),
                Button("ONE WAY", () => Garage?.SelectMode(0)),
                Button("TWO WAY", () => Garage?.SelectMode(1)),
                MainButton("BACK TO THE HALL", () => Garage?.SelectScene(0)),
                Button("CHANGE CAR", () => Garage?.EnableMenu(MainMenuType.CarSelection))
            )
            .Named("Scene selection")
            .Hidden();
        var loading = Card(Heading("LOADING", 56), Bar("Loading bar", UiTheme.Amber, out var loadingBar))
            .Named("Loading screen")
            .Hidden();

        var root = Canvas(
            "Highway garage",
            Card(
                    Heading("HIGHWAY GARAGE", 56).Tinted(UiTheme.Amber),
                    Caption("Buy a car, then paint it, change its wheels and upgrade it."),
                    Caption("Its own money: the rest of the game is left as it is.")
                )
                .At(Anchor.Top, 0, -24),
            Counter("Currency", Icons.Cash, out var currency, 300)
                .At(Anchor.TopRight, -40, -40)
                .With(new KT_ButtonSlideAnimation { animateFrom = KT_ButtonSlideAnimation.SlideFrom.Right }),
            Row(
                    Button("GARAGE", () => Garage?.EnableMenu(MainMenuType.CarSelection)),
                    Button("OPTIONS", () => Garage?.EnableMenu(MainMenuType.Options))
                )
                .Spaced(16)
                .At(Anchor.TopLeft, 40, -40),
            Caption("YOUR CAR", 26).With(new KT_Viewport { leftSide = true }),
            Caption("SKYRALLY", 22).Tinted(UiTheme.Mist).At(Anchor.BottomRight, -30, 20).With(new KT_Watermark()),
            carMenu,
            options.Root.At(Anchor.Right, -40, 0),
            scenes,
            loading
        );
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
        foreach (
            var button in root.Subtree(includeHidden: true)
                .Where(part => part.Find<Engine.Ui.Controls.UiButton>() is not null)
        )
            button.Add(new KT_ButtonSound());
        return root;
    }

    private static SceneObject Modifications(out KT_ModHandler handler)
    {
        var colours = Grid(
                5,
                new(120, 96),
                Enum.GetValues<Colour>()
                    .Select(colour =>
                        Column(
                                Button(colour.ToString().ToUpperInvariant())
                                    .Sized(112, 56)
                                    .Set<UiText>(text => text.Size = 22),
                                Caption("", 22).Keep(out UiText price)
                            )
                            .With(
                                new KT_ModificationColor
                                {
                                    color = colour,
                                    colorPrice = colour == Colour.White ? 0 : ColourPrice,
                                    priceLabel = price,
                                }
                            )
                    )
            )
            .Named("Colours");
        var wheels = Grid(
                4,
                new(140, 96),
                Enumerable
                    .Range(0, KT_Wheels.Instance.wheels.Length)
                    .Select(index =>
                        Column(
                                Button($"WHEEL {index + 1}").Sized(132, 56).Set<UiText>(text => text.Size = 22),
                                Caption("", 22).Keep(out UiText price)
                            )
                            .With(new KT_ModificationWheel { wheelIndex = index, priceLabel = price })
                    )
            )
            .Named("Wheels")
            .Hidden();
        var upgrades = Grid(
                3,
                new(180, 96),
                Upgrades.Select(upgrade =>
                    Column(
                            Button(upgrade.Label).Sized(172, 56).Set<UiText>(text => text.Size = 24),
                            Caption("", 22).Keep(out UiText price)
                        )
                        .With(
                            new KT_ModificationUpgrade
                            {
                                upgradeClass = upgrade.Class,
                                upgradePrice = upgrade.Price,
                                priceLabel = price,
                            }
                        )
                )
            )
            .Named("Upgrades")
            .Hidden();
        KT_ModHandler? made = null;
        var tabs = Row(
                Button("COLOURS", () => made?.ChooseClass(ModificationClass.Colors))
                    .Sized(170, 60)
                    .Keep(out UiImage colourTab),
                Button("WHEELS", () => made?.ChooseClass(ModificationClass.Wheels))
                    .Sized(170, 60)
                    .Keep(out UiImage wheelTab),
                Button("UPGRADES", () => made?.ChooseClass(ModificationClass.Upgrades))
                    .Sized(170, 60)
                    .Keep(out UiImage upgradeTab)
            )
            .Spaced(8);
        var panel = Card(
                Heading("MODIFY", 48).Tinted(UiTheme.Amber),
                tabs,
                colours,
                wheels,
                upgrades,
                Stat("SPEED", out var speed, out var speedMax, out var speedLevel),
                Stat("HANDLING", out var handling, out var handlingMax, out var handlingLevel),
                Stat("BRAKES", out var brake, out var brakeMax, out var brakeLevel),
                Row(
                        Caption("SIREN"),
                        Caption("OFF").Keep(out UiText siren),
                        Caption("NITRO"),
                        Caption("OFF").Keep(out UiText nitro),
                        Caption("TURBO"),
                        Caption("OFF").Keep(out UiText turbo)
                    )
                    .Spaced(12)
            )
            .Named("Modification panel");
        handler = made = new KT_ModHandler
        {
            speedBar = speed,
            handlingBar = handling,
            brakeBar = brake,
            maxSpeedBar = speedMax,
            maxHandlingBar = handlingMax,
            maxBrakeBar = brakeMax,
            speedText = speedLevel,
            handlingText = handlingLevel,
            brakeText = brakeLevel,
            sirenText = siren,
            NOSText = nitro,
            turboText = turbo,
            classGroups = [colours, wheels, upgrades],
            classButtons = [colourTab, wheelTab, upgradeTab],
        };
        return panel;
    }

    private static SceneObject Stat(string label, out UiImage bar, out UiImage ceiling, out UiText level) =>
        Row(
                Caption(label, 24).Wide(130),
                Group("Bars", Bar("Ceiling", UiTheme.Steel, out ceiling), Bar("Value", UiTheme.Cyan, out bar))
                    .Sized(360, 30),
                Caption("0", 26).Wide(40).Keep(out level)
            )
            .Spaced(10);

    private static (SceneObject Root, UiText[] BestScores) Options()
    {
        UiText[] best = new UiText[4];
        var root = Card(
                Heading("OPTIONS", 48).Tinted(UiTheme.Amber),
                Caption("Lit green while on."),
                Row(
                        Button("MOTION BLUR").Sized(200, 60).With(new KT_ImageEffects_MotionBlur()),
                        Button("BLOOM").Sized(200, 60).With(new KT_ImageEffects_Bloom())
                    )
                    .Spaced(10),
                Row(
                        Button("SHADING").Sized(200, 60).With(new KT_ImageEffects_AO()),
                        Button("HQ LIGHTS").Sized(200, 60).With(new KT_ImageEffects_HQLights())
                    )
                    .Spaced(10),
                Caption("GRAPHICS"),
                Row(
                        Button("LOW").Sized(132, 60).With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.Low }),
                        Button("MEDIUM")
                            .Sized(132, 60)
                            .With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.Medium }),
                        Button("HIGH").Sized(132, 60).With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.High })
                    )
                    .Spaced(8),
                Button("BEST SCORES", () => Garage?.BestScores()),
                Grid(
                    2,
                    new(210, 80),
                    Enumerable
                        .Range(0, 4)
                        .Select(i => Caption($"BEST SCORE\n0", 24).Keep(out best[i]).With(new KT_CountAnimation()))
                )
            )
            .Named("Options")
            .Hidden()
            .With(new KT_ImageEffects());
        return (root, best);
    }
}
