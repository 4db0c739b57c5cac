/*
 * Builds one card for each reward and keeps cards, buttons and labels in step with the
 * DailyRewards timer on the same object. The cards are made at start, before the timer has a
 * clock, and the timer's onInitialize event then redraws them and starts Tick. From there Tick
 * moves the clock in each frame and counts down until a reward is ready. UpdateUI is the one place
 * that turns the timer's numbers into card states and sets readyToClaim, which stops the
 * countdown.
 */
using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Controls;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.Daily;

/// <summary>The daily-reward screen: its calendar and countdown. It shares the timer's object, so it outlives scenes.</summary>
public sealed partial class DailyRewardsInterface : Component
{
    public static DailyRewardsInterface? _instance;

    public required SceneObject canvas;
    public required Template dailyRewardPrefab;
    public required SceneObject dailyRewardsGroup;
    public required UiText textTimeDue;
    public UiScrollView? scrollRect;
    public bool readyToClaim;
    public List<DailyRewardUI> dailyRewardsUI = [];

    // These two belong to the menu's daily-reward button, and go with its scene.
    public UiText? textTimeDueOnMainMenu;
    public Animator? GiftAnim;

    public DailyRewards dailyRewards => field ??= Owner.Get<DailyRewards>();
    public SoundSource clicksounds => Owner.Get<SoundSource>();

    /// <summary>The cards must be there when the timer starts.</summary>
    protected override int Order => -2;

    /// <summary>Has the menu's daily-reward button show the countdown, and move while a reward is ready.</summary>
    public void LinkMenuButton(UiText label, Animator? gift)
    {
        (textTimeDueOnMainMenu, GiftAnim) = (label, gift);
        GiftAnim?.Enabled = readyToClaim;
        // Tick writes no labels while a reward is ready, so a newly linked button must be told
        // here.
        if (readyToClaim)
            AnnounceReward();
    }

    public void UpdateUI()
    {
        dailyRewards.CheckRewards();
        readyToClaim = false;
        foreach (var card in dailyRewardsUI)
        {
            // With lastReward 3 and availableReward 4, cards 1 to 3 are claimed, 4 is available
            // and the rest are locked. An availableReward of 0 matches no card, since days count
            // from 1.
            card.state =
                card.day == dailyRewards.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
                : card.day <= dailyRewards.lastReward ? DailyRewardState.CLAIMED
                : DailyRewardState.UNCLAIMED_UNAVAILABLE;
            readyToClaim |= card.state == DailyRewardState.UNCLAIMED_AVAILABLE;
            card.Refresh();
        }
        (buttonClaim.Owner.IsShown, buttonClose.Owner.IsShown) = (readyToClaim, !readyToClaim);
        if (!readyToClaim)
            return;
        SnapToReward();
        AnnounceReward();
    }

    protected override void OnCreated() => canvas.Hide();

    protected override void OnEnabled()
    {
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += OnInitialize;
    }

    protected override void OnStarted()
    {
        for (int day = 1; day <= dailyRewards.rewards.Count; day++)
        {
            var card = World.Spawn(dailyRewardPrefab, dailyRewardsGroup).Get<DailyRewardUI>();
            card.day = day;
            card.Initialize(dailyRewards.GetReward(day));
            dailyRewardsUI.Add(card);
        }
        // Set before UpdateUI, because the cards reach the screen through it when they refresh.
        _instance = this;
        BindButtons();
        // The timer has no clock yet, so this first pass draws the cards as locked and hides the
        // claim button.
        UpdateUI();
    }

    protected override void OnDisabled()
    {
        dailyRewards.onClaimPrize -= OnClaimPrize;
        dailyRewards.onInitialize -= OnInitialize;
    }

    private void OnInitialize(bool error, string errorMessage)
    {
        // Without a clock there is nothing to count, so Tick is not started.
        if (error)
            return;
        UpdateUI();
        // UpdateUI scrolls only when a reward is ready; this also places the list when none is.
        SnapToReward();
        StartRoutine(Tick());
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (!readyToClaim)
                CountDown(dailyRewards.GetTimeDifference());
            yield return Wait.Frame;
            dailyRewards.TickTime();
        }
    }

    /// <summary>Runs in every frame of every scene, so it makes no strings.</summary>
    private void CountDown(TimeSpan left)
    {
        // A full day has passed since the last claim, so CheckRewards can now offer a day and
        // UpdateUI replaces the countdown.
        if (left <= TimeSpan.Zero)
        {
            UpdateUI();
            return;
        }
        textTimeDue.Write($"Come back in {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00} for your next reward");
        // The menu's label and animator may have gone with their scene, hence the Alive checks.
        textTimeDueOnMainMenu.Alive()?.Write($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
        GiftAnim.Alive()?.Enabled = false;
    }

    private void AnnounceReward()
    {
        textTimeDue.Text = "You can claim your reward!";
        textTimeDueOnMainMenu.Alive()?.Text = "GET IT";
        GiftAnim.Alive()?.Enabled = true;
    }

    /// <summary>
    /// Scrolls to the card after the last one claimed: with 7 cards and lastReward 3 the position
    /// is 3/7, and with lastReward 7 it is held at 6/7. The cast comes before the division, which
    /// would otherwise drop the fraction.
    /// </summary>
    private void SnapToReward() =>
        scrollRect?.Position =
            (float)Math.Min(dailyRewards.lastReward, dailyRewardsUI.Count - 1) / dailyRewardsUI.Count;
}
