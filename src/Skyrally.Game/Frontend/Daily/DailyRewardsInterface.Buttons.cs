/*
 * Turns presses into claims and pays them out. A claim goes to DailyRewards, which calls
 * OnClaimPrize before it stores the day, and that opens the popup and adds the coins. UpdateUI
 * then redraws the cards. Closing the popup leads on to the menu, and the debug buttons shift or
 * clear the timer's time.
 */
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;

namespace Skyrally.Game.Frontend.Daily;

// Claiming, the popup that follows, and the ways out.
public sealed partial class DailyRewardsInterface
{
    private const float CloseSeconds = 1.5f;

    public required UiButton buttonClaim;
    public required UiButton buttonClose;
    public required UiButton buttonCloseWindow;
    public required SceneObject panelReward;
    public required UiText textReward;
    public required UiImage imageReward;
    public required UiButton buttonCloseReward;

    public bool isDebug;
    public SceneObject? panelDebug;
    public UiButton? buttonAdvanceDay;
    public UiButton? buttonAdvanceHour;
    public UiButton? buttonReset;
    public UiButton? buttonReloadScene;

    /// <summary>
    /// If day 3 is available, ClaimPrize stores 3 and leaves nothing available, so UpdateUI draws
    /// cards 1 to 3 as claimed and the rest as locked.
    /// </summary>
    public void ClaimButton()
    {
        dailyRewards.ClaimPrize();
        UpdateUI();
    }

    public void ClickSound() => clicksounds.Play();

    public void ShowMainMenu()
    {
        if (World.Scene.Number is SceneNumbers.Loading or SceneNumbers.Menu)
            StartRoutine(Close(World.Scene));
    }

    private IEnumerator<Wait> Close(Scene scene)
    {
        MM_Manager._instance?.MainMenu.Show();
        yield return Wait.RealSeconds(CloseSeconds);
        // Left on, the popup would announce the same coins again when the menu next opens this screen.
        panelReward.Hide();
        // The scene may have changed during the wait, so the menu is loaded only from the same
        // loading scene.
        if (scene == World.Scene && scene.Number == SceneNumbers.Loading)
            World.LoadScene(SceneNames.Menu);
    }

    private void BindButtons()
    {
        panelDebug?.IsShown = isDebug;
        buttonClaim.Clicked += ClaimButton;
        buttonClose.Clicked += canvas.Hide;
        buttonCloseWindow.Clicked += canvas.Hide;
        buttonCloseReward.Clicked += () =>
        {
            canvas.IsShown = dailyRewards.keepOpen;
            ShowMainMenu();
        };
        buttonAdvanceDay?.Clicked += () => Advance(TimeSpan.FromDays(1));
        buttonAdvanceHour?.Clicked += () => Advance(TimeSpan.FromHours(1));
        buttonReloadScene?.Clicked += World.ReloadScene;
        // The redraw comes from Tick: with no last claim the time left is far below zero, and with
        // readyToClaim false CountDown sees that and calls UpdateUI, which offers day 1.
        buttonReset?.Clicked += () =>
        {
            dailyRewards.Reset();
            (dailyRewards.debugTime, dailyRewards.lastRewardTime, readyToClaim) = (default, default, false);
        };
    }

    /// <summary>
    /// The shift reaches the stored preferences only with the next claim.
    /// </summary>
    private void Advance(TimeSpan time)
    {
        dailyRewards.debugTime += time;
        UpdateUI();
    }

    private void OnClaimPrize(int day)
    {
        var (unit, amount, sprite) = dailyRewards.GetReward(day);
        panelReward.Show();
        imageReward.Sprite = sprite;
        textReward.Text = amount >= 1 ? $"You've got {amount} {unit}!" : $"you've got {unit}!";
        if (amount < 1)
            return;
        // The balance adds up over claims, while DailyRewardCoins holds just the latest amount.
        World.Preferences.AddTo(StoredKeys.Coins, amount);
        World.Preferences.SetInt(StoredKeys.DailyRewardCoins, amount);
        MM_Manager._instance?.ShowBalances();
    }
}
