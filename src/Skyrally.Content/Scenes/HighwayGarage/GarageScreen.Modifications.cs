/*
 * Builds the garage's modification panel: three tabs, a grid of offers for each, and the car's
 * stats below. Each offer is a button that carries its own shop component, with a price caption
 * which that component is given afterwards. Modifications also makes the KT_ModHandler that is
 * told of tab clicks, and hands it the bars, texts, grids and tab images to work on. The handler
 * is returned beside the panel and is not attached to it here, so the caller must place it.
 */
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.SceneParts;
using static Skyrally.Content.Screens.Kit.UiKit;
using Colour = Skyrally.Game.Highway.Garage.KT_ModificationColor.ColorType;
using Upgrade = Skyrally.Game.Highway.Garage.KT_ModificationUpgrade.UpgradeClass;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>The modification panel: paint, wheels and upgrades for the car on offer, with its stats.</summary>
internal static partial class GarageScreen
{
    /// <summary>
    /// The price of any paint but white, which costs nothing.
    /// </summary>
    private const int ColourPrice = 500;

    /// <summary>
    /// The order here is the order in the grid, read row by row, three to a row. The label serves
    /// twice: as the button's text and, in lower case, in the object's name.
    /// </summary>
    private static readonly (Upgrade Class, string Label, int Price)[] Upgrades =
    [
        (Upgrade.Speed, "SPEED", 1500),
        (Upgrade.Handling, "HANDLING", 1200),
        (Upgrade.Brake, "BRAKES", 1000),
        (Upgrade.Siren, "SIREN", 2500),
        (Upgrade.NOS, "NITRO", 3000),
        (Upgrade.Turbo, "TURBO", 2000),
    ];

    /// <summary>A shop button over its price. The button carries the shop's component, which hears its clicks.</summary>
    private static SceneObject Offer(string label, string name, float width, Component shop, out UiText price) =>
        Column(
                Button(label).Named(name).Sized(width, 58).Set<UiText>(text => text.Size = 24).With(shop),
                Caption("", 24).Wide(width).Tinted(UiTheme.Amber).Keep(out price)
            )
            .Spaced(2);

    /// <summary>
    /// KT_Wheels.Instance must be set before this is called, as the number of wheel offers is read
    /// from it.
    /// </summary>
    private static SceneObject Modifications(out KT_ModHandler handler)
    {
        // One offer is made for each value of the enum, so a new colour appears in the shop
        // without a change here, at the common price.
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
                        // The label can only be given now: Offer needs the shop to build the
                        // button, and the price caption comes out of that same call.
                        shop.priceLabel = price;
                        // The first child is the button, because Offer lists it before the price.
                        // If that order changed, the swatch would land on the caption.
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
                        // The index counts from zero, as the wheels array does, while the text and
                        // name count from one: index 0 is sold as "WHEEL 1".
                        var shop = new KT_ModificationWheel { wheelIndex = index };
                        var offer = Offer($"WHEEL {index + 1}", $"Wheel {index + 1}", 156, shop, out var price);
                        shop.priceLabel = price;
                        return offer;
                    })
            )
            .Named("Wheels")
            .Hidden();
        // Six upgrades in three columns make two rows, 648 by 208, which fits the 660 by 216 shop
        // area. A seventh would start a third row and need more height. Like the wheels, this grid
        // starts hidden, which leaves the colours showing first.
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
        // The tabs are built before the handler, which itself needs their images. The lambdas
        // capture this variable, not its present value, so they find the handler once it is
        // assigned below; until then a click does nothing.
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
        // The three grids share one group of a fixed size, so changing tabs does not move the
        // stats beneath them. The out variables gather the bars and texts that the handler is
        // given next.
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
        // classGroups and classButtons must keep the same order, colours, wheels, upgrades, so
        // that one index means the same tab in both. The assignment to made is what brings the tab
        // buttons to life.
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

    /// <summary>
    /// Builds one row and passes its changing parts out to the caller: the ceiling bar, the value
    /// bar and the level text, which reads "0" until it is set. Both bars lie in one group, so
    /// value and ceiling are seen against each other.
    /// </summary>
    private static SceneObject Stat(string label, out UiImage bar, out UiImage ceiling, out UiText level) =>
        Row(
                Caption(label, 24).Wide(130),
                Group("Bars", Bar("Ceiling", UiTheme.Steel, out ceiling), Bar("Value", UiTheme.Cyan, out bar))
                    .Sized(360, 30),
                Caption("0", 26).Wide(40).Keep(out level)
            )
            .Spaced(10);
}
