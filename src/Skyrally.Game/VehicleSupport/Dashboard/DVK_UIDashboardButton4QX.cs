/*
 * Handles the dashboard buttons for recording, replay and camera, then hands every click on to the
 * shared DashboardButton. Pointer clicks arrive at OnClick and take the same path as direct calls
 * of OnClicked.
 */
using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Vehicle;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.Dashboard;

/// <summary>A switch on the races' dashboard, which also knows the recorder and the camera.</summary>
public sealed class DVK_UIDashboardButton4QX : DashboardButton, IClickListener
{
    protected override CarBase? Car => DVK_SceneManager4QX.Instance.activePlayerVehicle;

    public void OnClick(Finger finger) => OnClicked();

    public override void OnClicked()
    {
        switch (_buttonType)
        {
            case ButtonType.Record:
                DVK4QX.StartStopRecord();
                break;
            case ButtonType.Replay:
                DVK4QX.StartStopReplay();
                break;
            case ButtonType.Neutral:
                DVK4QX.StopRecordReplay();
                break;
            case ButtonType.ChangeCamera:
                DVK4QX.ChangeCamera();
                break;
        }
        // Runs for all button types, including the four above, so whatever the base does on a
        // click also happens for those.
        base.OnClicked();
    }
}
