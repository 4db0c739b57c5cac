/*
 * Assembles the interface of one circuit race and connects it to the GameManager that runs it. The
 * constructor builds the separate panels, lists their parts in a CircuitScreens for the director,
 * places them under one canvas and adds their sounds. Wire comes afterwards, once the director has
 * its cars, and subscribes the director's methods to the buttons before putting the cars on the
 * map. The panels share one minimap and, for most sounds, one speaker.
 */
using Skyrally.Content.Cars;
using Skyrally.Content.Circuits;
using Skyrally.Content.Screens.Kit;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Frontend.LoadingPanels;
using Skyrally.Game.RaceModes.Circuit;
using Skyrally.Game.VehicleSupport.TouchControls;
using static Skyrally.Content.Screens.Kit.UiKit;
using static Skyrally.Content.Screens.Race.RaceWiring;

namespace Skyrally.Content.Screens.Circuit;

/// <summary>
/// The whole screen of a circuit race. Give <see cref="Screens"/> to the director, <see cref="Wire"/> the director to
/// it, and add <see cref="Root"/> to the scene.
/// </summary>
public sealed class CircuitPanels
{
    /// <summary>
    /// How long the final lap notice is given, in seconds.
    /// </summary>
    private const float LapNewsSeconds = 2.5f;

    public readonly SceneObject Root;
    public readonly CircuitScreens Screens;

    /// <summary>For the player's car to write its lap on.</summary>
    public readonly UiText Lap;

    /// <summary>
    /// Kept as fields because Wire needs the controls again after the constructor has placed them
    /// on the screen.
    /// </summary>
    private readonly RaceHud hud;
    private readonly ObjectivePanel objective;
    private readonly UiButton start;
    private readonly ControlsPanel firstTime = new();
    private readonly PausePanel pause = new();
    private readonly RewardCarPanel reward = new();
    private readonly FailedPanel failed;
    private readonly ResultPanel result;

    /// <summary>
    /// The track counts from zero, as it picks the plan, while the headings show it from one: track
    /// 0 reads TRACK 1.
    /// </summary>
    public CircuitPanels(World world, int track, CarSpec car)
    {
        var plan = CircuitPlans.At(track);
        // The same map object draws the picture on the objective panel and places the markers on
        // the live map, so the two agree.
        var map = new Minimap(plan);
        var (topic, name) = ($"TRACK {track + 1}", plan.Name.ToUpperInvariant());
        var groups = SoundGroups.Of(world);
        // One source for the cues and the two tables. It is attached to the root further down
        // rather than to a panel, so it does not depend on which panel is showing.
        var speaker = new SoundSource { Group = groups.Sounds };
        hud = new(Readout("LAP", out Lap, 220));
        objective = new(track, $"{topic} OF {CircuitPlans.All.Count}", map);
        failed = new(
            topic,
            "Keep at least one rival behind you. Brake before the bends and use nitro on the straights.",
            Button("LEVELS", icon: Icons.Flag).Wide(280)
        );
        result = new($"{topic} COMPLETE", name, new() { Clip = RewardSounds.StarPop, Group = groups.Sounds });
        hud.Controls.WireForRaces();
        // Hidden objects are searched too, because a control scheme that is not on display would
        // otherwise leave its pedals out. The array is taken once and does not pick up pedals
        // added later.
        DVK_UIController4QX[] pedals = [.. hud.Controls.Root.FindAllBelow<DVK_UIController4QX>(includeHidden: true)];

        // The order of these entries counts in places: the rivals table hands out the rivals and
        // the start button, and the victory screen hands out the badge that CarRank uses on the
        // next line. The map, the lap notice and the wrong-way sign are also added to the HUD
        // here, so they show only along with it.
        Screens = new()
        {
            Objective = objective.Root,
            ObjectivePanel = objective.Details,
            RankingPanel = RaceTables.Rivals(name, speaker, out var rivals, out start),
            Rivals = rivals,
            GameStarter = Announcements.TitleCard(topic, name),
            CutSceneCameraEffect = Announcements.Countdown(StartingAnimationController.ShotSeconds),
            Go = Announcements.Go(),
            ControlPanelFirstTime = firstTime.Root,

            GameplayPanel = hud.Root,
            Maps = hud.Root.AddChild(LiveMap.Build(map)),
            LapCompleted = hud.Root.AddChild(Announcements.News("FINAL LAP", LapNewsSeconds)),
            WrongWay = hud.Root.AddChild(Announcements.WrongWay()),
            RankTexts = hud.RankRows,
            timeText = hud.Clock,
            MeterSpeed = hud.Speed,
            GearCounter = hud.Gear,
            GearAnim = hud.GearFlash,
            WhiteGlow = hud.GearGlow,
            NosFillAmount = hud.NitroFill,

            ControlBtns = hud.Controls.Root,
            ControlButtons = hud.Controls.Root,
            Controls = hud.Controls.Schemes,
            ControlsBtns = pedals,
            GasBtn = hud.Controls.Gas.Get<DVK_UIController4QX>(),
            Brake = hud.Controls.Brake.Get<DVK_UIController4QX>(),
            NosBtn = hud.Controls.Nitro.Get<DVK_UIController4QX>(),

            PausedPanel = pause.Root,
            MusicSlider = pause.Music.Slider,
            SoundsSlider = pause.Sounds.Slider,

            LevelFailsAnimation = Announcements.Defeat(),
            GameFailedPanel = failed.Root,
            CompleteAnimation = Announcements.Victory(out var badge),
            CarRank = badge,
            Ranks = [.. RaceArt.RankBadges],
            decisionPanel = RaceTables.Results(name, speaker),
            Rewards = reward.Rules,
            GameCompletePanel = result.Root,
            Stars = result.Stars,
            SuccessPanels = result.Headline,
            CompleteStarsPanels = result.Tallies,
            Loading = LoadingScreen.Build(
                car,
                LoadingScreen.RaceTips,
                percent => new loadingtext4QX { loading_text = percent }
            ),
        };
        // Later children are drawn over earlier ones, so the HUD lies at the bottom, the pause
        // panel covers the race and its results, and the loading screen covers everything. The
        // map, lap notice and wrong-way sign are missing from the list because they already hang
        // below the HUD.
        Root = Canvas(
                "Screen",
                hud.Root,
                Screens.GameStarter,
                Screens.CutSceneCameraEffect,
                Screens.Go,
                objective.Root,
                Screens.RankingPanel,
                firstTime.Root,
                Screens.LevelFailsAnimation,
                Screens.CompleteAnimation,
                Screens.decisionPanel,
                reward.Root,
                result.Root,
                failed.Root,
                pause.Root,
                Screens.Loading
            )
            .With(speaker, result.Updater);

        // Each cue sits on the object it belongs to but plays through the shared speaker.
        Screens.CutSceneCameraEffect.Add(new Cue(speaker, RaceSounds.CountdownBeep));
        Screens.Go.Add(new Cue(speaker, RaceSounds.Go));
        Screens.LapCompleted.Add(new Cue(speaker, RaceSounds.LapChime));
        // The warning gets a source of its own in the ambience group, at half volume, instead of a
        // cue on the shared speaker.
        Screens.WrongWay.Add(groups.AmbienceSource(RaceSounds.WrongWayLoop, volume: 0.5f));
        Screens.CompleteAnimation.Add(new Cue(speaker, RaceSounds.Win));
        Screens.LevelFailsAnimation.Add(new Cue(speaker, RaceSounds.Lose));
        // The fanfare belongs to the confetti, not to the reward panel as a whole.
        reward.Rules.RewardedCarConfetties.Add(new Cue(speaker, RewardSounds.Fanfare));
        result.Next.Owner.Add(new Cue(speaker, RewardSounds.Cash));
    }

