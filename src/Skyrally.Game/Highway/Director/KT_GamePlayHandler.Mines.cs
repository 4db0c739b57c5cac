using Skyrally.Game.Common;
using Skyrally.Game.VehicleSupport.Cameras;

namespace Skyrally.Game.Highway.Director;

// When the aircraft comes over to lay its mines.
public sealed partial class KT_GamePlayHandler
{
    private const float MinesDueSeconds = 20;
    private const float MinesNoticeSeconds = 2;
    private const float OverheadSeconds = 4;
    private const float OverheadShakeSeconds = 1;
    private const float MinesLayingSeconds = 10;

    /// <summary>Warns of the aircraft, lets it lay its mines for a while, and sends it away.</summary>
    public IEnumerator<Wait> AeroMines()
    {
        yield return Wait.Seconds(MinesDueSeconds);
        ReturnCamera();
        Events.AeroMinesAlert?.Show();
        yield return Wait.Seconds(MinesNoticeSeconds);

        // Meanwhile the barriers break without costing a crash, and give no warning.
        Preferences.SetInt(StoredKeys.BarrierDestroy, 1);
        Events.AeroDropMines?.Show();
        yield return Wait.Seconds(OverheadSeconds);
        CameraShakeCustom.instance.Alive()?.SingleShake(OverheadShakeSeconds);
        yield return Wait.Seconds(MinesLayingSeconds);

        Events.AeroDropMines?.Hide();
        Preferences.SetInt(StoredKeys.BarrierDestroy, 0);
        Events.AeroMinesAlert?.Hide();
    }
}
