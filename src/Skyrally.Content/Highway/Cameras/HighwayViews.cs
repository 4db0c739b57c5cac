/*
 * Builds the highway's cameras and gathers them in Cameras. The constructor makes the chase eye
 * with its weather, the ride view, the opening flight, the cockpit and two closing shots, which
 * put the eye and the cockpit away. Fit prepares a car with mounts for the close, bonnet and
 * cockpit views, and Wire ties one button to the switching. The chase, flight, cockpit and closing
 * cameras share CruisingFar as their far limit.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Cockpit;
using Skyrally.Content.Effects;
using Skyrally.Content.Highway.Driving;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Graphics.Effects;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Cameras;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving.Controls;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Content.Highway.Cameras;

/// <summary>Every camera of the highway.</summary>
public sealed class HighwayViews
{
    /// <summary>The default view's place, from the road under the middle of the car.</summary>
    internal static readonly Vector3 CloseMount = new(0, 2.8f, -6.9f);

    /// <param name="scene">The highway.</param>
    /// <param name="spec">The player's car.</param>
    /// <param name="controls">What the cockpit's wheel follows.</param>
    public HighwayViews(Scene scene, CarSpec spec, DVK_MobileButtons? controls)
    {
        var eye = new SceneObject("Camera") { LocalPosition = CloseMount }.With(Camera, new SoundListener());
        // Rain, snow and dust sit in child objects that start hidden, so each stays out of sight
        // until it is shown, and as children of the eye they travel with the camera.
        Chase = eye.Add(
            new KT_CarCamera
            {
                cameraSwitchCount = (int)KT_CarCamera.CameraMode.TPS,
                distance = 12.5f,
                height = 6.2f,
                rotation = 18,
                topFOV = 52,
                Rain = Weather("Rain", AirEffects.Rain()),
                Snow = Weather("Snow", AirEffects.Snow()),
                Dust = Weather("Dust", AirEffects.Dust()),
                AirParticles = eye.AddChild(AirEffects.Wind()),
                CarFlyingParticles = eye.AddChild(AirEffects.Cloud()),
            }
        );
        // Has to come after Chase is on the eye, since it adds the RideView to Chase.Owner.
        RideView.Fit(scene, Chase);
        scene.Add(eye);
        scene.Add(new CameraShakeCustom { curve = Curve.Through((0, 0.22f), (0.4f, 0.1f), (1, 0)), speed = 24 });
        scene.Add(IntroFlight.Build(Camera));

        // One object in four roles: the steering view, the child of its holder, and a view that
        // both closing shots hide on every late frame they run.
        var cockpit = Cockpit(spec, controls);
        Cameras = new()
        {
            HighwayCamera = eye,
            normalcamera = scene.Add(new Camera { Enabled = false }),
            SteringAndHandsview = cockpit,
            SteringAndHands = scene.Add(new SceneObject("Cockpit").WithChildren(cockpit)),
            CompleteCamera = scene.Add(ClosingShot.Finish(eye, cockpit)),
            FailedCamera = scene.Add(ClosingShot.Failure(eye, cockpit)),
        };

        SceneObject Weather(string name, ParticleEmitter emitter) =>
            eye.AddChild(new SceneObject(name) { IsShown = false }.With(emitter));
    }

    /// <summary>
    /// IntroFlight takes Far &gt; Near on this camera as the end of the countdown, so code that
    /// changes Far here also decides when the flight stops.
    /// </summary>
    public Camera Camera { get; } = new() { Near = 0.2f, Far = KT_CarCamera.CruisingFar };
    public KT_CarCamera Chase { get; }
    public HighwayCameras Cameras { get; }

    /// <summary>Gives a car the places from which it is seen, and takes its body out of the cockpit's sight.</summary>
    public static void Fit(HighwayCar car)
    {
        car.Root.AddChild("Close camera", Chassis.OnCar(CloseMount)).Add(new DVK_WheelCamera());
        car.Root.AddChild("Bonnet camera", Chassis.OnCar(car.Spec.Body.BonnetCamera)).Add(new DVK_HoodCamera());
        car.Root.Get<KT_PlayerHandler>().PlayerTransformSteringAndHands = car.Root.AddChild("Cockpit mount");
        CockpitModel.HideBodywork(car.Root);
        // Hidden parts are included, so that one shown later is already on the right layer.
        foreach (var part in car.Bodywork.Subtree(includeHidden: true))
            part.Layer = Layers.OwnBodywork;
    }

    /// <summary>Makes one button step through all four views, with the cockpit following the bonnet.</summary>
    public void Wire(UiButton view, KT_GamePlayHandler director)
    {
        Chase.ChangeCameraBtn = view.Owner;
        view.Clicked += () =>
        {
            // IKCamera is read after the director has had its turn, so a click that turns it on
            // stops there, and one that turns it off goes on to the options handler at once.
            if (Chase.cameraSwitchCount == (int)KT_CarCamera.CameraMode.FPS)
                director.ChangeCamera();
            if (!director.IKCamera)
                KT_OptionsHandler.instance?.ChangeCamera();
        };
    }

    private static SceneObject Cockpit(CarSpec spec, DVK_MobileButtons? controls)
    {
        var model = new CockpitModel(spec, speedFlattery: 1);
        model.Camera.Far = KT_CarCamera.CruisingFar;
        model.Fit(
            new KT_Car
            {
                steerWheel = model.SteeringWheel,
                LeftPressing = controls?.leftButton,
                RightPressing = controls?.rightButton,
                Steering = controls?.steeringWheel,
                Gyro = controls,
            },
            new KT_Hands { Left = model.LeftHand, Right = model.RightHand },
            new KT_GearBox
            {
                pointerSpeed = model.SpeedNeedle,
                pointerRPM = model.RevNeedle,
                totalSteps = CockpitModel.GearSteps(spec),
            }
        );
        // Added to the offset the model already has, which a plain assignment would lose.
        model.Root.LocalPosition += Chassis.OnCar(Vectors.Up * KT_GamePlayHandler.InteriorDropMetres);
        return model.Root;
    }
}
