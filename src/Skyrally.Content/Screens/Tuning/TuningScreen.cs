using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Tuning;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Tuning.TuningRows;

namespace Skyrally.Content.Screens.Tuning;

/// <summary>The tuning menu: the open page on the left, its buttons on the right, and the car between them.</summary>
public static class TuningScreen
{
    private const string Degrees = "0.0°";
    private const string Metres = "0.00 m";
    private const string Thousands = "0,.0 k";
    private const string Percent = "0%";

    /// <summary>The menu, hidden: the dashboard shows it once <paramref name="menu"/> enters customization mode.</summary>
    public static SceneObject Build(out DVK_CustomizerExample4QX menu)
    {
        int wheelStyles = DVK_ChangableWheels4QX.Instance.wheels.Length;
        var wheelsPage = Page(
            "WHEELS",
            SliderRow("WHEEL STYLE", (0, wheelStyles - 1), "'No.' 0", out var style, wholeNumbers: true),
            SliderRow("FRONT CAMBER", (-15, 15), Degrees, out var frontCamber),
            SliderRow("REAR CAMBER", (-15, 15), Degrees, out var rearCamber),
            SliderRow("FRONT TRAVEL", (0.05f, 0.4f), Metres, out var frontDistance),
            SliderRow("REAR TRAVEL", (0.05f, 0.4f), Metres, out var rearDistance),
            SliderRow("FRONT SPRINGS", TuningMenu.SpringRange, Thousands, out var frontSpring),
            SliderRow("REAR SPRINGS", TuningMenu.SpringRange, Thousands, out var rearSpring),
            SliderRow("FRONT DAMPERS", TuningMenu.DamperRange, Thousands, out var frontDamper),
            SliderRow("REAR DAMPERS", TuningMenu.DamperRange, Thousands, out var rearDamper),
            SliderRow("FRONT HEIGHT", (0, 1), Percent, out var frontTarget, start: 0.5f),
            SliderRow("REAR HEIGHT", (0, 1), Percent, out var rearTarget, start: 0.5f),
            ButtonRow(
                "STANCE",
                Button("LOW").Keep(out UiButton low),
                Button("MID").Keep(out UiButton middle),
                Button("HIGH").Keep(out UiButton high)
            )
        );
        var enginePage = Page(
            "ENGINE",
            ChoiceRow("DRIVETRAIN", ["FWD", "RWD", "AWD", "BIASED"], out var drivetrain),
            NumberRow("TOP SPEED, KM/H", out var speed),
            NumberRow("ENGINE TORQUE, NM", out var torque),
            NumberRow("BRAKE TORQUE, NM", out var brake),
            ToggleRow("AUTOMATIC GEARS", out var automatic),
            SliderRow("SHIFT POINT", TuningMenu.GearShiftingRange, Percent, out var shifting),
            SliderRow("CLUTCH", TuningMenu.ClutchRange, Percent, out var clutch),
            ToggleRow("NITRO", out var nitro),
            ToggleRow("TURBO", out var turbo),
            ToggleRow("EXHAUST FLAME", out var flame),
            ToggleRow("REV LIMITER", out var limiter)
        );
        var aidsPage = Page(
            "DRIVING AIDS",
            ToggleRow("ANTI-LOCK BRAKES", out var abs),
            ToggleRow("STABILITY CONTROL", out var esp),
            ToggleRow("TRACTION CONTROL", out var tcs),
            ToggleRow("COUNTER-STEERING", out var counterSteering),
            ToggleRow("STEERING HELPER", out var helper),
            SliderRow("HELPER FORCE", (0, 1), Percent, out var helperStrength, start: 0.1f)
        );
        var coloursPage = Page(
            "COLOURS",
            ColourRows("HEADLIGHTS", out var headlights),
            Divider(),
            ColourRows("TYRE SMOKE", out var smoke),
            Divider(),
            ToggleRow("PREVIEW SMOKE", out var previewSmoke),
            ToggleRow("PREVIEW FLAME", out var previewFlame)
        );

        var tuner = menu = new()
        {
            wheelsMenu = wheelsPage,
            configurationMenu = enginePage.Hidden(),
            steeringAssistancesMenu = aidsPage.Hidden(),
            colorsMenu = coloursPage.Hidden(),
            frontCamber = frontCamber,
            rearCamber = rearCamber,
            frontSuspensionDistances = frontDistance,
            rearSuspensionDistances = rearDistance,
            frontSuspensionDampers = frontDamper,
            rearSuspensionDampers = rearDamper,
            frontSuspensionSprings = frontSpring,
            rearSuspensionSprings = rearSpring,
            gearShiftingThreshold = shifting,
            clutchThreshold = clutch,
            TCS = tcs,
            ABS = abs,
            ESP = esp,
            SH = helper,
            counterSteering = counterSteering,
            NOS = nitro,
            turbo = turbo,
            exhaustFlame = flame,
            revLimiter = limiter,
            transmission = automatic,
            maxSpeed = speed,
            maxBrake = brake,
            maxTorque = torque,
            drivetrainMode = drivetrain,
        };

        BindRefreshedControls(tuner);
        Bind(style, tuner.ChangeWheelsBySlider);
        Bind(frontTarget, tuner.SetFrontSuspensionTargetsBySlider);
        Bind(rearTarget, tuner.SetRearSuspensionTargetsBySlider);
        Bind(helperStrength, tuner.SetSHStrength);
        Bind(previewSmoke, tuner.TogglePreviewSmokeByToggle);
        Bind(previewFlame, tuner.TogglePreviewExhaustFlameByToggle);
        WhenPicked(headlights, tuner.SetHeadlightColorByColorPicker);
        WhenPicked(smoke, tuner.SetSmokeColorByColorPicker);
        helperStrength.Changed += _ => helper.IsOn = true;
        low.Clicked += () => SetStance(0.2f);
        middle.Clicked += () => SetStance(0.5f);
        high.Clicked += () => SetStance(0.8f);

        return Group(
                "Tuning menu",
                DrivingControls.CameraDragArea(),
                wheelsPage,
                enginePage,
                aidsPage,
                coloursPage,
                Buttons(tuner, Leave)
            )
            .With(tuner, new ShowroomView())
            .Hidden();

        void SetStance(float height)
        {
            tuner.SetAllSuspensionTargetsByButton(height);
            frontTarget.Value = rearTarget.Value = height;
        }

        void Leave()
        {
            // Ending the smoke preview takes the controls away, so it comes before they are handed back.
            previewSmoke.IsOn = previewFlame.IsOn = false;
            tuner.SetCustomizationMode(false);
        }
    }

