using Skyrally.Game.VehicleSupport.Registry;

namespace Skyrally.Game.VehicleSupport.Cameras;

/// <summary>For a camera button that offers every one of the rig's modes.</summary>
public static class CameraModeCycle
{
    private static readonly int ModeCount = Enum.GetValues<CameraMode>().Length;

    private static DVK_Camera4QX? Rig => DVK_SceneManager4QX.Instance.activePlayerCamera;

    public static void Next() => Rig?.ChangeCamera((CameraMode)(((int)Rig.cameraMode + 1) % ModeCount));
}
