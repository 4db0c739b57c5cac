using Skyrally.Engine.Graphics;
using Skyrally.Engine.Input;
using Skyrally.Game.Highway.Director;
using Skyrally.Game.Highway.Driving;
using Skyrally.Game.Highway.Player;
using Skyrally.Game.Services;

namespace Skyrally.Game.Highway.Timing;

/// <summary>Counts the run in, and then brings up the road and the HUD.</summary>
public sealed class CountDownHandler : Component
{
    private const float BlindFar = 0.1f;
    private const float HudDelaySeconds = 0.2f;

    private static readonly float[] PictureSeconds = [2, 2, 2, 1];
    private static readonly float[] SeeingFar = [250, 85];

    public static CountDownHandler? _instance;

    /// <summary>The pictures 3, 2, 1 and go.</summary>
    public required SceneObject[] countdown;

    /// <summary>The HUD. It must not lie below this object, which a skip hides.</summary>
    public required SceneObject Gameplay;
    public required SceneObject CarSounds;

    /// <summary>Up to two cameras that see no world until the count is over.</summary>
    public required Camera[] StartingCameras;

    /// <summary>What bends the road, which lies straight during the count.</summary>
    public SceneObject[] CurvedWorldShader = [];
    public SceneObject? SkipBtnobj;

    /// <summary>The count ran to its end, so the clock may set a record.</summary>
    public bool TimerStartForTimeTrails;

    private Routine? counting;

    private static KT_GamePlayHandler? Director => KT_GamePlayHandler.Instance;

    /// <summary>Starts the count.</summary>
    public void updaterCalling() => counting ??= StartRoutine(Count());

    /// <summary>Does nothing outside the count, where it would bring the controls back over a panel.</summary>
    public void SkipBtn()
    {
        if (counting is not { IsRunning: true })
            return;
        ShowPicture(null);
        OpenRoad();
        // Offering the choice of controls a second time would close it.
        if (Director is { Screens.ControlPanelFirstTime.IsShown: false } director)
            director.FirstTimeControlShow();
        ShowHud();
        KT_PlayerHandler._instance.Alive()?.CutScenesCameras?.Hide();
        if (DVK_CarControllerV3.Instance.Alive() is { } car)
            DVK.SetControl(car, true);
        Owner.Hide();
    }

    protected override void OnCreated()
    {
        SkipBtnobj?.Hide();
        Clock.Scale = 0;
        foreach (var camera in StartingCameras)
            camera.Far = BlindFar;
    }

    protected override void OnStarted()
    {
        (_instance, Clock.Scale) = (this, 0);
        Gameplay.IsShown = CarSounds.IsShown = false;
        foreach (var bend in CurvedWorldShader)
            bend.Hide();
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Q))
            SkipBtn();
    }

    private IEnumerator<Wait> Count()
    {
        adsManager.Instance?.HideBannerAd();
        yield return Wait.RealSeconds(1);
        for (int i = 0; i < PictureSeconds.Length; i++)
        {
            ShowPicture(countdown[i]);
            yield return Wait.RealSeconds(PictureSeconds[i]);
        }
        ShowPicture(null);
        OpenRoad();
        yield return Wait.RealSeconds(1);
        Director?.FirstTimeControlShow();
        yield return Wait.Seconds(HudDelaySeconds);
        ShowHud();
        TimerStartForTimeTrails = true;
    }

    private void ShowPicture(SceneObject? shown)
    {
        foreach (var picture in countdown)
            picture.IsShown = picture == shown;
    }

    private void OpenRoad()
    {
        foreach (var bend in CurvedWorldShader)
            bend.Show();
        foreach (var (camera, far) in StartingCameras.Zip(SeeingFar))
            camera.Far = far;
    }

    private void ShowHud()
    {
        Gameplay.IsShown = CarSounds.IsShown = true;
        Director?.ControllerActiveOnGamePlay();
        if (Director is { IsLowEndDevice: false } && AdsCallingManager.isGoodDevice)
            adsManager.Instance?.ShowBannerAd();
    }
}
