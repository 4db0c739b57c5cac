/*
 * Builds the tuning menu for two kinds of car from one shared set of pages. Each Build makes the
 * controls, then creates its menu with Fit as the callback that hands them over, then binds what
 * that menu treats in its own way, and last calls Assemble for the common bindings and the layout.
 * That order matters, because the bindings and the page buttons read their controls and pages from
 * the menu's fields. From then on a change to a control calls a method of the menu with the
 * control itself.
 */
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Driving.Tuning;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Tuning;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Tuning.TuningRows;

namespace Skyrally.Content.Screens.Tuning;

/// <summary>
/// The tuning menu, for either kind of car: the open page on the left, its buttons on the right, and the car between
/// them.
/// </summary>
public static class TuningScreen
{
    /// <summary>
    /// Numeric formats for the rows' values. The units are plain characters in the format, so the
    /// sliders themselves hold bare numbers.
    /// </summary>
    private const string Degrees = "0.0°";
    private const string Metres = "0.00 m";
    /// <summary>
    /// The comma before the point divides by a thousand: 35000 shows as 35.0 k.
    /// </summary>
    private const string Thousands = "0,.0 k";
    /// <summary>
    /// The percent sign multiplies by a hundred: a slider at 0.25 shows 25%.
    /// </summary>
    private const string Percent = "0%";

    /// <summary>
    /// The menu of the race cars, hidden: the dashboard shows it once <paramref name="menu"/> enters customization
    /// mode.
    /// </summary>
    public static SceneObject Build(out DVK_CustomizerExample4QX menu)
    {
        // The function tells the shared controls how to make this menu's kind of picker from three
        // sliders. It runs once for the headlights and once for the smoke.
        var controls = new Controls<DVK_ColorPickerBySliders4QX>(
            DVK_ChangableWheels4QX.Instance.wheels.Length,
            (red, green, blue) =>
                new()
                {
                    redSlider = red,
                    greenSlider = green,
                    blueSlider = blue,
                },
            withClutchMargin: false
        );
        // The local is there because the lambda for leaving cannot capture an out parameter. Fit
        // must have run by the time the constructor returns, since the lines below take controls
        // from the menu's fields.
        var tuner = menu = new(controls.Fit);
        Bind(controls.Style, tuner.ChangeWheelsBySlider);
        Bind(controls.PreviewSmoke, tuner.TogglePreviewSmokeByToggle);
        // The shared bindings leave out the gearbox and the torque, so each menu has to bind these
        // two itself or they would change nothing.
        Bind(tuner.transmission, tuner.SetTransmission);
        Bind(tuner.maxTorque, tuner.SetMaximumTorqueByInputField);
        WhenPicked(controls.Headlights, tuner.SetHeadlightColorByColorPicker);
        WhenPicked(controls.Smoke, tuner.SetSmokeColorByColorPicker);
        // The drag area goes in as the layer behind, so pages and buttons lie over it. The
        // showroom view sits on the menu's own object and so swings the camera as the menu is
        // shown and hidden.
        return controls
            .Assemble(
                tuner,
                () => tuner.SetCustomizationMode(false),
                [
                    ("SAVE", tuner.SaveStats, Icons.Check),
                    ("LOAD", tuner.LoadStats, Icons.Restart),
                    ("RESET", tuner.ResetStats, Icons.Reset),
                ],
                DrivingControls.CameraDragArea()
            )
            .With(new ShowroomView());
    }

