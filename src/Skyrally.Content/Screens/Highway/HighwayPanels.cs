/*
 * Creates every panel of a highway run, gathers the parts the game rules switch into Screens, and
 * stacks the panels on one canvas. The career panels are made first, since the game-over and pause
 * panels depend on whether they exist. One sound source serves the countdown, the defeat and the
 * time trial. After construction, Wire connects the buttons to the director.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Screens.Career;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.Frontend.Tallies;
using Skyrally.Game.Highway.Director;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Highway;

/// <summary>Every screen of the highway on one canvas.</summary>
public sealed partial class HighwayPanels
{
    /// <summary>
    /// How long each number of the countdown is given.
    /// </summary>
    private const float BeatSeconds = 1.8f;

    private const string Rules =
        "Pass close to other cars at speed: each near miss scores, and a chain of them scores more.";

    /// <summary>
    /// Only the price of a revival is taken from the rules. The other figures are plain words, to
    /// be kept in step with the rules by hand.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Pass close to other cars at speed for a near miss",
        "Near misses within two seconds build a combo",
        "In a time trial, every near miss adds five seconds",
        "A magnet draws the coins in for ten seconds",
        "The 2x booster doubles your coins and cash",
        "Nitro fires as soon as you pick it up, and braking ends it",
        $"Keep {KT_GamePlayHandler.ReviveCoins} coins in hand to drive on after a wreck",
        "Change the way you steer on the pause screen",
    ];

    public readonly SceneObject Root;
    public readonly HighwayScreens Screens;
    public readonly DrivingScreen Driving;
    public readonly GameOverPanel GameOver;
    public readonly TimeTrialPanel TimeTrial = new();

    /// <summary>Only in a career level.</summary>
    public readonly CareerPanels? Career;

    /// <summary>Three, two, one and go, each with its sound.</summary>
    public readonly SceneObject[] Countdown;

    /// <summary>
    /// Shared: the pause panel shows its root, Screens holds its slider, and Wire passes its nudges
    /// to the director.
    /// </summary>
    private readonly NudgedSetting tilt = new(
        Icons.Tilt,
        "TILT",
        "sensitivity",
        KT_GamePlayHandler.LeastSensitivity,
        KT_GamePlayHandler.MostSensitivity
    );
    /// <summary>
    /// Also shown on the pause panel, with its marks held by Screens.
    /// </summary>
    private readonly TierChoice tiers = new();
    private readonly ControlsPanel firstTime = new(Rules, hasHorn: true);
    private readonly RevivePanel revive = new();
    /// <summary>
    /// Assigned in the constructor and not here, because it needs the two settings above and the
    /// career's progress.
    /// </summary>
    private readonly PausePanel pause;
    private readonly KT_OptionsHandler options;

    /// <param name="topic">The mode or the level, for the game-over panel.</param>
    /// <param name="careerLevel">Counted from 0, or null in an endless run.</param>
    public HighwayPanels(World world, string topic, int? careerLevel = null)
    {
        // Ignores the listener's pause, so the cues are still heard while other sound is paused.
        var speaker = new SoundSource { Group = SoundGroups.Of(world).Sounds, IgnoresListenerPause = true };
        // The pattern tests for null and not for zero, so level 0, the first, does get its career
        // panels.
        Career = careerLevel is { } level ? new(world, level) : null;
        (Driving, GameOver, pause) = (
            new(SoundGroups.Of(world)),
            new(topic, isCareer: Career is not null),
            new(tilt.Root, tiers.Root, Career?.Progress)
        );
        // An endless run has no career, and the empty list adds nothing.
        Driving.Root.WithChildren(Career?.Hud ?? []);
        // Given the pause panel, so it has to be made after it.
        options = new() { pausedMenu = pause.Root };
        // The order matters: 3, 2, 1, then go, each element being an object that carries its own
        // cue.
        Countdown = [Beat(3), Beat(2), Beat(1), Announcements.Go().With(new Cue(speaker, RaceSounds.Go))];
        // The field names are those the rules use, and the objects come from the panels above. The
        // car on the loading screen is read from the preferences here, once, so it is the one
        // active when the panels are built.
        Screens = new()
        {
            gameplayCanvas = Group("Gameplay", Driving.Root),
            ControlButtons = Driving.Controls.Buttons,
            ControlPanelFirstTime = firstTime.Root,
            CrashImage = CrashFlash(),
            Revive = revive.Root,
            gameoverCanvas = GameOver.Root,
            Gameoveranimations = Announcements.Defeat("GAME OVER").With(new Cue(speaker, RaceSounds.Lose)),
            GameOverBG = Image("Shade", HighwayArt.Vignette, UiTheme.Ink).FadesIn().Hidden(),
            EndlessNextBtn = GameOver.Home.Owner,
            TimeTrailsGameOver = TimeTrial.Root.With(new Cue(speaker, RaceSounds.LapChime)),
            CashOnTimeTrails = TimeTrial.Cash,
            CoinsOnTimeTrails = TimeTrial.Coins,
            Loading = LoadingScreen.Build(
                Garage.At(world.Preferences.GetInt(StoredKeys.PlayerActive)),
                Tips,
                percent => new loadingtext { loading_text = percent, loadlevelname = SceneNames.Menu }
            ),
            MusicSlider = pause.Music.Slider,
            SoundsSlider = pause.Sounds.Slider,
            GyroSensitivity = tilt.Slider,
            qualitysettingsbtns = tiers.Marks,
        };
        // The large announcement gives way as soon as the panel with the tallies appears, so that
        // they do not overlap.
        GameOver.Root.WhenShown(Screens.Gameoveranimations.Hide);
        // Later children draw over earlier ones, so the pause panel covers the run's panels and
        // the loading screen covers everything. The components go on the canvas itself, which
        // keeps them running while single panels are hidden. In an endless run the career's
        // tallies are null, and only the game-over ones are set.
        Root = Canvas(
                "Screen",
                [
                    Screens.gameplayCanvas,
                    Group("Start", Countdown),
                    Screens.CrashImage,
                    Screens.GameOverBG,
                    Screens.Gameoveranimations,
                    firstTime.Root,
                    revive.Root,
                    GameOver.Root,
                    TimeTrial.Root,
                    .. Career?.Panels ?? [],
                    pause.Root,
                    Screens.Loading,
                ]
            )
            .With([.. Career?.Speakers ?? []])
            .With(
                speaker,
                options,
                Driving.Reader,
                Driving.Display,
                new NumberCounterUpdater
                {
                    NumberCounterCash = Career?.Tallies.Cash,
                    NumberCounterCoins = Career?.Tallies.Coins,
                    NumberCounterScore = Career?.Tallies.Score,
                    NumberCounterTotal = Career?.Tallies.Total,
                    NumberCounterCashFailed = GameOver.Tallies.Cash,
                    NumberCounterCoinsFailed = GameOver.Tallies.Coins,
                    NumberCounterScoreFailed = GameOver.Tallies.Score,
                    NumberCounterTotalFailed = GameOver.Tallies.Total,
                }
            );

        // A local function, so that every beat can share the constructor's speaker.
        SceneObject Beat(int number) =>
            Announcements.Beat(number, BeatSeconds).With(new Cue(speaker, RaceSounds.CountdownBeep));
    }

    /// <summary>
    /// Three layers, from back to front: a red rim, a brief pale flash over the whole screen, and
    /// the word. It blocks the pointer while shown, so the controls beneath cannot be pressed, and
    /// starts hidden until the rules show it as CrashImage.
    /// </summary>
    private static SceneObject CrashFlash() =>
        Group(
                "Crash",
                Image("Rim", HighwayArt.Vignette, UiTheme.Red),
                Group("Flash").With(new UiImage { Colour = UiTheme.Paper.WithAlpha(0.7f) }).Flashes(0.25f, 1),
                Shout("CRASH!", 200).Tinted(UiTheme.Red).PopsIn(2.4f)
            )
            .Blocking()
            .Hidden();
}
