using Skyrally.Content.Environments;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Cockpit;

namespace Skyrally.Content.Cars.Cockpit;

/// <summary>The view from the driver's seat. It holds no rule, so any mode can hang its own on it.</summary>
public sealed class CockpitModel
{
    /// <summary>In degrees. Much further and the hands would have to cross.</summary>
    private const float LockDegrees = 75;
    private const float LowestEyeMetres = 1.12f;

    /// <param name="spec">The car that it is fitted to.</param>
    /// <param name="speedFlattery">How many times the true speed the mode's screen shows.</param>
    public CockpitModel(CarSpec spec, float speedFlattery)
    {
        var eye = spec.Body.DriversEye;
        Root = new SceneObject("Cockpit view")
        {
            IsShown = false,
            LocalPosition = new(0, MathF.Max(eye.Y, LowestEyeMetres), eye.Z),
        }.With(new Model(Interior.Cabin(spec.Body.Paint), Materials.Plain));
        (RevNeedle, SpeedNeedle) = (Dials.AddRevCounter(Root), Dials.AddSpeedometer(Root, speedFlattery));

        var column = Root.AddChild("Column", new(Interior.SeatX, -0.283f, 0.51f));
        column.LocalAngles = new(18, 0, 0);
        SteeringWheel = column.AddChild(new SceneObject("Steering wheel") { LocalAngles = new(-90, 0, 0) });
        var rim = SteeringWheel.AddChild(new SceneObject("Rim") { LocalAngles = new(90, 0, 0) });
        rim.Add(new Model(Interior.SteeringWheel(), Materials.Plain));

        Driver = Root.AddChild("Driver", Vectors.Right * Interior.SeatX);
        (LeftHand, RightHand) = (DriverArms.Add(Driver, rim, -1), DriverArms.Add(Driver, rim, 1));
        Driver.AddChild("Eye").With(Camera, new SoundListener()).LocalAngles = new(8, 0, 0);
        foreach (var model in Root.FindAllBelow<Model>(includeHidden: true))
            model.CastsShadow = false;
    }

    /// <summary>Hidden at first. Its parent belongs on the ground, midway between the axles.</summary>
    public SceneObject Root { get; }
    public SceneObject SteeringWheel { get; }
    public SceneObject Driver { get; }
    public WheelHand LeftHand { get; }
    public WheelHand RightHand { get; }
    public SceneObject SpeedNeedle { get; }
    public SceneObject RevNeedle { get; }

    /// <summary>It draws over the chase view and under the shots of an intro or a finish.</summary>
    public Camera Camera { get; } =
        new()
        {
            Depth = 0.5f,
            Near = 0.15f,
            Far = 1500,
            FieldOfView = 62,
            Layers = LayerSet.All.Without(Layers.OwnBodywork),
        };

    /// <summary>Takes a car's bodywork out of the cockpit camera's sight.</summary>
    public static void HideBodywork(SceneObject car)
    {
        foreach (var part in car.FindChild(CarLook.RootName)?.Subtree(includeHidden: true) ?? [])
            part.Layer = Layers.OwnBodywork;
    }

    /// <summary>Sets the rules to this wheel's lock and these dials' scales, and puts them on the model.</summary>
    public void Fit(CockpitCar steering, DriverHands driver, CockpitGearBox needles)
    {
        steering.lowSpeedSteerAngle = steering.highSpeedSteerAngle = LockDegrees / CockpitCar.SteeringRatio;
        (steering.speed, steering.steerWheelRotateFactor) = (4, 8);
        needles.maxPitch = 1 + 0.9f * Dials.SweepDegrees / CockpitGearBox.DegreesPerPitch;
        Root.With(steering, needles);
        Driver.Add(driver);
    }

    /// <summary>The speeds at which the rev needle drops back, evenly spread to a little past the car's cap.</summary>
    public static float[] GearSteps(CarSpec spec) =>
        [.. Enumerable.Range(0, spec.Gears + 1).Select(gear => 1.05f * spec.CapKmh * gear / spec.Gears)];
}
