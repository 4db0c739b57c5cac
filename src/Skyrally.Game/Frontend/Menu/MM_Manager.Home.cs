/*
 * Moves between the home screen and its side panels, nearly always through Go, which hides one
 * panel, shows another, sets a and clicks. Pages outside the game open through OpenLink. Steps
 * that need a short delay run as routines, and since the player can press something else
 * meanwhile, VisitStore compares a before and after its wait.
 */
using Skyrally.Game.Frontend.Daily;
using Skyrally.Game.Services;

namespace Skyrally.Game.Frontend.Menu;

// The home screen, the panels that open from it, and the links out of the game.
public sealed partial class MM_Manager
{
    private const float LinkSeconds = 0.2f;
    private const float ProfileCloseSeconds = 0.1f;

    public required SceneObject MainMenu;
    public required SceneObject Settings;
    public required SceneObject ExitPanel;
    public required SceneObject RateUs;
    public required SceneObject DailyRewards;
    public required SceneObject ProfileSystem;

    public void Exit() => Go(MainMenu, ExitPanel, MenuState.Exit);

    public void QuitNo() => Go(ExitPanel, MainMenu, MenuState.Home);

    /// <summary>
    /// Quits without touching a or the panels, as nothing is shown afterwards.
    /// </summary>
    public void QuitYes()
    {
        PlayClickSound();
        World.Quit();
    }

    public void SettingsFunction() => Go(MainMenu, Settings, MenuState.Settings);

    public void SettingSave() => Go(Settings, MainMenu, MenuState.Home);

    /// <summary>
    /// The rewards have a canvas of their own, so it is shown and hidden alongside the panel.
    /// </summary>
    public void DailyRewardBtn()
    {
        Go(MainMenu, DailyRewards, MenuState.DailyReward);
        DailyRewardsInterface._instance?.canvas.Show();
    }

    public void DailyRewardBack()
    {
        // The popup is hidden here because this way out skips the collecting that would have
        // closed it.
        DailyRewardsInterface._instance?.panelReward.Hide();
        DailyRewardCollected();
    }

    /// <summary>Goes home from the daily reward once its prize is collected. The prize's popup closes itself.</summary>
    public void DailyRewardCollected()
    {
        Go(DailyRewards, MainMenu, MenuState.Home);
        DailyRewardsInterface._instance?.canvas.Hide();
    }

    /// <summary>
    /// With nothing to hide, the screen beneath stays shown, which is why closing the profile only
    /// has to hide it.
    /// </summary>
    public void OpenProfileSystem() => Go(null, ProfileSystem, MenuState.Profile);

    public void CloseProfileSystem()
    {
        PlayClickSound();
        // The panel stays visible for 0.1 seconds more, while a changes at once.
        StartRoutine(HideProfile());
        // While there is no name, the panel opens by itself over whichever screen the menu has landed on.
        if (a == MenuState.Profile)
            a = MenuState.Home;
    }

    public void RateUsBtn() => Go(MainMenu, RateUs, MenuState.RateUs);

    public void RateUsBack() => Go(RateUs, MainMenu, MenuState.Home);

    public void RateUsOpenLink() => StartRoutine(VisitStore(then: RateUsBack));

    /// <summary>
    /// Ends on the home screen, not in a quit: QuitNo closes the exit panel.
    /// </summary>
    public void RateUsOpenLinkOnQuit() => StartRoutine(VisitStore(then: QuitNo));

    public void Link() => StartRoutine(VisitDeveloper());

    /// <param name="name">The product's identifier in the store.</param>
    public void CPLinks(string name)
    {
        PlayClickSound();
        string prefix = World.Platform.Settings.ProductPagePrefix;
        // The identifier is escaped so that it stays one value in the address: "a b" becomes
        // "a%20b". Without a prefix, no address is built from the identifier alone.
        OpenLink(prefix.Length == 0 ? "" : prefix + Uri.EscapeDataString(name));
    }

    public void Share() => PlayClickSound();

    public void RewardedVideoAd()
    {
        // AdsIfGoodDevice is null on a device not marked as good, and the button then only clicks.
        AdsIfGoodDevice?.ShowRewardedVideoAd();
        PlayClickSound();
    }

    private IEnumerator<Wait> HideProfile()
    {
        yield return Wait.Seconds(ProfileCloseSeconds);
        ProfileSystem.Hide();
    }

    private IEnumerator<Wait> VisitStore(Action then)
    {
        var asked = a;
        PlayClickSound();
        OpenLink(World.Platform.Settings.StorePage);
        yield return Wait.RealSeconds(LinkSeconds);
        // The follow-up runs only if the menu has not moved. If the player presses back on the
        // rate panel within the 0.2 seconds, a is already Home and RateUsBack is skipped.
        if (a == asked)
            then();
    }

    private IEnumerator<Wait> VisitDeveloper()
    {
        PlayClickSound();
        yield return Wait.RealSeconds(LinkSeconds);
        OpenLink(World.Platform.Settings.DeveloperPage);
    }

    private void OpenLink(string address)
    {
        // Set before leaving the game; ProfileCreator sets the same flag while a name is being
        // typed.
        adsManager.Instance?.AppOpenAdToLoad = true;
        World.Platform.OpenLink(address);
    }

    /// <summary>What most buttons do: swap one panel for another, with a click.</summary>
    private void Go(SceneObject? from, SceneObject to, MenuState state)
    {
        Swap(from, to, state);
        PlayClickSound();
    }

    /// <summary>
    /// The silent half of Go, which Land also uses at start. A null from leaves the screen behind
    /// in place.
    /// </summary>
    private void Swap(SceneObject? from, SceneObject to, MenuState state)
    {
        from?.Hide();
        to.Show();
        a = state;
    }
}
