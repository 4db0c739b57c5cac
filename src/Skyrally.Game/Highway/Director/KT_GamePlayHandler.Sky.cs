using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Game.Highway.Director;

// When the flying car's helicopter and the UFO come.
public sealed partial class KT_GamePlayHandler
{
    private const float FlyCarDueSeconds = 15;
    private const float UfoDelaySeconds = 10;

    public IEnumerator<Wait> FlyCar()
    {
        yield return Wait.Seconds(FlyCarDueSeconds);
        ReturnCamera();
        Events.FlyCarHeli?.Show();
        IKCamera = false;
    }

    /// <summary>Waits afresh for as long as the UFO's convoy is missing.</summary>
    public IEnumerator<Wait> UFO()
    {
        do yield return Wait.Seconds(UfoDelaySeconds);
        while (HideDuoTruck._instance.Alive() is null);
        HideDuoTruck._instance?.SpaceShip?.Show();
    }
}
