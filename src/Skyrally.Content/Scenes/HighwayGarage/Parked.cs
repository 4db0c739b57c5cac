using Skyrally.Game.Highway.Driving;

namespace Skyrally.Content.Scenes.HighwayGarage;

/// <summary>
/// Keeps a car on the stand where it is put: a highway car's engine holds it at a crawl, so its engine stays off.
/// </summary>
internal sealed class Parked : Component
{
    private DVK_CarControllerV3 Car => field ??= Owner.Get<DVK_CarControllerV3>();

    protected override void OnStep()
    {
        if (Car.engineRunning)
            Car.KillEngine();
    }
}
