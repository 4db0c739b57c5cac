/*
 * Draws one card of the calendar from the day number and state that DailyRewardsInterface gives
 * it. Initialize fills in the fixed text and picture once, and Refresh redraws the card whenever
 * its state has been set again. A press on the card goes back to the screen, which does the
 * claiming.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;

namespace Skyrally.Game.Frontend.Daily;

public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE,
    UNCLAIMED_UNAVAILABLE,
    CLAIMED,
}

/// <summary>One day's card in the reward calendar.</summary>
public sealed class DailyRewardUI : Component
{
    public required UiText textDay;
    public required UiText textReward;
    public required UiImage imageRewardBackground;
    public required UiImage imageReward;
    public required SceneObject claim;
    public required SceneObject claimed;
    public required SceneObject selector;
    public required SceneObject bgblack;
    public required SoundSource Coin;
    public required Rgba colorClaim;
    /// <summary>
    /// Taken from the tint of imageReward in Initialize, so Refresh must come after that.
    /// </summary>
    public Rgba colorUnclaimed;
    public bool showRewardName;
    public int day;
    public DailyRewardState state;

    /// <summary>
    /// Needs day to be set, since the title reads it. An amount of 0 shows the unit alone.
    /// </summary>
    public void Initialize(Reward reward)
    {
        textDay.Text = $"Day {day}";
        textReward.Text =
            reward.reward < 1 ? reward.unit
            : showRewardName ? $"{reward.reward} {reward.unit}"
            : $"{reward.reward}";
        (imageReward.Sprite, colorUnclaimed) = (reward.sprite, imageReward.Colour);
    }

    public void Refresh()
    {
        bool isLocked = state == DailyRewardState.UNCLAIMED_UNAVAILABLE;
        imageRewardBackground.Colour = isLocked ? colorUnclaimed : colorClaim;
        selector.IsShown = state == DailyRewardState.UNCLAIMED_AVAILABLE;
        claimed.IsShown = state == DailyRewardState.CLAIMED;
        bgblack.IsShown = isLocked;
        if (!isLocked)
            return;
        claim.Show();
        DailyRewardsInterface._instance?.clicksounds.IsMuted = true;
    }

    /// <summary>
    /// Claims whichever day the timer holds available, not this card's own day.
    /// </summary>
    public void ClaimButton()
    {
        DailyRewardsInterface._instance?.ClaimButton();
        DailyRewardsInterface._instance?.ClickSound();
        Coin.Play();
    }
}
