/*
 * Builds the whole interface of one stunt level and gathers it into the set of screens that the
 * director works with. The constructor makes the HUD and the panels first, then fills Screens,
 * whose builders also hand back the buttons and images that Wire needs later. Next it stacks
 * everything on one canvas, and last it hangs the sounds on the finished objects. One sound
 * source, which ignores the listener's pause, serves the tables and the cues.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Scenes;
using Skyrally.Content.Screens.Driving;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Input;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.RaceModes.Stunt;
using Skyrally.Game.VehicleSupport.TouchControls;
using static Skyrally.Content.Screens.Kit.UiKit;

namespace Skyrally.Content.Screens.Stunt;

/// <summary>
/// The whole screen of a stunt level. Give <see cref="Screens"/> to the director, <see cref="Wire"/> the director to it,
/// and add <see cref="Root"/> to the scene.
/// </summary>
public sealed partial class StuntPanels
{
    /// <summary>Between two numbers of the countdown.</summary>
    public const float BeatSeconds = 0.8f;

    /// <summary>Real seconds. The start button must not come before the rules have stopped the clock.</summary>
    private const float RivalsOpeningDelay = 0.5f;
    private const string SelfSteering =
        "Your car steers itself. You choose the speed: too slow or too fast, and you miss the landing.";

    /// <summary>
    /// The tips quote rules as plain text, such as three lives or level 6, so they have to be
    /// changed by hand along with the rules.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Your car steers itself: you choose the speed",
        "Too slow falls short, too fast flies past the landing",
        "Keep the gas held in the air, and it bites again as you land",
        "Nitro only pushes while all four wheels are down",
        "Nudge the steering to line up with the coins",
        "Every fall costs a life, and you have three",
        "The coins that you pick up are yours if you win",
        "Watch how fast your rivals take a ramp",
        "Stuck on the road? Resetting your car is free",
        "Hurdles fly aside, but they cost you speed",
        "From level 6 on, finishing last loses",
        "Every third new level you win earns a car, up to three",
        "Brake before a ramp, not on it",
        "Long gaps want nitro all the way to the lip",
    ];

    /// <summary>
    /// Holds the HUD, panels and announcements, as well as the sound source and the result panel's
    /// updater, so adding it to the scene brings the lot.
    /// </summary>
    public readonly SceneObject Root;
    public readonly StuntScreens Screens;

    /// <summary>The level's name, for the intro to show.</summary>
    public readonly SceneObject Title;
    /// <summary>
    /// The button inside Screens.SkipButton, public so that code outside can listen to it too. Wire
    /// gives it the director's own handler.
    /// </summary>
    public readonly UiButton Skip;

    /// <summary>For the moment between a skip and the start signal.</summary>
    public readonly SceneObject GetReady = Shout("GET READY", 130).At(Anchor.Centre, 0, 250).PopsIn().Hidden();

    private readonly RaceHud hud;
    /// <summary>
    /// This button and the two fields below are handed out by the builders that fill Screens, so
    /// they are unset until that step of the constructor.
    /// </summary>
    private readonly UiButton start;
    private readonly UiButton watchVideo;
    private readonly UiImage medal;
    /// <summary>
    /// This panel, the pause and the reward need nothing from the level and are made before the
    /// constructor's body runs. The failed and result panels show the level's number, so they wait
    /// for it.
    /// </summary>
    private readonly ControlsPanel firstTime = new(SelfSteering, steering: "NUDGE");
    private readonly PausePanel pause = new();
    private readonly RewardCarPanel reward = new();
    private readonly FailedPanel failed;
    private readonly ResultPanel result;

    public StuntPanels(World world, int level, string levelName, CarSpec car)
    {
        // Levels count from 0 in code and from 1 on screen: level 0 reads LEVEL 1. The invariant
        // upper case keeps the name the same whatever language the device is set to.
        var (topic, name) = ($"LEVEL {level + 1}", levelName.ToUpperInvariant());
        var groups = SoundGroups.Of(world);
        // Wire pauses the listener while the failed panel is shown, to silence the rivals.
        // Ignoring that pause keeps the interface's own sounds audible.
        var speaker = new SoundSource { Group = groups.Sounds, IgnoresListenerPause = true };
        Title = Announcements.TitleCard(topic, name);
        hud = new(Counter("Coins", Icons.Coin, out var coins, 220));
        failed = new(topic, FallAdvice, Button("SKIP LEVEL", icon: Icons.Play).Wide(360));
        result = new(topic, name, new() { Clip = RewardSounds.StarPop, Group = groups.Sounds });
        result.Stars.Hide();
        // The headline's text goes to the director as Level, so the director decides what it says.
        result.Headline.Keep(out UiText levelText);

        // A pedal that is called by the usual name drags on the car whenever it is let go, as it is in every jump.
        hud.Controls.Gas.Name = "Accelerator";
        hud.Controls.WireForRaces();
        hud.Controls.Root.AddChild(SelfSteeringBadge());
        // Pause and resume share the Back control, so the same key that stops the race also
        // carries on with it.
        hud.Pause.Owner.BoundTo(Control.Back);
        pause.Resume.Owner.BoundTo(Control.Back);
        // The row has as many hearts as the banner after a fall, since both take their count from
        // StuntScene.Lives. The director gets these as Lifes.
        hud.Root.AddChild(
            Plate("Lives", 226, 70, LifePanels.Hearts(StuntScene.Lives, 50, out var hearts))
                .At(Anchor.TopLeft, RaceHud.Margin + 228, RaceHud.Top - 88)
        );

        // The order of the first lines matters: initializers run from top to bottom, and building
        // the ranking panel is what yields the rivals and the start button. Pedals are passed as
        // their controller components, and other parts as scene objects or as single texts and
        // sliders.
        Screens = new()
        {
            GameRankingPanelStart = RaceTables.Rivals($"{topic}  ·  {Goal(level)}", speaker, out var rivals, out start),
            Rivals = rivals,
            Go321 = Announcements.Countdown(BeatSeconds),
            SkipButton = MainButton("SKIP", icon: Icons.Skip)
                .Wide(280)
                .At(Anchor.BottomRight, -70, 70)
                .Keep(out Skip)
                .FadesIn()
                .Hidden(),
            GO = Announcements.Go(),
            ControlPanelFirstTime = firstTime.Root,

            GamePlay = hud.Root,
            RankTexts = hud.RankRows,
            timeText = hud.Clock,
            MeterSpeed = hud.Speed,
            GearCounter = hud.Gear,
            GearAnim = hud.GearFlash,
            WhiteGlow = hud.GearGlow,
            Level = levelText,
            Coins = coins,
            Lifes = hearts,

            ControlsFalse = hud.Controls.Root,
            Controls = hud.Controls.Schemes,
            GasBtn = Pedal(hud.Controls.Gas),
            Brake = Pedal(hud.Controls.Brake),
            NosBtn = Pedal(hud.Controls.Nitro),
            PressingLeft = Pedal(hud.Controls.Left),
            PressingRight = Pedal(hud.Controls.Right),

            GamePause = pause.Root.With(new PauseWhileShown()),
            MusicSlider = pause.Music.Slider,
            SoundsSlider = pause.Sounds.Slider,

            TakeOneMoreChance = LifePanels.AnotherChance(StuntScene.Lives),
            RevivePanel = LifePanels.Revive(topic, out watchVideo),
            YouLost = Announcements.Defeat(),
            LevelFailedAnim = Group("Last life lost").Hidden(),
            LevelFailed = failed.Root,
            victory = Announcements.Victory(out medal),
            decisionPanel = RaceTables.Results(name, speaker),
            Rewards = reward.Rules,
            LevelComplete = result.Root,
            LevelCompleteStars = result.Stars,
            Loading = LoadingScreen.Build(car, Tips, percent => new loadingtext4QX { loading_text = percent }),
        };
        rivals.OpeningDelay = RivalsOpeningDelay;
        // Later children lie over earlier ones, so the HUD is at the bottom, the pause panel
        // covers the race and its results, and the loading screen covers everything. A new panel
        // has to be placed with that in mind, and one that is left out of this list does not reach
        // the scene through Root.
        Root = Canvas(
                "Screen",
                hud.Root,
                Title,
                GetReady,
                Screens.SkipButton,
                Screens.Go321,
                Screens.GO,
                Screens.TakeOneMoreChance,
                Screens.GameRankingPanelStart,
                firstTime.Root,
                Screens.RevivePanel,
                Screens.YouLost,
                Screens.LevelFailedAnim,
                Screens.victory,
                Screens.decisionPanel,
                reward.Root,
                result.Root,
                failed.Root,
                pause.Root,
                Screens.Loading
            )
            .With(speaker, result.Updater);

        // Each cue sits on the object whose moment it marks, so Wire has nothing to do for them.
        // The group for the last lost life is built empty, and this sound is all that it is given
        // here.
        Screens.Go321.Add(new Cue(speaker, RaceSounds.CountdownBeep));
        Screens.GO.Add(new Cue(speaker, RaceSounds.Go));
        Screens.TakeOneMoreChance.Add(new Cue(speaker, RewardSounds.Refusal));
        Screens.RevivePanel.Add(new Cue(speaker, RewardSounds.Refusal));
        Screens.victory.Add(new Cue(speaker, RaceSounds.Win));
        Screens.YouLost.Add(new Cue(speaker, RaceSounds.Lose));
        Screens.LevelFailedAnim.Add(new Cue(speaker, RaceSounds.Lose));
        reward.Rules.RewardedCarConfetties.Add(new Cue(speaker, RewardSounds.Fanfare));
        result.Next.Owner.Add(new Cue(speaker, RewardSounds.Cash));
    }

    /// <summary>
    /// The director works the pedals through this component, which the button must already carry.
    /// </summary>
    private static DVK_UIController4QX Pedal(SceneObject button) => button.Get<DVK_UIController4QX>();

    /// <summary>
    /// A field of FieldSize cars has one player, hence one rival fewer. If the worst winning place
    /// equals the field's size, even the last car wins, so the text asks only for the finish; any
    /// smaller number is named as the goal.
    /// </summary>
    private static string Goal(int level) =>
        STGameManager.WorstWinningPlace(level, RaceHud.FieldSize - 1) is var place and < RaceHud.FieldSize
            ? $"FINISH IN THE TOP {place}"
            : "REACH THE FINISH";

    /// <summary>Stands just above the steering controls.</summary>
    private SceneObject SelfSteeringBadge()
    {
        var badge = Plate(
            "Self-steering",
            332,
            54,
            Icon(Icons.SteeringWheel, 36).Tinted(UiTheme.Green).At(Anchor.Left, 26),
            Heading("AUTO-STEER ON", 32).Tinted(UiTheme.Green).At(Anchor.Left, 76)
        );
        // Sets the place to start with, for when the wheel is not in use; the callback then moves
        // the badge at each switch.
        Place(isWheelShown: false);
        hud.Controls.Wheel.WhenSwitched(Place);
        return badge;

        // Only the height differs: the badge stands 164 units higher to clear the wheel than it
        // does above the other steering controls.
        void Place(bool isWheelShown) => badge.At(Anchor.BottomLeft, 52, isWheelShown ? 392 : 228);
    }
}