    /// <summary>Connects every control to the director, and the map to its cars.</summary>
    public void Wire(GameManager director)
    {
        // Handlers are added and never removed, so Wire has to be called just once; a second call
        // would make every click act twice.
        objective.Levels.Clicked += director.LevelSelectionQX;
        objective.Continue.Clicked += director.Continue;
        start.Clicked += director.StartGame;
        firstTime.Schemes.Chosen += director.SetController;
        firstTime.Close.Clicked += director.CloseFirstTimeControlShow;

        // Gas and nitro are held rather than clicked, so each needs one handler for going on and
        // one for going off.
        Latch(hud.Controls.Gas, director.TurnOnGas, director.TurnOffGas);
        Latch(hud.Controls.Nitro, director.TurnOnNos, director.TurnOffNos);
        hud.View.Clicked += director.ChangeCamera;
        hud.Reset.Clicked += director.ResetCar;
        hud.Pause.Clicked += director.Pause;

        pause.Wire(director);
        pause.Resume.Clicked += director.Resume;

        reward.Claim.Clicked += director.RewardCarPanelClose;
        failed.Other.Clicked += director.LevelSelectionQX;
        result.Next.Clicked += director.Next;
        // The cast gives the bracketed list a type, which foreach cannot work out by itself.
        foreach (var home in (UiButton[])[pause.Home, failed.Home, result.Home])
            home.Clicked += director.Home;
        foreach (var restart in (UiButton[])[pause.Restart, failed.Restart, result.Restart])
            restart.Clicked += director.Restart;
        // These buttons of the pause, failed and result panels lead out of the current race, to
        // the menu, the levels, a restart or the next track. A new button of that sort belongs in
        // this list as well as among the subscriptions above.
        Guard(
            director,
            pause.Home,
            pause.Restart,
            failed.Home,
            failed.Other,
            failed.Restart,
            result.Home,
            result.Restart,
            result.Next
        );

        // The rivals are marked first so that the player's marker is drawn over them. Both AICars
        // and PlayerCar have to be set on the director by now.
        var map = Screens.Maps.Get<LiveMap>();
        director.AICars.ForEach(map.MarkRival);
        map.MarkPlayer(director.PlayerCar.Owner);
    }
}
