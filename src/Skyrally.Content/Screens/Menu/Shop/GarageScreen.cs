/*
 * Builds the garage screen, the view for looking closely at a car, and the StoreHandlerV3 that
 * sells the cars. The constructor makes the panels and buttons first, passes them to the shop, and
 * finally lets the showroom follow the shop and both views. The buttons look the shop up when
 * clicked, which is why they can be made before it. One array of cars, showroom.Cars, feeds the
 * shop, the row of small buttons and their marks, so an index means the same car in all three.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes.Showrooms;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.Shop;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Menu.MenuFrame;

namespace Skyrally.Content.Screens.Menu.Shop;

/// <summary>The garage, its car-focus view and the shop that works them.</summary>
public sealed class GarageScreen
{
    /// <summary>
    /// Names the animator's state, and has to be the same in the state and in both transitions.
    /// </summary>
    private const string Celebrating = "Celebrating";

    public GarageScreen(Scene scene, MenuFrame frame, Showroom showroom)
    {
        // One source in the sounds group serves the cues of both the refusal and the purchase.
        var speaker = scene.Add(new SoundSource { Group = SoundGroups.Of(scene.World).Sounds });
        // Made into an array in the order of Garage.Cars, since the same objects are placed on the
        // screen and given to the shop as specs_Items.
        SceneObject[] sheets = [.. Garage.Cars.Select(CarSheet.Build)];
        // Both are built ahead of the screen because the shop needs parts of them: the panel
        // itself, the animator and the label for the cash left.
        var lessCash = LessCashPanel(speaker);
        var banner = Banner(speaker, out var celebration, out var cashLeft);
        LookButton = RoundButton("Look closer", Icons.Camera, frame.Do(menu => menu.GarageCameraClick()))
            .At(Anchor.TopRight, -Margin, -10)
            .WithKey(Control.Camera);
        // BUY and NEXT have the same anchor and offset and so cover each other. The shop gets
        // both, along with the price tag and the padlock, and only one of the two should be shown
        // at a time.
        Root = frame.ClearScreen(
            "Garage",
            "GARAGE",
            menu => menu.GarageBack(),
            Plate(
                    "Name plate",
                    560,
                    150,
                    Stripe(UiTheme.Amber),
                    Heading("", 76).Sized(470, 80).At(Anchor.Top, 6, -12).Keep(out UiText name),
                    Caption("", 32).Wide(470).At(Anchor.Bottom, 0, 16).Keep(out UiText status)
                )
                .Tinted(UiTheme.Navy)
                .At(Anchor.Top, 0, -10),
            Arrow("Previous car", Icons.Left, StoreHandlerV3.Left)
                .At(Anchor.Left, Margin + 60, 75)
                .WithKey(Control.SteerLeft),
            Arrow("Next car", Icons.Right, StoreHandlerV3.Right)
                .At(Anchor.Right, -Margin - 60, 75)
                .WithKey(Control.SteerRight),
            LookButton,
            Group("Sheets", sheets),
            CarButtons(showroom.Cars, status).At(Anchor.Bottom, 115, Margin + 10),
            Plate(
                    "Price",
                    440,
                    130,
                    Icon(Icons.Lock, 60)
                        .Named("Lock")
                        .Tinted(UiTheme.Mist)
                        .At(Anchor.Left, 40)
                        .Keep(out SceneObject padlock),
                    Heading("0", 70).Tinted(UiTheme.Amber).Wide(280).At(Anchor.Top, 36, -12).Keep(out UiText price),
                    Caption("IN CASH OR IN COINS", 28).At(Anchor.Bottom, 30, 14)
                )
                .At(Anchor.BottomRight, -Margin + 12, Margin + 112)
                .Keep(out SceneObject priceTag),
            MainButton("BUY", () => Shop.Buy(), Icons.Cash)
                .At(Anchor.BottomRight, -Margin, Margin + 8)
                .Keep(out SceneObject buy),
            MainButton("NEXT", frame.Do(menu => menu.GarageNext()), Icons.Flag)
                .At(Anchor.BottomRight, -Margin, Margin + 8)
                .Keep(out SceneObject next),
            banner
        );
        // The refusal has a canvas of its own with sort order 1, so its place in front does not
        // hang on the order of the screen's content. As a child of Root it still belongs to the
        // garage screen.
        Root.AddChild(Canvas("Refusal", lessCash).Set<UiCanvas>(canvas => canvas.SortOrder = 1));
        CarName = name;
        // Stands apart from Root and not below it, so that it can be shown while the garage's
        // buttons are hidden. The title is empty because only the back button is wanted.
        Focus = Canvas(
                "Car focus",
                frame.BackAndTitle("", menu => menu.CarFocusBack()),
                Plate("Hint", 460, 64, Caption("DRAG TO LOOK AROUND", 34)).At(Anchor.Bottom, 0, Margin)
            )
            .Hidden();

        // Set only now, after the buttons that use it. They wrap their calls in lambdas for that
        // reason: passing Shop.Buy directly would read the property during building and throw.
        Shop = scene.Add(
            new StoreHandlerV3
            {
                purchaseable_Items = showroom.Cars,
                specs_Items = sheets,
                priceBG = priceTag,
                priceText = price,
                lockbutton = padlock,
                buyButton = buy,
                nextButton = next,
                lessCashPanel = lessCash,
                playerCashText = cashLeft,
                BuyParticleSmoke = showroom.Smoke,
                Congratulation = celebration,
            }
        );
        // Comes last, as it needs the finished shop and both views.
        showroom.Follow(Shop, Root, Focus);
    }

    public SceneObject Root { get; }
    public SceneObject Focus { get; }
    public SceneObject LookButton { get; }
    public UiText CarName { get; }

    /// <summary>Made from the screen, and so set after its buttons.</summary>
    private StoreHandlerV3 Shop
    {
        // Throws when read before the constructor has set it, which tells a wrong order of
        // building apart from a plain null.
        get => field ?? throw new InvalidOperationException("The garage is still being built.");
        init;
    }

    private static SceneObject Banner(SoundSource speaker, out Animator celebration, out UiText cashLeft)
    {
        // The party starts hidden and is shown only by the animator's clip. Its label for the cash
        // left goes out empty, for the shop to fill.
        var party = Group(
                "Party",
                Confetti.Build(),
                Column(
                        Shout("CONGRATULATIONS!", 110),
                        Plate(
                            "Receipt",
                            420,
                            64,
                            Caption("CASH LEFT").At(Anchor.Left, 34),
                            Heading("", 42).Wide(200).At(Anchor.Right, -24).Keep(out cashLeft)
                        )
                    )
                    .At(Anchor.Top, 0, -180)
                    .PopsIn(from: 1.6f)
            )
            .With(new Cue(speaker, RewardSounds.Purchase))
            .Hidden();
        // The main state hides the party and Celebrating shows it. The Congratulations flag drives
        // both ways: raising it starts the celebration, and lowering it returns to the main state.
        // The animator uses real time.
        celebration = new Animator(new KeyedClip().Show(party, (0, false))) { UsesRealTime = true }
            .WithState(Celebrating, new KeyedClip().Show(party, (0, true)))
            .WithTransition(null, Celebrating, self => self.Flag(StoreHandlerV3.Congratulations))
            .WithTransition(Celebrating, Animator.MainState, self => !self.Flag(StoreHandlerV3.Congratulations));
        // The animator sits on the outer group and not on the party, because the party is what it
        // hides and must be able to show again.
        return Group("Celebration", party).With(celebration);
    }

    /// <summary>
    /// The direction is one of the shop's own constants, Left or Right, and is read by
    /// ShopItems_Navigation.
    /// </summary>
    private SceneObject Arrow(string name, Sprite icon, string direction) =>
        RoundButton(name, icon, () => Shop.ShopItems_Navigation(direction), size: 124);

    private SceneObject CarButtons(PurchaseAbleItem[] cars, UiText status)
    {
        // The index passed to WeaponSelector is the car's place in showroom.Cars, which is also
        // the shop's purchaseable_Items. The array is made at once so that the row and the marks
        // below share the same buttons.
        SceneObject[] buttons =
        [
            .. cars.Select(
                (car, index) => RoundButton(car.CarName, Icons.Lock, () => Shop.WeaponSelector(index), size: 56)
            ),
        ];
        // ShopMarks takes the images on the first two children of each button, in the order in
        // which RoundButton makes them. A change to those children breaks this. Marks and Cars run
        // in parallel, so Marks[3] belongs to Cars[3].
        return Row(buttons)
            .Spaced(10)
            .With(
                new ShopMarks
                {
                    Cars = cars,
                    Marks =
                    [
                        .. buttons.Select(button =>
                            (button.Children[0].Get<UiImage>(), button.Children[1].Get<UiImage>())
                        ),
                    ],
                    Status = status,
                }
            );
    }

    /// <summary>
    /// The shop receives this panel as lessCashPanel, and OK calls back into the shop to dismiss
    /// it. The text tells the player that cash and coins cannot be mixed in one purchase.
    /// </summary>
    private SceneObject LessCashPanel(SoundSource speaker) =>
        RaceKit
            .Popup(
                "Not enough money",
                Title("NOT ENOUGH MONEY"),
                Paragraph(
                    "A car is paid for wholly in cash or wholly in coins. Circuit wins pay cash, stunt levels pay coins, and the highway has both.",
                    760,
                    140
                ),
                MainButton("OK", () => Shop.LessCashOff())
            )
            .With(new Cue(speaker, RewardSounds.Refusal));
}