    /// <summary>
    /// The menu of the highway cars, hidden, for the car that <see cref="DVK_SceneManager"/> has as the player's. It
    /// has one more switch, and no reset.
    /// </summary>
    public static SceneObject Build(out DVK_CustomizerExample menu)
    {
        // Follows the same steps as for the race cars, with this menu's own picker type and the
        // extra clutch switch.
        var controls = new Controls<DVK_ColorPickerBySliders>(
            DVK_ChangableWheels.Instance.wheels.Length,
            (red, green, blue) =>
                new()
                {
                    redSlider = red,
                    greenSlider = green,
                    blueSlider = blue,
                },
            withClutchMargin: true
        );
        // The switch is there because it was asked for above; without that flag it would be null
        // and the assertion wrong. It goes in separately, as Fit covers only what both menus have.
        var tuner = menu = new(controls.Fit, controls.ClutchMargin!);
        Bind(controls.Style, tuner.ChangeWheelsBySlider);
        Bind(controls.PreviewSmoke, tuner.TogglePreviewSmokeByToggle);
        Bind(tuner.transmission, tuner.SetTransmission);
        Bind(tuner.maxTorque, tuner.SetMaximumTorqueByInputField);
        Bind(tuner.clutchMargin, tuner.SetClutchMarginByToggle);
        WhenPicked(controls.Headlights, tuner.SetHeadlightColorByColorPicker);
        WhenPicked(controls.Smoke, tuner.SetSmokeColorByColorPicker);
        // Two store buttons, no drag area and no camera swing, unlike the race cars' menu.
        return controls.Assemble(
            tuner,
            () => tuner.SetCustomizationMode(false),
            [("SAVE", tuner.SaveStats, Icons.Check), ("LOAD", tuner.LoadStats, Icons.Restart)]
        );
    }

