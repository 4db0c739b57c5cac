/*
 * Builds the player's cockpit model, wires it to the race's controls and hands it to the director,
 * who can then switch to it. It should run once the director has its screens and player car,
 * because both are read here.
 */
using Skyrally.Game.RaceModes;
using Skyrally.Game.RaceModes.Cockpit;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Content.Cars.Cockpit;

/// <summary>Gives a race its cockpit view.</summary>
public static class RaceCockpit
{
    private const float SpeedFlattery = 2;

    /// <param name="scene">The race's scene.</param>
    /// <param name="director">Who switches the view.</param>
    /// <param name="spec">The player's car.</param>
    /// <param name="steersItself">The wheel follows the car and not the player's controls.</param>
    public static CockpitModel Add(Scene scene, RaceDirector director, CarSpec spec, bool steersItself = false)
    {
        var model = new CockpitModel(spec, SpeedFlattery);
        // Searched from the root above the gas button, hidden objects included. If there are no
        // such controls the result is null, and so are the four fields taken from it below.
        var controls = director.CommonScreens.GasBtn.Owner.Root.FindBelow<DVK_MobileButtons4QX>(includeHidden: true);
        model.Fit(
            new car
            {
                steerWheel = model.SteeringWheel,
                LeftPressing = controls?.leftButton,
                RightPressing = controls?.rightButton,
                Steering = controls?.steeringWheel,
                Gyro = controls,
                SelfSteered = steersItself ? director.PlayerCar : null,
            },
            new hands { Left = model.LeftHand, Right = model.RightHand },
            new GearBox
            {
                pointerSpeed = model.SpeedNeedle,
                pointerRPM = model.RevNeedle,
                totalSteps = CockpitModel.GearSteps(spec),
            }
        );
        // Added to the position that the model already has, not put in its place.
        model.Root.LocalPosition += Chassis.OnCar(Vectors.Up * RaceDirector.CockpitDrop);
        CockpitModel.HideBodywork(director.PlayerCar.Owner);
        // The director keeps both the outer object and the model's root inside it.
        director.SteringAndHands = scene.Add(new SceneObject("Cockpit").WithChildren(model.Root));
        director.SteringAndHandsview = model.Root;
        return model;
    }
}
