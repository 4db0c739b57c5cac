/*
 * Starts the menu and runs its per-frame work, around one shared field, a, which names the panel
 * in front. OnCreated loads progress and settings and undoes what a race may have left behind.
 * OnStarted then publishes the instance, lands on the first panel, hides the others and fills in
 * balances, markers and level lists. From then on OnFrame watches the back key and stores the
 * sensitivity, while buttons call the public methods directly.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Storage;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;
using Skyrally.Game.Services;

namespace Skyrally.Game.Frontend.Menu;

/// <summary>Directs the menu: which panel is in front, and what is chosen for the next drive.</summary>
public sealed partial class MM_Manager : PanelDirector
{
    private const float SlideSeconds = 1;

    /// <summary>The pairs of layers that a race may have left passing through each other.</summary>
    private static readonly (int, int)[] RaceLayerPairs =
    [
        (Layers.UnseenWalls, Layers.Ghosts),
        (Layers.Ghosts, Layers.OpenToGhosts),
        (Layers.Ghosts, Layers.Ghosts),
        (Layers.OpenToGhosts, 15),
        (Layers.OpenToGhosts, 13),
    ];

    /// <summary>The furthest level reached in each career list.</summary>
    public static int loadlevelforrestartgreen,
        loadlevelforrestartsnow,
        loadlevelforrestartdesert;

    /// <summary>
    /// Has to change together with the panels, because the back key and GarageBack choose their
    /// step from it. Home matches the case in which Land changes nothing.
    /// </summary>
    public MenuState a = MenuState.Home;

    public required SoundClip ButtonClick;

    /// <summary>The parts of the home screen that slide in.</summary>
    public required UiRect icon1,
        icon2,
        rewardedVideo,
        gift,
        topbar,
        bottombar;

    public static MM_Manager? _instance
    {
        // A menu that has been destroyed with its scene reads as null, so callers use a null check
        // instead of clearing the field.
        get => field.Alive();
        private set;
    }

    /// <summary>
    /// Null when the device is not marked as good or there is no ads manager, so one null check
    /// covers both.
    /// </summary>
    private static adsManager? AdsIfGoodDevice => AdsCallingManager.isGoodDevice ? adsManager.Instance : null;

    private Preferences Preferences => World.Preferences;

    /// <summary>
    /// Played at the main camera's position, or at the default position when there is no camera,
    /// with the stored sound volume.
    /// </summary>
    public void PlayClickSound() =>
        World.Audio.PlayAt(ButtonClick, World.Graphics.MainCamera?.Owner.Position ?? default, Preferences.SoundsVolume);

    public void BtnClickSound() => PlayClickSound();

    public void JustClickSound() => PlayClickSound();

    protected override void OnCreated()
    {
        // The three fields are static and outlive the scene, so they are read again each time a
        // menu is created.
        loadlevelforrestartgreen = Preferences.GetInt(StoredKeys.GreenProgress);
        loadlevelforrestartsnow = Preferences.GetInt(StoredKeys.SnowProgress);
        loadlevelforrestartdesert = Preferences.GetInt(StoredKeys.DesertProgress);
        LoadSettings();
        World.Audio.IsListenerPaused = false;
        // Passing false makes the pairs collide again; the physics world would otherwise keep the
        // race's setting.
        foreach (var (first, second) in RaceLayerPairs)
            World.Physics.IgnoreLayerPair(first, second, false);
    }

    protected override void OnStarted()
    {
        _instance = this;
        adsManager.Instance?.StartAdsIfDue();
        ShowBalances();
        Land();
        SlideIn();
        // A scene left while paused or slowed would otherwise go on affecting the menu's clock.
        Clock.Scale = 1;
        ShowGarage(false);
        // None of the panels that Land may open is in this list, so hiding these afterwards cannot
        // close the one it chose.
        foreach (var panel in (SceneObject[])[Settings, ExitPanel, Loading, RateUs, EndlessModeSelection, Garagetopbar])
            panel.Hide();
        ShowSettingMarkers();
        ShowLevelLists();
        adsManager.Instance?.RequestInterstitialAd2();
        adsManager.Instance?.RequestRewardedVideoAd();
    }

    protected override void OnFrame()
    {
        WatchBackKey();
        StoreSensitivity();
    }

    /// <summary>Opens on the panel that the scene before asked for, if it did.</summary>
    private void Land()
    {
        var (panel, state) = (MenuReturn)Preferences.GetInt(StoredKeys.AllLevelsCompleted) switch
        {
            MenuReturn.ModeSelection => (ModeSelection, MenuState.Modes),
            MenuReturn.CircuitList => (CircuitLevelSelection, MenuState.CircuitList),
            MenuReturn.CareerList => (LevelSelectionGreen, MenuState.CareerList),
            MenuReturn.StuntList => (StuntLevelSelection, MenuState.StuntList),
            _ => (MainMenu, MenuState.Home),
        };
        // The home screen is taken to be showing already, so there is nothing to swap.
        if (state == MenuState.Home)
            return;
        // Clears the request so that it counts once; the next start without a new request opens at
        // home.
        Preferences.SetInt(StoredKeys.AllLevelsCompleted, 0);
        Swap(MainMenu, panel, state);
    }

    private void SlideIn()
    {
        Slide(icon1, new(120, 130));
        Slide(icon2, new(120, -130));
        Slide(rewardedVideo, new(-178, 200));
        Slide(gift, new(206.5f, -59.9f));
        Slide(topbar, new(0, 0));
        Slide(bottombar, new(0, 20));

        // Starts from wherever the part stands and takes one second. Each step is rounded to whole
        // units, so a place of -59.9 is drawn at -60.
        void Slide(UiRect part, Vector2 place) =>
            World.Tweens.Start(part, part.Offset, place, SlideSeconds, offset => part.Offset = Vector2.Round(offset));
    }
}