    private static SceneObject Buttons(DVK_CustomizerExample4QX menu, Action leave)
    {
        return SideCard(
                "TUNING",
                Tab("WHEELS", Icons.Car, menu.wheelsMenu),
                Tab("ENGINE", Icons.Speed, menu.configurationMenu),
                Tab("AIDS", Icons.SteeringWheel, menu.steeringAssistancesMenu),
                Tab("COLOURS", Icons.Lamp, menu.colorsMenu),
                Divider(),
                Small(Button("REPAIR", menu.RepairCar, Icons.Wrench)),
                Small(Button("SAVE", menu.SaveStats, Icons.Check)),
                Small(Button("LOAD", menu.LoadStats, Icons.Restart)),
                Small(Button("RESET", menu.ResetStats, Icons.Reset)),
                Divider(),
                Small(MainButton("BACK", leave, Icons.Back)).BoundTo(Control.Back)
            )
            .Spaced(12)
            .At(Anchor.Right, -44);

        SceneObject Tab(string label, Sprite icon, SceneObject page) =>
            Small(Button(label, () => menu.OpenMenu(page), icon));

        static SceneObject Small(SceneObject button) => button.Sized(310, 74).Set<UiText>(text => text.Size = 38);
    }

    /// <summary>Binds the controls that the menu also fills in from the car.</summary>
    private static void BindRefreshedControls(DVK_CustomizerExample4QX menu)
    {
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
        Bind(menu.TCS, menu.SetTCS);
        Bind(menu.ABS, menu.SetABS);
        Bind(menu.ESP, menu.SetESP);
        Bind(menu.SH, menu.SetSH);
        Bind(menu.counterSteering, menu.SetCounterSteeringByToggle);
        Bind(menu.NOS, menu.SetNOSByToggle);
        Bind(menu.turbo, menu.SetTurboByToggle);
        Bind(menu.exhaustFlame, menu.SetExhaustFlameByToggle);
        Bind(menu.revLimiter, menu.SetRevLimiterByToggle);
        Bind(menu.transmission, menu.SetTransmission);
        Bind(menu.maxSpeed, menu.SetMaximumSpeedByInputField);
        Bind(menu.maxTorque, menu.SetMaximumTorqueByInputField);
        Bind(menu.maxBrake, menu.SetMaximumBrakeByInputField);
        menu.drivetrainMode.Changed += _ =>
        {
            menu.SetDriveTrainModeByDropdown(menu.drivetrainMode);
            // BIASED can be shown but not chosen, so the list goes back to what the car has.
            menu.CheckUIs();
        };
    }

    private static void Bind(UiSlider slider, Action<UiSlider> handler) => slider.Changed += _ => handler(slider);

    private static void Bind(UiToggle toggle, Action<UiToggle> handler) => toggle.Changed += _ => handler(toggle);

    private static void Bind(UiTextField field, Action<UiTextField> handler) =>
        field.EditingEnded += _ => handler(field);
}
