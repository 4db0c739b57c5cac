using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.RaceModes.Stunt;

namespace Skyrally.Game.Services;

// What a video that was watched to its end earns.
public sealed partial class adsManager
{
    private const float GrantSeconds = 0.1f;
    private const int LastTestSkipLevel = 8;
    public const int CoinsPerVideo = 1000;

    public void OnRewardedVideoComplete() => StartRoutine(Reward());

    /// <summary>Grants what the video was offered for, judged by the scene that is running a moment later.</summary>
    public IEnumerator<Wait> Reward()
    {
        yield return Wait.RealSeconds(GrantSeconds);
        if (KT_GamePlayHandler.Instance is { } highway)
            highway.GrantVideoReward();
        else if (STGameManager._instance.Alive() is { } stunt)
            stunt.GrantVideoReward();
        else
            GrantCoins();
    }

    /// <summary>Skips a stunt level without a video.</summary>
    public static void TestFailedStuntMode() =>
        STGameManager._instance.Alive()?.LeaveSkipped(opensNext: STGameManager.StuntLevelNo <= LastTestSkipLevel);

    private void GrantReward(int amount)
    {
        isVideoCompleted = true;
        Log.Info($"User rewarded: {amount}");
        StartRoutine(ClearJustClosed());
        StartRoutine(Reward());
    }

    private void GrantCoins()
    {
        World.Preferences.AddTo(StoredKeys.Coins, CoinsPerVideo);
        MM_Manager._instance?.ShowBalances();
    }
}
