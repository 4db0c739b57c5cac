/*
 * Takes the player from the start of the loading scene to the menu. OnCreated sets the quality
 * level, then OnStarted branches on the stored FirstTimeInstall: a new player gets defaults and
 * the privacy panel, a returning one goes straight into PrivacyAccepted. Both ways meet there, and
 * it shows either the daily reward's canvas, which DailyRewardBack closes, or the Loading object.
 * Continue loads the menu scene.
 */
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Drawing;
using Skyrally.Game.Common;
using Skyrally.Game.Frontend.Daily;
using Skyrally.Game.Frontend.Menu;
using Skyrally.Game.Services;

namespace Skyrally.Game.Frontend.StartUp;

/// <summary>Directs the loading scene: quality, first-run defaults, privacy, then the daily reward or the way on.</summary>
public sealed class Loader : Component
{
    private const int LowQualityMegabytes = 2200;
    private const int MediumQualityMegabytes = 5300;

    public static Loader? _instance;

    public required SceneObject Loading;
    public required SceneObject PrivacyPanel;
    public required UiText LoadingCoins;
    public required UiText LoadingCash;
    public required SoundClip ButtonClick;
    public SceneObject? Welcome;

    public void PrivacyAccepted()
    {
        World.Preferences.SetInt(StoredKeys.FirstTimeInstall, 1);
        PrivacyPanel.Hide();
        AdsCallingManager.instance?.EnableAdsManager();
        // Readiness is read only at this moment, so readyToClaim must be settled before the call.
        // With no daily reward instance, Loading is shown.
        if (DailyRewardsInterface._instance is { readyToClaim: true } daily)
            daily.canvas.Show();
        else
            Loading.Show();
    }

    public void WelcomeContinue()
    {
        Welcome?.Hide();
        PrivacyPanel.Show();
    }

    public void PrivacyPanelLink() => World.Platform.OpenLink(World.Platform.Settings.PrivacyPage);

    public void DailyRewardBack()
    {
        DailyRewardsInterface._instance?.canvas.Hide();
        Loading.Show();
        // The texts hold copies of the stored balances, so they are written again in case the
        // daily reward has changed them.
        ShowBalances();
        var place = World.Graphics.MainCamera?.Owner.Position ?? default;
        World.Audio.PlayAt(ButtonClick, place, World.Preferences.SoundsVolume);
    }

    public void Continue() => World.LoadScene(SceneNames.Menu);

    protected override void OnCreated()
    {
        _instance = this;
        // Both limits are inclusive: 2200 MB gives level 0, 4096 MB level 1 and 5301 MB level 2.
        World.Graphics.QualityLevel = World.Platform.Device.MemoryMegabytes switch
        {
            <= LowQualityMegabytes => 0,
            <= MediumQualityMegabytes => 1,
            _ => 2,
        };
        World.Preferences.SetInt(StoredKeys.Quality, World.Graphics.QualityLevel);
    }

    protected override void OnStarted()
    {
        if (World.Preferences.GetInt(StoredKeys.FirstTimeInstall) != 0)
        {
            PrivacyAccepted();
        }
        else
        {
            WelcomeContinue();
            // FirstTimeInstall stays 0 until PrivacyAccepted, so a player who quits before that
            // gets these defaults written again at the next start.
            World.Preferences.SetInt(StoredKeys.Car0Purchased, 1);
            World.Preferences.SetFloat(StoredKeys.GyroSensitivity, MM_Manager.UsualSensitivity);
            World.Preferences.SetFloat(StoredKeys.MinutesC, 1);
        }
        World.Platform.Device.KeepScreenAwake();
        ShowBalances();
    }

    private void ShowBalances()
    {
        LoadingCoins.SetNumber(World.Preferences.GetInt(StoredKeys.Coins));
        LoadingCash.SetNumber(World.Preferences.GetInt(StoredKeys.Cash));
    }
}