    /// <summary>The pages and their controls, which both menus share, and the binding of those handled alike.</summary>
    private sealed class Controls<TPicker>
        where TPicker : DVK_ColorPickerBySliders4QX
    {
        /// <summary>
        /// The wheels page starts shown and the other three hidden, so the menu opens on the
        /// wheels.
        /// </summary>
        public readonly SceneObject WheelsPage;
        public readonly SceneObject EnginePage;
        public readonly SceneObject AidsPage;
        public readonly SceneObject ColoursPage;

        /// <summary>
        /// Fit does not hand over the style, the two height targets or the helper's strength. These
        /// keep the starting values given in the constructor until someone moves them.
        /// </summary>
        public readonly UiSlider Style;
        public readonly UiSlider FrontCamber;
        public readonly UiSlider RearCamber;
        public readonly UiSlider FrontDistance;
        public readonly UiSlider RearDistance;
        public readonly UiSlider FrontSpring;
        public readonly UiSlider RearSpring;
        public readonly UiSlider FrontDamper;
        public readonly UiSlider RearDamper;
        public readonly UiSlider FrontTarget;
        public readonly UiSlider RearTarget;
        public readonly UiSlider Shifting;
        public readonly UiSlider Clutch;
        public readonly UiSlider HelperStrength;

        public readonly UiToggle Automatic;
        /// <summary>
        /// Null unless the constructor was asked for it.
        /// </summary>
        public readonly UiToggle? ClutchMargin;
        public readonly UiToggle Nitro;
        public readonly UiToggle Turbo;
        public readonly UiToggle Flame;
        public readonly UiToggle Limiter;
        public readonly UiToggle Abs;
        public readonly UiToggle Esp;
        public readonly UiToggle Tcs;
        public readonly UiToggle CounterSteering;
        public readonly UiToggle Helper;
        /// <summary>
        /// The two previews are not handed over by Fit either. They start off, and leaving the menu
        /// turns them off again.
        /// </summary>
        public readonly UiToggle PreviewSmoke;
        public readonly UiToggle PreviewFlame;

        /// <summary>
        /// The number fields act when editing ends, not at each keystroke.
        /// </summary>
        public readonly UiTextField Speed;
        public readonly UiTextField Torque;
        public readonly UiTextField Brake;
        public readonly UiDropdown Drivetrain;

        /// <summary>
        /// The pickers are made and attached by ColourRows; what a new colour does is bound in each
        /// Build.
        /// </summary>
        public readonly TPicker Headlights;
        public readonly TPicker Smoke;

        /// <summary>
        /// Private, since only the stance handlers in Assemble use them.
        /// </summary>
        private readonly UiButton low;
        private readonly UiButton middle;
        private readonly UiButton high;

        /// <summary>
        /// Makes each page with its controls but binds none of them to a menu, which does not exist
        /// yet. The number of wheel styles must be at least 1, as the slider runs from 0 to one
        /// less: five styles give No. 0 to No. 4.
        /// </summary>
        public Controls(int wheelStyles, Func<UiSlider, UiSlider, UiSlider, TPicker> picker, bool withClutchMargin)
        {
            // The spring and damper ranges come from the menu's class, so the sliders and the menu
            // share one set of limits. Camber may be negative, while the heights are fractions
            // from 0 to 1 that start in the middle.
            WheelsPage = Page(
                "WHEELS",
                SliderRow("WHEEL STYLE", (0, wheelStyles - 1), "'No.' 0", out Style, wholeNumbers: true),
                SliderRow("FRONT CAMBER", (-15, 15), Degrees, out FrontCamber),
                SliderRow("REAR CAMBER", (-15, 15), Degrees, out RearCamber),
                SliderRow("FRONT TRAVEL", (0.05f, 0.4f), Metres, out FrontDistance),
                SliderRow("REAR TRAVEL", (0.05f, 0.4f), Metres, out RearDistance),
                SliderRow("FRONT SPRINGS", TuningMenu.SpringRange, Thousands, out FrontSpring),
                SliderRow("REAR SPRINGS", TuningMenu.SpringRange, Thousands, out RearSpring),
                SliderRow("FRONT DAMPERS", TuningMenu.DamperRange, Thousands, out FrontDamper),
                SliderRow("REAR DAMPERS", TuningMenu.DamperRange, Thousands, out RearDamper),
                SliderRow("FRONT HEIGHT", (0, 1), Percent, out FrontTarget, start: 0.5f),
                SliderRow("REAR HEIGHT", (0, 1), Percent, out RearTarget, start: 0.5f),
                ButtonRow(
                    "STANCE",
                    Button("LOW").Keep(out low),
                    Button("MID").Keep(out middle),
                    Button("HIGH").Keep(out high)
                )
            );
            // The row below is made in only one branch of a condition, so the local starts as null
            // to have a value in the other.
            UiToggle? clutchMargin = null;
            // The clutch switch is spread into the list as one row or none, which leaves no gap in
            // the page when it is absent.
            EnginePage = Page(
                    "ENGINE",
                    [
                        ChoiceRow("DRIVETRAIN", ["FWD", "RWD", "AWD", "BIASED"], out Drivetrain),
                        NumberRow("TOP SPEED, KM/H", out Speed),
                        NumberRow("ENGINE TORQUE, NM", out Torque),
                        NumberRow("BRAKE TORQUE, NM", out Brake),
                        ToggleRow("AUTOMATIC GEARS", out Automatic),
                        SliderRow("SHIFT POINT", TuningMenu.GearShiftingRange, Percent, out Shifting),
                        SliderRow("CLUTCH", TuningMenu.ClutchRange, Percent, out Clutch),
                        .. withClutchMargin
                            ? [ToggleRow("CLUTCH MARGIN", out clutchMargin)]
                            : Array.Empty<SceneObject>(),
                        ToggleRow("NITRO", out Nitro),
                        ToggleRow("TURBO", out Turbo),
                        ToggleRow("EXHAUST FLAME", out Flame),
                        ToggleRow("REV LIMITER", out Limiter),
                    ]
                )
                .Hidden();
            ClutchMargin = clutchMargin;
            AidsPage = Page(
                    "DRIVING AIDS",
                    ToggleRow("ANTI-LOCK BRAKES", out Abs),
                    ToggleRow("STABILITY CONTROL", out Esp),
                    ToggleRow("TRACTION CONTROL", out Tcs),
                    ToggleRow("COUNTER-STEERING", out CounterSteering),
                    ToggleRow("STEERING HELPER", out Helper),
                    SliderRow("HELPER FORCE", (0, 1), Percent, out HelperStrength, start: 0.1f)
                )
                .Hidden();
            // The same function makes both pickers, each from its own three sliders, so the two
            // colours do not affect one another.
            ColoursPage = Page(
                    "COLOURS",
                    ColourRows("HEADLIGHTS", picker, out Headlights),
                    Divider(),
                    ColourRows("TYRE SMOKE", picker, out Smoke),
                    Divider(),
                    ToggleRow("PREVIEW SMOKE", out PreviewSmoke),
                    ToggleRow("PREVIEW FLAME", out PreviewFlame)
                )
                .Hidden();
        }

        /// <summary>Hands the menu its pages and the controls that it fills in from the car.</summary>
        public void Fit(TuningMenu menu)
        {
            // Only hands over references; the handlers are added later, in Assemble. A control
            // that both menus should fill in needs a line here and, unless each Build binds it,
            // one in BindRefreshedControls.
            menu.wheelsMenu = WheelsPage;
            menu.configurationMenu = EnginePage;
            menu.steeringAssistancesMenu = AidsPage;
            menu.colorsMenu = ColoursPage;
            menu.frontCamber = FrontCamber;
            menu.rearCamber = RearCamber;
            menu.frontSuspensionDistances = FrontDistance;
            menu.rearSuspensionDistances = RearDistance;
            menu.frontSuspensionDampers = FrontDamper;
            menu.rearSuspensionDampers = RearDamper;
            menu.frontSuspensionSprings = FrontSpring;
            menu.rearSuspensionSprings = RearSpring;
            menu.gearShiftingThreshold = Shifting;
            menu.clutchThreshold = Clutch;
            menu.TCS = Tcs;
            menu.ABS = Abs;
            menu.ESP = Esp;
            menu.SH = Helper;
            menu.counterSteering = CounterSteering;
            menu.NOS = Nitro;
            menu.turbo = Turbo;
            menu.exhaustFlame = Flame;
            menu.revLimiter = Limiter;
            menu.transmission = Automatic;
            menu.maxSpeed = Speed;
            menu.maxBrake = Brake;
            menu.maxTorque = Torque;
            menu.drivetrainMode = Drivetrain;
        }

        /// <summary>
        /// Binds what the menus handle alike and lays the menu out, hidden. <paramref name="storeButtons"/> go
        /// below the repair button, and <paramref name="behind"/> below everything.
        /// </summary>
        public SceneObject Assemble(
            TuningMenu menu,
            Action leave,
            IEnumerable<(string Label, Action Act, Sprite Icon)> storeButtons,
            params IEnumerable<SceneObject> behind
        )
        {
            // Reads the controls back from the menu's fields, so Fit must have run on this same
            // menu.
            BindRefreshedControls(menu);
            // These four are bound from this class's own fields because Fit does not give them to
            // the menu.
            Bind(FrontTarget, menu.SetFrontSuspensionTargetsBySlider);
            Bind(RearTarget, menu.SetRearSuspensionTargetsBySlider);
            Bind(HelperStrength, menu.SetSHStrength);
            Bind(PreviewFlame, menu.TogglePreviewExhaustFlameByToggle);
            // Added after the strength's own binding, so the new strength is set first and the
            // helper is switched on second. Any change does this, even one down to 0.
            HelperStrength.Changed += _ => Helper.IsOn = true;
            low.Clicked += () => SetStance(0.2f);
            middle.Clicked += () => SetStance(0.5f);
            high.Clicked += () => SetStance(0.8f);

            // Earlier children lie lower, so what is passed as behind comes first. The menu itself
            // is attached to the group, which puts it on the object that is shown and hidden.
            return Group(
                    "Tuning menu",
                    [.. behind, WheelsPage, EnginePage, AidsPage, ColoursPage, Buttons(menu, storeButtons, Leave)]
                )
                .With(menu)
                .Hidden();

            void SetStance(float height)
            {
                // Sets the suspension at once, then moves both sliders to agree: HIGH leaves them
                // at 80%. If moving them calls their handlers, those pass on the same height
                // again.
                menu.SetAllSuspensionTargetsByButton(height);
                FrontTarget.Value = RearTarget.Value = height;
            }

            void Leave()
            {
                // Ending the smoke preview takes the controls away, so it comes before they are handed back.
                PreviewSmoke.IsOn = PreviewFlame.IsOn = false;
                // The caller's own step, which for both menus ends customization mode.
                leave();
            }
        }
    }

