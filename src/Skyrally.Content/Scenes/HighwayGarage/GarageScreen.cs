using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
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

    /// <summary>The game's name in a corner, on a canvas of its own, which goes on with the player into every scene.</summary>
    public static SceneObject Watermark() =>
        Canvas("Watermark", Caption("SKYRALLY", 22).Tinted(UiTheme.Mist).At(Anchor.BottomRight, -30, 12))
            .With(new KT_Watermark());

    public static SceneObject Build(SceneObject carSpot, SceneObject tagPoint, KT_PlayerCars cars)
    {
        var modifications = Modifications(out var handler).At(Anchor.BottomLeft, 40, 30);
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

    /// <summary>A shop button over its price. The button carries the shop's component, which hears its clicks.</summary>
    private static SceneObject Offer(string label, string name, float width, Component shop, out UiText price) =>
        Column(
                Button(label).Named(name).Sized(width, 58).Set<UiText>(text => text.Size = 24).With(shop),
                Caption("", 24).Wide(width).Tinted(UiTheme.Amber).Keep(out price)
            )
            .Spaced(2);

    private static SceneObject Modifications(out KT_ModHandler handler)
    {
        var colours = Grid(
                5,
                new(132, 104),
                Enum.GetValues<Colour>()
                    .Select(colour =>
                    {
                        var shop = new KT_ModificationColor
                        {
                            color = colour,
                            colorPrice = colour == Colour.White ? 0 : ColourPrice,
                        };
                        var offer = Offer(
                            colour.ToString().ToUpperInvariant(),
                            $"Paint {colour.ToString().ToLowerInvariant()}",
                            124,
                            shop,
                            out var price
                        );
                        shop.priceLabel = price;
                        offer
                            .Children[0]
                            .AddChild(Image("Swatch", Shapes.Pill, shop.Colour).Sized(90, 8).At(Anchor.Bottom, 0, 6));
                        return offer;
                    })
            )
            .Named("Colours");
        var wheels = Grid(
                4,
                new(164, 104),
                Enumerable
                    .Range(0, KT_Wheels.Instance.wheels.Length)
                    .Select(index =>
                    {
                        var shop = new KT_ModificationWheel { wheelIndex = index };
                        var offer = Offer($"WHEEL {index + 1}", $"Wheel {index + 1}", 156, shop, out var price);
                        shop.priceLabel = price;
                        return offer;
                    })
            )
            .Named("Wheels")
            .Hidden();
        var upgrades = Grid(
                3,
                new(216, 104),
                Upgrades.Select(upgrade =>
                {
                    var shop = new KT_ModificationUpgrade
                    {
                        upgradeClass = upgrade.Class,
                        upgradePrice = upgrade.Price,
                    };
                    var offer = Offer(
                        upgrade.Label,
                        $"Upgrade {upgrade.Label.ToLowerInvariant()}",
                        206,
                        shop,
                        out var price
                    );
                    shop.priceLabel = price;
                    return offer;
                })
            )
            .Named("Upgrades")
            .Hidden();
        KT_ModHandler? made = null;
        var tabs = Row(
                Button("COLOURS", () => made?.ChooseClass(ModificationClass.Colors))
                    .Sized(200, 60)
                    .Keep(out UiImage colourTab),
                Button("WHEELS", () => made?.ChooseClass(ModificationClass.Wheels))
                    .Sized(200, 60)
                    .Keep(out UiImage wheelTab),
                Button("UPGRADES", () => made?.ChooseClass(ModificationClass.Upgrades))
                    .Sized(200, 60)
                    .Keep(out UiImage upgradeTab)
            )
            .Spaced(10);
        var panel = Card(
                tabs,
                Group("Shop", colours, wheels, upgrades).Sized(660, 216),
                Stat("SPEED", out var speed, out var speedMax, out var speedLevel),
                Stat("HANDLING", out var handling, out var handlingMax, out var handlingLevel),
                Stat("BRAKES", out var brake, out var brakeMax, out var brakeLevel),
                Row(
                        Caption("SIREN", 26),
                        Caption("OFF", 26).Wide(56).Tinted(UiTheme.Paper).Keep(out UiText siren),
                        Caption("NITRO", 26),
                        Caption("OFF", 26).Wide(56).Tinted(UiTheme.Paper).Keep(out UiText nitro),
                        Caption("TURBO", 26),
                        Caption("OFF", 26).Wide(56).Tinted(UiTheme.Paper).Keep(out UiText turbo)
                    )
                    .Spaced(12)
            )
            .Spaced(14)
            .Named("Modification panel")
            .With(new KT_ButtonSlideAnimation { animateFrom = KT_ButtonSlideAnimation.SlideFrom.Left });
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
        string[] modes = ["ONE WAY", "TWO WAY", "TIME ATTACK", "BOMB"];
        var scores = Card(
                Heading("BEST SCORES", 40).Tinted(UiTheme.Amber),
                Grid(
                    4,
                    new(210, 70),
                    Enumerable
                        .Range(0, 4)
                        .Select(i =>
                            Column(
                                    Caption(modes[i], 22).Wide(200),
                                    Caption("BEST SCORE\n0", 24).Wide(200).Tinted(UiTheme.Paper).Keep(out best[i])
                                )
                                .Spaced(0)
                        )
                ),
                Row(
                        Caption("ALL FOUR", 28),
                        Heading("0", 40)
                            .Wide(160)
                            .Tinted(UiTheme.Cyan)
                            .Keep(out UiText total)
                            .With(new KT_CountAnimation())
                    )
                    .Spaced(16)
            )
            .Spaced(10)
            .Named("Best scores")
            .At(Anchor.TopRight, -40, -130)
            .With(new KT_ButtonSlideAnimation { animateFrom = KT_ButtonSlideAnimation.SlideFrom.Buttom })
            .Hidden();
        var counter = total.Owner.Get<KT_CountAnimation>();
        var switches = Card(
                Heading("OPTIONS", 48).Tinted(UiTheme.Amber),
                Caption("Each switch is lit green while it is on.", 26),
                Row(
                        Button("MOTION BLUR").Sized(260, 64).With(new KT_ImageEffects_MotionBlur()),
                        Button("BLOOM").Sized(260, 64).With(new KT_ImageEffects_Bloom())
                    )
                    .Spaced(12),
                Row(
                        Button("SHADING").Sized(260, 64).With(new KT_ImageEffects_AO()),
                        Button("HQ LIGHTS").Sized(260, 64).With(new KT_ImageEffects_HQLights())
                    )
                    .Spaced(12),
                Caption("HQ LIGHTS is the hall's sun, with its shadows.", 24),
                Caption("GRAPHICS", 28),
                Row(
                        Button("LOW").Sized(170, 64).With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.Low }),
                        Button("MEDIUM")
                            .Sized(170, 64)
                            .With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.Medium }),
                        Button("HIGH").Sized(170, 64).With(new KT_GraphicsLevel { level = KT_GraphicsLevel.Level.High })
                    )
                    .Spaced(12),
                MainButton(
                    "BEST SCORES",
                    () =>
                    {
                        Garage?.BestScores();
                        counter.Owner.Get<UiText>().SetNumber(best.Sum(Score));
                        counter.GetNumber();
                        scores.Show();
                    }
                )
            )
            .Spaced(14)
            .Named("Switches")
            .At(Anchor.BottomLeft, 40, 30);
        var root = Group("Options", switches, scores).Hidden().With(new KT_ImageEffects());
        return (root, best);
    }

    /// <summary>The number that follows "BEST SCORE" on a best-score line.</summary>
    private static int Score(UiText line) =>
        int.TryParse(line.Text.AsSpan(line.Text.LastIndexOf('\n') + 1), out int score) ? score : 0;
}
