/*
 * Assembles a stunt race from the level and car held in the preferences. Build makes the course,
 * rivals, panels, chase camera, intro and player's car, then hands them to one STGameManager,
 * which runs the race from there. What the director does not cover is joined up by callbacks on
 * objects being shown or hidden: the nitro sound, the victory cameras and the release of the cars.
 * Cars wait on their handbrakes until the GO sign appears.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Cars.Cameras;
using Skyrally.Content.Cars.Cockpit;
using Skyrally.Content.Courses;
using Skyrally.Content.Effects;
using Skyrally.Content.Scenes.Racing;
using Skyrally.Content.Scenes.StuntMode;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Screens.Stunt;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Content.Stunts;
using Skyrally.Content.Stunts.Look;
using Skyrally.Engine.Audio;
using Skyrally.Game.Common;
using Skyrally.Game.RaceModes.Progress;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Content.Scenes;

/// <summary>The chosen stunt level, in the chosen car.</summary>
public static class StuntScene
{
    public const int Lives = 3;

    // Fifty of these are a metre a second squared.
    private const int NitroBoost = 400;
    /// <summary>
    /// At fifty to one, this adds 1 metre a second squared, the nitro above 8 and the ramps below
    /// 12.
    /// </summary>
    private const int GasBoost = 50;
    private const int RampBoost = 600;
    /// <summary>
    /// Goes to the car's PlayerNosHandler as a force, not to the director as the three factors
    /// above do, so their scale does not apply.
    /// </summary>
    private const int HurdlePush = 200_000;

    /// <summary>
    /// The order matters: the intro needs the panels and the spawn, the car's handler needs the
    /// intro's objects, and the director needs all of them. Preferences are read here once, so a
    /// later choice takes effect when the scene is next built.
    /// </summary>
    public static void Build(Scene scene)
    {
        var world = scene.World;
        int level = world.Preferences.ChosenStunt;
        var spec = Garage.At(world.Preferences.ChosenCar);
        AdServices.Add(scene);

        CourseLook.AddSky(scene, level);
        var course = new StuntCourse(level, spec);
        var rivals = course.BuildRivals(world);
        var spawn = scene.Add(
            new SceneObject("Spawn") { Pose = Chassis.Standing(course.Plan.GridPose(StuntCourse.PlayerPlace)) }
        );
        var panels = new StuntPanels(world, level, course.Plan.Name, spec);
        var camera = AddChaseCamera(scene, panels.Screens, spec);
        var intro = new StuntIntro(scene, spawn.Pose, course.Waypoints, panels);
        var car = AddPlayer(scene, spec, intro);
        course.Trim(car);
        // Both cameras are children of the car, so they move with it after the finish.
        var (win, result) = (car.Owner.AddChild(Shots.Win()), car.Owner.AddChild(Shots.Result()));
        Shots.Cut(from: win, to: result);

        var groups = SoundGroups.Of(world);
        var audio = RaceSoundtrack.Add(scene, Songs.BigAirLoop);
        var director = scene.Add(
            new STGameManager
            {
                PlayerCar = car,
                Screens = panels.Screens,
                Sounds = audio,
                CoinsSound = audio.AudioButton.Owner.Add(
                    new SoundSource { Clip = RewardSounds.Coin, Group = groups.Sounds }
                ),
                SoundManager = scene.Add(
                    new SceneObject("Wind") { IsShown = false }.With(
                        groups.AmbienceSource(Ambiences.WinterWindLoop, volume: 0.15f)
                    )
                ),
                DVKCamera = camera,
                LevelCompleteCamera = result,
                WayPointContainer = course.Waypoints,
                NoOfRespawn = Lives,
                NosFactor = NitroBoost,
                RaceFactor = GasBoost,
                StuntBridgeFactor = RampBoost,
                Stage = new()
                {
                    Level = scene.Add(course.Root),
                    SpawnPosition = spawn,
                    AICars = rivals,
                    carsDriverNames = Rivals.DriverNames,
                },
            }
        );
        director.Owner.With(new RankManager { playerColor = UiTheme.Amber });
        audio.GamePlayMusic.Enabled = true;
        // The handler's CarBoost is the flames object, so the nitro sound starts and stops with
        // the flames.
        car.Owner.Get<PlayerNosHandler>().CarBoost.WhenSwitched(isLit => audio.NitroSound.Enabled = isLit);
        // The chase camera is switched off as the winning shot comes on, or two cameras would be
        // drawing at once.
        panels.Screens.victory.WhenShown(win.Show).WhenShown(() => camera.thisCam.Enabled = false);
        course.Finish.Owner.Add(new LateRivalsStop());
        // Needs the finished director, from which it takes the rivals, the player's car and the GO
        // sign.
        LineUp(scene, director);
        var cockpit = RaceCockpit.Add(scene, director, spec, steersItself: true);
        panels.Screens.victory.WhenShown(cockpit.Root.Hide);
        panels.Wire(director);
        scene.Add(panels.Root);
    }

    private static DVK_Camera4QX AddChaseCamera(Scene scene, StuntScreens screens, CarSpec spec)
    {
        var rig = PlayerCamera.Add(scene);
        (rig.NosBtn, rig.thisCam.FieldOfView) = (screens.NosBtn, Shots.ChaseDegrees);
        // The body's rear lies at negative Z, so the sign is turned: a rear at -2.1 gives a tail
        // of 2.1 m, and the view then trails the car's origin by 7.1 m on the road and 10.1 m in
        // full flight.
        rig.Owner.Add(new FlightFraming { Rig = rig, TailMetres = -spec.Body.Bounds.Min.Z });
        return rig;
    }

    /// <summary>The car is left for the director to show, which makes it the last to be created.</summary>
    private static DVK_CarControllerV34QX AddPlayer(Scene scene, CarSpec spec, StuntIntro intro)
    {
        var car = CarBuilder.Player(spec, scene.World);
        var flames = PlayerEntry.AddFlames(car, spec);
        PlayerEntry.Enrol(car, spec);

        // The director silences the car's first sounds, which would otherwise be those of its engine at speed.
        var sounds = car.Owner.AddChild(DVK_Core4QX.SourcesName);
        // These silent children take the muting in place of real sounds. Their number comes from
        // the director's own constant, so the two cannot drift apart.
        for (int i = 0; i < STGameManager.MutedSourcesAtStart; i++)
            sounds.AddChild("Spare sound");
        // One source serves both the landing thud and the handler's near-miss sounds.
        var speaker = new SoundSource { Group = SoundGroups.Of(scene.World).Sounds };
        car.Owner.With(speaker, new LandingThud(car, speaker));
        car.Owner.Add(
            new PlayerNosHandler
            {
                CarBoost = flames,
                CoinParticle = car.Owner.AddChild("Coin glitter", new(0, 0.7f, 1.2f)).Add(CarEffects.CoinGlitter()),
                forceMagnitude = HurdlePush,
                NearMissVoices = [VehicleSounds.Bump],
                a_source = speaker,
                NewAnim = intro.Root,
                BGCutScene = intro.HandOver,
                StartAnimations = [intro.FlyOver],
            }
        );
        scene.Add(car.Owner).Hide();
        return car;
    }

    /// <summary>Holds every car on its handbrake until the start signal, which also starts the race clock.</summary>
    private static void LineUp(Scene scene, STGameManager director)
    {
        // Rivals are shown at once, while the player's car stays hidden for the director to bring
        // on.
        director.AICars.ForEach(rival => scene.Add(rival).Show());
        Hold(true);
        director.Screens.GO.WhenShown(() => Hold(false));

        void Hold(bool isHeld)
        {
            // Whatever its name suggests, this flag is raised here at the start signal and is what
            // lets the race clock run.
            director.multiplayer = !isHeld;
            // The player's car is not among AICars, so it is added for this pass to be held and
            // released with the rest.
            foreach (var car in director.AICars.Append(director.PlayerCar.Owner))
            {
                var controller = car.Get<DVK_CarControllerV34QX>();
                (controller.canControl, controller.handbrakeInput) = (!isHeld, isHeld ? 1 : 0);
            }
        }
    }
}
