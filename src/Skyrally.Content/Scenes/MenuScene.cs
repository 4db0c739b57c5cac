using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Ads;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Menu;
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

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var frame = new MenuFrame();
        AdServices.Add(scene);
        scene.Add(new SceneObject("Music").With(SoundGroups.Of(world).MusicSource(Songs.PaddockLoop, volume: 0.45f)));

        scene.Add(
            new SceneObject("Camera").With(new Camera { Backdrop = Backdrop.Colour, BackdropColour = UiTheme.Steel })
        );
        var garageCamera = scene.Add(new SceneObject("Garage camera").With(new Camera { Depth = -1 }));
        var garage = frame.ClearScreen(
            "Garage",
            "GARAGE",
            menu => menu.GarageBack(),
            MainButton("START", frame.Do(menu => menu.GarageNext()))
        );
        var carFocus = Canvas("Car focus", frame.BackAndTitle("", menu => menu.CarFocusBack())).Hidden();

        var modes = ModeScreens.Selection(frame, world);
        var endless = ModeScreens.Endless(frame);

        var career = frame.Screen(
            "Career levels",
            "CAREER",
            menu => menu.LevelSelectionBack(),
            MainButton("Level 1", frame.Do(menu => menu.LevelSelectionFunction(0)))
        );
        var circuits = frame.Screen(
            "Circuit tracks",
            "CIRCUIT",
            menu => menu.CircuitRacingBack(),
            MainButton("Track 1", frame.Do(menu => menu.CircuitLevelSelectionBtn(0)))
        );
        var stunts = frame.Screen(
            "Stunt levels",
            "STUNT",
            menu => menu.StuntModeSelectionBack(),
            MainButton("Level 1", frame.Do(menu => menu.StuntLevelSelectionBtn(0)))
        );
        var settings = frame.Screen("Settings", "SETTINGS", menu => menu.SettingSave());
        var profile = RaceKit.Popup("Profile", MainButton("SAVE", frame.Do(menu => menu.CloseProfileSystem())));
        var home = new HomeScreen(
            frame,
            RoundButton("Edit profile", Icons.Person, frame.Do(menu => menu.OpenProfileSystem()))
        );

        var calendar = DailyRewardScreen.Add(scene, frame.Do(menu => menu.DailyRewardBack()));
        calendar.LinkMenuButton(home.GiftCountdown, home.GiftMotion);
        var wallet = Canvas("Face", Wallet()).Set<UiCanvas>(face => face.SortOrder = DailyRewardScreen.SortOrder + 1);
        var daily = new SceneObject("Daily reward wallet").WithChildren(wallet).Hidden();

        var exit = MenuDialogues.Exit(frame);
        var rateUs = MenuDialogues.RateUs(frame, out var lockedButtons);
        var loading = Loading(world);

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

                Garage = garage,
                Garagetopbar = carFocus,
                CarLookCamera = garageCamera,
                CameraOptimization = garageCamera.Get<Camera>(),
                GarageCoins = Coins(garage),
                GarageCash = Cash(garage),

                ModeSelection = modes,
                ModeSelectionCoins = Coins(modes),
                ModeSelectionCash = Cash(modes),
                EndlessModeSelection = endless,
                EndlessCoins = Coins(endless),
                EndlessCash = Cash(endless),

                LevelSelectionGreen = career,
                LSCoinss = Coins(career),
                LSCash = Cash(career),
                CircuitLevelSelection = circuits,
                CircuitCoins = Coins(circuits),
                CircuitCash = Cash(circuits),
                StuntLevelSelection = stunts,
                StuntCoins = Coins(stunts),
                StuntCash = Cash(stunts),
                Settings = settings,
                ProfileSystem = profile,

                DailyRewards = daily,
                dailyrewardCoinss = Coins(daily),
                dailyrewardCash = Cash(daily),

                SettingsCoins = Coins(settings),
                SettingsCash = Cash(settings),
                ExitPanel = exit,
                RateUs = rateUs,
                buttonsForMonkeyTest = lockedButtons,
                Loading = loading,
            }
        );
        scene.Add(
            new SceneObject("Screens").WithChildren(
                home.Root,
                garage,
                carFocus,
                modes,
                endless,
                career,
                circuits,
                stunts,
                settings,
                daily,
                Canvas("Panels", profile, rateUs, exit, loading).Set<UiCanvas>(canvas => canvas.SortOrder = PanelOrder)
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
