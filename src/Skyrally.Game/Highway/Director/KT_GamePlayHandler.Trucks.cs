using Skyrally.Game.HighwayLevels.Trucks;

namespace Skyrally.Game.Highway.Director;

// When the two trucks take to the road. Each waits afresh for as long as its convoy is missing.
public sealed partial class KT_GamePlayHandler
{
    private const float TruckDelaySeconds = 10;

    public IEnumerator<Wait> FlipTruck()
    {
        do yield return Wait.Seconds(TruckDelaySeconds);
        while (HideDuoTruck._instance.Alive() is null);
        HideDuoTruck._instance?.FlipTruck?.Show();
    }

    public IEnumerator<Wait> DuoTruck()
    {
        do
        {
            yield return Wait.Seconds(TruckDelaySeconds);
            ReturnCamera();
        } while (HideDuoTruck._instance.Alive() is null);
        HideDuoTruck._instance?.DuoTruck?.Show();
    }
}
