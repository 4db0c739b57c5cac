/*
 * Builds a small but complete set of highway screens, so that the director has an object for each
 * panel and readout it is given here. The constructor makes the driving controls, the pause,
 * revive, game over and loading panels, and fills the remaining places with objects under one
 * hidden group. Wire then connects the buttons that need the director or the options handler, once
 * the director has been made.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.RaceModes.Stunt;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceKit;

namespace Skyrally.Content.Scenes.Highway;

/// <summary>The driving controls, and the least that the highway's panels can be.</summary>
internal sealed class PlainScreens
{
    public readonly SceneObject Root;
    public readonly HighwayScreens Screens;
    public readonly HighwayHud Hud;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this group is ready when Mark, Text
    /// and Fill add to it.
    /// </summary>
    private readonly SceneObject unseen = Group("Unseen").Hidden();
    private readonly PausePanel pause = new();
    private readonly KT_OptionsHandler options;
    /// <summary>
    /// Set by Keep while the revive popup is built, and held because its click can only be
    /// connected in Wire.
    /// </summary>
    private readonly UiButton pay;

    public PlainScreens()
    {
        // The revive handler is made first because the GIVE UP button takes its Updater as the
        // click action.
        var (controls, decline) = (new DrivingControls(), new ReviveHandler());
        controls.WireForHighway();
        // The options handler is made before the panels, since the game over buttons are bound to
        // its methods.
        options = new() { pausedMenu = pause.Root };
        Screens = new()
        {
            gameplayCanvas = Group("HUD", controls.Root),
            ControlButtons = [controls.Gas.Get<UiButton>(), controls.Brake.Get<UiButton>()],
            Revive = Popup("Revive", Button("GIVE UP", decline.Updater), MainButton("REVIVE").Keep(out pay)),
            gameoverCanvas = Popup(
                "Game over",
                Button("HOME", options.MainMenu),
                MainButton("RESTART", options.RestartGame)
            ),
            Loading = LoadingScreen.Build(
                Garage.Cars[0],
                LoadingScreen.RaceTips,
                percent => new loadingtext { loading_text = percent, loadlevelname = SceneNames.Menu }
            ),
            MusicSlider = pause.Music.Slider,
            SoundsSlider = pause.Sounds.Slider,
            GyroSensitivity = unseen.AddChild(Slider("Tilt", 1, min: 1, max: 2.5f)).Get<UiSlider>(),
            ControlPanelFirstTime = Mark(),
            CrashImage = Mark(),
            Gameoveranimations = Mark(),
            GameOverBG = Mark(),
            EndlessNextBtn = Mark(),
            TimeTrailsGameOver = Mark(),
            CashOnTimeTrails = Text(),
            CoinsOnTimeTrails = Text(),
            qualitysettingsbtns = [],
        };
        // These readouts can be written to as usual, but nothing of them is seen, because they all
        // hang under the hidden group.
        Hud = new()
        {
            gearcounter = Text(),
            coins = Text(),
            PlayerCash = Text(),
            magnetui = Text(),
            Nos = Fill(),
            Magnet = Fill(),
            MagnetFilledBar = Fill(),
            Activex2Image = Fill(),
            gearanim = Mark(),
            WhiteGlow = Mark(),
            Nosbtn = Mark(),
            NosMeterImage = Mark(),
            MagnetObj = Mark(),
            Meter2X = Mark(),
            TimerPlus5 = Mark(),
            danger = Mark(),
            DangerAlertUI = Mark(),
        };
        // The hidden group joins the canvas too, so its objects belong to the same tree as the
        // visible panels. The two handlers become components of the root.
        Root = Canvas(
                "Screen",
                unseen,
                Screens.gameplayCanvas,
                Screens.Revive,
                Screens.gameoverCanvas,
                pause.Root,
                Screens.Loading
            )
            .With(options, decline);
    }

    /// <summary>
    /// To be called once: each call adds the handlers again, so after a second call one click would
    /// act twice.
    /// </summary>
    public void Wire(KT_GamePlayHandler director)
    {
        pay.Clicked += director.ResetCar;
        pause.Resume.Clicked += options.ResumeGame;
        pause.Restart.Clicked += options.RestartGame;
        pause.Home.Clicked += options.MainMenu;
    }

    /// <summary>
    /// Each call makes a separate object, so switching one mark leaves the others alone.
    /// </summary>
    private SceneObject Mark() => unseen.AddChild(Group("Mark").Hidden());

    /// <summary>
    /// The caption is not hidden itself; it is unseen because its parent is.
    /// </summary>
    private UiText Text() => unseen.AddChild(Caption("")).Get<UiText>();

    private UiImage Fill() => Mark().Add(new UiImage());
}
