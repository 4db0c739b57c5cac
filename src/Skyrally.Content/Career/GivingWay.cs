using Skyrally.Content.Highway.Traffic;
using Skyrally.Game.Highway.Traffic;

namespace Skyrally.Content.Career;

/// <summary>
/// Takes off the road the traffic that is where the road is closed, while it is still too far off to be seen, so that
/// none runs into road works or a train in sight of the player.
/// </summary>
internal sealed class GivingWay : Component
{
    private const float UnseenMetres = TrafficLook.FullSizeMetres + 20;

    protected override void OnFrame()
    {
        if (KT_TrafficPooling.Instance is not { } pool || World.Graphics.MainCamera?.Owner.Position.Z is not { } z)
            return;
        foreach (var car in pool._trafficCars)
        {
            var at = car.Owner.Position.Z;
            if (car.Owner.IsActive && at - z > UnseenMetres && pool.IsClosed(car.currentLine, at))
                car.Owner.Hide();
        }
    }
}
