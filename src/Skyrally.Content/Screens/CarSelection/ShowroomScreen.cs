/*
 * Builds the canvas of the showroom and ties it to the showroom and orbit objects that it is
 * given. Buttons and keys call the showroom's own methods, and drags go to the orbit camera.
 * Nothing comes back by event: CarOnShow reads the selected index in each late frame and writes it
 * to the two texts that Build kept while laying out the plate.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.VehicleSupport.Decoration;
using Skyrally.Game.VehicleSupport.Samples;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.CarSelection;

/// <summary>The showroom's screen: which car is shown, the buttons that page and pick, and a hint to drag the view.</summary>
public static class ShowroomScreen
{
    private const float HintSeconds = 7;
    private const string Help = "LEFT / RIGHT  PAGE THROUGH THE CARS     DRAG  TURN THE VIEW     DRIVE  TAKE IT OUT";

    public static SceneObject Build(DVK_CarSelectionExample4QX showroom, DVK_Camera4QXCarSelection4QX orbit)
    {
        // Name and place start empty. The kept text components go to CarOnShow, which fills them.
        var name = Heading("", 60).Wide(440).Keep(out UiText carName);
        var place = Caption("", 28).Wide(140).Aligned(Anchor.Right).Keep(out UiText counter);
        var hint = Plate(
                "Hint",
                560,
                96,
                Stripe(UiTheme.Cyan),
                Icon(Icons.Arrows, 52).Tinted(UiTheme.Cyan).At(Anchor.Left, 48),
                Heading("DRAG TO TURN THE VIEW", 40).Wide(400).At(Anchor.Left, 124, 2)
            )
            .At(Anchor.TopRight, -40, -30)
            .With(new FalseGameObject { Time = HintSeconds });
        // This sits on the canvas and not on the hint, so it does not go away with the hint. The
        // hint has a timer of its own as well, for players who do not drag.
        var hider = new DisableTimmer { Anim = hint };
        var drag = new DragRelay();
        drag.Dragged += orbit.OnDrag;
        drag.Dragged += _ => hider.Starter();

        // Children are in drawing order. The drag area comes first, so that the plate and the
        // buttons lie over it.
        return Canvas(
                "Screen",
                Group("Camera drag").With(drag),
                Plate(
                        "Car on show",
                        620,
                        150,
                        Stripe(UiTheme.Amber),
                        Caption("SHOWROOM", 26).Tinted(UiTheme.Amber).At(Anchor.TopLeft, 52, -18),
                        place.At(Anchor.TopRight, -44, -18),
                        name.At(Anchor.BottomLeft, 48, 20)
                    )
                    .At(Anchor.TopLeft, 40, -30),
                hint,
                Row(
                        RoundButton("Previous car", Icons.Left, showroom.PreviousVehicle, 104)
                            .WithKey(Control.SteerLeft),
                        MainButton("DRIVE", showroom.SelectVehicle, Icons.Play),
                        RoundButton("Next car", Icons.Right, showroom.NextVehicle, 104).WithKey(Control.SteerRight)
                    )
                    .Spaced(40)
                    .At(Anchor.Bottom, 0, 110),
                Caption(Help, 26).Wide(1500).At(Anchor.Bottom, 0, 30)
            )
            .With(
                hider,
                new CarOnShow
                {
                    Showroom = showroom,
                    Name = carName,
                    Place = counter,
                }
            );
    }

    /// <summary>Keeps the plate's name and place in line with the car on show.</summary>
    private sealed class CarOnShow : Component
    {
        public required DVK_CarSelectionExample4QX Showroom;
        public required UiText Name;
        public required UiText Place;

        protected override void OnLateFrame()
        {
            // Reading this late in the frame picks up a page turn made earlier in the same frame.
            int shown = Showroom.selectedIndex;
            // One index serves both lists, so the garage must keep the order of the spawned
            // vehicles. Index 0 of 8 cars reads "1 / 8".
            Name.Text = Garage.At(shown).Name.ToUpperInvariant();
            Place.Text = $"{shown + 1} / {Showroom._spawnedVehicles.Count}";
        }
    }
}
