/*
 * Assembles a whole circuit race from the track and car chosen in the preferences. Build makes the
 * sky, circuit, course and panels first, then the chase camera, the rivals and the player's car,
 * and hands them to a GameManager that directs the race. Parts that need the director, such as the
 * run-out, cockpit and panel wiring, are added after it. The order matters, because later steps
 * look up components and screens that earlier ones made.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Cameras;
using Skyrally.Content.Cars.Cockpit;
using Skyrally.Content.Circuits;
using Skyrally.Content.Courses;
using Skyrally.Content.Scenes.CircuitRacing;
using Skyrally.Content.Scenes.Racing;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Circuit;
using Skyrally.Content.Screens.Kit;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.TrackHelpers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.Vehicle.Wheels;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Content.Scenes;

/// <summary>A race on the chosen circuit, in the chosen car.</summary>
public static class CircuitScene
{
    // Far and high enough to keep the whole car, and the road over its roof, in the narrow view of high speed.
    private const float BehindTailMetres = 3.8f;
    private const float ChaseHeightMetres = 2.4f;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        int track = world.Preferences.ChosenCircuit;
        var (plan, spec) = (CircuitPlans.At(track), Garage.At(world.Preferences.ChosenCar));
        AdServices.Add(scene);

        Circuit.AddSky(scene, plan);
        var circuit = Circuit.Build(plan);
        var course = new RaceCourse(plan);
        // Comes before the camera and the player's car, which need its screens and its lap
        // counter.
        var panels = new CircuitPanels(world, track, spec);
        var camera = AddChaseCamera(scene, panels.Screens, spec);
        var rivals = AddRivals(scene, course, track, spec);
        var car = AddPlayer(scene, course, spec);
        car.Owner.Get<TrackPoint>().LapCounter = panels.Lap;

        var result = car.Owner.AddChild(Shots.Result());
        // AddPlayer has already hung the win shot on the car as CompleteCameraAnimation; this
        // makes it cut to the result shot.
        Shots.Cut(from: car.Owner.Get<TriggerHandler>().CompleteCameraAnimation, to: result);
        // The initializer runs before the Add, so the audio, weather, intro, track, arrows and
        // grid are in the scene before the director is. The weather hangs on the chase camera's
        // object and so travels with the view.
        var director = scene.Add(
            new GameManager
            {
                PlayerCar = car,
                Screens = panels.Screens,
                Sounds = CircuitAir.AddAudio(scene, CircuitWeather.SettingOf(track)),
                Weather = CircuitAir.AddWeather(camera.thisCam.Owner, world),
                DVKCamera = camera,
                AnimationController = AddIntro(scene, car.Owner),
                levelCompleteCamera = result,
                WayPointContainer = course.Waypoints,
                Course = new()
                {
                    Level = scene.Add(circuit.Track.WithChildren(course.Root)),
                    Arrow = scene.Add(circuit.Arrows),
                    StartPositions = scene.Add(course.Grid),
                    AICars = rivals,
                    carsDriverNames = Rivals.DriverNames,
                },
            }
        );
        // The curve falls in a straight line from 9 at 100 to 5 at 240, so 170 gives 7.
        director.Owner.With(
            new RankManager { playerColor = UiTheme.Amber },
            new CircuitRacingController { externalForceCurve = Curve.Linear((100, 9), (240, 5)) }
        );
        // The car was hidden by AddPlayer, so the wheel search has to include hidden objects.
        car.Owner.With(
            new RunOut { Road = plan.Path, Director = director },
            new SkidMarksGenerator { wheels = [.. car.Owner.FindAllBelow<DVK_WheelCollider4QX>(includeHidden: true)] }
        );
        // The cockpit needs the director, and the director needs the cockpit's root among its
        // cameras; both are settled before the panels are wired to it.
        director.IkCameras = [RaceCockpit.Add(scene, director, spec).Root];
        panels.Wire(director);
        scene.Add(panels.Root);
    }

    /// <summary>It draws nothing until the intro ends, and then takes over as wide as the rules keep it at low speed.</summary>
    private static DVK_Camera4QX AddChaseCamera(Scene scene, CircuitScreens screens, CarSpec spec)
    {
        // Distance is counted from the car's origin, so the length of its tail is added: a body
        // reaching back to z = -2.1 gives 5.9 m. A Far of 0 is what keeps the camera from drawing
        // until something raises it.
        var rig = PlayerCamera.Add(scene);
        rig.NosBtn = screens.NosBtn;
        (rig.TPSDistance, rig.TPSHeight) = (BehindTailMetres - spec.Body.Bounds.Min.Z, ChaseHeightMetres);
        (rig.thisCam.Far, rig.thisCam.FieldOfView) = (0, Shots.ChaseDegrees);
        return rig;
    }

    /// <summary>They wait on the grid from the first picture, with their engines off.</summary>
    private static List<SceneObject> AddRivals(Scene scene, RaceCourse course, int track, CarSpec spec)
    {
        var rivals = Rivals.Build(course, track, spec, scene.World);
        foreach (var rival in rivals)
        {
            // Full handbrake holds each rival on its grid place until the race lets it go.
            var car = scene.Add(rival).Get<DVK_CarControllerV34QX>();
            (car.handbrakeInput, rival.IsShown) = (1, true);
        }
        return rivals;
    }

    /// <summary>The car is left for the director to show, which makes it the last to be created.</summary>
    private static DVK_CarControllerV34QX AddPlayer(Scene scene, RaceCourse course, CarSpec spec)
    {
        var car = CarBuilder.Player(spec, scene.World);
        var flames = PlayerEntry.AddFlames(car, spec);
        // Enrol returns the player's entry in the course, which is given the same flames that were
        // fitted to the car.
        course.Enrol(car, spec).Nos = flames;
        car.Owner.Add(
            new TriggerHandler
            {
                CompleteCameraAnimation = car.Owner.AddChild(Shots.Win()),
                CutScene = car.Owner.AddChild("Shot anchor"),
                CurrentIndex = course.PlayerStart,
            }
        );
        // Hidden only after it has been added, with its shots and trigger handler already
        // attached.
        scene.Add(car.Owner).Hide();
        return car;
    }

    private static SceneObject AddIntro(Scene scene, SceneObject car)
    {
        // The opening shot is a child of the car and moves with it, whereas the others go under an
        // object of their own in the scene. Cutting to shots[0] needs at least one intro shot.
        var (opening, shots) = (car.AddChild(Shots.Opening()), Shots.Intro());
        Shots.Cut(from: opening, to: shots[0]);
        // A second set of rain and snow, 5 m behind the car's origin, for the intro alone; the
        // race has its own on the chase camera.
        var weather = CircuitAir.AddWeather(car.AddChild("Intro weather", new(0, 0, -5)), scene.World);
        var intro = new StartingAnimationController
        {
            PlayerCutScenes = shots,
            CutSceneUnparent = scene.Add(new SceneObject("Shots").WithChildren(shots)),
            NoOfAnimationPlayer = [opening],
            Rain = weather.RainParticles,
            Snow = [weather.SnowParticles],
        };
        return scene.Add(new SceneObject("Intro") { IsShown = false }.With(intro));
    }
}
