/*
 * Stages a short highway run on a plot and shows what it pays after the crash. Run builds the
 * plates and the stopped car and attaches YardRun, which carries the run from start to end.
 * YardRun waits for its screen to be shown, records the state that the run will change, builds a
 * director, crashes the player's car where it meets the stopped one, and undoes the changes in
 * End. The record in its before field doubles as the sign that a run is under way, so Begin fills
 * it first and End empties it first.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Highway;
using Skyrally.Content.Screens.Kit;
using Skyrally.Engine.Graphics;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Garage;
using Skyrally.Game.Highway.Player;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Scenes.Exhibits.Highway;

/// <summary>A short highway run on a plot, with its own director, that ends as a run ends.</summary>
internal static class HighwayRunExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new(
                "KT_GameOverPanel",
                "A run that has made three near misses hits a stopped car; a second on, its panel pays into \"Currency\"",
                _ => Run()
            ),
        ];

    private static SceneObject Run()
    {
        // The text components are kept for YardRun, which rewrites them while a run is on; their
        // Owner objects go into the plate below.
        var balance = Heading("", 64).Tinted(UiTheme.Amber).Wide(600).Get<UiText>();
        var paid = Caption("", 34).Tinted(UiTheme.Mist).Wide(600).Get<UiText>();
        var result = PlotScreen
            .Plate("Result", 290, Heading("GARAGE CURRENCY", 44), balance.Owner, paid.Owner)
            .Hidden();
        var crash = PlotScreen.Plate("Crash", 120, Heading("CRASH!", 56).Tinted(UiTheme.Red)).Hidden();
        var over = PlotScreen.Plate("Run over", 120, Heading("RUN OVER", 56)).Hidden();
        var panel = Column(crash, over, result).Spaced(20).Aligned(Anchor.Top);
        var run = new YardRun
        {
            Crash = crash,
            Over = over,
            Balance = balance,
            Paid = paid,
        };
        var exhibit = PlotScreen.Exhibit("Highway run", panel);
        // These two sit on the screen's object and not on the exhibit's, which is why End looks
        // for YardSettings through screen.Screen.
        exhibit.Find<PlotScreen>()!.Screen.With(new YardSettings(), new KT_GameOverPanel { content = result });
        // Leaving the plot ends the run. The world's closing and the destruction of YardRun call
        // the same End, so it has to bear being called more than once.
        exhibit.Find<PlotScreen>()!.Left = run.End;
        var stopped = HighwayStage.Car(1, 0xE23B32).At(new(0, 0, StoppedZ));
        return exhibit.With(run).WithChildren(stopped);
    }

    /// <summary>Where the stopped car stands along the plot, and how far behind it the run sets off.</summary>
    private const float StoppedZ = 1,
        RunUpMetres = 9;

    /// <summary>Between the two cars' origins when their bumpers meet.</summary>
    private const float NoseToTailMetres = 4.3f;

    /// <summary>
    /// Starts a run while the visitor is at the plot, crashes it, and when the visitor walks on takes it down and
    /// puts back what the run changed beyond the plot: the stored keys but "Currency", the clock, the listener, the
    /// fog, the quality level and the steering's sensitivity.
    /// </summary>
    private sealed class YardRun : Component
    {
        /// <summary>
        /// Written to the player just before the crash, so the car need not pass any traffic to
        /// have them.
        /// </summary>
        private const int NearMisses = 3;

        public required SceneObject Crash;
        public required SceneObject Over;
        public required UiText Balance;
        public required UiText Paid;

        private PlotScreen screen = null!;
        /// <summary>
        /// Late frames in a row in which the screen has been shown; one hidden frame sets it back
        /// to zero.
        /// </summary>
        private int shownFrames;
        private KT_GamePlayHandler? director;
        /// <summary>
        /// The soundtrack is added to the scene and not under the run's stage, so it is held here
        /// for End to destroy separately.
        /// </summary>
        private SceneObject? sounds;
        /// <summary>
        /// Null while no run is under way. Otherwise it holds what End writes back, and the balance
        /// from which the pay is counted.
        /// </summary>
        private (Dictionary<string, StoredValue> Stored, Rgba? Fog, float Sensitivity, int Balance)? before;

        public void End()
        {
            if (before is not { } was)
                return;
            // Emptied before the teardown, so that a further call, such as the one from
            // OnDestroyed, stops at the test above.
            before = null;
            director?.player?.Destroy();
            // The director's parent is the stage that Begin added, so this takes the gauges and
            // the spawn point with it.
            director?.Owner.Parent?.Destroy();
            sounds?.Destroy();
            (director, sounds) = (null, null);
            var store = World.Preferences;
            // Read before the store is emptied and written again after the old keys return,
            // because those keys carry the old balance. With 100 stored at the start and 50 paid,
            // the snapshot brings back 100 and the last write makes it 150.
            int balance = store.GetInt(StoredKeys.Currency);
            store.DeleteAll();
            store.SetAll(was.Stored);
            store.SetInt(StoredKeys.Currency, balance);
            World.Scene.Atmosphere.FogColour = was.Fog;
            DVK_Settings.Instance.gyroSensitivity = was.Sensitivity;
            (Clock.Scale, World.Audio.IsListenerPaused) = (1, false);
            screen.Screen.Find<YardSettings>()?.PutBack();
        }

        protected override void OnStarted() => screen = Owner.Get<PlotScreen>();

        protected override void OnLateFrame()
        {
            // The plot's last exhibit is still about in the frame in which the visitor arrives, and is taken down at
            // its end; only one run may be under way.
            shownFrames = screen.Screen.IsShown ? shownFrames + 1 : 0;
            // The count is 1 in the first shown frame and 2 in the second, which is when the run
            // begins. End does not touch the count; it is the hidden screen, by setting it to
            // zero, that keeps a new run from starting once the visitor has left.
            if (before is null && shownFrames > 1)
                Begin();
            // The pattern fails on null as well as on a wrecked car, so nothing happens here until
            // a player exists, nor once it is marked as wrecked.
            if (before is not null && KT_PlayerHandler._instance.Alive() is { IsWrecked: false } player)
                CrashWhenItMeets(player);
            // The pay is the balance now less the balance at the start, so a rise from 1,200 to
            // 1,350 reads as PAID 150. Both figures are read afresh in each late frame of a run,
            // so they follow the payment whenever it comes.
            if (before is { } was)
                (Balance.Text, Paid.Text) = (
                    $"{GarageCurrency.Balance:N0}",
                    $"PAID {GarageCurrency.Balance - was.Balance:N0}"
                );
        }

        // Quitting at the plot must leave the save as it was too.
        protected override void OnEnabled() => World.Closing += End;

        protected override void OnDisabled() => World.Closing -= End;

        protected override void OnDestroyed() => End();

        private void Begin()
        {
            // The snapshot has to come before the first write to the store, or the play mode set
            // below would be put back as if it had been there before the run.
            var store = World.Preferences;
            before = (
                store.Snapshot(),
                World.Scene.Atmosphere.FogColour,
                DVK_Settings.Instance.gyroSensitivity,
                GarageCurrency.Balance
            );
            store.SetInt(StoredKeys.SelectMode, (int)PlayMode.Endless);
            var audio = HighwaySoundtrack.Add(World.Scene);
            sounds = audio.PickUpSounds.Parent;
            var stage = Owner.AddChild("Run");
            director = stage.AddChild("Director").Add(Director(stage, audio));
            // The yard keeps its own music.
            director.gameplaySoundtrack?.Destroy();
        }

        private void CrashWhenItMeets(KT_PlayerHandler player)
        {
            // Measured in the plot's own frame, so it holds wherever the plot stands in the yard.
            // The car sets off at z = 1 - 9 = -8 and counts as meeting the other at 1 - 4.3 =
            // -3.3, which is 4.7 m further on.
            if (Owner.PointToLocal(player.Owner.Position).Z < StoppedZ - NoseToTailMetres)
                return;
            // No lives and no offer of a revive are left, so that this crash ends the run.
            (player.CrashCounter, player.BarrierCrashCounter, player.MessileCrashCounter) = (5, 3, 3);
            (player.revive, player.nearMisses) = (1, NearMisses);
            player.StartRoutine(player.Crashed());
        }

        /// <summary>A director for a run on the plot, with gauges that the yard keeps out of view.</summary>
        private KT_GamePlayHandler Director(SceneObject stage, HighwayAudio audio)
        {
            // The helpers below hang their parts under this one hidden object, so the director has
            // real objects to write to while the visitor sees none of them.
            var hidden = stage.AddChild(new SceneObject("Gauges") { IsShown = false });
            SceneObject Part(string name) => hidden.AddChild(name);
            UiText Text(string name) => hidden.AddChild(Heading(name)).Get<UiText>();
            UiImage Picture(string name) => hidden.AddChild(Image(name, null, Rgba.White)).Get<UiImage>();
            UiSlider Setting(string name) => hidden.AddChild(Slider(name, 1)).Get<UiSlider>();
            var spawn = stage.AddChild("Spawn", new(0, Chassis.OriginHeight, StoppedZ - RunUpMetres));
            // Crash and Over are the plates on the visitor's panel, while the other screens come
            // from the hidden helpers. The camera is barred from being the main one, so the yard
            // keeps its own view during the run.
            return new KT_GamePlayHandler
            {
                Screens = new()
                {
                    gameplayCanvas = Part("Driving"),
                    ControlButtons = [],
                    ControlPanelFirstTime = Part("Controls"),
                    CrashImage = Crash,
                    Revive = Part("Revive"),
                    gameoverCanvas = Over,
                    Gameoveranimations = Part("Game over animations"),
                    GameOverBG = Part("Game over shade"),
                    EndlessNextBtn = Part("Next"),
                    TimeTrailsGameOver = Part("Time trial over"),
                    CashOnTimeTrails = Text("Cash"),
                    CoinsOnTimeTrails = Text("Coins"),
                    Loading = Part("Loading"),
                    MusicSlider = Setting("Music"),
                    SoundsSlider = Setting("Sounds"),
                    GyroSensitivity = Setting("Tilt"),
                    qualitysettingsbtns = [],
                },
                Hud = new()
                {
                    gearcounter = Text("Gear"),
                    gearanim = Part("Gear change"),
                    WhiteGlow = Part("Glow"),
                    coins = Text("Coins"),
                    PlayerCash = Text("Cash"),
                    Nos = Picture("Nitro"),
                    Nosbtn = Part("Nitro button"),
                    NosMeterImage = Part("Nitro meter"),
                    Magnet = Picture("Magnet"),
                    MagnetObj = Part("Magnet meter"),
                    MagnetFilledBar = Picture("Magnet bar"),
                    magnetui = Text("Magnet"),
                    Activex2Image = Picture("Doubler"),
                    Meter2X = Part("Doubler meter"),
                    TimerPlus5 = Part("Time bonus"),
                    danger = Part("Danger"),
                    DangerAlertUI = Part("Danger alert"),
                },
                Sounds = audio,
                Cameras = new()
                {
                    HighwayCamera = Part("Chase camera"),
                    normalcamera = Part("Camera").Add(new Camera { CanBeMain = false }),
                    SteringAndHandsview = Part("Cockpit camera"),
                    SteringAndHands = Part("Hands"),
                    CompleteCamera = Part("Completion camera"),
                    FailedCamera = Part("Failure camera"),
                },
                Stage = new()
                {
                    spawnLocation = spawn,
                    Levels = [Part("Green"), Part("Snow"), Part("Desert"), Part("Changing")],
                },
            };
        }
    }
}
