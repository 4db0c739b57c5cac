/*
 * Puts the menu together: the showroom and music, then each screen, then one MM_Manager that is
 * given references into all of them. The screens share a MenuFrame, through which their buttons
 * reach the manager, although it is made only after they are. Build therefore has a fixed order:
 * screens, director, and last the "Screens" object that brings the screens into the scene.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes.Showrooms;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Menu;
using Skyrally.Content.Screens.Menu.Lists;
using Skyrally.Content.Screens.Menu.Shop;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Screens.StartUp;
using Skyrally.Content.Sounds;
using Skyrally.Content.Sounds.Music;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Frontend.Menu;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Menu.MenuFrame;

namespace Skyrally.Content.Scenes;

/// <summary>The menu: a showroom, the screens in front of it, and their director.</summary>
public static class MenuScene
{
    /// <summary>Panels that open over a screen are in front of all the screens.</summary>
    private const int PanelOrder = 1;

    /// <summary>
    /// Nothing here may trigger a menu action while the scene is being built, because
    /// frame.Director is set only after the screens have been made.
    /// </summary>
    public static void Build(Scene scene)
    {
        var world = scene.World;
        var frame = new MenuFrame();
        AdServices.Add(scene);
        scene.Add(new SceneObject("Music").With(SoundGroups.Of(world).MusicSource(Songs.PaddockLoop, volume: 0.45f)));

        // This is a different type from the static GarageScreen of the highway garage, whose
        // namespace isn't imported here. Its Root and its Focus are separate objects, and both
        // have to be added to the scene below.
        var garage = new GarageScreen(scene, frame, new Showroom(scene));

        // The car is on show behind every screen, so the camera that the director blinds is a spare one.
        var spareCamera = scene.Add(new Camera { Enabled = false });

        var modes = ModeScreens.Selection(frame, world);
        var endless = ModeScreens.Endless(frame);

        // Each list gives its root along with its locks and highlights, which the director
        // receives as separate references. The career list also gives its open names and done
        // marks.
        var career = LevelLists.Career(frame);
        var circuits = LevelLists.Circuits(frame, world);
        var stunts = LevelLists.Stunts(frame, world);
        var settings = new SettingsScreen(frame);
        var profile = new ProfilePanel(frame);
        // The profile panel has to be made first, since the home screen takes its badge.
        var home = new HomeScreen(frame, profile.Badge);

        // The two callbacks are wrapped by the frame, so they can be handed over now and find the
        // director when they are run.
        var calendar = DailyRewardScreen.Add(
            scene,
            frame.Do(menu => menu.DailyRewardBack()),
            frame.Do(menu => menu.DailyRewardCollected())
        );
        // Needs both the calendar and the home screen, as it ties the first to the countdown and
        // motion of the gift button on the second.
        calendar.LinkMenuButton(home.GiftCountdown, home.GiftMotion);
        // The wallet has a canvas of its own, one step above the calendar's sort order, so the
        // balance is drawn in front of the calendar and not behind it.
        var wallet = Canvas("Face", Wallet()).Set<UiCanvas>(face => face.SortOrder = DailyRewardScreen.SortOrder + 1);
        // This hidden holder, and not the calendar, is what the director gets as DailyRewards, and
        // its coins and cash labels are looked up in it.
        var daily = new SceneObject("Daily reward wallet").WithChildren(wallet).Hidden();

        var exit = MenuDialogues.Exit(frame);
        var rateUs = MenuDialogues.RateUs(frame, out var lockedButtons);
        // Only an empty, hidden holder exists at this point. The director can keep a reference to
        // it, because the loading screen is built inside that same holder when it is shown.
        var loading = Loading(world);

        // Created after the screens because Coins and Cash are given each screen's root, so the
        // wallets must already be there. Each screen has its own pair of labels, so a new screen
        // with a wallet needs its own two entries here as well as a place under "Screens".
        frame.Director = scene.Add(
            new MM_Manager
            {
                ButtonClick = UiSounds.Click,
                MainMenu = home.Root,
                MMCoins = Coins(home.Root),
                MMCash = Cash(home.Root),
                icon1 = home.Settings,
                icon2 = home.RateUs,
                rewardedVideo = home.Video,
                gift = home.Gift,
                topbar = home.TopBar,
                bottombar = home.BottomBar,

                Garage = garage.Root,
                Garagetopbar = garage.Focus,
                CarLookCamera = garage.LookButton,
                CarName = garage.CarName,
                CameraOptimization = spareCamera,
                GarageCoins = Coins(garage.Root),
                GarageCash = Cash(garage.Root),

                ModeSelection = modes,
                ModeSelectionCoins = Coins(modes),
                ModeSelectionCash = Cash(modes),
                EndlessModeSelection = endless,
                EndlessCoins = Coins(endless),
                EndlessCash = Cash(endless),

                LevelSelectionGreen = career.Root,
                LSCoinss = Coins(career.Root),
                LSCash = Cash(career.Root),
                Locks = career.Locks,
                WhiteTextsForLevels = career.OpenNames,
                Completed = career.DoneMarks,
                LevelSelector = career.Highlights,
                CircuitLevelSelection = circuits.Root,
                CircuitCoins = Coins(circuits.Root),
                CircuitCash = Cash(circuits.Root),
                CircuitLevelsLock = circuits.Locks,
                CircuitLevelSelectors = circuits.Highlights,
                StuntLevelSelection = stunts.Root,
                StuntCoins = Coins(stunts.Root),
                StuntCash = Cash(stunts.Root),
                StuntLevelsLock = stunts.Locks,
                StuntLevelSelectors = stunts.Highlights,

                Settings = settings.Root,
                MusicMixer = SoundGroups.Of(world).Music,
                SoundsMixer = SoundGroups.Of(world).Sounds,
                MusicSlider = settings.Music,
                SoundsSlider = settings.Sounds,
                GyroSensitivity = settings.Tilt,
                qualitysettingsbtns = settings.QualityMarks,
                controls = settings.SteeringMarks,
                ProfileSystem = profile.Root,

                DailyRewards = daily,
                dailyrewardCoinss = Coins(daily),
                dailyrewardCash = Cash(daily),

                SettingsCoins = Coins(settings.Root),
                SettingsCash = Cash(settings.Root),
                ExitPanel = exit,
                RateUs = rateUs,
                buttonsForMonkeyTest = lockedButtons,
                Loading = loading,
            }
        );
        scene.Add(profile.Creator);
        // A screen left out of this list would still be known to the director but would not be in
        // the scene. The profile, rating, exit and loading panels share one canvas, whose order of
        // 1 puts them in front of the screens.
        scene.Add(
            new SceneObject("Screens").WithChildren(
                home.Root,
                garage.Root,
                garage.Focus,
                modes,
                endless,
                career.Root,
                circuits.Root,
                stunts.Root,
                settings.Root,
                daily,
                Canvas("Panels", profile.Root, rateUs, exit, loading)
                    .Set<UiCanvas>(canvas => canvas.SortOrder = PanelOrder)
            )
        );
    }

    /// <summary>Built when it is shown, so that it has the car that was chosen last.</summary>
    private static SceneObject Loading(World world) =>
        Group("Leaving")
            .Hidden()
            .BuiltWhenShown(holder =>
                holder
                    .AddChild(
                        LoadingScreen.Build(
                            Garage.At(world.Preferences.ChosenCar),
                            LoadingScreen.RaceTips,
                            percent => new LoadingMainMenu { loading_text = percent }
                        )
                    )
                    .Show()
            );
}