    /// <summary>
    /// Lays out the column at the right: a tab for each page, then repair and the store buttons,
    /// then the way out. The tabs take their pages from the menu as they are built, so Fit has to
    /// come first. The action for leaving must be the one that also ends the previews, since BACK
    /// and its key have no other.
    /// </summary>
    private static SceneObject Buttons(
        TuningMenu menu,
        IEnumerable<(string Label, Action Act, Sprite Icon)> storeButtons,
        Action leave
    )
    {
        return SideCard(
                "TUNING",
                [
                    Tab("WHEELS", Icons.Car, menu.wheelsMenu),
                    Tab("ENGINE", Icons.Speed, menu.configurationMenu),
                    Tab("AIDS", Icons.SteeringWheel, menu.steeringAssistancesMenu),
                    Tab("COLOURS", Icons.Lamp, menu.colorsMenu),
                    Divider(),
                    Small(Button("REPAIR", menu.RepairCar, Icons.Wrench)),
                    .. storeButtons.Select(each => Small(Button(each.Label, each.Act, each.Icon))),
                    Divider(),
                    Small(MainButton("BACK", leave, Icons.Back)).BoundTo(Control.Back),
                ]
            )
            .Spaced(12)
            .Named("Tuning buttons")
            .At(Anchor.Right, -44);

        // Holds on to the page it was built with, so giving the menu another page later would not
        // change the tab.
        SceneObject Tab(string label, Sprite icon, SceneObject page) =>
            Small(Button(label, () => menu.OpenMenu(page), icon));

        // Gives tabs, store buttons and BACK one size and lettering, so that they line up as a
        // column.
        static SceneObject Small(SceneObject button) => button.Sized(310, 74).Set<UiText>(text => text.Size = 38);
    }

