using Skyrally.Game.Highway.Director;
using Skyrally.Game.VehicleSupport.TouchControls;

namespace Skyrally.Game.Highway.Driving.Controls;

/// <summary>A pedal or steering button of the highway, which is either fully down or fully up.</summary>
public sealed class DVK_UIController : TouchPedal
{
    /// <summary>The one that was created last.</summary>
    public static DVK_UIController? _instance;

    public override void OnPress(bool isPressed)
    {
        if (KT_GamePlayHandler.Instance is not { LevelComplete: true })
            base.OnPress(isPressed);
    }

    public void ControlsOff() => Release();

    public void OnApplicationResume() => pressing = false;

    protected override void OnCreated()
    {
        _instance = this;
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        if (World.Input.HasLostFocus)
            OnApplicationResume();
        base.OnFrame();
    }

    protected override float NextInput() => pressing ? 1 : 0;
}
