using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>A switch on the races' dashboard, which also knows the recorder and the camera.</summary>
public sealed class DVK_UIDashboardButton4QX : DashboardButton, IClickListener
{
    protected override CarBase? Car => Registry.activePlayerVehicle;

    private static DVK_SceneManager4QX Registry => DVK_SceneManager4QX.Instance;

    public void OnClick(Finger finger) => OnClicked();

    public override void OnClicked()
    {
        switch (_buttonType)
        {
            case ButtonType.Record:
                Registry.Record();
                break;
            case ButtonType.Replay:
                Registry.Play();
                break;
            case ButtonType.Neutral:
                Registry.Stop();
                break;
            case ButtonType.ChangeCamera:
                Registry.ChangeCamera();
                break;
        }
        base.OnClicked();
    }
}