    /// <summary>Binds the controls that the menu also fills in from the car, but for its own two.</summary>
    private static void BindRefreshedControls(TuningMenu menu)
    {
        // Takes the controls from the menu and not from the class that made them, so this works
        // for either picker type. Each line pairs a field with the method that applies it, and the
        // front and rear pairs must not be crossed.
        Bind(menu.frontCamber, menu.SetFrontCambersBySlider);
        Bind(menu.rearCamber, menu.SetRearCambersBySlider);
        Bind(menu.frontSuspensionDistances, menu.SetFrontSuspensionDistancesBySlider);
        Bind(menu.rearSuspensionDistances, menu.SetRearSuspensionDistancesBySlider);
        Bind(menu.frontSuspensionSprings, menu.SetFrontSuspensionsSpringForceBySlider);
        Bind(menu.rearSuspensionSprings, menu.SetRearSuspensionsSpringForceBySlider);
        Bind(menu.frontSuspensionDampers, menu.SetFrontSuspensionsSpringDamperBySlider);
        Bind(menu.rearSuspensionDampers, menu.SetRearSuspensionsSpringDamperBySlider);
        Bind(menu.gearShiftingThreshold, menu.SetGearShiftingThresholdBySlider);
        Bind(menu.clutchThreshold, menu.SetClutchThresholdBySlider);
        // The switches pass themselves to the menu, so its methods read the new state from the
        // control.
        Bind(menu.TCS, menu.SetTCS);
        Bind(menu.ABS, menu.SetABS);
        Bind(menu.ESP, menu.SetESP);
        Bind(menu.SH, menu.SetSH);
        Bind(menu.counterSteering, menu.SetCounterSteeringByToggle);
        Bind(menu.NOS, menu.SetNOSByToggle);
        Bind(menu.turbo, menu.SetTurboByToggle);
        Bind(menu.exhaustFlame, menu.SetExhaustFlameByToggle);
        Bind(menu.revLimiter, menu.SetRevLimiterByToggle);
        // Of the number fields only speed and brake are bound here; the torque is left to each
        // Build.
        Bind(menu.maxSpeed, menu.SetMaximumSpeedByInputField);
        Bind(menu.maxBrake, menu.SetMaximumBrakeByInputField);
        // The list has no Bind of its own, as its handler has a second step after the choice is
        // applied.
        menu.drivetrainMode.Changed += _ =>
        {
            // Applied before the refresh, which would otherwise put the old drivetrain back in the
            // list before the choice was read.
            menu.SetDriveTrainModeByDropdown(menu.drivetrainMode);
            // BIASED can be shown but not chosen, so the list goes back to what the car has.
            menu.CheckUIs();
        };
    }

    /// <summary>
    /// The event brings only a value, while the menu's methods want the control, so the value is
    /// dropped and the control passed. The control must exist when this is called.
    /// </summary>
    private static void Bind(UiSlider slider, Action<UiSlider> handler) => slider.Changed += _ => handler(slider);

    /// <summary>
    /// Does the same for switches. Handlers add up, so binding one twice would call the menu twice.
    /// </summary>
    private static void Bind(UiToggle toggle, Action<UiToggle> handler) => toggle.Changed += _ => handler(toggle);

    /// <summary>
    /// Waits for the end of editing, so that a 2 typed on the way to 250 is not applied as a
    /// setting.
    /// </summary>
    private static void Bind(UiTextField field, Action<UiTextField> handler) =>
        field.EditingEnded += _ => handler(field);
}
