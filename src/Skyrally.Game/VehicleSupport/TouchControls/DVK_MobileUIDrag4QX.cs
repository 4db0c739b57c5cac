using Skyrally.Engine.Ui.Pointers;
using Skyrally.Game.Vehicle.Settings;
using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.TouchControls;

/// <summary>An area of the screen where a drag swings the player's camera round the car.</summary>
public sealed class DVK_MobileUIDrag4QX : Component, IDragListener, IEndDragListener
{
    public bool isPressing;

    private static bool IsTouchPlay => DVK_Circuit_Racing.Instance.controllerType == ControllerType.Mobile;

    public void OnDrag(Finger finger)
    {
        if (!IsTouchPlay)
            return;
        isPressing = true;
        DVK_SceneManager4QX.Instance.activePlayerCamera?.OnDrag(finger);
    }

    public void OnEndDrag(Finger finger)
    {
        if (IsTouchPlay)
            isPressing = false;
    }
}
