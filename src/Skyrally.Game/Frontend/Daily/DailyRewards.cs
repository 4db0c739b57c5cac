using System.Globalization;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;

namespace Skyrally.Game.Frontend.Daily;

/// <summary>What one day of the calendar gives: an amount of a unit.</summary>
public sealed record Reward(string unit, int reward, Sprite? sprite = null);

/// <summary>Decides which day of the calendar can be claimed, and stores the claims. Days count from 1.</summary>
public sealed class DailyRewards : DailyRewardsCore<DailyRewards>
{
    private const int LongAbsenceDays = 8;
    private const string DateFormat = "O";

    public required List<Reward> rewards;
    public DateTimeOffset lastRewardTime;

    /// <summary>0 when there is nothing to claim.</summary>
    public int availableReward;
    public int lastReward;

    /// <summary>Whether the panel stays open after a claim.</summary>
    public bool keepOpen = true;

    /// <summary>Whether a long absence starts the calendar again.</summary>
    public bool resetPrize = true;
    public TimeSpan debugTime;

    /// <summary>A stored offset beyond ten years was not made by the game, and counts as none.</summary>
    private const int MostDebugHours = 10 * 366 * 24;

    public event Action<int>? onClaimPrize;

    private DateTimeOffset Present => now + debugTime;

    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public Reward GetReward(int day) => rewards[day - 1];

    /// <summary>The time left until the next claim.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - Present + TimeSpan.FromDays(1);

    public override void CheckRewards()
    {
        if (!isInitialized)
            return;
        string stored = World.Preferences.GetString(Key(StoredKeys.LastRewardTime));
        if (
            !DateTimeOffset.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, default, out lastRewardTime)
        )
        {
            StartAgain();
            return;
        }
        lastReward = Math.Max(World.Preferences.GetInt(Key(StoredKeys.LastReward)), 0);
        int days = (Present - lastRewardTime).Duration().Days;
        if (days == 0)
            availableReward = 0;
        else if (days < LongAbsenceDays ? lastReward >= rewards.Count : resetPrize)
            StartAgain();
        else if (days < LongAbsenceDays)
            availableReward = lastReward + 1;
    }

    public void ClaimPrize()
    {
        if (!isInitialized)
            return;
        if (availableReward >= 1)
        {
            onClaimPrize?.Invoke(availableReward);
            var prize = GetReward(availableReward);
            Log.Info($"ID {instanceId} Reward [{prize.reward} {prize.unit}] Claimed!");
            World.Preferences.SetInt(Key(StoredKeys.LastReward), availableReward);
            World.Preferences.SetString(Key(StoredKeys.LastRewardTime), Present.ToString(DateFormat));
            World.Preferences.SetInt(Key(StoredKeys.DebugTime), (int)debugTime.TotalHours);
        }
        else
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
        }
        CheckRewards();
    }

    public void Reset()
    {
        World.Preferences.Delete(Key(StoredKeys.LastReward));
        World.Preferences.Delete(Key(StoredKeys.LastRewardTime));
        World.Preferences.Delete(Key(StoredKeys.DebugTime));
    }

    protected override void OnClockSet()
    {
        int hours = World.Preferences.GetInt(Key(StoredKeys.DebugTime));
        debugTime = TimeSpan.FromHours(hours is >= -MostDebugHours and <= MostDebugHours ? hours : 0);
        CheckRewards();
    }

    private void StartAgain() => (availableReward, lastReward) = (1, 0);

    private string Key(string name) => instanceId == 0 ? name : $"{name}_{instanceId}";
}
